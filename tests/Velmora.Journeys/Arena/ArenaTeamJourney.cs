using Velmora.Journeys.Widgets;

namespace Velmora.Journeys.Arena;

/// <summary>The attack team screen: the rival's team beside the player's, the streak tip held open, and the fight's start.</summary>
public sealed class ArenaTeamJourney : HeadlessGame
{
    [Fact]
    public void TheRivalsTeamStandsOnTheAttackScreenItself()
    {
        this.OpenArena();
        var rival = Find<PVPEnemyDataUI>("PVPEnemyDataUI[0]").PVPEnemyData!;
        Click("PVPEnemyDataUI[0]/Battle");
        var board = Find<TeamBoardUI>("PVPTeamPanel/RivalTeam");
        Assert.True(board.SceneObject.IsActiveInHierarchy);
        Assert.Equal(
            rival.TeamData.CreateRoleDataList().Select(role => role.StaticID).Order(),
            board.SelectRoleUIs.Select(slot => slot.RoleData?.StaticID).OfType<string>().Order()
        );
        Assert.Equal(0, Count("CloseRivalTeam"));
        // The rival's card is made without a place on the ladder, so it names none.
        Assert.False(IsShown("PVPTeamPanel/'Place 0'"));
    }

    // Only the player's own team is edited here: the rival's Wardens are neither carried onto the board nor picked.
    [Fact]
    public void TheRivalsTeamIsShownAndTakesNoDragNorPress()
    {
        this.OpenArena();
        Click("PVPEnemyDataUI[0]/Battle");
        var board = Find<TeamBoardUI>("PVPTeamPanel/Board");
        var before = board.SelectRoleUIs.Select(slot => slot.RoleData?._id).ToList();

        Drag("RivalTeam/Slot0", onto: "Board/Slot0");
        Click("RivalTeam/Slot1");

        Assert.Empty(Server.Requests(TeamSettingRoutes.SaveTeamSetting));
        Assert.Equal(before, board.SelectRoleUIs.Select(slot => slot.RoleData?._id));
        Assert.All(board.SelectRoleUIs, slot => Assert.False(slot.AddButton.IsActiveInHierarchy));
    }

    // Held, the tip shows beside its button with the streak's level lit; let go, it closes.
    [Theory]
    [InlineData("PVPTeamPanel")]
    [InlineData("PVPArenaInfoPanel")]
    public void TheStreakTipOpensBesideItsButtonWhileItIsHeld(string screen)
    {
        this.OpenArena(it => it.Account.PVPData.Info.ContinueWin = 7);
        if (screen == "PVPTeamPanel")
            Click("PVPEnemyDataUI[0]/Battle");
        else
            Click("Info");
        var pressed = Find($"{screen}/ContinueWinBonusTips").ScreenRect;
        Input.FeedPointerDown(pressed.Center);
        Pass(0.3);
        var tip = Find<ContinueWinBonusPanel>();
        var rect = tip.SceneObject.ScreenRect;
        Assert.True(
            MathF.Abs(rect.X - pressed.Max.X) < 1 || MathF.Abs(rect.Max.X - pressed.X) < 1,
            $"the tip {rect} lies apart from its button {pressed}"
        );
        Assert.Equal([false, false, true, false], tip.HighLightList.Select(light => light.IsActiveInHierarchy));
        Input.FeedPointerUp(pressed.Center);
        Settle();
        Assert.False(IsShown("ContinueWinBonusPanel"));
    }

    [Fact]
    public void TheFightShowsTheSmallLoadingCoverAsItStarts()
    {
        this.OpenArena();
        Click("PVPEnemyDataUI[0]/Battle");
        using (HoldAsset(PVPOpeningPanel.Name))
        {
            Click("PVPTeamPanel/Battle");
            Assert.True(LoadingUI.IsShow);
            Assert.Empty(Server.Requests(PVPRoutes.PVPCheckTicket));
        }
        See("PVPOpeningPanel");
    }
}

/*
 * Follows urgent missions from their appearance after a won stage to the fight that clears them,
 * and through the screens that list them. The tests prepare the account before the game starts, or
 * edit it on the server and restart. The two private helpers play a stage up to the point where
 * the mission's box can show, and the tests then accept or decline it.
 */
using Velmora.Client.Features.Events.UrgentMissions;

namespace Velmora.Journeys.Events;

public sealed class UrgentMissionJourney : HeadlessGame
{
    [Fact]
    public void AMissionAppearsAfterAStageAndIsFought()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.PassStoryTo("1_5_3");
                // With 23 battles counted beforehand, the single win below is enough to bring a
                // mission.
                it.Account.UrgentMissionContainer.BattleCumulativeCount = 23;
            }
        );
        WinUpToTheNotices("1_5_4");
        See("UrgentMissionMessageBox/'Hollow in the Reeds'");
        var mission = Assert.Single(Server.Account.UrgentMissionContainer.Missions);
        Assert.Equal("1_5_U1", mission.SceneID);

        Click("UrgentMissionMessageBox/Goto");
        Assert.False(BattleStageControl.IsInBattleStage);
        // The choice of a friend's Warden does not come up in every case, so it is passed only
        // when it shows.
        if (IsShown("StartBattleFriendPanel"))
            Click("ToTeam");
        Click("Fight");
        FightToResult();
        ClickThroughTheStars();
        Click("BattleFinishResultPanel/Continue");
        Assert.Empty(Server.Account.UrgentMissionContainer.Missions);
    }

    [Fact]
    public void TheMapListsTheMissionsAndTheLobbyMarksThem()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.Account.UrgentMissionContainer.AddMission("1_4_U1");
                it.Account.UrgentMissionContainer.AddMission("1_5_U1");
            }
        );
        Assert.Equal("2", Find<UrgentMissionTipUI>("Adventure").MissionCount.Text);
        Click("Adventure");
        Click("UrgentMissions");
        Assert.Equal(2, Count("UrgentMissionUI"));
        // A mission within minutes of its end is no longer offered.
        Skip(TimeSpan.FromMinutes(UrgentMissionData.TimePeriod - UrgentMissionData.AdditionTime + 1));
        // The skip leaves less than AdditionTime of the missions' period. The panel is opened anew
        // so that its list is built at the later time.
        Click("Close");
        Click("UrgentMissions");
        See("UrgentMissionPanel/'No urgent missions'");
    }

    [Fact]
    public void DecliningTheBoxGoesOnWithTheResultAndALaterCloseOfItDoesNothing()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.PassStoryTo("1_5_3");
                it.Account.UrgentMissionContainer.BattleCumulativeCount = 23;
            }
        );
        WinUpToTheNotices("1_5_4");
        Assert.NotNull(UrgentMissionMessageBox.OnCloseAction);
        Click("UrgentMissionMessageBox/Later");
        // Calls the static action again after the box has closed by itself; the result panel must
        // still take its Continue click.
        UrgentMissionMessageBox.OnCloseAction!();
        Click("BattleFinishResultPanel/Continue");
        Assert.False(IsShown("UrgentMissionMessageBox"));
    }

    [Fact]
    public void TheSeriesScreensOpenTheListOrSayThereIsNone()
    {
        StartInLobby(EAccountState.Rich);
        RepeatBattlePanel.OnGoToUrgentQuestScene();
        See("ButtomPopupMessage/'no urgent missions'");
        Assert.False(IsShown("UrgentMissionPanel"));

        Server.EditAccount(it => it.Account.UrgentMissionContainer.AddMission("1_4_U1"));
        // The edit was made on the server alone, so the client has to load the account again to
        // know of the mission.
        Restart();
        TouchTitle();
        RepeatBattlePanel.OnGoToUrgentQuestScene();
        Settle();
        See("UrgentMissionPanel/UrgentMissionUI/'Breach on the Span'");
        Click("UrgentMissionPanel/UrgentMissionUI/GoTo");
        Assert.False(IsShown("UrgentMissionPanel"));
    }

    /// <summary>
    /// Wins the stage and stops before the result panel is continued, which leaves the mission's
    /// box to the caller.
    /// </summary>
    private void WinUpToTheNotices(string sceneID)
    {
        PrepareBattle(sceneID);
        Click("Fight");
        FightToResult();
        ClickThroughTheStars();
    }

    private void ClickThroughTheStars()
    {
        PassTheStars();
        // The stage was fought beside a neighbour's Warden, who asks first.
        if (IsShown("SupportInviteMessageCheckBox"))
            Click("SupportInviteMessageCheckBox/Cancel");
    }
}

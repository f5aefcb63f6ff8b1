using Velmora.Tools.Tour;

namespace Velmora.Journeys.GuildWar;

/// <summary>The guild war's two teams: three Wardens at most in each, and no character twice in the group.</summary>
public sealed class GuildWarTeamJourney : HeadlessGame
{
    [Fact]
    public void AFullTeamTakesAWardenOnlyInPlaceOfAnother()
    {
        Skip(TimeSpan.FromDays(1));
        StartInLobby(EAccountState.MidGame, it => it.FoundWarGuild("Sparkforge", 2));
        this.EnterWar();
        Click("DefenceTeam");
        Click("AutoTeam");
        var panel = Find<GuildWarTeamPanel>();
        var group = panel.GuildWarTeamGroup!;
        var strongest = GameControl.Account.RoleDataContainer.Roles.OrderByDescending(role => role.FightValue).ToList();
        Assert.Equal(
            strongest.Take(3).Select(role => role._id),
            group.FirstTeam.CreateRoleDataList().Select(role => role._id)
        );
        Assert.Equal(["0", "1", "2"], group.FirstTeam.PositionRoleMap.Keys.Order());

        var spare = strongest[6];
        var list = Find<RoleListUIControl>();
        AddFromList($"RoleListUIControl/Card[{list.FilterRoleDatas.IndexOf(spare)}]");
        // The board offers no fourth place, so a full team takes a Warden only in place of another.
        Assert.False(IsShown("Team1/Slot3"));
        Assert.DoesNotContain(spare, group.AllRole);

        var occupant = group.FirstTeam.GetRoleDataByPosition(0)!;
        AddFromList($"RoleListUIControl/Card[{list.FilterRoleDatas.IndexOf(spare)}]");
        Click("Team1/Slot0/Add");
        Assert.Same(spare, group.FirstTeam.GetRoleDataByPosition(0));
        Assert.DoesNotContain(occupant, group.AllRole);
        Assert.True(group.IsReady);
        Assert.Equal(
            group.FirstTeam.RoleIDList.Order(),
            Server
                .Read(database => database.Find<WarMember>(WarMember.KeyOf(Server.Account.Info.CUID))!)
                .Entry.DefenceTeamData.FirstTeam.RoleIDList.Order()
        );
    }
}

using System.Text.RegularExpressions;
using Velmora.LocalServer.RealTimeArena;

namespace Velmora.Journeys.RealTimeArena;

/// <summary>Ranked duels from the lobby: the wait, the computer's seat, the phases, the battle, the score and the records.</summary>
public sealed partial class RankedDuelJourney : HeadlessGame
{
    [Fact]
    public void ALonePlayerPreBansPicksBansAndFightsTheComputerAndSeesTheNewScore()
    {
        StartInLobby(EAccountState.Rich);
        Click("RTA");
        Click("StartMatch");
        See("RTARankBattleWaitingPanel");
        Server.ClockAhead += TimeSpan.FromSeconds(RTAComputerOpponent.WaitSeconds + 1);
        WaitForServer(() => RTABattleNetControl.Instance is not null);

        See("RTAPreBanRolePanel");
        Click("RTAPreBanRolePanel/Hero[3]");
        Click("RTAPreBanRolePanel/Hero[4]");
        Click("RTAPreBanRolePanel/Confirm");
        See("RTASelectRolePanel");

        var control = Find<RTABattleNetControl>();
        var match = control.RTAData!;
        var me = GameControl.Account.Info.CUID;
        WaitForServer(() => match.IsPreBanFinish);
        Assert.DoesNotContain(match.PreBanCampRoleListMap[2][0], FilterOffered());
        while (!match.IsSelectRolesFinish)
        {
            // The computer's picks are the server's own doing, which nothing on the client awaits.
            WaitForServer(() => match.IsSelectRolesFinish || match.IsAccountCUIDNextSelectRole(me));
            if (match.IsSelectRolesFinish)
                break;
            int before = match.NowAllSelectRoleCount;
            Click("RTASelectRolePanel/Card[0]");
            WaitUntil(() => match.NowAllSelectRoleCount > before);
        }
        Assert.Equal((5, 5), (match.GetRoleDatasByCamp(1).Count, match.GetRoleDatasByCamp(2).Count));

        // The third pick cannot be banned; another can, once.
        Click("RTASelectRolePanel/EnemySlot[2]");
        Assert.Equal(0, Count("MessageBox"));
        Click("RTASelectRolePanel/EnemySlot[0]");
        Click("MessageBox/OK");
        WaitForServer(() => match.IsBanRoleFinish);
        Assert.Equal(match.GetRoleDatasByCamp(2)[0]._id, match.BanCampRoleIDMap[2]);

        Click("RTATeamSettingPanel/Finish");
        WaitForServer(() => BattleStageControl.Instance is { IsFighting: true });
        FightOnAuto();
        See("RTABattleResultPanel");
        var score = Text("RTABattleResultPanel/ScoreText");
        Assert.Matches(ScoreLine(), score);
        var standing = Server.Read(database =>
            database.All<RTARankPlayerInfo>().Single(record => record.PlayerInfo?.CUID == me)
        );
        Assert.StartsWith($"{standing.Score}(", score);
        Click("RTABattleResultPanel/Confirm");

        See("RTAPanel");
        Click("RankingTab");
        See($"RTARankingPanel/RTARankPlayerUI/'{standing.Score}'");
        Click("LogTab");
        See("RTALogDataUI");
        Assert.Equal(0, Server.RoomCount);

        List<string> FilterOffered() =>
            [.. Find<RTASelectRolePanel>().RoleListUIControl.FilterRoleDatas.Select(role => role.StaticID)];
    }

    [Fact]
    public void APlayerOfTooFewWardensIsToldHowManyItTakes()
    {
        StartInLobby(EAccountState.MidGame);
        Click("RTA");
        See("MessageBox/'14'");
        Assert.Equal(0, Count("RTAPanel"));
    }

    [GeneratedRegex(@"^\d+\([+-]\d+\)$")]
    private static partial Regex ScoreLine();
}

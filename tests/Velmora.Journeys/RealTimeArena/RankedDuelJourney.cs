/*
 * Plays ranked duels through a headless client against a local server. The long journey joins the
 * queue, moves the server's clock past the wait so that the computer takes the other seat, and
 * leaves the phases before the battle to PickBanAndSetTeam. That call returns the client's live
 * match, whose picks and bans are then checked, before the shown score is held against the
 * server's record. The two shorter journeys stay in the menus: one is turned away for too few
 * Wardens, the other changes the room order.
 */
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
        // One second past the computer's wait, so the match starts without the test sitting the
        // wait out.
        Server.ClockAhead += TimeSpan.FromSeconds(RTAComputerOpponent.WaitSeconds + 1);
        WaitForServer(() => RTABattleNetControl.Instance is not null);

        var match = this.PickBanAndSetTeam();
        var me = GameControl.Account.Info.CUID;
        Assert.Equal((5, 5), (match.GetRoleDatasByCamp(1).Count, match.GetRoleDatasByCamp(2).Count));
        // PickBanAndSetTeam bans the enemy's slot 0, so the ban filed under camp 2 must be that
        // camp's first role.
        Assert.Equal(match.GetRoleDatasByCamp(2)[0]._id, match.BanCampRoleIDMap[2]);
        Assert.All(match.PreBanCampRoleListMap.Values, preBans => Assert.Equal(2, preBans.Count));
        Assert.DoesNotContain(match.NowSelectRoleStaticIDs, match.PreBanRoleStaticIDSet.Contains);
        FightOnAuto();
        See("RTABattleResultPanel");
        var score = Text("RTABattleResultPanel/ScoreText");
        Assert.Matches(ScoreLine(), score);
        var standing = Server.Read(database =>
            database.All<RTARankPlayerInfo>().Single(record => record.PlayerInfo?.CUID == me)
        );
        // The bracket belongs to the prefix: a stored 101 must not pass against a shown
        // "1012(+12)".
        Assert.StartsWith($"{standing.Score}(", score);
        Click("RTABattleResultPanel/Confirm");

        See("RTAPanel");
        Click("RankingTab");
        See($"RTARankingPanel/RTARankPlayerUI/'{standing.Score}'");
        Click("LogTab");
        See("RTALogDataUI");
        Assert.Equal(0, Server.RoomCount);
    }

    [Fact]
    public void APlayerOfTooFewWardensIsToldHowManyItTakesInTheSameWordsAtBothDoors()
    {
        StartInLobby(EAccountState.MidGame);
        Click("RTA");
        See("MessageBox/'14'");
        Assert.Equal(0, Count("RTAPanel"));
        var told = Text("MessageBox");
        Click("MessageBox/OK");

        Click("RTARooms");
        See("MessageBox/'14'");
        Assert.Equal((told, 0), (Text("MessageBox"), Count("RTARoomListPanel")));
    }

    [Fact]
    public void TheRoomOrderIsChosenInItsBoxAndClosingItKeepsTheOrder()
    {
        StartInLobby(EAccountState.Rich);
        Click("RTARooms");
        var setting = Find<RTARoomListPanel>().RoomSortSetting;
        Click("RTARoomListPanel/Sort");
        Click("RoomSortSettingPanel/ByCount");
        Click("RoomSortSettingPanel/Confirm");
        Assert.Equal(ERoomSortType.Count, setting.SortType);

        Click("RTARoomListPanel/Sort");
        Click("RoomSortSettingPanel/ByTime");
        Click("RoomSortSettingPanel/Close");
        // ByTime was picked but left with Close, so the setting still holds the confirmed Count.
        Assert.Equal(ERoomSortType.Count, setting.SortType);
        Assert.Equal(0, Count("RoomSortSettingPanel"));
    }

    /// <summary>
    /// Matches "1012(+12)" or "988(-12)"; the sign is required.
    /// </summary>
    [GeneratedRegex(@"^\d+\([+-]\d+\)$")]
    private static partial Regex ScoreLine();
}

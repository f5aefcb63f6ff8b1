/*
 * Checks ranked arena play: a player's standing and remembered pre-bans, the pairing of waiting
 * players, and what a settled match does to scores, ranking and logs. Matches are not fought here.
 * Fought builds one with its picks and bans done, RTARankSettlement.Settle books the result in a
 * transaction, and the routes are then asked what the player of the current session sees. The
 * order of logins therefore decides whose data is read.
 */
using Velmora.LocalServer.RealTimeArena;
using Velmora.LocalServer.Rooms;

namespace Velmora.LocalServer.Tests.RealTimeArena;

public sealed class RankedRouteTests : RouteTest
{
    private static readonly Route MyRank = RTARankBattleRoutes.QueryMyRankData;
    private static readonly Route Save = RTARankBattleRoutes.SaveRTAAccountSaveData;
    private static readonly Route Match = RTARankBattleRoutes.MatchBattle;
    private static readonly Route Ranking = RTARankBattleRoutes.QueryRankList;
    private static readonly Route Logs = RTARankBattleRoutes.QueryRTALog;
    private static readonly Route Seasons = RTARankBattleRoutes.QuerySeasonRanksContainer;

    [Fact]
    public void AFirstLookGivesAFreshStandingAndTheRememberedPreBans()
    {
        var account = LogIn();
        var first = Call<QueryMyRTARankDataResult>(MyRank);
        Assert.Equal(
            (RTARankPlayerInfo.IniScore, "RTASeason1", account.Info.CUID),
            (
                first.RTARankData!.Score,
                first.RTARankData.PlayerInfo!.Season,
                first.RTARankData.PlayerInfo.PlayerInfo!.CUID
            )
        );
        Assert.Empty(first.AccountSaveData.UsedPreBanRoles);

        Call<RTAAccountSaveData>(Save, new RTAAccountSaveData { UsedPreBanRoles = ["H012", "H011"] });

        // The ids come back in the order they were saved, not sorted.
        Assert.Equal(["H012", "H011"], Call<QueryMyRTARankDataResult>(MyRank).AccountSaveData.UsedPreBanRoles);
    }

    /// <summary>
    /// Each case is one string of ids split at the spaces: a good id beside a bad one, an unknown
    /// id, and sixteen ids that repeat a good one.
    /// </summary>
    public static TheoryData<string> BadRecents =>
        ["H012 M001", "nobody", string.Join(' ', Enumerable.Repeat("H011", 16))];

    [Theory]
    [MemberData(nameof(BadRecents))]
    public void OnlyCharactersOfTheTableAreRemembered(string ids)
    {
        LogIn();
        AssertRefused(Refusal.BadRequest, Save, new RTAAccountSaveData { UsedPreBanRoles = [.. ids.Split(' ')] });
        // A bad list is refused whole. In the first case H012 alone would be accepted, but it is
        // not kept either.
        Assert.Empty(Call<QueryMyRTARankDataResult>(MyRank).AccountSaveData.UsedPreBanRoles);
    }

    [Fact]
    public void MatchingNeedsFourteenCharacters()
    {
        // A plain login owns too few characters for this, which is why the tests below that look
        // for a match use rich accounts.
        LogIn();
        AssertRefused(RTARankBattleHandler.RoleCountError, Match);
    }

    [Fact]
    public void TwoWaitingPlayersShareARoomAndAThirdWaitsInItsOwn()
    {
        var first = LogIn(EAccountState.Rich);
        var room = Call<RTARankMatchResult>(Match).RoomInfo!;
        Assert.Equal((SceneStaticData.RankRTASceneID, 1), (room.SceneID, room.Players.Count));
        // Asking again while still waiting returns the room the player already has instead of
        // opening a second one.
        Assert.Equal(room._id, Call<RTARankMatchResult>(Match).RoomInfo!._id);

        var second = LogIn(EAccountState.Rich);
        var shared = Call<RTARankMatchResult>(Match).RoomInfo!;
        Assert.Equal(room._id, shared._id);
        Assert.Equal([first.Info.CUID, second.Info.CUID], shared.Players.Select(player => player.CUID));
        // Sharing the room in the answer is not enough: the stored room must also let the second
        // player in, and it knows players by their _id, not by CUID.
        Assert.True(Database.Transact(() => Database.Find<StoredRoom>(room._id)!.Admits(second.Info._id)));

        LogIn(EAccountState.Rich);
        // Two players fill the room, so the third gets a new one.
        Assert.NotEqual(room._id, Call<RTARankMatchResult>(Match).RoomInfo!._id);
    }

    [Fact]
    public void ARankedResultMovesBothScoresAndBothPlayersKeepItsLog()
    {
        // The loser logs in first, so that the session left for the queries below is the winner's.
        var loser = LogIn(EAccountState.Rich);
        var winner = LogIn(EAccountState.Rich);
        var match = Fought(winner, loser, -1);

        var result = Database.Transact(() => RTARankSettlement.Settle(Database, match, inWinCamp: 1));

        // At 1000 both stand on level 3: a win there is worth 24 and a loss -18.
        Assert.Equal([24, -18], result.AddScores);
        Assert.Equal(
            (winner.Info.CUID, 1024, 982),
            (result.WinCUID, result.RankDatas[0].Score, result.RankDatas[1].Score)
        );
        var ranking = Call<RTARankDataContainer>(Ranking);
        Assert.Equal([(1024, 1), (982, 2)], ranking.RankInfos.Select(entry => (entry.Score, entry.Rank)));
        Assert.Equal((1, 1, 0), (ranking.MyRank.Rank, ranking.MyRank.PlayerInfo!.Win, ranking.MyRank.PlayerInfo.Lose));
        var log = Assert.Single(Call<RTALogDataContainer>(Logs).Logs);
        Assert.Equal((winner.Info.CUID, loser.Info.CUID, winner.Info.CUID), (log.CUID1, log.CUID2, log.WinCUID));
        // The winner played a1 to a5, so passing true yields the other side's picks. The banned b1
        // is still among them.
        Assert.Equal(
            ["b1", "b2", "b3", "b4", "b5"],
            log.GetSelectRoleDatas(winner.Info.CUID, true).Select(role => role._id)
        );
        Assert.Contains(
            Call<RTASeasonRanksContainer>(Seasons).SeasonRanks,
            season => season.Ranks.RankInfos.Count == 2
        );

        // A player who was not in the match finds no log, so logs are not shared the way the
        // ranking is.
        LogIn(EAccountState.Rich);
        Assert.Empty(Call<RTALogDataContainer>(Logs).Logs);
    }

    [Fact]
    public void ALastOpponentIsNotMetAgainForTenMinutes()
    {
        // The loser has to come back after the winner has logged in, so the account is built under
        // a login that can be used twice.
        var again = Login(ELoginType.DeviceID, "loser");
        Database.Transact(() => AccountBuilder.Build(Database, EAccountState.Rich, again));
        var loser = LogIn(again);
        var winner = LogIn(EAccountState.Rich);
        Database.Transact(() => RTARankSettlement.Settle(Database, Fought(winner, loser, -1), inWinCamp: 1));
        // The winner now waits in a room with a free place. The clock has not moved since the
        // match, so the loser must be given another room although this one could take a second
        // player.
        var room = Call<RTARankMatchResult>(Match).RoomInfo!;

        LogIn(again);
        Assert.NotEqual(room._id, Call<RTARankMatchResult>(Match).RoomInfo!._id);
    }

    [Fact]
    public void TheComputerOpponentKeepsNoStandingAndIsHiddenInTheLog()
    {
        var player = LogIn(EAccountState.Rich);
        // The computer's card is derived from the player's. Passing its CUID as botCUID is what
        // marks camp 2 as the computer in the match.
        var bot = RTAComputerOpponent.CardFor(Database, ServerWorld.CardOf(player));
        var match = Fought(player, bot, bot.CUID);

        // The computer wins, so the player loses the usual 18 points: 1000 - 18 = 982. The ranking
        // then lists the player only, and the log shows -1 in place of the computer's CUID, both
        // as opponent and as winner.
        var result = Database.Transact(() => RTARankSettlement.Settle(Database, match, inWinCamp: 2));

        Assert.Equal(982, result.RankDatas[0].Score);
        Assert.Single(Call<RTARankDataContainer>(Ranking).RankInfos);
        var log = Assert.Single(Call<RTALogDataContainer>(Logs).Logs);
        Assert.Equal((player.Info.CUID, -1L, -1L), (log.CUID1, log.CUID2, log.WinCUID));
    }

    /// <summary>A match whose picks and bans are over, camp 1's picks a1 to a5 and camp 2's b1 to b5.</summary>
    private static RTAData Fought(AccountData camp1, AccountData camp2, long botCUID) =>
        Fought(camp1, ServerWorld.CardOf(camp2), botCUID);

    /// <summary>
    /// Callers pass -1 as botCUID when both sides are players.
    /// </summary>
    private static RTAData Fought(AccountData camp1, PlayerInfo camp2, long botCUID)
    {
        var match = new RTAData { AIBotCUID = botCUID };
        match.Init("match", [ServerWorld.CardOf(camp1), camp2], 0);
        // The list gives the turn order as camp and slot, with slots counted from 0. Camp 2's slot
        // 0 becomes _id "b1" with StaticID "H20".
        foreach (var (camp, slot) in RTAData.SelectRoleOrderCampList)
            match.AddSelectRole(
                camp,
                new() { _id = $"{(camp == 1 ? 'a' : 'b')}{slot + 1}", StaticID = $"H{camp}{slot}" }
            );
        // The camp given is the one that owns the banned hero, so each side loses its first pick.
        match.BanRole(1, "a1");
        match.BanRole(2, "b1");
        return match;
    }
}

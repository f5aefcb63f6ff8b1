/*
 * Checks guild war scoring, from one attack on a castle up to the rank change of a whole war. An
 * attack is two battles, so Battles builds a pair of results from which the code under test
 * derives one outcome. The castle tests apply that outcome to both sides, the log tests read it
 * back from either side, and the rest turn totals into coins, tiers, frames and rank points.
 */
using static Velmora.Game.Battle.Records.EBattleResult;

namespace Velmora.Game.Tests.GuildWar;

public sealed class WarScoringTests : GameTest
{
    /// <summary>
    /// In these rows a double win takes up to 120 HP and a double draw up to 60, capped at what is
    /// left. Emptying a castle adds a bonus that depends on the slot: "2" with 100 HP scores 100 +
    /// 440 = 540, "3-9" with 20 HP scores 20 + 100 = 120. A castle already at 0 HP still gives the
    /// 16 attack points but no damage score, and a rank score of 4 instead of 5.
    /// </summary>
    [Theory]
    [InlineData("2", 100, Win, 0, 16, 540, 0, 5)]
    [InlineData("M", 120, Win, 0, 20, 920, 0, 8)]
    [InlineData("M", 1500, Lose, 1500, 0, 0, 20, 0)]
    [InlineData("1-1", 200, Draw, 140, 6, 60, 6, 1)]
    [InlineData("3-9", 121, Win, 1, 12, 120, 0, 2)]
    [InlineData("3-9", 20, Draw, 0, 6, 120, 6, 1)]
    [InlineData("M", 0, Lose, 0, 0, 0, 20, 0)]
    [InlineData("2", 0, Win, 0, 16, 0, 0, 4)]
    public void AnAttackScoresOnBothCastles(
        string slot,
        int hp,
        EBattleResult result,
        int hpLeft,
        int attackScore,
        int damageScore,
        int defenceScore,
        int rankScore
    )
    {
        var (home, target) = (
            GuildWarCastleInfo.Create("h", "", "1-2"),
            new GuildWarCastleInfo { CastleID = slot, NowHP = hp }
        );

        var (attacker, defender) = target.GetBattleResult(new() { EndDatas = Battles(result, result) });
        home.ApplyBattleResult(attacker);
        target.ApplyBattleResult(defender);

        Assert.Equal(
            (200, attackScore, attackScore, damageScore),
            (home.NowHP, home.AttackScore, home.MVPScore, home.DamageScore)
        );
        Assert.Equal((hpLeft, defenceScore, defenceScore), (target.NowHP, target.DefenseScore, target.MVPScore));
        Assert.Equal(rankScore, target.GetAttackRankScore(result, attacker.IsDestoryTower));
        var counts = (result == Win ? 1 : 0, result == Lose ? 1 : 0, result == Draw ? 1 : 0);
        Assert.Equal(counts, (home.AttackWinCount, home.AttackLoseCount, home.AttackDrawCount));
        // The counts are from the attacker's view, so the defender's lose and win counters are
        // read in swapped order.
        Assert.Equal(counts, (target.DefenseLoseCount, target.DefenseWinCount, target.DefenseDrawCount));
    }

    /// <summary>
    /// The same argument of 3 gives a different maximum for each slot. The reset refills NowHP to
    /// that maximum and clears the dead roles, attacked castles and battle state, but keeps
    /// MVPScore.
    /// </summary>
    [Theory]
    [InlineData("M", 1860)]
    [InlineData("3", 980)]
    [InlineData("3-3", 200)]
    public void ARebuiltCastleGrowsWithTheDifferenceInMembers(string slot, int hp)
    {
        var castle = new GuildWarCastleInfo
        {
            CastleID = slot,
            DeadRoleIDs = ["r"],
            AttatkedCastleIDs = ["c"],
            BattleState = new(),
            MVPScore = 5,
        };
        Assert.False(castle.CheckDeadRoles(["q", "r"]));

        castle.ResetWithMaxHP(3);

        Assert.Equal(
            (hp, hp, 5, 0, null),
            (castle.MaxHP, castle.NowHP, castle.MVPScore, castle.AttatkedCastleIDs.Count, castle.BattleState)
        );
        Assert.True(castle.CheckDeadRoles(["r"]));
    }

    /// <summary>
    /// Measured against the 21 coins of the last row, a won war and one more lost attack each add
    /// 3, so a lost attack still pays.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 24)]
    [InlineData(false, 1, 24)]
    [InlineData(false, 0, 21)]
    public void OnlyTheCoinsForAttackingAreMultiplied(bool isWin, int losses, int coins)
    {
        var castle = new GuildWarCastleInfo
        {
            AttackWinCount = 2,
            AttackDrawCount = 1,
            AttackLoseCount = losses,
            DefenseWinCount = 1,
            DefenseDrawCount = 1,
        };
        Assert.Equal(coins, castle.GetEndWarRewardCoinCount(isWin, 1.5f));
    }

    /// <summary>
    /// A win and a loss cancel out to a draw, while a draw leaves the other battle to decide. The
    /// marks follow the attacker's outcome: 30, 20 or 10.
    /// </summary>
    [Theory]
    [InlineData(Win, Draw, Win, Lose, 30)]
    [InlineData(Draw, Lose, Lose, Win, 10)]
    [InlineData(Win, Lose, Draw, Draw, 20)]
    [InlineData(Draw, Draw, Draw, Draw, 20)]
    public void TwoBattlesMakeOneResultThatTheDefenderSeesMirrored(
        EBattleResult first,
        EBattleResult second,
        EBattleResult attacker,
        EBattleResult defender,
        int marks
    )
    {
        var log = GuildWarBattleLog.CreateBaseLog("", "", new() { CUID = 1 }, new() { CUID = 2 });
        log.SetBattleEndResult(Battles(first, second));
        var brief = GuildWarBattleSubLog.CreateSubLog(log);

        // The 3 matches neither player's CUID and reads as the defender's side does.
        Assert.Equal((attacker, defender, defender), (log.Result(1), log.Result(2), log.Result(3)));
        Assert.Equal((first, second), (brief.AttackerResult.Battle1Result, brief.AttackerResult.Battle2Result));
        Assert.Equal(
            (first == Win, second == Lose),
            (brief.DefenderResult.Battle1Result == Lose, brief.DefenderResult.Battle2Result == Win)
        );
        Assert.Same(log.EndDatas[1].StartBattleInfo.CampData2, log.GetTeamDataList(2)[1]);
        Assert.Equal(marks, GuildWarBattleLog.DropBattleEndReward(attacker).Items[0].Item?.Count);
    }

    [Fact]
    public void AnUnfinishedLogReadsAsADraw() =>
        Assert.Equal(Draw, GuildWarBattleSubLog.CreateSubLog(new()).DefenderResult.Battle2Result);

    /// <summary>
    /// A tier needs both its score and its place, limits included. At place 0.1 a score of 10999
    /// misses tier 5 by one point, and 11200 at place 0.5 gets only tier 3.
    /// </summary>
    [Theory]
    [InlineData(11000, 0.2f, 5)]
    [InlineData(10999, 0.1f, 4)]
    [InlineData(11200, 0.5f, 3)]
    [InlineData(10000, 0.8f, 2)]
    [InlineData(10000, 1f, 1)]
    [InlineData(9999, 0f, 1)]
    public void ATierTakesBothScoreAndPlace(int score, float rate, int tier)
    {
        var standing = new GuildWarInfo { RankScore = score, RankRate = rate };
        Assert.Equal(($"UI_Guild_SectionNameLV{tier}", tier), (standing.LadderTitleString, standing.RewardRate));
    }

    [Theory]
    [InlineData("5", 0, "GuildFrame0501")]
    [InlineData("5", 4, "GuildFrame0502")]
    [InlineData("12", 31, "GuildFrame1203")]
    [InlineData("12", 101, "")]
    public void TheBestHundredEarnAFrame(string season, int rank, string frame) =>
        Assert.Equal(frame, new GuildWarInfo { SeasonID = season, Rank = rank }.GetFrameRewardID());

    /// <summary>
    /// The winner adds its rank points to its last score, 10000 + 30. The loser drops 100 and its
    /// gathered points do not count: 10500 - 100 = 10400.
    /// </summary>
    [Theory]
    [InlineData(501, true, 10030, 10400)]
    [InlineData(500, false, 9900, 10512)]
    public void TheEnemyWinsATie(int damage, bool isWin, int ownScore, int enemyScore)
    {
        var (own, enemy) = (new GuildWarCampaignInfo(), new GuildWarCampaignInfo { LastRankScore = 10500 });
        own.AddScore(damage, 30);
        enemy.AddScore(500, 12);

        // Argument order decides a tie: at 500 damage each, the second side wins.
        GuildWarCampaignInfo.CompareScore(own, enemy);

        Assert.Equal(
            (isWin, ownScore, !isWin, enemyScore),
            (own.IsWin, own.NowRankScore, enemy.IsWin, enemy.NowRankScore)
        );
        // The guild's log of its past wars reads the outcome by the same rule.
        Assert.Equal(isWin, GuildWarCampaignLog.Create(own, enemy).IsWon());
    }

    private static List<BattleEndData> Battles(EBattleResult first, EBattleResult second) =>
        [new() { Result = first }, new() { Result = second }];
}

/*
 * Pins how PVPInfo turns battles, defences and closed weeks into score, level, rewards and refresh
 * prices. The constructor loads a table of five levels before every case, and the expected numbers
 * follow from its rows, so changing a cell shifts results in several tests. Most tests set the
 * fields of a record by hand, make one or more calls and compare the fields afterwards. Battles go
 * through the Attack helper, which hands back the score change that the result reports.
 */
namespace Velmora.Game.Tests.Arena;

public sealed class ArenaScoreTests : GameTest
{
    /// <summary>
    /// A level is entered at MinScore but held down to DownLVScore, which leaves a band of 50
    /// points where the level does not flicker. Levels 4 and 5 also demand a place, by DownLVRank.
    /// Level 5 has -1 as MaxScore, and a score of 90000 still belongs to it.
    /// </summary>
    public ArenaScoreTests()
    {
        Table<PVPLVStaticData>(
            """
            LV@MinScore@MaxScore@DownLVScore@DownLVRank@ResetLV@WinScore@LoseScore@WinReward@LoseReward@FirstTimeReward
            1@0@999@0@0@1@30@10@Win@Lose@
            2@1000@1999@950@0@2@20@15@Lose~Win@Plain@Plain
            3@2000@2999@1950@0@3@15@15@@@
            4@3000@3999@2950@50@3@10@20@@@
            5@4000@-1@3950@10@4@5@25@@@
            """
        );
    }

    /// <summary>
    /// With 950 points a holder of level 2 stays, but a holder of level 3 falls to 1, since 950 is
    /// under the 1950 that holds level 3 and under the 1000 that enters level 2. At place 51 a
    /// holder of level 5 misses both limits, 10 and 50, and lands on 3.
    /// </summary>
    [Theory]
    [InlineData(1, 999, 99, 1)]
    [InlineData(1, 1000, 99, 2)]
    [InlineData(2, 950, 99, 2)]
    [InlineData(3, 950, 99, 1)]
    [InlineData(2, 949, 99, 1)]
    [InlineData(4, 90000, 10, 5)]
    [InlineData(5, 4000, 11, 4)]
    [InlineData(5, 4000, 50, 4)]
    [InlineData(5, 4000, 51, 3)]
    public void TheLevelFollowsScoreAndPlace(int held, int score, int place, int expected)
    {
        var info = new PVPInfo
        {
            NowLV = held,
            HighestLV = held,
            Score = score,
        };

        // The return value tells whether the level changed; HighestLV rises with the level but
        // does not follow it down.
        Assert.Equal(expected != held, info.RefreshLV(place));
        Assert.Equal((expected, Math.Max(held, expected)), (info.NowLV, info.HighestLV));
    }

    /// <summary>
    /// The base is the WinScore of 30. The streak held before the win adds 1 from 4, 2 from 7 and 3
    /// from 10 upwards, so the win that lifts a streak from 3 to 4 still pays 30.
    /// </summary>
    [Theory]
    [InlineData(3, 30)]
    [InlineData(4, 31)]
    [InlineData(6, 31)]
    [InlineData(7, 32)]
    [InlineData(9, 32)]
    [InlineData(10, 33)]
    [InlineData(40, 33)]
    public void AWinPaysTheStreakThatCameBeforeIt(int streak, int gain)
    {
        var info = new PVPInfo
        {
            Score = 100,
            ContinueWin = streak,
            UncheckedLoseCount = 2,
            LastBattleLogID = "log",
        };

        Assert.Equal(gain, Attack(info, new(), won: true));
        Assert.Equal(
            (100 + gain, 100 + gain, streak + 1, 1),
            (info.Score, info.HighestScore, info.ContinueWin, info.WinCount)
        );
        // The win also clears the notice of lost defences and the id of the last battle log.
        Assert.Equal((0, ""), (info.UncheckedLoseCount, info.LastBattleLogID));
    }

    [Fact]
    public void LossesEndTheStreakAndTheThirdBattleAgainstOneOpponentCountsForNothing()
    {
        var info = new PVPInfo { Score = 15, ContinueWin = 8 };
        var enemy = new PVPEnemyData();

        // The second loss takes only the 5 points that are left above 0, and the answer says so.
        Assert.Equal([-10, -5, 0], [Attack(info, enemy, false), Attack(info, enemy, false), Attack(info, enemy, true)]);
        // The third battle was won, yet it leaves score, streak and WinCount alone. It still
        // raises BattleCount and marks the enemy as beaten.
        Assert.Equal((0, 0, 0, 3), (info.Score, info.ContinueWin, info.WinCount, info.BattleCount));
        Assert.True(enemy.IsWin);
    }

    [Fact]
    public void DefencesMoveTheScoreAndWaitToBeSeen()
    {
        var info = new PVPInfo { Score = 1200, NowLV = 2 };

        info.AddDefenceScore(inIsAttackerWin: false);
        info.AddDefenceScore(inIsAttackerWin: true);
        info.AddDefenceScore(inIsAttackerWin: true);

        // Level 2 pays 20 and takes 15: 1200 goes to 1220, then 1205, then 1190, so the highest
        // score is the one after the first defence.
        Assert.Equal(
            (1190, 1220, 1, 2),
            (info.Score, info.HighestScore, info.UncheckedWinCount, info.UncheckedLoseCount)
        );
        // One defence won out of three gives 33.3%; with no attacks at all the share is 0.0%
        // instead of a division by zero.
        Assert.Equal(("33.3%", "0.0%"), (info.DefWinPercent, info.AtkWinPercent));
    }

    /// <summary>
    /// A week closes at midnight on Monday. One closed week takes 4300 to 3000, the MinScore of the
    /// ResetLV of level 5; two leave 1000, and three or more leave 0.
    /// </summary>
    [Theory]
    [InlineData("2026-03-08 23:59:59", 4300, 5)]
    [InlineData("2026-03-09 00:00:00", 3000, 4)]
    [InlineData("2026-03-16", 1000, 2)]
    [InlineData("2026-03-23", 0, 1)]
    [InlineData("2027-01-01", 0, 1)]
    public void EveryWeekThatClosesLowersTheScore(DateTime now, int score, int level)
    {
        var info = new PVPInfo
        {
            Score = 4300,
            NowLV = 5,
            HighestLV = 5,
            BattleCount = 9,
            DefenceCount = 4,
            ContinueWin = 6,
        };
        SetNow(now);

        bool closed = info.ResetWeekScore();

        Assert.Equal((score, level, TimeHelper.NowGameWeek), (info.Score, info.NowLV, info.NowWeek));
        // Closing a week empties both battle counters; otherwise the 9 battles and 4 defences
        // remain, 13 together.
        Assert.Equal(closed ? 0 : 13, info.BattleCount + info.DefenceCount);
        Assert.Equal((6, 5), (info.ContinueWin, info.HighestLV));
        // The first call stored the present week, so a repeated call finds nothing to close.
        Assert.False(info.ResetWeekScore());
    }

    [Fact]
    public void TheWeekThatSpansNewYearClosesOnItsMonday()
    {
        // This is a Thursday. Three days later it is Sunday 23:59:59, already in the new year but
        // still in the same week, and one more second closes it.
        SetNow(new(2026, 12, 31, 23, 59, 59));
        var info = new PVPInfo { Score = 2500, NowLV = 3 };

        Advance(TimeSpan.FromDays(3));
        Assert.False(info.ResetWeekScore());
        Advance(TimeSpan.FromSeconds(1));
        Assert.True(info.ResetWeekScore());
        Assert.Equal(2000, info.Score);
    }

    [Fact]
    public void StreaksAndEveryFifthBattleRaiseTheRewardItem()
    {
        SureDrops.Load(("Win", "26", 3), ("Lose", "26", 1), ("Plain", "1", 500));
        var info = new PVPInfo { ContinueWin = 7, ContinueBattleCount = 4 };

        // The 3 of the Win row become 5 through the streak of 7.
        Assert.Equal("26x5", info.DropWinReward(new()).Summary());
        info.ContinueBattleCount = 5;
        // With five battles counted the single item becomes 11, and the payout sets the count back
        // to 0.
        Assert.Equal("26x11", info.DropLoseReward(new()).Summary());
        Assert.Equal(0, info.ContinueBattleCount);

        (info.NowLV, info.HighestLV, info.ContinueBattleCount) = (2, 2, 5);
        // Level 2 pays Plain, which holds no item 26: the amount stays at 500 and the count of 5
        // is kept for a later reward.
        Assert.Equal("1x500", info.DropLoseReward(new()).Summary());
        Assert.Equal(5, info.ContinueBattleCount);
        Assert.Equal("1x500", info.DropFirstTimeReward(new()).Summary());
    }

    [Fact]
    public void TheThirtiethPaidRefreshIsTheLast()
    {
        var info = new PVPInfo { PayForRefreshEnemyCount = 29 };

        Assert.Equal(1, info.PaidRefreshesLeft);
        // Asking for the price also uses up a refresh, so the second call already meets the limit
        // and returns null without counting.
        Assert.Equal("1x300000", info.GetRefreshPayCost()?.Summary());
        Assert.Null(info.GetRefreshPayCost());
        Assert.Equal((30, 0), (info.PayForRefreshEnemyCount, info.PaidRefreshesLeft));

        // A record stored with more than the allowed count has none left and no price.
        info.PayForRefreshEnemyCount = 31;
        Assert.Equal(0, info.PaidRefreshesLeft);
        Assert.Null(info.GetRefreshPayCost());
        Assert.Equal(31, info.PayForRefreshEnemyCount);
    }

    private static int Attack(PVPInfo info, PVPEnemyData enemy, bool won)
    {
        var result = new PVPBattleEndResult { IsWin = won };
        info.ProcessBattleEndScore(enemy, result);
        return result.AddScore;
    }
}

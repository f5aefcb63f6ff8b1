/*
 * Pins the ranked rules of the arena: which level a standing reaches, how many points a battle
 * moves, and how places, streaks and repeat opponents are kept. The constructor loads a three-row
 * level table before every test, and Standing builds the entries that the level, score, place and
 * result tests feed in. Those entries default to place 500, which keeps them out of level 3.
 */
namespace Velmora.Game.Tests.RealTimeArena;

public sealed class RankedTests : GameTest
{
    /// <summary>
    /// Level 3 stands before level 2, so taking the first or last matching row would give a wrong
    /// level for 2000 points at place 100.
    /// </summary>
    public RankedTests() =>
        Table<RTALVStaticData>(
            """
            LV@MinScore@DownLVRank@WinScore@MinWinScore@MaxWinScore@LoseScore@MinLoseScore@MaxLoseScore
            1@500@0@20@12@25@-20@-12@-25
            3@2000@100@10@5@15@-30@-20@-40
            2@1500@-1@16@8@24@-16@-8@-24
            """
        );

    public static RTARankData Standing(int cuid, int score, int place = 500) =>
        new()
        {
            PlayerInfo = new()
            {
                PlayerInfo = new() { CUID = cuid },
                Score = score,
            },
            Rank = place,
        };

    /// <summary>
    /// A score below the lowest MinScore still gets level 1. Place 100 is the last that level 3
    /// accepts, while the -1 of level 2 lets place 5000 through.
    /// </summary>
    [Theory]
    [InlineData(0, 5000, 1)]
    [InlineData(1499, 1, 1)]
    [InlineData(1500, 5000, 2)]
    [InlineData(2000, 100, 3)]
    [InlineData(2000, 101, 2)]
    public void AStandingTakesTheHighestLevelThatItMeets(int score, int place, int level) =>
        Assert.Equal(level, Standing(1, score, place).GetLVStaticData()?.LV);

    /// <summary>
    /// Each side is held to the limits of its own row: the 1700-point loser is at level 2 and stops
    /// at -24, the level 1 winner at 25.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 20, -20)]
    [InlineData(1210, 1000, 17, -17)]
    [InlineData(1000, 1210, 22, -22)]
    [InlineData(1450, 50, 12, -12)]
    [InlineData(600, 1700, 25, -24)]
    public void TheFavouriteGainsLessAndLosesMore(int winner, int loser, int gain, int loss) =>
        Assert.Equal(
            [loss, gain],
            RTARankPlayerInfo.GetBattleResultAddScores([Standing(1, loser), Standing(2, winner)], 2)
        );

    [Fact]
    public void TiedScoresTakeTheLastOfTheirPlaces()
    {
        var ranking = new RTARankDataContainer
        {
            RankInfos = [Standing(1, 100), Standing(2, 90), Standing(3, 90), Standing(4, 80)],
        };
        ranking.SetRankToAll();
        Assert.Equal([1, 3, 3, 4], ranking.RankInfos.Select(entry => entry.Rank));
    }

    [Fact]
    public void ARecordCountsStreaksAndNeverFallsBelowZero()
    {
        var record = new RTARankPlayerInfo();
        // The loss ends the first winning run, so the last two wins count 2, and three wins in
        // four give 0.75.
        foreach (bool won in (bool[])[true, false, true, true])
            record.AddWinInfo(won);
        record.AddScore(-1001);

        Assert.Equal((0.75f, 2, 0, 0), (record.WinRate, record.ContinueWin, record.ContinueLose, record.Score));
    }

    [Fact]
    public void TheLastOpponentIsAvoidedForTenMinutes()
    {
        var record = new RTARankPlayerInfo { LastCUID = 7, LastBattleTime = Noon };

        Advance(TimeSpan.FromSeconds(599));
        Assert.Equal(7, record.GetIgnoreLastCUID());
        // The limit itself ends the ban: at exactly 600 seconds the answer is 0, nobody to avoid.
        Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0, record.GetIgnoreLastCUID());
    }

    [Fact]
    public void AResultHasNoScoreChangeForThoseItDoesNotList()
    {
        // AddScores is one entry short, so 2 is listed without a score and 3 isn't listed; both
        // read as 0.
        var result = new RTABattleResult { RankDatas = [Standing(1, 0), Standing(2, 0)], AddScores = [12] };
        Assert.Equal([12, 0, 0], [result.GetAddScore(1), result.GetAddScore(2), result.GetAddScore(3)]);
    }
}

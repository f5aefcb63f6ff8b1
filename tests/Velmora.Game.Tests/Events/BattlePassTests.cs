/*
 * Checks how a battle pass gains ranks from points or purchases, which rewards can be claimed, and
 * how passes are refreshed. Two tables limit the climb: one lists the ranks of each activity, the
 * other the points each rank costs. The tests share a pass for Spring that starts at rank 1, and
 * load the cost table again where they need other steps.
 */
namespace Velmora.Game.Tests.Events;

public sealed class BattlePassTests : GameTest
{
    private readonly BattlePassData pass = new() { ActivityID = "Spring" };

    public BattlePassTests()
    {
        Table<BattlePassStaticData>("ActivityID@Rank\nSpring@1\nSpring@500\nShort@3\n@900");
        // A row holds the points needed to enter its rank, so rank 2 costs 100 and rank 1 nothing.
        Table<BattlePassRankStaticData>("Rank@ExpToNextRank\n1@0\n2@100\n3@150\n4@200");
    }

    /// <summary>
    /// 449 points pay 100 and 150 and leave 199, one short of rank 4. Spring's own rows go to 500,
    /// but the costs end at 4; Short stops at 3 with 750 left. An empty activity is refused, and
    /// its points are not kept.
    /// </summary>
    [Theory]
    [InlineData("Spring", 99, 1, 99)]
    [InlineData("Spring", 100, 2, 0)]
    [InlineData("Spring", 449, 3, 199)]
    [InlineData("Spring", 1000, 4, 550)]
    [InlineData("Short", 1000, 3, 750)]
    [InlineData("", 1000, 1, 0)]
    public void PointsClimbToTheLowerOfTheTwoTablesTops(string activity, int points, int rank, int left)
    {
        pass.ActivityID = activity;

        Assert.Equal(activity != "", pass.ProcessToNextRank(points));
        Assert.Equal((rank, left), (pass.Rank, pass.Point));
    }

    [Fact]
    public void OneGrantClimbsAHundredRanksAtMost()
    {
        Table<BattlePassRankStaticData>(
            "Rank@ExpToNextRank\n" + string.Join('\n', Enumerable.Range(1, 200).Select(rank => $"{rank}@10"))
        );
        // The points would pay for 150 ranks, and both tables reach further than 101, so the limit
        // of a hundred is what stops the climb.
        pass.ProcessToNextRank(1500);
        Assert.Equal((101, 500), (pass.Rank, pass.Point));
    }

    [Fact]
    public void AMissingRankIsNotClimbedForFree()
    {
        // Rank 3 has no row. The climb stops at 2 and keeps the other 200 points, although rank 4
        // could be paid for.
        Table<BattlePassRankStaticData>("Rank@ExpToNextRank\n2@100\n4@100");
        pass.ProcessToNextRank(300);
        Assert.Equal((2, 200), (pass.Rank, pass.Point));
    }

    [Fact]
    public void BoughtRanksStopAtTheTopAndKeepThePoints()
    {
        pass.Point = 40;
        // Adding int.MaxValue to the current rank would overflow an int, so the result also shows
        // that the sum is kept in range.
        pass.AddRank(int.MaxValue);

        Assert.Equal((4, 40), (pass.Rank, pass.Point));
        Assert.Equal("2x300", BattlePassStaticData.BuyRankCostInfo(3).CostDropItems.Summary());
    }

    [Fact]
    public void ThePremiumUpgradeOpensTheRanksAlreadyReached()
    {
        (pass.Rank, pass.FreeRewarded) = (3, [1, 3]);
        // This question covers the ranks up to the one asked about: 3 is true although it has been
        // claimed, because 2 is still waiting. Rank 4 is false as it has not been reached. The
        // check for a specific rank looks at that rank alone.
        Assert.Equal([false, false, true, true, false], Enumerable.Range(0, 5).Select(pass.HasAnyFreeRewardRank));
        Assert.Equal([false, true, false, false], Claimable());

        pass.FreeRewarded.Add(2);
        Assert.False(pass.CanGetRewardNowRank);

        (pass.IsBuyPremium, pass.PremiumRewarded) = (true, [2]);
        Assert.True(pass.CanGetRewardNowRank);
        // Rank 2 has both rewards claimed, while 1 and 3 open again for their premium part.
        Assert.Equal([true, false, true, false], Claimable());

        IEnumerable<bool> Claimable() => Enumerable.Range(1, 4).Select(pass.CanGetSpecificRankReward);
    }

    [Fact]
    public void OnlyPassesAlreadyHeldAreRefreshed()
    {
        var passes = new BattlePassDataContainer { BattlePassDataList = [pass] };

        // Spring comes twice and the later entry wins with rank 3; Short is not held, so it is not
        // added.
        passes.Refresh([
            new() { ActivityID = "Spring", Rank = 2 },
            new() { ActivityID = "Short" },
            new() { ActivityID = "Spring", Rank = 3 },
        ]);

        Assert.Equal(3, Assert.Single(passes.BattlePassDataList).Rank);
    }
}

/*
 * Checks the battle pass: buying ranks, claiming free, premium and special rewards, buying the
 * upgrades in the store, and earning ranks by spending energy. Most tests log in with a chosen
 * amount of item "2", the currency that ranks cost, then compare balances and the stored pass
 * after each call. Ranks and At build the two shapes of request, and Stored and Stock read the
 * account afresh each time, so they show the state after the latest call.
 */
using Velmora.LocalServer.Events;

namespace Velmora.LocalServer.Tests.Events;

public sealed class BattlePassRouteTests : RouteTest
{
    private const string Pass = "Almanac";
    private static readonly Route Buy = StoreRoutes.BuyCommodity;

    private BattlePassData Stored => Account.BattlePassDataContainer.GetBattlePassDataListByActivtyID(Pass)!;

    private long Stock(string itemID) => Account.ItemContainer.GetItemCount(itemID);

    private static BattlePassRequest Ranks(int count) => new() { ActivityID = Pass, BuyRankCount = count };

    private static BattlePassRequest At(int rank) => new() { ActivityID = Pass, Rank = rank };

    [Fact]
    public void BoughtRanksArePaidForAndEachRewardIsPaidOnce()
    {
        // Fixed starting amounts let the later checks use plain numbers: 1000 of item "2" to spend
        // and none of item "101".
        var login = LogIn(adjust: it =>
        {
            it.SetCount("2", 1000);
            it.SetCount("101", 0);
        });
        Assert.Equal(1, login.BattlePassDataContainer.GetBattlePassDataListByActivtyID(Pass)!.Rank);

        var bought = Call(BattlePassRoutes.BuyRank, Ranks(2));
        Assert.Equal(3, Assert.Single(bought.BattlePassList).Rank);
        // Two ranks lift the pass from 1 to 3 and cost 100 each, so 1000 becomes 800.
        Assert.Equal(800, Stock("2"));

        var coins = Stock("1");
        var claimed = Call(BattlePassRoutes.GetAllNowRankReward, At(1));
        // The request names rank 1, yet the claim covers each rank reached, 1 to 3. The list is
        // sorted because its order is not part of the check.
        Assert.Equal([1, 2, 3], Assert.Single(claimed.BattlePassList).FreeRewarded.Order());
        Assert.Equal((coins + 5000, 5L), (Stock("1"), Stock("101")));
        // Without the premium upgrade the claim must leave the premium track untouched.
        Assert.Empty(Stored.PremiumRewarded);

        AssertRefused(BattlePassHandler.NothingToClaim, BattlePassRoutes.GetAllNowRankReward, At(3));
        AssertRefused(BattlePassHandler.NothingToClaim, BattlePassRoutes.GetRankReward, At(2));
        AssertRefused(BattlePassHandler.RankNotReached, BattlePassRoutes.GetRankReward, At(4));
        // The same balances as after the claim show that the three refusals paid nothing.
        Assert.Equal((coins + 5000, 5L), (Stock("1"), Stock("101")));
    }

    /// <summary>
    /// The columns are route, rank, count, amount of item "2" and error. At 100 a rank, 30 ranks
    /// would cost 3000, so with 100000 in hand the refusal comes from the rank limit; 3 ranks with
    /// 299 fall short by exactly one.
    /// </summary>
    public static TheoryData<Route, int, int, int, string> WhatTheRulesForbidIsRefusedAndCostsNothingCases =>
        new()
        {
            { BattlePassRoutes.BuyRank, 0, 0, 1000, BattlePassHandler.RankOutOfRange },
            { BattlePassRoutes.BuyRank, 0, 30, 100000, BattlePassHandler.RankOutOfRange },
            { BattlePassRoutes.BuyRank, 0, 3, 299, "NotEnoughItem" },
            { BattlePassRoutes.GetRankReward, 0, 0, 0, BattlePassHandler.RankNotReached },
            { BattlePassRoutes.GetSpecialReward, 1, 0, 0, BattlePassHandler.NotBought },
        };

    [Theory]
    [MemberData(nameof(WhatTheRulesForbidIsRefusedAndCostsNothingCases))]
    public void WhatTheRulesForbidIsRefusedAndCostsNothing(Route route, int rank, int count, int gold, string error)
    {
        LogIn(adjust: it => it.SetCount("2", gold));
        AssertRefused(
            error,
            route,
            new BattlePassRequest
            {
                ActivityID = Pass,
                Rank = rank,
                BuyRankCount = count,
            }
        );
        // The same route is tried on an activity that is not running, with rank and count of 1,
        // and must name that reason instead.
        AssertRefused(
            BattlePassHandler.NotRunning,
            route,
            new BattlePassRequest
            {
                ActivityID = "OldRoad",
                Rank = 1,
                BuyRankCount = 1,
            }
        );
        // Neither refusal may move the rank from its starting 1 or change the balance.
        Assert.Equal((1, gold), (Stored.Rank, (int)Stock("2")));
    }

    [Fact]
    public void ThePremiumUpgradeIsBoughtOnceOpensThePremiumTrackAndBringsVIPScore()
    {
        IsDeveloper = true;
        LogIn(adjust: it => it.SetCount("2", 0));
        var upgrade = new BuyCommodityRequest { Record = new() { StaticID = "AlmanacPremiumPass" } };

        var bought = Call<BuyCommodityResult>(Buy, upgrade);
        Assert.True(Assert.Single(bought.BattlePassList).IsBuyPremium);
        Assert.Equal((100, 1), (bought.VIPInfo!.TotalScore, bought.VIPInfo.LV));
        // The balance started at zero, so these 300 came with the upgrade itself.
        Assert.Equal(300, Stock("2"));
        AssertRefused("BattlePassUpgraded", Buy, upgrade);

        Call(BattlePassRoutes.GetRankReward, At(1));
        var pass = Stored;
        // Rank 1 now pays both tracks in one call, which together raise item "2" from 300 to 400.
        Assert.Equal(400, Stock("2"));
        Assert.Equal([1], pass.FreeRewarded);
        Assert.Equal([1], pass.PremiumRewarded);

        Call<BuyCommodityResult>(Buy, new BuyCommodityRequest { Record = new() { StaticID = "AlmanacSpecialPass" } });
        var special = Call(BattlePassRoutes.GetSpecialReward, At(1));
        Assert.True(Assert.Single(special.BattlePassList).SpecialRewarded);
        // Buying the special pass and claiming its reward add 1000 between them to the earlier
        // 400.
        Assert.Equal(1400, Stock("2"));
        AssertRefused(BattlePassHandler.NothingToClaim, BattlePassRoutes.GetSpecialReward, At(1));
        // The first upgrade brought 100 points of score, so the remaining 250 were added after it.
        Assert.Equal(350, Account.VIPInfo.TotalScore);
    }

    [Fact]
    public void SpentEnergyTurnsThePagesAndANewRoundOfTheActivityStartsAfresh()
    {
        LogIn(adjust: it => it.SetCount("2", 1000));
        var spent = Edit(it => it.Spend("3", 120));
        // Spending 120 of item "3" is enough to pass from rank 1 to rank 2, with Point then at
        // 100; no battle pass route was called.
        Assert.Equal((2, 100), (Assert.Single(spent.BattlePassList).Rank, Stored.Point));
        Call(BattlePassRoutes.BuyRank, Ranks(3));

        Advance(TimeSpan.FromDays(29));
        var login = LogIn();
        Assert.Equal((1, 0), (login.BattlePassDataContainer.BattlePassDataList.Single().Rank, Stored.Point));
    }
}

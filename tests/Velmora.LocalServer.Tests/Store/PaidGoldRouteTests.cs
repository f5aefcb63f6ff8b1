/*
 * Checks how gold bought with money is tracked in batches beside the plain count of item "2".
 * Purchases add batches, and a paid re-roll of the random store serves as the spending that drains
 * them. The tests compare the batch list in the reply with the one in the account, moving the
 * clock to make batches differ in age or end.
 */
namespace Velmora.LocalServer.Tests.Store;

public sealed class PaidGoldRouteTests : RouteTest
{
    private static readonly Route Buy = StoreRoutes.BuyCommodity;
    private static readonly Route Reroll = StoreRoutes.ResetRandomStore;

    private static readonly ResetRandomStoreRequest PaidReroll = new() { StoreID = "SecretShop", IsUseGold = true };

    /// <summary>
    /// The container's list can be null, which reads here as no batches.
    /// </summary>
    private List<int> Batches => Account.RealGoldContainer.List?.ConvertAll(batch => batch.Count) ?? [];

    private static BuyCommodityRequest Gems => new() { Record = new() { StaticID = "Diamond1" } };

    [Fact]
    public void GoldBoughtWithMoneyIsKeptInBatchesThatSpendingEmptiesSoonestFirst()
    {
        IsDeveloper = true;
        LogIn(adjust: it => it.SetCount("2", 10));
        var first = Call<BuyCommodityResult>(Buy, Gems);
        // The 10 gold set at login was not bought, so it is subtracted and must not appear in the
        // batch.
        var bought = (int)(Account.ItemContainer.GetItemCount("2") - 10);
        Assert.Equal([bought], first.RealGoldDataList?.ConvertAll(batch => batch.Count));

        Advance(TimeSpan.FromDays(1));
        Call<BuyCommodityResult>(Buy, Gems);
        var second = (int)(Account.ItemContainer.GetItemCount("2") - 10 - bought);
        Assert.Equal([bought, second], Batches);

        // The re-roll's 3 gold comes out of the older batch, even though 10 unbought gold is also
        // held.
        var rolled = Call<ResetRandomStoreResult>(Reroll, PaidReroll);
        Assert.Equal([bought - 3, second], rolled.RealGoldDataList?.ConvertAll(batch => batch.Count));
        Assert.Equal([bought - 3, second], Batches);
    }

    [Fact]
    public void SpendingSendsAnEmptyListOnceNoPaidGoldIsLeftAndAnEndedBatchIsForgotten()
    {
        IsDeveloper = true;
        LogIn(adjust: it => it.SetCount("2", 0));
        Call<BuyCommodityResult>(Buy, Gems);
        var owned = Account.ItemContainer.GetItemCount("2");

        // After 182 days the batch has ended, yet its gold still counts as owned: the total falls
        // only by the 3 spent.
        Advance(TimeSpan.FromDays(182));
        Assert.Contains("\"RealGoldDataList\":[]", Send(Reroll, PaidReroll));
        Assert.Empty(Batches);
        Assert.Equal(owned - 3, Account.ItemContainer.GetItemCount("2"));
    }

    [Fact]
    public void EarnedGoldMakesNoBatch()
    {
        LogIn(adjust: it => it.SetCount("2", 100));
        // A null list is swapped for one with an element, so the assertion passes only if the
        // reply carries an empty list.
        Assert.Empty(Call<ResetRandomStoreResult>(Reroll, PaidReroll).RealGoldDataList ?? [new()]);
        Assert.Empty(Batches);
    }
}

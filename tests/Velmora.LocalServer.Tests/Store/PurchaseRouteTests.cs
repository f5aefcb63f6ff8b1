/*
 * Covers purchases at the table's price, the use of a bought-type consumable and the sale of
 * equipment, each through its route. Tests that need exact prices or limits load their own
 * commodity table after logging in. Most follow one pattern: set the stock, call the route, then
 * compare the stock or expect a named refusal.
 */
namespace Velmora.LocalServer.Tests.Store;

public sealed class PurchaseRouteTests : RouteTest
{
    private static readonly Route Route = StoreRoutes.BuyCommodity;

    [Fact]
    public void GoodsArePaidByTheTableAndLimitedForEachDay()
    {
        LogIn(adjust: it => it.SetCount("2", 1000));
        // The row sells 5 of item "101" for 30 of item "2", at most three times a day.
        Table<CommodityStaticData>(
            "ID@Store@PriceItemID@Price@ItemID@ItemCount@LimitCount@ResetCountType\nOil@Normal@2@30@101@5@3@Day"
        );
        var owned = Account.ItemContainer.GetItemCount("101");

        // Two purchases cost 2 × 30, taking 1000 to 940, and deliver 2 × 5 = 10.
        Assert.Equal(2, Call<BuyCommodityResult>(Route, Order("Oil", 2)).CommodityRecord!.BuyCount);
        Assert.Equal(
            (940, owned + 10),
            (Account.ItemContainer.GetItemCount("2"), Account.ItemContainer.GetItemCount("101"))
        );
        // One purchase is left today, so an order for two is refused whole instead of being cut
        // down to one.
        AssertRefused("No Count", Route, Order("Oil", 2));

        // The next day the count restarts: three are allowed again and BuyCount reads 3, not 5.
        Advance(TimeSpan.FromDays(1));
        Assert.Equal(3, Call<BuyCommodityResult>(Route, Order("Oil", 3)).CommodityRecord!.BuyCount);
    }

    [Fact]
    public void AChoiceOfCurrencyChargesOnlyTheChosenOneAfterTheFreePurchase()
    {
        LogIn(adjust: it => it.SetCount("2", 100));
        Table<CommodityStaticData>(
            "ID@Store@CostType@PriceItemID@Price@PriceItemID2@Price2@ItemID@FreeCount\nOil@Normal@Select@1@50@2@7@101@1"
        );
        var coins = Account.ItemContainer.GetItemCount("1");

        // FreeCount covers the first order; the second costs 7 of the chosen item "2", giving 100
        // - 7 = 93, while item "1" stays untouched.
        Call<BuyCommodityResult>(Route, Order("Oil", 1, "2"));
        Call<BuyCommodityResult>(Route, Order("Oil", 1, "2"));
        Assert.Equal((coins, 93), (Account.ItemContainer.GetItemCount("1"), Account.ItemContainer.GetItemCount("2")));
        // Item "3" is neither of the row's two price items, so it cannot be chosen.
        AssertRefused("BadRequest", Route, Order("Oil", 1, "3"));
    }

    /// <summary>
    /// The account holds no gold, so a valid order fails on price, while a negative count is
    /// rejected as malformed. Diamond1 is sold for money and fails here for want of an order.
    /// </summary>
    [Theory]
    [InlineData("Normal11", 1, "NotEnoughItem")]
    [InlineData("Normal11", -1, "BadRequest")]
    [InlineData("Diamond1", 1, "OrderNotFound")]
    [InlineData("Nothing", 1, "NotOnSale")]
    public void APurchaseIsRefused(string commodityID, int count, string error)
    {
        LogIn(adjust: it => it.SetCount("2", 0));
        AssertRefused(error, Route, Order(commodityID, count));
    }

    [Fact]
    public void OnlyAnOwnedTonicCanBeUsed()
    {
        LogIn(adjust: it => it.SetCount("Buff01", 1));
        AssertRefused("ItemNotUsable", ItemRoutes.UseItem, new UseItemRequest { ItemID = "1" });
        Call(ItemRoutes.UseItem, new UseItemRequest { ItemID = "Buff01" });
        Assert.False(Account.StatusContainer.GetStatus("CoinTonic")!.IsExpired);
        // The single tonic was consumed by the first use, so a second use finds none.
        AssertRefused("NotEnoughItem", ItemRoutes.UseItem, new UseItemRequest { ItemID = "Buff01" });
    }

    [Fact]
    public void EquipmentSellsOnceAtItsOwnPriceAndNotWhileLockedOrNamedTwice()
    {
        var piece = LogIn(adjust: it => it.Grant("E0101")).EquipmentContainer.Datas[^1];
        // The request claims a price of 999,999, but the payout checked below is the piece's own
        // SellMoney.
        var (coins, sale) = (
            Account.ItemContainer.GetItemCount("1"),
            new EquipSellRequest { IDs = [piece._id], SellPrice = 999_999 }
        );

        AssertRefused(
            "EquipmentNamedTwice",
            EquipmentRoutes.SellEquips,
            new EquipSellRequest { IDs = [piece._id, piece._id] }
        );
        // SwitchLock toggles: this call locks the piece so the sale is refused, and the same call
        // afterwards unlocks it.
        Call(EquipmentRoutes.SwitchLock, new EquipLockRequest { EquipIDs = [piece._id] });
        AssertRefused("EquipmentInUse", EquipmentRoutes.SellEquips, sale);
        Call(EquipmentRoutes.SwitchLock, new EquipLockRequest { EquipIDs = [piece._id] });
        Call(EquipmentRoutes.SellEquips, sale);
        Assert.Equal(coins + piece.SellMoney, Account.ItemContainer.GetItemCount("1"));
        AssertRefused("EquipmentNotFound", EquipmentRoutes.SellEquips, sale);
    }

    private static BuyCommodityRequest Order(string commodityID, int count, string? currencyID = null) =>
        new()
        {
            Record = new() { StaticID = commodityID },
            Count = count,
            SelcetCostItemID = currencyID,
        };
}

/*
 * Exercises the random store, its re-rolls and level, crafting, and pop-up packs. Each test sets
 * up stock and level through the login ledger, calls a route, and checks both the reply and the
 * account, since a refusal must leave stock and slots as they were. Slots are compared by record
 * ID, because a roll issues new records. Pop-up packs need a fixed order of calls: notified, then
 * shown, then bought.
 */
namespace Velmora.LocalServer.Tests.Store;

public sealed class StoreRouteTests : RouteTest
{
    private static readonly Route Buy = StoreRoutes.BuyCommodity;
    private static readonly Route Reroll = StoreRoutes.ResetRandomStore;
    private static readonly Route LevelUp = StoreRoutes.LevelUPRandomStore;
    private static readonly Route Craft = StoreRoutes.Craft;
    private static readonly Route MultiCraft = StoreRoutes.MultiCraft;

    /// <summary>
    /// Read from the account on each access, so a test must copy the IDs before a roll to compare
    /// old with new.
    /// </summary>
    private List<CommodityRecord> Slots => Account.StoreRecordContainer.GetCommodityRecordListByStore("SecretShop");

    private long Stock(string itemID) => Account.ItemContainer.GetItemCount(itemID);

    [Fact]
    public void ARandomStoreSlotIsSoldOnceByItsOwnRecord()
    {
        LogIn(adjust: it => Give(it, ("1", 1_000_000), ("2", 1000)));
        var slot = Slots[0];
        var (goods, owned) = (slot.StaticData!, Stock(slot.StaticData!.ItemID));
        Assert.Equal(6, Slots.Count);

        // The goods are really on offer, but the record ID is not, so matching the StaticID alone
        // does not sell a slot.
        AssertRefused("NotOnSale", Buy, Order(new() { StaticID = slot.StaticID, _id = "forged" }));
        Assert.Equal(1, Call<BuyCommodityResult>(Buy, Order(slot)).CommodityRecord!.BuyCount);
        Assert.Equal(owned + goods.ItemCount, Stock(goods.ItemID));
        AssertRefused("No Count", Buy, Order(slot));
        // The refused second order must not deliver goods again.
        Assert.Equal(owned + goods.ItemCount, Stock(goods.ItemID));
    }

    [Fact]
    public void APaidRerollCostsGoldUpToTheDailyLimitAndGivesNewSlots()
    {
        LogIn(adjust: it => it.SetCount("2", 100));
        var before = Slots.ConvertAll(slot => slot._id);

        var rolled = Call<ResetRandomStoreResult>(Reroll, Paid());
        // A paid roll costs 3 gold, so 100 becomes 97, and the first roll of the day counts as 1.
        Assert.Equal(
            (6, 97L, 1),
            (rolled.Records.Count, Stock("2"), rolled.AccountSaveData!.RandomStoreDayRefreshCount)
        );
        Assert.Empty(rolled.Records.Select(slot => slot._id).Intersect(before));
        Assert.Equal(rolled.Records.ConvertAll(slot => slot._id), Slots.ConvertAll(slot => slot._id));

        // Rolls two to five bring the total to 5 × 3 = 15 gold, leaving 85. The sixth is refused
        // without a charge.
        for (var roll = 2; roll <= 5; roll++)
            Call<ResetRandomStoreResult>(Reroll, Paid());
        AssertRefused("No Count", Reroll, Paid());
        Assert.Equal(85, Stock("2"));

        Advance(TimeSpan.FromDays(1));
        Call<ResetRandomStoreResult>(Reroll, Paid());
        // The day's count starts over, so this roll is number 1 and not 6.
        Assert.Equal(1, Account.AccountSaveData.RandomStoreDayRefreshCount);
    }

    [Fact]
    public void ARerollWithoutGoldChangesNothing()
    {
        // Two gold is one short of the price of 3. Slots, gold and the daily count must all stay
        // unchanged.
        LogIn(adjust: it => it.SetCount("2", 2));
        var before = Slots.ConvertAll(slot => slot._id);
        AssertRefused("NotEnoughItem", Reroll, Paid());
        Assert.Equal(before, Slots.ConvertAll(slot => slot._id));
        Assert.Equal((2L, 0), (Stock("2"), Account.AccountSaveData.RandomStoreDayRefreshCount));
    }

    [Fact]
    public void TheFreeRerollComesOnceAnHourAndTwoAtOnceRollOnce()
    {
        LogIn();
        var first = Slots.ConvertAll(slot => slot._id);
        // Asking before the hour is up is not an error: the reply simply carries the current
        // slots.
        var early = Call<ResetRandomStoreResult>(Reroll, new ResetRandomStoreRequest { StoreID = "SecretShop" });
        Assert.Equal(first, early.Records.ConvertAll(slot => slot._id));

        Advance(TimeSpan.FromHours(1));
        var rolled = Call<ResetRandomStoreResult>(Reroll, new ResetRandomStoreRequest { StoreID = "SecretShop" });
        // The clock has not moved since the last roll, so this call returns the same records
        // instead of rolling again.
        var again = Call<ResetRandomStoreResult>(Reroll, new ResetRandomStoreRequest { StoreID = "SecretShop" });
        Assert.Empty(rolled.Records.Select(slot => slot._id).Intersect(first));
        Assert.Equal(rolled.Records.ConvertAll(slot => slot._id), again.Records.ConvertAll(slot => slot._id));
    }

    /// <summary>
    /// Leaving store level 1 takes account level 25 and 5,000 money. The first case misses the
    /// level by one, the second the money by one, and the third has both but is already at the top
    /// store level.
    /// </summary>
    [Theory]
    [InlineData(1, 24, 1_000_000, "StoreLevelLocked")]
    [InlineData(1, 25, 4_999, "NotEnoughItem")]
    [InlineData(13, 65, 1_000_000, "StoreAtMaxLevel")]
    public void TheTradersLevelIsRefused(int storeLevel, int accountLevel, long money, string error)
    {
        LogIn(
            EAccountState.MidGame,
            it =>
            {
                it.SetLevel(accountLevel);
                it.SetCount("1", money);
                it.Account.AccountSaveData.LobbyStoreLV = storeLevel;
            }
        );
        AssertRefused(error, LevelUp);
        Assert.Equal((storeLevel, money), (Account.AccountSaveData.LobbyStoreLV, Stock("1")));
    }

    [Fact]
    public void TheTraderLevelsUpForMoneyAndRollsItsNewGoods()
    {
        LogIn(
            EAccountState.MidGame,
            it =>
            {
                it.SetLevel(30);
                it.SetCount("1", 6000);
            }
        );
        var result = Call<LevelUpRandomStoreResult>(LevelUp);
        // The step to level 2 costs 5,000, so 6,000 leaves 1,000.
        Assert.Equal((2, 1000L), (Account.AccountSaveData.LobbyStoreLV, Stock("1")));
        Assert.Equal(6, result.ResetStoreResult!.Records.Count);
        // The slots must be rolled after the level has risen: goods of level 2 or of level 0 may
        // appear, but none of level 1.
        Assert.All(Slots, slot => Assert.Contains(slot.StaticData!.LV, new[] { 0, 2 }));
    }

    /// <summary>
    /// The counts sit at or just above a grade: 4 × 5 = 20 and 5 × 8 = 40 meet theirs exactly, and
    /// 8 × 11 = 88 passes 80. The last case repeats the first at account level 55 to show the lower
    /// price.
    /// </summary>
    [Theory]
    // CR11 scores 5, CR12 8, CR13 11; the recipe's grades start at 20, 40 and 80.
    [InlineData("CR11", 4, 0, "CA01")]
    [InlineData("CR12", 5, 0, "CA02")]
    [InlineData("CR13", 8, 0, "CA11")]
    [InlineData("CR11", 4, 55, "CA01")]
    public void ACraftMakesTheGradeOfItsMaterialsScoreForALoweredPrice(
        string material,
        int count,
        int level,
        string product
    )
    {
        LogIn(adjust: it =>
        {
            Give(it, (material, 10), ("1", 10_000));
            if (level > 0)
                it.SetLevel(level);
        });
        var (before, money) = (Stock(product), Stock("1"));

        var result = Call<CraftCommodityResult>(Craft, Recipe(Material(material, count)));
        Assert.Equal(1, result.CommodityRecord!.BuyCount);
        Assert.Equal(10 - count, Stock(material));
        Assert.True(Stock(product) > before);
        // A craft costs 1,000 money, or 800 at account level 55, whatever grade it yields.
        Assert.Equal(level >= 55 ? 800 : 1000, money - Stock("1"));
    }

    /// <summary>
    /// In order: five are asked for but two owned; one CR11 scores 5, below the lowest grade of 20;
    /// CA01 is a product of crafting and not a material; and a count of zero is malformed.
    /// </summary>
    [Theory]
    [InlineData("CR11", 5, 2, "NotEnoughItem")]
    [InlineData("CR11", 1, 10, "CraftScoreTooLow")]
    [InlineData("CA01", 5, 10, "NotACraftMaterial")]
    [InlineData("CR11", 0, 10, "BadRequest")]
    public void ACraftIsRefusedAndTakesNothing(string material, int count, int owned, string error)
    {
        LogIn(adjust: it => Give(it, (material, owned), ("1", 10_000)));
        var before = Stock(material);
        AssertRefused(error, Craft, Recipe(Material(material, count)));
        Assert.Equal((before, 10_000L), (Stock(material), Stock("1")));
    }

    [Fact]
    public void SeveralCraftsNeedTheScoreOfEachAndPayEach()
    {
        LogIn(adjust: it => Give(it, ("CR12", 20), ("1", 10_000)));
        var request = new MultiCraftCommodityRequest
        {
            CommodityID = "CraftMaterials1",
            MultiCraftCount = 3,
            CostMaterials = [Material("CR12", 7)],
        };
        // Three crafts need 3 × 20 = 60 points, and seven CR12 give only 7 × 8 = 56.
        AssertRefused("CraftScoreTooLow", MultiCraft, request);

        // Eight CR12 score 64, enough for three crafts. The score is shared among them, so the
        // products are CA01 and not the grade that starts at 40.
        request.CostMaterials = [Material("CR12", 8)];
        var before = Stock("CA01");
        Assert.Equal(3, Call<MultiCraftCommodityResult>(MultiCraft, request).CommodityRecord!.BuyCount);
        // The materials are taken once for the whole request (20 - 8 = 12), but the price is paid
        // per craft (10,000 - 3 × 1,000).
        Assert.Equal((12L, 7000L, before + 3), (Stock("CR12"), Stock("1"), Stock("CA01")));

        // Eight crafts would also need 160 points against the 64 offered, so this refusal shows
        // that the purchase limit is checked before the score.
        request.MultiCraftCount = 8;
        AssertRefused("No Count", MultiCraft, request);
    }

    [Fact]
    public void APopUpPackIsSoldOnlyOnceItHasBeenShownAndWhileItsOfferLasts()
    {
        LogIn(adjust: it => it.SetCount("2", 1000));
        var pack = new BuyCommodityRequest { Record = new() { StaticID = "GiftLevel5" } };
        // Only the first ID is a pack that can be offered; the other two are skipped without an
        // error, as the single records below show.
        var named = new SetGiftCommodityListNotifiedRequest { CommodityIDs = ["GiftLevel5", "Normal1", "Nothing"] };
        AssertRefused("NotYetOffered", Buy, pack);

        // Marking a pack as shown does nothing until it has been notified. Notifying makes it
        // ReadyShow, and only then can it become Showed.
        Assert.Empty(Call(StoreRoutes.SetGiftsShowed, named).RecordList);
        var ready = Call(StoreRoutes.SetGiftCommodityListNotified, named);
        Assert.Equal(EGiftShowMode.ReadyShow, Assert.Single(ready.Records).GiftInfo!.ShowMode);
        var shown = Call(StoreRoutes.SetGiftsShowed, named);
        Assert.Equal(EGiftShowMode.Showed, Assert.Single(shown.RecordList).GiftInfo!.ShowMode);

        // After 25 hours the offer has run out, and the pack is refused with the same error as one
        // never shown, with no gold taken.
        Advance(TimeSpan.FromHours(25));
        AssertRefused("NotYetOffered", Buy, pack);
        Assert.Equal(1000, Stock("2"));
    }

    [Fact]
    public void AShownPackIsBoughtOnce()
    {
        LogIn(adjust: it => it.SetCount("2", 1000));
        var named = new SetGiftCommodityListNotifiedRequest { CommodityIDs = ["GiftLevel5"] };
        Call(StoreRoutes.SetGiftCommodityListNotified, named);
        Call(StoreRoutes.SetGiftsShowed, named);
        var pack = new BuyCommodityRequest { Record = new() { StaticID = "GiftLevel5" } };

        Call<BuyCommodityResult>(Buy, pack);
        AssertRefused("No Count", Buy, pack);
        // One charge of 60 leaves 940, so the refused second order cost nothing.
        Assert.Equal(940, Stock("2"));
    }

    private static void Give(Ledger ledger, params (string ItemID, long Count)[] stacks)
    {
        foreach (var (itemID, count) in stacks)
            ledger.SetCount(itemID, count);
    }

    /// <summary>
    /// Sends the slot's whole record, so its _id goes along and identifies the slot being bought.
    /// </summary>
    private static BuyCommodityRequest Order(CommodityRecord slot) => new() { Record = slot };

    private static ResetRandomStoreRequest Paid() => new() { StoreID = "SecretShop", IsUseGold = true };

    private static DropItem Material(string itemID, int count) =>
        new() { Item = ItemData.CreateTempItemData(itemID, count) };

    private static CraftCommodityRequest Recipe(params List<DropItem> materials) =>
        new() { CommodityID = "CraftMaterials1", CostMaterials = materials };
}

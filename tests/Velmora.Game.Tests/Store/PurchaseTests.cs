/*
 * Tests the store's buying rules: limits and their resets, free draws, guarantees, prices, linked
 * commodities, the random store, crafts and paid gold. The constructor loads tables of stores,
 * activities, items and drops, and many tests add a commodity table before asking a record or a
 * row. Table text splits columns at @, rows at line breaks and lists inside a cell at ~. Record
 * makes a CommodityRecord through the shared account, whose container and statuses later calls
 * read.
 */
using System.Globalization;

namespace Velmora.Game.Tests.Store;

public sealed class PurchaseTests : GameTest
{
    private readonly AccountData account = new();

    public PurchaseTests()
    {
        Table<StoreStaticData>("ID@Type@RandomCount\nShop@Main\nSecretShop@Random@4\nGift@Gift\nSummon@Summon");
        Table<ActivityStaticData>("ID@Type\nPickUp@SummonPickUp\nMulti@MultiSummonMystic");
        Table<ItemStaticData>("ID@ItemType\n1@Currency\nH1@Role\nH2@Role\nFrame@Frame");
        Table<DropStaticData>("DropID@TagString\nPool@H1\nCoins@1");
    }

    /// <summary>
    /// Periods follow the calendar, not elapsed time: one second across 13:00 resets Hour, 59
    /// minutes within the hour do not. Hour heeds the date too, as 23:10 and 23:30 a day later
    /// show. Weeks run from Monday to Sunday, so a new year in midweek resets nothing.
    /// </summary>
    [Theory]
    [InlineData("Hour", "2026-03-04 12:00:00", "2026-03-04 12:59:59", false)]
    [InlineData("Hour", "2026-03-04 12:59:59", "2026-03-04 13:00:00", true)]
    [InlineData("Hour", "2026-03-03 23:10:00", "2026-03-04 23:30:00", true)]
    [InlineData("Day", "2026-03-04 00:00:00", "2026-03-04 23:59:59", false)]
    [InlineData("Day", "2026-03-04 23:59:59", "2026-03-05 00:00:00", true)]
    [InlineData("Day", "2026-12-31 23:59:59", "2027-01-01 00:00:00", true)]
    [InlineData("Week", "2026-03-02 00:00:00", "2026-03-08 23:59:59", false)]
    [InlineData("Week", "2026-03-08 23:59:59", "2026-03-09 00:00:00", true)]
    [InlineData("Week", "2026-12-31 23:59:59", "2027-01-01 00:00:00", false)]
    [InlineData("Month", "2026-02-01 00:00:00", "2026-02-28 23:59:59", false)]
    [InlineData("Month", "2026-02-28 23:59:59", "2026-03-01 00:00:00", true)]
    [InlineData("Month", "2026-12-31 23:59:59", "2027-01-01 00:00:00", true)]
    [InlineData("Month", "2026-03-04 12:00:00", "2027-03-04 12:00:00", false)]
    [InlineData("HalfDay", "2026-03-04 12:00:00", "2026-04-05 01:00:00", false)]
    public void ANewPeriodLiftsTheLimitButKeepsTheGuarantee(string period, string bought, string now, bool resets)
    {
        Commodities($"ID@Store@LimitCount@ResetCountType\nC@Shop@2@{period}");
        SetNow(TimeOf(bought));
        var record = Record("C");
        (record.BuyCount, record.FreeBuyCount, record.GuaranteedCount) = (2, 1, 37);

        // A new period alone lifts nothing: the limit holds until ProcessResetCount is called,
        // which clears both counts but leaves the 37 towards the guarantee.
        SetNow(TimeOf(now));
        Assert.True(record.IsNoBuyCount(account));
        Assert.Equal(resets, record.ProcessResetCount());
        Assert.Equal(
            (!resets, resets ? 0 : 1, 37),
            (record.IsNoBuyCount(account), record.FreeBuyCount, record.GuaranteedCount)
        );
    }

    /// <summary>
    /// The rest is rounded down to its largest unit: Wednesday noon to Monday midnight is 4.5 days,
    /// so 4d. Under an hour it is minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData("Hour", "2026-03-04 12:52:55", "07:05")]
    [InlineData("Day", "2026-12-31 21:00:00", "3h")]
    [InlineData("Week", "2026-03-04 12:00:00", "4d")]
    [InlineData("Week", "2025-12-30 12:00:00", "5d")]
    [InlineData("Month", "2026-12-20 12:00:00", "11d")]
    [InlineData("HalfDay", "2026-03-04 12:00:00", "")]
    public void TheCountdownRunsToTheEndOfThePeriod(string period, string now, string text)
    {
        Texts(("UI_Time_Day", "d"), ("UI_Time_Hour", "h"));
        Commodities($"ID@ResetCountType\nC@{period}");
        SetNow(TimeOf(now));
        var record = Record("C");

        Assert.Equal(text, record.RemainingNextResetCountTime);
        // Once the period is over the text is empty, not negative or counted towards the next
        // period.
        Advance(TimeSpan.FromDays(40));
        Assert.Equal("", record.RemainingNextResetCountTime);
    }

    /// <summary>
    /// The result is the limit less what was bought, at most the ten asked for. A limit of -1 means
    /// none and 0 means nothing to sell, whereas a VIP limit of 0 leaves the commodity's own in
    /// force. Buying past the limit gives a negative count, which IsNoBuyCount treats like 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 99, 10)]
    [InlineData(3, 0, 1, 2)]
    [InlineData(3, 5, 1, 4)]
    [InlineData(-1, 5, 5, 0)]
    [InlineData(3, 0, 4, -1)]
    [InlineData(0, 0, 0, 0)]
    public void AVIPLimitOverridesTheCommoditysOwn(int limit, int vipLimit, int bought, int ofTen)
    {
        Commodities($"ID@LimitCount\nNormal11@{limit}");
        Table<VIPStaticData>($"LV@DayBuyEnergyByDiamondCount\n{account.VIPInfo.LV}@{vipLimit}");
        var record = Record("Normal11");
        record.BuyCount = bought;

        Assert.Equal(ofTen, record.GetNowCanBuyCount(account.VIPInfo, 10));
        Assert.Equal(ofTen <= 0, record.IsNoBuyCount(account));
    }

    /// <summary>
    /// The LimitCount of 0 does not sell this commodity out, as it does Normal11; the days left on
    /// the TIME08 status decide.
    /// </summary>
    [Theory]
    [InlineData(180, false)]
    [InlineData(181, true)]
    public void AMonthCardStacksForHalfAYear(int daysLeft, bool isSoldOut)
    {
        Commodities("ID@LimitCount\nGIFTMonth02@0");
        account.StatusContainer.List.Add(new() { StaticID = "TIME08", EndTime = Noon.AddDays(daysLeft) });
        Assert.Equal(isSoldOut, Record("GIFTMonth02").IsNoBuyCount(account));
    }

    [Fact]
    public void AGroupIsSoldOutOnlyWithAllItsPacks()
    {
        Commodities("ID@LimitCount@ExtraCommodityID\nA@1@B\nB@1@");
        var first = Record("A");
        first.BuyCount = 1;

        Assert.False(first.IsSoldOutAndFinish(account));
        account.StoreRecordContainer.SyncRecordUpdate(new() { StaticID = "B", BuyCount = 1 });
        Assert.True(first.IsSoldOutAndFinish(account));
    }

    [Fact]
    public void RunningStatusesAddFreeDraws()
    {
        Commodities("ID@FreeCount\nDraw@1");
        Table<ServerStatusStaticData>("ID@Value\nTwo@2");
        // While the status runs, 1 free draw plus its 2, less the 2 used, leaves 1. After it ends,
        // 1 - 2 gives -1, which must not count as free.
        AccountStatusData[] statuses = [new() { StaticID = "Two", EndTime = Noon.AddHours(1) }];
        var record = Record("Draw");
        record.FreeBuyCount = 2;

        Assert.Equal((1, true), (record.GetNowCanFreeBuyCount(statuses), record.IsFree(statuses)));
        Advance(TimeSpan.FromHours(2));
        Assert.Equal((-1, false), (record.GetNowCanFreeBuyCount(statuses), record.IsFree(statuses)));
    }

    /// <summary>
    /// A count of 0 turns the guarantee off whatever else is filled in. Without an activity the
    /// drop id wins over the roles. PickUp gives its single role, but nothing when there are two.
    /// Multi gives the pick only if it is in the role list or in the drop named by RoleDropID,
    /// where Pool holds H1.
    /// </summary>
    [Theory]
    [InlineData("0@@Sure@@", "", "")]
    [InlineData("80@@Sure@H1@", "", "Sure")]
    [InlineData("80@PickUp@@H1@", "", "H1")]
    [InlineData("80@PickUp@Sure@H1~H2@", "H1", "")]
    [InlineData("80@Multi@@H1~H2@", "H2", "H2")]
    [InlineData("80@Multi@@H1~H2@", "H3", "")]
    [InlineData("80@Multi@@@{RoleDropID:'Pool'}", "H1", "H1")]
    [InlineData("80@Multi@@@{RoleDropID:'Pool'}", "H2", "")]
    public void TheGuaranteeFollowsTheBannerAndThePick(string cells, string pick, string guaranteed)
    {
        Commodities($"ID@GuaranteedCount@ActivityID@GuaranteedDropID@GuaranteedRoleIDs@SummonInfo\nDraw@{cells}");
        var record = new CommodityRecord
        {
            StaticID = "Draw",
            SummonRoleID = pick,
            SummonRoleIDs = [pick],
        };
        Assert.Equal(guaranteed, record.GetGuaranteedID(null));
    }

    /// <summary>
    /// Price and score are looked up separately, so an edition can have its own score and still pay
    /// the general 10. A price of 0 in an edition's column counts as a price and does not fall back
    /// to 10.
    /// </summary>
    [Theory]
    [InlineData("", 10, 1)]
    [InlineData("Kestrin", 10, 2)]
    [InlineData("Saffrel", 0, 1)]
    [InlineData("Steam", 30, 4)]
    [InlineData("Wendrix", 30, 1)]
    public void EachEditionHasItsPrice(string edition, int price, int vipScore)
    {
        Commodities(
            """
            ID@Price@SaffrelPrice@SteamPrice@VIPScore@KestrinVIPScore@SteamVIPScore@PriceItemID2@Price2@Cost
            C@10@0@30@1@2@4@2@5@{Items:[{StaticID:'8',Count:7}]}
            """
        );
        var row = CommodityStaticData.Map["C"];

        Assert.Equal(
            [("1", price), ("2", 5), ("8", 7)],
            row.GetCostInfo(edition).Items.Select(item => (item.StaticID, (int)item.Count))
        );
        Assert.Equal(vipScore, row.GetVIPScore(edition));
    }

    /// <summary>
    /// Index counts from 0 in the picks of the summon that shares the activity, so 1 is H1. An
    /// index past the end gives an empty id.
    /// </summary>
    [Theory]
    [InlineData("{Index:1}", "H1")]
    [InlineData("{Index:1,Type:'Artifact'}", "A1")]
    [InlineData("{Index:2}", "")]
    public void AConnectedCommoditySellsAPickOfItsSummon(string connection, string item)
    {
        Table<RoleStaticData>("ID@ConnectArtifact\nH1@A1");
        Commodities($"ID@Store@ActivityID@ConnectSummon\nC@Shop@Multi@{connection}\nDraw@Summon@Multi@");
        account.StoreRecordContainer.SyncRecordUpdate(new() { StaticID = "Draw", SummonRoleIDs = ["H2", "H1"] });

        Assert.Equal(item, CommodityStaticData.Map["C"].GetItemID(account.StoreRecordContainer));
    }

    /// <summary>
    /// A filled ItemID is judged alone, so 1 stacks although Pool holds a role. Without it all
    /// drops have to stack, and Pool spoils Coins.
    /// </summary>
    [Theory]
    [InlineData("1@Pool", true)]
    [InlineData("H1@", false)]
    [InlineData("@Coins", true)]
    [InlineData("@Coins~Pool", false)]
    public void SeveralAreBoughtAtOnceOnlyWhenAllGoodsStack(string cells, bool stacks)
    {
        Commodities($"ID@ItemID@Drops\nC@{cells}");
        Assert.Equal(stacks, CommodityStaticData.Map["C"].CanDropItemStack(null));
    }

    [Fact]
    public void RandomStoreSlotsMatchByRecordAndAreReplacedTogether()
    {
        Commodities("ID@Store@ResetCountType\nOre@SecretShop@Hour\nTea@Shop@");
        var store = new StoreRecordContainer
        {
            Records = [Slot("1", "Ore"), Slot("2", "Ore"), Slot("3", "Tea"), Slot("4", "Gone")],
        };

        // Random store slots match by _id, since two may sell the same Ore. Other records match by
        // commodity: Tea 5 takes the place of 3, and the replaced record is returned.
        Assert.Equal("2", store.SyncRecordUpdate(Slot("2", "Ore"))?._id);
        Assert.Equal("3", store.SyncRecordUpdate(Slot("5", "Tea"))?._id);
        // An answer without records changes nothing. One with records drops both Ore slots and
        // appends its own, leaving Tea and the unknown Gone in place.
        store.OnResetRandomStore(new());
        Assert.Equal(4, store.Records.Count);
        store.OnResetRandomStore(new() { Records = [Slot("6", "Ore")] });
        Assert.Equal(["5", "4", "6"], store.Records.Select(record => record._id));

        Advance(TimeSpan.FromHours(1));
        // After an hour the store may be reset for free as a whole, but a slot does not reset its
        // own count.
        Assert.True(store.Records[2].CanRandomStoreFreeReset);
        Assert.False(store.Records[2].ProcessResetCount());

        static CommodityRecord Slot(string id, string commodity) => CommodityRecord.CreateRecord(id, commodity);
    }

    [Theory]
    [InlineData(2, "Rare Common Common Common")]
    [InlineData(1, "Rare")]
    public void ARandomStoreRollsTheGoodsOfItsLevelAndRareOnesOnce(int level, string goods)
    {
        // Rare's weight swamps Common's 1, so it comes first; IsRandomOnce then bars it and Common
        // fills the rest of the four. At level 1 Common's LV of 2 shuts it out, and the list ends
        // after one entry.
        Commodities("ID@Store@LV@Rate@IsRandomOnce\nCommon@SecretShop@2@1@\nRare@SecretShop@0@1000000@1");
        Assert.Equal(
            goods,
            string.Join(
                ' ',
                StoreStaticData
                    .RandomCommodityList(RandomStoreLevelStaticData.LobbyRandomStore!, level, null)
                    .Select(row => row.ID)
            )
        );
    }

    [Theory]
    [InlineData(12, 64, false)]
    [InlineData(12, 65, true)]
    [InlineData(13, 99, false)]
    [InlineData(0, 99, false)]
    public void TheRandomStoreRisesWithTheAccount(int storeLevel, int accountLevel, bool canRise) =>
        Assert.Equal(
            canRise,
            RandomStoreLevelStaticData.CanAccountUpgrade(
                new() { LobbyStoreLV = storeLevel },
                new() { LV = accountLevel }
            )
        );

    /// <summary>
    /// Reaching a threshold exactly is enough: 300 gives 2, while 299 gives 1.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    [InlineData(999, 3)]
    public void ACraftsGradeIsTheThresholdsReached(int score, int grade) =>
        Assert.Equal(grade, new CraftStaticData { LVScores = "100~300~600" }.GetGrade(score));

    [Fact]
    public void PaidGoldIsTrackedOnlyWhileThereIsOneBatch()
    {
        var gold = new RealGoldContainer();

        // A new batch list is taken as it stands, so the 5 gold in the same call is not deducted.
        // Without a list only gold is deducted: 100 - 30 = 70, the money being ignored.
        gold.OnUpdate([new() { Count = 100 }], [DropItem.CreateTempGoledItem(5)]);
        gold.OnUpdate(null, [DropItem.CreateTempMoneyItem(9), DropItem.CreateTempGoledItem(30)]);
        Assert.Equal(70, Assert.Single(gold.List!).Count);
        gold.OnUpdate(null, [DropItem.CreateTempGoledItem(70)]);
        Assert.Empty(gold.List!);

        // With two batches a deduction is not split between them; the list becomes null.
        gold.OnUpdate([new(), new()], []);
        gold.OnUpdate(null, [DropItem.CreateTempGoledItem(1)]);
        Assert.Null(gold.List);
    }

    private static void Commodities(string table) => Table<CommodityStaticData>(table);

    /// <summary>
    /// The invariant culture makes the dates parse alike whatever the machine's regional settings.
    /// </summary>
    private static DateTime TimeOf(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    private CommodityRecord Record(string id) => account.StoreRecordContainer.GetNewCommodityRecordByStaticID(id);
}

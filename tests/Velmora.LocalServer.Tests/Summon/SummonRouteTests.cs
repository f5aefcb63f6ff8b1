/*
 * Logs a player in with a chosen stock of items, sends summon requests through the store, record
 * and history routes, and then reads both the answer and the stored account. Item "5" pays for the
 * normal and pick-up draws and item "7" for the twin one, while item "69" collects mileage from
 * draws and is spent on a summon of its own. Each test sets its own balances in `LogIn`, so the
 * sums it expects follow from the numbers given there. The small builders at the end shape the
 * requests, and `AssertRefused` names the error that a refused one must bring.
 */
namespace Velmora.LocalServer.Tests.Summon;

public sealed class SummonRouteTests : RouteTest
{
    private static readonly Route Buy = StoreRoutes.BuyCommodity;

    [Fact]
    public void ATenDrawSpendsTenTicketsGivesTenAndWritesTenHistoryLines()
    {
        LogIn(adjust: it => it.SetCount("5", 12));
        // These counts are taken before the draw because the account need not start empty. A draw
        // may give a Warden or an artifact, so only the sum of both is predictable: it must grow
        // by ten, however the ten are split.
        var (roles, artifacts, miles) = (
            Account.RoleDataContainer.Roles.Count,
            Account.Artifacts.Datas.Count,
            Account.ItemContainer.GetItemCount("69")
        );

        var result = Call<BuyCommodityResult>(Buy, Draw("NormalSummon", 10));

        Assert.Equal(10, result.Drop.Items.Count(entry => entry.RoleData is not null || entry.Artifact is not null));
        // Of 12 tickets 2 are left, so the day's free draw does not make a batch of ten cheaper.
        Assert.Equal(2, Account.ItemContainer.GetItemCount("5"));
        Assert.Equal(miles + 10, Account.ItemContainer.GetItemCount("69"));
        Assert.Equal(roles + artifacts + 10, Account.RoleDataContainer.Roles.Count + Account.Artifacts.Datas.Count);
        var logs = Call(SummonLogRoutes.QuerySummonLogs, History("NormalSummon")).Logs;
        Assert.Equal(10, logs.Count);
        // The history is asked for by commodity, so lines written for one summon must not show up
        // under another.
        Assert.Empty(Call(SummonLogRoutes.QuerySummonLogs, History("MorrowPickUp")).Logs);
    }

    [Fact]
    public void TheDayFreeDrawCostsNothingAndTheNextOneNeedsATicket()
    {
        // With no tickets at all, the first draw can only pass as the free one. The second must
        // then fail for want of a ticket, and the buy count of 1 shows that the refused request
        // was not counted.
        LogIn(adjust: it => it.SetCount("5", 0));
        Call<BuyCommodityResult>(Buy, Draw("NormalSummon", 1));
        AssertRefused("NotEnoughItem", Buy, Draw("NormalSummon", 1));
        Assert.Equal(1, Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("NormalSummon").BuyCount);
    }

    [Theory]
    [InlineData("NormalSummon", 11, "BadRequest")]
    [InlineData("NormalSummon", 0, "BadRequest")]
    [InlineData("SummonNewbie", 10, "BadRequest")]
    [InlineData("TwinMoonSummon", 1, "SummonTargetNotChosen")]
    [InlineData("TrioSummon", 1, "SummonTargetNotChosen")]
    [InlineData("NoSuchSummon", 1, "NotOnSale")]
    public void ADrawIsRefusedAndNothingIsSpent(string commodityID, int count, string error)
    {
        // Both currencies are well stocked, so no case can fail for lack of tickets. The unchanged
        // 50 and 50 prove that the refusal comes before any payment.
        LogIn(adjust: it =>
        {
            it.SetCount("5", 50);
            it.SetCount("7", 50);
        });
        AssertRefused(error, Buy, Draw(commodityID, count));
        Assert.Equal((50, 50), (Account.ItemContainer.GetItemCount("5"), Account.ItemContainer.GetItemCount("7")));
    }

    [Fact]
    public void ThePickUpGuaranteeFiresOnItsEightiethDraw()
    {
        LogIn(adjust: it => it.SetCount("5", 100));
        Call<BuyCommodityResult>(Buy, Draw("MorrowPickUp", 1));
        // The counter is set by hand to 79 so that the next draw is the eightieth. That draw must
        // give H090 and put the counter back to 0.
        Edit(it =>
            it.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("MorrowPickUp").GuaranteedCount = 79
        );

        var result = Call<BuyCommodityResult>(Buy, Draw("MorrowPickUp", 1));

        Assert.Equal("H090", result.Drop.Items.Single().RoleData?.StaticID);
        Assert.Equal(0, result.CommodityRecord!.GuaranteedCount);
    }

    [Fact]
    public void AMultiSelectSummonTakesItsPicksFromThePoolAndKeepsThemOnceDrawn()
    {
        LogIn(adjust: it => it.SetCount("5", 10));
        var route = StoreRoutes.SelectSummonRole;
        AssertRefused("NotInPool", route, Pick("TrioSummon", "H012"));
        // Three picks fill the summon, so the fourth is turned away although H090 is in the pool,
        // as its later acceptance shows. Taking H023 out leaves two, and a draw is refused until
        // the third place is filled again.
        foreach (var role in new[] { "H047", "H022", "H023" })
            Call<BuyCommodityResult>(route, Pick("TrioSummon", role));
        AssertRefused("TooManyChosen", route, Pick("TrioSummon", "H090"));
        Call(StoreRoutes.DeleteSelectSummonRole, Pick("TrioSummon", "H023"));
        AssertRefused("SummonTargetNotChosen", Buy, Draw("TrioSummon", 1));
        Call<BuyCommodityResult>(route, Pick("TrioSummon", "H090"));

        Call<BuyCommodityResult>(Buy, Draw("TrioSummon", 1));

        // The first draw closes the choice. The stored order also shows that a removal closes the
        // gap and a new pick goes to the end: H047, H022, then H090.
        AssertRefused("ChoiceClosed", StoreRoutes.DeleteSelectSummonRole, Pick("TrioSummon", "H090"));
        var record = Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("TrioSummon");
        Assert.Equal(["H047", "H022", "H090"], record.SummonRoleIDs);
    }

    [Fact]
    public void AMultiMysticSummonAimsAtOneRoleOfItsPool()
    {
        LogIn(adjust: it => it.SetCount("7", 10));
        var route = StoreRoutes.ClearAllAndSelectSummonRole;
        Call<BuyCommodityResult>(route, Pick("TwinMoonSummon", "H047"));
        // Here a second pick replaces the first instead of joining it, so only H090 remains.
        var record = Call<BuyCommodityResult>(route, Pick("TwinMoonSummon", "H090")).CommodityRecord!;
        Assert.Equal(["H090"], record.SummonRoleIDs);
        AssertRefused("NotInPool", route, Pick("TwinMoonSummon", "H022"));
        Call<BuyCommodityResult>(Buy, Draw("TwinMoonSummon", 1));
        Assert.Equal(9, Account.ItemContainer.GetItemCount("7"));
    }

    [Fact]
    public void ASelectiveBatchIsShownRecordedAndOnlyTheChosenOneGiven()
    {
        LogIn();
        var roles = Account.RoleDataContainer.Roles.Count;
        var first = Call<BuyCommodityResult>(Buy, Draw("SummonNewbie", 1));
        // A draw of this summon is a batch of ten that is only shown: the entries are in
        // `VirtualDrop`, and `Drop` stays empty until a batch is taken.
        Assert.Equal(10, first.VirtualDrop.Items.Count);
        Assert.Empty(first.Drop.Items);
        var request = new SummonRecordRequest { CommodityID = "SummonNewbie" };
        Call(SelectiveSummonRecordRoutes.RecordDropResult, request);
        AssertRefused("AlreadyRecorded", SelectiveSummonRecordRoutes.RecordDropResult, request);
        Call<BuyCommodityResult>(Buy, Draw("SummonNewbie", 1));
        // Two batches have been drawn by now and they are numbered from 1, so 3 is the first
        // number that does not exist.
        AssertRefused("NoSuchBatch", SelectiveSummonRecordRoutes.DropSummonRecord, Take(3));

        var taken = Call(SelectiveSummonRecordRoutes.DropSummonRecord, Take(1));

        Assert.True(taken.SelectiveSummonRecord!.Rewarded);
        // Both sides are sorted because only the contents matter, not the order. The shown entries
        // carry a static ID, while the given ones carry a Warden or an artifact to read it from.
        var kept = first.VirtualDrop.Items.Select(entry => entry.ItemStaticDataID).Order();
        Assert.Equal(
            kept,
            taken.Drop.Items.Select(entry => entry.RoleData?.StaticID ?? entry.Artifact?.StaticID).Order()
        );
        // Only entries of the role type add to the Wardens, and each adds one, even if the batch
        // holds the same kind twice.
        Assert.Equal(
            roles + first.VirtualDrop.Items.Count(entry => entry.ItemStaticData?.ItemType == EItemType.Role),
            Account.RoleDataContainer.Roles.Count
        );
        // Taking one batch ends the summon: no further draw is possible, and the second batch can
        // no longer be claimed.
        AssertRefused("SummonTaken", Buy, Draw("SummonNewbie", 1));
        AssertRefused("NothingDrawn", SelectiveSummonRecordRoutes.DropSummonRecord, Take(2));
    }

    [Fact]
    public void MileagePointsFromDrawsBuyTheMilestoneWarden()
    {
        // A balance of 39 is refused. After the grant the purchase passes and leaves 0, so it
        // takes the whole balance.
        LogIn(adjust: it => it.SetCount("69", 39));
        AssertRefused("NotEnoughItem", Buy, Draw("SummonMile", 1));
        Edit(it => it.Grant("69"));
        var result = Call<BuyCommodityResult>(Buy, Draw("SummonMile", 1));
        Assert.Equal("H022", result.Drop.Items.Single().RoleData?.StaticID);
        Assert.Equal(0, Account.ItemContainer.GetItemCount("69"));
    }

    [Fact]
    public void TheTutorialDrawIsFreeHappensOnceAndCountsAsTheDaysFreeDraw()
    {
        LogIn(adjust: it => it.SetCount("5", 0));
        var route = StoreRoutes.NormalSummonTutorial;
        var result = Call<NormalSummonTutorialResult>(route, Draw("NormalSummon", 1));
        Assert.Equal("H017", result.Drop.Items.Single(item => item.RoleData is not null).RoleData!.StaticID);
        Assert.Equal(TutorialStaticData.NormalSummonTutorialID, result.TutorialInfo?.ID);
        var record = result.CommodityRecord!;
        // No free draw is left, one mileage point has been earned, and the ticket count is still
        // 0, so the tutorial draw was not charged.
        Assert.Equal(
            (0, 1L, 0L),
            (
                record.GetNowCanFreeBuyCount(record.GetFreeBuyStatuses(Account)),
                Account.ItemContainer.GetItemCount("69"),
                Account.ItemContainer.GetItemCount("5")
            )
        );
        AssertRefused("TutorialPassed", route, Draw("NormalSummon", 1));
    }

    [Fact]
    public void TheHistoryKeepsItsNewestTwoHundred()
    {
        LogIn(adjust: it => it.SetCount("5", 210));
        // 21 batches of ten use up the 210 tickets and write 210 lines, which is more than the
        // history keeps.
        for (var draws = 0; draws < 21; draws++)
            Call<BuyCommodityResult>(Buy, Draw("NormalSummon", 10));
        var logs = Call(SummonLogRoutes.QuerySummonLogs, History("NormalSummon")).Logs;
        Assert.Equal(SummonLog.LimitCount, logs.Count);
        // Each line is compared with its neighbour to prove that the newest comes first. Equal
        // times are allowed, since draws of one batch may share a moment.
        Assert.True(logs.Zip(logs.Skip(1)).All(pair => pair.First.Time >= pair.Second.Time));
    }

    private static BuyCommodityRequest Draw(string commodityID, int count) =>
        new()
        {
            Record = new() { StaticID = commodityID },
            Count = count,
        };

    private static BuyCommodityRequest Pick(string commodityID, string roleID) =>
        new()
        {
            Record = new() { StaticID = commodityID },
            SelectRoleID = roleID,
        };

    private static SummonLogRequest History(string commodityID) => new() { CommodityStaticID = commodityID };

    private static SummonRecordRequest Take(int number) =>
        new() { CommodityID = "SummonNewbie", RecordNumber = number };
}

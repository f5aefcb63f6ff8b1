/*
 * Runs the summon store: paid draws, the mileage reward and the tutorial's free draw. Each path
 * checks that the row is on sale or known, takes the account's record from OwnRecord and raises
 * its counts before anything is drawn or delivered. Ordinary and tutorial draws end in GrantDraws,
 * which grants and logs them, while a selective draw is stored in a SelectiveSummonRecord and only
 * shown. Payment goes through Pay, which the tutorial skips.
 */
namespace Velmora.LocalServer.Store;

public sealed partial class StoreHandler
{
    /// <summary>The most draws that one purchase may ask for.</summary>
    public const int MostDraws = 10;

    /// <summary>A commodity of the summon store that draws, rather than one that sells its item (the mileage reward).</summary>
    private static bool IsDraw(CommodityStaticData row) => row.IsSummon && row.Drops.Length > 0;

    private BuyCommodityResult BuySummon(BuyCommodityRequest inRequest, CommodityStaticData row)
    {
        var count = inRequest.Count;
        Require(IsSummonOnSale(row), NotOnSale);
        // A selective summon keeps a single batch in its record, so it is bought one at a time;
        // other summons take 1 to 10.
        Require(count is >= 1 and <= MostDraws && (count == 1 || !row.IsSelectiveSummon));
        var record = OwnRecord(row);
        Require(record.GetNowCanBuyCount(Account.VIPInfo, count) == count, "No Count");
        RequireTargets(row, record);
        var selective = row.IsSelectiveSummon ? OwnSelectiveRecord(row) : null;
        // Tested before Pay, so a selective summon already rewarded costs nothing. For other
        // summons the value is null, which passes.
        Require(selective is not { Rewarded: true }, "SummonTaken");

        // Pay works on the record's free draws and price, so the targets and limits above must
        // have passed first.
        Pay(record, count, inRequest.SelcetCostItemID);
        (record.BuyCount, record.LastBuyTime) = (record.BuyCount + count, TimeHelper.NowTime);
        Count(EQuestCondition.BuyCommodity, count, row.ID);
        // Extras scale with the draws: an extra of 5 points gives 50 for a purchase of 10. A row
        // without extras skips the loop.
        foreach (var extra in row.ExtraDropInfo?.Items ?? [])
            Grant(extra.StaticID, extra.Count * count);

        var result = new BuyCommodityResult { CommodityRecord = record };
        if (selective is not null)
        {
            // A selective batch is only shown; it is given when the player takes it.
            var batch = SummonDraw.DrawBatch(record, Schedule);
            // Each new batch overwrites the previous one in the record. Entries are turned into
            // show-only copies where one can be made; otherwise the drawn entry itself is shown.
            selective.NowDropResult = new()
            {
                Items = batch.ConvertAll(entry =>
                    DropItem.CreateShowOnlyDropReward(entry.ItemStaticDataID ?? "", entry.Count) ?? entry
                ),
            };
            result.SelectiveSummonRecord = selective;
            result.VirtualDrop = selective.NowDropResult;
        }
        else
            GrantDraws(row, SummonDraw.Draw(record, count, Schedule));
        return Answer(result, EServerEvent.BuyCommodity);
    }

    /// <summary>The reward that the points which draws give are spent on.</summary>
    private BuyCommodityResult BuyMileage(BuyCommodityRequest inRequest, CommodityStaticData row)
    {
        var count = inRequest.Count;
        Require(IsSummonOnSale(row), NotOnSale);
        Require(count is >= 1 and <= MostDraws);
        var record = OwnRecord(row);
        Require(record.GetNowCanBuyCount(Account.VIPInfo, count) == count, "No Count");
        Pay(record, count, inRequest.SelcetCostItemID);
        (record.BuyCount, record.LastBuyTime) = (record.BuyCount + count, TimeHelper.NowTime);
        // Unlike a draw, this goes through the ordinary delivery of items, so nothing is written
        // to the summon log.
        Deliver(row, count);
        Count(EQuestCondition.BuyCommodity, count, row.ID);
        return Answer(new BuyCommodityResult { CommodityRecord = record }, EServerEvent.BuyCommodity);
    }

    /// <summary>The tutorial's first draw, from its own drop and at no cost, once.</summary>
    public NormalSummonTutorialResult NormalSummonTutorial(BuyCommodityRequest inRequest)
    {
        Require(inRequest.CommodityStaticID == CommodityStaticData.NormalSummonCommodityID, Refusal.BadRequest);
        // This check and PassTutorial at the end work on the same tutorial id; together they keep
        // the draw from being given twice.
        Require(
            !Account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.NormalSummonTutorialID),
            "TutorialPassed"
        );
        var row = CommodityStaticData.GetStaticData(CommodityStaticData.NormalSummonCommodityID);
        Require(row is not null, NotOnSale);
        var record = OwnRecord(row);
        // It counts as the draw that the player was shown: it takes a waiting free draw and earns the draw's points.
        if (record.GetNowCanFreeBuyCount(record.GetFreeBuyStatuses(Account)) >= 1)
            record.FreeBuyCount += 1;
        (record.BuyCount, record.LastBuyTime) = (record.BuyCount + 1, TimeHelper.NowTime);
        Count(EQuestCondition.BuyCommodity, 1, row.ID);
        foreach (var extra in row.ExtraDropInfo?.Items ?? [])
            Grant(extra.StaticID, extra.Count);
        // The drop comes from the tutorial's own id, but the log entry names the normal summon's
        // row.
        GrantDraws(row, DropStaticData.DropItems(PublicVariableStaticData.NormalSummonTutorialDropID, Schedule).Items);
        var passed = PassTutorial(TutorialStaticData.NormalSummonTutorialID);
        return Answer(new NormalSummonTutorialResult { CommodityRecord = record, TutorialInfo = passed });
    }

    /// <summary>
    /// Needs a summon store, an open activity and the account level. It asks CheckIsActivitOpen,
    /// whereas IsOnSale for ordinary goods also accepts an activity that remains.
    /// </summary>
    private bool IsSummonOnSale(CommodityStaticData row) =>
        row.StoreStaticData?.Type is EStoreType.Summon
        && row.CheckIsActivitOpen(Schedule)
        && Account.Info.LV >= row.AccountLv;

    /// <summary>A summon that aims at chosen roles draws only once they are chosen.</summary>
    private static void RequireTargets(CommodityStaticData row, CommodityRecord record)
    {
        // With MaxSelectCount 2, one chosen role is refused and two pass. A row without a setting
        // is not held to this count.
        if (row.IsMultiSelectSummon && row.SummonFunctionSetting is { } setting)
            Require(record.SummonRoleIDs.Count >= setting.MaxSelectCount, "SummonTargetNotChosen");
        if (row.IsMultiMysticSummon)
            Require(SummonDraw.MysticTargetID(record).Length > 0, "SummonTargetNotChosen");
    }

    /// <summary>
    /// A newly made record is handed to the container before it is returned, so the batch that
    /// BuySummon writes into it belongs to the account.
    /// </summary>
    private SelectiveSummonRecord OwnSelectiveRecord(CommodityStaticData row)
    {
        var records = Account.SelectiveSummonRecordContainer;
        if (records.GetSelectiveSummonRecord(row.ID) is { } known)
            return known;
        var made = SelectiveSummonRecord.CreatRecord(Database.NewID(), row.ID);
        records.OnRecordUpdate(made);
        return made;
    }

    /// <summary>
    /// The log is written after the grants and receives the whole list, so one purchase is logged
    /// in one call.
    /// </summary>
    private void GrantDraws(CommodityStaticData row, List<DropItem> drawn)
    {
        foreach (var entry in drawn)
            Grant(entry);
        SummonLogBook.Write(Database, Account.ID, row, drawn);
    }
}

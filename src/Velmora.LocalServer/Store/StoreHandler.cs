namespace Velmora.LocalServer.Store;

/// <summary>Sells goods for items, within their limits.</summary>
public sealed partial class StoreHandler : RouteHandler
{
    private const string NotOnSale = "NotOnSale";

    public BuyCommodityResult BuyCommodity(BuyCommodityRequest inRequest)
    {
        var (row, count) = (inRequest.CommodityStaticData, inRequest.Count);
        Require(row is not null && IsOnSale(row), NotOnSale);
        Require(count is >= 1 and <= CommodityStaticData.Maximum_BuyCommondity);
        Require(count == 1 || row.CanDropItemStack(Schedule));
        Require(!row.IsUniqueAndOwned(Account), "AlreadyOwned");

        var record = OwnRecord(row);
        Require(record.GetNowCanBuyCount(Account.VIPInfo, count) == count, "No Count");
        Pay(record, count, inRequest.SelcetCostItemID);
        (record.BuyCount, record.LastBuyTime) = (record.BuyCount + count, TimeHelper.NowTime);
        Deliver(row, count);
        Count(EQuestCondition.BuyCommodity, count, row.ID);
        return Answer(new BuyCommodityResult { CommodityRecord = record }, EServerEvent.BuyCommodity);
    }

    // TODO(MainStorePanel): the other kinds of store, each with its own conditions.
    private bool IsOnSale(CommodityStaticData row) =>
        row.StoreStaticData is { Type: EStoreType.Main } store
        && store.GetCommodityList(Schedule).Contains(row)
        && Schedule.IsActivityOpenOrRemain(row.ActivityID)
        && Account.Info.LV >= row.AccountLv
        && !row.GetCostInfo("").HasRealGold;

    /// <summary>The account's record of a commodity, made if there is none, in the present period.</summary>
    private CommodityRecord OwnRecord(CommodityStaticData row)
    {
        var record = Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID);
        if (record._id == "")
        {
            record._id = Database.NewID();
            Account.StoreRecordContainer.Records.Add(record);
        }
        record.ProcessResetCount();
        return record;
    }

    private void Pay(CommodityRecord record, int count, string? chosenCurrencyID)
    {
        if (record.GetNowCanFreeBuyCount(record.GetFreeBuyStatuses(Account)) >= count)
        {
            record.FreeBuyCount += count;
            return;
        }
        var cost = record.GetReducedCostFor(Account, "");
        if (record.StaticData!.IsSelectCostType)
            cost.Items =
            [
                cost.Items.Find(price => price.StaticID == chosenCurrencyID) ?? throw new Refusal(Refusal.BadRequest),
            ];
        Spend(cost, count);
    }

    private void Deliver(CommodityStaticData row, int count)
    {
        if (!row.CanDropItemStack(Schedule))
            RequireBagRoom();
        if (row.GetItemID(Account.StoreRecordContainer) is not "" and var itemID)
        {
            Grant(itemID, (long)row.ItemCount * count);
            Count(EQuestCondition.BuyItemCount, int.CreateSaturating((long)row.ItemCount * count), itemID);
        }
        if (row.Drops != "")
            Grant(
                DropResult.CreateMergeDropResult(
                    Enumerable.Range(0, count).Select(_ => DropStaticData.DropItems(row.Drops, Schedule))
                )
            );
        foreach (var extra in row.ExtraDropInfo?.Items ?? [])
            Grant(extra.StaticID, extra.Count * count);
    }
}

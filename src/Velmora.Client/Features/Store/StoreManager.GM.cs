namespace Velmora.Client.Features.Store;

public sealed partial class StoreManager
{
    public void GMResetRandomStoreLV(int inLV, Reply<LevelUpRandomStoreResult>? inCallback) =>
        Call("StoreHandler.GMResetRandomStoreLV", new JObject { ["LobbyStoreLV"] = inLV })
            .Merge(inCallback, before: TakeLevel);

    public void GMResetAllRecord(Reply<StoreRecordContainer>? inCallback) =>
        Call("StoreHandler.GMResetAllRecord", new BuyCommodityRequest()).Then(inCallback, ReplaceRecords);

    public void GMResetRecord(string inCommodityStaticID, Reply<StoreRecordContainer>? inCallback) =>
        Call("StoreHandler.GMResetRecord", new JObject { ["StaticID"] = inCommodityStaticID })
            .Then(inCallback, ReplaceRecords);

    public void GMAddRecordLastResetTime(
        string inCommodityID,
        ECommodityResetCountType inCountType,
        int inTime,
        Action<WWWError?>? inCallback
    ) =>
        Call(
                "StoreHandler.GMAddLastResetTime",
                new JObject
                {
                    ["RecordID"] = RecordIDOf(inCommodityID),
                    ["CountType"] = (int)inCountType,
                    ["AddTime"] = inTime,
                }
            )
            .Then<CommodityRecord>(inCallback, TakeRecord);

    public void GMPopGift(string inCommodityID, Action<WWWError?>? inCallback) =>
        Call("StoreHandler.GMPopGift", new JObject { ["RecordID"] = RecordIDOf(inCommodityID) })
            .Then<CommodityRecord>(inCallback, TakeRecord);

    public void GMSetActivityRecordResetTime(string inActivityID, Action<WWWError?>? inCallback) =>
        Call("ActivityRecordHandler.GMSetActivityRecordResetTime", new JObject { ["ActivityID"] = inActivityID })
            .Then<ActivityRecordData>(inCallback);

    private string RecordIDOf(string commodityID) =>
        StoreRecordContainer.GetNewCommodityRecordByStaticID(commodityID)._id;

    private void ReplaceRecords(StoreRecordContainer records) => AccountData.StoreRecordContainer = records;
}

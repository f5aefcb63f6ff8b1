/*
 * Sends the GM requests that alter store state on the server and puts the replies into the local
 * account data. Replies with a whole container replace the present one, those with one record go
 * through TakeRecord, and the level reply shares TakeLevel with the normal level-up.
 */
namespace Velmora.Client.Features.Store;

public sealed partial class StoreManager
{
    public void GMResetRandomStoreLV(int inLV, Reply<LevelUpRandomStoreResult>? inCallback) =>
        Call(StoreRoutes.GMResetRandomStoreLV, new JObject { ["LobbyStoreLV"] = inLV })
            .Merge(inCallback, before: TakeLevel);

    public void GMResetAllRecord(Reply<StoreRecordContainer>? inCallback) =>
        Call(StoreRoutes.GMResetAllRecord, new BuyCommodityRequest()).Then(inCallback, ReplaceRecords);

    /// <summary>
    /// Names one commodity, yet the reply is a whole container, so all local records are replaced
    /// and not just this one.
    /// </summary>
    public void GMResetRecord(string inCommodityStaticID, Reply<StoreRecordContainer>? inCallback) =>
        Call(StoreRoutes.GMResetRecord, new JObject { ["StaticID"] = inCommodityStaticID })
            .Then(inCallback, ReplaceRecords);

    public void GMAddRecordLastResetTime(
        string inCommodityID,
        ECommodityResetCountType inCountType,
        int inTime,
        Action<WWWError?>? inCallback
    ) =>
        Call(
                StoreRoutes.GMAddLastResetTime,
                new JObject
                {
                    ["RecordID"] = RecordIDOf(inCommodityID),
                    ["CountType"] = (int)inCountType,
                    ["AddTime"] = inTime,
                }
            )
            .Then(inCallback, TakeRecord);

    public void GMPopGift(string inCommodityID, Action<WWWError?>? inCallback) =>
        Call(StoreRoutes.GMPopGift, new JObject { ["RecordID"] = RecordIDOf(inCommodityID) })
            .Then(inCallback, TakeRecord);

    public void GMSetActivityRecordResetTime(string inActivityID, Action<WWWError?>? inCallback) =>
        Call(ActivityRecordRoutes.GMSetActivityRecordResetTime, new JObject { ["ActivityID"] = inActivityID })
            .Then(inCallback);

    /// <summary>
    /// Goes from a commodity's static ID to the ID of the account's own record, which the RecordID
    /// field of these requests carries. GMResetRecord sends the static ID instead.
    /// </summary>
    private string RecordIDOf(string commodityID) =>
        StoreRecordContainer.GetNewCommodityRecordByStaticID(commodityID)._id;

    /// <summary>
    /// StoreRecordContainer reads the account data on each access, so this class works with the new
    /// container from here on.
    /// </summary>
    private void ReplaceRecords(StoreRecordContainer records) => AccountData.StoreRecordContainer = records;
}

/*
 * Looks up purchase records by commodity, store or activity and merges in the records that the
 * server sends back. Lookups by commodity fill gaps with unstored records, while lookups by store
 * return only held ones. SyncRecordUpdate replaces single records, and OnResetRandomStore swaps a
 * whole store's goods.
 */
namespace Velmora.Game.Store.Purchases;

/// <summary>The purchase records of an account or a guild.</summary>
public sealed class StoreRecordContainer
{
    public List<CommodityRecord> Records = [];

    /// <summary>The held record, or else a fresh one that is not stored.</summary>
    public CommodityRecord GetNewCommodityRecordByStaticID(string inStaticID) =>
        Records.Find(record => record.StaticID == inStaticID) ?? CommodityRecord.CreateRecord("", inStaticID);

    /// <summary>The current state of a record that a screen has kept.</summary>
    public CommodityRecord? GetRefreshCommodityRecord(CommodityRecord inRecord) =>
        string.IsNullOrEmpty(inRecord._id)
            ? GetNewCommodityRecordByStaticID(inRecord.StaticID)
            : Records.Find(record => record._id == inRecord._id);

    /// <summary>
    /// Gives one record per row, in the order of the rows. Records made here for missing
    /// commodities are not added to the list, so changes to them are not kept.
    /// </summary>
    public List<CommodityRecord> GetCommodityRecords(IEnumerable<CommodityStaticData> inCommodities) =>
        [.. inCommodities.Select(row => GetNewCommodityRecordByStaticID(row.ID))];

    public List<CommodityRecord> GetCommodityRecordsByActivity(string inActivityID) =>
        GetCommodityRecords(CommodityStaticData.GetCommodityListByActivityID(inActivityID));

    /// <summary>
    /// The commodity itself comes first, then its extras: A with extras B and C gives the records
    /// of A, B and C. An unknown ID gives just its own record.
    /// </summary>
    public List<CommodityRecord> GetSameGroupRecordsByStaticID(string inStaticID) =>
        [
            .. (CommodityStaticData.GetStaticData(inStaticID)?.ExtraCommodityIDList ?? [])
                .Prepend(inStaticID)
                .Select(GetNewCommodityRecordByStaticID),
        ];

    public List<CommodityRecord> GetCommodityRecordListByStore(string inStoreID) =>
        GetCommodityRecordListByStores([inStoreID]);

    /// <summary>
    /// The store is taken from the commodity's row, not from the record's own Store field, so
    /// records whose row is unknown are left out.
    /// </summary>
    public List<CommodityRecord> GetCommodityRecordListByStores(IReadOnlyCollection<string> inStoreIDs) =>
        Records.FindAll(record => record.StaticData is { } row && inStoreIDs.Contains(row.Store));

    public CommodityRecord? GetFirstCommodityRecordByStore(string inStoreID) =>
        GetFirstCommodityRecordByStores([inStoreID]);

    public CommodityRecord? GetFirstCommodityRecordByStores(IReadOnlyCollection<string> inStoreIDs) =>
        GetCommodityRecordListByStores(inStoreIDs).FirstOrDefault();

    /// <summary>
    /// With no record of the store, the answer lies RandomStoreFreeResetHour hours before now, the
    /// same span that NextFreeResetTime adds, as if a period had just run its full length twice
    /// over.
    /// </summary>
    public DateTime GetNextLobbyStoreResetTime(string inStoreID) =>
        GetFirstCommodityRecordByStore(inStoreID)?.NextFreeResetTime
        ?? TimeHelper.NowTime.AddHours(-CommodityStaticData.RandomStoreFreeResetHour);

    /// <summary>Stores a record and answers the one it replaces. A random store can offer one commodity in several slots.</summary>
    public CommodityRecord? SyncRecordUpdate(CommodityRecord? inRecord) =>
        inRecord switch
        {
            null => null,
            { StaticData.IsInRandomStore: true } => Records.Upsert(inRecord, record => record._id),
            _ => Records.Upsert(inRecord, record => record.StaticID),
        };

    public void OnResetRandomStore(ResetRandomStoreResult? inResult)
    {
        // An empty result names no store, so the held goods stay as they are.
        if (inResult is not { Records.Count: > 0 })
            return;

        foreach (var unknown in Records.Where(record => record.StaticData is null))
            DLogger.Log($"StoreID為null:{unknown.StaticID}");

        // The first new record decides the store for the whole result.
        var store = inResult.Store;
        // The store's old goods all go, even when the new roll has fewer slots. Records without a
        // row have a null store, so they are logged above but kept.
        Records = [.. Records.Where(record => record.StaticData?.Store != store), .. inResult.Records];
    }
}

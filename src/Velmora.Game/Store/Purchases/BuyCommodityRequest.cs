/*
 * Carries a purchase to the server, and also serves the summon-pick and tutorial routes in
 * StoreRoutes. The factory methods fill in the record plus a count or an index, and the other
 * fields keep their defaults unless the caller sets them. The commodity's IDs and row are read
 * from Record, so they follow whatever record is set.
 */
namespace Velmora.Game.Store.Purchases;

/// <summary>A purchase, or a change of the roles picked for a summon.</summary>
public sealed class BuyCommodityRequest
{
    public CommodityRecord? Record;
    public int Count = 1;
    public CommodityExtraInfo? ExtraInfo;
    public string? SelcetCostItemID;
    /// <summary>
    /// Stays at -1 unless a caller picks an entry, as CreateCustomRequest does, so 0 is a real
    /// index.
    /// </summary>
    public int ItemIndex = -1;
    public ELoginType LoginType = ELoginType.ID_Password;
    public bool NewTavoria;
    public string? OrderID;
    public string? Platform = "Android";
    public string SelectRoleID = "";
    public string? Token;

    /// <summary>
    /// Without a record both IDs are empty and the row is null, so callers need not check Record
    /// first.
    /// </summary>
    public string CommodityStaticID => Record?.StaticID ?? "";
    public string RecordID => Record?._id ?? "";
    public CommodityStaticData? CommodityStaticData => Record?.StaticData;

    public static BuyCommodityRequest CreateNormalRequest(CommodityRecord inRecord) => new() { Record = inRecord };

    public static BuyCommodityRequest CreateCountRequest(CommodityRecord inRecord, int inCount) =>
        new() { Record = inRecord, Count = inCount };

    public static BuyCommodityRequest CreateCustomRequest(CommodityRecord inRecord, int inIndex) =>
        new() { Record = inRecord, ItemIndex = inIndex };
}

/// <summary>What a purchase has cost and brought.</summary>
public sealed class BuyCommodityResult : ServerBaseResult
{
    public SelectiveSummonRecord? SelectiveSummonRecord;
}

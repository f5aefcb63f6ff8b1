namespace Velmora.Game.Store.Purchases;

/// <summary>Rolls a random store anew, for gold or as the free hourly roll.</summary>
public sealed class ResetRandomStoreRequest
{
    public string StoreID = "";
    public bool IsUseGold;

    public StoreStaticData? StaticData => StoreStaticData.GetStaticData(StoreID);
}

/// <summary>The new goods of a random store.</summary>
public sealed class ResetRandomStoreResult : ServerBaseResult
{
    public List<CommodityRecord> Records = [];
    public DropResult? ResetCost = new();
    public AccountSaveData? AccountSaveData;

    /// <summary>The store that was rolled.</summary>
    public string Store => Records is [var first, ..] ? first.StaticData?.Store ?? first.Store : "";
}

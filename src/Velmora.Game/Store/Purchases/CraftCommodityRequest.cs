namespace Velmora.Game.Store.Purchases;

/// <summary>Crafts a commodity once from the given materials.</summary>
public sealed class CraftCommodityRequest
{
    public string CommodityID = "";
    public string RecordID = "";
    public List<DropItem> CostMaterials = [];

    public CommodityStaticData? CommodityStaticData => CommodityStaticData.GetStaticData(CommodityID);
    public CraftStaticData? CraftStaticData => CraftStaticData.GetStaticData(CommodityID);
}

/// <summary>What a craft has cost and brought.</summary>
public sealed class CraftCommodityResult : ServerBaseResult;

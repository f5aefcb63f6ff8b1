namespace Velmora.Game.Store.Purchases;

/// <summary>Crafts a commodity several times.</summary>
public sealed class MultiCraftCommodityRequest
{
    public string CommodityID = "";
    public string RecordID = "";
    public int MultiCraftCount;
    public List<DropItem> CostMaterials = [];

    public CommodityStaticData? CommodityStaticData => CommodityStaticData.GetStaticData(CommodityID);
    public CraftStaticData? CraftStaticData => CraftStaticData.GetStaticData(CommodityID);
}

/// <summary>What several crafts have cost and brought.</summary>
public sealed class MultiCraftCommodityResult : ServerBaseResult;

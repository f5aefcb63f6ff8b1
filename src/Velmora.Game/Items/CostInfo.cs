namespace Velmora.Game.Items;

/// <summary>A price: the items asked, each with its count.</summary>
public sealed class CostInfo
{
    public List<ItemData> Items = [];

    /// <summary>The price as reward entries, which share its items.</summary>
    public List<DropItem> CostDropItems => DropItem.CreateDropItemList(Items);

    public bool HasRealGold => HasItem(ItemStaticData.RealGoldItemID);

    /// <summary>An empty text is free of charge; a text that is no JSON is logged and gives null.</summary>
    public static CostInfo? CreateCostInfoFromJson(string? inJson) =>
        string.IsNullOrEmpty(inJson) ? new() : StaticDataHelper.LoadJsonData<CostInfo>(inJson);

    public bool HasItem(string inStaticID) => Items.Exists(item => item.StaticID == inStaticID);

    public DropItem? GetDropItem(string inStaticID) =>
        Items.Find(item => item.StaticID == inStaticID) is { } found ? new() { Item = found } : null;
}

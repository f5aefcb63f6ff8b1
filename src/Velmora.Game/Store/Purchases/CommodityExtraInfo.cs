namespace Velmora.Game.Store.Purchases;

/// <summary>The extra options of a purchase.</summary>
public sealed class CommodityExtraInfo
{
    public string? LegendEquipSet;
}

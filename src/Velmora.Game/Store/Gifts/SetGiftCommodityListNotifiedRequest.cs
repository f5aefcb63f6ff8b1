namespace Velmora.Game.Store.Gifts;

/// <summary>Names the gift packs that are ready to pop up, or that have been shown.</summary>
public sealed class SetGiftCommodityListNotifiedRequest
{
    public List<string> CommodityIDs = [];
}

/// <summary>The stored records of the gift packs that are ready to pop up.</summary>
public sealed class SetGiftCommodityListNotifiedResult
{
    public List<CommodityRecord> Records = [];
}

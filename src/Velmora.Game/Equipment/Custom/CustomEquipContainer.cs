/*
 * Update replaces the offer that has the same CommodityID and puts the new one at the end, while
 * the lookup returns null for a commodity without an offer.
 */
namespace Velmora.Game.Equipment.Custom;

/// <summary>The latest equipment offer of each commodity.</summary>
public sealed class CustomEquipContainer
{
    public List<CustomEquipData> List = [];

    public CustomEquipData? GetCustomEquipData(string inCommodityID) =>
        List.Find(offer => offer.CommodityID == inCommodityID);

    public void Update(CustomEquipData inData) => List.ReplaceAtEnd([inData], offer => offer.CommodityID);
}

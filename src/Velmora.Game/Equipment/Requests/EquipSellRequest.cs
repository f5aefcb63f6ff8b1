/*
 * Builds a sale out of pieces: their ids go in the request, and the price is summed over the drop
 * items made from them.
 */
namespace Velmora.Game.Equipment.Requests;

/// <summary>Asks to sell pieces, at the price that the player was shown.</summary>
public sealed class EquipSellRequest
{
    public List<string> IDs = [];
    public int SellPrice;

    public static EquipSellRequest CreateRequest(EquipmentData inEquipment) => CreateRequest([inEquipment]);

    public static EquipSellRequest CreateRequest(List<EquipmentData> inEquipments) =>
        new()
        {
            IDs = inEquipments.ConvertAll(piece => piece._id),
            SellPrice = GetSellPrice(DropItem.CreateDropItemList(inEquipments)),
        };

    /// <summary>
    /// An empty list gives 0; a sum outside the int range is clamped, not wrapped.
    /// </summary>
    public static int GetSellPrice(IEnumerable<DropItem> inItems) =>
        int.CreateSaturating(inItems.Sum(item => item.ConvertToSellMoney()));
}

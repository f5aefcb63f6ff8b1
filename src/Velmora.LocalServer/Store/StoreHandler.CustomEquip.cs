/*
 * Hands over the piece that the player chose from an offer, as the delivery step of BuyGoods once
 * payment is taken, and records its index as sold.
 */
namespace Velmora.LocalServer.Store;

public sealed partial class StoreHandler
{
    /// <summary>A commodity that offers pieces sells the one that the player picked, once.</summary>
    private DropItem DeliverPicked(CommodityStaticData row, int index)
    {
        var offer = CustomEquipHandler.OfferOf(this, row);
        Require(index >= 0 && index < offer.CustomEquipDropList.Count, "NoItemsSelected");
        Require(!offer.IsSold(index) && offer.CustomEquipDropList[index].Equipment is not null, "AlreadySold");
        RequireBagRoom();
        // The bag receives a clone under a new id, and the offer's list keeps its length, so
        // indexes in SoldIndexList keep pointing at the same pieces.
        var piece = offer.CustomEquipDropList[index].Equipment!.Clone();
        (piece._id, piece.IsNew) = (Database.NewID(), true);
        Account.EquipmentContainer.Datas.Add(piece);
        offer.SoldIndexList.Add(index);
        Count(EQuestCondition.GetEquipTypeCount, 1, piece.Part.ToString());
        return new() { Equipment = piece };
    }
}

/*
 * Locks, takes off and sells pieces, and supplies OwnPiece and OwnPieces, with which the class
 * turns request IDs into the account's own records.
 */
namespace Velmora.LocalServer.Equipment;

/// <summary>Locks, takes off and sells equipment.</summary>
public sealed partial class EquipmentHandler : RouteHandler
{
    public EquipLockResult SwitchLock(EquipLockRequest inRequest)
    {
        // Each lock is flipped on its own, so a mixed selection stays mixed. A repeated ID is
        // dropped and does not flip its piece back.
        var pieces = OwnPieces(inRequest.EquipIDs);
        pieces.ForEach(piece => piece.IsLock = !piece.IsLock);
        return new() { Equips = pieces };
    }

    public EquipResult TakeOffEquip(EquipRequest inRequest)
    {
        var piece = OwnPiece(inRequest.EquipID);
        // Fetched while EquipRole still names the wearer, who is recomputed once it is cleared.
        var wearer = OwnRole(piece.EquipRole);
        Spend(
            ItemStaticData.MoneyItemID,
            piece.EquipmentStaticData?.EquipTakeOffMoney(Account.StatusContainer.IsFreeDressUp) ?? 0
        );
        piece.EquipRole = "";
        wearer.IntegrateData(Account);
        Changed(wearer);
        return Answer(new EquipResult { NewEquip = piece }, EServerEvent.UnequipEquipment);
    }

    public ServerBaseResult SellEquips(EquipSellRequest inRequest)
    {
        var pieces = OwnPieces(inRequest.IDs);
        // A repeated ID makes the counts differ and refuses the whole sale.
        Require(pieces.Count == inRequest.IDs.Count, "EquipmentNamedTwice");
        Require(
            !pieces.Exists(piece => piece.IsLock || piece.IsEquiped),
            "EquipmentInUse",
            "Equipment that is worn or locked cannot be sold."
        );
        pieces.ForEach(piece => Account.EquipmentContainer.RemoveEquipment(piece));
        // The list still holds the removed pieces, so their prices can be added up here.
        Grant(ItemStaticData.MoneyItemID, pieces.Sum(piece => (long)piece.SellMoney));
        return Answer(
            new ServerBaseResult { CostItems = DropItem.CreateDropItemList(pieces) },
            EServerEvent.SellEquipment
        );
    }

    private EquipmentData OwnPiece(string? id) =>
        Account.EquipmentContainer.Datas.Find(piece => piece._id == id)
        ?? throw new Refusal("EquipmentNotFound", "That equipment is no longer in your bag.");

    /// <summary>
    /// A null or empty list is refused, and one unknown ID refuses all of it. Repeats are dropped
    /// silently, so callers that mind them compare the counts.
    /// </summary>
    private List<EquipmentData> OwnPieces(List<string>? ids)
    {
        Require(ids is [_, ..]);
        return [.. ids.Distinct().Select(OwnPiece)];
    }
}

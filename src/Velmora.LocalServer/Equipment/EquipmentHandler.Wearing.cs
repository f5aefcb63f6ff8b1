/*
 * Puts one piece or several on a Warden. Both routes turn IDs into held pieces and leave the slot
 * rules, the fees and the new values to Dress, so they differ only in their input and the shape of
 * their answer. Dress adds up the fees of the whole list for one charge and recomputes each Warden
 * who gained or lost a piece.
 */
namespace Velmora.LocalServer.Equipment;

public sealed partial class EquipmentHandler
{
    public EquipResult EquipToRole(EquipRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleID);
        // One piece frees one slot at most, so the displaced list has no more than one entry and
        // gives null when the slot was empty.
        var (worn, displaced) = Dress(role, [OwnPiece(inRequest.EquipID)]);
        return Answer(
            new EquipResult { NewEquip = worn[0], OldInRoleEquip = displaced.FirstOrDefault() },
            EServerEvent.EquipEquipment
        );
    }

    public EquipsResult EquipsToRole(EquipsRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleID);
        var pieces = OwnPieces(inRequest.EquipIDs);
        // OwnPieces drops repeated IDs, so [a, a, b] yields 2 pieces for 3 IDs and is refused.
        Require(pieces.Count == inRequest.EquipIDs.Count, "EquipmentNamedTwice");
        var (worn, displaced) = Dress(role, pieces);
        return Answer(
            new EquipsResult { NewEquips = worn, OldInRoleEquipList = displaced },
            EServerEvent.EquipEquipment
        );
    }

    /// <summary>Puts each piece in its part's slot. What the slot held, and a piece taken from another Warden, each cost their take-off money.</summary>
    private (List<EquipmentData> Worn, List<EquipmentData> Displaced) Dress(RoleData role, List<EquipmentData> pieces)
    {
        Require(role.StaticData is { IsHero: true }, "RoleNotFound");
        // Without this check, a second piece for the same part would push out the first within the
        // same call and add its fee.
        Require(pieces.DistinctBy(piece => piece.Part).Count() == pieces.Count, "EquipmentPartTwice");
        var isFree = Account.StatusContainer.IsFreeDressUp;
        List<RoleData> wearers = [role];
        List<EquipmentData> displaced = [];
        long fee = 0;
        foreach (var piece in pieces)
        {
            var row = piece.EquipmentStaticData;
            Require(row is not null && row.Part != EEquipmentPart.All, "EquipmentWrongPart");
            Require(piece.EquipRole != role._id, "EquipmentAlreadyWorn");
            if (Account.EquipmentContainer.GetRoleEquipments(role).Find(held => held.Part == piece.Part) is { } old)
            {
                fee += old.EquipmentStaticData!.EquipTakeOffMoney(isFree);
                old.EquipRole = "";
                displaced.Add(old);
            }
            // EquipRole still names the former wearer here, so this must come before the write
            // below.
            if (piece.IsEquiped)
            {
                wearers.Add(OwnRole(piece.EquipRole));
                fee += row.EquipTakeOffMoney(isFree);
            }
            piece.EquipRole = role._id;
        }
        Spend(ItemStaticData.MoneyItemID, fee);
        // Two pieces may come from the same Warden, who is then listed twice but needs computing
        // only once.
        RoleData.IntegrateData([.. wearers.Distinct()], Account);
        Changed(wearers.Distinct());
        Count(EQuestCondition.RoleEquipEquipment, pieces.Count);
        return (pieces, displaced);
    }
}

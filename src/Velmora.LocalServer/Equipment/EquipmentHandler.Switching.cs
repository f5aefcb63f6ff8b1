/*
 * Alters the sub-properties of a piece for money and an item, either by switching one of them or
 * by resetting the whole piece, each only while its own activity is open. Both routes finish their
 * checks before they spend, and spend before they touch the piece. ChangedPiece then puts the
 * piece in the answer and has its wearer, if there is one, compute its values again.
 */
namespace Velmora.LocalServer.Equipment;

public sealed partial class EquipmentHandler
{
    /// <summary>Turns a sub-property of a fully strengthened piece into the kind that a stone names; the value is rolled here.</summary>
    public SwitchEquipPropResult SwitchEquipProp(SwitchEquipPropRequest inRequest)
    {
        var piece = OwnPiece(inRequest.EquipID);
        Require(Schedule.IsActivityOpen(EquipmentData.SwitchPropActivityID), "ActivityClosed");
        Require(piece.CanSwitchProp, "EquipmentCannotSwitch");
        Require(piece.SubProps?.Contain(inRequest.OriginProp) == true, "EquipmentNoSuchProperty");
        // Once a piece has a switch record, only the property that the record names can be
        // switched again. Without a record, any sub-property it holds will do.
        Require(
            piece.SwitchPropRecord is not { } record || record.SwitchedProp == inRequest.OriginProp,
            "EquipmentSwitchedElsewhere"
        );
        var stone = ItemStaticData.GetStaticData(inRequest.ItemStaticID);
        var target = EquipmentData.SwitchTarget(stone);
        // None means that the stone names no property. The list of allowed kinds holds names,
        // hence the ToString.
        Require(
            target != EProperty.None && piece.GetCanReforgePropList(inRequest.OriginProp).Contains(target.ToString()),
            "EquipmentWrongStone"
        );
        Spend(ItemStaticData.MoneyItemID, EquipmentData.SwitchPropMoney(stone!.ItemRank));
        Spend(stone.ID, 1);
        piece.SwitchSubProperty(inRequest.OriginProp, target, stone.ItemRank);
        return Answer(ChangedPiece(new SwitchEquipPropResult(), piece), EServerEvent.SwitchEquipProp);
    }

    /// <summary>Takes a reincarnation piece back to level 0 with its fixed sub-properties at their best, a limited number of times.</summary>
    public SwitchEquipPropResult ResetEquip(EquipRequest inRequest)
    {
        var piece = OwnPiece(inRequest.EquipID);
        Require(Schedule.IsActivityOpen(EquipmentData.ResetChipActivityID), "ActivityClosed");
        Require(piece.EquipmentStaticData is { IsReincarnation: true }, "EquipmentCannotReset");
        Require(piece.LV >= EquipmentData.ResettableLV, "EquipmentLevelTooLow");
        Require(piece.CanReset, "EquipmentResetUsedUp");
        Spend(ItemStaticData.MoneyItemID, EquipmentData.ResetMoney);
        // The item's ID is derived from the piece, so it is read before ResetEquip changes it.
        Spend(EquipmentStaticData.NeededResetItemID(piece), 1);
        piece.ResetEquip();
        return Answer(ChangedPiece(new SwitchEquipPropResult(), piece), EServerEvent.ResetEquip);
    }
}

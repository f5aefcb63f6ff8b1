/*
 * Ties each equipment call to its handler name and to the types that go out and come back. The
 * name and both types describe one server method, so they have to change together with it. Several
 * routes share EquipRequest, so only the route name tells the server which action is meant.
 */
namespace Velmora.Game.Equipment.Requests;

/// <summary>The routes that the server's EquipmentHandler serves.</summary>
public static class EquipmentRoutes
{
    public static readonly Route<EquipRequest, ServerBaseResult> SetNewFalse = new("EquipmentHandler.SetNewFalse");

    public static readonly Route<EquipLockRequest, EquipLockResult> SwitchLock = new("EquipmentHandler.SwitchLock");

    public static readonly Route<EquipRequest, EquipResult> TakeOffEquip = new("EquipmentHandler.TakeOffEquip");

    public static readonly Route<EquipSellRequest, ServerBaseResult> SellEquips = new("EquipmentHandler.SellEquips");

    public static readonly Route<NoRequest, ServerBaseResult> GMDeleteAllEquips = new(
        "EquipmentHandler.GMDeleteAllEquips"
    );

    public static readonly Route<EquipRequest, ServerBaseResult> GMDuplicateEquip = new(
        "EquipmentHandler.GMDuplicateEquip"
    );

    /// <summary>
    /// Unlike SwitchEquipProp, the request carries the new kind and value itself instead of a
    /// stone.
    /// </summary>
    public static readonly Route<EquipsPropertyRequest, ServerBaseResult> GMSetEquipSubProperty = new(
        "EquipmentHandler.GMSetEquipSubProperty"
    );

    public static readonly Route<EquipUpgradeRequest, EquipmentUpgradeResult> UpgradeEquipment = new(
        "EquipmentHandler.UpgradeEquipment"
    );

    public static readonly Route<SwitchEquipPropRequest, SwitchEquipPropResult> SwitchEquipProp = new(
        "EquipmentHandler.SwitchEquipProp"
    );

    /// <summary>
    /// Answers with the same result type as SwitchEquipProp, but needs no stone or property in the
    /// request.
    /// </summary>
    public static readonly Route<EquipRequest, SwitchEquipPropResult> ResetEquip = new("EquipmentHandler.ResetEquip");

    public static readonly Route<EquipRequest, EquipResult> EquipToRole = new("EquipmentHandler.EquipToRole");

    public static readonly Route<EquipsRequest, EquipsResult> EquipsToRole = new("EquipmentHandler.EquipsToRole");
}

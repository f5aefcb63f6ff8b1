/*
 * Ties the store offer calls to one request type, which carries just the commodity ID, and one
 * answer type, which carries the whole offer, so their answers can be handled alike.
 */
namespace Velmora.Game.Equipment.Custom;

/// <summary>The routes that the server's CustomEquipHandler serves.</summary>
public static class CustomEquipRoutes
{
    public static readonly Route<CustomEquipRequest, CustomEquipResult> Query = new("CustomEquipHandler.Query");

    public static readonly Route<CustomEquipRequest, CustomEquipResult> RefreshEquip = new(
        "CustomEquipHandler.RefreshEquip"
    );

    public static readonly Route<CustomEquipRequest, CustomEquipResult> GMResetRefreshCount = new(
        "CustomEquipHandler.GMResetRefreshCount"
    );
}

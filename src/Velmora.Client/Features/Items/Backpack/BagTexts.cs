/*
 * Gives the bag pop-ups their localized title, tip, limit and full texts for a bag kind. Each
 * public method passes three keys to Pick, which looks up only the one that matches the kind.
 */
namespace Velmora.Client.Features.Items.Backpack;

/// <summary>The texts that name each bag kind in the bag boxes.</summary>
public static class BagTexts
{
    public static string Title(EBagCountType inType) =>
        Pick(inType, "UI_Inventory_Equipment", "UI_Inventory_Art", "UI_Hero_Inventory");

    public static string Tips(EBagCountType inType) =>
        Pick(inType, "UI_Inventory_EquipmentAdd", "UI_Inventory_ArtAdd", "UI_Hero_InventoryTips");

    public static string Limit(EBagCountType inType) =>
        Pick(inType, "UI_Inventory_EquipmentExpandLimit", "UI_Inventory_ArtExpandLimit", "UI_Hero_InventoryLimit");

    public static string Full(EBagCountType inType) =>
        Pick(inType, "UI_MsgBox_EquipInventory", "UI_MsgBox_ArtifactInventory", "UI_MsgBox_HeroInventory");

    /// <summary>
    /// The three keys are plain strings, so swapping two of them still compiles but shows another
    /// bag's text; the order is equipment, artifact, role.
    /// </summary>
    private static string Pick(EBagCountType type, string equip, string artifact, string role) =>
        type switch
        {
            EBagCountType.Equip => LocalizationText.GetText(equip),
            EBagCountType.Artifact => LocalizationText.GetText(artifact),
            EBagCountType.Role => LocalizationText.GetText(role),
            _ => "",
        };
}

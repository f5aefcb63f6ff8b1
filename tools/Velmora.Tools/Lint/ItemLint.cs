/*
 * Checks what each item row names, then hands the row to CheckKind, which picks further checks by
 * item type. Roles, equipment and artifacts share their ID with a row in their own table, while
 * slates, essences and switch stones point elsewhere through ItemFun. Types without a case there
 * get only the common checks.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the item table, and that each role, piece and artifact in it has its own row too.</summary>
public sealed class ItemLint : TableLint
{
    protected override void Check() =>
        Each<ItemStaticData>(item =>
        {
            // An item without a group passes null instead of the bare prefix "UI_ItemGroup_",
            // which would be a key for no group.
            Text(item.Name, item.Description, item.Group == "" ? null : "UI_ItemGroup_" + item.Group);
            Picture(item.Icon);
            Row<ActivityStaticData>(item.ActivityIDList);
            Row<CommodityStaticData>(item.PropertySetting.GetString(EProperty.GoToSelectCommodityID));
            Row<StoreStaticData>(item.PropertySetting.GetString(EProperty.GoToSelectStoreID));
            // Only items that collect over time need an interval, and zero counts as none.
            Require(
                !item.IsTimeCollect || item.PropertySetting.GetDouble(EProperty.ItemCollectSecond) > 0,
                "it refills with no interval"
            );
            CheckKind(item);
        });

    private void CheckKind(ItemStaticData item)
    {
        switch (item.ItemType)
        {
            case EItemType.Role:
                Row<RoleStaticData>(item.ID);
                break;
            case EItemType.Equipment:
                Row<EquipmentStaticData>(item.ID);
                break;
            case EItemType.Artifact:
                Row<ArtifactStaticData>(item.ID);
                break;
            case EItemType.Slate or EItemType.UniversalSlate:
                Rows<RoleStaticData>(item.ItemFun);
                break;
            case EItemType.Essence or EItemType.UniversalEssence:
                Rows<ArtifactStaticData>(item.ItemFun);
                break;
            case EItemType.SwitchPropStone:
                // ItemFun is compared with the text of each map key, so spelling and case must
                // match exactly.
                AllExist(
                    "switchable property",
                    [item.ItemFun],
                    name => SwitchPropRecord.PropertyAndStoneIDMap.Keys.Any(kind => kind.ToString() == name)
                );
                break;
        }
    }
}

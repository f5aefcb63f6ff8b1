/*
 * Lays out the switch-stone page: a heading that names the current grade, three grade chips, and
 * the item grid borrowed from the material page.
 */
namespace Velmora.Client.Features.Items.Backpack;

public sealed partial class SwitchPropBackpackPanel
{
    [Template("Item/SwitchPropBackpackPanel")]
    static Node Build(SwitchPropBackpackPanel ui) =>
        Column(
                Row(
                        Label(Style.Heading).As(out ui.NowFilterTypeText).Grow(),
                        Row(
                                Grade(ui, "All", "UI_Equip_All"),
                                Grade(ui, "High", "UI_Haven_Good"),
                                Grade(ui, "Low", "UI_Haven_Low")
                            )
                            .Gap(Space.S)
                            .As(out ui.FilterArea)
                    )
                    .Gap(Space.M),
                MaterialItemBackpackPanel.ItemGrid(out ui.EquipScrollRect, out ui.NoItemTip, "UI_Inventory_NoStone")
            )
            .Gap(Space.M);

    /// <summary>
    /// The name is what ApplyGrade switches on, so it must stay in step with the cases there. Into
    /// adds the chip to SortUIList, through which the selection is kept exclusive.
    /// </summary>
    static Node Grade(SwitchPropBackpackPanel ui, string name, string key) =>
        ToggleChip(key).Named(name).Into(ui.SortUIList).OnToggle(ui.SetSortUIToData);
}

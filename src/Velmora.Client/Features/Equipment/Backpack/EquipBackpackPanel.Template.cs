/*
 * Builds the equipment page for two components at once: the panel, which fills the grid, and the
 * sale control, which runs the sell mode over the same grid. The part selector and the grid are
 * therefore bound to both. The filter button goes into HideWhenSortOut and the sell row into
 * SortOutTool, the two lists that the sale control switches in opposite directions. The mode
 * button is in neither, so it stays available for leaving the mode.
 */
namespace Velmora.Client.Features.Equipment.Backpack;

public sealed partial class EquipBackpackPanel
{
    [Template("Equipment/EquipBackpackPanel")]
    static Node Build(EquipBackpackPanel ui, EquipBackpackSelectControl sale)
    {
        // The panel uses this reference when it is created, each time it fills the grid and when
        // it is disabled, so it must be set while building. The hidden tile at the end is the one
        // that DisplayItem clones.
        ui.EquipBackpackSelectControl = sale;
        return Column(
                Row(
                        Use("Equipment/EquipPartSelectUI").As(out ui.EquipPartSelectUI).As(out sale.EquipPartSelectUI),
                        Spacer(),
                        Icon(EIcon.Bag, 36).Tint(Theme.Muted),
                        Label(Style.Strong).As(out ui.BackpackCount),
                        BackpackCountUI.Button(EBagCountType.Equip),
                        Use<EquipFilterButton>()
                            .As(out ui.EquipFilterButton)
                            .Named("Filter")
                            .Into(sale.HideWhenSortOut),
                        ToggleTab("UI_Storage_SortOut")
                            .Named("SortOut")
                            .As(out sale.SortOutButton)
                            .OnToggle(sale.OnSortOutButton)
                    )
                    .Gap(Space.M),
                Row(
                        Label(Style.Strong.Gold).As(out sale.SelectedCount).Grow(),
                        SmallButton("UI_Storage_SelectAll").Named("SelectAll").OnClick(sale.OnSelectAll),
                        SmallButton("UI_Storage_AutoSelect").Named("AutoSelect").OnClick(sale.OnAutoSelect),
                        DangerButton("UI_Storage_Sell").Named("Sell").OnClick(sale.OnSell)
                    )
                    .Gap(Space.M)
                    .Into(sale.SortOutTool)
                    .Hidden(),
                RecyclingGrid(TileSide + Space.M, TileSide + Space.M, Use(EquipmentInfoUI.Tile).Named("Piece"))
                    .As(out ui.EquipScrollRect)
                    .As(out sale.EquipScrollRect)
                    .Over(
                        EmptyState("UI_Inventory_NoEquip", EIcon.Armour).As(out ui.NoItemTip).Hidden(),
                        Use(EquipmentInfoUI.Tile).As(out ui.EquipmentInfoUITemplate).Hidden()
                    )
                    .Grow()
            )
            .Gap(Space.M);
    }
}

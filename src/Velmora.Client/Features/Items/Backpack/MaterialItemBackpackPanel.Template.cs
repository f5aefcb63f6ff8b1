/*
 * Lays out the item page as a row of filter chips, one for each EItemFilterTab value, above a
 * recycling grid. ItemGrid is shared with the switch-stone page, which passes its own text for the
 * empty state.
 */
namespace Velmora.Client.Features.Items.Backpack;

public sealed partial class MaterialItemBackpackPanel
{
    [Template("Item/MaterialItemBackpackPanel")]
    static Node Build(MaterialItemBackpackPanel ui) =>
        Column(
                Row(Enum.GetValues<EItemFilterTab>().Select(tab => Tab(ui, tab))).Gap(Space.S),
                ItemGrid(out ui.EquipScrollRect, out ui.NoItemTip, "UI_Inventory_NoItem")
            )
            .Gap(Space.M);

    static Node Tab(MaterialItemBackpackPanel ui, EItemFilterTab tab)
    {
        // The chip is named after its enum value because OnFilterSetting passes that name to
        // RefreshList, which parses it back into the tab.
        var chip = ToggleChip($"UI_Inventory_Tab_{tab}").Grow().Named($"{tab}").OnToggle(ui.OnFilterSetting);
        // Only the All chip is kept in a field, as OnStart needs it to select the first filter.
        return tab == EItemFilterTab.All ? chip.As(out ui.AllToggleButton) : chip;
    }

    /// <summary>Item tiles with their counts, and what an empty list says.</summary>
    internal static Node ItemGrid(out CenterScrollRect list, out SceneObject empty, string emptyKey) =>
        RecyclingGrid(
                TileSide + Space.M,
                TileSide + Space.M,
                Use(ItemIconUI.Tile)
                    .Named("Item")
                    .Guide("ItemIconUI.Item", ETutorialUIDataType.Item, ETutorialUIDataType.Item)
            )
            .As(out list)
            .Over(EmptyState(emptyKey, EIcon.Bag).As(out empty).Hidden())
            .Grow();
}

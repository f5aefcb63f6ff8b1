/*
 * Builds the equipment filter tip in two forms from shared rows for the sort order and for hiding
 * worn pieces. The full form passes Choices a divider and a property filter as extra rows, while
 * the simple form passes none and so leaves EquipDataFilterPanel unbound.
 */
namespace Velmora.Client.Features.Equipment.Backpack;

public sealed partial class EquipFilterTipPanel
{
    /// <summary>
    /// The toggles appear in this sequence.
    /// </summary>
    private static readonly ESortType[] Orders =
    [
        ESortType.EquipLV,
        ESortType.EnhanceLV,
        ESortType.ClassLV,
        ESortType.Set,
        ESortType.EquipSubPScore,
        ESortType.Time,
    ];

    [Template(Name)]
    static Node BuildFull(EquipFilterTipPanel ui) =>
        Layout(
            ui,
            Choices(
                ui,
                Divider(),
                Row(
                    Label("UI_Equip_Sets", Style.Body.Muted).Width(130),
                    Use<EquipPropsFilterPanel>().As(out ui.EquipDataFilterPanel).Grow()
                )
            )
        );

    [Template(SimpleName)]
    static Node BuildSimple(EquipFilterTipPanel ui) => Layout(ui, Choices(ui));

    /// <summary>
    /// The extra nodes are placed after the two shared rows.
    /// </summary>
    static Node Choices(EquipFilterTipPanel ui, params Node[] more) =>
        TipFrame(0)
            .Named("Tip")
            .Blocking()
            .Column([
                Row(
                    Label("UI_RoleFilter_Order", Style.Body.Muted).Width(130),
                    Row(Orders.Select(order => Order(ui, order))).With<ToggleGroup>().Grow()
                ),
                Row(
                    Label("UI_RoleFilter_More", Style.Body.Muted).Width(130),
                    CheckBox("UI_Equip_HideWorn").As(out ui.HideEquipmentToggle).OnChange(ui.OnHideChange)
                ),
                .. more,
            ])
            .Gap(Space.M)
            .Width(1240);

    /// <summary>
    /// Hands over SortUIList and one change handler for all orders, so the panel can manage the
    /// toggles together.
    /// </summary>
    static Node Order(EquipFilterTipPanel ui, ESortType order) =>
        FilterChoices.OrderToggle(ui.SortUIList, order, ui.OnSortToggleChange);
}

/*
 * Builds the three layouts of the filter panel, one for each name constant, on top of a common
 * Layout. They differ in the sort orders they offer and in their check boxes; a box that a layout
 * leaves out keeps its field null, which the logic in the other half of the class allows for.
 * Building only assigns the fields, fills the toggle lists and wires the handlers. The filter's
 * values appear later, when Init calls RefreshUI.
 */
namespace Velmora.Client.Features.Roles.Lists;

public sealed partial class RoleFilterTipPanel
{
    /// <summary>
    /// Leaves AcquiredCheckBox and UnAcquiredCheckBox null, so those two filter values pass through
    /// this panel unchanged.
    /// </summary>
    [Template(Name)]
    static Node BuildForRoles(RoleFilterTipPanel ui) =>
        Layout(
            ui,
            [
                ESortType.Star,
                ESortType.RoleLV,
                ESortType.FightValue,
                ESortType.Time,
                ESortType.Element,
                ESortType.Job,
                ESortType.Name,
            ],
            CheckBox("UI_RoleFilter_InUseFirst").As(out ui.OnlyEquipRoleCheckBox),
            CheckBox("UI_RoleFilter_OnlyLocked").As(out ui.OnlyLockCheckBox),
            CheckBox("UI_RoleFilter_HideMax").As(out ui.HideMaxCheckBox)
        );

    /// <summary>
    /// Leaves the in-use, locked and hide-max boxes null, so their filter values stay as the caller
    /// set them.
    /// </summary>
    [Template(LineCollectionName)]
    static Node BuildForCollection(RoleFilterTipPanel ui) =>
        Layout(
            ui,
            [ESortType.Star, ESortType.IntimacyLV, ESortType.Element, ESortType.Job, ESortType.Name],
            CheckBox("UI_RoleFilter_Owned").As(out ui.AcquiredCheckBox),
            CheckBox("UI_RoleFilter_NotOwned").As(out ui.UnAcquiredCheckBox)
        );

    /// <summary>
    /// Passes no check boxes, so the last line holds only the two from Limits.
    /// </summary>
    [Template(SelectSummonRoleName)]
    static Node BuildForSummon(RoleFilterTipPanel ui) =>
        Layout(ui, [ESortType.Star, ESortType.Element, ESortType.Job, ESortType.Name]);

    /// <summary>
    /// Appends the boxes from Limits to those of the layout and gives them all one handler. It
    /// needs no word of which box changed, because it reads every box again.
    /// </summary>
    static Node Layout(RoleFilterTipPanel ui, ESortType[] orders, params Node[] checks) =>
        Dialog("UI_RoleFilter_Title", ui.OnClose, width: 1320)
            .Add(
                FilterChoices.FilterLine(
                    "UI_RoleFilter_Order",
                    Row(orders.Select(order => Order(ui, order))).With<ToggleGroup>()
                ),
                Divider(),
                FilterChoices.FilterLine("UI_Hero_Element", Elements(ui)),
                FilterChoices.FilterLine("UI_Hero_Class", Use<RoleJobSelectUI>().As(out ui.RoleJobSelectUI)),
                FilterChoices.FilterLine("UI_Hero_Grade", StarChips(ui)),
                FilterChoices.FilterLine("UI_RoleFilter_Skills", Statuses(ui)),
                FilterChoices.FilterLine(
                    "UI_RoleFilter_More",
                    Row(checks.Concat(Limits(ui)).Select(check => check.OnChange(ui.OnFilterCheckBoxChange)))
                        .Gap(Space.L)
                )
            );

    /// <summary>
    /// Hands over SortUIList, the list that RefreshUI walks to show the order and
    /// OnSortToggleChange searches for the toggle that is on.
    /// </summary>
    static Node Order(RoleFilterTipPanel ui, ESortType order) =>
        FilterChoices.OrderToggle(ui.SortUIList, order, ui.OnSortToggleChange);

    /// <summary>
    /// The all chip and the element chips share one handler, which tells them apart by the toggle
    /// it receives.
    /// </summary>
    static Node Elements(RoleFilterTipPanel ui) =>
        Row([
            FilterChoices.AllChip().As(out ui.AllElementToggle).Named("AllElements").OnToggle(ui.SetElmentUIToData),
            .. FilterChoices.ElementChips(ui.SetElmentUIToData),
        ]);

    /// <summary>
    /// The order of creation matters: ToggleStarMap takes a chip's star count from its position in
    /// StarToggleList. Index 0 becomes "1 ★", named Star1, and maps to 1. The all chip stays out of
    /// the list, or it would shift the others by one.
    /// </summary>
    static Node StarChips(RoleFilterTipPanel ui) =>
        Row([
            FilterChoices.AllChip().As(out ui.AllStarToggle).Named("AllStars").OnToggle(ui.SetStarUIToData),
            .. Repeat(
                RoleStaticData.MaxStar,
                index =>
                    ToggleChip()
                        .Set<TextLabel>(label => label.Text = $"{index + 1} ★")
                        .Grow()
                        .Named($"Star{index + 1}")
                        .Into(ui.StarToggleList)
                        .OnToggle(ui.SetStarUIToData)
            ),
        ]);

    /// <summary>
    /// The all chip clears the chosen statuses, while the other two open the status panel, with
    /// true for buffs and false for debuffs. Both kinds end up in the one StatusSet.
    /// </summary>
    static Node Statuses(RoleFilterTipPanel ui) =>
        Row(
            FilterChoices
                .AllChip()
                .As(out ui.AllStatusSelectCheckBox)
                .Named("AllStatuses")
                .OnClick(ui.OnResetStatusFilter),
            StatusFilterChip
                .Chip("UI_RoleFilter_Buffs")
                .Grow()
                .Named("Buffs")
                .As(out ui.BuffStatusPanel)
                .OnClick(ui.OnSelectStatusFilter, true),
            StatusFilterChip
                .Chip("UI_RoleFilter_Debuffs")
                .Grow()
                .Named("Debuffs")
                .As(out ui.DeBuffStatusPanel)
                .OnClick(ui.OnSelectStatusFilter, false)
        );

    /// <summary>
    /// These two boxes exist in all three layouts; RefreshUI hides them when IsShowLimit is false.
    /// </summary>
    static Node[] Limits(RoleFilterTipPanel ui) =>
        [
            CheckBox("UI_RoleFilter_Limited").As(out ui.LimitedCheckBox),
            CheckBox("UI_RoleFilter_Regular").As(out ui.UnLimitedCheckBox),
        ];
}

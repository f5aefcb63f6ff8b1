/*
 * Builds the two looks of the filter tip from one Layout of order toggles, a job picker and check
 * boxes. The full look has five orders and three boxes; the summon look has three orders and no
 * boxes, so its check box fields stay null and the panel code must allow for that. Order hands
 * SortUIList to each toggle that it makes, and the panel walks that list later.
 */
namespace Velmora.Client.Features.Artifacts.Backpack;

public sealed partial class ArtifactFilterTipPanel
{
    [Template(Name)]
    static Node BuildFull(ArtifactFilterTipPanel ui) =>
        Layout(
            ui,
            [ESortType.Star, ESortType.ArtifactLV, ESortType.Time, ESortType.Job, ESortType.Name],
            CheckBox("UI_Artifact_HideLocked").As(out ui.HideLockCheckBox),
            CheckBox("UI_RoleFilter_Limited").As(out ui.LimitedCheckBox),
            CheckBox("UI_RoleFilter_Regular").As(out ui.UnLimitedCheckBox)
        );

    [Template(SelectSummonArtifactName)]
    static Node BuildForSummon(ArtifactFilterTipPanel ui) =>
        Layout(ui, [ESortType.Star, ESortType.Job, ESortType.Name]);

    /// <summary>
    /// The boxes share one handler that rereads them all, so a new box needs a line there as well
    /// as here.
    /// </summary>
    static Node Layout(ArtifactFilterTipPanel ui, ESortType[] orders, params Node[] checks) =>
        Dialog("UI_Artifact_FilterTitle", ui.OnClose, width: 1320)
            .Add(
                FilterChoices.FilterLine(
                    "UI_RoleFilter_Order",
                    Row(orders.Select(order => Order(ui, order))).With<ToggleGroup>()
                ),
                Divider(),
                FilterChoices.FilterLine("UI_Hero_Class", Use<RoleJobSelectUI>().As(out ui.RoleJobSelectUI)),
                FilterChoices.FilterLine(
                    "UI_RoleFilter_More",
                    Row(checks.Select(check => check.OnChange(ui.OnFilterCheckBoxChange))).Gap(Space.L)
                )
            );

    static Node Order(ArtifactFilterTipPanel ui, ESortType order) =>
        FilterChoices.OrderToggle(ui.SortUIList, order, ui.OnSortToggleChange);
}

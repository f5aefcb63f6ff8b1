/*
 * Draws one status rule as a card, with the featured Wardens on the left and a row for each
 * remaining status step on the right. Build sets up one hidden template for either side, and
 * SetData fills both from the same SceneRoleStatusInfo. The step whose ID is MaxLVStatusID is
 * split off: it becomes the badge on the Warden icons and so gets no row.
 */
namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>One rule: its featured Wardens, and what each imprint level of theirs gives the team.</summary>
public sealed class SideStoryStatusInfoUI : Component
{
    private const int ShownLevel = 60;

    private RoleIconUI RoleIconUITemplate;
    private SideStoryBonusTipRangeItemUI RangeUITemplate;

    public SceneRoleStatusInfo? SceneRoleStatusInfo { get; private set; }
    public List<RoleIconUI> RoleIcons { get; private set; } = [];
    public List<SideStoryBonusTipRangeItemUI> RangeUIList { get; private set; } = [];

    public void SetData(SceneRoleStatusInfo inRule)
    {
        SceneRoleStatusInfo = inRule;
        // OfType drops the IDs for which CreateRoleData yields null, so there can be fewer icons
        // than RoleIDs.
        RoleIcons = RoleIconUITemplate.Fill(
            inRule.RoleIDs.Select(id => RoleData.CreateRoleData(id, ShownLevel, "")).OfType<RoleData>(),
            (icon, role) =>
            {
                icon.SetData(role);
                if (StatusStaticData.GetStaticData(SceneRoleStatusInfo.MaxLVStatusID) is { } main)
                    icon.GetInChildren<StatusIconUI>()?.SetData(main);
            }
        );
        RangeUIList = RangeUITemplate.Fill(
            inRule.Conditions.Where(step => step.ID != SceneRoleStatusInfo.MaxLVStatusID),
            (row, step) => row.SetStatusBonusRangeData(step)
        );
        // Line is on for each row but the last: of three rows, indexes 0 and 1 pass index < 2, and
        // a single row shows none.
        foreach (var (index, row) in RangeUIList.Index())
            row.Line.SetActivity(index < RangeUIList.Count - 1);
    }

    [Template("Scene/SideStoryStatusInfoUI")]
    static Node Build(SideStoryStatusInfoUI ui) =>
        Card()
            .Gap(Space.M)
            .Row(
                Row(
                        // Each featured Warden wears the festival's own status, which a long press explains.
                        Use(RoleIconUI.Small)
                            .Over(Use(StatusIconUI.Small).At(EAnchor.Left, Space.XS))
                            .As(out ui.RoleIconUITemplate)
                            .Hidden()
                    )
                    .Gap(Space.XS),
                Row(Use<SideStoryBonusTipRangeItemUI>().As(out ui.RangeUITemplate).Hidden()).Gap(Space.XS).Grow()
            );
}

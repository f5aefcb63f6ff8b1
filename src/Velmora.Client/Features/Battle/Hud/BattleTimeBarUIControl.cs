/*
 * Keeps an icon for each role on the bar and places it by the role's time. Init clears the old
 * battle and sorts for the first time; SortRolesByTime has to run again whenever times or roles
 * change. Each run adds icons for new living roles, orders the list, then updates every icon. A
 * dead role's icon is hidden but stays in the list until Clear destroys it.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>The order of turns: every face slides down the bar, and acts when it reaches the end.</summary>
public sealed class BattleTimeBarUIControl : Component
{
    private RoleTimeBarUIItem RoleTimeBarUIItemTemplate;
    public List<RoleTimeBarUIItem> RoleIconUIList { get; private set; } = [];
    private BattleData? BattleData;

    public void Init(BattleData inBattleData)
    {
        // Comes before the assignment, because Clear also sets BattleData to null.
        Clear();
        BattleData = inBattleData;
        SortRolesByTime();
    }

    public void Clear()
    {
        RoleIconUIList.ForEach(item => item.SceneObject.Destroy());
        (RoleIconUIList, BattleData) = ([], null);
    }

    public void SortRolesByTime()
    {
        // Does nothing before Init or after Clear.
        if (BattleData?.RoleContainer is not { } roles)
            return;
        // Except drops the roles that already have an icon, so repeated calls add no duplicates.
        foreach (
            var role in roles.AllAliveRoleListWithRoundRole.Except(
                RoleIconUIList.ConvertAll(item => item.BattleRoleData)
            )
        )
        {
            RoleIconUIList.Add(
                RoleTimeBarUIItemTemplate.Clone(RoleTimeBarUIItemTemplate.SceneObject.Parent, isActive: true)
            );
            // Set at once, since the sorting below reads the role of every item.
            RoleIconUIList[^1].BattleRoleData = role;
        }

        // Shortest time first, ties by ID in descending ordinal order so that the order is stable.
        // Roles "1", "2" and "3" with times 30, 10 and 10 come out as "3", "2", "1".
        RoleIconUIList =
        [
            .. RoleIconUIList
                .OrderBy(item => item.BattleRoleData!.RoleTimeInfo.NowTimeLength)
                .ThenByDescending(item => item.BattleRoleData!.ID, StringComparer.Ordinal),
        ];
        foreach (var item in RoleIconUIList)
        {
            var role = item.BattleRoleData!;
            // Moving each icon to the end in turn gives the siblings the order of the list, so
            // where faces overlap the longer time is drawn on top.
            item.SceneObject.MoveToLast();
            if (!role.IsDead)
                item.SetPositionByTime();
            // The role whose round it is leaves the bar, as the HUD shows its head separately.
            item.SetActivity(!role.IsDead && role.ID != roles.NowRoundRoleID);
        }
    }

    internal static Node Look() =>
        Part<BattleTimeBarUIControl>(ui =>
            Box()
                .Over(
                    Box(10)
                        .On(Surface.Track)
                        .Along(EAnchor.Left)
                        .Set<SceneObject>(track =>
                            (track.AnchorMin, track.AnchorMax, track.Pivot) = (new(0.5f, 0), new(0.5f, 1), new(0.5f))
                        ),
                    Picture("UI/Battle/Pointer.png").Size(30).Tint(Theme.Gold).At(EAnchor.Bottom, y: -34),
                    RoleTimeBarUIItem.Look().As(out ui.RoleTimeBarUIItemTemplate).Hidden()
                )
        );
}

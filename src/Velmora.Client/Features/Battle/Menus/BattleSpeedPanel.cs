/*
 * Lists the battle's roles by turn order in a scrolling dialog and pauses battle time. ShowPanel
 * loads the cached panel, and SetData fills it: the leading role gets a highlighted row of its
 * own, the others get rows made from a template. The order is the one found at that moment.
 * Closing deactivates the panel, and OnDisable lets time run on.
 */
namespace Velmora.Client.Features.Battle.Menus;

/// <summary>Holds the battle still and lists its fighters, the next to act first.</summary>
public sealed class BattleSpeedPanel : Component
{
    public const string Name = "Battle/BattleSpeedPanel";

    private BattleData? BattleData;
    private BattleRoleSpeedItemUI BattleRoleInfoFirstUI;
    private BattleRoleSpeedItemUI BattleRoleInfoUITemplate;
    private List<BattleRoleSpeedItemUI> BattleRoleInfoUIList = [];
    private ScrollView BattleRoleRateCenterScrollRect;

    public BattleRoleContainer? BattleRoleContainer => BattleData?.RoleContainer;

    /// <summary>
    /// The living come before the dead, and within each group the greater progress leads: living
    /// 0.9, living 0.4, dead 0.95. Without battle data the list is empty. Each read sorts anew.
    /// </summary>
    public List<BattleRoleData> BattleRoleList =>
        [
            .. BattleRoleContainer
                ?.AllAliveRoleListWithRoundRole.OrderBy(role => role.IsDead)
                .ThenByDescending(role => role.RoleTimeInfo.NowTimeLength)
                .ToList()
                ?? [],
        ];

    public static void ShowPanel(SceneObject? inParent, BattleData inBattleData) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<BattleSpeedPanel>(
            inParent,
            Name,
            panel => panel.SetData(inBattleData)
        );

    public void SetData(BattleData inBattleData)
    {
        BattleData = inBattleData;
        // Read once, so the first row and the rest come from the same sort and no role is doubled
        // or lost.
        var roles = BattleRoleList;
        // With no roles the first row is hidden and keeps its old data unseen.
        BattleRoleInfoFirstUI.SetActivity(roles.Count > 0);
        if (roles is [var first, ..])
            BattleRoleInfoFirstUI.SetData(first);
        BattleRoleInfoUIList =
        [
            BattleRoleInfoFirstUI,
            .. BattleRoleInfoUITemplate.Fill(roles.Skip(1), (row, role) => row.SetData(role)),
        ];
        // The cached panel may still be scrolled from its last showing, so the list goes back to
        // the start.
        BattleRoleRateCenterScrollRect.Content.AnchoredPosition = Vector2.Zero;
        // Pausing belongs to SetData and not to enabling, so whoever shows the panel has to go
        // through it. OnDisable is the counterpart.
        BattleStageControl.BattleTimePause();
    }

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDisable() => BattleStageControl.BattleTimeContinue();

    [Template(Name)]
    private static Node Build(BattleSpeedPanel ui) =>
        Dialog("UI_Battle_TurnOrder", ui.OnClose, width: 1400, height: 940)
            .Column(
                ScrollList(
                        BattleRoleSpeedItemUI
                            .Look()
                            .On(Surface.Card with { Line = Theme.Gold })
                            .As(out ui.BattleRoleInfoFirstUI),
                        BattleRoleSpeedItemUI.Look().As(out ui.BattleRoleInfoUITemplate).Hidden()
                    )
                    .As(out ui.BattleRoleRateCenterScrollRect)
            );
}

/*
 * Gives panels about the background series their common parts and the code that fills them. A
 * subclass puts Summary and Gathered into its template, which creates the labels, icons and drop
 * list, and later calls ShowSeries to fill them. Both parts must be built before that call, since
 * ShowSeries writes to fields of each. The series and its running state are read from the
 * processor at each use, not kept here.
 */
namespace Velmora.Client.Features.Battle.Series;

/// <summary>A box that follows the series which the background processor holds.</summary>
public abstract class BattleSeriesPanel : SessionScreen
{
    public const string StopKey = "Stop";

    /// <summary>
    /// The keys mirror each other, 30 against -30 at 0.35, so both swords swing at once. The names
    /// Left and Right must match those given in Swords, and the While flag must match StopKey.
    /// </summary>
    private const string FightMotion = """
        { States: {
          Fighting: { Loop: true, Keys: {
            "Left.Rotation": "0:0 0.35:30 in 0.5:-6 0.8:0", "Right.Rotation": "0:0 0.35:-30 in 0.5:6 0.8:0" } },
          Resting: { While: "Stop" },
        } }
        """;

    private DropItemResultListUI DropResultUIList;
    private SceneObject DropResultPanel;
    protected TextLabel RepaetCountText,
        WinLoseCountText;
    private TextLabel ChapterName,
        SceneName;
    public readonly List<RoleIconUI> RoleIconUIList = [];
    private Animator BattleAreaAni;

    public BackgroundBattleProcessor BackgroundBattleProcessor => Session.BackgroundBattleProcessor;
    public RepeatBattleData? RepeatBattleData => BackgroundBattleProcessor.RepeatBattleData;

    protected bool IsRunning => BackgroundBattleProcessor.IsBackgroundBattleRunnging;

    /// <summary>Two swords that clash until the flag <see cref="StopKey"/> is set.</summary>
    public static Node Swords(float inSide) =>
        Box(inSide, inSide)
            .Over(
                Box(inSide, inSide).Named("Left").Over(Icon(EIcon.Sword, inSide * 0.8f).Tint(Theme.Gold)),
                Box(inSide, inSide)
                    .Named("Right")
                    .Over(Icon(EIcon.Sword, inSide * 0.8f).Set<SceneObject>(sword => sword.LocalScale = new(-1, 1, 1)))
            )
            .Animated(FightMotion);

    public void OnOpenDropPanel()
    {
        DropResultPanel.SetActive(true);
        ShowDrops();
    }

    private void ShowDrops()
    {
        // With no series held, an empty result is shown in place of the old drops.
        var drops = RepeatBattleData?.DropResult ?? new();
        DropResultUIList.SetDropResult(drops);
    }

    protected void ShowSeries(RepeatBattleData inSeries)
    {
        var scene = inSeries.SceneData?.SceneStaticData;
        ChapterName.SetTextValue(scene?.ChapterStaticData?.ChapterName);
        SceneName.SetTextValue(scene?.SceneName);
        WinLoseCountText.Text = inSeries.WinLoseText;
        // Set on each refresh, so the swords rest once the routine has ended and clash again if
        // another starts.
        BattleAreaAni.SetBool(StopKey, !IsRunning);
        RoleIconUIList.ShowRoles(inSeries.StartBattleInfo?.CampData1.CreateRoleDataList() ?? []);
        ShowDrops();
    }

    /// <summary>
    /// Call it once per panel: each call adds four more icons to RoleIconUIList.
    /// </summary>
    protected Node Summary() =>
        Row(
                Swords(110).As(out BattleAreaAni),
                Column(
                        Label(Style.Caption).As(out ChapterName),
                        Label(Style.Heading).As(out SceneName),
                        Label(Style.Strong.Gold).As(out RepaetCountText),
                        Label(Style.Caption).As(out WinLoseCountText)
                    )
                    .Gap(2)
                    .Grow(),
                Row(Repeat(4, _ => Use(RoleIconUI.Small).Into(RoleIconUIList))).Gap(Space.XS)
            )
            .Gap(Space.M);

    protected Node Gathered() =>
        Column(
                Label("UI_RepeatBattle_Drops", Style.Strong.Muted),
                Well().Pad(Space.S).Column(Use(DropItemResultListUI.Strip).As(out DropResultUIList))
            )
            .Gap(Space.XS)
            .As(out DropResultPanel);
}

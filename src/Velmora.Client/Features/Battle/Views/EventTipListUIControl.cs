/*
 * Puts up a short-lived stack of lines over a fighter for one batch of events or messages. Both
 * static entry points go through Open, which clones the view's template and adds the clone to the
 * fighter's list, and then through Show, which fills the lines and pushes older stacks up. A timer
 * later deactivates the clone, and OnDisable takes it off the list and destroys it.
 */
namespace Velmora.Client.Features.Battle.Views;

/// <summary>The lines that float over a fighter for a moment and name what has happened to it.</summary>
public sealed class EventTipListUIControl : Component
{
    /// <summary>
    /// Outlasts the animation, whose last keys stand at 1.9, so the lines have faded to alpha 0
    /// before the stack is disabled.
    /// </summary>
    private const float ShowSeconds = 3;
    private const string Floating = """
        { States: { Show: { Hold: true, Keys: { Y: "0:-24 out 0.25:0 linear 1.9:18", Alpha: "0:0 0.12:1 1.5:1 1.9:0" } } } }
        """;

    private EventTipUI EventTipUITemplate;
    private List<EventTipUI> EventTipUIList = [];
    private BattleRoleControl? BattleRole;

    public static void SetData(BattleRoleControl inView, List<BattleRoleEvent> inEvents)
    {
        if (inEvents.Count == 0 || Open(inView) is not { } tips)
            return;
        try
        {
            tips.Show(inEvents, (line, change) => line.SetData(change));
        }
        catch (Exception problem)
        {
            DLogger.Error(problem.Message + problem.StackTrace);
            tips.SetActivity(false);
        }
    }

    public static void SetMessageDatas(BattleRoleControl inView, List<string> inMessages) =>
        Open(inView)?.Show(inMessages, (line, message) => line.SetData(message));

    /// <param name="rise">How far above the view's foot its lowest line starts.</param>
    internal static Node Look(float rise) =>
        Part<EventTipListUIControl>(ui =>
            Box()
                .Sorted(BattleOrder.Numbers - 1)
                .Over(
                    Column(EventTipUI.Look().As(out ui.EventTipUITemplate).Hidden())
                        .Gap(4)
                        .Center()
                        .Animated(Floating, isRealTime: false)
                        .At(EAnchor.Bottom, y: rise)
                )
        );

    protected override void OnDisable()
    {
        // Open sets BattleRole on the clone only, so disabling the template itself removes and
        // destroys nothing.
        if (BattleRole is null)
            return;
        BattleRole.EventTipListUIControlList.Remove(this);
        SceneObject.Destroy();
    }

    private static EventTipListUIControl? Open(BattleRoleControl view)
    {
        if (view.EventTipListUIControl is not { } template)
            return null;
        var tips = template.Clone(template.SceneObject.Parent, isActive: true);
        tips.BattleRole = view;
        view.EventTipListUIControlList.Add(tips);
        return tips;
    }

    private void Show<T>(List<T> items, Action<EventTipUI, T> show)
    {
        EventTipUIList = EventTipUITemplate.Fill(items, show);
        var lines = EventTipUIList.Count(line => line.SceneObject.IsActive);
        // Rows lie EventTipUI.Pitch apart, so a stack with two active lines moves each older one
        // by 84. Hidden lines are left out of the count, because an event without words takes up
        // no row.
        foreach (var older in BattleRole!.EventTipListUIControlList.Where(other => other != this))
            older.SceneObject.Nudge += new Vector2(0, lines * EventTipUI.Pitch);
        StartRoutine(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        SceneObject.SetActive(false);
    }
}

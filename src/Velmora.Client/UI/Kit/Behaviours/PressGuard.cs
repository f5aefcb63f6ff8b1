namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>
/// One press, one request, one box: a control that sends or opens hears neither the second half of a double click
/// nor a press while a request that its last press sent is unanswered, or a box that it opened is still loading.
/// </summary>
public sealed class PressGuard : Component, IClickGate
{
    [NotCloned]
    private long firstSent,
        endSent,
        firstLoad,
        endLoad;

    [NotCloned]
    private bool isPressing;

    /// <summary>
    /// Whether each press of a quick series counts, for a control whose every press adds one more (an item chosen one
    /// unit a press); it still hears nothing while what its last press sent or opened is under way.
    /// </summary>
    public bool LetsQuickPresses { get; set; }

    public bool Lets(Pointer pointer)
    {
        var requests = this.Session.AccountManager.HttpManager;
        var loads = GameResourceLoader.Instance;
        if (
            (pointer.ClickCount > 1 && !LetsQuickPresses)
            || requests.IsAnyUnanswered(firstSent, endSent)
            || loads.IsAnyLoading(firstLoad, endLoad)
        )
            return false;
        (firstSent, endSent, firstLoad, endLoad, isPressing) = (
            requests.SentCount,
            requests.SentCount,
            loads.StartedLoads,
            loads.StartedLoads,
            true
        );
        return true;
    }

    // The press's own requests and loads are those begun by the time that its handlers have run, within its frame.
    protected override void OnLateUpdate()
    {
        if (!isPressing)
            return;
        endSent = this.Session.AccountManager.HttpManager.SentCount;
        endLoad = GameResourceLoader.Instance.StartedLoads;
        isPressing = false;
    }
}

namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>
/// One press, one request, one box: a control that sends or opens hears neither the second half of a double click
/// nor a press while a request that its last press sent is unanswered.
/// </summary>
public sealed class PressGuard : Component, IClickGate
{
    [NotCloned]
    private long firstSent,
        endSent;

    [NotCloned]
    private bool isPressing;

    public bool Lets(Pointer pointer)
    {
        var requests = this.Session.AccountManager.HttpManager;
        if (pointer.ClickCount > 1 || requests.IsAnyUnanswered(firstSent, endSent))
            return false;
        (firstSent, endSent, isPressing) = (requests.SentCount, requests.SentCount, true);
        return true;
    }

    // The press's own requests are those sent by the time that its handlers have run, within its frame.
    protected override void OnLateUpdate()
    {
        if (!isPressing)
            return;
        endSent = this.Session.AccountManager.HttpManager.SentCount;
        isPressing = false;
    }
}

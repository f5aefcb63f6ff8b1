namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>A value whose display runs to it. What is set in the frame in which the object appears shows at once.</summary>
public abstract class RunningValue : Component
{
    private const float Seconds = 0.35f;

    private double start,
        shown;
    private float progress = 1;

    [NotCloned]
    private bool hasBeenSeen;

    protected double Target { get; private set; }

    /// <summary>Ends the run at its value.</summary>
    public void Settle()
    {
        progress = 1;
        Show(shown = Target);
    }

    protected abstract void Show(double value);

    protected void RunTo(double value)
    {
        if (value != Target)
            (start, Target, progress) = (shown, value, 0);
        if (!hasBeenSeen || progress == 1)
            Settle();
    }

    protected override void OnDisable() => hasBeenSeen = false;

    protected override void OnLateUpdate()
    {
        if (progress < 1)
        {
            progress = hasBeenSeen ? Math.Min(1, progress + Time.UnscaledDelta / Seconds) : 1;
            Show(shown = double.Lerp(Target, start, Math.Pow(1 - progress, 3)));
        }
        hasBeenSeen = true;
    }
}

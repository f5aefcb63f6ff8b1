namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Fades and slides its object in whenever it is shown.</summary>
public sealed class Arrival : Component
{
    private const float Seconds = 0.15f;

    private float progress;

    /// <summary>Where it starts, relative to its place.</summary>
    public Vector2 From { get; set; }

    protected override void OnEnable() => Show(0);

    protected override void OnLateUpdate()
    {
        if (progress < 1)
            Show(Math.Min(1, progress + Time.UnscaledDelta / Seconds));
    }

    private void Show(float reached)
    {
        progress = reached;
        var left = (1 - progress) * (1 - progress);
        SceneObject.Nudge = From * left;
        GetOrAdd<AlphaGroup>().Alpha = 1 - left;
    }
}

namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Keeps the second half of the double click that showed its control from operating it.</summary>
public sealed class DoubleClickGuard : Component
{
    private const float Seconds = 0.4f;

    private float shownAt;

    protected override void OnEnable()
    {
        shownAt = Time.Unscaled;
        OnUpdate();
    }

    protected override void OnUpdate() => Get<Control>()?.Interactable = Time.Unscaled >= shownAt + Seconds;
}

namespace Velmora.Client.Features.Roles.Awakening;

/// <summary>Stands in for the figure in safe mode: a click is one touch, and a hold of 1.5 seconds keeps touching.</summary>
public sealed class RoleAwakenSafeButton : Component
{
    private const float HoldSeconds = 1.5f;

    public RoleAwakenPanel? RoleAwakenPanel;
    private bool IsLoop,
        IsPointerDown;
    private float DownTime;

    public void OnClick()
    {
        if (!IsLoop)
            RoleAwakenPanel?.OnSpineClick();
    }

    public void OnPointerDown()
    {
        (IsPointerDown, DownTime) = (true, Time.Unscaled);
    }

    public void OnPointerUp()
    {
        IsPointerDown = false;
        if (IsLoop)
            RoleAwakenPanel?.OnSpinePointUp();
        IsLoop = false;
    }

    protected override void OnCreate()
    {
        var trigger = SceneObject.GetOrAdd<EventTrigger>();
        trigger.AddListener(EPointerEvent.Down, _ => OnPointerDown());
        trigger.AddListener(EPointerEvent.Up, _ => OnPointerUp());
        trigger.AddListener(EPointerEvent.Exit, _ => OnPointerUp());
    }

    protected override void OnUpdate()
    {
        if (!IsPointerDown || IsLoop || Time.Unscaled - DownTime < HoldSeconds)
            return;
        IsLoop = true;
        RoleAwakenPanel?.OnSpinePointDown();
    }

    protected override void OnDisable() => OnPointerUp();
}

namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Keeps the second half of the double click that opened a box from answering it.</summary>
public sealed class DoubleClickGuard : Component
{
    private const float Seconds = 0.25f;
    private const float Reach = 24;

    private SceneObject? shield;
    private float liftTime;

    protected override void OnEnable()
    {
        // A click on a shield under a control would reach that control, so a guarded control's shield lies beside it.
        shield ??= Box(Reach, Reach)
            .Blocking()
            .Named(nameof(DoubleClickGuard))
            .SceneObject.Clone(Get<Control>() is null ? SceneObject : SceneObject.Parent ?? SceneObject);
        // A row or column would otherwise move the shield away from the pointer, and its neighbours with it.
        shield.IgnoresLayout = true;
        shield.SetActive(true);
        shield.Position = Input.PointerPosition.WithZ();
        liftTime = Time.Unscaled + Seconds;
    }

    protected override void OnUpdate() => shield?.SetActive(Time.Unscaled < liftTime);
}

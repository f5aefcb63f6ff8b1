namespace Velmora.Engine.Interaction;

/// <summary>
/// A tap target on character art: a release over its collider, when no gesture is going on and no plain control
/// lies over it, tells its ancestors "OnSpineClick", shows a tap effect and sets the animator's triggers.
/// </summary>
public sealed class SpineRayHitSimpleEvent : Component
{
    private static readonly List<Visual> Hits = [];

    public bool isPressed;
    public Animator? animator;
    public bool RandomPlay;
    public List<string> AnimatorParamaters = [];
    public Action? OnClickCallBack;
    public Action? OnReleaseCallBack;
    public SceneObject? CursorObject;
    public SceneObject? CursorInstance;

    private static Random random = new(1);

    public static void Reset() => random = new(1);

    public void OnPressed(bool inPressed)
    {
        if (!inPressed)
            OnReleaseCallBack?.Invoke();
        var point = Input.PointerPosition;
        if (Collider.At(point) is not { } hit || IsOverOtherUI(point, SceneObject))
            return;
        Log.Info("Hit");
        if (hit.SceneObject == SceneObject)
            RayEvent(inPressed);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed)
            OnPressed(true);
        else if (Input.WasPointerReleased)
            OnPressed(false);
        else if (!Input.IsPointerDown && isPressed)
            isPressed = false;
    }

    private void RayEvent(bool inPressed)
    {
        isPressed = inPressed;
        var manager = Qv_InterActiveManager.instance;
        if (inPressed || manager.isUIActiveEvent || manager.isOverrideEvent)
            return;
        Log.Info("RayEvent");
        SceneObject.SendUp("OnSpineClick");
        if (CursorObject is not null)
        {
            CursorInstance = manager.GetCursorPool(CursorObject);
            CursorInstance.Position = QvInteractiveLibrary.MousePos2World;
            CursorInstance.SetActive(true);
        }
        OnClickCallBack?.Invoke();
        if (animator is null)
            return;
        if (RandomPlay)
        {
            if (AnimatorParamaters.Count > 0)
                animator.SetTrigger(AnimatorParamaters[random.Next(AnimatorParamaters.Count)]);
            return;
        }
        foreach (var trigger in AnimatorParamaters)
            animator.SetTrigger(trigger);
    }

    // A control laid over the art takes the tap; the surface of a touch part, or of the target, does not. Only
    // the front counts, since a screen's own backdrop catches the pointer behind every character.
    private static bool IsOverOtherUI(Vector2 point, SceneObject target) =>
        Renderer.HitAll(point, Hits) is [var front, ..]
        && front.SceneObject != target
        && front.SceneObject.Get<UIInterActiveInput>() is null;
}

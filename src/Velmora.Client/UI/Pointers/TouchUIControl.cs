/*
 * Feeds its signals from two sources: the pointer handlers supply pans, clicks and the wheel,
 * while OnUpdate polls the touch list for pinches. TouchMap remembers a position for each pressed
 * pointer, and a pan needs exactly one of them. HasDrag, set by dragging and cleared at the next
 * click, keeps the end of a drag from counting as a click.
 */
namespace Velmora.Client.UI.Pointers;

/// <summary>A surface that turns pinches, the wheel, drags and clicks into events.</summary>
public sealed class TouchUIControl : Component, IPressHandler, IDragHandler, IWheelHandler, IClickHandler
{
    private const float ScaleStep = 0.1f;
    private const float DoubleClickPeriod = 0.2f;

    /// <summary>Positive when the fingers close or the wheel turns towards the player.</summary>
    public readonly Signal<float> ScaleDiffEvent = new();
    public readonly Signal<Vector2> MoveDiffEvent = new();
    public readonly Signal OneClick = new();
    public readonly Signal DoubleClick = new();

    private readonly Dictionary<int, Vector2> TouchMap = [];
    private float OldDistance;
    private float LastTimeClick;
    private bool HasDrag;

    public bool IsOnScale { get; private set; }

    /// <summary>
    /// Null unless exactly two fingers touch, which is also what ends IsOnScale.
    /// </summary>
    private static float? FingerDistance =>
        Input.Touches is [var first, var second] ? Vector2.Distance(first.Position, second.Position) : null;

    public void OnPointerDown(Pointer pointer)
    {
        TouchMap[pointer.Id] = pointer.Position;
        // Starts a pinch from the present gap, so that OnUpdate does not compare it with the gap
        // of an older gesture.
        OldDistance = FingerDistance ?? OldDistance;
    }

    public void OnPointerUp(Pointer pointer) => TouchMap.Remove(pointer.Id);

    public void OnDrag(Pointer pointer)
    {
        HasDrag = true;
        if (TouchMap.Count != 1 || !TouchMap.TryGetValue(pointer.Id, out var last))
            return;
        TouchMap[pointer.Id] = pointer.Position;
        MoveDiffEvent.Invoke(pointer.Position - last);
    }

    public void OnWheel(Pointer pointer) => ScaleDiffEvent.Invoke(pointer.Wheel.Y * -ScaleStep);

    public void OnPointerClick(Pointer pointer)
    {
        if (pointer.ClickCount == 1 && !HasDrag)
            OneClick.Invoke();
        if (Math.Abs(pointer.ClickTime - LastTimeClick) < DoubleClickPeriod && !IsOnScale && !HasDrag)
            DoubleClick.Invoke();
        (LastTimeClick, HasDrag) = (pointer.ClickTime, false);
    }

    protected override void OnUpdate()
    {
        IsOnScale = FingerDistance is not null;
        if (FingerDistance is not { } distance || distance == OldDistance)
            return;
        // Only the sign of the change counts: a gap going from 200 to 180, or just to 199, sends
        // 0.1.
        ScaleDiffEvent.Invoke(distance < OldDistance ? ScaleStep : -ScaleStep);
        OldDistance = distance;
    }
}

/*
 * Reads the frame's touches and the mouse and passes them on through four optional callbacks.
 * Touch enters by Update, or by OnePointTouch where a finger acts as a stick. The mouse has its
 * own methods: OnMouseDown arms a button, OnMouseDrag reports while one is armed and OnMousUp
 * disarms it. Positions are kept from call to call, and OnePointTouch and the two-finger reading
 * share oldTouch1.
 */
namespace Velmora.Client.UI.Pointers;

/// <summary>Turns fingers and the mouse into drags, pans and pinches on the scene. Its owner calls it in every frame.</summary>
/// <remarks>What happens over the interface is left to the interface.</remarks>
public sealed class GameTouchControl
{
    private const float WheelScale = 0.1f;

    /// <summary>The direction of a drag, and zero when it ends.</summary>
    public Action<Vector2>? OnePointTouchAction;
    public Action<Vector2>? TwoPointTouchMoveAction;

    /// <summary>By how many pixels the fingers have spread.</summary>
    public Action<float>? TwoPointTouchScaleAction;
    public Action? TwoPointTouchCancelAction;

    /// <summary>Takes two-finger gestures over the interface too.</summary>
    public bool CanOnUI;

    private Vector2 oldTouch1;
    private Vector2 oldTouch2;
    private Vector2 _OldMousePos;

    public bool IsMouseDown { get; private set; }
    public bool IsRightMouseDown { get; private set; }

    public void Update() => TwoPointTouch();

    public void TwoPointTouch()
    {
        switch (Input.FrameTouches)
        {
            case [var only]:
                if (only.Phase == ETouchPhase.Moved && !IsOverUI(only.Position))
                    OnePointTouchAction?.Invoke(Direction(only.Delta));
                // Runs even over the interface, so a drag that finishes there still sends its
                // closing zero.
                ReportEnd(only);
                break;
            case [var first, var second, ..] when CanOnUI || !(IsOverUI(first.Position) || IsOverUI(second.Position)):
                DLogger.Log($"Touches: {Input.FrameTouches.Count}");
                ReadPair(first, second);
                break;
        }
    }

    /// <summary>Reads one finger as a stick: the direction is from where it went down.</summary>
    public void OnePointTouch()
    {
        if (Input.FrameTouches is not [var only] || IsOverUI(only.Position))
            return;
        // Later frames measure from this point: a finger down at (100, 100) and now at (100, 160)
        // gives (0, 1).
        if (only.Phase == ETouchPhase.Began)
            oldTouch1 = only.Position;
        OnePointTouchAction?.Invoke(Direction(only.Position - oldTouch1));
        ReportEnd(only);
    }

    public void OnMouseDown()
    {
        if (!(Input.WasPointerPressed || Input.WasRightButtonPressed) || IsOverUI(Input.Mouse.Position))
            return;
        _OldMousePos = Input.Mouse.Position;
        // Or-ed in, so pressing one button does not disarm the other.
        IsRightMouseDown |= Input.WasRightButtonPressed;
        IsMouseDown |= Input.WasPointerPressed && Input.Mouse.IsDown;
    }

    public void OnMousUp()
    {
        if (Input.WasRightButtonReleased)
            (IsRightMouseDown, _OldMousePos) = (false, Vector2.Zero);
        if (!Input.WasPointerReleased)
            return;
        (IsMouseDown, _OldMousePos) = (false, Vector2.Zero);
        OnePointTouchAction?.Invoke(Vector2.Zero);
    }

    public void OnMouseDrag()
    {
        if (!IsRightMouseDown && !IsMouseDown)
            return;
        var moved = Input.Mouse.Position - _OldMousePos;
        // Moved on with each report, so the next one covers only the step since this one.
        _OldMousePos = Input.Mouse.Position;
        if (IsRightMouseDown)
            TwoPointTouchMoveAction?.Invoke(moved);
        if (IsMouseDown)
            OnePointTouchAction?.Invoke(Direction(moved));
    }

    public void OnMouseScale()
    {
        if (Input.Wheel.Y != 0)
            TwoPointTouchScaleAction?.Invoke(WheelScale * Input.Wheel.Y);
    }

    /// <summary>
    /// Normalising a zero vector would give NaN, so a way no longer than 1e-5 counts as no
    /// movement.
    /// </summary>
    private static Vector2 Direction(Vector2 way) => way.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(way);

    private static bool IsOverUI(Vector2 point) =>
        Renderer.HitAll(point).Exists(hit => hit.GetInParents<Canvas>() is not null);

    private void ReportEnd(Touch touch)
    {
        if (touch.Phase == ETouchPhase.Ended)
            OnePointTouchAction?.Invoke(Vector2.Zero);
    }

    private void ReadPair(Touch first, Touch second)
    {
        var (from1, from2) = (oldTouch1, oldTouch2);
        (oldTouch1, oldTouch2) = (first.Position, second.Position);
        // The second finger has no earlier position yet, so this frame only stores the starting
        // pair.
        if (second.Phase == ETouchPhase.Began)
            return;

        // Fingers going from (0, 0) and (100, 0) to (-10, 0) and (120, 0) report a spread of 30
        // and a pan of (5, 0), the mean of both steps.
        TwoPointTouchScaleAction?.Invoke(Vector2.Distance(oldTouch1, oldTouch2) - Vector2.Distance(from1, from2));
        TwoPointTouchMoveAction?.Invoke((oldTouch1 - from1 + oldTouch2 - from2) / 2);
        if (first.Phase == ETouchPhase.Ended || second.Phase == ETouchPhase.Ended)
            TwoPointTouchCancelAction?.Invoke();
    }
}

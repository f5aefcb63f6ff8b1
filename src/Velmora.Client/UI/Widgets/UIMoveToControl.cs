/*
 * Places an interface object over an anchor each frame. The Bind methods add or reuse the
 * component and choose the mode, OnStart finds the camera and the canvas depth, and OnLateUpdate
 * turns the anchor's point into a screen point and that into a position. Direct mode sets the
 * world position, and otherwise the position is set within the parent.
 */
namespace Velmora.Client.UI.Widgets;

/// <summary>Keeps a piece of the interface over something in the world, as a life bar is.</summary>
public sealed class UIMoveToControl : Component
{
    public SceneObject? AnchorObject { get; private set; }
    private Vector3 ShiftPosition;
    private Camera? MainCamera;
    private bool DirectToScreen;
    private bool IsLocalToWorld;

    /// <summary>
    /// The canvas's depth as the main camera sees it, measured once at the start. ScreenToWorld
    /// needs it, since a screen point alone has no depth.
    /// </summary>
    private float CanvasZValue;

    public static UIMoveToControl BindUIMoveTo(
        SceneObject inBindObject,
        SceneObject? inAnchorObject,
        Vector3 inShiftPosition
    )
    {
        // An object has one follower, so binding it again replaces the anchor and the shift.
        var follower = inBindObject.GetOrAdd<UIMoveToControl>();
        (follower.AnchorObject, follower.ShiftPosition) = (inAnchorObject, inShiftPosition);
        return follower;
    }

    public static UIMoveToControl BindDirectUIMoveTo(
        SceneObject inBindObject,
        SceneObject? inAnchorObject,
        Vector3 inShiftPosition
    )
    {
        var follower = BindUIMoveTo(inBindObject, inAnchorObject, inShiftPosition);
        follower.DirectToScreen = true;
        return follower;
    }

    public static UIMoveToControl BindLocalToWorldUIMoveTo(
        SceneObject inBindObject,
        SceneObject? inAnchorObject,
        Vector3 inShiftPosition
    )
    {
        var follower = BindUIMoveTo(inBindObject, inAnchorObject, inShiftPosition);
        follower.IsLocalToWorld = true;
        return follower;
    }

    protected override void OnStart()
    {
        MainCamera ??= Camera.Main;
        if (GetInParents<Canvas>() is { } canvas)
            CanvasZValue = MainCamera?.WorldToScreen(canvas.SceneObject.Position).Z ?? 0;
    }

    /// <summary>
    /// Runs late, so that it follows where the anchor stands after this frame's updates.
    /// </summary>
    protected override void OnLateUpdate()
    {
        // With no living anchor, the object stays where it was last put.
        if (!AnchorObject.IsAlive)
            return;

        var point = IsLocalToWorld
            ? AnchorObject.ToWorld(AnchorObject.LocalPosition + ShiftPosition)
            : AnchorObject.Position + ShiftPosition;
        // Without a camera for the anchor, the point is used as a screen point unchanged.
        var onScreen = (CameraOn(AnchorObject)?.WorldToScreen(point) ?? point).XY;
        if (DirectToScreen)
            SceneObject.Position =
                CameraOn(SceneObject)?.ScreenToWorld(new(onScreen, CanvasZValue)) ?? onScreen.WithZ();
        else if (SceneObject.Parent is { } parent)
            SceneObject.LocalPosition = parent.ScreenToLocal(onScreen).WithZ();
    }

    /// <summary>None for what lies on a screen canvas, where world points are screen points already.</summary>
    private Camera? CameraOn(SceneObject seen) => Viewpoint.Showing(seen) is null ? null : MainCamera;
}

/*
 * Measures positions on the XY plane, ignoring depth, and compares or converts the rectangles of
 * scene objects. The methods keep no state and change none of the objects they are given.
 */
namespace Velmora.Client.Common;

public static partial class EngineHelper
{
    public static float GetVector2Distance(Vector3 inOrigin, Vector3 inTarget) =>
        Vector2.Distance(inOrigin.XY, inTarget.XY);

    /// <summary>Degrees from the x axis, negative when the target lies below.</summary>
    public static float GetVector2Angle(Vector3 inOrigin, Vector3 inTarget)
    {
        var way = inTarget.XY - inOrigin.XY;
        // Points that coincide have no direction. Without this the division below would give NaN.
        if (way.Length() < 1e-15f)
            return 0;
        // Acos yields 0 to 180 and cannot tell up from down, so the sign of Y decides: from (0, 0)
        // to (0, -5) it gives 90, returned as -90. The clamp stops a rounding error just past 1
        // from becoming NaN.
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(way.X / way.Length(), -1, 1)));
        return way.Y < 0 ? -angle : angle;
    }

    public static Vector3 GetNoZPosition(Vector3 inPosition) => inPosition with { Z = 0 };

    public static Rect GetRectTransformsToRect(SceneObject rect1) => rect1.WorldRect;

    public static bool IsRectTransformOverlap(SceneObject rectTransform1, SceneObject rectTransform2) =>
        rectTransform1.WorldRect.Overlaps(rectTransform2.WorldRect);

    /// <summary>
    /// The order matters: the first rectangle must hold the second. Testing two opposite corners is
    /// enough for upright rectangles.
    /// </summary>
    public static bool IsRectTransformAllContains(SceneObject rectTransform1, SceneObject rectTransform2)
    {
        var (outer, inner) = (rectTransform1.WorldRect, rectTransform2.WorldRect);
        return outer.Contains(inner.Min) && outer.Contains(inner.Max);
    }

    /// <summary>Measured from the top left corner, so its height is negative and its centre is the true one.</summary>
    public static Rect GetScreenRect(SceneObject rectTransform, Viewpoint? inCamera = null)
    {
        // The given camera counts only if some viewpoint shows the object; otherwise its own
        // screen rectangle is used.
        var seen =
            inCamera is null || Viewpoint.Showing(rectTransform) is null
                ? rectTransform.ScreenRect
                : rectTransform.WorldRect.Transform(inCamera.WorldToScreenAt(rectTransform.Position.Z));
        // With Y 20 and height 50 the result starts at 70 with height -50, and its centre stays at
        // 45.
        return new(seen.X, seen.Max.Y, seen.Width, -seen.Height);
    }
}

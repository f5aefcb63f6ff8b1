namespace Velmora.Engine.Animation;

/// <summary>
/// Eases a value a share of the way to its target in each frame, and lands on the target once what is left is too
/// small to see. Easing alone never quite arrives, and a value that keeps changing by a hair keeps the frame redrawn.
/// </summary>
public static class Approach
{
    public static float Toward(float from, float to, float share, float closeEnough) =>
        Math.Abs(to - from) <= closeEnough ? to : float.Lerp(from, to, share);

    public static Vector2 Toward(Vector2 from, Vector2 to, float share, float closeEnough) =>
        Vector2.Distance(from, to) <= closeEnough ? to : Vector2.Lerp(from, to, share);

    public static Vector3 Toward(Vector3 from, Vector3 to, float share, float closeEnough) =>
        Vector3.Distance(from, to) <= closeEnough ? to : Vector3.Lerp(from, to, share);
}

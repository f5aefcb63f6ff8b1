namespace Velmora.Engine.Interaction;

/// <summary>How far a dragged bone may move and turn, and which of the two it takes over from the animation.</summary>
public readonly record struct SkeletonPull(
    bool IsOverridePos,
    bool IsOverrideRot,
    Vector2 MoveLimitHorizontal,
    Vector2 MoveLimitVertical,
    Vector2 AngleRate,
    Vector2 AngleLimit
)
{
    /// <summary>The bone's shift and tilt for a drag. The tilt adds the second rate rather than multiplying by it.</summary>
    public (Vector2 Offset, float Angle) Pull(Vector2 inDrag)
    {
        var offset = new Vector2(
            Math.Clamp(inDrag.X, MoveLimitHorizontal.X, MoveLimitHorizontal.Y),
            Math.Clamp(inDrag.Y, MoveLimitVertical.X, MoveLimitVertical.Y)
        );
        var angle = inDrag.X * AngleRate.X + inDrag.Y + AngleRate.Y;
        angle = angle < AngleLimit.X ? AngleLimit.X : Math.Min(angle, AngleLimit.Y);
        return (offset, angle);
    }
}

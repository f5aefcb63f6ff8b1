namespace Velmora.Engine.Interaction;

/// <summary>The limits of one bone that a drag pulls, in place of those of its <see cref="SpineInterActiveSkeletonOverride"/>.</summary>
public sealed class CustomSkeletonOverrideInfo : Component
{
    public bool isOverridePos;
    public bool isOverrideRot;
    public Vector2 MoveLimitHorizontal = new(-10, 10);
    public Vector2 MoveLimitVertical = new(-10, 10);
    public Vector2 AngleRate = new(10, 10);
    public Vector2 AngleLimit = new(-45, 45);

    public SkeletonPull Limits =>
        new(isOverridePos, isOverrideRot, MoveLimitHorizontal, MoveLimitVertical, AngleRate, AngleLimit);
}

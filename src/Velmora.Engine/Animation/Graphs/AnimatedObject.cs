namespace Velmora.Engine.Animation.Graphs;

/// <summary>What a clip can move on a scene object. X and Y are a shift from wherever layout or code has put it.</summary>
internal sealed class AnimatedObject(SceneObject target)
{
    public float X
    {
        get => target.Nudge.X;
        set => target.Nudge = target.Nudge with { X = value };
    }
    public float Y
    {
        get => target.Nudge.Y;
        set => target.Nudge = target.Nudge with { Y = value };
    }
    public Vector3 Position
    {
        get => target.LocalPosition;
        set => target.LocalPosition = value;
    }
    public float Rotation
    {
        get => target.LocalRotation;
        set => target.LocalRotation = value;
    }
    public Vector2 Scale
    {
        get => target.LocalScale.XY;
        set => target.LocalScale = value.WithZ(target.LocalScale.Z);
    }
    public Vector2 Size
    {
        get => target.SizeDelta;
        set => target.SizeDelta = value;
    }
    public float Alpha
    {
        get => target.Get<AlphaGroup>()?.Alpha ?? 1;
        set => target.GetOrAdd<AlphaGroup>().Alpha = value;
    }
    public bool Active
    {
        get => target.IsActive;
        set => target.SetActive(value);
    }
}

namespace Velmora.Engine.Animation.Skeletons;

/// <summary>A joint of a figure at rest.</summary>
public sealed class BoneSetup
{
    public string? Parent;

    /// <summary>The point that it turns about, in the drawing's own coordinates (y down).</summary>
    public Vector2 Pivot;
}

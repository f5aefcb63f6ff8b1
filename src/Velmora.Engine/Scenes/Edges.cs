namespace Velmora.Engine.Scenes;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}

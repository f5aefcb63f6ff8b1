namespace Velmora.Engine.UI;

/// <summary>The look of a drawn surface, at any size: an outline, a two-colour fill, a line and a shadow.</summary>
public sealed record Shape(Color Top, Color Bottom)
{
    public Shape(Color fill)
        : this(fill, fill) { }

    public EOutline Outline { get; init; }
    public float Corner { get; init; }

    /// <summary>Runs the fill from <see cref="Top"/> in the middle to <see cref="Bottom"/> at the rim.</summary>
    public bool IsRadial { get; init; }
    public Color Line { get; init; }
    public float LineWidth { get; init; } = 2;

    /// <summary>How far below the shape its shadow reaches.</summary>
    public float Shadow { get; init; }
}

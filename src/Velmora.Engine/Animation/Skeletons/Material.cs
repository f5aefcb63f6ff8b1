namespace Velmora.Engine.Animation.Skeletons;

/// <summary>What a figure seems to be made of.</summary>
public sealed class Material
{
    public static readonly Material Plain = new();

    /// <summary>A colour laid over the whole figure, as strongly as its alpha says.</summary>
    public Color Wash { get; init; } = Color.Clear;
}

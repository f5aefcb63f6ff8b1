namespace Velmora.Engine.Drawing;

/// <summary>A visual as a frame draws it: from its own space to the screen (y up), at an opacity, within what its masks leave.</summary>
public readonly record struct DrawnVisual(Visual Visual, Matrix3x2 ToScreen, float Opacity, Rect Visible)
{
    /// <summary>Where an area of the visual's own space lands on the screen, cut to what its masks leave.</summary>
    public Rect OnScreen(Rect area) => area.Transform(ToScreen).Intersect(Visible);
}

namespace Velmora.Engine.Cameras;

/// <summary>Pictures of the scene as it stands.</summary>
public static class ScreenGrab
{
    /// <summary>The whole screen, cameras and canvases alike. The caller owns the image.</summary>
    public static SKImage Take(float scale = 1) => Paint(Screen.Size, scale, Renderer.Draw);

    internal static SKImage Paint(Vector2 size, float scale, Action<SKCanvas> draw) =>
        Paint(Vector2.Max(Vector2.One, size * scale), new Vector2(scale), draw);

    /// <summary>A picture of so many pixels, drawn at that scale.</summary>
    internal static SKImage Paint(Vector2 pixels, Vector2 scale, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(scale.X, scale.Y);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}

namespace Velmora.Engine.Core;

/// <summary>The drawing surface. Screen points are pixels from its bottom left corner, y up.</summary>
public static class Screen
{
    /// <summary>The size that screens are designed for. A canvas extends it to the screen's shape.</summary>
    public static readonly Vector2 Reference = new(1920, 1080);

    public static int Width { get; private set; } = 1920;
    public static int Height { get; private set; } = 1080;
    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>Pixels for each unit of a canvas.</summary>
    public static float Scale => Math.Min(Width / Reference.X, Height / Reference.Y);

    public static Vector2 CanvasSize => Size / Scale;

    public static void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        foreach (var canvas in Scene.FindAll<Canvas>(includeInactive: true))
            canvas.SceneObject.RefreshSize();
    }
}

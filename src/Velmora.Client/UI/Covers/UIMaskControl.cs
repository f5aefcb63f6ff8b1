/*
 * Draws a sprite of the screen's size that is white inside one rectangle and black elsewhere, and
 * puts it on OutputImage. The overloads for scene objects first work out the object's screen
 * rectangle, with or without the main camera. The sprite is a snapshot: if the object moves or the
 * screen changes size, CreateMask has to be called again.
 */
namespace Velmora.Client.UI.Covers;

/// <summary>Covers the screen but for one rectangle, as a spotlight does.</summary>
public sealed class UIMaskControl : Component
{
    private Color MaskColor = Color.Black;
    private Color NoMaskColor = Color.White;
    public Image OutputImage;
    private SceneObject? UIObject;

    public Sprite? CustomMask { get; private set; }

    public void CreateMask(SceneObject inUIObject) => CreateMask(EngineHelper.GetScreenRect(UIObject = inUIObject));

    public void CreateMaskInMainCameraCanvas(SceneObject inUIObject) =>
        CreateMask(EngineHelper.GetScreenRect(UIObject = inUIObject, Camera.Main));

    /// <summary>In pixels. With a negative width or height the rectangle runs left or down from its corner's pixel.</summary>
    public void CreateMask(Rect inRect)
    {
        OutputImage.SetActivity(true);
        DLogger.Log($"元件:{inRect}");

        var (left, right) = Pixels(inRect.X, inRect.Width);
        var (bottom, top) = Pixels(inRect.Y, inRect.Height);
        var screen = SKRect.Create(Screen.Width, Screen.Height);
        // The incoming rectangle counts upwards from the bottom, Skia downwards from the top. On a
        // screen 1080 high, 100 to 300 becomes 780 to 980.
        var open = new SKRect(left, Screen.Height - top, right, Screen.Height - bottom);
        OutputImage.Sprite = CustomMask = Sprite.FromDrawing(
            nameof(CustomMask),
            screen,
            canvas => Draw(canvas, screen, open)
        );
    }

    public void HideMask() => OutputImage.SetActivity(false);

    /// <summary>
    /// Gives the first pixel and the one after the last. Start 10.2 with length 5 gives 11 and 16,
    /// five pixels; start 10 with length -4 gives 7 and 11, which includes the corner's pixel 10.
    /// </summary>
    private static (float From, float To) Pixels(float start, float length) =>
        length < 0
            ? (MathF.Floor(start + length) + 1, MathF.Floor(start) + 1)
            : (MathF.Ceiling(start), MathF.Ceiling(start + length));

    private void Draw(SKCanvas canvas, SKRect screen, SKRect open)
    {
        using var paint = new SKPaint { Color = NoMaskColor.ToSkia() };
        canvas.DrawRect(open, paint);
        // The opening is painted first, then cut out of the clip, so that filling the whole screen
        // leaves it untouched.
        canvas.ClipRect(open, SKClipOperation.Difference);
        paint.Color = MaskColor.ToSkia();
        canvas.DrawRect(screen, paint);
    }
}

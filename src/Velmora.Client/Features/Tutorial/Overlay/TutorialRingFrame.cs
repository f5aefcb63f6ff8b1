namespace Velmora.Client.Features.Tutorial.Overlay;

/// <summary>
/// The ring's line: a rounded frame just outside its target, whatever the target's shape. The ring is stretched to
/// its target; the frame takes that stretch back, so that its line is as thick along every side and its corners round.
/// </summary>
public sealed class TutorialRingFrame : Visual
{
    /// <summary>How far the frame stands out from its target on every side, and how far the light reaches.</summary>
    public const float Margin = 18;

    /// <summary>The frame's corner, less on a target too small to take it.</summary>
    public const float Corner = 26;

    /// <summary>The frame around a target's rectangle, and its corner's radius.</summary>
    public static (Rect Frame, float Radius) Around(Rect inTarget)
    {
        var frame = inTarget.Inflate(Margin);
        return (frame, RadiusOf(frame));
    }

    private static float RadiusOf(Rect inFrame) => Math.Min(Corner, Math.Min(inFrame.Width, inFrame.Height) / 2);

    protected override void OnLateUpdate()
    {
        // The ring, as large as half its target, holds the glow that pulses, and that holds this frame.
        if (SceneObject.Parent?.Parent is not { } ring)
            return;
        var stretch = new Vector2(ring.LocalScale.X, ring.LocalScale.Y);
        if (stretch.X == 0 || stretch.Y == 0)
            return;
        SceneObject.LocalScale = new(1 / stretch.X, 1 / stretch.Y, 1);
        SceneObject.SizeDelta = ring.Size * 2 * stretch + new Vector2(2 * Margin);
    }

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        var rect = SceneObject.Rect;
        var radius = RadiusOf(rect);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        Stroke(canvas, paint, rect, radius, 5, 10, Theme.Ink.WithAlpha(0.55f), opacity);
        Stroke(canvas, paint, rect, radius, 5, 5, Theme.Accent, opacity);
        using var dashes = SKPathEffect.CreateDash([18, 14], 0);
        paint.PathEffect = dashes;
        Stroke(canvas, paint, rect, radius, 11, 2.5f, Theme.Gold, opacity);
    }

    private static void Stroke(
        SKCanvas canvas,
        SKPaint paint,
        Rect rect,
        float radius,
        float inset,
        float width,
        Color color,
        float opacity
    )
    {
        var line = rect.Inflate(-inset);
        (paint.StrokeWidth, paint.Color) = (width, color.ToSkia(opacity));
        canvas.DrawRoundRect(line.ToSkia(), Math.Max(0, radius - inset), Math.Max(0, radius - inset), paint);
    }
}

namespace Velmora.Engine.Drawing;

/// <summary>Shared paints, so that drawing allocates nothing. Each is good until the next call that returns one.</summary>
public static class Paints
{
    private const int MostTints = 512;

    private static readonly SKPaint Shared = new();
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix([
        .. Enumerable.Repeat<float[]>([0.3f, 0.59f, 0.11f, 0, 0], 3).SelectMany(row => row),
        0,
        0,
        0,
        1,
        0,
    ]);

    /// <summary>Drains a paint of colour, in place of any tint.</summary>
    public static SKPaint Greyed(SKPaint paint, bool isGrey = true)
    {
        if (isGrey)
            paint.ColorFilter = Grey;
        return paint;
    }

    public static SKPaint Fill(Color color, float opacity = 1)
    {
        Shared.Reset();
        Shared.IsAntialias = true;
        Shared.Color = color.ToSkia(opacity);
        return Shared;
    }

    public static SKPaint Stroke(Color color, float width, float opacity = 1)
    {
        var paint = Fill(color, opacity);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        return paint;
    }

    /// <summary>A paint that multiplies an image or a shader by a colour.</summary>
    public static SKPaint Tinted(Color tint, float opacity = 1)
    {
        var paint = Fill(Color.White.WithAlpha(tint.A), opacity);
        var solid = tint.WithAlpha(1).ToSkia();
        if (solid == SKColors.White)
            return paint;
        if (!Tints.TryGetValue(solid, out var filter))
        {
            if (Tints.Count >= MostTints)
                Tints.Clear();
            Tints[solid] = filter = SKColorFilter.CreateBlendMode(solid, SKBlendMode.Modulate);
        }
        paint.ColorFilter = filter;
        return paint;
    }

    /// <summary>Pixels for each unit along the two axes of a drawing.</summary>
    public static Vector2 ScaleOf(in SKMatrix matrix) =>
        new(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));

    /// <summary>Whether a matrix neither turns, skews nor mirrors, so that a picture of the right size can be copied.</summary>
    public static bool IsUpright(in SKMatrix matrix) =>
        matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 };

    /// <summary>Draws an image into an area. One made for that size is copied onto whole pixels: sharper and much cheaper.</summary>
    public static void Blit(SKCanvas canvas, SKImage image, SKRect area, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        var isUpright = matrix is { SkewX: 0, SkewY: 0 };
        if (
            !isUpright
            || Math.Abs(area.Width * matrix.ScaleX - image.Width) > 0.51f
            || Math.Abs(area.Height * matrix.ScaleY - image.Height) > 0.51f
        )
        {
            canvas.DrawImage(image, area, Smooth, paint);
            return;
        }
        paint.IsAntialias = false;
        canvas.ResetMatrix();
        canvas.DrawImage(
            image,
            MathF.Round(area.Left * matrix.ScaleX + matrix.TransX),
            MathF.Round(area.Top * matrix.ScaleY + matrix.TransY),
            SKSamplingOptions.Default,
            paint
        );
        canvas.SetMatrix(matrix);
    }
}

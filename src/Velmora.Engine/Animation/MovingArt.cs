namespace Velmora.Engine.Animation;

/// <summary>Draws pictures that turn and stretch from frame to frame, without rasterising them anew or snapping to pixels.</summary>
internal static class MovingArt
{
    private const float StepsPerDoubling = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The pixels for each unit of a drawing, rounded up to one of a few steps.</summary>
    public static float Density(in SKMatrix matrix, float magnification = 1)
    {
        var scale = Paints.ScaleOf(matrix) * magnification;
        var steps = MathF.Log2(Math.Max(0.01f, Math.Max(scale.X, scale.Y))) * StepsPerDoubling;
        return MathF.Pow(2, MathF.Ceiling(steps - 0.01f) / StepsPerDoubling);
    }

    /// <summary>The matrix that a picture placed so is drawn under.</summary>
    public static SKMatrix Placed(in SKMatrix origin, in Matrix3x2 place) =>
        origin.PreConcat(new(place.M11, -place.M21, place.M31, -place.M12, place.M22, -place.M32, 0, 0, 1));

    /// <summary>The area is in Skia's terms (y down), and the placement in the scene's (y up).</summary>
    public static void Draw(
        SKCanvas canvas,
        in SKMatrix origin,
        in Matrix3x2 place,
        SKImage image,
        SKRect area,
        SKPaint paint
    )
    {
        var matrix = Placed(origin, place);
        canvas.SetMatrix(matrix);
        // Upright, a picture takes a quicker way that steps along each row from where it starts, so a strip that starts
        // later would round a few levels apart.
        if (!Paints.IsUpright(matrix) && InkStrips.Of(image, Smooth) is { } ink)
            ink.Draw(canvas, area, paint);
        else
            canvas.DrawImage(image, area, Smooth, paint);
    }
}

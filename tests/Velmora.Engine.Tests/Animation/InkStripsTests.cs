namespace Velmora.Engine.Tests.Animation;

/// <summary>A turned picture drawn by its strips of ink must come out as the whole picture drawn at once.</summary>
public sealed class InkStripsTests
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static TheoryData<float, float, float, float, byte> Placements =>
        new()
        {
            // Turn in degrees, scale, a shift of a fraction of a pixel, the mirror's sign and the paint's alpha.
            { 0, 1, 0.5f, -1, 255 },
            { 0, 0.84f, 0.37f, -1, 255 },
            { 180, 1, 0, 1, 255 },
            { 3, 0.707f, 0.5f, 1, 255 },
            { -1.2f, 1.19f, 0.25f, 1, 200 },
            { 37, 2.3f, 0.8f, 1, 255 },
            { 90, 0.5f, 0.1f, -1, 255 },
            { 175, 1.6f, 0.66f, -1, 128 },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void StripsDrawWhatTheWholePictureDraws(float degrees, float scale, float shift, float mirror, byte alpha)
    {
        using var part = Part();
        var area = new SKRect(-61.5f, -140.25f, 118.5f, 99.75f);
        var matrix = SKMatrix
            .CreateTranslation(200 + shift, 190 + shift / 2)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(scale * mirror, scale));
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        using var tint = SKColorFilter.CreateBlendMode(new SKColor(255, 200, 120), SKBlendMode.Modulate);

        foreach (var filter in new[] { null, tint })
        {
            paint.ColorFilter = filter;
            var whole = Drawn(canvas => canvas.DrawImage(part, area, Smooth, paint));
            var inStrips = Drawn(canvas => InkStrips.Of(part, Smooth)!.Draw(canvas, area, paint));
            Assert.Equal(whole, inStrips);
        }

        byte[] Drawn(Action<SKCanvas> draw) =>
            GroundedPixels.Of(canvas =>
            {
                canvas.SetMatrix(matrix);
                draw(canvas);
            });
    }

    // Where ink lies on the raster's edge, the picture's own edge cuts it, and only the whole picture cuts it alike.
    [Theory]
    [InlineData(32, 0)]
    [InlineData(180, -3)]
    public void ASmallPictureOrOneInkedToItsEdgeIsDrawnWhole(int side, float shift)
    {
        using var picture = Part(side, shift);
        Assert.Null(InkStrips.Of(picture, Smooth));
    }

    /// <summary>A raster like a figure's part: ink of an uneven outline within a bare edge, with bare corners.</summary>
    private static SKImage Part(int side = 180, float shift = 3)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(side + 6, side * 4 / 3 + 6, SKColorType.Bgra8888, SKAlphaType.Premul)
        );
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(shift, shift);
        canvas.Scale(side / 180f);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(230, 80, 60, 230) };
        canvas.DrawCircle(90, 70, 70, paint);
        paint.Color = new SKColor(40, 120, 220, 255);
        paint.StrokeWidth = 9;
        canvas.DrawLine(8, 232, 172, 110, paint);
        paint.Color = new SKColor(250, 240, 200, 90);
        canvas.DrawRect(60, 150, 40, 88, paint);
        return surface.Snapshot();
    }
}

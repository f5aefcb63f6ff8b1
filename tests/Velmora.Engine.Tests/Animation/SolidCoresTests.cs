namespace Velmora.Engine.Tests.Animation;

/// <summary>
/// What a figure leaves out behind a part's opaque core must be what that part covers anyway: the frame comes out
/// the same, pixel for pixel, as when every part is drawn whole.
/// </summary>
public sealed class SolidCoresTests
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKRect Area = new(-61.5f, -140.25f, 118.5f, 99.75f);

    public static TheoryData<float, float, float, float> Placements =>
        new()
        {
            // The front part's turn in degrees, its scale, a shift of a fraction of a pixel, and the mirror's sign.
            { 0, 1, 0, 1 },
            { 0, 0.84f, 0.37f, -1 },
            { 0, 1.19f, 0.5f, 1 },
            { 1.2f, 1, 0.25f, 1 },
            { -3, 0.707f, 0.5f, -1 },
            { 37, 2.3f, 0.8f, 1 },
            { 90, 0.5f, 0.1f, -1 },
            { 175, 1.6f, 0.66f, 1 },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void LeavingOutWhatAnOpaquePartCoversChangesNoPixel(float degrees, float scale, float shift, float mirror)
    {
        using var back = Part(new SKColor(90, 200, 120, 255));
        using var front = Part(new SKColor(230, 80, 60, 255));
        var behind = Placed(-4, 1.05f, 0.3f, 1);
        var inFront = Placed(degrees, scale, shift, mirror);
        var cores = SolidCores.Of(front);
        Assert.NotNull(cores);
        using var cover = new SKPath();
        cores.Cover(Area, inFront, cover);
        using var covered = new SKRegion();
        covered.SetPath(cover);
        Assert.False(covered.IsEmpty);

        // A figure's tint and its flash keep what is opaque opaque.
        using var tint = SKColorFilter.CreateBlendMode(new SKColor(255, 200, 120), SKBlendMode.Modulate);
        using var flash = SKColorFilter.CreateBlendMode(new SKColor(255, 255, 255, 160), SKBlendMode.SrcATop);
        foreach (var filter in new[] { null, tint, flash })
        {
            var whole = GroundedPixels.Of(canvas => DrawBoth(canvas, filter, clipsBehind: false));
            var leftOut = GroundedPixels.Of(canvas => DrawBoth(canvas, filter, clipsBehind: true));
            Assert.Equal(whole, leftOut);
        }

        void DrawBoth(SKCanvas canvas, SKColorFilter? filter, bool clipsBehind)
        {
            using var paint = new SKPaint { ColorFilter = filter };
            var saved = canvas.Save();
            if (clipsBehind)
                canvas.ClipRegion(covered, SKClipOperation.Difference);
            canvas.SetMatrix(behind);
            canvas.DrawImage(back, Area, Smooth, paint);
            canvas.RestoreToCount(saved);
            canvas.SetMatrix(inFront);
            canvas.DrawImage(front, Area, Smooth, paint);
            canvas.ResetMatrix();
        }
    }

    [Fact]
    public void ThePartBehindIsLeftOutWhereTheCoreLies()
    {
        using var front = Part(new SKColor(230, 80, 60, 255));
        using var cover = new SKPath();
        SolidCores.Of(front)!.Cover(Area, Placed(0, 1, 0, 1), cover);
        var bounds = Placed(0, 1, 0, 1).MapRect(Area);
        // The core is the most of the disc and the bar, well within the picture.
        Assert.True(bounds.Contains(cover.Bounds));
        Assert.True(cover.Bounds.Width > bounds.Width / 2 && cover.Bounds.Height > bounds.Height / 2);
    }

    // A picture with any pixel to see through covers nothing, and one too small to gain is not cut.
    [Theory]
    [InlineData(200, 180)]
    [InlineData(255, 32)]
    public void APartSeenThroughOrSmallCoversNothing(byte alpha, int side)
    {
        using var part = Part(new SKColor(230, 80, 60, alpha), side);
        Assert.Null(SolidCores.Of(part));
    }

    private static SKMatrix Placed(float degrees, float scale, float shift, float mirror) =>
        SKMatrix
            .CreateTranslation(200 + shift, 190 + shift / 2)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(scale * mirror, scale));

    /// <summary>A raster like a figure's part: an opaque disc and bar with soft edges, within a bare edge.</summary>
    private static SKImage Part(SKColor ink, int side = 180)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(side + 6, side * 4 / 3 + 6, SKColorType.Bgra8888, SKAlphaType.Premul)
        );
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(3, 3);
        canvas.Scale(side / 180f);
        using var paint = new SKPaint { IsAntialias = true, Color = ink };
        canvas.DrawCircle(90, 80, 78, paint);
        canvas.DrawRoundRect(50, 120, 80, 110, 12, 12, paint);
        return surface.Snapshot();
    }
}

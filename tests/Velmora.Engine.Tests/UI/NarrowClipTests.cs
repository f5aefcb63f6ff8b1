using Velmora.Engine.Tests.Animation;

namespace Velmora.Engine.Tests.UI;

/// <summary>A clip narrowed to what a drawing can reach must leave every pixel of the drawing as the whole clip has it.</summary>
public sealed class NarrowClipTests
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKRect Area = new(-60.5f, -80.25f, 60.5f, 80.25f);

    public static TheoryData<float, float, float, float> Placements =>
        new()
        {
            // Where the part's centre lies, its turn in degrees and its scale.
            { 200, 190, 0, 1 },
            { 203.37f, 160.5f, 4, 0.84f },
            // Where the clip starts lower than its bounds, which narrowing alone would move down into the part.
            { 120, 110, 23, 1 },
            { 130, 150, -8, 1.3f },
            // Across the top of the clip's bounds.
            { 300, 40, -17, 1.19f },
            // Across the clip's left side, and past its bottom right corner.
            { 12.25f, 210, 33, 1 },
            { 350, 330, 175, 1.6f },
            // Mostly under the cover.
            { 140, 250, -3, 0.7f },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void ANarrowedClipDrawsThePixelsOfTheWholeClip(float x, float y, float degrees, float scale)
    {
        using var part = Part();
        var placed = SKMatrix
            .CreateTranslation(x, y)
            .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PreConcat(SKMatrix.CreateScale(scale, scale));
        using var changed = new SKRegion();
        // High on the right only, so that above a part on the left the clip starts lower than its bounds.
        changed.SetRect(new(250, 20, 390, 200));
        changed.Op(new SKRectI(20, 130, 300, 360), SKRegionOperation.Union);
        changed.Op(new SKRectI(330, 300, 392, 372), SKRegionOperation.Union);
        using var cover = new SKPathBuilder();
        cover.AddRect(new(-70, -30, 90, 40));
        using var turned = cover.Detach();
        turned.Transform(SKMatrix.CreateTranslation(150, 250).PreConcat(SKMatrix.CreateRotationDegrees(-7)));
        using var covered = new SKRegion();
        covered.SetPath(turned);

        foreach (var isAntialias in new[] { false, true })
        {
            using var paint = new SKPaint { IsAntialias = isAntialias };
            var whole = GroundedPixels.Of(canvas => Draw(canvas, narrows: false));
            var narrowed = GroundedPixels.Of(canvas => Draw(canvas, narrows: true));
            Assert.Equal(whole, narrowed);

            void Draw(SKCanvas canvas, bool narrows)
            {
                canvas.ClipRegion(changed);
                // A turned band, as a mask that turns clips.
                canvas.SetMatrix(SKMatrix.CreateRotationDegrees(5, 200, 190));
                canvas.ClipRect(new(-40, 60, 440, 330));
                canvas.ResetMatrix();
                canvas.ClipRegion(covered, SKClipOperation.Difference);
                if (narrows)
                    NarrowClip.To(canvas, placed, Area);
                canvas.SetMatrix(placed);
                if (InkStrips.Of(part, Smooth) is { } ink && degrees != 0)
                    ink.Draw(canvas, Area, paint);
                else
                    canvas.DrawImage(part, Area, Smooth, paint);
                canvas.ResetMatrix();
            }
        }
    }

    [Fact]
    public void OnlyAClipOfManyRowsIsNarrowed()
    {
        using var surface = SKSurface.Create(new SKImageInfo(400, 380));
        var canvas = surface.Canvas;
        var small = new SKRect(-10, -10, 10, 10);
        var at = SKMatrix.CreateTranslation(100, 100);

        canvas.ClipRect(new(5, 5, 300, 300));
        Assert.Equal(-1, NarrowClip.To(canvas, at, small));
        Assert.True(canvas.IsClipRect);
        Assert.Equal(new SKRectI(5, 5, 300, 300), canvas.DeviceClipBounds);

        canvas.SetMatrix(SKMatrix.CreateRotationDegrees(10, 150, 150));
        canvas.ClipRect(new(20, 20, 280, 280));
        canvas.ResetMatrix();
        var bounds = canvas.DeviceClipBounds;
        Assert.True(NarrowClip.To(canvas, at, small) > 0);
        // Narrowed to the reach, and still bounded as before.
        Assert.Equal(bounds, canvas.DeviceClipBounds);
        using var probe = new SKPaint { Color = SKColors.Red };
        canvas.DrawPaint(probe);
        using var pixels = surface.Snapshot().PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(100, 100));
        Assert.Equal(SKColors.Transparent.Alpha, pixels.GetPixelColor(150, 150).Alpha);
    }

    /// <summary>A figure's part: a soft disc and bar over a bare edge, large enough to be drawn by its strips of ink.</summary>
    private static SKImage Part()
    {
        using var surface = SKSurface.Create(new SKImageInfo(126, 166, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(230, 80, 60, 230) };
        canvas.DrawCircle(63, 60, 55, paint);
        paint.Color = new SKColor(60, 120, 230, 255);
        canvas.DrawRoundRect(30, 100, 66, 60, 10, 10, paint);
        return surface.Snapshot();
    }
}

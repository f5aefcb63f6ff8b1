/*
 * Draws a scene off screen and checks the resulting pixels, along with what the pointer hits and
 * what the raster caches keep. Tests build objects under the inherited Stage, then read single
 * colours through PixelAt or a whole picture through Frame, and both run a full Renderer.Draw. The
 * cache tests depend on frame order: Step or a drawn frame between two requests decides whether a
 * raster is reused. RasterCache and TurnedRasters are static, so their state is not confined to
 * one test object.
 */
using Velmora.Engine.Tests.Scenes;

namespace Velmora.Engine.Tests.UI;

public sealed class DrawingTests : StageTest
{
    /// <summary>
    /// Centre of a 1920 by 1080 screen with Y counted upwards, where a box given no position lies.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void WhatIsDrawnInFrontIsHitFirstAcrossCanvases()
    {
        // The sort order beats the order of creation: lifted is the oldest child of Stage but
        // overrides sorting with 5, so it comes before apart with 2. The two plain boxes follow,
        // the later sibling in front.
        var lifted = Solid(Stage, color: Color.Red);
        lifted.Add<Canvas>(canvas => (canvas.OverridesSorting, canvas.SortOrder) = (true, 5));
        var (low, high) = (Solid(Stage), Solid(Stage));
        var apart = Solid(new SceneObject().Add<Canvas>(canvas => canvas.SortOrder = 2).SceneObject);
        Assert.Equal([lifted, apart, high, low], Renderer.HitAll(Middle).Select(hit => hit.SceneObject));
        Assert.Equal(SKColors.Red, PixelAt(Middle));
    }

    [Fact]
    public void AMaskCutsBothThePictureAndThePointerAndAGroupFades()
    {
        // The mask is centred at 740 and reaches up to 790, so the point at 780 is inside and the
        // one at 800 outside, although the 400-high child covers both. White at an alpha of 0.2
        // over black gives 0.2 * 255 = 51.
        var window = Box(Stage, 100, 100).Add<Mask>().SceneObject;
        window.AnchoredPosition = new(0, 200);
        window.Add<AlphaGroup>().Alpha = 0.2f;
        Solid(window, 400, 400, new(48, 48, 48));
        var (inside, outside) = (Middle + new Vector2(0, 240), Middle + new Vector2(0, 260));
        Assert.Equal((new SKColor(51, 51, 51), SKColors.Black), (PixelAt(inside), PixelAt(outside)));
        Assert.Equal((1, 0), (Renderer.HitAll(inside).Count, Renderer.HitAll(outside).Count));
    }

    [Theory]
    [
        InlineData(EFillDirection.Right, 0.5f, "#.#."),
        InlineData(EFillDirection.Up, 0.5f, "..##"),
        InlineData(EFillDirection.Clockwise, 0.25f, ".#..")
    ]
    [
        InlineData(EFillDirection.CounterClockwise, 0.75f, "#.##"),
        InlineData(EFillDirection.Left, 7, "####"),
        InlineData(EFillDirection.Down, -1, "....")
    ]
    public void AFillShowsItsShareOfTheQuarters(EFillDirection direction, float amount, string quarters)
    {
        // Amounts outside 0 to 1 act as the nearer end: 7 fills the image and -1 empties it. The
        // clockwise fill starts at the top, so a quarter of it is the upper right.
        var image = Solid(Stage).Get<Image>()!;
        (image.FillDirection, image.FillAmount) = (direction, amount);
        // The order gives the string its meaning: upper left, upper right, lower left, lower
        // right. Half a fill to the right therefore reads "#.#.".
        Vector2[] points = [new(-25, 25), new(25, 25), new(-25, -25), new(25, -25)];
        Assert.Equal(
            quarters,
            string.Concat(points.Select(point => PixelAt(Middle + point) == SKColors.White ? '#' : '.'))
        );
    }

    [Fact]
    public void ASlicedSpriteKeepsItsBorder()
    {
        // The right edge lies 200 from the centre and the border stays 10 wide, so 195 is red and
        // 170 blue. Plain stretching would widen the border to 133 and make both red.
        var image = Box(Stage, 400, 400).Add<Image>();
        image.Sprite = Sprite.Decode(
            "Frame",
            """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="30"><path d="M0 0H30V30H0Z" fill="red"/><path d="M10 10H20V20H10Z" fill="blue"/></svg>"""u8.ToArray()
        );
        image.Slices = 10;
        Assert.Equal(
            (SKColors.Red, SKColors.Blue),
            (PixelAt(Middle + new Vector2(195, 0)), PixelAt(Middle + new Vector2(170, 0)))
        );
    }

    [Fact]
    public void VectorArtIsRasterisedOnceForASizeWithinTheBudget()
    {
        // The budget is static, so it is put back before the last assertion, and the bytes in use
        // are read while the small budget still holds.
        var budget = RasterCache.BudgetBytes;
        RasterCache.BudgetBytes = 1 << 20;
        Assert.Same(Sprite.Missing.ImageFor(new(200)), Sprite.Missing.ImageFor(new(200)));
        // At four bytes a pixel a 200 by 200 raster takes 160,000 bytes, so these 39 sizes cannot
        // all stay within 1,048,576. Each must still come back at its exact width.
        for (var side = 201; side < 240; side++)
            Assert.Equal(side, Sprite.Missing.ImageFor(new(side)).Width);
        var used = RasterCache.UsedBytes;
        RasterCache.BudgetBytes = budget;
        Assert.InRange(used, 1, 1 << 20);
    }

    [Fact]
    public void AZoomUsesFewRastersAndEndsSharp()
    {
        var sprite = Sprite.FromDrawing("Dot", SKRect.Create(10, 10), canvas => canvas.Clear(SKColors.Red));
        // The sizes climb from 100 to 160 and then rest there for the remaining frames, which
        // gives the cache time to end on the exact width. ToList runs the steps once, since the
        // widths are read twice below.
        var widths = Enumerable
            .Range(100, 90)
            .Select(side =>
            {
                // Each size gets a frame of its own; sizes asked for without a step between them,
                // as in the budget test, each get an exact raster.
                Step();
                return sprite.ImageFor(new(Math.Min(side, 160))).Width;
            })
            .ToList();
        Assert.InRange(widths.Distinct().Count(), 2, 8);
        Assert.Equal(160, widths[^1]);
    }

    [Fact]
    public void ASpriteRasterisedAheadIsTakenByTheFirstFrameThatShowsItAndLooksAsIfDrawnThen()
    {
        var image = Box(Stage, 900, 500).Add<Image>();
        (image.Fit, image.Sprite) = (EImageFit.Cover, Banner("#203080"));
        // The image has not been drawn yet, and a request made this early leaves nothing waiting.
        // After the frame below, the same call leaves one raster.
        image.RasteriseAhead(Banner("#000000"));
        Assert.Equal(0, RasterCache.AheadUntaken);

        Frame();
        var next = Banner("#A04020");
        image.RasteriseAhead(next);
        Assert.Equal(1, RasterCache.AheadUntaken);
        image.Sprite = next;
        // Drawing the new sprite takes the waiting raster, which brings the count back to 0.
        var ahead = Frame();
        Assert.Equal(0, RasterCache.AheadUntaken);

        // A second sprite decoded from the same art, this time without a request ahead, gives the
        // bytes to compare with.
        image.Sprite = Banner("#A04020");
        Assert.True(ahead.AsSpan().SequenceEqual(Frame()));
    }

    /// <summary>Wide art of many steps, which a screen-sized raster draws in bands where there are cores for it.</summary>
    private static Sprite Banner(string sky) =>
        Sprite.Decode(
            "Banner",
            System.Text.Encoding.UTF8.GetBytes(
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100"><defs><linearGradient id="g" x2="0" y2="1"><stop offset="0" stop-color="{sky}"/><stop offset="1" stop-color="#FFC070"/></linearGradient></defs><rect width="200" height="100" fill="url(#g)"/>"""
                    + string.Concat(
                        Enumerable
                            .Range(0, 24)
                            .Select(at =>
                                $"""<circle cx="{at * 9 % 200}" cy="{at * 37 % 100}" r="{3 + at % 7}" fill="#FFFFFF" fill-opacity="0.{at % 9 + 1}"/>"""
                            )
                    )
                    + "</svg>"
            )
        );

    /// <summary>
    /// Returns the bytes of a full screen, which stay usable after the bitmap is disposed.
    /// </summary>
    private static byte[] Frame()
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(canvas);
        return bitmap.Bytes;
    }

    [Theory]
    [InlineData(1, 0xFFFFFF)]
    [InlineData(0.5f, 0x60C0FF)]
    public void APictureShownTurnedAndStillIsCopiedFromARasterThatLooksTheSame(float opacity, uint tint)
    {
        var art = Sprite.FromDrawing(
            "Rings",
            SKRect.Create(-100, -40, 200, 80),
            canvas =>
            {
                for (var radius = 6; radius < 40; radius += 7)
                    canvas.DrawOval(0, 0, radius * 2.5f, radius, Paints.Stroke(Color.White, 2));
            }
        );
        var area = SKRect.Create(-150, -60, 300, 120);
        // The slight turn and the fractional shift keep the art off the pixel grid, where a copy
        // that was resampled or misplaced would show.
        var tilted = SKMatrix.CreateRotationDegrees(1.7f).PostConcat(SKMatrix.CreateTranslation(400.35f, 300.6f));

        var direct = Drawn(tilted);
        // The raster is expected only once the same placement has been drawn in an earlier frame.
        Step();
        Assert.NotNull(TurnedRasters.Get(art, area, tilted));
        var copied = Drawn(tilted);

        // Compares channel by channel and allows a difference of 2 out of 255 for rounding.
        Assert.InRange(direct.Zip(copied, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        // One that turns on is drawn anew in every frame.
        Step();
        var turning = tilted.PostConcat(SKMatrix.CreateRotationDegrees(0.5f, 400, 300));
        // No step follows this draw, so the new angle has not yet stood still for a frame and no
        // raster is given for it.
        Drawn(turning);
        Assert.Null(TurnedRasters.Get(art, area, turning));

        // Draws over an opaque colour, so that opacity and tint show in the bytes, and copies them
        // out before the surface goes.
        byte[] Drawn(SKMatrix matrix)
        {
            using var surface = SKSurface.Create(new SKImageInfo(800, 600, SKColorType.Bgra8888, SKAlphaType.Premul));
            surface.Canvas.Clear(new SKColor(40, 30, 90));
            surface.Canvas.SetMatrix(matrix);
            art.Draw(surface.Canvas, area, Color.Hex(tint), opacity);
            using var image = surface.Snapshot();
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }

    // Another player's name or chat line may hold one; white text shows it in its own colours, not as an empty box.
    [
        Theory,
        InlineData("\U0001F600"),
        InlineData("Ember \U0001F44D\U0001F3FD"),
        InlineData("\U0001F469\u200D\U0001F52C")
    ]
    public void AnEmojiIsDrawnInItsColours(string text)
    {
        Box(Stage, 600, 200)
            .Add<TextLabel>(label =>
                (label.FontSize, label.Color, label.IsRich, label.Text) = (96, Color.White, false, text)
            );
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(bitmap))
            Renderer.Draw(canvas);

        // White text on black has equal channels even at its soft edges, so a spread above 80
        // between the strongest and weakest channel comes from the emoji's own colours.
        var coloured = bitmap.Pixels.Count(pixel =>
            Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue))
                - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue))
            > 80
        );
        Assert.True(coloured > 500, $"{coloured} coloured pixels");
    }

    [Theory, InlineData("not a picture"), InlineData("<svg")]
    public void DamagedArtIsRefusedByName(string file) =>
        Assert.Contains(
            "Hero",
            Assert
                .Throws<InvalidDataException>(() => Sprite.Decode("Hero", System.Text.Encoding.UTF8.GetBytes(file)))
                .Message
        );

    /// <summary>
    /// Draws the whole scene for each call. Bitmap rows run downwards, so a Y of 780 on a 1080-high
    /// screen is row 300; Y must lie from 1 to the screen's height to hit a row.
    /// </summary>
    private static SKColor PixelAt(Vector2 point)
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(canvas);
        return bitmap.GetPixel((int)point.X, Screen.Height - (int)point.Y);
    }
}

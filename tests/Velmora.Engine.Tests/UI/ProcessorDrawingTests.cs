using System.Text;
using Velmora.Engine.Tests.Scenes;

namespace Velmora.Engine.Tests.UI;

/// <summary>The processor's ways to draw faster must look as the plain way does.</summary>
public sealed class ProcessorDrawingTests : StageTest
{
    private const int Side = 360;

    private static readonly Sprite White = Svg("White", """<rect width="8" height="8" fill="#FFF"/>""", 8, 8);

    private static readonly Sprite Glow = Svg(
        "Glow",
        """
        <linearGradient id="g" x2="0" y2="1"><stop stop-color="#203060"/><stop offset="1" stop-color="#F0C040"/></linearGradient>
        <rect width="200" height="100" fill="url(#g)"/><circle cx="150" cy="30" r="20" fill="#FFFFFF" opacity=".7"/>
        """,
        200,
        100
    );

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void AFrameDrawnInBandsLooksLikeOneDrawnWhole(int cores)
    {
        Place(Glow, 30, Color.White, isAdditive: false).AnchoredPosition = new(-300, 100);
        Place(Glow, -20, new(1, 0.6f, 0.6f), isAdditive: true).AnchoredPosition = new(200, -150);
        Place(White, 45, new(0.2f, 0.8f, 0.4f, 0.5f), isAdditive: false).AnchoredPosition = new(0, 300);
        Box(Stage, 600, 120).Add<TextLabel>(text => (text.Text, text.FontSize) = ("Ember and ash", 60));
        var info = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);

        using var whole = SKSurface.Create(info);
        Renderer.Draw(whole.Canvas);
        using var bitmap = new SKBitmap(info);
        using var banded = new BandedRaster(cores);
        banded.Draw(bitmap.GetPixels(), info, bitmap.RowBytes, Renderer.Draw);

        using var wholeImage = whole.Snapshot();
        using var wholePixels = wholeImage.PeekPixels();
        var (expected, actual) = (wholePixels.GetPixelSpan().ToArray(), bitmap.GetPixelSpan().ToArray());
        // A band's own origin may shade the edge of a turned shape a little differently, and nothing else.
        var differences = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Where(difference => difference > 0).ToList();
        Assert.InRange(differences.DefaultIfEmpty().Max(), 0, 32);
        Assert.InRange(differences.Count, 0, expected.Length / 1000);
        Assert.Contains(actual, channel => channel != 0);
    }

    // Cores that draw at once slow each other down, so a light frame is drawn on one, once a few have shown it light.
    [Fact]
    public void LightFramesComeToBeDrawnOnOneCoreAndLookTheSame()
    {
        Place(Glow, 30, Color.White, isAdditive: false);
        var info = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var whole = new SKBitmap(info);
        using (var canvas = new SKCanvas(whole))
            Renderer.Draw(canvas);
        using var bitmap = new SKBitmap(info);
        // Each band takes a millisecond by the clock that times the drawing, so the frames are light however busy the
        // machine is.
        using var banded = new BandedRaster(4, new SteppingClock { Step = TimeSpan.FromMilliseconds(1) });

        banded.Draw(bitmap.GetPixels(), info, bitmap.RowBytes, Renderer.Draw);
        Assert.Equal(4, banded.CoresWanted);
        for (var frame = 0; frame < 20 && banded.CoresWanted > 1; frame++)
            banded.Draw(bitmap.GetPixels(), info, bitmap.RowBytes, Renderer.Draw);
        Assert.Equal(1, banded.CoresWanted);
        bitmap.Erase(SKColors.Magenta);
        banded.Draw(bitmap.GetPixels(), info, bitmap.RowBytes, Renderer.Draw);

        var differences = whole
            .GetPixelSpan()
            .ToArray()
            .Zip(bitmap.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b))
            .Count(difference => difference > 32);
        Assert.Equal(0, differences);
    }

    // The rasteriser lays a shape's edges anew where the clip's bounds cut it, and rounds them apart from the whole,
    // a long shallow edge by far more: a frame played band by band on one core drew a faint line along each band's
    // edge, and one drawn in parts along the edges of its changed areas. Each shape here crosses both.
    [Fact]
    public void ShapesThatTheEdgesOfBandsOrChangesCutComeOutAsTheyDoDrawnWhole()
    {
        var bar = Box(Stage, 2400, 14);
        (bar.Rotation, bar.AnchoredPosition) = (5, new(0, -120));
        bar.Add<SpriteRenderer>(renderer => (renderer.Sprite, renderer.Color) = (White, new(1, 0.6f, 0.2f)));
        var panel = new Shape(new Color(0.15f, 0.2f, 0.55f, 0.9f), new Color(0.9f, 0.55f, 0.15f, 0.9f))
        {
            Corner = 24,
            Outline = EOutline.Cut,
            Line = new Color(1, 0.8f, 0.3f),
            Shadow = 6,
        };
        Box(Stage, 300.5f, 121.3f).Add<Image>(image => image.Shape = panel).SceneObject.AnchoredPosition = new(
            -400.2f,
            3.4f
        );
        var ring = new Shape(new Color(0.3f, 0.9f, 0.5f, 0.8f))
        {
            Corner = 60,
            Line = Color.White,
            LineWidth = 3,
        };
        Box(Stage, 120, 120).Add<Image>(image => image.Shape = ring).SceneObject.AnchoredPosition = new(300.3f, 268.7f);
        Step();
        var info = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var whole = new SKBitmap(info);
        using (var canvas = new SKCanvas(whole))
            Renderer.Draw(canvas);
        // Across the bar, the panel and the ring, and so across the edges of bands.
        using var changed = new SKRegion(SKRectI.Create(0, 250, Screen.Width, 500));

        using var bitmap = new SKBitmap(info);
        using var banded = new BandedRaster(1);
        banded.Draw(bitmap.GetPixels(), info, bitmap.RowBytes, Renderer.Draw);
        // Where the clip cuts a shape, its edge may blend a level apart, but lies where the whole has it.
        Assert.InRange(LevelsApart(whole, bitmap, info.Rect), 0, 2);
        bitmap.Erase(SKColors.Magenta);
        banded.Draw(bitmap.GetPixels(), info, bitmap.RowBytes, Renderer.Draw, changed);
        Assert.InRange(LevelsApart(whole, bitmap, changed.Bounds), 0, 2);

        // With no bands, as a window drawn by a processor that has no cores to spare.
        var changes = new FrameChanges();
        changes.Region.SetRegion(changed);
        bitmap.Erase(SKColors.Magenta);
        using (var canvas = new SKCanvas(bitmap))
            Renderer.DrawChanges(canvas, changes);
        Assert.InRange(LevelsApart(whole, bitmap, changed.Bounds), 0, 2);

        static int LevelsApart(SKBitmap expected, SKBitmap actual, SKRectI within)
        {
            var most = 0;
            for (var y = within.Top; y < within.Bottom; y++)
            for (var x = within.Left; x < within.Right; x++)
            {
                var (a, b) = (expected.GetPixel(x, y), actual.GetPixel(x, y));
                most = Math.Max(
                    most,
                    Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)))
                );
            }
            return most;
        }
    }

    // Each band's device begins at the band's top row, so a clip to the changed areas must be moved with it: one
    // left where the whole frame has it lands in the wrong rows of every band but the first.
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void AFrameDrawnInBandsInPartsChangesOnlyTheChangedAreas(int cores)
    {
        Place(Glow, 30, Color.White, isAdditive: false).AnchoredPosition = new(-560, -250);
        Place(White, 0, new(0.2f, 0.8f, 0.4f), isAdditive: false).AnchoredPosition = new(250, 100);
        var info = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var whole = new SKBitmap(info);
        using (var canvas = new SKCanvas(whole))
            Renderer.Draw(canvas);
        // Low on the screen and across two bands, and higher up in the band that the glow crosses.
        using var changed = new SKRegion();
        changed.Op(SKRectI.Create(200, Screen.Height - 300, 400, 120), SKRegionOperation.Union);
        changed.Op(SKRectI.Create(900, 250, 60, 60), SKRegionOperation.Union);

        using var bitmap = new SKBitmap(info);
        bitmap.Erase(SKColors.Magenta);
        using var banded = new BandedRaster(cores);
        banded.Draw(bitmap.GetPixels(), info, bitmap.RowBytes, Renderer.Draw, changed);

        var (inside, outside, wrong) = (0, 0, 0);
        for (var y = 0; y < info.Height; y += 2)
        for (var x = 0; x < info.Width; x += 2)
        {
            var (drawn, expected) = (bitmap.GetPixel(x, y), whole.GetPixel(x, y));
            if (!changed.Contains(x, y))
                (outside, wrong) = (outside + 1, wrong + (drawn == SKColors.Magenta ? 0 : 1));
            else
                (inside, wrong) = (inside + 1, wrong + (Near(drawn, expected) ? 0 : 1));
        }
        Assert.True(inside > 0 && outside > 0);
        Assert.Equal(0, wrong);
        // The areas held some of the drawing, not only the black behind it.
        Assert.Contains(
            Enumerable.Range(200, 400),
            x =>
                whole.GetPixel(x, Screen.Height - 250) != SKColors.Black
                && bitmap.GetPixel(x, Screen.Height - 250) == whole.GetPixel(x, Screen.Height - 250)
        );

        static bool Near(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) <= 32 && Math.Abs(a.Green - b.Green) <= 32 && Math.Abs(a.Blue - b.Blue) <= 32;
    }

    // Large art is rasterised in bands on several cores; the backdrops are the largest there are.
    [Theory]
    [InlineData("UI/Image/BG/Bg_Lobby", 1680, 720)]
    [InlineData("UI/Image/BG/Bg_Title", 1000, 429)]
    [InlineData("Glow", 1200, 600)]
    public void LargeArtRasterisedInBandsLooksLikeArtRasterisedWhole(string name, int width, int height)
    {
        var sprite = name == "Glow" ? Glow : AssetStore.Load<Sprite>(name);
        Assert.True(sprite.IsBandable);
        var banded = RasterCache.Get(sprite, new(width, height));

        using var whole = SKSurface.Create(new SKImageInfo(width, height));
        whole.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        whole.Canvas.Translate(-sprite.Picture!.CullRect.Left, -sprite.Picture.CullRect.Top);
        whole.Canvas.DrawPicture(sprite.Picture);
        using var expected = whole.Snapshot();
        // A band of its own height may shade the edges of shapes and a gradient's dither a little differently.
        var differences = Pixels(expected)
            .Zip(Pixels(banded), (a, b) => Math.Abs(a - b))
            .Where(difference => difference > 2)
            .ToList();
        Assert.InRange(differences.DefaultIfEmpty().Max(), 0, 48);
        Assert.InRange(differences.Count, 0, width * height * 4 / 500);

        static byte[] Pixels(SKImage image)
        {
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.GetPixelSpan().ToArray();
        }
    }

    // A raster marked opaque is copied over what lies below, so one pixel that shows through keeps it blended.
    [Theory]
    [InlineData(0, 1, SKAlphaType.Opaque)]
    [InlineData(0, 0.99, SKAlphaType.Premul)]
    [InlineData(1, 1, SKAlphaType.Premul)]
    public void OnlyArtWithNoPixelToSeeThroughIsRasterisedOpaque(int inset, double opacity, SKAlphaType expected)
    {
        var sprite = Svg(
            $"Ground{inset}{opacity}",
            $"""<rect x="{inset}" width="{64 - inset}" height="64" fill="#F0C040" opacity="{opacity}"/>""",
            64,
            64
        );
        var raster = RasterCache.Get(sprite, new(48, 48));
        Assert.Equal(expected, raster.AlphaType);

        using var surface = SKSurface.Create(new SKImageInfo(48, 48, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Red);
        surface.Canvas.DrawImage(raster, 0, 0, SKSamplingOptions.Default, null);
        using var drawn = surface.Snapshot();
        var over = Pixels(drawn);
        surface.Canvas.Clear(SKColors.Red);
        using var blended = SKImage.FromPixelCopy(
            new SKImageInfo(48, 48, SKColorType.Bgra8888, SKAlphaType.Premul),
            Pixels(raster)
        );
        surface.Canvas.DrawImage(blended, 0, 0, SKSamplingOptions.Default, null);
        using var expectedDrawn = surface.Snapshot();
        Assert.Equal(Pixels(expectedDrawn), over);

        static byte[] Pixels(SKImage image)
        {
            using var bitmap = new SKBitmap(
                new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Premul)
            );
            image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
            return bitmap.GetPixelSpan().ToArray();
        }
    }

    [Fact]
    public void ArtWithAFilterIsNotRasterisedInBands() =>
        Assert.False(
            Svg(
                "Blur",
                """<filter id="b"><feGaussianBlur stdDeviation="4"/></filter><rect width="9" height="9" filter="url(#b)"/>""",
                9,
                9
            ).IsBandable
        );

    // A quarter turn moves whole pixels, so the turned art drawn as vectors can be held against the upright raster.
    [Theory]
    [InlineData("Glow", false)]
    [InlineData("Glow", true)]
    [InlineData("White", false)]
    public void ArtThatTurnsLooksAsItDoesUpright(string name, bool isAdditive)
    {
        var sprite = name == "White" ? White : Glow;
        var tint = new Color(0.9f, 0.7f, 1, 0.8f);
        var art = Place(sprite, 0, tint, isAdditive);
        var upright = Crop();
        art.Rotation = 90;
        Step();
        var turned = Crop();

        var (differing, covered) = (0, 0);
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            // Turned a quarter counter-clockwise on the screen, the upright pixel (x, y) lands at (y, Side - 1 - x).
            var (a, b) = (upright[y * Side + x], turned[(Side - 1 - x) * Side + y]);
            covered += a == SKColors.Black ? 0 : 1;
            differing +=
                Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 24
                    ? 1
                    : 0;
        }
        Assert.InRange(covered, 100 * 200 * 9 / 10, 100 * 200 * 11 / 10);
        // Only the edges may differ, where one is sampled and the other covered.
        Assert.InRange(differing, 0, 2 * (100 + 200) * 2);
    }

    private SceneObject Place(Sprite sprite, float degrees, Color tint, bool isAdditive)
    {
        var art = Box(Stage, 200, 100);
        art.Rotation = degrees;
        art.Add<SpriteRenderer>(renderer =>
            (renderer.Sprite, renderer.Color, renderer.IsAdditive) = (sprite, tint, isAdditive)
        );
        Step();
        return art;
    }

    private static SKColor[] Crop()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Renderer.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        var (left, top) = ((Screen.Width - Side) / 2, (Screen.Height - Side) / 2);
        var crop = new SKColor[Side * Side];
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
            crop[y * Side + x] = pixels.GetPixelColor(left + x, top + y);
        return crop;
    }

    private static Sprite Svg(string name, string body, int width, int height) =>
        Sprite.Decode(
            name,
            Encoding.UTF8.GetBytes(
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>"""
            )
        );

    /// <summary>A clock that each thread reads as so much later than it last did, as if the work between took that long.</summary>
    private sealed class SteppingClock : TimeProvider
    {
        private readonly ThreadLocal<long> now = new();

        public TimeSpan Step { get; init; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => now.Value += Step.Ticks;
    }
}

namespace Velmora.Engine.Drawing;

/// <summary>Keeps sprites rasterised at the sizes in use, dropping the longest unused when over budget.</summary>
public static class RasterCache
{
    private const int LongestSide = 4096;

    // A sprite that is zooming gets steps of this ratio instead of a raster for every frame.
    private const float ZoomStep = 1.25f;
    private const int ExactSizesInBurst = 3;
    private const int BurstFrames = 3;
    private const int FramesToRest = 10;

    // From a quarter of a million pixels up, a raster is drawn in bands, which begin on rows that are a multiple of
    // the step, as the frame's bands do.
    private const int BandedPixels = 1 << 18;
    private const int BandRowStep = 16;

    private static int BandsAtOnce => BandedRaster.CoresToSpare;

    private static readonly Dictionary<(Sprite, int Width, int Height), Entry> Entries = [];
    private static readonly Dictionary<Sprite, (int Frame, int Count)> Bursts = [];
    private static readonly Dictionary<(Sprite, int Width, int Height), (int Frame, int Times)> TimesWanted = [];

    // Rasters begun on a worker for a frame to come, each taken by the first frame that asks for its sprite and size.
    private static readonly Dictionary<(Sprite, int Width, int Height), Task<SKImage>> Ahead = [];
    private const int MostAhead = 8;

    /// <summary>How many rasters begun ahead no frame has taken yet.</summary>
    internal static int AheadUntaken => Ahead.Count;

    // The frame in which each visual was last drawn from a raster of a zoom's step.
    private static readonly Dictionary<Visual, int> Passing = [];
    private static int countedSince;
    private static long uses;

    public static long BudgetBytes { get; set; } = 128 << 20;
    public static long UsedBytes { get; private set; }

    /// <summary>The visual whose drawing asks for rasters now, to which a raster of a zoom's step is put down.</summary>
    internal static Visual? Drawing { get; set; }

    /// <summary>
    /// Whether a visual was drawn lately from a raster of a zoom's step rather than its exact size. Its picture is
    /// sharpened once the zoom has come to rest, which changes its pixels though nothing of its look changes.
    /// </summary>
    internal static bool IsPassing(Visual visual) =>
        Passing.TryGetValue(visual, out var frame) && Math.Abs(Time.Frame - frame) <= 2 * FramesToRest;

    public static void Reset()
    {
        Passing.Clear();
        Drawing = null;
        TurnedRasters.Reset();
        foreach (var ahead in Ahead.Values)
            ahead.ContinueWith(begun => begun.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        Ahead.Clear();
    }

    /// <summary>
    /// Rasterises a sprite on a worker at a size that a frame to come will ask for, so that the frame finds it ready
    /// instead of drawing it then. The raster is the one that frame would have drawn; a frame that asks for it before
    /// it is done waits for it. Main thread only.
    /// </summary>
    internal static void Prepare(Sprite sprite, Vector2 pixels)
    {
        var key = KeyOf(sprite, pixels);
        if (Entries.ContainsKey(key) || Ahead.ContainsKey(key) || Ahead.Count >= MostAhead)
            return;
        Ahead[key] = Task.Run(() => MarkedIfOpaque(Rasterise(sprite, key.Width, key.Height)));
    }

    internal static SKImage Get(Sprite sprite, Vector2 pixels)
    {
        var key = KeyOf(sprite, pixels);
        if (Ahead.Remove(key, out var ahead))
            Keep(key, ahead.GetAwaiter().GetResult());
        if (!Entries.ContainsKey(key) && IsZooming(sprite) && !HasComeToRest(key))
        {
            key = KeyOf(sprite, new(StepAbove(pixels.X), StepAbove(pixels.Y)));
            NotePassing();
        }
        var entry = Entries.TryGetValue(key, out var kept)
            ? kept
            : Keep(key, MarkedIfOpaque(Rasterise(sprite, key.Width, key.Height)));
        entry.LastUse = ++uses;
        return entry.Image;
    }

    private static Entry Keep((Sprite, int, int) key, SKImage image)
    {
        var entry = new Entry(image);
        UsedBytes += entry.Bytes;
        Trim();
        return Entries[key] = entry;
    }

    private static void NotePassing()
    {
        if (Drawing is null)
            return;
        if (Passing.Count > 256)
            foreach (var (visual, frame) in Passing)
                if (Math.Abs(Time.Frame - frame) > 2 * FramesToRest)
                    Passing.Remove(visual);
        Passing[Drawing] = Time.Frame;
    }

    private static (Sprite, int Width, int Height) KeyOf(Sprite sprite, Vector2 pixels) =>
        (
            sprite,
            Math.Clamp((int)MathF.Round(pixels.X), 1, LongestSide),
            Math.Clamp((int)MathF.Round(pixels.Y), 1, LongestSide)
        );

    private static float StepAbove(float length) =>
        MathF.Pow(ZoomStep, MathF.Ceiling(MathF.Log(Math.Max(1, length), ZoomStep)));

    /// <summary>Counts the frames in a row, give or take, in which the sprite was wanted at a size not kept.</summary>
    private static bool IsZooming(Sprite sprite)
    {
        var (frame, count) = Bursts.GetValueOrDefault(sprite);
        count = Math.Abs(Time.Frame - frame) > BurstFrames ? 1 : count + (frame == Time.Frame ? 0 : 1);
        Bursts[sprite] = (Time.Frame, count);
        return count > ExactSizesInBurst;
    }

    /// <summary>
    /// A size that is asked for again and again is where the zoom has ended, and deserves a sharp raster. Frames are
    /// counted, not requests, so that every drawing of one frame gets the same raster.
    /// </summary>
    private static bool HasComeToRest((Sprite, int, int) key)
    {
        if (Math.Abs(Time.Frame - countedSince) > 2 * FramesToRest)
        {
            TimesWanted.Clear();
            countedSince = Time.Frame;
        }
        var (frame, times) = TimesWanted.GetValueOrDefault(key, (Time.Frame, 0));
        if (frame != Time.Frame || times == 0)
            TimesWanted[key] = (Time.Frame, times += 1);
        return times >= FramesToRest;
    }

    private static SKImage Rasterise(Sprite sprite, int width, int height)
    {
        if (sprite is { Picture: { } art, IsBandable: true } && width * height >= BandedPixels && BandsAtOnce > 1)
            return RasteriseInBands(art, sprite.Size, width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        if (sprite.Picture is { } picture)
            Play(surface.Canvas, picture);
        else
            surface.Canvas.DrawImage(
                sprite.Pixels,
                0,
                0,
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
        return surface.Snapshot();
    }

    /// <summary>
    /// A raster with no pixel to see through, such as a backdrop's, is marked opaque: drawn over others, it is then
    /// copied rather than blended, which comes to the same pixels at a fraction of the cost.
    /// </summary>
    private static SKImage MarkedIfOpaque(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is not { BytesPerPixel: 4, AlphaType: SKAlphaType.Premul } || !IsOpaque(pixels))
            return image;
        var opaque = SKImage.FromPixelCopy(
            pixels.Info.WithAlphaType(SKAlphaType.Opaque),
            pixels.GetPixels(),
            pixels.RowBytes
        );
        if (opaque is null)
            return image;
        image.Dispose();
        return opaque;
    }

    private static bool IsOpaque(SKPixmap pixels)
    {
        var texels = pixels.GetPixelSpan<uint>();
        for (var y = 0; y < pixels.Height; y++)
            foreach (var texel in texels.Slice(y * pixels.RowBytes / 4, pixels.Width))
                if (texel < 0xFF000000)
                    return false;
        return true;
    }

    /// <summary>Large art, such as a backdrop, is drawn in bands of rows on the cores that drawing may take.</summary>
    private static SKImage RasteriseInBands(SKPicture picture, Vector2 size, int width, int height)
    {
        var info = new SKImageInfo(width, height);
        using var pixels = new SKBitmap(info);
        var (start, rowBytes) = (pixels.GetPixels(), pixels.RowBytes);
        var rows = (height / BandsAtOnce + BandRowStep - 1) / BandRowStep * BandRowStep;
        Parallel.For(
            0,
            (height + rows - 1) / rows,
            new ParallelOptions { MaxDegreeOfParallelism = BandsAtOnce },
            band =>
            {
                var top = band * rows;
                using var surface = SKSurface.Create(
                    info with
                    {
                        Height = Math.Min(rows, height - top),
                    },
                    start + top * rowBytes,
                    rowBytes
                );
                surface.Canvas.Translate(0, -top);
                surface.Canvas.Scale(width / size.X, height / size.Y);
                Play(surface.Canvas, picture);
                surface.Canvas.Flush();
            }
        );
        return SKImage.FromPixelCopy(info, start, rowBytes);
    }

    private static void Play(SKCanvas canvas, SKPicture picture)
    {
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
    }

    private static void Trim()
    {
        if (UsedBytes <= BudgetBytes)
            return;
        foreach (var (key, entry) in Entries.OrderBy(pair => pair.Value.LastUse).ToList())
        {
            if (UsedBytes <= BudgetBytes * 3 / 4)
                break;
            Entries.Remove(key);
            Bursts.Remove(key.Item1);
            UsedBytes -= entry.Bytes;
            InkStrips.Forget(entry.Image);
            entry.Image.Dispose();
        }
    }

    private sealed record Entry(SKImage Image)
    {
        public long Bytes { get; } = 4L * Image.Width * Image.Height;
        public long LastUse { get; set; }
    }
}

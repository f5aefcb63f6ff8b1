using System.Runtime.InteropServices;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Keeps pictures rasterised as they are shown turned, skewed or mirrored, once they are shown so in two frames in a
/// row: a tilted floor or a slanted band then costs a copy of its pixels instead of sampling or painting them anew.
/// </summary>
/// <remarks>
/// A raster is drawn under the very matrix of the screen, its fraction of a pixel included, so that copying it shows
/// what drawing the picture would. One that moves or turns on asks for a new raster in every frame and gets none.
/// </remarks>
internal static class TurnedRasters
{
    private const long BudgetBytes = 48 << 20;

    // Larger than this many screens' worth, a picture is drawn directly.
    private const float MostScreens = 2;
    private const int FramesKept = 30;
    private const int MostEntries = 64;

    private static readonly Dictionary<Key, Entry> Entries = [];
    private static long usedBytes;

    public static void Reset()
    {
        foreach (var entry in Entries.Values)
            entry.Image?.Dispose();
        Entries.Clear();
        usedBytes = 0;
    }

    /// <summary>The raster of a sprite drawn into an area under a matrix, and its top left pixel; null until it has been asked for in an earlier frame.</summary>
    public static (SKImage Image, SKPointI Corner)? Get(Sprite sprite, SKRect area, in SKMatrix matrix)
    {
        if (matrix is not { Persp0: 0, Persp1: 0 })
            return null;
        var key = new Key(sprite, area, matrix);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(Entries, key, out var isKnown);
        if (!isKnown)
        {
            entry.FirstFrame = Time.Frame;
            entry.LastFrame = Time.Frame;
            Trim();
            return null;
        }
        entry.LastFrame = Time.Frame;
        if (entry.Image is null && entry.FirstFrame != Time.Frame)
            Rasterise(sprite, area, matrix, ref entry);
        return entry.Image is { } image ? (image, entry.Corner) : null;
    }

    private static void Rasterise(Sprite sprite, SKRect area, in SKMatrix matrix, ref Entry entry)
    {
        var bounds = SKRectI.Ceiling(matrix.MapRect(area), outwards: true);
        bounds.Inflate(1, 1);
        var screens = (float)bounds.Width * bounds.Height / Math.Max(1, Screen.Width * Screen.Height);
        if (bounds.Width <= 0 || bounds.Height <= 0 || screens > MostScreens)
            return;
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
        if (surface is null)
            return;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.Concat(in matrix);
        sprite.DrawTurned(canvas, area);
        entry.Image = surface.Snapshot();
        entry.Corner = bounds.Location;
        usedBytes += 4L * bounds.Width * bounds.Height;
    }

    /// <summary>Drops what was not shown lately, and the longest unshown while over budget.</summary>
    /// <remarks>Called when an entry is added, which only a picture that moves does in every frame.</remarks>
    private static void Trim()
    {
        if (Entries.Count < MostEntries && usedBytes <= BudgetBytes)
            return;
        foreach (var (key, entry) in Entries)
            if (Math.Abs(Time.Frame - entry.LastFrame) > FramesKept)
                Drop(key, entry);
        while (usedBytes > BudgetBytes && Entries.Count > 0)
        {
            var oldest = Entries.MinBy(pair => pair.Value.LastFrame);
            Drop(oldest.Key, oldest.Value);
        }
    }

    private static void Drop(Key key, Entry entry)
    {
        Entries.Remove(key);
        if (entry.Image is not { } image)
            return;
        usedBytes -= 4L * image.Width * image.Height;
        image.Dispose();
    }

    private readonly record struct Key(Sprite Sprite, SKRect Area, SKMatrix Matrix);

    private struct Entry
    {
        public int FirstFrame;
        public int LastFrame;
        public SKImage? Image;
        public SKPointI Corner;
    }
}

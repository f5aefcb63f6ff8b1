using System.Runtime.CompilerServices;

namespace Velmora.Engine.Animation;

/// <summary>
/// The parts of a raster that are opaque through, as strips drawn in from its edges, so that a figure can leave out
/// what its parts behind would draw there: the part in front covers each such pixel whole.
/// </summary>
/// <remarks>
/// A pixel samples the two texels nearest its centre each way. Each strip lies half a texel within a run of opaque
/// texels, in its own rows and in the rows beside them, so a pixel whose centre lies on a strip takes all its samples
/// from opaque texels and comes out opaque, however the picture is turned, and whatever lay under it is replaced.
/// </remarks>
internal sealed class SolidCores : IDisposable
{
    private const int Rows = 32;

    // Smaller pictures hide too little behind them to be worth the clip.
    private const int LeastTexels = 64 * 64;

    private static readonly ConditionalWeakTable<SKImage, SolidCores> Known = [];

    // Each strip's row and column edges, in texels.
    private readonly (int Top, int Bottom, int Left, int Right)[] strips;
    private readonly int width,
        height;
    private SKPath? outline;
    private SKRect area = SKRect.Empty;

    private SolidCores((int, int, int, int)[] strips, int width, int height) =>
        (this.strips, this.width, this.height) = (strips, width, height);

    /// <summary>The opaque strips of a raster; null where it has none worth keeping, or its pixels cannot be read.</summary>
    public static SolidCores? Of(SKImage image)
    {
        if (image.Width * image.Height < LeastTexels)
            return null;
        if (!Known.TryGetValue(image, out var known))
        {
            using var pixels = image.PeekPixels();
            known = pixels is { BytesPerPixel: 4 } ? Cut(pixels) : new([], 0, 0);
            Known.AddOrUpdate(image, known);
        }
        return known.strips.Length == 0 ? null : known;
    }

    /// <summary>Lets go of a raster that is being dropped.</summary>
    public static void Forget(SKImage image)
    {
        if (Known.TryGetValue(image, out var known))
        {
            Known.Remove(image);
            known.Dispose();
        }
    }

    /// <summary>Sets a path to the strips, as the picture drawn into an area under a matrix would cover them.</summary>
    public void Cover(SKRect into, in SKMatrix matrix, SKPath path)
    {
        if (into != area || outline is null)
            Place(into);
        outline!.Transform(in matrix, path);
    }

    public void Dispose() => outline?.Dispose();

    private static SolidCores Cut(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var texels = pixels.GetPixelSpan<uint>();
        // Whether each column is opaque in every row seen so far of the rows that a strip's samples reach.
        var isSolid = new bool[width];
        List<(int, int, int, int)> strips = [];
        for (var top = 1; top + Rows < height; top += Rows)
        {
            var bottom = top + Rows;
            Array.Fill(isSolid, true);
            for (var y = top - 1; y <= bottom; y++)
            {
                var row = texels.Slice(y * pixels.RowBytes / 4, width);
                for (var x = 0; x < width; x++)
                    isSolid[x] &= row[x] >> 24 == 0xFF;
            }
            // From the left edge of the second opaque column to the right edge of the last but one: half a texel
            // within the opaque texels that the strip's samples read.
            if (LongestRun(isSolid) is var (left, right) && right - left >= 2)
                strips.Add((top, bottom, left + 1, right));
        }
        return new([.. strips], width, height);
    }

    private static (int First, int Last)? LongestRun(bool[] isSolid)
    {
        (int, int)? longest = null;
        var length = 0;
        for (int x = 0, start = 0; x <= isSolid.Length; x++)
        {
            if (x < isSolid.Length && isSolid[x])
                continue;
            if (x - start > length)
                (longest, length) = ((start, x - 1), x - start);
            start = x + 1;
        }
        return longest;
    }

    private void Place(SKRect into)
    {
        area = into;
        outline?.Dispose();
        outline = StripOutline.Of(strips, into, new(width, height));
    }
}

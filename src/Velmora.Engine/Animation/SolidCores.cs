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

    // In texels: each strip's top and bottom row edges, and its first and last opaque columns.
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
            if (LongestRun(isSolid) is var (left, right) && right - left >= 2)
                strips.Add((top, bottom, left, right));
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

    /// <summary>
    /// One outline for each run of strips that touch, in the units of the area. A strip reaches from the left edge of
    /// its second opaque column to the right edge of its last but one, and from its top row edge to its bottom, half a
    /// texel within the opaque texels that its samples read.
    /// </summary>
    private void Place(SKRect into)
    {
        area = into;
        var (across, down) = (into.Width / width, into.Height / height);
        using var builder = new SKPathBuilder();
        for (var first = 0; first < strips.Length; )
        {
            var last = first;
            while (last + 1 < strips.Length && strips[last + 1].Top == strips[last].Bottom)
                last++;
            builder.MoveTo(At(strips[first].Left + 1, strips[first].Top));
            for (var i = first; i <= last; i++)
            {
                builder.LineTo(At(strips[i].Right, strips[i].Top));
                builder.LineTo(At(strips[i].Right, strips[i].Bottom));
            }
            for (var i = last; i >= first; i--)
            {
                builder.LineTo(At(strips[i].Left + 1, strips[i].Bottom));
                builder.LineTo(At(strips[i].Left + 1, strips[i].Top));
            }
            builder.Close();
            first = last + 1;
        }
        outline?.Dispose();
        outline = builder.Detach();

        SKPoint At(int column, int row) => new(into.Left + column * across, into.Top + row * down);
    }
}

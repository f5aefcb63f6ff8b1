using System.Runtime.CompilerServices;

namespace Velmora.Engine.Animation;

/// <summary>
/// The rows of a raster that hold ink, as strips cut to the columns they need, so that a turned picture samples its
/// ink and skips its empty corners. A figure's parts are about two-fifths bare, and each bare pixel of a turned
/// picture costs as much to sample as an inked one.
/// </summary>
/// <remarks>
/// Each strip reaches a texel past the ink of its own rows and of the rows beside them, so a pixel outside the strips
/// takes all its samples from bare texels, and the strips draw exactly what the whole picture would.
/// </remarks>
internal sealed class InkStrips : IDisposable
{
    private const int Rows = 8;

    // How far past its ink a strip reaches, in texels: a pixel samples the two texels nearest its centre each way.
    private const int Reach = 1;

    // Smaller pictures, such as sparks, cost less to sample whole than to cut.
    private const int LeastTexels = 64 * 64;

    private static readonly ConditionalWeakTable<SKImage, InkStrips> Known = [];

    // Null where the raster is to be drawn whole.
    private readonly (int Top, int Bottom, int Left, int Right)[]? strips;
    private readonly SKImage image;
    private readonly SKSamplingOptions sampling;
    private SKPath? path;
    private SKShader? shader;
    private SKRect area = SKRect.Empty;

    private InkStrips(SKImage image, (int, int, int, int)[]? strips, SKSamplingOptions sampling) =>
        (this.image, this.strips, this.sampling) = (image, strips, sampling);

    private int Width => image.Width;
    private int Height => image.Height;

    /// <summary>The strips of a raster's ink; null where it is too small to gain, or its pixels cannot be read.</summary>
    public static InkStrips? Of(SKImage image, SKSamplingOptions sampling)
    {
        if (image.Width * image.Height < LeastTexels)
            return null;
        if (!Known.TryGetValue(image, out var known))
        {
            using var pixels = image.PeekPixels();
            known = new(image, pixels?.BytesPerPixel == 4 ? Cut(pixels) : null, sampling);
            Known.AddOrUpdate(image, known);
        }
        return known.strips is null ? null : known;
    }

    /// <summary>Draws the picture into an area as <see cref="SKCanvas.DrawImage(SKImage, SKRect, SKSamplingOptions, SKPaint)"/> would.</summary>
    public void Draw(SKCanvas canvas, SKRect into, SKPaint paint)
    {
        if (into != area || shader is null || path is null)
            Place(into);
        paint.Shader = shader;
        canvas.DrawPath(path, paint);
        paint.Shader = null;
    }

    /// <summary>Lets go of a raster that is being dropped, which the strips' shader would otherwise keep.</summary>
    public static void Forget(SKImage image)
    {
        if (Known.TryGetValue(image, out var known))
        {
            Known.Remove(image);
            known.Dispose();
        }
    }

    public void Dispose()
    {
        shader?.Dispose();
        path?.Dispose();
    }

    /// <summary>
    /// Strips of a few rows, each a texel wider than the ink of its own rows and of the rows that its samples touch;
    /// none where ink lies on the raster's edge, which only the whole picture draws exactly.
    /// </summary>
    private static (int, int, int, int)[]? Cut(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var texels = pixels.GetPixelSpan<uint>();
        var rowInk = new (int First, int Last)[height];
        for (var y = 0; y < height; y++)
        {
            var (first, last) = (width, -1);
            var row = texels.Slice(y * pixels.RowBytes / 4, width);
            for (var x = 0; x < width; x++)
                if (row[x] >> 24 != 0)
                    (first, last) = (Math.Min(first, x), x);
            rowInk[y] = (first, last);
            if (last >= 0 && (y == 0 || y == height - 1 || first == 0 || last == width - 1))
                return null;
        }

        List<(int, int, int, int)> strips = [];
        for (var top = 0; top < height; top += Rows)
        {
            var bottom = Math.Min(height, top + Rows);
            var (first, last) = (width, -1);
            for (var y = Math.Max(0, top - Reach); y < Math.Min(height, bottom + Reach); y++)
                (first, last) = (Math.Min(first, rowInk[y].First), Math.Max(last, rowInk[y].Last));
            if (last < first)
                continue;
            var (left, right) = (first - Reach, last + 1 + Reach);
            // A strip as wide as the one above it lengthens that one.
            if (
                strips is [.., var (aboveTop, aboveBottom, aboveLeft, aboveRight)]
                && aboveBottom == top
                && (aboveLeft, aboveRight) == (left, right)
            )
                strips[^1] = (aboveTop, bottom, left, right);
            else
                strips.Add((top, bottom, left, right));
        }
        return [.. strips];
    }

    /// <summary>
    /// The outline of the strips in the units of the area, one for each run of strips that touch, and the raster
    /// mapped onto the area as drawing it there maps it. Strips that touch share one outline, so that no edge runs
    /// through ink: a pixel on an edge samples bare texels whichever side it is drawn on.
    /// </summary>
    private void Place(SKRect into)
    {
        area = into;
        var (across, down) = (into.Width / Width, into.Height / Height);
        shader?.Dispose();
        shader = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            sampling,
            SKMatrix.CreateScaleTranslation(across, down, into.Left, into.Top)
        );
        path?.Dispose();
        path = StripOutline.Of(strips!, into, new(Width, Height));
    }
}

namespace Velmora.Engine.Animation;

/// <summary>The outline of strips of a raster's rows, as a picture drawn into an area lays them.</summary>
internal static class StripOutline
{
    /// <summary>
    /// One outline for each run of strips that touch, in the units of the area. Strips that touch share one outline, so
    /// that no edge runs between them.
    /// </summary>
    /// <param name="strips">Top to bottom; each strip's row and column edges, in texels.</param>
    public static SKPath Of(
        ReadOnlySpan<(int Top, int Bottom, int Left, int Right)> strips,
        SKRect into,
        SKSizeI texels
    )
    {
        var (across, down) = (into.Width / texels.Width, into.Height / texels.Height);
        using var outline = new SKPathBuilder();
        for (var first = 0; first < strips.Length; )
        {
            var last = first;
            while (last + 1 < strips.Length && strips[last + 1].Top == strips[last].Bottom)
                last++;
            outline.MoveTo(At(strips[first].Left, strips[first].Top));
            for (var i = first; i <= last; i++)
            {
                outline.LineTo(At(strips[i].Right, strips[i].Top));
                outline.LineTo(At(strips[i].Right, strips[i].Bottom));
            }
            for (var i = last; i >= first; i--)
            {
                outline.LineTo(At(strips[i].Left, strips[i].Bottom));
                outline.LineTo(At(strips[i].Left, strips[i].Top));
            }
            outline.Close();
            first = last + 1;
        }
        return outline.Detach();

        SKPoint At(int column, int row) => new(into.Left + column * across, into.Top + row * down);
    }
}

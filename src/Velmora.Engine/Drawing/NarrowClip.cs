namespace Velmora.Engine.Drawing;

/// <summary>
/// Narrows a canvas's clip to the pixels that a drawing can reach, for a clip of many rows, such as the changed areas
/// of a frame or a turned mask. The rasteriser walks such a clip from its top for every row and edge that it fills,
/// so a small icon low in a tall clip costs it hundreds of steps a row.
/// </summary>
/// <remarks>
/// The rasteriser also cuts a shape's edges at the clip's bounds, which rounds them apart from edges left whole. So
/// the narrowed clip keeps a row or column of the old one along each side of its bounds: within the reach and along
/// its bounds it is the very clip it was, and the drawing comes out pixel for pixel the same.
/// </remarks>
internal static class NarrowClip
{
    // The rasteriser rounds a shape's bounds out by about half a pixel more than plain rounding does.
    private const int Slack = 2;

    private static readonly SKRegion Kept = new();

    /// <summary>Saves the canvas and narrows its clip to the device pixels of an area drawn under a matrix.</summary>
    /// <returns>The count to restore the canvas to, or -1 where the clip was left as it was and nothing saved.</returns>
    public static int To(SKCanvas canvas, in SKMatrix matrix, SKRect area)
    {
        var reach = SKRectI.Ceiling(matrix.MapRect(area), outwards: true);
        reach.Inflate(Slack, Slack);
        // A plain rectangle costs the rasteriser nothing a row, and would become a clip of many rows.
        if (canvas.IsClipRect)
            return -1;
        var bounds = canvas.DeviceClipBounds;
        if (bounds.IsEmpty || reach.Contains(bounds) || !reach.IntersectsWith(bounds))
            return -1;
        Kept.SetRect(reach);
        Kept.Op(SKRectI.Create(bounds.Left, bounds.Top, bounds.Width, 1), SKRegionOperation.Union);
        Kept.Op(SKRectI.Create(bounds.Left, bounds.Bottom - 1, bounds.Width, 1), SKRegionOperation.Union);
        Kept.Op(SKRectI.Create(bounds.Left, bounds.Top, 1, bounds.Height), SKRegionOperation.Union);
        Kept.Op(SKRectI.Create(bounds.Right - 1, bounds.Top, 1, bounds.Height), SKRegionOperation.Union);
        var saved = canvas.Save();
        canvas.ClipRegion(Kept);
        return saved;
    }
}

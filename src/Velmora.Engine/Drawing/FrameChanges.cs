using System.Runtime.InteropServices;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Where the next frame differs from the last one compared: nowhere, everywhere, or in some areas of the surface. A
/// host that keeps its last picture needs to draw only those.
/// </summary>
public sealed class FrameChanges
{
    // Past this share of the surface, one whole frame costs less than clipping to the parts.
    private const float MostShareInParts = 0.6f;
    private const int Margin = 2;

    private Dictionary<(Visual, int View), Seen> seen = [],
        seenBefore = [];
    private List<SKRectI> areas = [],
        areasBefore = [];
    private readonly List<Rect> local = [];

    // The clip of each item drawn under a mask, in pixels, with its own areas, and whether the clip is other than a
    // plain upright rectangle.
    private readonly List<(SKRectI Clip, int Start, int Count, bool IsShaped)> clipped = [];
    private int lastOrderBefore,
        order,
        view;
    private SKSizeI surface;
    private int viewsLook;
    private bool isSpreading;
    private SKPath? outline;

    // The visuals that draw somewhere in the changed areas, or on the frame's first or last pixel, which a frame in
    // parts draws as well; the others would draw only outside the clip.
    private readonly HashSet<Visual> touching = [];
    private bool isTouchingKnown;
    private readonly SKRegion reach = new();

    /// <summary>The changed areas, in the surface's pixels with y down. Empty for a whole frame or none.</summary>
    public SKRegion Region { get; } = new();

    public bool IsWhole { get; private set; }

    /// <summary>The changed areas as one path, to clip by.</summary>
    public SKPath Outline => outline ??= Region.GetBoundaryPath() ?? new SKPath();

    /// <summary>Whether a filter spreads what is drawn in one place to others, as a blur does.</summary>
    public bool IsSpreading => isSpreading;
    public bool IsNone => !IsWhole && Region.IsEmpty;

    /// <summary>Makes the next comparison find the whole frame changed, as after its picture was lost.</summary>
    public void Forget() => seenBefore.Clear();

    internal void Begin(SKSizeI size, int viewsLook)
    {
        isTouchingKnown = false;
        seen.Clear();
        areas.Clear();
        clipped.Clear();
        Region.SetEmpty();
        outline?.Dispose();
        outline = null;
        IsWhole = size != surface || viewsLook != this.viewsLook || seenBefore.Count == 0;
        (surface, this.viewsLook, order, view, lastOrderBefore, isSpreading) = (size, viewsLook, 0, 0, -1, false);
    }

    internal void NextView() => view++;

    /// <summary>Adds one item of a draw list, in drawing order.</summary>
    /// <param name="isShaped">Whether the item's clip is other than a plain upright rectangle.</param>
    internal void Add(Visual visual, int look, in Matrix3x2 matrix, Rect visible, bool isShaped = false)
    {
        local.Clear();
        var start = areas.Count;
        if (!visual.AddAreas(local))
            areas.Add(new(0, 0, surface.Width, surface.Height));
        else
            foreach (var area in CollectionsMarshal.AsSpan(local))
                if (area.Transform(matrix).Intersect(visible) is { Width: > 0, Height: > 0 } shown)
                    areas.Add(ToPixels(shown));
        var key = (visual, view);
        seen[key] = new(look, order++, start, areas.Count - start);
        if (visible != new Rect(0, 0, surface.Width, surface.Height))
            clipped.Add((ToPixels(visible, 0), start, areas.Count - start, isShaped));
        if (IsWhole)
            return;
        if (!seenBefore.TryGetValue(key, out var before))
            Mark(areas, start, areas.Count - start);
        else
        {
            // Two things that swap places change what covers what.
            IsWhole |= before.Order < lastOrderBefore;
            lastOrderBefore = before.Order;
            if (before.Look != look)
            {
                Mark(areasBefore, before.Start, before.Count);
                Mark(areas, start, areas.Count - start);
            }
        }
    }

    /// <summary>Something in the frame blurs or smears what lies around it, so any change is a change to all.</summary>
    internal void NoteSpreading() => isSpreading = true;

    internal void End()
    {
        if (!IsWhole)
            foreach (var (key, before) in seenBefore)
                if (!seen.ContainsKey(key))
                    Mark(areasBefore, before.Start, before.Count);
        if (!IsWhole && !Region.IsEmpty)
            IsWhole = isSpreading || AreaOf(Region) > MostShareInParts * surface.Width * surface.Height;
        if (IsWhole)
            Region.SetEmpty();
        else
            AddClipEdges();
        FindTouching();
        (seen, seenBefore, areas, areasBefore) = (seenBefore, seen, areasBefore, areas);
    }

    /// <summary>
    /// Whether a visual of the frame last compared draws where the frame is drawn in parts. One that does not is left
    /// out, since all it draws lies outside the clip, within the areas that it declares.
    /// </summary>
    /// <remarks>Changes that have compared no frame know of no visual, and leave none out.</remarks>
    internal bool Touches(Visual visual) => IsWhole || !isTouchingKnown || touching.Contains(visual);

    /// <summary>
    /// Adds a frame's first and last pixels to the areas that a frame drawn in parts is clipped to, so that the clip's
    /// bounds are the frame's, as they are for a frame drawn whole, and the rasteriser cuts shapes where the whole does.
    /// </summary>
    internal static void AddCorners(SKRegion areas, SKRectI frame)
    {
        areas.Op(SKRectI.Create(frame.Left, frame.Top, 1, 1), SKRegionOperation.Union);
        areas.Op(SKRectI.Create(frame.Right - 1, frame.Bottom - 1, 1, 1), SKRegionOperation.Union);
    }

    private void FindTouching()
    {
        touching.Clear();
        isTouchingKnown = true;
        if (IsWhole || Region.IsEmpty)
            return;
        reach.SetRegion(Region);
        AddCorners(reach, new(0, 0, surface.Width, surface.Height));
        foreach (var (key, look) in seen)
        foreach (var area in CollectionsMarshal.AsSpan(areas).Slice(look.Start, look.Count))
            if (reach.Intersects(area))
            {
                touching.Add(key.Item1);
                break;
            }
    }

    /// <summary>
    /// The rasteriser cuts a shape at the bounds of its clip, and rounds its edges anew from the cut. Drawn whole, a
    /// shape under a mask is cut at the mask; in parts, the mask meets the changed areas, whose bounds would cut it
    /// elsewhere. So wherever something under a mask is drawn in parts, the mask's edges are drawn too, as the whole
    /// has them, which keeps the bounds of the two clips alike.
    /// </summary>
    private void AddClipEdges()
    {
        if (Region.IsEmpty)
            return;
        foreach (var (clip, start, count, isShaped) in CollectionsMarshal.AsSpan(clipped))
            if (IsDrawnInParts(start, count))
                AddMaskEdges(Region, clip, isShaped);
    }

    /// <summary>
    /// Adds pixels of a mask's clip that reach each of its sides, however the clip rounds them. A rectangle reaches
    /// them at its corners; a rounded or cut outline, or a turned rectangle, leaves its corners out and may touch a
    /// side anywhere along it, alone or where an outer mask cuts it, so the whole of its edge is added.
    /// </summary>
    private void AddMaskEdges(SKRegion region, SKRectI clip, bool isShaped)
    {
        var frame = new SKRectI(0, 0, surface.Width, surface.Height);
        if (!isShaped)
        {
            // A block around each corner, which takes the corner however the clip rounds it.
            Add(clip.Left - 1, clip.Top - 1, clip.Left + 2, clip.Top + 2);
            Add(clip.Right - 2, clip.Bottom - 2, clip.Right + 1, clip.Bottom + 1);
            return;
        }
        Add(clip.Left - 1, clip.Top - 1, clip.Right + 1, clip.Top + 2);
        Add(clip.Left - 1, clip.Bottom - 2, clip.Right + 1, clip.Bottom + 1);
        Add(clip.Left - 1, clip.Top - 1, clip.Left + 2, clip.Bottom + 1);
        Add(clip.Right - 2, clip.Top - 1, clip.Right + 1, clip.Bottom + 1);

        void Add(int left, int top, int right, int bottom) =>
            region.Op(SKRectI.Intersect(new(left, top, right, bottom), frame), SKRegionOperation.Union);
    }

    private bool IsDrawnInParts(int start, int count)
    {
        foreach (var area in CollectionsMarshal.AsSpan(areas).Slice(start, count))
            if (Region.Intersects(area))
                return true;
        return false;
    }

    private void Mark(List<SKRectI> from, int start, int count)
    {
        foreach (var area in CollectionsMarshal.AsSpan(from).Slice(start, count))
            Region.Op(area, SKRegionOperation.Union);
    }

    private SKRectI ToPixels(Rect area, int margin = Margin) =>
        SKRectI.Intersect(
            new(
                (int)MathF.Floor(area.X) - margin,
                (int)MathF.Floor(surface.Height - area.Max.Y) - margin,
                (int)MathF.Ceiling(area.Max.X) + margin,
                (int)MathF.Ceiling(surface.Height - area.Y) + margin
            ),
            new(0, 0, surface.Width, surface.Height)
        );

    private static long AreaOf(SKRegion region)
    {
        long sum = 0;
        using var rects = region.CreateRectIterator();
        while (rects.Next(out var rect))
            sum += (long)rect.Width * rect.Height;
        return sum;
    }

    private readonly record struct Seen(int Look, int Order, int Start, int Count);
}

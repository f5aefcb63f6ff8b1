/*
 * Flattens the scene, or one tree of it, into a sorted list of visuals that can be drawn, compared
 * with the last frame or searched for what lies under a point. Of and OfTree borrow a list from a
 * shared pool, walk the nodes depth first with an inherited State, and sort what Add collected.
 * Matrices, opacities and order are fixed by that walk, while visuals and masks are asked for
 * their look only when the list is used. Masks are kept once in a side list and linked from inner
 * to outer by index. The caller disposes the list when done, which empties it and puts it back in
 * the pool.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using GrabPass = Velmora.Engine.Drawing.RenderGrabTexFeature.RenderGrabTexPass;

namespace Velmora.Engine.Drawing;

/// <summary>The visuals of one view, back to front. Drawing and hit testing read the same list, so they cannot disagree.</summary>
internal sealed class DrawList : IDisposable
{
    /// <summary>
    /// Holds only lists that are not in use, so a visual that draws a tree of its own while a list
    /// is being drawn gets another one.
    /// </summary>
    private static readonly Stack<DrawList> Spare = new();

    private readonly List<Item> items = [];
    /// <summary>
    /// Items and states refer to these by index, with -1 for no mask. An outer mask is added before
    /// those inside it, so Outer is below the clip's own index and a walk outwards ends.
    /// </summary>
    private readonly List<Clip> clips = [];
    private readonly RenderGrabTexFeature grabFeature = new();
    private Viewpoint? camera;
    private Vector2 surface;
    /// <summary>
    /// Decides what the walk leaves out: a pointer list skips what does not catch the pointer but
    /// keeps groups at alpha 0, and a drawing list does the reverse.
    /// </summary>
    private bool isForPointer;
    /// <summary>
    /// Stays true while each item added belongs behind the next, so that a scene already in order
    /// skips the sort.
    /// </summary>
    private bool isSorted;

    /// <summary>What a camera shows or, without one, the overlay canvases.</summary>
    public static DrawList Of(Viewpoint? camera, bool isForPointer)
    {
        var list = Borrow(camera, camera?.SurfaceSize ?? Screen.Size, isForPointer);
        foreach (var root in Scene.RootList)
            list.Visit(root, list.Outermost);
        return list.Sorted();
    }

    /// <summary>
    /// Starts at VisitPlaced, so the root's own active flag, local matrix and canvas are passed
    /// over in favour of the given matrix. Marking the state flat and in a canvas leaves layers
    /// unasked and gives everything order 0 and depth 0, so the tree draws in walking order unless
    /// a nested canvas overrides its sorting.
    /// </summary>
    public static DrawList OfTree(SceneObject root, Matrix3x2 toSurface, Vector2 surface)
    {
        var list = Borrow(null, surface, isForPointer: false);
        list.VisitPlaced(root, list.Outermost with { Matrix = toSurface, IsFlat = true, IsInCanvas = true });
        return list.Sorted();
    }

    /// <summary>
    /// Reads the surface, so it is right only once Borrow has set that.
    /// </summary>
    private State Outermost =>
        new()
        {
            Matrix = Matrix3x2.Identity,
            Opacity = 1,
            Clip = -1,
            Visible = new(Vector2.Zero, surface),
        };

    /// <param name="changes">Where a frame in parts is drawn, so that what draws elsewhere is left out; none for all.</param>
    public void Draw(SKCanvas canvas, FrameChanges? changes = null)
    {
        var outer = canvas.TotalMatrix;
        if (items.Exists(static item => GrabPass.IsTagged(item.Visual)))
            DrawWithGrab(canvas, outer, changes);
        else
            DrawItems(canvas, outer, isGrabPass: false, changes);
    }

    // Apart from Draw, so that a frame with no grab makes no closure.
    private void DrawWithGrab(SKCanvas canvas, SKMatrix outer, FrameChanges? changes)
    {
        // The untagged items are drawn through the callback, and the pass below draws only the
        // tagged ones, which read the grabbed texture.
        using var grab = grabFeature.grabScreenPass.Grab(
            canvas,
            outer,
            surface,
            before => DrawItems(before, outer, false, changes)
        );
        foreach (var item in items)
            if (GrabPass.IsTagged(item.Visual))
                item.Visual.DistortGrabTexture = grab;
        try
        {
            DrawItems(canvas, outer, isGrabPass: true, changes);
        }
        finally
        {
            // Runs before the grab is disposed, even when drawing throws, so that no visual is
            // left holding its texture.
            foreach (var item in items)
                item.Visual.DistortGrabTexture = null;
        }
    }

    /// <summary>Draws the items of one pass: those tagged for the grab, or all the others.</summary>
    private void DrawItems(SKCanvas canvas, SKMatrix outer, bool isGrabPass, FrameChanges? changes)
    {
        var saved = canvas.Save();
        canvas.SetMatrix(outer);
        var clip = -1;
        // A visual may draw a tree of its own.
        var outerVisual = RasterCache.Drawing;
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            // Without changes the comparison with false fails, so nothing is left out on their
            // account.
            if (GrabPass.IsTagged(item.Visual) != isGrabPass || changes?.Touches(item.Visual) == false)
                continue;
            if (item.Clip != clip)
            {
                // Goes back to the state just after the first Save, which drops the last item's
                // masks, then saves again for the new ones. If that first Save returned 1, the
                // masks live at count 3 and are dropped by restoring to 2. Neighbours that share a
                // mask skip all this.
                canvas.RestoreToCount(saved + 1);
                canvas.Save();
                ApplyClip(canvas, clip = item.Clip, outer);
            }
            // Set for every item, even under an unchanged clip, since the last visual and
            // ApplyClip both leave matrices of their own.
            SetMatrix(canvas, item.Matrix, outer);
            var since = DrawTimes.IsOn ? Stopwatch.GetTimestamp() : 0;
            var narrowed = item.Visual.Extent is { } extent
                ? NarrowClip.To(canvas, canvas.TotalMatrix, extent.ToSkia())
                : -1;
            RasterCache.Drawing = item.Visual;
            try
            {
                item.Visual.Draw(canvas, item.Opacity);
                if (DrawTimes.IsOn)
                    DrawTimes.Add(item.Visual.GetType().Name, item.Visual.SceneObject.Name, since);
            }
            catch (Exception error)
            {
                // A failing visual is logged and the rest of the frame still draws; the clip
                // narrowed for it is undone below in either case.
                Log.Error(error, item.Visual);
            }
            if (narrowed >= 0)
                canvas.RestoreToCount(narrowed);
        }
        RasterCache.Drawing = outerVisual;
        canvas.RestoreToCount(saved);
    }

    /// <summary>Tells the changes where each item is drawn and how it looks.</summary>
    public void AddChanges(FrameChanges changes)
    {
        var whole = new Rect(Vector2.Zero, surface);
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            var look = new HashCode();
            look.Add((item.Matrix, item.Opacity));
            if (item.Clip >= 0)
            {
                var clip = clips[item.Clip];
                // The area and shape are added apart because the Clip record holds only the mask,
                // not these values, which can change while the mask stays the same object.
                look.Add((clip.Mask.Area, (clip.Mask as ShapeMask)?.Shape, clip));
            }
            item.Visual.AddWholeLook(ref look);
            // Both read what is drawn around or beneath them, so a change anywhere makes
            // FrameChanges take the whole frame.
            if (item.Visual is BackdropBlur || GrabPass.IsTagged(item.Visual))
                changes.NoteSpreading();
            var (visible, isShaped) =
                item.Clip >= 0 ? (clips[item.Clip].Visible, clips[item.Clip].IsShaped) : (whole, false);
            changes.Add(item.Visual, look.ToHashCode(), item.Matrix, visible, isShaped);
        }
        // FrameChanges tells views apart by this count, so that a visual seen by two cameras has
        // two entries. It is called for an empty list too, and lists must be added in the same
        // order each frame to be compared with their own past.
        changes.NextView();
    }

    /// <summary>Names each item that changes a pixel of the surface when drawn alone, with the areas it declares.</summary>
    public void DrawnAt(SKSurface pixel, int x, int y, List<string> found)
    {
        var canvas = pixel.Canvas;
        var areas = new List<Rect>();
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.ResetMatrix();
            // Moves the wanted pixel to 0, 0, where it is read back. Since the canvas is cleared
            // for each item, any alpha found there is that item's own.
            canvas.Translate(-x, -y);
            var outer = canvas.TotalMatrix;
            var saved = canvas.Save();
            if (item.Clip >= 0)
                ApplyClip(canvas, item.Clip, outer);
            SetMatrix(canvas, item.Matrix, outer);
            try
            {
                item.Visual.Draw(canvas, item.Opacity);
            }
            catch (Exception problem)
            {
                // A visual that cannot draw alone is named with its fault, and the search goes on.
                canvas.RestoreToCount(saved);
                found.Add(
                    $"{item.Visual.GetType().Name} of {PathOf(item.Visual.SceneObject)} (fails to draw: {problem.Message})"
                );
                continue;
            }
            canvas.RestoreToCount(saved);
            using var pixmap = pixel.PeekPixels();
            if (pixmap.GetPixelColor(0, 0).Alpha == 0)
                continue;
            areas.Clear();
            // The middle of the pixel, with y turned up: on a surface 100 high, row 10 gives 89.5.
            var point = new Vector2(x + 0.5f, surface.Y - y - 0.5f);
            var matrix = item.Matrix;
            // An item outside its areas would be missed by FrameChanges, which redraws only where
            // declared areas have changed. A visual that declares none counts as covering the
            // whole surface there.
            var declared =
                !item.Visual.AddAreas(areas) ? "anywhere"
                : areas.Exists(area => area.Transform(matrix).Contains(point)) ? "within its areas"
                : "OUTSIDE its areas";
            found.Add($"{item.Visual.GetType().Name} of {PathOf(item.Visual.SceneObject)} ({declared})");
        }
    }

    private static string PathOf(SceneObject node) =>
        node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;

    /// <summary>Adds every item, back to front, with the part of the surface that its masks leave it.</summary>
    public void CopyTo(List<DrawnVisual> found)
    {
        foreach (var item in items)
            found.Add(
                new(
                    item.Visual,
                    item.Matrix,
                    item.Opacity,
                    item.Clip >= 0 ? clips[item.Clip].Visible : new(Vector2.Zero, surface)
                )
            );
    }

    /// <summary>Adds what lies under a point, front first.</summary>
    public void Hit(Vector2 point, List<Visual> found)
    {
        // The list runs back to front, so walking it from the end gives the front first. A mask
        // counts here by its Visible rectangle, whatever its outline. The point is taken into the
        // visual's own space: with a plain move of (100, 50), the point (110, 55) is tested as
        // (10, 5).
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (
                (item.Clip < 0 || clips[item.Clip].Visible.Contains(point))
                && Matrix3x2.Invert(item.Matrix, out var inverse)
                && item.Visual.Contains(Vector2.Transform(point, inverse))
            )
                found.Add(item.Visual);
        }
    }

    /// <summary>
    /// Clearing lets go of the visuals but keeps the lists' capacity for the next borrower. Dispose
    /// once and don't use the list afterwards, since it may already belong to another view.
    /// </summary>
    public void Dispose()
    {
        items.Clear();
        clips.Clear();
        camera = null;
        Spare.Push(this);
    }

    private static DrawList Borrow(Viewpoint? camera, Vector2 surface, bool isForPointer)
    {
        var list = Spare.TryPop(out var spare) ? spare : new();
        (list.camera, list.surface, list.isForPointer, list.isSorted) = (camera, surface, isForPointer, true);
        return list;
    }

    private DrawList Sorted()
    {
        // Sort is not stable by itself; Sequence breaks every tie, so equal items keep their
        // walking order.
        if (!isSorted)
            CollectionsMarshal.AsSpan(items).Sort();
        return this;
    }

    /// <summary>
    /// The state comes by value, so what a node changes reaches its descendants but not its
    /// siblings.
    /// </summary>
    private void Visit(SceneObject node, State state)
    {
        if (!node.IsActive)
            return;
        state.Z += node.LocalZ;
        if (node.Canvas is { } canvas && !EnterCanvas(canvas, ref state))
            return;
        state.Matrix = node.LocalMatrix * state.Matrix;
        VisitPlaced(node, state);
    }

    /// <summary>
    /// Groups and masks are gathered before any visual is added, so their place among the
    /// components does not matter. Of several enabled masks, the last one counts.
    /// </summary>
    private void VisitPlaced(SceneObject node, State state)
    {
        Mask? mask = null;
        foreach (var component in node.ComponentArray)
        {
            if (component is AlphaGroup { Enabled: true } group)
            {
                if (isForPointer ? !group.CatchesPointer : group.Alpha <= 0)
                    return;
                // Opacities multiply down the tree: 0.5 within 0.5 draws at 0.25.
                state.Opacity *= group.Alpha;
            }
            else if (component is Mask { Enabled: true } found)
                mask = found;
        }
        if (state.IsFlat || (camera?.Sees(node.Layer) ?? false))
            foreach (var component in node.ComponentArray)
                if (component is Visual { Enabled: true } visual && (visual.CatchesPointer || !isForPointer))
                    Add(visual, state);
        // Entered after the node's own visuals are added, so a mask clips its descendants and not
        // its own object.
        if (mask is not null)
            EnterMask(mask, ref state);
        foreach (var child in node.ChildList)
            Visit(child, state);
    }

    /// <summary>
    /// Returns false when the subtree is not to be visited: the canvas is disabled or belongs to
    /// another view.
    /// </summary>
    private bool EnterCanvas(Canvas canvas, ref State state)
    {
        if (!state.IsInCanvas && !canvas.IsInWorld)
        {
            // A canvas whose camera is missing or inactive compares as null, and so shows in the
            // overlay view instead.
            if ((canvas.Camera is { IsActiveAndEnabled: true } own ? own : null) != camera)
                return false;
            // Starting afresh drops the matrix, opacity and masks of the nodes above a screen
            // canvas.
            state = Outermost with { IsFlat = true };
        }
        if (!state.IsInCanvas || canvas.OverridesSorting)
        {
            (state.Order, state.Clip, state.Visible) = (canvas.SortOrder, -1, new(Vector2.Zero, surface));
            // The lowest depth sorts last within its order, so a screen canvas lies over world
            // things of the same order.
            state.Depth = state.IsFlat ? float.MinValue : state.Z;
        }
        state.IsInCanvas = true;
        return canvas.Enabled;
    }

    private void EnterMask(Mask mask, ref State state)
    {
        var matrix = ToSurface(state);
        state.Visible = state.Visible.Intersect(mask.Area.Transform(matrix));
        // Any subclass of Mask counts as shaped, as does any turn, even by a right angle, and so
        // does whatever lies inside a shaped mask.
        var isShaped =
            mask.GetType() != typeof(Mask)
            || matrix.M12 != 0
            || matrix.M21 != 0
            || (state.Clip >= 0 && clips[state.Clip].IsShaped);
        clips.Add(new(mask, matrix, state.Visible, state.Clip, isShaped));
        state.Clip = clips.Count - 1;
    }

    private void Add(Visual visual, in State state)
    {
        var matrix = ToSurface(state);
        // A matrix with no area shows nothing and could not be inverted in Hit. A visual without
        // an extent cannot be judged by place, so it is kept.
        if (
            matrix.GetDeterminant() == 0
            || (visual.Extent is { } extent && !extent.Transform(matrix).Overlaps(state.Visible))
        )
            return;
        // Inside a canvas its order and depth stand for all its visuals, which keeps them
        // together; outside, each visual brings its own.
        var (order, depth) = state.IsInCanvas ? (state.Order, state.Depth) : (visual.SortOrder, DepthOf(state));
        var item = new Item(visual, matrix, state.Opacity, state.Clip, order, depth, items.Count);
        isSorted &= items.Count == 0 || items[^1].CompareTo(item) < 0;
        items.Add(item);
    }

    private float DepthOf(in State state) =>
        Vector3.Dot(new(state.Matrix.Translation, state.Z), camera?.SortAxis ?? Vector3.UnitZ);

    /// <summary>
    /// The camera's matrix depends on Z, so each visual and mask is projected at its own depth.
    /// </summary>
    private Matrix3x2 ToSurface(in State state) =>
        state.IsFlat || camera is null ? state.Matrix : state.Matrix * camera.WorldToScreenAt(state.Z);

    /// <summary>
    /// Each mask is applied under its own matrix, from the innermost outwards, and the canvas
    /// intersects them. The matrix is left at the last mask's, so callers set their own afterwards.
    /// </summary>
    private void ApplyClip(SKCanvas canvas, int index, in SKMatrix outer)
    {
        for (; index >= 0; index = clips[index].Outer)
        {
            SetMatrix(canvas, clips[index].Matrix, outer);
            clips[index].Mask.Clip(canvas);
        }
    }

    /// <summary>The scene's y points up and Skia's down, both in the visual's space and on the surface.</summary>
    private void SetMatrix(SKCanvas canvas, in Matrix3x2 m, in SKMatrix outer)
    {
        // Turning both spaces over negates the two skew terms and measures the move from the top:
        // on a surface 100 high, a move of (20, 30) puts the visual's origin at (20, 70).
        var flipped = new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, surface.Y - m.M32, 0, 0, 1);
        canvas.SetMatrix(outer.IsIdentity ? flipped : outer.PreConcat(flipped));
    }

    /// <summary>What a node inherits. A flat one is already in surface points and needs no camera.</summary>
    private record struct State(
        Matrix3x2 Matrix,
        float Z,
        float Opacity,
        int Clip,
        Rect Visible,
        int Order,
        float Depth,
        bool IsInCanvas,
        bool IsFlat
    );

    /// <param name="IsShaped">Whether it, or a mask that it lies in, clips to other than a plain upright rectangle.</param>
    private readonly record struct Clip(Mask Mask, Matrix3x2 Matrix, Rect Visible, int Outer, bool IsShaped);

    private readonly record struct Item(
        Visual Visual,
        Matrix3x2 Matrix,
        float Opacity,
        int Clip,
        int Order,
        float Depth,
        int Sequence
    ) : IComparable<Item>
    {
        /// <summary>
        /// Lower orders come first, then greater depths, so depth 5 is drawn before depth 2 and
        /// ends up behind it.
        /// </summary>
        public int CompareTo(Item other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Sequence.CompareTo(other.Sequence);
    }
}

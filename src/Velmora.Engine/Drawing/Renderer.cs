using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Drawing;

/// <summary>Draws the scene, and says what lies under a point of it.</summary>
public static class Renderer
{
    private static readonly SKRegion Changed = new();
    private static float heldUntil = float.NegativeInfinity;

    /// <summary>
    /// While true, a host goes on showing the frame that it drew last, so that a screen that is being put together is
    /// not seen half done. A hold ends by itself when its time is up.
    /// </summary>
    public static bool IsHeld => Time.Real < heldUntil;

    public static void Hold(float mostSeconds) => heldUntil = Time.Real + mostSeconds;

    public static void Release() => heldUntil = float.NegativeInfinity;

    public static void Reset() => Release();

    /// <summary>Draws a whole frame on a surface of the screen's size.</summary>
    public static void Draw(SKCanvas canvas) => Draw(canvas, null);

    /// <summary>
    /// Draws a frame of which only the changed areas will be kept, as the canvas clips it: what draws nowhere near
    /// them is left out.
    /// </summary>
    /// <param name="changes">Those of the comparison just made; none to draw everything.</param>
    public static void Draw(SKCanvas canvas, FrameChanges? changes)
    {
        Scene.LayOut();
        canvas.Clear(SKColors.Black);
        var cameras = CamerasByOrder();
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].DrawsToScreen)
            {
                var since = DrawTimes.IsOn ? Stopwatch.GetTimestamp() : 0;
                cameras[i].DrawnChanges = changes;
                try
                {
                    cameras[i].Render(canvas);
                }
                finally
                {
                    cameras[i].DrawnChanges = null;
                }
                if (DrawTimes.IsOn)
                    DrawTimes.Add(cameras[i].GetType().Name, cameras[i].SceneObject.Name, since);
            }
        DrawView(canvas, null, changes);
    }

    /// <summary>Compares the next frame with the last one that these changes compared, and finds where it differs.</summary>
    public static void Compare(FrameChanges changes)
    {
        Scene.LayOut();
        var views = new HashCode();
        views.Add(Screen.Size);
        var cameras = CamerasByOrder();
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].DrawsToScreen)
            {
                views.Add(RuntimeHelpers.GetHashCode(cameras[i]));
                cameras[i].AddLook(ref views);
            }
        changes.Begin(new((int)Screen.Width, (int)Screen.Height), views.ToHashCode());
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].DrawsToScreen)
            {
                if (cameras[i].SpreadsChanges)
                    changes.NoteSpreading();
                using var list = DrawList.Of(cameras[i], isForPointer: false);
                list.AddChanges(changes);
            }
        using (var overlay = DrawList.Of(null, isForPointer: false))
            overlay.AddChanges(changes);
        changes.End();
    }

    /// <summary>Draws only where the changes found the frame different, onto what the canvas showed before.</summary>
    /// <remarks>
    /// The rasteriser cuts a shape at the bounds of the clip, which rounds its edges a few levels apart from the shape
    /// drawn whole; so the clip also takes the frame's first and last pixels, which are drawn as the whole has them,
    /// and its bounds are the frame's. A frame for the processor's bands is recorded whole instead, and each band
    /// clips itself (see <see cref="BandedRaster.Draw"/>).
    /// </remarks>
    public static void DrawChanges(SKCanvas canvas, FrameChanges changes)
    {
        var saved = canvas.Save();
        if (!changes.IsWhole)
        {
            Changed.SetRegion(changes.Region);
            FrameChanges.AddCorners(Changed, canvas.DeviceClipBounds);
            canvas.ClipRegion(Changed);
        }
        Draw(canvas, changes);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws what one camera sees or, without one, the overlay canvases.</summary>
    public static void DrawView(SKCanvas canvas, Viewpoint? camera) => DrawView(canvas, camera, camera?.DrawnChanges);

    private static void DrawView(SKCanvas canvas, Viewpoint? camera, FrameChanges? changes)
    {
        using var list = DrawList.Of(camera, isForPointer: false);
        list.Draw(canvas, changes);
    }

    /// <summary>Draws one subtree in tree order, mapping the root's own space to points of a surface (y up).</summary>
    public static void DrawTree(SKCanvas canvas, SceneObject root, Matrix3x2 toSurface, Vector2 surfaceSize)
    {
        root.LayOutNow();
        using var list = DrawList.OfTree(root, toSurface, surfaceSize);
        list.Draw(canvas);
    }

    /// <summary>Everything that the screen shows, back to front, across the cameras that draw to it and the canvases.</summary>
    public static List<DrawnVisual> DrawnInOrder()
    {
        Scene.LayOut();
        var found = new List<DrawnVisual>();
        foreach (var camera in CamerasByOrder())
            if (camera.DrawsToScreen)
                CopyView(camera, found);
        CopyView(null, found);
        return found;
    }

    private static void CopyView(Viewpoint? camera, List<DrawnVisual> found)
    {
        using var list = DrawList.Of(camera, isForPointer: false);
        list.CopyTo(found);
    }

    /// <summary>Everything that catches the pointer at a screen point, front first, across all canvases and cameras.</summary>
    /// <param name="results">A list to clear and fill instead of making one.</param>
    public static List<Visual> HitAll(Vector2 screenPoint, List<Visual>? results = null)
    {
        results ??= [];
        results.Clear();
        Scene.LayOut();
        HitView(null, screenPoint, results);
        var cameras = CamerasByOrder();
        for (var i = cameras.Count - 1; i >= 0; i--)
            if (cameras[i].DrawsToScreen)
                HitView(cameras[i], screenPoint, results);
        return results;
    }

    private static void HitView(Viewpoint? camera, Vector2 point, List<Visual> results)
    {
        using var list = DrawList.Of(camera, isForPointer: true);
        list.Hit(point, results);
    }

    private static List<Viewpoint> CamerasByOrder()
    {
        Viewpoint.Active.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return Viewpoint.Active;
    }
}

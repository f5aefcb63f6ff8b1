namespace Velmora.Engine.Drawing;

/// <summary>A component that draws. Under a canvas, visuals are drawn in tree order; elsewhere by sort order, then far to near.</summary>
public abstract class Visual : Component
{
    /// <summary>The colour, or the tint over a picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Counts only outside canvases.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>
    /// The pass that draws it: empty for the view's own order, or <see cref="RenderGrabTexFeature.RenderGrabTexPass.shaderTag"/> to come
    /// after everything else of its view, over a grab of what was drawn before.
    /// </summary>
    public string PassTag { get; set; } = "";

    /// <summary>While it draws in the grab pass, the picture of its view as the pass found it; otherwise null.</summary>
    protected internal SKImage? DistortGrabTexture { get; internal set; }

    /// <summary>The local area outside which nothing is drawn or hit. Null, the default, is never culled.</summary>
    public virtual Rect? Extent => null;

    /// <summary>Whether a point of the object's own space (y up) lies on this visual.</summary>
    public virtual bool Contains(Vector2 localPoint) => SceneObject.Rect.Contains(localPoint);

    /// <summary>
    /// Draws in the object's own units, with the origin at its pivot and y pointing down as Skia's does:
    /// its rectangle is <c>SceneObject.Rect.ToSkia()</c>. The matrix may be left changed; saves must be restored.
    /// </summary>
    /// <param name="opacity">The product of the alpha groups above.</param>
    protected internal abstract void Draw(SKCanvas canvas, float opacity);

    /// <summary>
    /// Adds whatever its drawing depends on beyond its place, size, colour and opacity, so that a frame that would come
    /// out the same is not drawn again. One that cannot tell, as by default, looks new in every frame.
    /// </summary>
    protected internal virtual void AddLook(ref HashCode look) => look.Add(Time.Frame);

    /// <summary>Adds areas of its own space that hold all that it draws, or returns false when it cannot tell.</summary>
    internal virtual bool AddAreas(List<Rect> areas)
    {
        if (Extent is not { } extent)
            return false;
        areas.Add(extent);
        return true;
    }

    internal void AddWholeLook(ref HashCode look)
    {
        look.Add(Color);
        look.Add(SceneObject.Rect);
        // Until its picture is sharpened after a zoom, it is drawn again in every frame.
        if (RasterCache.IsPassing(this))
            look.Add(Time.Frame);
        AddLook(ref look);
    }
}

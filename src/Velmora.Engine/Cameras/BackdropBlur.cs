namespace Velmora.Engine.Cameras;

/// <summary>Blurs whatever has been drawn behind its rectangle, like frosted glass.</summary>
public sealed class BackdropBlur : Visual
{
    /// <summary>The spread, in the object's own units.</summary>
    public float Radius = 8;

    [NotCloned]
    private (float Radius, SKImageFilter? Filter) made;

    public override Rect? Extent => SceneObject.Rect;

    // What lies behind is in the frame's look already.
    protected internal override void AddLook(ref HashCode look) => look.Add(Radius);

    protected internal override void Draw(SKCanvas canvas, float opacity)
    {
        if (Radius <= 0)
            return;
        if (made.Radius != Radius)
            made = (Radius, SKImageFilter.CreateBlur(Radius, Radius, SKShaderTileMode.Clamp));

        var saved = canvas.Save();
        canvas.ClipRect(SceneObject.Rect.ToSkia());
        canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = made.Filter, Paint = Paints.Tinted(Color, opacity) });
        canvas.RestoreToCount(saved);
    }
}

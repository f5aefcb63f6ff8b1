/*
 * Clips a canvas to a shape's outline at the mask's area, keeping the last painter so that an
 * unchanged shape and size need no lookup.
 */
namespace Velmora.Engine.UI;

/// <summary>A mask with a shape's outline.</summary>
public sealed class ShapeMask : Mask
{
    private ShapePainter? painter;

    public Shape Shape { get; set; } = new(Color.White);

    protected internal override void Clip(SKCanvas canvas)
    {
        var area = Area.ToSkia();
        canvas.Translate(area.Left, area.Top);
        (painter = ShapePainter.For(Shape, Area.Size, painter)).Clip(canvas);
    }
}

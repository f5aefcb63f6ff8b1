/*
 * Stacks children in two passes: the first totals the grow factors and takes gaps and rigid
 * heights off the room, the second places each child using those totals. Width is settled before
 * height throughout, since a child's height is measured for a given width.
 */
namespace Velmora.Engine.UI.Layouts;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    public override void Arrange()
    {
        var room = InnerSize;
        float grow = 0,
            spare = room.Y - Gaps;
        foreach (var child in Children)
        {
            grow += child.Grow;
            spare -= child.Grow > 0 ? 0 : child.MeasureHeight(WidthOf(child, room.X));
        }

        var top = grow > 0 ? 0 : Offset(Justify, spare);
        foreach (var child in Children)
        {
            var width = WidthOf(child, room.X);
            // With 60 spare and grow factors 1 and 3, the heights are 15 and 45. The minimum is
            // applied last, so it wins over the maximum and over a negative share.
            var height =
                child.Grow > 0
                    ? Math.Max(child.MinSize.Y, Math.Min(spare * child.Grow / grow, child.MaxSize.Y))
                    : child.MeasureHeight(width);
            Place(child, Offset(AlignOf(child), room.X - width), top, width, height);
            top += height + Gap;
        }
    }

    private protected override float MeasureInnerWidth() => WidestChild();

    private protected override float MeasureInnerHeight(float width)
    {
        float rigid = Gaps,
            grow = 0,
            perGrow = 0;
        foreach (var child in Children)
        {
            var height = child.MeasureHeight(WidthOf(child, width));
            grow += child.Grow;
            if (child.Grow > 0)
                perGrow = Math.Max(perGrow, height / child.Grow);
            else
                rigid += height;
        }
        // The neediest child sets the height per unit of grow: 30 at grow 1 and 40 at grow 2 give
        // max(30, 20) = 30, so 90 in all, shared as 30 and 60.
        return rigid + grow * perGrow;
    }

    private float WidthOf(SceneObject child, float room) =>
        child.HasOwnSize(0)
            ? child.SizeDelta.X
            : Math.Min(room, AlignOf(child) == EAlign.Stretch ? child.MaxSize.X : child.MeasureWidth());
}

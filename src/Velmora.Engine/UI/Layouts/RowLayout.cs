/*
 * Lays children out from left to right in two steps: Divide turns the room into a share, and
 * WidthOf turns that share into one child's width. Arrange and MeasureInnerHeight both go through
 * this pair, so a height is measured at the very width the child is later given. When the room is
 * too short, FindCap supplies the limit that content-sized children are cut to.
 */
namespace Velmora.Engine.UI.Layouts;

/// <summary>Children from left to right. When they do not fit, those sized by their content give way, the widest first.</summary>
public sealed class RowLayout : LineLayout
{
    public override void Arrange()
    {
        var room = InnerSize;
        var share = Divide(room.X);
        // The total must be known before the first child is placed, because Justify shifts the
        // whole row by what is left over.
        var used = Gaps;
        foreach (var child in Children)
            used += WidthOf(child, share);

        var left = Offset(Justify, room.X - used);
        foreach (var child in Children)
        {
            var width = WidthOf(child, share);
            var align = AlignOf(child);
            var height =
                child.HasOwnSize(1) ? child.SizeDelta.Y
                : align == EAlign.Stretch ? room.Y
                : Math.Min(child.MeasureHeight(width), room.Y);
            Place(child, left, Offset(align, room.Y - height), width, height);
            left += width + Gap;
        }
    }

    private protected override float MeasureInnerWidth()
    {
        float rigid = Gaps,
            grow = 0,
            perGrow = 0;
        foreach (var child in Children)
        {
            grow += child.Grow;
            if (child.Grow > 0)
                perGrow = Math.Max(perGrow, child.MeasureWidth() / child.Grow);
            else
                rigid += child.MeasureWidth();
        }
        // Room is shared out by growth, so the neediest child sets the unit. Contents of 60 at
        // growth 1 and 80 at growth 2 need 60 and 40 for each unit; 60 wins, and the two ask for
        // 180.
        return rigid + grow * perGrow;
    }

    private protected override float MeasureInnerHeight(float width)
    {
        var share = Divide(width);
        var height = 0f;
        foreach (var child in Children)
            height = Math.Max(height, child.MeasureHeight(WidthOf(child, share)));
        return height;
    }

    /// <summary>
    /// The minimum is applied last and so beats both the maximum and the cap. A child with a size
    /// of its own ignores the cap and does not give way.
    /// </summary>
    private static float WidthOf(SceneObject child, (float PerGrow, float Cap) share) =>
        child.Grow > 0 ? Math.Max(child.MinSize.X, Math.Min(child.Grow * share.PerGrow, child.MaxSize.X))
        : child.HasOwnSize(0) ? child.SizeDelta.X
        : Math.Max(child.MinSize.X, Math.Min(child.MeasureWidth(), share.Cap));

    /// <summary>Finds the width for each unit of growth or, when room is short, the widest that a child may be.</summary>
    private (float PerGrow, float Cap) Divide(float width)
    {
        float grow = 0,
            left = width - Gaps;
        foreach (var child in Children)
        {
            grow += child.Grow;
            left -= child.Grow > 0 ? 0 : child.MeasureWidth();
        }
        // With 100 left and growths of 1 and 3, each unit is worth 25. The small tolerance keeps a
        // rounding error from counting as a shortage.
        return left > -0.01f ? (grow > 0 ? left / grow : 0, float.PositiveInfinity) : (0, FindCap(width - Gaps));
    }

    /// <summary>
    /// Halves the range between a cap that fits and one taken as too wide until they are within a
    /// quarter of a unit. Contents of 80 and 40 in a room of 100 end near a cap of 60, so only the
    /// wider one shrinks. If the minimum sizes alone overflow, the result stays 0.
    /// </summary>
    private float FindCap(float room)
    {
        float fits = 0,
            tooWide = Math.Max(0, room) + 1;
        while (tooWide - fits > 0.25f)
        {
            float cap = (fits + tooWide) / 2,
                used = 0;
            foreach (var child in Children)
                used += WidthOf(child, (0, cap));
            (fits, tooWide) = used <= room ? (cap, tooWide) : (fits, cap);
        }
        return fits;
    }
}

/*
 * Shares the padding arithmetic, child walking and invalidation that concrete layouts build on.
 * Measuring takes the padding off the given width, asks the subclass for the inner size and adds
 * the padding back; arranging is left to the subclass, which works in coordinates inside the
 * padding and hands each child to Place. Layout properties store their values through Change, so
 * that setting one invalidates the layout.
 */
namespace Velmora.Engine.UI.Layouts;

/// <summary>Places its object's children inside a padding, and gives the object their size where it has none of its own.</summary>
public abstract class ChildLayout : Component, IChildLayout
{
    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    private protected Vector2 InnerSize => Vector2.Max(Vector2.Zero, SceneObject.Size - Padding.Size);

    private protected Members Children => new(SceneObject.ChildList);

    public float MeasureWidth() => MeasureInnerWidth() + Padding.Size.X;

    public float MeasureHeight(float width) => MeasureInnerHeight(Math.Max(0, width - Padding.Size.X)) + Padding.Size.Y;

    public abstract void Arrange();

    private protected abstract float MeasureInnerWidth();

    private protected abstract float MeasureInnerHeight(float width);

    /// <summary>
    /// Start and Stretch both give 0. A negative spare, from content larger than its room, is kept:
    /// centred content with -20 starts at -10 and sticks out equally on both sides.
    /// </summary>
    private protected static float Offset(EAlign align, float spare) =>
        align switch
        {
            EAlign.Center => spare / 2,
            EAlign.End => spare,
            _ => 0,
        };

    private protected float WidestChild()
    {
        var width = 0f;
        foreach (var child in Children)
            width = Math.Max(width, child.MeasureWidth());
        return width;
    }

    private protected void Place(SceneObject child, float left, float top, float width, float height) =>
        child.PlaceInLayout(Padding.Left + left, Padding.Top + top, new(width, height));

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        SceneObject.InvalidateLayout();
    }

    /// <summary>Walks the children that take part in the layout without allocating.</summary>
    private protected struct Members(List<SceneObject> all)
    {
        /// <summary>
        /// Starts before the first child because MoveNext increments before it looks.
        /// </summary>
        private int index = -1;

        public readonly SceneObject Current => all[index];

        public readonly int Count
        {
            get
            {
                var count = 0;
                foreach (var _ in this)
                    count++;
                return count;
            }
        }

        /// <summary>
        /// Returns a copy of this struct, so a walk, such as the one in Count, doesn't advance the
        /// value it started from.
        /// </summary>
        public readonly Members GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < all.Count)
                if (all[index].IsInLayout)
                    return true;
            return false;
        }
    }
}

namespace Velmora.Engine.Scenes;

public sealed partial class SceneObject
{
    private bool needsArranging = true;
    private float? naturalWidth;
    private (float Width, float Height)? heightAtWidth;

    /// <summary>This object's share of the room that is left in its parent's row or column.</summary>
    public float Grow
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Keeps the object on its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Its place across the parent's row or column, when that differs from its siblings'.</summary>
    public EAlign? AlignSelf
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Bounds on the size that the content asks for.</summary>
    public Vector2 MinSize
    {
        get;
        set => Relayout(ref field, value);
    }
    public Vector2 MaxSize
    {
        get;
        set => Relayout(ref field, value);
    } = new(float.PositiveInfinity);

    internal bool IsInLayout => IsActive && !IgnoresLayout;

    private ILayoutContent? Content
    {
        get
        {
            foreach (var component in components)
                if (component is ILayoutContent content && component.Enabled)
                    return content;
            return null;
        }
    }

    /// <summary>Says that the content's size may have changed.</summary>
    public void InvalidateLayout()
    {
        for (var next = this; next is not null; next = next.Parent)
            (next.needsArranging, next.naturalWidth, next.heightAtWidth) = (true, null, null);
    }

    /// <summary>Lays out the tree around this object without waiting for the end of the frame.</summary>
    public void LayOutNow()
    {
        // The pass from the root leaves hidden branches out.
        Parent?.LayOutNow();
        if (Parent is null || !IsActive)
            ArrangeOnAnchors();
    }

    /// <summary>The width that the object asks a layout for: its own, or else its content's.</summary>
    public float MeasureWidth() =>
        HasOwnSize(0)
            ? sizeDelta.X
            : naturalWidth ??= Math.Max(MinSize.X, Math.Min(Content?.MeasureWidth() ?? 0, MaxSize.X));

    public float MeasureHeight(float width)
    {
        if (HasOwnSize(1))
            return sizeDelta.Y;
        if (heightAtWidth?.Width != width)
            heightAtWidth = (width, Math.Max(MinSize.Y, Math.Min(Content?.MeasureHeight(width) ?? 0, MaxSize.Y)));
        return heightAtWidth.Value.Height;
    }

    /// <summary>How a layout puts a child in its slot, measured right and down from the parent's top left corner.</summary>
    public void PlaceInLayout(float left, float top, Vector2 slot)
    {
        if (anchorMin != anchorMax)
            sizeDelta = new(HasOwnSize(0) ? sizeDelta.X : 0, HasOwnSize(1) ? sizeDelta.Y : 0);
        anchorMin = anchorMax = Vector2.UnitY;
        AnchoredPosition = new(left + slot.X * Pivot.X, -top - slot.Y * (1 - Pivot.Y));
        Resize(Vector2.Max(Vector2.Zero, slot));
        Arrange();
    }

    internal bool HasOwnSize(int axis) => sizeDelta[axis] > 0 && anchorMin[axis] == anchorMax[axis];

    internal void InvalidateLayoutFor(Component component)
    {
        if (component is ILayoutContent)
            InvalidateLayout();
    }

    internal void ArrangeOnAnchors()
    {
        if (!needsArranging)
            return;
        var wanted = IsScreenRoot ? Screen.CanvasSize : Vector2.Max(Vector2.Zero, AnchorSpan + sizeDelta);
        if (!IsScreenRoot && FitsContent(0))
            wanted.X = MeasureWidth();
        if (!IsScreenRoot && FitsContent(1))
            wanted.Y = MeasureHeight(wanted.X);
        Resize(wanted);
        Arrange();
    }

    private bool FitsContent(int axis) => sizeDelta[axis] == 0 && anchorMin[axis] == anchorMax[axis];

    private void Arrange()
    {
        if (!needsArranging)
            return;
        var layout = Content as IChildLayout;
        layout?.Arrange();
        foreach (var child in children)
            if (child.IsActive && (layout is null || child.IgnoresLayout))
                child.ArrangeOnAnchors();
        needsArranging = false;
    }

    private void MarkForArranging()
    {
        for (var next = this; next is not null; next = next.Parent)
            next.needsArranging = true;
    }

    private void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }
}

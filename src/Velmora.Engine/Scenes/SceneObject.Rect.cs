namespace Velmora.Engine.Scenes;

public sealed partial class SceneObject
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle,
        anchorMax = Middle,
        sizeDelta,
        size;

    /// <summary>The corners of the parent's rectangle that this one hangs on, from (0, 0) bottom left to (1, 1).</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>The point of its own rectangle that the object is placed, scaled and turned by.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors. Where there is neither, the content gives the size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Reshape(ref sizeDelta, value);
    }

    /// <summary>The present size. What content or a layout decides is known once layout has run.</summary>
    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => new(-Pivot * size, size);
    public Rect WorldRect => Rect.Transform(LocalToWorld);
    public Rect ScreenRect => Rect.Transform(LocalToScreen);

    private Vector2 AnchorSpan => (Parent?.size ?? Vector2.Zero) * (anchorMax - anchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.size * (anchorMin + (anchorMax - anchorMin) * Pivot - Parent.Pivot);

    /// <summary>Makes the rectangle follow its parent's, less a margin.</summary>
    public void Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Size);
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Size * Pivot;
    }

    /// <summary>Hangs the rectangle by one of its points on the same point of its parent.</summary>
    public void Pin(Vector2 point, Vector2 offset = default) =>
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition) = (point, point, point, offset);

    /// <summary>Applies what anchors alone decide at once, so that code can read it back without waiting for layout.</summary>
    internal void RefreshSize()
    {
        if (IsScreenRoot)
        {
            Resize(Screen.CanvasSize);
            return;
        }
        var wanted = Vector2.Max(Vector2.Zero, AnchorSpan + sizeDelta);
        Resize(new(FitsContent(0) ? size.X : wanted.X, FitsContent(1) ? size.Y : wanted.Y));
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        InvalidateLayout();
        RefreshSize();
    }

    private void Resize(Vector2 value)
    {
        if (size == value)
            return;
        size = value;
        MarkForArranging();
        foreach (var child in children)
            if (child.anchorMin != child.anchorMax)
                child.RefreshSize();
    }

    private void OnMoved()
    {
        Parent?.InvalidateLayout();
        InvalidateLayout();
        RefreshSize();
    }
}

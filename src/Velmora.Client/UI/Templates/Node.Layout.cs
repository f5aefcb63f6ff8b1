namespace Velmora.Client.UI.Templates;

public sealed partial class Node
{
    private Node? body;
    private Edges padding;
    private float? gap;

    /// <summary>Where children go: the piece itself, or the inside of a page, dialog or scroll view.</summary>
    private Node Body => body?.Body ?? this;

    /// <summary>Lays children out from left to right, centred in height.</summary>
    public Node Row(params IEnumerable<Node> children) =>
        Holding<RowLayout>(children, row => row.Align = EAlign.Center);

    /// <summary>Lays children out from top to bottom, each as wide as the column.</summary>
    public Node Column(params IEnumerable<Node> children) => Holding<ColumnLayout>(children);

    /// <summary>Puts children on top of each other, the last in front.</summary>
    public Node Overlay(params IEnumerable<Node> children) => Holding<OverlayLayout>(children);

    /// <summary>Adds children to the layout that the piece already has.</summary>
    public Node Add(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.SceneObject.SetParent(Body.SceneObject);
        return this;
    }

    /// <summary>Adds children in front that take no room: centred, or wherever <see cref="At"/> or <see cref="Fill"/> put them.</summary>
    public Node Over(params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            child.SceneObject.IgnoresLayout = true;
            child.SceneObject.SetParent(sceneObject);
        }
        return this;
    }

    public Node Size(float side) => Size(side, side);

    /// <summary>A side of 0 is left to the content and the layout.</summary>
    public Node Size(float width, float height) => Set<SceneObject>(self => self.SizeDelta = new(width, height));

    public Node Width(float width) => Size(width, sceneObject.SizeDelta.Y);

    public Node Height(float height) => Size(sceneObject.SizeDelta.X, height);

    public Node AtLeast(float width = 0, float height = 0) =>
        Set<SceneObject>(self => self.MinSize = new(width, height));

    public Node AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
        Set<SceneObject>(self => self.MaxSize = new(width, height));

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public Node Grow(float share = 1) => Set<SceneObject>(self => self.Grow = share);

    /// <summary>Its own place across its row or column.</summary>
    public Node Self(EAlign align) => Set<SceneObject>(self => self.AlignSelf = align);

    public Node Pad(float horizontal, float vertical) => Pad(new Edges(horizontal, vertical));

    public Node Pad(Edges edges)
    {
        Body.padding = edges;
        return ApplySpacing();
    }

    public Node Gap(float between)
    {
        Body.gap = between;
        return ApplySpacing();
    }

    /// <summary>Where children sit across a row or column, or where a label's lines sit.</summary>
    public Node Align(EAlign align)
    {
        Body.SceneObject.Get<LineLayout>()?.Align = align;
        sceneObject.Get<TextLabel>()?.Align = align;
        return this;
    }

    /// <summary>Where children sit along a row or column, or between a grid's sides.</summary>
    public Node Justify(EAlign align)
    {
        Body.SceneObject.Get<LineLayout>()?.Justify = align;
        Body.SceneObject.Get<GridLayout>()?.Justify = align;
        return this;
    }

    /// <summary>Centres its content both ways.</summary>
    public Node Center() => Align(EAlign.Center).Justify(EAlign.Center);

    /// <summary>Leaves the layout for a corner or edge of the parent. Distances point inward; from the middle, right and up.</summary>
    public Node At(EAnchor anchor, float x = 0, float y = 0)
    {
        var point = new Vector2((int)anchor % 3, 2 - (int)anchor / 3) / 2;
        sceneObject.Pin(point, new(point.X == 1 ? -x : x, point.Y == 1 ? -y : y));
        sceneObject.IgnoresLayout = true;
        return this;
    }

    /// <summary>Leaves the layout and covers the parent, less a margin.</summary>
    public Node Fill(Edges margin = default)
    {
        sceneObject.Stretch(margin);
        sceneObject.IgnoresLayout = true;
        return this;
    }

    /// <summary>Leaves the layout and runs the whole length of the parent's top, bottom, left or right edge.</summary>
    public Node Along(EAnchor edge, float margin = 0)
    {
        var isAcross = edge is EAnchor.Top or EAnchor.Bottom or EAnchor.Center;
        var axis = isAcross ? Vector2.UnitX : Vector2.UnitY;
        var point = At(edge, isAcross ? 0 : margin, isAcross ? margin : 0).SceneObject.Pivot;
        (sceneObject.AnchorMin, sceneObject.AnchorMax) = (point - axis / 2, point + axis / 2);
        return isAcross ? Width(-2 * margin) : Height(-2 * margin);
    }

    internal Node Around(Node inside)
    {
        body = inside;
        return this;
    }

    internal Node Holding<T>(IEnumerable<Node> children, Action<T>? setUp = null)
        where T : ChildLayout, new()
    {
        // A piece that is laid out already, as a page is, gets the new layout as a child that fills it.
        if (Body.SceneObject.Get<ChildLayout>() is not (null or T))
            return Add(new Node().Holding(children, setUp).Grow());
        Body.With(setUp);
        return ApplySpacing().Add(children);
    }

    private Node ApplySpacing()
    {
        var between = Body.gap ?? Space.S;
        Body.SceneObject.Get<ChildLayout>()?.Padding = Body.padding;
        Body.SceneObject.Get<LineLayout>()?.Gap = between;
        Body.SceneObject.Get<GridLayout>()?.Spacing = new(between);
        return this;
    }
}

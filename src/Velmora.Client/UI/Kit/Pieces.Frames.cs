namespace Velmora.Client.UI.Kit;

public static partial class Pieces
{
    private const int PopupOrder = 30000;

    /// <summary>A whole screen: the backdrop, a title beside the toolbar's back button, and a column for the rest.</summary>
    public static Node Page(string titleKey, params IEnumerable<Node> body) => Page(Label(titleKey, Style.Title), body);

    public static Node Page(Node title, params IEnumerable<Node> body)
    {
        var inside = Column(body)
            .Gap(Space.M)
            .Fill(new(Space.XL, Space.Header + Space.XS, Space.XL, Space.XL))
            .Arrive();
        var header = Row(title)
            .Height(Space.Header)
            .AtMost(width: 760)
            .At(EAnchor.TopLeft, Space.XL + 64)
            .Arrive(x: -Space.M, y: 0);
        return Backdrop().Over(header, inside).Around(inside);
    }

    /// <summary>Art that fills the parent and keeps the pointer from what lies behind.</summary>
    public static Node Backdrop(string address = "UI/Backdrop.png") => Picture(address).Cover().Blocking().Fill();

    /// <summary>Dims the parent and keeps the pointer from it.</summary>
    public static Node Scrim() => Box().On(Surface.Scrim).Blocking().Fill();

    /// <summary>A box over a dimmed screen; fill it with <see cref="Node.Column"/>. It is as high as its content.</summary>
    /// <param name="onClose">Gives it a close button, named "Close"; a click outside the box does nothing.</param>
    public static Node Dialog(string titleKey, Action? onClose = null, float width = 880, float height = 0) =>
        Dialog(Label(titleKey, Style.Heading), onClose, width, height);

    public static Node Dialog(Node title, Action? onClose = null, float width = 880, float height = 0)
    {
        var (scrim, header, inside) = (
            Scrim().Arrive(y: 0),
            Row(title.Grow()).Height(Space.Control),
            Column().Gap(Space.M).Grow()
        );
        if (onClose is not null)
            header.Add(IconButton(EIcon.Close, EControlSound.Back).Named("Close").OnClick(onClose));
        var frame = Box(width, height)
            .AtMost(height: 1000)
            .On(Surface.Dialog)
            .Blocking()
            .Pad(new Edges(Space.XL, Space.M, Space.XL, Space.XL))
            .Gap(Space.M)
            .Column(header, Divider(), inside)
            .Arrive();
        return Box().Fill().Over(scrim, frame).Around(inside);
    }

    /// <summary>A <see cref="Dialog(Node, Action?, float, float)"/> whose title is followed by its tabs.</summary>
    /// <param name="tabs">The tabs, and any control that belongs beside them in the title row.</param>
    public static Node TabbedDialog(
        string titleKey,
        Action onClose,
        float width,
        float height,
        params IEnumerable<Node> tabs
    ) => Dialog(Row([Label(titleKey, Style.Heading), .. tabs]).Gap(Space.L), onClose, width, height);

    /// <summary>The buttons at the foot of a dialog or panel, sharing its width.</summary>
    public static Node Actions(params IEnumerable<Node> buttons) =>
        Row(buttons.Select(button => button.Grow().AtMost(width: 420))).Gap(Space.M).Center();

    /// <summary>A large area of a page; give it a <see cref="Node.Row"/> or a <see cref="Node.Column"/>.</summary>
    public static Node Panel(float width = 0, float height = 0) =>
        Box(width, height).On(Surface.Panel).Pad(Space.L).Gap(Space.M);

    /// <summary>One item of a list or grid.</summary>
    public static Node Card(float width = 0, float height = 0) =>
        Box(width, height).On(Surface.Card).Pad(Space.M, Space.S).Gap(Space.M);

    /// <summary>A sunken area within a panel or dialog.</summary>
    public static Node Well(float width = 0, float height = 0) => Box(width, height).On(Surface.Well).Pad(Space.M);

    /// <summary>A column that scrolls and takes the room that is left.</summary>
    public static Node ScrollList(params IEnumerable<Node> items) => Scrolling(Column(items), isVertical: true);

    public static Node ScrollRow(params IEnumerable<Node> items) => Scrolling(Row(items), isVertical: false).Grow(0);

    /// <summary>A grid that scrolls. Its cells are at least this wide, and widen to fill each row.</summary>
    public static Node ScrollGrid(float cellWidth, float cellHeight, params IEnumerable<Node> cells) =>
        Scrolling(Grid(cellWidth, cellHeight, cells).Justify(EAlign.Stretch).Gap(Space.M), isVertical: true);

    /// <summary>Any content behind a window that scrolls one way.</summary>
    public static Node Scrolling(Node content, bool isVertical)
    {
        var moved = content.Named("Content").At(EAnchor.TopLeft).SceneObject;
        if (isVertical)
            moved.AnchorMax = Vector2.One;
        else
            moved.AnchorMin = Vector2.Zero;
        return Box()
            .Blocking()
            .Over(content)
            .Around(content)
            .Grow()
            .Self(EAlign.Stretch)
            .With<Mask>(mask => mask.Bleed = Space.XS)
            .With<ScrollView>(view =>
                (view.Content, view.IsVertical, view.IsHorizontal) = (moved, isVertical, !isVertical)
            )
            .With<ScrollThumb>();
    }
}

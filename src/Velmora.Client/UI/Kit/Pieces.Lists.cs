namespace Velmora.Client.UI.Kit;

public static partial class Pieces
{
    private const float CarouselSnapSpeed = 400;

    /// <summary>A <see cref="CenterScrollRect"/> of cells that are at least this wide, and widen to fill each row.</summary>
    public static Node RecyclingGrid(float cellWidth, float cellHeight, Node item) =>
        Recycling(ScrollGrid(cellWidth, cellHeight), item);

    /// <summary>A <see cref="CenterScrollRect"/> of rows as wide as itself.</summary>
    public static Node RecyclingList(float rowHeight, Node item) =>
        Recycling(ScrollGrid(0, rowHeight).Gap(Space.S).Set<GridLayout>(grid => grid.Columns = 1), item);

    /// <summary>A <see cref="CenterScrollRect"/> that runs sideways.</summary>
    public static Node RecyclingRow(float cellWidth, float cellHeight, Node item) =>
        Recycling(
                Scrolling(Grid(cellWidth, cellHeight).Set<GridLayout>(grid => grid.Rows = 1), isVertical: false),
                item
            )
            .Height(cellHeight)
            .Grow(0);

    /// <summary>A <see cref="CenterScrollRect"/> that snaps one item to its middle and draws it largest.</summary>
    public static Node Carousel(float cellWidth, float cellHeight, Node item, bool isVertical = false) =>
        (
            isVertical ? RecyclingList(cellHeight, item).Width(cellWidth) : RecyclingRow(cellWidth, cellHeight, item)
        ).Set<CenterScrollRect>(list =>
            (list.IsEnableCenterFunction, list.CallChangeEventSpeed) = (true, new(CarouselSnapSpeed))
        );

    /// <summary>A <see cref="VerticalScrollRect"/>: every row is filled, and is as high as its content.</summary>
    public static Node FilledList(Node item) =>
        ScrollList(Column(item).As(out SceneObject cell).Named("CellTemplate").Hidden())
            .With<VerticalScrollRect>(list =>
            {
                (list.ScrollView, list.ObjectTemplateRect) = (list.Get<ScrollView>()!, cell);
                list.ListLayout = list.ScrollView.Content.Get<ColumnLayout>()!;
            });

    private static Node Recycling(Node scrolling, Node item) =>
        scrolling
            .Add(Box().Over(item.Fill()).As(out SceneObject cell).Named("CellTemplate").Hidden())
            .With<CenterScrollRect>(list =>
            {
                (list.ScrollView, list.ObjectTemplateRect) = (list.Get<ScrollView>()!, cell);
                list.ListLayout = list.ScrollView.Content.Get<GridLayout>()!;
            });
}

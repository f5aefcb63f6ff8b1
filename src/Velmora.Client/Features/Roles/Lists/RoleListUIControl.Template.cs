namespace Velmora.Client.Features.Roles.Lists;

public sealed partial class RoleListUIControl
{
    /// <summary>Tall cards under the owner's tools and the filter button; it needs a width of 900 or more.</summary>
    public static Node Cards(string inCard = RoleIconUI.Tall, params IEnumerable<Node> inTools) =>
        Part<RoleListUIControl>(ui =>
            Column(Row([Row(inTools).Justify(EAlign.End).Grow(), Filter(ui)]), Cells(ui, 184, 326, Use(inCard)))
                .Gap(Space.M)
        );

    /// <summary>Square cards under the count and the filter button, for a column at the side of a screen.</summary>
    public static Node Tiles(Node inCard) =>
        Part<RoleListUIControl>(ui =>
            Column(
                    Row(
                        Icon(EIcon.Heroes, 36).Tint(Theme.Muted),
                        Label(Style.Body.Muted).As(out ui.PackCountText).Grow(),
                        Filter(ui)
                    ),
                    Cells(ui, TileSide, TileSide, inCard).Gap(Space.S)
                )
                .Gap(Space.M)
        );

    static Node Filter(RoleListUIControl ui) => Use<RoleFilterButton>().As(out ui.RoleFilterButton).Named("Filter");

    static Node Cells(RoleListUIControl ui, float width, float height, Node card)
    {
        card.As(out RoleIconUI icon)
            .Named("Card")
            .Guide("RoleListUIControl.Card", ETutorialUIDataType.Role, ETutorialUIDataType.Role)
            .OnClick(ui.OnCard, icon)
            .With<DoubleClickButtonListener>(clicks => clicks.onDoubleClick.Bind(ui.OnDoubleClickRole, icon));
        if (icon.AddButton is { } add)
            new Node(add).Named("Add").OnClick(ui.OnAddRole, icon);
        return RecyclingGrid(width, height, card)
            .As(out ui.CenterScrollRect)
            .Over(EmptyState("UI_Hero_NoMatch", EIcon.Heroes).As(out ui.EmptyTip).Hidden());
    }
}

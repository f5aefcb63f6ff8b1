namespace Velmora.Client.Features.Items.Cards;

public sealed partial class ItemIconUI
{
    public const string Tile = "Item/ItemIconUI";

    /// <summary>A bare picture and a number in one line, for a price or a balance.</summary>
    public const string Inline = "Item/ItemIconUI_Inline";

    /// <summary>The tile with the name and the owned count beside it.</summary>
    public const string Detail = "Item/ItemIconUI_Detail";

    [Template(Tile)]
    static Node BuildTile(ItemIconUI ui) => Face(ui).Clickable().Over(Amount(ui));

    [Template(Inline)]
    static Node BuildInline(ItemIconUI ui) =>
        Row(Picture(44).As(out ui.Icon), Label(Style.Strong).As(out ui.Count)).Gap(Space.XS).Blocking();

    [Template(Detail)]
    static Node BuildDetail(ItemIconUI ui) => Heading(ui, Face(ui).Over(Amount(ui))).Blocking();

    /// <summary>Everything about the item but the size of the stack.</summary>
    internal static Node Described(ItemIconUI ui) =>
        Column(Heading(ui, Face(ui)), Divider(), Paragraph().As(out ui.Description));

    static Node Heading(ItemIconUI ui, Node face) =>
        CardHeading(
            face,
            Label(Style.Caption).As(out ui.Group),
            Label(Style.Heading).Wrap().As(out ui.Name),
            Label(Style.Small.Accent).As(out ui.NowOwneCountText)
        );

    static Node Face(ItemIconUI ui) =>
        Picture(TileSide)
            .Set<Image>(frame => frame.Fit = EImageFit.Stretch)
            .As(out ui.BG)
            .Over(
                Picture().As(out ui.Icon).Fill(Space.S),
                Label(Style.Small).Outlined().As(out ui.Lv).At(EAnchor.TopLeft, Space.S, 6),
                Dimming().Over(Pieces.Icon(EIcon.Lock)).As(out ui.Locked),
                SelectionFrame().As(out ui.Selected).Hidden()
            );

    static Node Amount(ItemIconUI ui) => TileCount(Label(Style.Small).As(out ui.Count));
}

/*
 * Builds the three looks of a commodity card and assigns the widgets that the rest of the class
 * fills. Goods and Offer share Upright and differ in the price row, which is a buy button in the
 * first and plain in the second. Line sets the same wares and prices side by side. The templates
 * do not assign the same fields, so code that fills a card must allow for absent ones.
 */
namespace Velmora.Client.Features.Store.Cards;

public sealed partial class CommodityItemUI
{
    /// <summary>A store's card, whose price is its buy button.</summary>
    public const string Goods = "Store/CommodityItemUI";

    /// <summary>The card without a button, for a box that has one of its own.</summary>
    public const string Offer = "Store/CommodityItemUI_Offer";

    /// <summary>The goods and their price in one line.</summary>
    public const string Line = "Store/CommodityItemUI_Line";

    internal const float CardWidth = 300,
        CardHeight = 380;

    [Template(Goods)]
    static Node BuildGoods(CommodityItemUI ui) =>
        Upright(ui, Prices(ui).On(Surface.Secondary).Named("Buy").OnClick(ui.OnBuy).Guarded());

    [Template(Offer)]
    static Node BuildOffer(CommodityItemUI ui) => Upright(ui, Prices(ui).On(Surface.Well));

    /// <summary>
    /// This form alone assigns LeftCanBuyTimesText, and it has none of the ribbons, notices, reset
    /// text or selection frame of the upright card.
    /// </summary>
    [Template(Line)]
    static Node BuildLine(CommodityItemUI ui) =>
        Well()
            .Gap(Space.M)
            .Row(
                Wares(ui),
                Column(Label(Style.Heading).Wrap().As(out ui.Name), Label(Style.Caption).As(out ui.LeftCanBuyTimesText))
                    .Gap(4)
                    .Grow(),
                Prices(ui).On(Surface.Pill).Pad(Space.M, 0)
            );

    /// <summary>
    /// Some fields share one widget: FristDouble and FristDoubleName are the same ribbon, and
    /// RemainingTimeText and RemainingTimeArea the same label, so hiding one hides its partner. The
    /// two ribbons also sit at the same spot and would cover each other if shown together. Of the
    /// layers on top, just the selection frame is hidden here; the state of the others is up to the
    /// code that fills the card.
    /// </summary>
    static Node Upright(CommodityItemUI ui, Node price) =>
        Card(CardWidth, CardHeight)
            .Pad(Space.M)
            .Gap(Space.XS)
            .Column(
                Label(Style.Strong).Wrap().Center().Height(62).As(out ui.Name),
                Overlay(Wares(ui)).Grow().On(Tone.Accent.Glow).As(out ui.BannerRoot),
                Row(
                        Label(Style.Caption).As(out ui.ResetCountInfo).Grow(),
                        Plate(Label(Style.Small).As(out ui.BuyCountInfo)).As(out ui.BuyCountInfoRoot)
                    )
                    .Height(30),
                price
            )
            .Over(
                Picture(72).As(out ui.SpecialIcon).At(EAnchor.Left, Space.S, 60),
                Ribbon(tone: Tone.Primary)
                    .As(out ui.FristDouble)
                    .As(out ui.FristDoubleName)
                    .At(EAnchor.Top, y: -Space.S),
                Ribbon(tone: Tone.Gain).As(out ui.FreeTimesText).At(EAnchor.Top, y: -Space.S),
                Notice(
                        Label("UI_Shop_SoldOut", Style.Heading.Danger),
                        Label(Style.Small).Wrap().Center().As(out ui.RemainingTimeText).As(out ui.RemainingTimeArea)
                    )
                    .As(out ui.NoCountTip),
                Notice(Label("UI_Shop_OwnedTip", Style.Heading.Gain)).As(out ui.CanNotBuyTip),
                SelectionFrame().As(out ui.Select).Hidden()
            );

    /// <summary>
    /// The item tile and the plain picture take the same square, with the amount drawn last so that
    /// it stays on top of either.
    /// </summary>
    static Node Wares(CommodityItemUI ui) =>
        Box(TileSide, TileSide)
            .Over(
                Use(DropItemUI.Tile).As(out ui.DropItemUI),
                Picture().As(out ui.Icon).Fill(),
                TileCount(Label(Style.Heading).As(out ui.AmountText))
            );

    /// <summary>
    /// The third tag holds the currency the player has picked; ChosenCurrencyID reads it back when
    /// a summon is bought, so it is input as well as display.
    /// </summary>
    static Node Prices(CommodityItemUI ui) =>
        Row(PriceTag().As(out ui.CurrencyUI), PriceTag().As(out ui.Currency2UI), PriceTag().As(out ui.SelectCurremcyUI))
            .Height(Space.Control)
            .Center();

    /// <summary>
    /// Dims what lies beneath and centres its lines, which may be one, as for owned goods, or
    /// several, as for sold-out goods with their remaining time.
    /// </summary>
    static Node Notice(params IEnumerable<Node> lines) => Dimming().Pad(Space.M).Column(lines).Center();
}

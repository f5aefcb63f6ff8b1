/*
 * Lays out the steel store page in two columns and binds its elements to the fields that the
 * panel's logic fills. The left column holds the store list and, below it, the legend area with
 * its button, progress bar, counts and tip button. The right column holds the store name with the
 * part filter, the obtainable sets, the scrolling goods, and a row of materials with the building
 * button. The texts and icons bound without content here get it later, when SetNowStore,
 * RefreshMatList and RefreshUI run.
 */
namespace Velmora.Client.Features.Haven.SteelStore;

public sealed partial class HavenSteelStorePanel
{
    /// <summary>
    /// Number of material icons built, and so the most that RefreshMatList can show. A series with
    /// one material hides the second icon; a third material would have no icon until this is
    /// raised.
    /// </summary>
    private const int MaterialIcons = 2;

    /// <summary>
    /// The whole legend well is bound to LegendCraftArea, so hiding that one object removes its
    /// button, bar, counts and tip button together. The selection frame and the second craft count
    /// start hidden. The goods list gets its scroll field here, in the lambda, and must have it
    /// before SetNowStore fills it; the cell size comes from the constants of
    /// SteelStoreCommodityItemUI, which keeps row and cell in step.
    /// </summary>
    [Template(Name)]
    static Node Build(HavenSteelStorePanel ui) =>
        Page(
                "UI_Haven_Steel",
                Split(
                    Panel(380)
                        .Gap(Space.M)
                        .Column(
                            Use<StoreListUI>().As(out ui.StoreListUI).Grow(),
                            Well()
                                .Gap(Space.S)
                                .Column(
                                    Label("UI_Haven_LegendStore", Style.Strong),
                                    Use<StoreItemUI>()
                                        .As(out ui.LegendStoreButton)
                                        .Named("LegendStore")
                                        .OnClick(ui.OnOpenLegendStore)
                                        .Over(
                                            SelectionFrame().As(out ui.LegendStoreToggle).Hidden(),
                                            Dimming().As(out ui.LegendStoreCover)
                                        ),
                                    Row(
                                            Bar(Tone.Primary, 18).As(out ui.LegendBar).Grow(),
                                            Label(Style.Caption).As(out ui.LegendCount)
                                        )
                                        .Gap(Space.S),
                                    Paragraph(Style.Caption.Muted).As(out ui.LegendStoreCraftCountText),
                                    Label(Style.Caption.Gold).As(out ui.LegendStoreCraftCountText2).Hidden(),
                                    SmallButton("UI_Haven_LegendHow").Named("LegendTips").As(out ui.LegendTipsButton)
                                )
                                .As(out ui.LegendCraftArea)
                        ),
                    Panel()
                        .Grow()
                        .Gap(Space.M)
                        .Column(
                            Row(
                                    Label(Style.Heading).As(out ui.StoreName).Grow(),
                                    Use<EquipPartSelector>().As(out ui.EquipPartSelector)
                                )
                                .Gap(Space.M),
                            Row(
                                    Label("UI_Haven_ObtainableSets", Style.Caption.Muted)
                                        .Clickable()
                                        .Named("ObtainedSets")
                                        .As(out ui.ObtainedSetsTips),
                                    Use<EquipSetIconListUI>().As(out ui.EquipSetIconListUI).Grow()
                                )
                                .Gap(Space.M),
                            Part<SteelStoreCommodityItemListUI>(list =>
                                    RecyclingRow(
                                            SteelStoreCommodityItemUI.Width,
                                            SteelStoreCommodityItemUI.Height,
                                            Use<SteelStoreCommodityItemUI>().Named("Goods")
                                        )
                                        .Gap(Space.M)
                                        .As(out list.CommodityUIScrollList)
                                        .Grow()
                                )
                                .As(out ui.CommodityUIList)
                                .Grow(),
                            Row([
                                    Label("UI_Haven_Materials", Style.Body.Muted),
                                    .. Repeat(MaterialIcons, _ => HavenPieces.Amount().Into(ui.MaterialItemIconUIList)),
                                    Spacer(),
                                    SecondaryButton("UI_Haven_Buildings")
                                        .Named("Buildings")
                                        .OnClick(ui.OnOpenBuildingPanel),
                                ])
                                .Gap(Space.M)
                        )
                )
            )
            .ShowsCurrencies(ItemStaticData.MoneyItemID, ItemStaticData.GoldItemID);
}

/*
 * Lays out the summon screen and hands its parts to the fields that the panel's logic works with.
 * Offers are listed on the left, through two hidden buttons that serve as patterns for cloning; on
 * the right the four banners share one place above the mile panel and the extra currency. The
 * banners and the extra currency start hidden, until the selection of an offer decides what to
 * show.
 */
namespace Velmora.Client.Features.Summon;

public sealed partial class SummonPanel
{
    /// <summary>
    /// Serves twice: as the picture that Build starts with, and for offers outside activities that
    /// are priced in the recruit item.
    /// </summary>
    private const string NormalBGString = "UI/Image/BG/Bg_Observatory";
    /// <summary>
    /// For offers outside activities priced in the galaxy item; an activity names its own
    /// background instead.
    /// </summary>
    private const string GalaxyBGString = "UI/Image/BG/Bg_Dusk";
    private const string FriendBGString = "UI/Image/BG/Bg_Toadstools";

    /// <summary>
    /// The out arguments fill the panel's fields while the tree is built, so moving a node can
    /// break code that relies on its place. Both offer patterns must share one parent, because
    /// clones are placed beside them by sibling index and the root of the toggles is looked up two
    /// levels above. The banners must stay direct children of their overlay, since a selection
    /// hides that overlay's children before it opens one.
    /// </summary>
    [Template(Name)]
    static Node Build(SummonPanel ui) =>
        Page(
                "UI_Lobby_Summon",
                Split(
                        ScrollList(
                                Use<SummonItemUI>()
                                    .As(out ui.SpecialSummonItemUITemplate)
                                    .Named("SpecialOffer")
                                    .Hidden(),
                                Use<SummonItemUI>().As(out ui.NormalSummonItemUITemplate).Named("Offer").Hidden()
                            )
                            .Width(SummonItemUI.Width)
                            .As(out ui.SummonItemUIListScrollRect),
                        Column(
                                Overlay(
                                        Use<SummonNormalInfoPanel>().As(out ui.SummonNormalInfoPanel).Hidden(),
                                        Use<SummonPickUpInfoPanel>().As(out ui.SummonPickUpInfoPanel).Hidden(),
                                        Use<SummonMysticInfoPanel>().As(out ui.SummonMysticInfoPanel).Hidden(),
                                        Use<SummonMultiInfoPanel>().As(out ui.SummonMultiInfoPanel).Hidden()
                                    )
                                    .As(out ui.AllPanelRootObject)
                                    .Grow(),
                                Row(
                                        Use<SummonMilePanel>().As(out ui.SummonMilePanel).Grow(),
                                        Part<CurrencyUI>(currency =>
                                                Pill(
                                                        Part<ItemIconUI>(item =>
                                                                Row(
                                                                        Picture(44).As(out item.Icon),
                                                                        Label(Style.Strong).As(out item.Count)
                                                                    )
                                                                    .Gap(Space.S)
                                                            )
                                                            .As(out currency.ItemIconUI),
                                                        Box(44, Space.Control)
                                                            .Over(Icon(EIcon.Plus, 34).Tint(Theme.Gold))
                                                    )
                                                    .Pad(new Edges(Space.XS, 0, Space.M, 0))
                                                    .Named("ExtraCurrency")
                                                    .OnClick(ui.OnOpenExtraCurrencyStore)
                                            )
                                            .As(out ui.ExtraCurrencyUI)
                                            .Hidden()
                                    )
                                    .Gap(Space.M)
                            )
                            .Gap(Space.M)
                            .Grow()
                    )
                    .Gap(Space.L)
                    .Grow()
            )
            .Over(
                Picture(NormalBGString)
                    .Cover()
                    .Fill()
                    .Faded(0.55f)
                    .Named("Background")
                    .As(out ui.BeRootObject)
                    .Sorted(-1)
            )
            .ShowsCurrencies(ItemStaticData.RecruitItemID, ItemStaticData.GalaxyItemID, ItemStaticData.GoldItemID)
            .OffersHelp("Summoning");
}

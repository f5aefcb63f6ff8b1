/*
 * Lays out the science park page as two views filling the same box. The grid view holds the craft
 * store cards, a role model and the buildings button; the store view holds the store tabs, the
 * chosen store's name and recipes, and a second role model. The store view starts hidden, so the
 * page opens on the grid. The out arguments hand the views and their controls to the panel's
 * fields.
 */
namespace Velmora.Client.Features.Haven.SciencePark;

public sealed partial class HavenScienceParkPanel
{
    /// <summary>
    /// Both views fill one box, so switching means hiding one as the other is shown, or they lie on
    /// top of each other. Each has a role model control of its own, so the panel has two to keep
    /// supplied. The tab column is one tab wide plus Space.M on either side. The catalyst filter
    /// starts hidden, and its row has a fixed height, so the recipe list below does not move when
    /// the filter appears.
    /// </summary>
    [Template(Name)]
    static Node Build(HavenScienceParkPanel ui) =>
        Page(
                "UI_Tutorial_HavenScienceParkTitle",
                Split(
                        Box()
                            .Grow()
                            .Over(
                                Split(
                                        Use<CraftStoreListUI>().As(out ui.MainStoreListPanel).Grow(),
                                        Column(
                                                RoleModelRenderToPictureUI
                                                    .Stand(0.8f)
                                                    .As(out ui.RoleModelRenderToPictureUI)
                                                    .Grow(),
                                                SecondaryButton("UI_Haven_Buildings")
                                                    .Named("Buildings")
                                                    .OnClick(ui.OnOpenBuildingPanel)
                                            )
                                            .Gap(Space.M)
                                            .Width(460)
                                    )
                                    .As(out ui.GridView)
                                    .Fill(),
                                Split(
                                        Panel(StoreItemUI.TabWidth + 2 * Space.M)
                                            .Column(Use<StoreListUI>().As(out ui.StoreListUI).Grow()),
                                        Column(
                                                Row(
                                                        Label(Style.Title.Gold).As(out ui.StoreName),
                                                        Spacer(),
                                                        Use<CatalystFilterControl>()
                                                            .As(out ui.CatalystFilterControl)
                                                            .Hidden()
                                                    )
                                                    .Height(Space.Control),
                                                Use<CraftCommodityItemListUI>().As(out ui.CommodityUIList).Grow()
                                            )
                                            .Gap(Space.M)
                                            .Grow(),
                                        RoleModelRenderToPictureUI
                                            .Stand(0.7f)
                                            .Width(360)
                                            .As(out ui.RoleModelRenderToPictureUI2)
                                    )
                                    .As(out ui.StoreView)
                                    .Fill()
                                    .Hidden()
                            )
                    )
                    .Grow()
            )
            .ShowsCurrencies("1");
}

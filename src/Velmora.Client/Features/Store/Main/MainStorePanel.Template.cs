/*
 * Lays out the store screen, with the tab list at the left and three pages stacked in
 * PanelsContent at the right. The normal page alone starts visible. SetNowStore hides the children
 * of PanelsContent before showing one, so a new page belongs in that box.
 */
namespace Velmora.Client.Features.Store.Main;

public sealed partial class MainStorePanel
{
    [Template(Name)]
    static Node Build(MainStorePanel ui) =>
        Page(
                "UI_Store_Title",
                Split(
                        Panel(StoreItemUI.TabWidth + 2 * Space.M)
                            .Column(Use<StoreListUI>().As(out ui.StoreListUI).Grow()),
                        Box()
                            .Grow()
                            .As(out ui.PanelsContent)
                            .Over(
                                Use<NormalStorePanel>().As(out ui.NormalStorePanel).Fill(),
                                Use<RandomStorePanel>().As(out ui.RandomStorePanel).Fill().Hidden(),
                                Use<GiftpackStorePanel>().As(out ui.GiftpackStorePanel).Fill().Hidden()
                            )
                    )
                    .Grow()
            )
            .ShowsCurrencies("1", "2");
}

namespace Velmora.Client.Features.Guild.Shop;

public sealed partial class GuildStorePanel
{
    [Template(Name)]
    static Node Build(GuildStorePanel ui) =>
        Column(
                Row(
                        Spacer(),
                        Pill(
                                Label("UI_Guild_YourPurse", Style.Small),
                                Use(ItemDataListUI.Prices).As(out ui.MemberPurse)
                            )
                            .As(out ui.MemberPurseArea),
                        Pill(
                                Label("UI_Guild_GuildPurse", Style.Small),
                                Use(ItemDataListUI.Prices).As(out ui.GuildPurse)
                            )
                            .As(out ui.GuildPurseArea)
                            .Hidden()
                    )
                    .Gap(Space.M),
                Overlay(
                        Use<CommodityUIList>().As(out ui.CommodityUIList).Fill(),
                        Use<GuildCommodityUIList>().As(out ui.GuildCommodityUIList).Fill().Hidden()
                    )
                    .Grow()
            )
            .Gap(Space.M);
}

/*
 * Lays the two store lists over each other in the same space, with the leaders' list hidden until
 * the panel switches to it.
 */
namespace Velmora.Client.Features.Guild.Shop;

public sealed partial class GuildStorePanel
{
    [Template(Name)]
    static Node Build(GuildStorePanel ui) =>
        Column(
                Overlay(
                        Use<CommodityUIList>().As(out ui.CommodityUIList).Fill(),
                        Use<GuildCommodityUIList>().As(out ui.GuildCommodityUIList).Fill().Hidden()
                    )
                    .Grow()
            )
            .Gap(Space.M);
}

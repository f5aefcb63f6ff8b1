/*
 * Describes the guild shop purchase with typed messages and three item grants with a free-form
 * JObject, whose field names the compiler cannot check against what the server reads.
 */
namespace Velmora.Game.Guild;

/// <summary>The routes that the server's GuildItemHandler serves.</summary>
public static class GuildItemRoutes
{
    public static readonly Route<BuyCommodityRequest, BuyCommodityResult> BuyGuildCommodity = new(
        "GuildItemHandler.BuyGuildCommodity"
    );

    public static readonly Route<JObject, AccountInfo> AddGuildMoney = new("GuildItemHandler.AddGuildMoney");

    public static readonly Route<JObject, AccountInfo> AddGuildCourage = new("GuildItemHandler.AddGuildCourage");

    public static readonly Route<JObject, AccountInfo> AddGuildItem = new("GuildItemHandler.AddGuildItem");
}

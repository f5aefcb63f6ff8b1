/*
 * Ties the guild chat actions to their handler names; each answers with a GuildChatContainer. The
 * update and send routes share GuildChatRequest, which carries the newest line held and any new
 * line.
 */
namespace Velmora.Game.Guild.Chat;

/// <summary>The routes that the server's GuildChatHandler serves.</summary>
public static class GuildChatRoutes
{
    public static readonly Route<NoRequest, GuildChatContainer> QueryGuildChatContainer = new(
        "GuildChatHandler.QueryGuildChatContainer"
    );

    public static readonly Route<GuildChatRequest, GuildChatContainer> QueryUpdateGuildChatContainer = new(
        "GuildChatHandler.QueryUpdateGuildChatContainer"
    );

    public static readonly Route<GuildChatRequest, GuildChatContainer> SentChat = new("GuildChatHandler.SentChat");
}

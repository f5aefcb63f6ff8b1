namespace Velmora.Game.Guild.Chat;

/// <summary>Asks for the lines after the newest one held, and may send a new one.</summary>
public sealed class GuildChatRequest
{
    public GuildChatData? LastChatData;
    public GuildChatData? GuildChatData;
}

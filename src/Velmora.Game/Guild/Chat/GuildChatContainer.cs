namespace Velmora.Game.Guild.Chat;

/// <summary>The lines of a guild's chat or of a room's.</summary>
public sealed class GuildChatContainer : ChatList<GuildChatData>
{
    public List<GuildChatData> GetChats() => GetOrderedChats();

    public void RefreshWithLimit(GuildChatData inLine, int inLimit)
    {
        Chats.Add(inLine);
        if (Chats.Count > inLimit)
            Chats.RemoveAt(0);
    }
}

namespace Velmora.Game.Guild.Chat;

/// <summary>The lines of a chat, each held once however often it arrives.</summary>
public abstract class ChatList<TLine>
    where TLine : ChatData
{
    public List<TLine> Chats = [];

    public void Refresh(TLine inLine) => Chats.Upsert(inLine, line => line._id);

    public void Refresh(IEnumerable<TLine> inLines)
    {
        foreach (var line in inLines.ToArray())
            Refresh(line);
    }

    /// <summary>A copy of the lines, the newest last.</summary>
    public List<TLine> GetOrderedChats() => [.. Chats.OrderBy(line => line._id, StringComparer.Ordinal)];
}

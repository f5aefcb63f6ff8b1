namespace Velmora.Client.Features.Chat;

/// <summary>
/// The chat window's real-time arena tab: the lines of the room that the player is in, sent over the room's own
/// connection. A line shows once the room sends it back.
/// </summary>
public sealed class RTAChatPanel : Component
{
    public ChatPanel? ChatPanel { get; private set; }
    public RTARoomNetControl? RTARoomNetControl { get; private set; }

    private RTARoomNetControl? Room => RTARoomNetControl is { IsAlive: true } room ? room : null;

    public void Init(ChatPanel inChatPanel, RTARoomNetControl? inRTARoomNetControl) =>
        (ChatPanel, RTARoomNetControl) = (inChatPanel, inRTARoomNetControl);

    public void ShowPanel() => RefreshUI();

    public void HidePanel() { }

    /// <summary>Once the room is gone, the tab shows no lines.</summary>
    public void RefreshUI() => ChatPanel?.GuildChatListUI.SetData(Room?.GuildChatContainer ?? new());

    /// <param name="inDone">Not called: the room's echo, not the sending, is what the window waits for.</param>
    public void SendChat(GuildChatData theGuildChatData, Action? inDone)
    {
        if (Room is not { } room)
            return;
        DLogger.Log("SendChat :" + theGuildChatData.Content);
        room.SendChat(theGuildChatData);
        ChatPanel?.ResetInputText();
    }
}

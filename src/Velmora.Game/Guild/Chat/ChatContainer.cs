namespace Velmora.Game.Guild.Chat;

/// <summary>Plain chat lines, without a limit.</summary>
public sealed class ChatContainer : ChatList<ChatData>;

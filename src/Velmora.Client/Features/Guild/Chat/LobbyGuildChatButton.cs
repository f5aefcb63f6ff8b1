namespace Velmora.Client.Features.Guild.Chat;

/// <summary>The lobby's chat button: polls the guild's chat once a minute and marks a line that the player has not seen.</summary>
public sealed class LobbyGuildChatButton : Component
{
    public const string SaveKey = "LobbyGuildChatButton";
    public const float PollSeconds = 60;

    public SceneObject Tip;
    public UpdateTimer UpdateTimeControl { get; } = new(PollSeconds);

    /// <summary>The identifier of the last guild chat line that the player has seen.</summary>
    public static string LastChatid => Preferences.GetString(SaveKey);

    private GuildChatManager Chat => this.Session.AccountManager.GuildChatManager;

    public static void SetLastChat(GuildChatData? inLine) => Preferences.SetString(SaveKey, inLine?._id ?? "");

    /// <summary>Brings the guild chat up to date: the whole chat when none is held, else the lines after the newest.</summary>
    public void QueryUpdateGuildChatContainer(Action<GuildChatContainer>? inAction)
    {
        // A failed update runs no action, and the chat held stays as it is.
        Reply<GuildChatContainer> then = (_, container) =>
        {
            if (container is not null)
                inAction?.Invoke(container);
        };
        if (Chat.GuildChatContainer.GetChats() is [.., var newest])
            Chat.QueryUpdateGuildChatContainer(new GuildChatRequest { LastChatData = newest }, then);
        else
            Chat.QueryGuildChatContainer(then);
    }

    /// <summary>
    /// Whether the newest line held differs from the last one seen. A chat without any line has no identifier, which
    /// differs from every one stored.
    /// </summary>
    public bool HasUnread => Chat.GuildChatContainer.GetChats() is not [.., var newest] || newest._id != LastChatid;

    public void OnOpenGuildChatPanel()
    {
        if (!this.Session.Account.Info.HasGuild)
        {
            ChatPanel.ShowGuildPanel(LobbyStageControl.LobbyTopCanvas, Chat.GuildChatContainer);
            return;
        }
        // When the chat cannot be brought up to date, nothing opens.
        QueryUpdateGuildChatContainer(_ =>
        {
            ChatPanel.ShowGuildPanel(LobbyStageControl.LobbyTopCanvas, Chat.GuildChatContainer);
            SetLastChat(Chat.GuildChatContainer.GetChats().LastOrDefault());
            if (Tip.IsAlive)
                Tip.SetActive(false);
        });
    }

    protected override void OnStart() => Tip.SetActive(false);

    protected override void OnUpdate()
    {
        if (!GameControl.IsGameReady || !this.Session.Account.Info.HasGuild || !UpdateTimeControl.CanUpdate())
            return;
        // The mark follows the merged chat, as a quiet poll's answer holds no line.
        QueryUpdateGuildChatContainer(_ =>
        {
            if (Tip.IsAlive)
                Tip.SetActive(HasUnread);
        });
    }
}

namespace Velmora.Client.Features.Chat;

/// <summary>The chat window that the guild's chat and a real-time arena room's chat share: one list, one input.</summary>
public sealed partial class ChatPanel : Component
{
    public const string Name = "GuildChat/GuildChatPanel";

    /// <summary>The look of the chat that a real-time arena room's screen holds as a part of itself.</summary>
    public const string InRoom = "GuildChat/RoomChatPanel";

    private InputField ChatInputField;
    private ToggleButton GuildToggle,
        RTAChatToggle;
    private SceneObject ChannelSelectFunsRoot;
    private GuildChatListUI guildChatListUI;
    private GuildChatPanel giuldChatPanel;
    private RTAChatPanel rtaChatPanel;

    public GuildChatListUI GuildChatListUI => guildChatListUI;
    public GuildChatPanel GiuldChatPanel => giuldChatPanel;
    public RTAChatPanel RTAChatPanel => rtaChatPanel;
    public bool IsGuild => GuildToggle.IsSelect;
    public bool IsRTA => RTAChatToggle.IsSelect;
    public string InputText => ChatInputField.Text;

    private static AccountData Account => GameControl.Account;

    /// <summary>Opens the window on its guild tab; the container is the chat manager's own, so it is not needed.</summary>
    public static void ShowGuildPanel(SceneObject? inParent, GuildChatContainer? _) =>
        Panels.Open<ChatPanel>(
            inParent ?? LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                panel.Init();
                panel.ShowGuildChat();
            }
        );

    /// <summary>Opens the window with its tabs on the tab of a real-time arena room, and hands it over once it is there.</summary>
    public static void ShowRTAPanel(SceneObject? inParent, RTARoomNetControl? inRoom, Action<ChatPanel>? inCallback) =>
        Panels.Open<ChatPanel>(
            inParent ?? LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                panel.Init(inRoom);
                panel.ChannelSelectFunsRoot.SetActive(true);
                panel.ShowRTAChat();
                inCallback?.Invoke(panel);
            }
        );

    public void Init(RTARoomNetControl? inRoom = null)
    {
        giuldChatPanel.Init(this);
        rtaChatPanel.Init(this, inRoom);
    }

    public void ShowGuildChat()
    {
        rtaChatPanel.HidePanel();
        GuildToggle.SetSelectNoFireEvent(true);
        ToggleButton.ProcessNeighborToggleUnSelect(GuildToggle);
        SetPlaceholder("UI_Chat_Placeholder");
        giuldChatPanel.ShowPanel();
        giuldChatPanel.SetData(null);
    }

    public void ShowRTAChat()
    {
        giuldChatPanel.HidePanel();
        RTAChatToggle.SetSelectNoFireEvent(true);
        ToggleButton.ProcessNeighborToggleUnSelect(RTAChatToggle);
        SetPlaceholder("UI_Chat_RoomPlaceholder");
        rtaChatPanel.ShowPanel();
    }

    private void SetPlaceholder(string inKey) => ChatInputField.Placeholder?.Get<TextKey>()?.Key = inKey;

    public void OnChangeChat()
    {
        if (IsGuild)
            ShowGuildChat();
        else if (IsRTA)
            ShowRTAChat();
    }

    public void OnGuildTab() => ShowGuildChat();

    public void OnRTATab() => ShowRTAChat();

    public void SentChat()
    {
        var text = ChatInputField.Text;
        if (BanWordStaticData.RemoveWhiteSpace(text) == "")
            return;
        var line = GuildChatData.CreateData("", Account.Info, text);
        if (IsGuild)
            giuldChatPanel.SentChat(line, null);
        else if (IsRTA)
            rtaChatPanel.SendChat(line, null);
    }

    /// <summary>A sticker goes to the chat of the chosen tab, and only for a player in a guild.</summary>
    public void SentSticker(ItemData inItem, Action? _)
    {
        if (!Account.Info.HasGuild)
            return;
        var line = GuildChatData.CreateData("", inItem.StaticID);
        if (IsGuild)
            giuldChatPanel.SentChat(line, null);
        else if (IsRTA)
            rtaChatPanel.SendChat(line, null);
    }

    public void OnOpenStickerPanel() => GuildChatStickerPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, this);

    public void Refresh()
    {
        if (IsGuild)
            giuldChatPanel.OnDataUpdateEvent(null);
        else if (IsRTA)
            rtaChatPanel.RefreshUI();
    }

    public void ResetInputText() => ChatInputField.Text = "";

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnEnable() => ChatInputField.SetSilently("");
}

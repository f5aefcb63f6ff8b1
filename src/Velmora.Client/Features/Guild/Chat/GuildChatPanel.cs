namespace Velmora.Client.Features.Guild.Chat;

/// <summary>The guild's tab of the chat window: the guild and its memo beside the guild's lines.</summary>
public sealed partial class GuildChatPanel : Component, IDataUpdateListener
{
    private SceneObject GuildInfoRoot;
    private GuildInfoUI GuildInfoUI;
    private TextLabel GuildMemo;
    private SceneObject GuildoIntroPanel;
    private SceneObject GuildoIntroPanelButton;
    private SceneObject HasGuildTip;

    public ChatPanel? ChatPanel { get; private set; }
    public GuildChatContainer GuildChatContainer { get; private set; } = new();

    public GuildChatListUI? GuildChatListUI => ChatPanel?.GuildChatListUI;
    public AccountManager AccountManager => this.Session.AccountManager;
    public bool HasGuild => this.Session.Account.Info.HasGuild;

    public void Init(ChatPanel inChatPanel) => ChatPanel = inChatPanel;

    /// <summary>Shows the guild as held, then as the server has it now: others may have joined or left since.</summary>
    public void ShowPanel()
    {
        GuildInfoRoot.SetActive(true);
        SetData(null);
        if (HasGuild && this.Session.Account.GuildData.Info._id != "")
            AccountManager.GuildManager.QueryGuildDataForSync(
                (error, result) =>
                {
                    if (error is not null)
                        OnGuildError(error);
                    else if (result is not null && SceneObject.IsAlive && GuildInfoRoot.IsActive)
                        ShowGuild(result.GuildData);
                }
            );
    }

    public void HidePanel() => GuildInfoRoot.SetActive(false);

    public void SetData(GuildChatContainer? _)
    {
        GuildChatContainer = AccountManager.GuildChatManager.GuildChatContainer;
        var account = this.Session.Account;
        if (HasGuild)
        {
            if (account.GuildData.Info._id == "")
                AccountManager.GuildManager.QueryFullGuildData(
                    (error, result) =>
                    {
                        if (error is not null)
                            OnGuildError(error);
                        else if (result is not null && SceneObject.IsAlive)
                            ShowGuild(result.GuildData);
                    }
                );
            else
                ShowGuild(account.GuildData);
            ShowGuild(account.GuildData);
        }
        else
        {
            GuildMemo.Text = LocalizationText.GetText("UI_Guild_NotInAGuild");
        }
        HasGuildTip.SetActive(!HasGuild);
        GuildInfoUI.SceneObject.SetActive(HasGuild);
        GuildChatListUI?.SetData(GuildChatContainer);
    }

    public void SentChat(GuildChatData inLine, Action? inAction)
    {
        var request = new GuildChatRequest
        {
            LastChatData = GuildChatContainer.GetChats().LastOrDefault(),
            GuildChatData = inLine,
        };
        ProcessSentChat(request, inAction);
    }

    public void ProcessSentChat(GuildChatRequest inRequest, Action? inAction)
    {
        if (!HasGuild)
            return;
        AccountManager.GuildChatManager.SentChat(
            inRequest,
            (error, _) =>
            {
                if (ErrorNotice.Show(error) || !SceneObject.IsAlive)
                    return;
                SetData(null);
                GuildChatListUI?.BackToTop();
                ChatPanel?.ResetInputText();
                LobbyGuildChatButton.SetLastChat(GuildChatContainer.GetChats().LastOrDefault());
                inAction?.Invoke();
            }
        );
    }

    public void OnDataUpdateEvent(object? inData)
    {
        if (GuildInfoRoot.IsActiveInHierarchy)
            SetData(null);
    }

    public void OnShowIntro()
    {
        GuildoIntroPanel.SetActive(true);
        GuildoIntroPanelButton.SetActive(false);
    }

    public void OnHideIntro()
    {
        GuildoIntroPanel.SetActive(false);
        GuildoIntroPanelButton.SetActive(true);
    }

    protected override void OnCreate()
    {
        GuildoIntroPanel.SetActive(true);
        GuildoIntroPanelButton.SetActive(false);
    }

    /// <summary>
    /// A player taken out of the guild meanwhile hears it from the tab, which is not a member's request of the guild's
    /// and so hands its refusal to no handler of the guild's screens; the tab then shows the player without a guild
    /// and without its lines. Any other failure is told as it stands.
    /// </summary>
    private void OnGuildError(WWWError inError)
    {
        if (inError.ID != GuildError.NoGuildKey)
        {
            ErrorNotice.Show(inError);
            return;
        }
        ButtomPopupMessage.ShowText("UI_Guild_KickedOut");
        // As on leaving: the old guild's lines are no longer the player's to read.
        AccountManager.GuildChatManager.Clear();
        AccountManager.QueryAccountInfo(
            (error, _) =>
            {
                if (error is null && SceneObject.IsAlive && GuildInfoRoot.IsActive)
                    SetData(null);
            }
        );
    }

    private void ShowGuild(GuildData inGuild)
    {
        GuildInfoUI.SetData(inGuild.Info);
        GuildMemo.Text = inGuild.Record.GuildMemoString;
    }

    [Template("GuildChat/GuildChatInfoPanel")]
    static Node Build(GuildChatPanel ui) =>
        Column(
                Card()
                    .Column(
                        Use<GuildInfoUI>().As(out ui.GuildInfoUI),
                        SmallButton("UI_Guild_Hide").Named("HideIntro").OnClick(ui.OnHideIntro).Self(EAlign.End),
                        Paragraph(Style.Body).Plain().As(out ui.GuildMemo),
                        Pill(Label("UI_Chat_JoinAGuild", Style.Small)).As(out ui.HasGuildTip).Hidden()
                    )
                    .Gap(Space.M)
                    .As(out ui.GuildoIntroPanel),
                SmallButton("UI_Guild_ShowIntro")
                    .Named("ShowIntro")
                    .OnClick(ui.OnShowIntro)
                    .As(out ui.GuildoIntroPanelButton)
            )
            .Gap(Space.M)
            .As(out ui.GuildInfoRoot);
}

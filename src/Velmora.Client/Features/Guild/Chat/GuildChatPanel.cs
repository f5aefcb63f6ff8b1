/*
 * Runs the guild side of the chat window: it shows the player's guild and memo, and feeds the
 * guild's lines to the list that the chat panel owns. Init must supply that chat panel first, or
 * the list is skipped. SetData is the one redraw, reached from ShowPanel, from data updates and
 * after a successful send. Sending goes from SentChat through ProcessSentChat to the guild chat
 * manager, whose reply triggers the redraw.
 */
namespace Velmora.Client.Features.Guild.Chat;

/// <summary>The guild's tab of the chat window: the guild and its memo beside the guild's lines.</summary>
public sealed partial class GuildChatPanel : Component, IDataUpdateListener
{
    private SceneObject GuildInfoRoot;
    private GuildInfoUI GuildInfoUI;
    private TextLabel GuildMemo;
    private SceneObject GuildoIntroPanel;
    private SceneObject GuildoIntroPanelButton;
    /// <summary>
    /// Shown when the player has no guild, the reverse of what its name suggests; the text invites
    /// them to join one.
    /// </summary>
    private SceneObject HasGuildTip;

    public ChatPanel? ChatPanel { get; private set; }
    public GuildChatContainer GuildChatContainer { get; private set; } = new();

    public GuildChatListUI? GuildChatListUI => ChatPanel?.GuildChatListUI;
    public AccountManager AccountManager => this.Session.AccountManager;
    public bool HasGuild => this.Session.Account.Info.HasGuild;

    public void Init(ChatPanel inChatPanel) => ChatPanel = inChatPanel;

    public void ShowPanel()
    {
        GuildInfoRoot.SetActive(true);
        SetData(null);
    }

    /// <summary>
    /// The root is the whole column, so this hides the intro card and the button that reopens it
    /// together.
    /// </summary>
    public void HidePanel() => GuildInfoRoot.SetActive(false);

    /// <summary>
    /// The argument is ignored: the container is read afresh from the account's chat manager, which
    /// is why callers pass null.
    /// </summary>
    public void SetData(GuildChatContainer? _)
    {
        GuildChatContainer = AccountManager.GuildChatManager.GuildChatContainer;
        var account = this.Session.Account;
        if (HasGuild)
        {
            // A blank id is taken to mean that the guild's full data is not loaded yet, so it is
            // queried and drawn when the reply arrives. The panel may be destroyed by then, hence
            // the check that it is alive.
            if (account.GuildData.Info._id == "")
                AccountManager.GuildManager.QueryFullGuildData(
                    (_, result) =>
                    {
                        // A refused load leaves the card as it was, with nothing more: the tab holds no guild's
                        // screen that would follow it.
                        if (result is not null && SceneObject.IsAlive)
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
        // The tip and the guild card exclude each other, so exactly one of them is switched on at
        // each redraw.
        HasGuildTip.SetActive(!HasGuild);
        GuildInfoUI.SceneObject.SetActive(HasGuild);
        GuildChatListUI?.SetData(GuildChatContainer);
    }

    /// <summary>
    /// Sends the last line known here along with the new one; it is null when the chat is still
    /// empty.
    /// </summary>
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
        // Without a guild nothing is sent, and inAction is not called either.
        if (!HasGuild)
            return;
        AccountManager.GuildChatManager.SentChat(
            inRequest,
            (error, _) =>
            {
                // A refusal says nothing: the input keeps its text and the list stays as it was.
                if (error is not null || !SceneObject.IsAlive)
                    return;
                // Goes first because it re-reads the container, from which the lobby button's last
                // line is taken below. The caller's action runs at the end, once list, input and
                // button are up to date.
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
        // A hidden tab skips the redraw and loses nothing by it, since ShowPanel redraws when the
        // tab is opened again.
        if (GuildInfoRoot.IsActiveInHierarchy)
            SetData(null);
    }

    /// <summary>
    /// The intro card and its reopening button swap places: one is active while the other is not,
    /// here, in OnHideIntro and at creation.
    /// </summary>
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
    /// Serves both the data at hand and a late reply, so card and memo come from the same guild
    /// data.
    /// </summary>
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

/*
 * Runs the guild screen from data that GuildManager already holds. ShowPanel opens it and calls
 * Init, which sets up the figure, the hall and the store, sends its queries and either checks the
 * player in or shows who has helped. Every page change goes through RefreshUI, which hides all
 * pages before one is shown, while RefreshUIInfo redraws texts and pictures on data updates, on
 * enabling and after answers. The figure depends on NowIndex, shownCUID and wantedModel, which the
 * arrows change together. Answers may come after the screen has closed, so their callbacks test
 * SceneObject.IsAlive before touching it.
 */
namespace Velmora.Client.Features.Guild.Main;

/// <summary>
/// The guild screen of a member: the hall with a member's figure and greeting, the memo, the guild's card, and the
/// toggles of the guild's other pages. Opening it checks the player in for the day.
/// </summary>
public sealed partial class GuildPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Guild/GuildPanel";

    /// <summary>The balances that the toolbar shows over the guild.</summary>
    public static readonly IReadOnlyList<string> GuildCurrencyIDList =
    [
        GuildRecord.MarkofAllianceItemID,
        GuildRecord.AllianceBadgeItemID,
        GuildRecord.ProofofCourageItemID,
        ItemStaticData.MoneyItemID,
        ItemStaticData.GoldItemID,
    ];

    private List<ToggleButton> ToggleButtonList = [];
    private ToggleButton HallToggle;
    private GuildDataUI GuildDataUI;
    private GuildHallPanel GuildHallPanel;
    private GuildBattlePanel GuildBattlePanel;
    private GuildStorePanel GuildStorePanel;
    private GuildQuestPanel GuildQuestPanel;
    private GuildDonatedPanel GuildDonatedPanel;
    private GuildAidPanel GuildAidPanel;
    private SceneObject CanCheckInPercentTip,
        CanRewardWeeklyQuestTip,
        CanGetWarRewardTip,
        MemberNowSetTeamTip,
        BGBlur,
        CharacterPanel,
        Anchor;
    private TextLabel RoleDialog,
        GuildDialog;
    private Image PresidentRoleIcon,
        PresidenFreamIcon;

    /// <summary>
    /// The model asked for last. ShowModel compares against it to avoid loading the same one twice,
    /// and the loading routine reads it through a delegate, so it sees a newer wish while still at
    /// work.
    /// </summary>
    private string? wantedModel;

    // The member whose figure the hall shows: the president of the opening, then the one that the arrows reach.
    private int? shownCUID;

    /// <summary>Where in the ordered member list the hall's figure is.</summary>
    public int NowIndex { get; private set; }

    public BattleRoleSpineControl? NowRoleControl { get; private set; }

    private GuildManager Guilds => Session.AccountManager.GuildManager;
    private GuildData GuildData => Guilds.GuildData;
    private PlayerGuildInfo? SelfGuildInfo => Guilds.PlayerSelfGuildInfo;

    /// <summary>
    /// Falls back on the player's own entry when no president is known, so the screen still has a
    /// figure and a portrait. GuildHallPanel has no such fallback, since a takeover needs a real
    /// president.
    /// </summary>
    public PlayerGuildData? PresidentGuildData => Guilds.PresidentGuildData ?? Guilds.PlayerSelfGuildData;

    public List<PlayerInfo> GuildAllMemberList => Guilds.GuildAllMemberInfoList;
    /// <summary>
    /// Is -1 for an empty list, which the arrow methods have to allow for.
    /// </summary>
    public int MaxRoleIndex => GuildAllMemberList.Count - 1;

    public string? SpineName => ModelOf(PresidentGuildData?.PlayerInfo);

    public static void ShowPanel(SceneObject? inParent, Action<GuildPanel>? inCallback) =>
        Panels.Push<GuildPanel>(
            inParent,
            Name,
            panel =>
            {
                // Init comes before the caller's callback, so the caller receives a panel that is
                // already set up.
                panel.Init();
                inCallback?.Invoke(panel);
            }
        );

    /// <summary>
    /// Expects the full guild data to be loaded, as LobbyGuildButton does before it calls
    /// ShowPanel. The steps depend on their order: the hall needs its MainCard before settings can
    /// redraw it, and the store needs its list before InitStore.
    /// </summary>
    public void Init()
    {
        ShowModel(SpineName);
        shownCUID = PresidentGuildData?.PlayerInfo.CUID;
        GuildHallPanel.MainCard = GuildDataUI;
        Guilds.GuildErrorHandler = OnKickedOut;
        Guilds.QueryGuildStatus(null);
        // The answer brings no data update, so the hall's mark of waiting applications is set from it here.
        Guilds.QueryInvitation(
            true,
            (error, _) =>
            {
                if (error is null && SceneObject.IsAlive)
                    GuildHallPanel.SetData();
            }
        );
        RefreshUIInfo();
        GuildStorePanel.StoreList = StoreStaticData.GetStoreStatics(
            EStoreType.Guild,
            Session.Account.ActivityDBSettingContainer
        );
        GuildStorePanel.InitStore(ShowGuildCard);
        // OnShowHall takes the loading cover down, so it has to run before the check-in below puts
        // one up.
        OnShowHall();
        OnFuntionToggle(HallToggle);
        // With a check-in due, the helpers are shown at the end of its chain of rewards instead of
        // here, so that the two do not open at once. A player without an entry goes straight to
        // the helpers.
        if (SelfGuildInfo?.CanCheckIn == true)
        {
            LoadingUI.ShowSmallLoading();
            Guilds.GuildMemberCheckIn(OnCheckedIn);
        }
        else
            ShowAidSupporters();
    }

    public void OnDataUpdateEvent(object? inData) => RefreshUIInfo();

    public void OnFuntionToggle(ToggleButton inToggle)
    {
        // The toggle is selected without firing its event, and its neighbours are then unselected.
        inToggle.SetSelectNoFireEvent(true);
        ToggleButton.ProcessNeighborToggleUnSelect(inToggle);
    }

    public void OnShowHall()
    {
        LoadingUI.Hide();
        // Hides everything first, so the hall's parts must be switched on after it.
        RefreshUI();
        GuildHallPanel.SetData();
        GuildHallPanel.SceneObject.SetActive(true);
        Anchor.SetActive(true);
        CharacterPanel.SetActive(true);
        HallToggle.SetSelectNoFireEvent(true);
        LayoutBubbles();
    }

    /// <summary>The guild war's page, while the war's activity is open.</summary>
    public void OnShowBattle()
    {
        // Tested before ShowPage, so that with the war closed the page now open stays in place.
        if (!Session.Account.ActivityDBSettingContainer.IsActivityOpen(ServerGuildWarInfo.VersionGVG))
        {
            ButtomPopupMessage.ShowText("UI_WillBeUpdatedSoon_ComingSoon");
            return;
        }
        ShowPage(GuildBattlePanel.SceneObject);
        GuildBattlePanel.Init(BackToHall);
    }

    public void PlusRoleIndexOne()
    {
        // The list may have shrunk since the last click, so the index is first brought back into
        // range. With 5 members, 4 wraps to 0; with an index of 4 and only 3 members left, it
        // becomes 2 and then wraps to 0. An empty list gives 0.
        NowIndex = Math.Min(NowIndex, Math.Max(0, MaxRoleIndex));
        NowIndex = NowIndex < MaxRoleIndex ? NowIndex + 1 : 0;
        SwitchHallRole();
    }

    public void MinusRoleIndexOne()
    {
        NowIndex = Math.Min(NowIndex, Math.Max(0, MaxRoleIndex));
        // Wraps the other way: with 5 members, 0 goes to 4. The Math.Max keeps an empty list at 0
        // instead of -1.
        NowIndex = NowIndex > 0 ? NowIndex - 1 : Math.Max(0, MaxRoleIndex);
        SwitchHallRole();
    }

    public void OnOpenChageDialogPanel()
    {
        if (SelfGuildInfo is not { CanRewriteMemo: true })
            return;
        InputBox.ShowBigInput(
            LocalizationText.GetText("UI_Guild_Greeting"),
            LocalizationText.GetText("UI_Player_50Character"),
            GuildData.Record.GuildMemoString,
            (answer, text) =>
            {
                if (answer != MessageBox.EResult.OK)
                    return;
                // Checked before sending, so a text with a banned word never reaches
                // RewriteGuildMemo.
                if (BanWordStaticData.HasBanWord(GameSettingControl.Instance.LoginMode, text))
                {
                    ButtomPopupMessage.ShowText("UI_Filter");
                    return;
                }
                Guilds.RewriteGuildMemo(
                    text,
                    (error, _) =>
                    {
                        if (error is not null)
                            ButtomPopupMessage.ShowText("UI_Filter");
                        else if (SceneObject.IsAlive)
                        {
                            // Read back from the guild's record rather than from the typed text,
                            // so the screen shows what the client now holds.
                            GuildDialog.Text = GuildData.Record.GuildMemoString;
                            LayoutBubbles();
                        }
                    }
                );
            },
            RewriteGuildMemoRequest.LongestMemo
        );
    }

    public void RefreshUIInfo()
    {
        var president = PresidentGuildData?.PlayerInfo;
        // The greeting stays with the figure: a member that the arrows have reached keeps speaking their own words.
        var shown = GuildAllMemberList.Find(member => member.CUID == shownCUID) ?? president;
        // When no listed member has shownCUID, or it is null, the words are the president's; with
        // no president either, the bubble is empty.
        RoleDialog.Text = shown?.DialogText ?? "";
        GuildDialog.Text = GuildData.Record.GuildMemoString;
        PresidentRoleIcon.ShowArt(RoleStaticData.GetStaticData(president?.LeaderSID)?.HeadS);
        PresidenFreamIcon.ShowArt(president?.FrameIcon);
        GuildDataUI.SetData(GuildData);
        GuildHallPanel.SetData();
        DLogger.Log($"Guild RefreshUIInfo() LV:{GuildData.Info.GuildLV} EXP:{GuildData.Info.Exp}");
    }

    /// <summary>The first step of every page: hides all that switches and works out the notice marks.</summary>
    public void RefreshUI()
    {
        Anchor.SetActive(false);
        CharacterPanel.SetActive(false);
        BGBlur.SetActive(false);
        GuildDataUI.SceneObject.SetActive(false);
        GuildHallPanel.SceneObject.SetActive(false);
        CanCheckInPercentTip.SetActive(SelfGuildInfo?.CanLastDayCheckReward == true);
        CanRewardWeeklyQuestTip.SetActive(CanRewardWeeklyQuest);
        var war = Session.AccountManager.GuildWarManager;
        // Without war data this mark is left as it was; the next one is hidden when the player has
        // no entry in the war.
        if (war.GuildWarData is not null)
            CanGetWarRewardTip.SetActive(war.ShowGuildWarTip);
        MemberNowSetTeamTip.SetActive(war.SelfGuildWarPlayerInfo is { IsReadyWar: false });
        GuildStorePanel.SceneObject.SetActive(false);
        GuildQuestPanel.SceneObject.SetActive(false);
        GuildDonatedPanel.SceneObject.SetActive(false);
        GuildAidPanel.SceneObject.SetActive(false);
        GuildBattlePanel.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        // The screen can be enabled before there is anything to draw, so the redraw waits for a
        // ready game and a guild with an id.
        if (GameControl.IsGameReady && GuildData.Info._id != "")
            RefreshUIInfo();
    }

    private bool CanRewardWeeklyQuest
    {
        get
        {
            var account = Session.Account;
            var rewarded =
                account.PlayerGuildInfo.PlayerGuildQuestSave?.RewardedGuildQuestList
                ?? account.AccountSaveData.RewardedGuildQuestList;
            // Guild quests count only if the player has not claimed them: with A and B finished
            // and A in the rewarded list, B still raises the mark. The player's own guild quests
            // need no such list.
            return GuildData.GuildQuestList.Any(quest => quest.CanGetReward && !rewarded.Contains(quest.StaticID))
                || account.QuestContainer.GuildQuests.Any(quest => quest.CanGetReward);
        }
    }

    private static string? ModelOf(PlayerInfo? inPlayer) =>
        inPlayer is null ? null : RoleStaticData.GetStaticData(inPlayer.LeaderSID)?.LobbySpineName;

    private void SwitchHallRole()
    {
        // Null for an empty list: the greeting is then cleared, while the figure stays, because
        // ShowModel ignores a null name.
        var member = GuildAllMemberList.ElementAtOrDefault(NowIndex);
        shownCUID = member?.CUID;
        ShowModel(ModelOf(member));
        RoleDialog.Text = member?.DialogText ?? "";
        LayoutBubbles();
    }

    private void ShowModel(string? inName)
    {
        // Two members with the same leader share a model, so moving between them changes the
        // greeting and loads nothing.
        if (inName is null || inName == wantedModel)
            return;
        // Set before the routine starts, because the routine reads it back through the delegate
        // below.
        wantedModel = inName;
        StartRoutine(
            BattleRoleSpineControl.CoCreateBattleRoleSpineControl(
                inName,
                Anchor,
                NowRoleControl,
                model =>
                {
                    NowRoleControl = model;
                    model?.SetSkinLevel(1, false);
                },
                () => wantedModel
            )
        );
    }

    private void LayoutBubbles()
    {
        // The text has changed its size, so the box around it is laid out again at once.
        RoleDialog.SceneObject.Parent?.LayOutNow();
        GuildDialog.SceneObject.Parent?.LayOutNow();
    }

    private void OnCheckedIn(WWWError? inError, GuildMemberCheckInResult? inResult)
    {
        // The chain ends without a word on a refusal; the cover is not left standing.
        if (inError is not null)
        {
            LoadingUI.Hide();
            return;
        }
        if (!SceneObject.IsAlive)
        {
            LoadingUI.Hide();
            return;
        }
        // The windows follow one another, each opened by the callback of the one before: today's
        // drop, last week's quest reward, then the helpers.
        DropResultMessagePanel.ShowPanel(
            inResult!.Drop,
            () =>
                TitleRewardBox.ShowTitleMessage(
                    LocalizationText.GetText("UI_Guild_LastWeekRewardsTip"),
                    LocalizationText.GetText("UI_Guild_LastWeekRewards"),
                    inResult.LastWeekGuildQuestReward,
                    ShowAidSupporters
                )
        );
        CanCheckInPercentTip.SetActive(SelfGuildInfo?.CanLastDayCheckReward == true);
        GuildHallPanel.SetData();
        // Also takes down the loading cover that Init put up for the check-in.
        OnShowHall();
        // The answer carries the member alone; the guild's count of today's check-ins comes with the guild.
        Guilds.QueryGuildDataForSync(
            (error, _) =>
            {
                if (error is null && SceneObject.IsAlive)
                    RefreshUIInfo();
            }
        );
    }

    /// <summary>Once the war's screen has opened, the guild waits under it in its hall.</summary>
    private void BackToHall()
    {
        // OnShowHall selects the hall's tab but unselects none, so the war's tab would otherwise
        // stay selected beside it.
        ToggleButtonList.ForEach(toggle => toggle.SetSelectNoFireEvent(false));
        OnShowHall();
    }

    private void ShowAidSupporters()
    {
        // Needs both an aid request of the player's own and at least one supporter to show.
        if (Guilds.SelfAidItemInfo is { } request && Guilds.AidSupporterForShowList.Count > 0)
            ShowAidSupporterPop.ShowPanel(request, Guilds.AidSupporterForShowList);
    }

    /// <summary>A member's request was refused because the player is no longer in the guild.</summary>
    private void OnKickedOut(WWWError inError)
    {
        // The refused request may have left the loading cover up, as a check-in does.
        LoadingUI.Hide();
        // No callback is given: the message and the way home do not wait for the account's answer.
        Session.AccountManager.QueryAccountInfo(null);
        ButtomPopupMessage.ShowText("UI_Guild_KickedOut");
        LobbyToolBarUIControl.Instance?.OnHome();
    }
}

namespace Velmora.Client.Features.Guild.Foundation;

/// <summary>The guild screen of a player without a guild: search and join, invitations, founding, and the cool-down after leaving.</summary>
public sealed partial class GuildFoundationPanel : SessionScreen
{
    public const string Name = "Guild/GuildFoundationPanel";

    private CreateGuildPanel CreateGuildPanel;
    private GuildDetailPanel GuildDetailPanel;
    private GuildDataListUI GuildDataListUI;
    private GuildInvitationPanel GuildInvitationPanel;
    private SceneObject InvitationTips,
        AdmitTypeChooseArea,
        SearchArea,
        CoolDownArea,
        NoGuildFound;
    private TextLabel InvitationCountText,
        NowSearchTypeText,
        NextTimeCanJoinGuildTime;
    private InputField NameInput;
    private ItemIconUI MysticItem,
        SkillItem,
        ExpBuffItem,
        MoneyBuffItem;
    private readonly List<TextLabel> PerkNames = [];

    private readonly UpdateTimer UpdateTimeControl = new(1);

    public List<GuildInviter> InviterList { get; private set; } = [];
    public bool SearchWithType { get; private set; }
    public EGuildAdmitType NowSearchType { get; private set; }

    private GuildManager Guilds => Session.AccountManager.GuildManager;

    /// <summary>What a player still in the cool-down after leaving a guild is told; none once it is over.</summary>
    public static string? CoolDownRefusal(AccountData inAccount) =>
        inAccount.PlayerGuildInfo.NextCanJoinGuildTime - TimeHelper.NowTime is var left && left > TimeSpan.Zero
            ? LocalizationText.GetFormat("UI_Guild_LeaveTips2", TimeHelper.GetLeftDayHourMinTimeStinrg(left))
            : null;

    public static void ShowPanel(SceneObject? inParent)
    {
        LoadingUI.ShowLightLoading();
        Panels.Push<GuildFoundationPanel>(
            inParent,
            Name,
            panel =>
            {
                LoadingUI.Hide();
                panel.Init();
            }
        );
    }

    /// <summary>Every way into a guild ends here: the foundation screen gives way to the guild's own.</summary>
    public static void OnJoined()
    {
        LobbyToolBarUIControl.Instance?.OnBack();
        GuildPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, null);
    }

    /// <summary>Loads the guild just joined, then runs the join action however the load ends: the player is in it.</summary>
    public static void LoadJoinedGuild(GuildManager inGuilds, Action? inJoined)
    {
        LoadingUI.ShowSmallLoading();
        inGuilds.QueryFullGuildDataWithGuildWar(
            (_, _) =>
            {
                // The player is in the guild whether or not it loaded: its screen asks again as it opens.
                LoadingUI.Hide();
                inJoined?.Invoke();
            }
        );
    }

    public void Init()
    {
        Guilds.QueryInvitation(
            false,
            (error, result) =>
            {
                // This screen says nothing of a refusal: the invitations stay as they were.
                if (error is not null || !SceneObject.IsAlive)
                    return;
                InviterList = result!.InviterList;
                InvitationTips.SetActive(InviterList.Count > 0);
                InvitationCountText.Text = $"{InviterList.Count}";
            }
        );
        // A preview of what guild life gives, not an amount: each perk is named, with no count of 0 beside it.
        ItemIconUI[] perks = [MysticItem, SkillItem, ExpBuffItem, MoneyBuffItem];
        foreach (var perk in perks)
            perk.IsShowCount = false;
        MysticItem.SetData(ItemData.CreateTempItemData(ItemStaticData.MysticItemID, 0));
        SkillItem.SetData(ItemData.CreateTempItemData(ItemStaticData.SkillLvUPItemID, 0));
        ExpBuffItem.SetData(ItemData.CreateTempItemData("GuildHeroExp", 0));
        MoneyBuffItem.SetData(ItemData.CreateTempItemData("GuildMoneyBonus", 0));
        foreach (var (perk, name) in perks.Zip(PerkNames))
            name.Text = perk.ItemData?.StaticData?.ItemName ?? "";
        CreateGuildPanel.SceneObject.SetActive(false);
        GuildInvitationPanel.SceneObject.SetActive(false);
        GuildDetailPanel.SceneObject.SetActive(false);
        GuildDataListUI.GuildDetailPanel = GuildDetailPanel;
        GuildDataListUI.GuildInvitationPanel = GuildInvitationPanel;
        NowSearchTypeText.Text = LocalizationText.GetText("UI_Guild_OpenNo");
        ShowCoolDown();
        SearchByType();
    }

    public void OpenCreateGuildPanel()
    {
        CreateGuildPanel.SceneObject.SetActive(true);
        CreateGuildPanel.InitCreate(OnFounded);
    }

    public void OnShowGuildInvitation()
    {
        if (InviterList.Count == 0)
        {
            ButtomPopupMessage.ShowText("UI_Guild_NoInvitation");
            return;
        }
        ShowInvitations();
        GuildInvitationPanel.SetDeniedCallback(DenyAll);
    }

    public void OnShowAdmitTypeChoose() => AdmitTypeChooseArea.SetActive(!AdmitTypeChooseArea.IsActive);

    public void ChooseNoAdmit() => Choose(false, NowSearchType, "UI_Guild_OpenNo");

    public void ChooseOpenAuto() => Choose(true, EGuildAdmitType.OpenAutomatic, "UI_Guild_OpenAutomatic");

    public void ChooseOpenSelect() => Choose(true, EGuildAdmitType.OpenSelective, "UI_Guild_OpenSelective");

    public void OnShowSearchArea() => SearchArea.SetActive(!SearchArea.IsActive);

    public void SearchByType() =>
        Search(SearchWithType ? new SearchGuildRequest { SearchWithType = true, AdmitType = NowSearchType } : new());

    public void SearchByName() => Search(new SearchGuildRequest { Name = NameInput.Text });

    protected override void OnUpdate()
    {
        if (UpdateTimeControl.CanUpdate())
            ShowCoolDown();
    }

    private void ShowCoolDown()
    {
        var left = Session.Account.PlayerGuildInfo.NextCanJoinGuildTime - TimeHelper.NowTime;
        CoolDownArea.SetActive(left > TimeSpan.Zero);
        if (left > TimeSpan.Zero)
            NextTimeCanJoinGuildTime.Text = TimeHelper.GetLeftDayHourMinTimeStinrg(left);
    }

    private void Search(SearchGuildRequest inRequest)
    {
        GuildDataListUI.SetCallback(OnJoined);
        Guilds.SearchGuild(
            inRequest,
            (error, result) =>
            {
                // This screen says nothing of a refusal: the list stays as it was.
                if (error is not null || !SceneObject.IsAlive)
                    return;
                GuildDataListUI.SetData(result!.GuildDatas);
                NoGuildFound.SetActive(result.GuildDatas.Count == 0);
            }
        );
    }

    private void Choose(bool isWithType, EGuildAdmitType inType, string inLabel)
    {
        (SearchWithType, NowSearchType) = (isWithType, inType);
        NowSearchTypeText.Text = LocalizationText.GetText(inLabel);
        AdmitTypeChooseArea.SetActive(false);
        SearchByType();
    }

    private void ShowInvitations()
    {
        GuildInvitationPanel.SceneObject.SetActive(true);
        GuildInvitationPanel.Init(InviterList, OnJoined, GuildDetailPanel);
    }

    // The count and mark keep the old number until the screen is shown again.
    private void DenyAll() =>
        Guilds.DeniedAllGuildInvitation(
            (error, _) =>
            {
                // This screen says nothing of a refusal: the invitations stay as they were.
                if (error is not null || !SceneObject.IsAlive)
                    return;
                InviterList = [];
                GuildInvitationPanel.SceneObject.SetActive(false);
                GuildInvitationPanel.Init(InviterList, OnJoined, GuildDetailPanel);
            }
        );

    private void OnFounded()
    {
        LobbyToolBarUIControl.Instance?.OnBack();
        LoadingUI.ShowSmallLoading();
        Guilds.QueryFullGuildDataWithGuildWar(
            (error, _) =>
            {
                LoadingUI.Hide();
                // This screen says nothing of a refusal: the player is back where the founding began.
                if (error is null)
                    GuildPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, null);
            }
        );
    }
}

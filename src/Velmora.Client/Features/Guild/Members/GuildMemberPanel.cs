/*
 * Runs the guild member screen: its tabs, the sorting of members, and leaving or dissolving the
 * guild. Init hands RefreshUI to the recruiting panel and then shows the members. A tab handler
 * first has RefreshUI hide every view and then turns on its own, and the recruiting tabs reach the
 * same method through that callback. The sort type and the four direction flags are shared by
 * Sort, which changes them, and Resort, which repeats the current order after a member has been
 * managed.
 */
namespace Velmora.Client.Features.Guild.Members;

/// <summary>The guild's members with their sorts, recruiting, and leaving or dissolving the guild.</summary>
public sealed partial class GuildMemberPanel : SessionScreen
{
    public const string Name = "Guild/GuildMemberPanel";

    private const string AuthSort = "Auth";
    private const string RankSort = "Rank";
    private const string AssistSort = "Assit";
    private const string LoginSort = "Login";

    private GuildMemberSelectionPanel GuildMemberSelectionPanel;
    private SceneObject Tip;
    private TextLabel TipText;
    private GuildDataUI GuildDataUI;
    private PlayerGuildDataListUI PlayerGuildDataListUI;
    private SceneObject MemberArea,
        MemberFilterButton,
        FliterArea,
        LeaveGuildArea;
    private TextLabel NowFilterTypeText,
        MemberCount,
        SelfAssistant,
        LeaveButtonText;
    private ToggleButton FirstToggle;
    private List<ToggleButton> ToggleButtonList = [];

    /// <summary>
    /// One flag for each sort, so each remembers its own direction while another is in use. All
    /// start false and are flipped before the query, so the first press on a sort passes true and
    /// the second false.
    /// </summary>
    private bool isAuthDescending,
        isRankDescending,
        isAssitDescending,
        isLoginTimeDescending;

    public string NowSortType { get; private set; } = AuthSort;

    private GuildManager Guilds => Session.AccountManager.GuildManager;
    private GuildData GuildData => Guilds.GuildData;

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Open<GuildMemberPanel>(inParent, Name, panel => panel.Init());

    public void Init()
    {
        // Comes first because it hands the recruiting panel its redraw callback, without which its
        // tabs would not hide the other views.
        OnShowInvitation();
        GuildDataUI.SetData(GuildData);
        SelfAssistant.Text = LocalizationText.GetFormat(
            "UI_Guild_MyAssistance",
            Guilds.PlayerSelfGuildInfo?.Assistance ?? 0
        );
        // Selects the tab without firing its event, so the members have to be shown by the call
        // that follows.
        OnFuntionToggle(FirstToggle);
        OnShowMember();
    }

    public void OnFuntionToggle(ToggleButton inToggle)
    {
        inToggle.SetSelectNoFireEvent(true);
        ToggleButton.ProcessNeighborToggleUnSelect(inToggle);
    }

    public void RefreshUI()
    {
        PlayerGuildDataListUI.SceneObject.SetActive(false);
        LeaveGuildArea.SetActive(false);
        MemberArea.SetActive(false);
        MemberFilterButton.SetActive(false);
        FliterArea.SetActive(false);
        GuildDataUI.SetData(GuildData);
        WriteMemberCount();
        // Only hides the recruiting parts and does not call back, so the two RefreshUI methods
        // cannot loop.
        GuildMemberSelectionPanel.RefreshUI();
        OnShowInvitation();
    }

    public void OnShowInvitation()
    {
        GuildMemberSelectionPanel.Init(RefreshUI);
        Tip.SetActive(Guilds.ApplicantsCount > 0);
        TipText.Text = $"{Guilds.ApplicantsCount}";
    }

    public void OnShowMember()
    {
        RefreshUI();
        // Must come before SetData, because each row is handed the list's callback while it is
        // being filled.
        PlayerGuildDataListUI.SetCallback(Resort);
        // A copy, so later additions to or removals from the guild's own list do not alter the one
        // on display.
        PlayerGuildDataListUI.SetData([.. GuildData.MemberList]);
        PlayerGuildDataListUI.SceneObject.SetActive(true);
        MemberArea.SetActive(true);
        MemberFilterButton.SetActive(true);
        NowFilterTypeText.Text = LocalizationText.GetText("UI_Guild_Role");
    }

    public void OnShowFilter() => FliterArea.SetActive(true);

    public void OnFilterByAuth() => Sort(AuthSort, ref isAuthDescending, GuildData.FilterMemberByAuth, "UI_Guild_Role");

    public void OnFilterByRank() => Sort(RankSort, ref isRankDescending, GuildData.FilterMemberByRank, "UI_Guild_Rank");

    public void OnFilterByAssitance() =>
        Sort(AssistSort, ref isAssitDescending, GuildData.FilterMemberByAssitance, "UI_Guild_Assistance");

    public void OnFilterByLoginTime() =>
        Sort(LoginSort, ref isLoginTimeDescending, GuildData.FilterMemberByLoginTime, "UI_Guild_LastLogin");

    public void OnShowLeave()
    {
        RefreshUI();
        LeaveGuildArea.SetActive(true);
        var isPresident = Guilds.PlayerSelfGuildInfo?.IsPresident == true;
        LeaveButtonText.Text = LocalizationText.GetText(isPresident ? "UI_Guild_DissolveGuild" : "UI_Guild_LeaveGuild");
    }

    public void OnMemberLeave()
    {
        if (Guilds.PlayerSelfGuildInfo?.IsPresident == true)
            AskToDissolve();
        else
            MessageBox.ShowTitleCheckBox(
                LocalizationText.GetText("UI_Guild_LeaveTips3"),
                LocalizationText.GetText("UI_Guild_LeaveTips4"),
                answer =>
                {
                    if (answer != MessageBox.EResult.OK)
                        return;
                    Guilds.LeaveGuild(AfterLeaving);
                }
            );
    }

    /// <summary>
    /// Hides the other views too, but by way of the callback into RefreshUI that OnShowInvitation
    /// set.
    /// </summary>
    public void OnShowApplicants() => GuildMemberSelectionPanel.OnShowApplicants();

    public void OnShowSearch() => GuildMemberSelectionPanel.OnShowSearch();

    public void OnClose() => SceneObject.SetActive(false);

    private void AskToDissolve()
    {
        // Checked before the question is asked; missing war data counts as no war.
        if (Session.AccountManager.GuildWarManager.GuildWarData is { IsWarNow: true })
        {
            ButtomPopupMessage.ShowText("UI_Guile_UnableToDissolve");
            return;
        }
        MessageBox.ShowTitleCheckBox(
            LocalizationText.GetText("UI_Guild_DissolveGuild"),
            LocalizationText.GetText("UI_Guild_UI_Guild_DissolveGuildTips"),
            answer =>
            {
                if (answer != MessageBox.EResult.OK)
                    return;
                // The president is in the count, so 1 means alone and the guild may be dissolved,
                // while 2 or more gets the message instead.
                if (GuildData.MemberList.Count > 1)
                    ButtomPopupMessage.ShowText("UI_Guild_CannotDissolve");
                else
                    Guilds.DissolveGuild(AfterLeaving);
            }
        );
    }

    /// <summary>
    /// Shared by leaving and dissolving. A refusal because of a war is still handled here, since
    /// the answer comes later than the check in AskToDissolve, and leaving makes no such check at
    /// all.
    /// </summary>
    private void AfterLeaving(WWWError? inError, AccountInfo? inInfo)
    {
        if (inError?.ID == GuildError.OnGuildWarKey)
            ButtomPopupMessage.ShowText("UI_Guile_UnableToDissolve");
        // Of any other refusal the screen says nothing, and stays.
        if (inError is not null)
            return;
        OnClose();
        LobbyToolBarUIControl.Instance?.OnBack();
        GuildFoundationPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
    }

    /// <summary>
    /// Given to the rows as their callback. It reads the direction flag without flipping it, so the
    /// order the player chose survives the change.
    /// </summary>
    private void Resort()
    {
        var members = NowSortType switch
        {
            RankSort => GuildData.FilterMemberByRank(isRankDescending),
            AssistSort => GuildData.FilterMemberByAssitance(isAssitDescending),
            LoginSort => GuildData.FilterMemberByLoginTime(isLoginTimeDescending),
            AuthSort => GuildData.FilterMemberByAuth(isAuthDescending),
            _ => GuildData.FilterMemberByAuth(false),
        };
        PlayerGuildDataListUI.SetData(members);
        WriteMemberCount();
        // An expulsion changes the guild's count: its card would otherwise still count the one expelled.
        GuildDataUI.SetData(GuildData);
    }

    /// <summary>
    /// The flag is passed by ref so that the flip lands in the caller's field, where Resort finds
    /// it. With Rank pressed twice, the query gets true and then false, and NowSortType stays at
    /// Rank.
    /// </summary>
    private void Sort(string inName, ref bool isDescending, Func<bool, List<PlayerGuildData>> inQuery, string inLabel)
    {
        NowSortType = inName;
        isDescending = !isDescending;
        PlayerGuildDataListUI.SetData(inQuery(isDescending));
        NowFilterTypeText.Text = LocalizationText.GetText(inLabel);
        FliterArea.SetActive(false);
    }

    /// <summary>
    /// Reads like 12/30, or 12/0 while the guild has no static data.
    /// </summary>
    private void WriteMemberCount() =>
        MemberCount.Text = $"{GuildData.MemberList.Count}/{GuildData.Info.StaticData?.MaxMemberCount ?? 0}";
}

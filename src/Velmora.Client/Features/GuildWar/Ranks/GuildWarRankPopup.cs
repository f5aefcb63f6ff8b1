/*
 * Runs three pages in one dialog: the current ranking, the guild's past campaigns and the best
 * guilds of past seasons. The ranking arrives with ShowPanel and is kept by SetData, while the
 * other two pages ask GuildWarManager when their tab is opened. Each Show method first calls
 * RefreshUI to hide every page, then marks its tab, fills its list or empty state and turns its
 * page on. For the two queried pages that last step waits for the answer, so nothing but the
 * loading sign appears in between.
 */
namespace Velmora.Client.Features.GuildWar.Ranks;

/// <summary>The season's ranking of guilds, the guild's past wars, and the hall of fame of past seasons.</summary>
public sealed class GuildWarRankPopup : SessionScreen
{
    public const string Name = "GuildWar/GuildWarRankPopup";

    private SceneObject RankPanel,
        NoRankPanel,
        GuildWarRewardTip,
        RecordPanel,
        NoRecordPanel,
        FameRankPanel,
        NoTop3Panel;
    /// <summary>
    /// Build adds the tabs as ranking, record and fame, and SelectTab's 0, 1 and 2 rely on that
    /// order.
    /// </summary>
    private readonly List<ToggleButton> Tabs = [];

    private GuildWarCampaignInfoListUI GuildWarCampaignInfoListUI;
    public GuildWarCampaignInfoUI SelfCampaignInfoUI;
    private GuildWarCampaignLogListUI GuildWarCampaignLogListUI;
    public SeasonTop3InfoListUI SeasonTop3InfoListUI;

    /// <summary>
    /// Holds the very list from the query result, so the places written by ResetRank land in that
    /// result's entries.
    /// </summary>
    public List<GuildWarCampaignInfo> CampaignInfoLIst { get; private set; } = [];
    public GuildWarCampaignInfo? SelfCampaignInfo { get; private set; }

    private GuildWarManager Manager => Session.AccountManager.GuildWarManager;
    private List<ServerSeasonTop3Info> SeasonTop3List => Manager.SeasonTop3List;

    public static void ShowPanel(GetGuildWarCampaignInfoListResult inResult) =>
        Panels.Open<GuildWarRankPopup>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.SetData(inResult));

    /// <summary>Guilds of equal score share the lower place: two tied at the top are both second.</summary>
    public static void ResetRank(List<GuildWarCampaignInfo> inInfos)
    {
        // A place is one plus the number of other guilds with the same or a higher score. Scores
        // of 90, 70, 70 and 40 give places 1, 3, 3 and 4. Comparing _id keeps a guild from
        // counting itself. The list need not be sorted, but it is scanned once per guild, so the
        // work grows with the square of its length.
        foreach (var info in inInfos)
            info.NowCampaignRank =
                1 + inInfos.Count(other => other._id != info._id && other.NowRankScore >= info.NowRankScore);
    }

    public void SetData(GetGuildWarCampaignInfoListResult inResult)
    {
        RefreshUI();
        // Both values have to be stored before ShowRankPanel runs, because it reads them from the
        // properties.
        CampaignInfoLIst = inResult.GuildWarCampaignInfoList;
        SelfCampaignInfo = inResult.SelfCampaignInfo;
        ShowRankPanel();
    }

    /// <summary>
    /// Hides the three pages and the reward tip. It leaves the selected tab and the empty states
    /// alone, so each Show method sets those for itself.
    /// </summary>
    public void RefreshUI()
    {
        GuildWarRewardTip.SetActive(false);
        RankPanel.SetActive(false);
        RecordPanel.SetActive(false);
        FameRankPanel.SetActive(false);
    }

    public void ShowRankPanel()
    {
        RefreshUI();
        SelectTab(0);
        RankPanel.SetActive(true);
        // The list and its empty state both go off first, so that exactly one of them is turned on
        // below.
        GuildWarCampaignInfoListUI.SceneObject.SetActive(false);
        NoRankPanel.SetActive(false);
        // Places are worked out from the scores on each opening and overwrite NowCampaignRank.
        // This has to come before the list is filled and before the own guild's place is copied
        // from its listed entry.
        ResetRank(CampaignInfoLIst);
        if (CampaignInfoLIst.Count == 0)
            NoRankPanel.SetActive(true);
        else
        {
            GuildWarCampaignInfoListUI.SetData(CampaignInfoLIst);
            GuildWarCampaignInfoListUI.SceneObject.SetActive(true);
        }

        // Without an own campaign there is nothing for the row under the list, and the method ends
        // here.
        if (SelfCampaignInfo is not { } self)
            return;
        // The own campaign comes separately from the list, so ResetRank may not have touched it.
        // Its place is taken from the listed entry with the same guild identifier; a guild that is
        // not listed keeps the place it came with.
        if (CampaignInfoLIst.Find(info => info.GuildSubInfo._id == self.GuildSubInfo._id) is { } listed)
            self.NowCampaignRank = listed.NowCampaignRank;
        SelfCampaignInfoUI.SetData(self);
    }

    /// <summary>
    /// Asks for the log on every opening, unlike the fame page, which can reuse a list the manager
    /// already holds.
    /// </summary>
    public void ShowRecordPanel()
    {
        RefreshUI();
        SelectTab(1);
        NoRecordPanel.SetActive(false);
        LoadingUI.ShowSmallLoading();
        Manager.QueryGuildWarCampaignLog(
            (error, result) =>
            {
                // Comes before the checks, so the loading sign also goes away when the query fails
                // or the screen no longer exists.
                LoadingUI.Hide();
                // Nothing more happens on a refusal.
                if (error is not null || result is null || !SceneObject.IsAlive)
                    return;
                var logs = result.GuildWarCampaignLogList;
                NoRecordPanel.SetActive(logs.Count == 0);
                GuildWarCampaignLogListUI.SceneObject.SetActive(logs.Count > 0);
                GuildWarCampaignLogListUI.SetData(logs);
                // Turned on last, once the list and the empty state are settled, so the page
                // appears complete.
                RecordPanel.SetActive(true);
            }
        );
    }

    public void ShowFameRankPanel()
    {
        RefreshUI();
        SelectTab(2);
        NoTop3Panel.SetActive(false);
        // A list with entries is shown at once without a query. As long as the manager's list is
        // empty, each opening asks again.
        if (SeasonTop3List.Count > 0)
        {
            ShowFame(SeasonTop3List);
            return;
        }
        LoadingUI.ShowSmallLoading();
        Manager.QuerySeasonTop3List(
            (error, result) =>
            {
                LoadingUI.Hide();
                // Nothing more happens on a refusal.
                if (error is not null || result is null || !SceneObject.IsAlive)
                    return;
                // Uses the list from the answer, so the page does not depend on the manager having
                // stored it.
                ShowFame(result.SeasonTop3List);
            }
        );
    }

    /// <summary>
    /// RefreshUI puts the tip away again, so opening any tab closes it.
    /// </summary>
    public void ShowRewardTip() => GuildWarRewardTip.SetActive(true);

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Both the held list and the queried one end here. An empty list shows the empty state in
    /// place of the rows.
    /// </summary>
    private void ShowFame(List<ServerSeasonTop3Info> inSeasons)
    {
        NoTop3Panel.SetActive(inSeasons.Count == 0);
        SeasonTop3InfoListUI.SceneObject.SetActive(inSeasons.Count > 0);
        SeasonTop3InfoListUI.SetData(inSeasons);
        FameRankPanel.SetActive(true);
    }

    private void SelectTab(int inTab) => ToggleButton.SelectOnly(Tabs, inTab);

    /// <summary>
    /// Only the ranking page starts visible, which matches the tab created as selected. Each empty
    /// state shares a box with its list, so the code above must switch the two against each other.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildWarRankPopup ui) =>
        TabbedDialog(
                "UI_GuildWar_Rank",
                ui.OnClose,
                1700,
                980,
                ToggleTab("UI_GuildWar_RankTab", isSelected: true)
                    .Named("RankTab")
                    .OnClick(ui.ShowRankPanel)
                    .Into(ui.Tabs),
                ToggleTab("UI_GuildWar_RecordTab")
                    .Named("RecordTab")
                    .Guarded()
                    .OnClick(ui.ShowRecordPanel)
                    .Into(ui.Tabs),
                ToggleTab("UI_GuildWar_FameTab").Named("FameTab").Guarded().OnClick(ui.ShowFameRankPanel).Into(ui.Tabs),
                IconButton(EIcon.Help).Named("RewardTip").OnClick(ui.ShowRewardTip)
            )
            .Overlay(
                Column(
                        Box()
                            .Grow()
                            .Over(
                                GuildWarCampaignInfoListUI.View().As(out ui.GuildWarCampaignInfoListUI).Fill(),
                                EmptyState("UI_GuildWar_NoRank", EIcon.Trophy).As(out ui.NoRankPanel).Fill().Hidden()
                            ),
                        Label("UI_GuildWar_OwnGuild", Style.Caption),
                        Use<GuildWarCampaignInfoUI>().As(out ui.SelfCampaignInfoUI)
                    )
                    .Gap(Space.S)
                    .As(out ui.RankPanel)
                    .Fill(),
                Box()
                    .Over(
                        GuildWarCampaignLogListUI.View().As(out ui.GuildWarCampaignLogListUI).Fill(),
                        EmptyState("UI_GuildWar_NoRecord", EIcon.Book).As(out ui.NoRecordPanel).Fill().Hidden()
                    )
                    .As(out ui.RecordPanel)
                    .Fill()
                    .Hidden(),
                Box()
                    .Over(
                        SeasonTop3InfoListUI.View().As(out ui.SeasonTop3InfoListUI).Fill(),
                        EmptyState("UI_GuildWar_NoTop3", EIcon.Star).As(out ui.NoTop3Panel).Fill().Hidden()
                    )
                    .As(out ui.FameRankPanel)
                    .Fill()
                    .Hidden(),
                Floating(
                        TipFrame(900)
                            .Column(
                                Label("UI_GuildWar_RewardTipTitle", Style.Heading),
                                Paragraph("UI_GuildWar_RewardTip", Style.Body)
                            )
                            .Gap(Space.M)
                    )
                    .At(EAnchor.TopRight, Space.L, 0)
                    .As(out ui.GuildWarRewardTip)
                    .Hidden()
            );
}

/*
 * Shows a friendly area and a ranked area, the latter with four pages of its own. Build fills
 * RankedToggles and RankedPages, OnStart picks the opening tab and asks for the player's standing,
 * and the toggles then lead to OnTab or OnRankedTab. Apart from that, OnEnable looks for finished
 * ranked milestones and claims them. Either request may end in a window of rewards.
 */
namespace Velmora.Client.Features.RealTimeArena.Ranked;

/// <summary>
/// The real-time arena's home: friendly rooms and ranked duels. Opening it fetches the player's standing, which may pay
/// a finished season's reward, and takes the rewards of ranked milestones that are done.
/// </summary>
public sealed class RTAPanel : SessionScreen
{
    public const string Name = "RTA/RTAPanel";
    /// <summary>
    /// The shortest time between two reward checks of one panel. The next permitted time is an
    /// instance field, so a newly built panel may check at once.
    /// </summary>
    public static readonly TimeSpan RewardCheckPause = TimeSpan.FromSeconds(10);

    private ToggleButton InviteBattleToggle,
        RankBattleToggle;
    private DateTime NextCanCheckRewardTime = DateTime.MinValue;
    /// <summary>
    /// A tab and its page share an index: 0 is the match page, 1 the ranking, 2 the seasons and 3
    /// the log. A new page needs its tab at the same place in Build, or a press would show the
    /// wrong one.
    /// </summary>
    public readonly List<ToggleButton> RankedToggles = [];
    public readonly List<SceneObject> RankedPages = [];
    private SceneObject RankedArea,
        FriendlyArea;

    private AccountManager Manager => Session.AccountManager;

    public static void ShowPanel(Action<RTAPanel>? inCallback) =>
        Panels.Push<RTAPanel>(
            LobbyStageControl.LobbyUIRoot,
            Name,
            panel => inCallback?.Invoke(panel),
            inIsDarkCover: true
        );

    public void OnNotOpen() => MessageBox.ShowMessage(LocalizationText.GetText("UI_RTA_NotOpen"));

    public void OnTab(ToggleButton inTab)
    {
        // A tab other than RankBattleToggle counts as the friendly one.
        bool isRanked = inTab == RankBattleToggle;
        RankedArea.SetActive(isRanked);
        FriendlyArea.SetActive(!isRanked);
        // The sub-tabs sit in the title row beside the main tabs, outside RankedArea, so hiding
        // that area does not hide them.
        RankedToggles.ForEach(tab => tab.SceneObject.SetActive(isRanked));
    }

    public void OnOpenRooms() => RTARoomListButton.OpenRoomList(Session);

    public void OnRankedTab(ToggleButton inTab)
    {
        // A toggle that is not in the list gives -1, which equals no page's index, so every page
        // would be hidden.
        int index = RankedToggles.IndexOf(inTab);
        ToggleButton.SelectOnly(RankedToggles, inTab);
        foreach (var (page, area) in RankedPages.Index())
            area.SetActive(page == index);
    }

    protected override void OnStart()
    {
        var opening = Manager.RTARankBattleManager.IsRankBattleAndSeasonOpen ? RankBattleToggle : InviteBattleToggle;
        // The toggle is set without firing its event, so OnTab has to be called by hand below.
        // This also corrects the layout when the friendly tab opens, as Build marks the ranked tab
        // as selected and hides the friendly area.
        opening.SetSelectNoFireEvent(true);
        ToggleButton.ProcessNeighborToggleUnSelect(opening);
        OnTab(opening);
        // Done even when the friendly tab opens, so that the match page is ready once the player
        // turns to the ranked tab.
        OnRankedTab(RankedToggles[0]);

        LoadingUI.ShowSmallLoading();
        Manager.RTARankBattleManager.QueryMyRankData(
            (error, answer) =>
            {
                // Hidden before the checks, so that a refusal does not leave the loading sign on
                // the screen.
                LoadingUI.Hide();
                // Nothing more happens on a refusal.
                if (error is not null || answer is null)
                    return;
                // The standing itself is stored by the manager; only the drop is handled here, and
                // an empty one opens no window.
                if (answer.Drop.Items.Count > 0)
                    DropResultMessagePanel.ShowPanel(LocalizationText.GetText("UI_RTARankSeasonReward"), answer.Drop);
            }
        );
    }

    protected override void OnEnable()
    {
        // After a check at 12:00:00, enabling the panel at 12:00:07 does nothing, while at
        // 12:00:10 it checks again, since the comparison is strict.
        if (!GameControl.IsGameReady || TimeHelper.DeviceTime < NextCanCheckRewardTime)
            return;
        // Set before the search, so the pause also follows a check that finds nothing or a claim
        // that is refused.
        NextCanCheckRewardTime = TimeHelper.DeviceTime + RewardCheckPause;
        var done = Session.Account.QuestContainer.Quests.FindAll(quest =>
            quest.StaticData?.Group == QuestGroupStaticData.RTARankLVGroupID && quest.CanGetReward
        );
        DLogger.Log($"RTARankLV quests to reward: {done.Count}");
        if (done.Count == 0)
            return;
        // The done quests are claimed together in one request, so there is one answer and one drop
        // for all of them.
        Manager.QuestManager.RewardQuest(
            done.ConvertAll(quest => quest.StaticID),
            (error, result) =>
            {
                // Claimed without a press, so a refusal is only logged; the rewards wait for the next check.
                if (error is not null || result is null)
                {
                    DLogger.Log(error?.Message ?? "");
                    return;
                }
                // The window is titled after the last quest claimed: with three done, the third
                // one's name. The index is valid because an empty list has returned above.
                DropResultMessagePanel.ShowPanel(done[^1].StaticData?.QuestName ?? "", result.Drop);
            }
        );
    }

    [Template(Name)]
    static Node Build(RTAPanel ui) =>
        Page(
                "UI_RTA_Title",
                Row(
                        ToggleTab("UI_RTA_FriendlyTab")
                            .Named("Friendly")
                            .OnToggle(ui.OnTab)
                            .As(out ui.InviteBattleToggle),
                        ToggleTab("UI_RTA_RankedTab", true)
                            .Named("Ranked")
                            .OnToggle(ui.OnTab)
                            .As(out ui.RankBattleToggle),
                        Spacer(),
                        SubTab(ui, "UI_RTA_MatchTab", "MatchTab", isSelected: true),
                        SubTab(ui, "UI_RTA_RankingTab", "RankingTab"),
                        SubTab(ui, "UI_RTA_SeasonsTab", "SeasonsTab"),
                        SubTab(ui, "UI_RTA_LogTab", "LogTab")
                    )
                    .Gap(Space.M),
                Box()
                    .Grow()
                    .Over(
                        Box()
                            .As(out ui.RankedArea)
                            .Fill()
                            .Over(
                                RTARankBattleMatchPanel.Area().Into(ui.RankedPages).Fill(),
                                RTARankingPanel.Area().Into(ui.RankedPages).Fill().Hidden(),
                                RTASeasonRanksPanel.Area().Into(ui.RankedPages).Fill().Hidden(),
                                RTALogPanel.Area().Into(ui.RankedPages).Fill().Hidden()
                            ),
                        Box()
                            .On(Surface.Panel)
                            .Clip()
                            .As(out ui.FriendlyArea)
                            .Fill()
                            .Hidden()
                            .Over(
                                Picture("UI/Image/RTA/Duel.png").Cover().Fill(),
                                Column(
                                        Label("UI_RTA_FriendlyTab", Style.Display.Gold).Outlined(),
                                        Spacer(),
                                        PrimaryButton("UI_RTA_OpenRooms").Named("OpenRooms").OnClick(ui.OnOpenRooms)
                                    )
                                    .Gap(Space.M)
                                    .Fill(Space.XL)
                            )
                    )
            )
            .ShowsCurrencies();

    /// <summary>
    /// Adds the tab to RankedToggles as it is built, so the order of the calls in Build decides its
    /// index.
    /// </summary>
    static Node SubTab(RTAPanel ui, string key, string name, bool isSelected = false) =>
        ToggleTab(key, isSelected).Named(name).OnToggle(ui.OnRankedTab).Into(ui.RankedToggles);
}

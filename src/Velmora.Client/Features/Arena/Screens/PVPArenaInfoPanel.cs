/*
 * Shows the player's arena record in three areas chosen by tabs: the current record, the league
 * table and the recent weeks. ShowPanel opens the panel and Init fills it and selects the first
 * tab. Each tab's method calls RefreshUI, which hides the three areas and redraws the shared data,
 * and then shows its own. Apart from the tabs, OnUpdate rewrites the time left in the week once a
 * second.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The arena's record: win rates and streak bonus, the league table, the last weeks, and the time left in this one.</summary>
public sealed class PVPArenaInfoPanel : SessionScreen
{
    public const string Name = "PVP/PVPArenaInfoPanel";
    /// <summary>
    /// Four closed weeks and the running one. RefreshUI splits the rows at index 4, so the two must
    /// change together.
    /// </summary>
    public const int WeekRecords = 5;

    private PVPInfoUI PVPInfoUI;
    /// <summary>
    /// Filled by Tab in the order the tabs are built: record, leagues, weeks. OnFuntionToggle
    /// chooses the area by this index.
    /// </summary>
    public readonly List<ToggleButton> ToggleButtonList = [];
    private SceneObject NowRankInfoArea;
    private TextLabel AtkWinRate,
        AtkWinCount,
        AtkLoseCount,
        DefWinRate,
        DefWinCount,
        DefLoseCount;
    private SceneObject ContinueWinBonusTips;
    private SceneObject NoBonusArea,
        BonusArea;
    private ItemIconUI BonusItemIconUI;
    private TextLabel BonusScoreText,
        BonusItemCountText;
    /// <summary>
    /// Rows 0 to 3 hold the closed weeks and row 4 the running week.
    /// </summary>
    public readonly List<PVPWeekInfoRecordUI> RecordList = [];
    private TextLabel PVPWeekRemainingTime;
    private SceneObject RankRewardArea,
        RecordArea;
    private PVPRankLeagueItemListUI PVPRankLeagueItemListUI;

    /// <summary>
    /// The real time from which the countdown may be written again. It starts at 0, so the text is
    /// filled as soon as the game is ready.
    /// </summary>
    private float nextTick;

    /// <summary>How long the streak button is held before the bonus levels show beside it.</summary>
    private const float TipOpeningSeconds = 0.01f;

    /// <summary>
    /// Looked up at each use, because a new query of the arena data replaces the whole object.
    /// </summary>
    private PVPData PVPData => Session.Account.PVPData;

    public static void ShowPanel() =>
        Panels.Open<PVPArenaInfoPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.Init());

    public void Init()
    {
        PVPInfoUI.SetData(PVPData.Info);
        PVPRankLeagueItemListUI.RankLeague = [.. PVPLVStaticData.RankLeagueList];
        // The first tab is marked and its area shown in two separate steps, which must name the
        // same area.
        ToggleButton.SelectOnly(ToggleButtonList, 0);
        OnShowNowRankInfoArea();
    }

    protected override void OnStart() =>
        ContinueWinBonusPanel.BindTipButton(ContinueWinBonusTips).HoldSeconds = TipOpeningSeconds;

    public void OnShowNowRankInfoArea()
    {
        // RefreshUI hides the three areas, so it has to run before this one is shown. The same
        // order holds for the other two tabs.
        RefreshUI();
        var info = PVPData.Info;
        AtkWinRate.Text = LocalizationText.GetFormat("UI_Arena_WinRate", info.AtkWinPercent);
        DefWinRate.Text = LocalizationText.GetFormat("UI_Arena_WinRate", info.DefWinPercent);
        AtkWinCount.Text = LocalizationText.GetFormat("UI_Arena_Win", info.WinCount);
        AtkLoseCount.Text = LocalizationText.GetFormat("UI_Arena_Lose", info.AtkLoseCount);
        DefWinCount.Text = LocalizationText.GetFormat("UI_Arena_Win", info.DefenceWinCount);
        DefLoseCount.Text = LocalizationText.GetFormat("UI_Arena_Lose", info.DefenceLoseCount);
        NowRankInfoArea.SetActive(true);
    }

    public void OnShowRankRewardArea()
    {
        RefreshUI();
        RankRewardArea.SetActive(true);
    }

    public void OnShowRecordArea()
    {
        RefreshUI();
        RecordArea.SetActive(true);
    }

    public void OnFuntionToggle(ToggleButton inTab)
    {
        // Selects the tab that was pressed and clears the others, so that one tab matches the one
        // visible area.
        ToggleButton.SelectOnly(ToggleButtonList, inTab);
        switch (ToggleButtonList.IndexOf(inTab))
        {
            case 0:
                OnShowNowRankInfoArea();
                break;
            case 1:
                OnShowRankRewardArea();
                break;
            // Takes the third tab, at index 2, and would also take a button that is not in the
            // list, whose index is -1.
            default:
                OnShowRecordArea();
                break;
        }
    }

    /// <summary>
    /// The panel is hidden and not destroyed.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        // While the game is not ready nextTick stays put, so the first ready frame writes the text
        // without a further wait.
        if (Time.Real < nextTick || !GameControl.IsGameReady)
            return;
        nextTick = Time.Real + 1;
        // The arena's week closes three hours before the game week. With 10 hours to the next week
        // the text shows 7; with 2 hours left the difference is -1 hour and is shown as zero.
        var left = TimeHelper.GetTimeToNextWeek().AddHours(-3) - TimeHelper.NowTime;
        PVPWeekRemainingTime.Text = TimeHelper.GetMaxTwoUnitLeftTimeStrimg(left < TimeSpan.Zero ? TimeSpan.Zero : left);
    }

    private void RefreshUI()
    {
        foreach (var area in new[] { NowRankInfoArea, RankRewardArea, RecordArea })
            area.SetActive(false);
        // The icon is always given a count of 1, as the real amount is written beside it in
        // BonusItemCountText.
        BonusItemIconUI.SetData(new ItemData { StaticID = PVPInfo.WinRewardBonusItemID, Count = 1 });
        int bonus = PVPData.Info.NowContinueWinBonus;
        // Exactly one of the two areas shows. A bonus of 2 shows the bonus area with the text of
        // UI_Arena_Pts2 and "+2"; a bonus of 0 shows the "no streak" line.
        NoBonusArea.SetActive(bonus < 1);
        BonusArea.SetActive(bonus > 0);
        BonusScoreText.Text = bonus > 0 ? LocalizationText.GetText($"UI_Arena_Pts{bonus}") : "";
        BonusItemCountText.Text = $"+{bonus}";
        // With only two closed weeks stored, rows 2 and 3 are given null, while row 4 still takes
        // the running week.
        foreach (var (index, record) in RecordList.Index())
            record.SetData(
                index < 4 ? PVPData.Last4WeekInfoList.ElementAtOrDefault(index) : PVPData.PVPRankInfo.PVPWeekInfo
            );
    }

    /// <summary>
    /// The three areas fill the same box, and the last two start hidden to match the tab that
    /// starts selected. The league table is bound twice, as the list to fill and as the area to
    /// show.
    /// </summary>
    [Template(Name)]
    static Node Build(PVPArenaInfoPanel ui) =>
        Dialog("UI_Arena_Info", ui.OnClose, width: 1500, height: 900)
            .Add(
                Split(
                    Column(
                            Use<PVPInfoUI>().As(out ui.PVPInfoUI),
                            Tab(ui, "UI_Arena_InfoRecord", "Record", isSelected: true),
                            Tab(ui, "UI_Arena_InfoLeagues", "Leagues"),
                            Tab(ui, "UI_Arena_InfoWeeks", "Weeks"),
                            Spacer(),
                            Row(
                                    Icon(EIcon.Clock, 28).Tint(Theme.Muted),
                                    Label(Style.Caption).As(out ui.PVPWeekRemainingTime)
                                )
                                .Gap(Space.S)
                        )
                        .Gap(Space.M)
                        .Width(520),
                    Box()
                        .Grow()
                        .Over(
                            Record(ui).As(out ui.NowRankInfoArea).Fill(),
                            Part<PVPRankLeagueItemListUI>(PVPRankLeagueItemListUI.View)
                                .As(out ui.PVPRankLeagueItemListUI)
                                .As(out ui.RankRewardArea)
                                .Fill()
                                .Hidden(),
                            Column(Repeat(WeekRecords, _ => Use<PVPWeekInfoRecordUI>().Into(ui.RecordList)))
                                .Gap(Space.S)
                                .As(out ui.RecordArea)
                                .Fill()
                                .Hidden()
                        )
                )
            );

    /// <summary>
    /// Adding the tab to ToggleButtonList here ties its index to the order of the calls in Build,
    /// so a moved or inserted tab also needs a change in OnFuntionToggle.
    /// </summary>
    static Node Tab(PVPArenaInfoPanel ui, string key, string name, bool isSelected = false) =>
        ToggleTab(key, isSelected).Named(name).OnToggle(ui.OnFuntionToggle).Into(ui.ToggleButtonList);

    /// <summary>
    /// Builds the first area. The "no streak" line and the bonus row are both laid out here, and
    /// RefreshUI decides which is seen.
    /// </summary>
    static Node Record(PVPArenaInfoPanel ui) =>
        Column(
                Row(
                        Label("UI_Arena_AtkWinRate", Style.Heading).Grow(),
                        Label(Style.Strong).As(out ui.AtkWinRate),
                        Label(Style.Body.Gold).As(out ui.AtkWinCount),
                        Label(Style.Body.Muted).As(out ui.AtkLoseCount)
                    )
                    .Gap(Space.M),
                Row(
                        Label("UI_Arena_DefWinRate", Style.Heading).Grow(),
                        Label(Style.Strong).As(out ui.DefWinRate),
                        Label(Style.Body.Gold).As(out ui.DefWinCount),
                        Label(Style.Body.Muted).As(out ui.DefLoseCount)
                    )
                    .Gap(Space.M),
                Divider(),
                Row(
                        Label("UI_Arena_StreakBonus", Style.Heading).Grow(),
                        IconButton(EIcon.Info).Named("ContinueWinBonusTips").As(out ui.ContinueWinBonusTips)
                    )
                    .Gap(Space.S),
                Label("UI_Arena_NoStreak", Style.Body.Muted).As(out ui.NoBonusArea),
                Row(
                        Use(ItemIconUI.Tile).Size(96).As(out ui.BonusItemIconUI),
                        Label(Style.Strong.Gold).As(out ui.BonusScoreText),
                        Label(Style.Strong).As(out ui.BonusItemCountText)
                    )
                    .Gap(Space.M)
                    .As(out ui.BonusArea)
            )
            .Gap(Space.M);
}

/*
 * Runs the arena screen once the server's answer is at hand. ShowPanel pushes the panel and Init
 * fills it: it opens pop-ups, loads the challenge chapters, picks a tab and wires both lists to
 * ProcessStartPVPBattle. Every tab change ends in Select, which marks the tab and calls the
 * handler that fills its area. Rest time narrows all this to the challenge tab, so the other
 * handlers check it themselves. RefreshUI redraws the counts and the refresh timer from the
 * account's PVPData, on data events, on enabling and about once a second.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The arena's home: the player's record, the rivals, the Hollow challengers and the log, and every fight from a card to its result.</summary>
public sealed partial class PVPPanel : Component, IDataUpdateListener
{
    public const string Name = "PVP/PVPPanel";
    public const string HardNPCSceneID = "HardNPC_10";
    public const string NormalNPCSceneID = "NormalNPC_10";

    public static readonly IReadOnlyList<string> PVPCurrencyIDList = ["26", "4", "3", "1", "2"];

    private PVPInfoUI PVPInfoUI;
    private PVPEnemyDataListUI EnemyDataListUI;
    private PVPLogDataListUI LogDataListUI;
    private EpisodeStaticData? EpisodeStaticData;
    /// <summary>
    /// Empty until Init, and also when no challenge episode is found; OnSelectChapter and RefreshUI
    /// both allow for that.
    /// </summary>
    private List<ChapterStaticData> ChapterStaticDataList = [];
    private List<PVPEnemyData> NPCEnemyDatas = [];
    private SceneObject FreeText;
    private TextLabel PayText;
    private SceneObject NPCTips;
    private TextLabel CanFightNPCCountText;
    /// <summary>
    /// Index into ChapterStaticDataList, kept across tab changes so that the challenge tab reopens
    /// on the level last chosen.
    /// </summary>
    private int NowSelectedNPCLV;
    private TextLabel Title;
    private SceneObject RefreshButton,
        NPCDifficulty;
    public readonly List<ToggleButton> ToggleButtonList = [];
    public readonly List<ToggleButton> NPCDifficultToggleList = [];
    public readonly List<SceneObject> RestTimeShowObjList = [];
    public readonly List<SceneObject> RestTimeHideObjList = [];
    private SceneObject EnemyArea;
    private PVPRankPanel PVPRankPanel;

    private float nextRedraw;
    /// <summary>
    /// Set by Init and never cleared, so OnEnable redraws only a panel that has had its data.
    /// </summary>
    private bool hasData;

    private static PVPManager PVPManager => GameControl.Instance.AccountManager.PVPManager;
    private static PVPData PVPData => GameControl.Account.PVPData;
    private static bool IsRestTime => PVPManager.IsRestTime;

    /// <summary>
    /// Stops before the push if the unlocking scene is not passed; the check itself shows the
    /// message.
    /// </summary>
    public static void ShowPanel(SceneObject? inParent, QueryPVPDataResult inResult)
    {
        if (!GamePassStageControlUI.CheckScenePassAndShowMessage(LobbyPVPButton.UnlockSceneID))
            return;
        Panels.Push<PVPPanel>(inParent, Name, panel => panel.Init(inResult));
    }

    public void Init(QueryPVPDataResult inResult)
    {
        hasData = true;
        ShowWeekPopUps(inResult);
        // With no episode of this type, the chapter list falls back to empty and the challenge tab
        // shows no enemies.
        EpisodeStaticData = EpisodeStaticData
            .GetEpisodeListByType(ESceneType.NPCPVP, this.Session.Account.ActivityDBSettingContainer)
            .FirstOrDefault();
        ChapterStaticDataList =
            EpisodeStaticData?.GetAllChapters(this.Session.Account.ActivityDBSettingContainer) ?? [];
        bool isRest = IsRestTime;
        Select(isRest ? 1 : 0);
        // The two lists are opposites: the rest notice shows exactly when the opponents, log and
        // ranking tabs are hidden.
        RestTimeShowObjList.ForEach(item => item.SetActive(isRest));
        RestTimeHideObjList.ForEach(item => item.SetActive(!isRest));
        // Both lists start fights through one method, and the flag alone tells a revenge from the
        // log apart from a plain attack.
        EnemyDataListUI.SetFight(enemy => ProcessStartPVPBattle(enemy, isRevenge: false));
        LogDataListUI.SetRevenge(enemy => ProcessStartPVPBattle(enemy, isRevenge: true));
        PreselectDifficulty();
        RefreshUI();
    }

    public void OnDataUpdateEvent(object? inData) => RefreshUI();

    /// <summary>
    /// The tab's index is read from ToggleButtonList, but rest time is judged by the tab's object
    /// name.
    /// </summary>
    public void OnFuntionToggle(ToggleButton inTab)
    {
        int index = ToggleButtonList.IndexOf(inTab);
        if (IsRestTime && inTab.SceneObject.Name != "NPCPVP")
        {
            ButtomPopupMessage.ShowText("UI_Arena_RestTimeTips2");
            // The press has switched the refused tab on; the challenge's tab, whose list stays, is marked again.
            ToggleButton.SelectOnly(ToggleButtonList, 1);
            return;
        }
        Select(index);
    }

    /// <summary>
    /// Also the callback of the refresh box, so it must read PVPData.EnemyList afresh on each call.
    /// </summary>
    public void OnShowPVPEnemy()
    {
        if (IsRestTime)
            return;
        Title.Text = LocalizationText.GetText("UI_Arena_Opponents");
        ShowArea(isLog: false, isNPC: false);
        ShowEnemies(PVPData.EnemyList);
    }

    public void OnSelectEpisode()
    {
        Title.Text = LocalizationText.GetText("UI_Arena_NPCChallenge");
        ShowArea(isLog: false, isNPC: true);
        OnSelectChapter(NowSelectedNPCLV);
    }

    /// <summary>
    /// An index without a chapter clears the list instead of leaving the former level's enemies on
    /// show.
    /// </summary>
    public void OnSelectChapter(int inLevel)
    {
        NowSelectedNPCLV = inLevel;
        if (ChapterStaticDataList.ElementAtOrDefault(inLevel) is not { } chapter)
        {
            ShowEnemies([]);
            return;
        }
        var scenes = chapter.GetAllScenes(this.Session.Account.ActivityDBSettingContainer);
        // Each scene gives one team, taken from its first wave, so a scene here must have at least
        // one wave. The teams and scenes are then passed on together to make the enemy cards.
        var teams = TeamData.CreateTeamDataByScenes(scenes.Select(scene => scene._WaveContainer.Waves[0]));
        NPCEnemyDatas = PVPEnemyData.CreateNPCEnemyDatas(teams, scenes);
        ShowEnemies(NPCEnemyDatas);
    }

    public void OnNPCDifficultToggle(ToggleButton inToggle)
    {
        ToggleButton.SelectOnly(NPCDifficultToggleList, inToggle);
        OnSelectChapter(NPCDifficultToggleList.IndexOf(inToggle));
    }

    /// <summary>
    /// The title and area change only when the answer arrives; until then the former tab's content
    /// stays in view.
    /// </summary>
    public void OnShowPVPLog()
    {
        if (IsRestTime)
            return;
        PVPManager.RefreshPVPLogDataList(
            (error, _) =>
            {
                // Refused or not, the list opens on the battles that the last answer brought.
                Title.Text = LocalizationText.GetText("UI_Arena_BattleLog");
                ShowArea(isLog: true, isNPC: false);
                LogDataListUI.PVPLogDatas = PVPData.PVPLogList;
            }
        );
    }

    public void OnShowArenaInfoPanel() => PVPArenaInfoPanel.ShowPanel();

    /// <summary>
    /// The ladder takes the place of the whole list area, so the title, refresh button and
    /// difficulties vanish with it. ShowArea undoes this.
    /// </summary>
    public void OnShowPVPRank()
    {
        if (IsRestTime)
            return;
        EnemyArea.SetActive(false);
        PVPRankPanel.SceneObject.SetActive(true);
        PVPRankPanel.ShowNowRankList();
    }

    public void OnOpenTeamPanel()
    {
        var preset = this.Session.Account.Teams.PVPDefendTeam;
        // Marks the preset as the defence team before the editor gets it; the confirmed team comes
        // back through SetDefenceTeam.
        preset.ID = BattleTeamSetting.PVPDefenceTeam;
        PVPDefenceTeamPanel.ShowPanel(this.Session.LobbyUIRoot, preset, null, SetDefenceTeam);
    }

    public void ShowRefreshPVPEnemyCheckBox() => RefreshPVPEnemyCheckBox.ShowMessage(PVPData.Info, OnShowPVPEnemy);

    protected override void OnEnable()
    {
        // It is enabled before its first Init, with no chapters yet.
        if (!hasData)
            return;
        RefreshUI();
        // Selecting the marked tab again reloads its content. FindIndex gives -1 when no tab is
        // on, and then nothing is selected.
        if (!IsRestTime && ToggleButtonList.FindIndex(tab => tab.IsSelect) is var index and >= 0)
            Select(index);
    }

    protected override void OnUpdate()
    {
        if (Time.Real < nextRedraw || !GameControl.IsGameReady)
            return;
        // Real time plus one second, so the countdown moves without redrawing on every frame.
        nextRedraw = Time.Real + 1;
        RefreshUI();
    }

    private void RefreshUI()
    {
        if (!GameControl.IsGameReady)
            return;
        // Without chapters there is nothing to challenge, so the count and its badge are left as
        // they are.
        if (ChapterStaticDataList.Count > 0)
        {
            int count = PVPData.CanFightNPCCount;
            CanFightNPCCountText.Text = $"{count}";
            NPCTips.SetActive(count > 0);
        }
        // Exactly at the free time neither shows, though the refresh box still takes that refresh as a paid one.
        var wait = PVPData.Info.NextCanFreeRefreshEnemyTime - TimeHelper.NowTime;
        // If the free refresh comes at 12:00, at 11:50 the wait is ten minutes and the countdown
        // shows; at 12:05 it is minus five and the free label shows.
        PayText.SetActivity(wait > TimeSpan.Zero);
        PayText.Text = LocalizationText.GetFormat("UI_MsgBox_TimeLeft2", TimeHelper.GetMaxUnitTimeStrimg(wait));
        FreeText.SetActive(wait < TimeSpan.Zero);
        PVPInfoUI.SetData(PVPData.Info);
    }

    /// <summary>
    /// Marks the tab before filling its area. Any index other than 0, 1 or 2 opens the ladder,
    /// which is tab 3.
    /// </summary>
    private void Select(int index)
    {
        ToggleButton.SelectOnly(ToggleButtonList, index);
        switch (index)
        {
            case 0:
                OnShowPVPEnemy();
                break;
            case 1:
                OnSelectEpisode();
                break;
            case 2:
                OnShowPVPLog();
                break;
            default:
                OnShowPVPRank();
                break;
        }
    }

    /// <summary>
    /// Opponents (false, false) get the refresh button, challengers (false, true) the difficulty
    /// row, and the log (true, false) neither. The ladder is hidden in each case.
    /// </summary>
    private void ShowArea(bool isLog, bool isNPC)
    {
        PVPRankPanel.SceneObject.SetActive(false);
        EnemyArea.SetActive(true);
        LogDataListUI.SceneObject.SetActive(isLog);
        EnemyDataListUI.SceneObject.SetActive(!isLog);
        RefreshButton.SetActive(!isLog && !isNPC);
        NPCDifficulty.SetActive(isNPC);
    }

    private void ShowEnemies(List<PVPEnemyData> enemies) => EnemyDataListUI.PVPEnemyInfos = enemies;

    /// <summary>
    /// The harder scene is tested first: passing HardNPC_10 gives 2, passing only NormalNPC_10
    /// gives 1, and neither gives 0. Level 0 returns early because its toggle is built already on.
    /// </summary>
    private void PreselectDifficulty()
    {
        int level =
            AdventureProgress.Scenes.IsPass(HardNPCSceneID) ? 2
            : AdventureProgress.Scenes.IsPass(NormalNPCSceneID) ? 1
            : 0;
        if (level == 0)
            return;
        ToggleButton.SelectOnly(NPCDifficultToggleList, level);
        NowSelectedNPCLV = level;
    }

    private void ShowWeekPopUps(QueryPVPDataResult result)
    {
        // A closed week with a reward opens the settlement; one whose reward is still to be chosen
        // opens the choice instead. With no closed week neither opens.
        if (PVPData.LastWeekInfo is { } week && PVPData.WeekReward is { } reward)
            PVPWeekSettlePanel.ShowPanel(week, reward);
        else if (PVPData.LastWeekInfo is { IsChoosedReward: false } open)
            PVPWeekRewardPanel.ShowPanel(open);
        // Checked apart from the week's pop-ups, so it can open as well as one of them. A last
        // checked level of 0 keeps it shut.
        if (result is { IsShowBattleRecord: true, LastCheckedPVPLV: not 0 })
            PVPUncheckedRecordPanel.ShowPanel(
                result.LastCheckedPVPLV,
                result.UncheckedLoseCount,
                result.UncheckedWinCount
            );
    }

    private static void SetDefenceTeam(TeamSetting inTeam) => PVPManager.SetPVPDefence(inTeam, null);
}

/*
 * Runs a series of battles on the stage and holds its state. StartRepeatBattle loads the panel
 * when no unfinished series is active; Init then makes it the current instance and starts the
 * ProcessSeries routine. Other screens reach it through static members, nearly all of which go
 * through Running, so hiding the panel detaches it from the battle. RepeatBattleData carries
 * counts, setting and drops, and can be handed to the background processor and back.
 */
using Velmora.Client.Features.Events.UrgentMissions;

namespace Velmora.Client.Features.Battle.Series.Repeats;

/// <summary>Lies over the stage while a series runs there, and presses the result screens' buttons for the player.</summary>
public sealed partial class RepeatBattlePanel : Component
{
    public const string Name = "Battle/RepeatBattlePanel";

    private TextLabel RepaetCountText,
        WinLoseCountText,
        CountDownText;
    private SceneObject CountDownObject,
        DropResultPanel;
    private DropItemResultListUI DropResultUIList;
    private Control BackgroundButton;

    public RepeatBattleData RepeatBattleData { get; private set; } = new();
    private RepeatBattleSettingPanel? RepeatBattleSettingPanel;

    /// <summary>
    /// Set by Init and cleared on destruction, so it may point to a hidden panel. Use Running where
    /// the panel has to be active.
    /// </summary>
    public static RepeatBattlePanel? Instance { get; private set; }
    public static bool IsRepeatBattleRunning => Running is not null;
    public static bool IsRepeatBattleNotFinish => Running is { HasBattlesLeft: true };

    public int NowCount => RepeatBattleData.Count;
    public RepeatBattleSetting NowSetting => RepeatBattleData.Setting;
    public DropResult DropResult => RepeatBattleData.DropResult;

    private static RepeatBattlePanel? Running => Instance is { SceneObject.IsActive: true } ? Instance : null;
    /// <summary>
    /// True while another battle should follow the current one. With Setting.Count 3 it holds at
    /// counts 0, 1 and 2 and is false at 3, the fourth and last battle. Stopping makes it false at
    /// once.
    /// </summary>
    private bool HasBattlesLeft => NowCount < NowSetting.Count && !RepeatBattleData.IsStop;

    /// <summary>Every battle on the stage calls it, the replays within a series too.</summary>
    public static void StartRepeatBattle(SceneObject? inParent, StartBattleInfo inStartBattleInfo)
    {
        // The second condition keeps a replay within a series from reaching Init, which would
        // start the count afresh.
        if (inStartBattleInfo.IsRepeatAuto && !IsRepeatBattleNotFinish)
            CacheObjectHelper.LoadSingleCacheComponentByName<RepeatBattlePanel>(
                inParent,
                Name,
                panel => panel.Init(RepeatBattleButton.GetRepeatSetting(panel.Session.AccountData), inStartBattleInfo)
            );
        else
            DLogger.Log(
                $"RepeatBattlePanel StartRepeatBattle 沒有啟動 IsRepeatAuto:{inStartBattleInfo.IsRepeatAuto} IsRepeatBattleNotFinish:{IsRepeatBattleNotFinish}"
            );
    }

    public static void ClosesRepeatBattle() => Instance.SetActivity(false);

    public static void OnSceneReward(bool isWin, SceneRewardData? inSceneReward)
    {
        Running?.RepeatBattleData.AddBattleResult(isWin, inIsOverTurn: false, inSceneReward?.Drop);
        // The background would count an ended battle a second time, or not at all.
        Running?.BackgroundButton.Interactable = false;
    }

    public static void OnGoToUrgentQuestScene() => UrgentMissionPanel.ShowPanel();

    public void OnOpenUrgentMissions() => OnGoToUrgentQuestScene();

    public void Init(RepeatBattleSetting inRepeatBattleSetting, StartBattleInfo inStartBattleInfo)
    {
        // Assigned first, since the routine started below relies on the result screens finding
        // this panel through Running.
        Instance = this;
        // Ends the background run before the stage takes over, so that the series is not fought in
        // both places.
        this.Session.BackgroundBattleProcessor.CloseBackgroundBattle();
        // A series coming back from the background brings its own counts and setting, which win
        // over the setting passed in.
        RepeatBattleData =
            inStartBattleInfo.BackgroundRepeatBattleData
            ?? new() { Setting = inRepeatBattleSetting, StartBattleInfo = inStartBattleInfo };
        // Cleared once taken, so a later battle begun with the same info does not resume the old
        // series.
        inStartBattleInfo.BackgroundRepeatBattleData = null;
        // The panel is cached and may still have an earlier routine waiting; two of them would
        // raise the same count.
        StopAllRoutines();
        StartRoutine(ProcessSeries());
    }

    public void DisplayInfo()
    {
        RepaetCountText.Text = RepeatBattleData.GetProgressText();
        // No tally is shown before the first battle has been counted.
        WinLoseCountText.Text = NowCount == 0 ? "" : RepeatBattleData.WinLoseText;
        DropResultUIList.SetDropResult(DropResult);
        // OnSceneReward disables the button when a battle ends; this opens it again for the next
        // one.
        BackgroundButton.Interactable = true;
    }

    public void OnCloseRepeatBattle()
    {
        ButtomPopupMessage.ShowText("UI_RepeatBattle_Close");
        SceneObject.SetActive(false);
    }

    /// <summary>The battle under way is still fought to its end.</summary>
    public void DirectStopRepeatBattle() => RepeatBattleData.DirectStopRepeatBattle();

    /// <summary>
    /// Keeps a reference to the opened panel, so that OnCloseAllSubPanel can hide it before the
    /// next battle.
    /// </summary>
    public void OnOpenSettingPanel() =>
        RepeatBattleSettingPanel.Edit(RepeatBattleData, null, panel => RepeatBattleSettingPanel = panel);

    public void OnToggleDropPanel() => DropResultPanel.SetActive(!DropResultPanel.IsActive);

    /// <summary>
    /// Battle time stands still while the question is open and resumes on any answer. The state is
    /// checked again afterwards, because the panel may have been closed or the battle decided in
    /// the meantime.
    /// </summary>
    public void OnBackgroundBattle()
    {
        BattleStageControl.BattleTimePause();
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_RepeatBattle_Tips6"),
            answer =>
            {
                BattleStageControl.BattleTimeContinue();
                if (answer == MessageBox.EResult.Cancel || !IsActiveAndEnabled || !BackgroundButton.Interactable)
                    return;
                // The data travels with the battle's start info, which is where Init looks for it
                // when the series returns to the stage.
                RepeatBattleData.StartBattleInfo?.BackgroundRepeatBattleData = RepeatBattleData;
                this.Session.BackgroundBattleProcessor.StartBackgroundBattle(RepeatBattleData);
            }
        );
    }

    /// <summary>
    /// Called when a series starts and before a victory is replayed, so no open window covers the
    /// new battle.
    /// </summary>
    public void OnCloseAllSubPanel()
    {
        DropResultPanel.SetActive(false);
        CountDownObject.SetActive(false);
        RepeatBattleSettingPanel.SetActivity(false);
        UrgentMissionPanel.HidePanel();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed)
            SavePowerSettingButton.OnRepeatBattle();
    }

    protected override void OnDisable()
    {
        if (!Scene.IsUnloading)
            SavePowerSettingButton.OnRepeatBattle();
    }

    protected override void OnDestroy()
    {
        // An older panel destroyed after a newer one has taken over must not clear the newer one's
        // reference.
        if (Instance == this)
            Instance = null;
    }
}

/*
 * Runs a repeat series in one routine on GameControl, fight after fight, until the series is over.
 * A Start method sets the series and its first battle and calls Run, which starts ProcessSeries
 * with the way of fighting to use. Each round fights, reports the result, waits, checks that the
 * scene may be entered and creates the next battle. RepeatBattleData and BattleData outlive the
 * routine, so a finished series can still be shown until CloseBackgroundBattle clears them.
 */
namespace Velmora.Client.Features.Battle.Series;

/// <summary>Fights a series of battles without the stage: repeats at a watchable pace, and quick battles at full speed.</summary>
public sealed partial class BackgroundBattleProcessor
{
    public const int MaxQuickRound = QuickBattleData.MaxRound;
    private const float ShortestStay = 5;

    private Routine? routine;

    /// <summary>It stays held after it has ended, until it is closed.</summary>
    public RepeatBattleData? RepeatBattleData { get; private set; }
    public BattleData? BattleData { get; private set; }
    public float CanBackBattleTime { get; private set; }

    public bool IsInBackground => BattleData is not null;
    public bool IsBackgroundBattleRunnging => IsInBackground && routine is { IsDone: false };
    /// <summary>
    /// A battle taken off the stage at 100 seconds may return from 105 on, provided no report is
    /// unanswered.
    /// </summary>
    public bool CanBackToBattle => IsInBackground && Time.Unscaled >= CanBackBattleTime && !IsWaitServerReward;

    /// <summary>The energy that the running battle is going to take.</summary>
    public int NowSceneEnergyCost => IsBackgroundBattleRunnging ? BattleData!.Scene.Energy : 0;

    public void StartQuickBackgroundBattle(RepeatBattleData inSeries)
    {
        if (RefuseIfOver(inSeries))
            return;
        // Set before Run, since the reports read it to decide whether a defeat is sent.
        inSeries.IsQuickBattle = true;
        inSeries.Reset();
        (RepeatBattleData, BattleData) = (inSeries, CreateNewBattleData(inSeries.StartBattleInfo!));
        Run(App.Platform == EAppPlatform.Browser ? ProcessQuickMainLoop : ProcessBattleInThread);
    }

    /// <summary>Takes the battle off the stage and goes on with it where it stands.</summary>
    public void StartBackgroundBattle(RepeatBattleData inSeries)
    {
        if (RefuseIfOver(inSeries) || BattleStageControl.Instance is not { } stage)
            return;
        inSeries.IsQuickBattle = false;
        (RepeatBattleData, BattleData, CanBackBattleTime) = (inSeries, stage.BattleData, Time.Unscaled + ShortestStay);
        stage.ExitBattle();
        Run(ProcessBattleMainLoop);
    }

    /// <summary>
    /// Ends the routine but keeps the series and battle, so IsInBackground stays true while
    /// IsBackgroundBattleRunnging turns false.
    /// </summary>
    public void StopBackgroundBattle()
    {
        routine?.Stop();
        routine = null;
        GameInitProcessor.InitLog();
    }

    public void StopRepeat()
    {
        StopBackgroundBattle();
        RepeatBattleData?.IsStop = true;
        GameAccountControl.OnDataUpdateToAllUI(this);
    }

    /// <summary>Lets go of the series without ending it, so that the stage can take it back.</summary>
    public void CloseBackgroundBattle()
    {
        StopBackgroundBattle();
        (RepeatBattleData, BattleData) = (null, null);
        // Otherwise a report still open from this series would keep IsWaitServerReward true for
        // the next one.
        unanswered.Clear();
        DLogger.Log("CloseBackgroundBattle()");
        GameAccountControl.OnDataUpdateToAllUI(this);
    }

    public void CloseBackgroundStopRepeat()
    {
        // StopRepeat comes first, because it marks the series through RepeatBattleData, which the
        // close sets to null.
        StopRepeat();
        CloseBackgroundBattle();
    }

    private static bool RefuseIfOver(RepeatBattleData series)
    {
        if (series.IsOver)
            ButtomPopupMessage.ShowText("UI_BackgroundBattle_RepeatIsOver");
        return series.IsOver;
    }

    private static BattleData CreateNewBattleData(StartBattleInfo info) =>
        BattleData.StartLocal(GameControl.Account, info);

    private void Run(Func<BattleData, IEnumerator> fight)
    {
        // Ends a former routine first, so that two do not fight at once. It also calls InitLog, so
        // StopDLog has to follow it.
        StopBackgroundBattle();
        GameInitProcessor.StopDLog();
        routine = GameControl.Instance.StartRoutine(ProcessSeries(RepeatBattleData!, fight));
        GameAccountControl.OnDataUpdateToAllUI(this);
    }

    /// <summary>A step that stops the series ends this routine with it.</summary>
    private IEnumerator ProcessSeries(RepeatBattleData series, Func<BattleData, IEnumerator> fight)
    {
        while (!series.IsOver)
        {
            // In the first round this is the battle set by the Start method, possibly half fought;
            // afterwards it is the one made at the end of the loop.
            var battle = BattleData!;
            yield return fight(battle);
            // Skipping the report also leaves the series' Count as it was, since
            // ProcessBattleReward raises it.
            if (!battle.HasReward)
                yield return ProcessBattleReward(series, battle);
            GameAccountControl.OnDataUpdateToAllUI(series);
            yield return Wait.RealSeconds(series.BattleOverCountdown / 3);
            // The battle just fought may have been the last; this check keeps a finished series
            // from entering the scene again.
            if (series.IsOver)
                break;

            yield return ProcessCheckEnterScene(series);
            series.StartBattleInfo!.RestartBattle(GameControl.Account);
            BattleData = CreateNewBattleData(series.StartBattleInfo);
        }
        StopRepeat();
    }

    private IEnumerator ProcessCheckEnterScene(RepeatBattleData series) =>
        RepeatBattlePanel.ProcessSceneCheckWithBuyEnergy(
            series,
            inBackgroundEnergy: 0,
            isShowBuyMessage: false,
            canEnter =>
            {
                if (!canEnter)
                    StopRepeat();
            }
        );
}

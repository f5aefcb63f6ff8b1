/*
 * Plays the series on the stage as one long routine. For each battle it waits for a result screen,
 * counts down, and presses that screen's own restart button if battles remain. The result screens
 * report themselves through the static methods, which fill the fields the routine polls. It ends
 * once the data says the series is over or stopped.
 */
namespace Velmora.Client.Features.Battle.Series.Repeats;

public sealed partial class RepeatBattlePanel
{
    public const int Countdown = (int)RepeatBattleData.RepeatCountdown;

    private BattleEndStarPanel? BattleEndStarPanel;
    private BattleFinishResultPanel? BattleFinishResultPanel;
    private BattleFailPanel? BattleFailPanel;

    /// <summary>
    /// Running is null when no series panel is active, and the assignment is then skipped, so
    /// battles outside a series can report here too.
    /// </summary>
    public static void OnBattleEndStartPanel(BattleEndStarPanel inPanel) => Running?.BattleEndStarPanel = inPanel;

    public static void OnBattleFinishResultPanel(BattleFinishResultPanel inPanel) =>
        Running?.BattleFinishResultPanel = inPanel;

    public static void OnBattleFailPanel(BattleFailPanel inPanel) => Running?.BattleFailPanel = inPanel;

    private static bool IsOpen(Component? panel) => panel is { IsActiveAndEnabled: true };

    private IEnumerator ProcessSeries()
    {
        SavePowerSettingButton.OnRepeatBattle();
        OnCloseAllSubPanel();
        BattlePlayerSetting.SetIsAutoFight(RepeatBattleData.StartBattleInfo!, true);
        // DisplayInfo runs before each test of the condition, so the final state is drawn as well
        // and the counters are current before the next battle.
        for (DisplayInfo(); !RepeatBattleData.IsOver && !RepeatBattleData.IsStop; DisplayInfo())
        {
            (BattleEndStarPanel, BattleFinishResultPanel, BattleFailPanel) = (null, null, null);
            // The fields were cleared just above, so a screen left from the previous battle cannot
            // end this wait. If both are open, defeat takes precedence.
            yield return Wait.Until(() => IsOpen(BattleFailPanel) || IsOpen(BattleEndStarPanel));
            yield return IsOpen(BattleFailPanel)
                ? ProcessDefeat(BattleFailPanel!)
                : ProcessVictory(BattleEndStarPanel!);
            // Raised only after the result screen has been dealt with, so HasBattlesLeft still
            // judges by the battles before this one during the countdown.
            RepeatBattleData.Count++;
        }

        // Marks the data as stopped even when the series ran to its end, so HasBattlesLeft stays
        // false and StartRepeatBattle may begin a new series on a panel that is still visible.
        RepeatBattleData.IsStop = true;
        RepaetCountText.Text = LocalizationText.GetText("UI_RepeatBattle_Close");
        ButtomPopupMessage.ShowText("UI_RepeatBattle_Close");
    }

    /// <summary>The last battle's defeat screen is left to the player, where it stands.</summary>
    private IEnumerator ProcessDefeat(BattleFailPanel defeat)
    {
        if (!HasBattlesLeft)
            yield break;
        yield return ProcessCountDown(defeat);
        if (IsToGoOn(defeat))
            defeat.OnRestartBattle();
    }

    private IEnumerator ProcessVictory(BattleEndStarPanel stars)
    {
        // Confirming the stars leads on to the finish screen, which is picked up when it reports
        // itself.
        yield return Wait.Until(() => stars.CanLeave);
        stars.OnConfirm();
        yield return Wait.Until(() => BattleFinishResultPanel is not null);
        var victory = BattleFinishResultPanel!;
        yield return ProcessCountDown(victory);
        if (!IsToGoOn(victory))
            yield break;

        var canEnter = false;
        yield return ProcessSceneCheckWithBuyEnergy(
            RepeatBattleData,
            0,
            isShowBuyMessage: true,
            answer => canEnter = answer
        );
        // Asked again because the purchase may have taken a while, in which the player could stop
        // the series or press a button.
        if (!IsToGoOn(victory))
            yield break;
        // Stopping before the press makes the loop end after this pass instead of waiting for a
        // battle that cannot start.
        if (!canEnter)
            DirectStopRepeatBattle();
        OnCloseAllSubPanel();
        // Pressed even when entry is not possible, since its refusal tells the player why.
        victory.OnRestartBattle();
    }

    /// <summary>False once the player has stopped the series, or has pressed one of the screen's buttons first.</summary>
    private bool IsToGoOn(BattleResultPanel result) => HasBattlesLeft && IsOpen(result);

    /// <summary>
    /// Shows every number from Countdown down to 0, one second each, so a value of 3 would take
    /// about four seconds. Unscaled time keeps the pace independent of battle speed. A stop or a
    /// press by the player ends the wait early, and the number is hidden either way.
    /// </summary>
    private IEnumerator ProcessCountDown(BattleResultPanel result)
    {
        SceneObject.MoveToLast();
        for (var left = Countdown; left >= 0 && IsToGoOn(result); left--)
        {
            CountDownObject.SetActive(true);
            CountDownText.SetTextValue(left);
            var due = Time.Unscaled + 1;
            yield return Wait.While(() => Time.Unscaled < due && IsToGoOn(result));
        }
        CountDownObject.SetActive(false);
    }
}

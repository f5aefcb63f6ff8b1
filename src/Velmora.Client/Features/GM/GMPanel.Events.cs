/*
 * Runs test commands that move the Haven's timers, the sign-in days, the battle pass and the VIP
 * level. Each sends one request to its manager and reports through Outcome. Where a command
 * concerns one week calendar or one pass, InputText1 names it, and ValueInputInt gives the amount
 * or the value to set.
 */
namespace Velmora.Client.Features.GM;

/// <summary>The Haven's timers, the sign-in calendars, meals, the battle pass and the VIP level.</summary>
public sealed partial class GMPanel
{
    public void OnFullReactor() => Managers.HavenReactorManager.GMFullReactor((error, _) => Outcome(error));

    public void OnBoostChargeCDTime() =>
        Managers.HavenStarForceLabManager.GMBoostChargeCDime((error, _) => Outcome(error));

    public void OnBoostFarmCDTime() =>
        Managers.HavenStarForceLabManager.GMBoostFarmCDTime((error, _) => Outcome(error));

    public void OnBoostDispatchQuest() =>
        Managers.HavenHighCommandManager.GMBoostDispatchQuest((error, _) => Outcome(error));

    /// <summary>
    /// The day comes from the number field; it is not fixed at the first.
    /// </summary>
    public void OnResetMonthSignInDay() =>
        Managers.MonthSignInManager.GMSetDay(ValueInputInt, (error, _) => Outcome(error));

    public void OnSetWeekSignInLastSignInTime() =>
        Managers.WeekSignInManager.GMSetLastSignInTime(InputText1, ValueInputInt, (error, _) => Outcome(error));

    public void OnSetWeekSignInSignInDay() =>
        Managers.WeekSignInManager.GMSetSignInDay(InputText1, ValueInputInt, (error, _) => Outcome(error));

    /// <summary>
    /// Needs only the calendar's id, since the step is one day; the number field is not read.
    /// </summary>
    public void OnSetWeekSignInToNextDay() =>
        Managers.WeekSignInManager.GMToNextDay(InputText1, (error, _) => Outcome(error));

    public void OnResetLastSentTimingMailTime() =>
        Managers.TimingMailManager.GMResetLastSentMealTime((error, _) => Outcome(error));

    public void OnAddBattlePassPoint() =>
        Managers.BattlePassManager.GMAddPoint(InputText1, ValueInputInt, (error, _) => Outcome(error));

    public void OnAddBattlePassRank() =>
        Managers.BattlePassManager.GMAddRank(InputText1, ValueInputInt, (error, _) => Outcome(error));

    /// <summary>A pass started afresh shows its tips again.</summary>
    public void OnResetBattlePass() =>
        Managers.BattlePassManager.GMResetBattlePass(
            InputText1,
            (error, _) =>
            {
                // The saved tip marks are cleared only after the server has reset the pass; after
                // an error both stay as they are.
                if (error is null)
                {
                    Preferences.SetString(BattlePassPanel.ShowTipKey, "");
                    Preferences.SetString(BattlePassUpgradePanel.ShowTipKey, "");
                }
                // Runs in both cases, so an error is reported too.
                Outcome(error);
            }
        );

    public void OnSetVIPLv() => Managers.VIPManager.GMSetVIPLv(ValueInputInt, (error, _) => Outcome(error));

    public void OnSetVIPScore() => Managers.VIPManager.GMSetVIPScore(ValueInputInt, (error, _) => Outcome(error));
}

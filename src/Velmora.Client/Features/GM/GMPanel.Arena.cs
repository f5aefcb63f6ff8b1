/*
 * Runs the test commands of the arena and of the ranked seasons. The arena's commands go to
 * PVPManager as soon as they are called and report through Outcome. The ranked ones first pass
 * Announce, which asks for confirmation, and report through SeasonTold.
 */
namespace Velmora.Client.Features.GM;

/// <summary>The arena's week, levels and timers, and the ranked seasons of the real-time arena.</summary>
public sealed partial class GMPanel
{
    /// <summary>
    /// Looked up through Managers at each use and not kept.
    /// </summary>
    private static PVPManager Arena => Managers.PVPManager;
    private static RTARankBattleManager Ranked => Managers.RTARankBattleManager;

    public void BoostPVPWeek() => Arena.GMBoostPVPWeek((error, _) => Outcome(error));

    public void SetPVPLV() => Arena.GMSetPVPLV(ValueInputInt, (error, _) => Outcome(error));

    public void GMSetPVPIdleWeek() => Arena.GMSetPVPIdleWeek(ValueInputInt, (error, _) => Outcome(error));

    public void ResetPVPLV() => Arena.ResetPVPLV((error, _) => Outcome(error));

    public void OnSetDefenseTeamForAll() => Arena.GMSetDefenseTeamForAll((error, _) => Outcome(error));

    public void OnRefreshNPCPVPTime() => Arena.RefreshNPCPVPTime((error, _) => Outcome(error));

    /// <summary>The season's commands are announced first, and sent with the fields as they stand at the confirmation.</summary>
    public void OnResetSeasonRewarded() =>
        Announce(
            "準備執行Reset 賽季資料 要清除的賽季為:" + InputText1 + ") ",
            () => Ranked.GMResetSeasonRewarded(InputText1, SeasonTold)
        );

    public void OnSetSeasonScore() =>
        Announce(
            $"準備執行設定賽季分數 要設定的賽季為:[{InputText1}] 分數為:[{ValueInputInt}]) ",
            () => Ranked.GMSetSeasonScore(InputText1, ValueInputInt, SeasonTold)
        );

    public void OnSetLoseCountToBOT() =>
        Announce(
            "準備執行設定RTA季賽連敗數(為了啟動bot) 要設定的賽季為:[" + InputText1 + "] ",
            () => Ranked.GMSetLoseCountToBOT(InputText1, SeasonTold)
        );

    /// <summary>
    /// Any result but OK drops the command, and nothing is sent.
    /// </summary>
    private static void Announce(string message, Action send) =>
        MessageBox.ShowMessage(
            message,
            result =>
            {
                if (result == MessageBox.EResult.OK)
                    send();
            }
        );

    /// <summary>
    /// The reply brings an id and no WWWError, so it is shown as it came, and the tester reads the
    /// outcome from the brackets.
    /// </summary>
    private static void SeasonTold(string errorID) => MessageBox.ShowMessage("執行完成 [" + errorID + "]");
}

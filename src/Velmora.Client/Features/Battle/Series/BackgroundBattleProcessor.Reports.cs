namespace Velmora.Client.Features.Battle.Series;

public sealed partial class BackgroundBattleProcessor
{
    private readonly HashSet<BattleData> unanswered = [];

    public bool IsWaitServerReward => unanswered.Count > 0;

    /// <summary>A victory is waited for, since it changes what the next battle may spend; a quick defeat is only sent.</summary>
    private IEnumerator ProcessBattleReward(RepeatBattleData series, BattleData battle)
    {
        series.Count++;
        var scenes = GameControl.Instance.AccountManager.SceneManager;
        var report = SceneFinishInfo.Of(battle, battle.GetBattleResultData(BattleData.Camp1), series.IsQuickBattle);
        if (report.BattleEndData.IsWin)
        {
            DLogger.Log("戰鬥結束 勝利準備跑回饋");
            scenes.FinishScene(report, ExpectAnswer(series, battle));
            yield return Wait.While(() => unanswered.Contains(battle));
            yield break;
        }

        DLogger.Log("戰鬥結束 輸一場");
        series.AddBattleResult(inIsWin: false, battle.NowTurn > MaxQuickRound, null);
        // Of the losses only a quick battle's is reported. Its number is spent as it is sent, and the server takes the
        // reports of one player in the order in which they come, so the next battle need not wait for the answer.
        if (series.IsQuickBattle)
            scenes.BattleFail(report, ExpectAnswer(series, battle));
    }

    private Reply<SceneRewardData> ExpectAnswer(RepeatBattleData series, BattleData battle)
    {
        unanswered.Add(battle);
        return (error, reward) => ProcessFinishSceneReward(series, battle, error, reward);
    }

    /// <summary>By now the series may have been closed, or another one started.</summary>
    private void ProcessFinishSceneReward(
        RepeatBattleData series,
        BattleData battle,
        WWWError? error,
        SceneRewardData? reward
    )
    {
        unanswered.Remove(battle);
        var end = battle.GetBattleResultData(BattleData.Camp1);
        end.SceneRewardData = reward;
        if (error is not null)
            DLogger.Log(end.IsWin ? $"戰鬥勝利結束 跑回饋出現錯誤:{error}" : $"戰鬥失敗結束 出現錯誤:{error}");
        else if (end.IsWin)
            series.AddBattleResult(inIsWin: true, battle.NowTurn > MaxQuickRound, reward?.Drop);

        if (series != RepeatBattleData)
            return;
        // A refused report stops the series; the trace above is all that it leaves.
        if (error is not null)
            StopRepeat();
        else
            GameAccountControl.OnDataUpdateToAllUI(series);
    }
}

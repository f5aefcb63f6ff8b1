namespace Velmora.Client.Features.Battle.Playback;

public sealed partial class BattleRoundPlayProcessor
{
    private const float SecondsToWaitForStep = 10;

    private bool IsPlayersTurn => BattleData.IsNeedCampInputActionForClient(BattleStageControl.PlayerCamp);

    public void StartServerBattleMainLoop(Action inGameOverCallback) =>
        Run(ProcessServerBattleMainLoop(inGameOverCallback));

    /// <summary>Delivers the player's action, the AI's once the count-down has run out, or the step that overtook them.</summary>
    public IEnumerator ProcessNetBattleGetRoleAction(
        Action<BattleAction> inOnAction,
        Action<BattleProcessResult> inOnStep
    )
    {
        if (!IsPlayersTurn || NowRole is not { } role)
            yield break;

        BattleAction? action = null;
        BattleProcessResult? step = null;
        BattleStageControl.SkillContainerUIControl.InitRoleRound(
            role,
            inIsReadySoulSkill: false,
            chosen => action = chosen
        );
        yield return null;

        // By the wall clock, so that a pause does not keep an opponent waiting.
        var info = BattleData.StartBattleInfo;
        var deadline = Time.Clock.GetUtcNow().AddSeconds(info.BattleCountDown);
        while (action is null && step is null && !BattleData.IsGameOver)
        {
            yield return null;
            step = BattleData.IsGameOver ? null : PollServer();
            if (action is null && (IsNowRoleUseAI || (info.IsNeedCountDown && Time.Clock.GetUtcNow() > deadline)))
                AskAI(role, chosen => action = chosen);
        }

        BattleStageControl.SkillContainerUIControl.EndRoleRound();
        if (step is not null)
            inOnStep(step);
        else if (action is not null && !BattleData.IsGameOver)
        {
            DLogger.Log($"BattleRoundPlayProcessor ProcessGetRoleAction Action:{action}");
            inOnAction(action);
        }
    }

    private BattleProcessResult? PollServer(BattleAction? action = null) => ServerContextProcessFunc?.Invoke(action);

    private IEnumerator ProcessServerBattleMainLoop(Action onGameOver)
    {
        yield return Wait.Until(() => ServerContextProcessFunc is not null);
        while (!BattleData.IsGameOver)
            yield return PlayServerStep();
        onGameOver();
    }

    private IEnumerator PlayServerStep()
    {
        BattleProcessResult? step = null;
        if (IsPlayersTurn)
        {
            DLogger.Log($"網路戰鬥 我方回合 執行技能按鈕初始化 NowRole:{NowRole}");
            yield return ProcessNetBattleGetRoleAction(action => step = PollServer(action), early => step = early);
        }
        else
        {
            ShowOpponentsTurn();
            step = PollServer();
        }

        // A live opponent has the whole of its input time, after which the room acts for it.
        var patience =
            !IsPlayersTurn && BattleData.StartBattleInfo is { IsRTA: true, BattleCountDown: > 0 } live
                ? live.BattleCountDown + SecondsToWaitForStep
                : SecondsToWaitForStep;
        var deadline = Time.Unscaled + patience;
        while (step is null && Time.Unscaled < deadline && !BattleData.IsGameOver)
        {
            yield return null;
            step = PollServer();
        }
        BattleStageControl.SkillContainerUIControl.EndRoleRound();

        // A step would undo a surrender or a draw, of which the server has yet to hear.
        if (BattleData.IsGameOver)
            yield break;
        if (step is null)
        {
            var waited =
                $"等待回應時間超過10秒 一直沒有回應 所以準備重新取得玩家操作 IsNeedCampInputAction:{IsPlayersTurn}";
            // A live opponent who is slow is no fault: the room acts for it in its own time, and the stage waits on.
            if (!IsPlayersTurn && BattleData.StartBattleInfo.IsRTA)
                DLogger.Log(waited);
            else
                DLogger.Error(waited);
            yield break;
        }

        BattleData.ApplyProcessResult(step);
        DLogger.Log(
            $"BattleRoundPlayProcessor ProcessServerBattleMainLoop Step:{step.Step} Result:{step.ActionResult}  IsEmpty:{step.ActionResult?.IsEmptyAction} NowRole:{NowRole} "
        );
        yield return PlayStep(step);
    }

    private void ShowOpponentsTurn()
    {
        if (NowRole is not { } role || BattleStageControl.IsPlayerCamp(role.Camp))
            return;
        DLogger.Log("網路戰鬥 對方回合 執行技能按鈕初始化  ---隱藏按鈕因為是對方回合");
        BattleStageControl.SkillContainerUIControl.InitRoleRound(role, inIsReadySoulSkill: false, _ => { });
    }
}

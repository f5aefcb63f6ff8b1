namespace Velmora.Client.Features.Battle.Playback;

/// <summary>Drives a battle on the stage: asks for one step, shows it to its end, and only then asks for the next.</summary>
public sealed partial class BattleRoundPlayProcessor(BattleStageControl inStage)
{
    public readonly BattleStageControl BattleStageControl = inStage;

    /// <summary>Set when a server computes the battle: it takes the player's action, and gives the next step once there is one.</summary>
    public Func<BattleAction?, BattleProcessResult?>? ServerContextProcessFunc;

    private Routine? mainLoop;

    /// <summary>Raised when a step has been shown to its end.</summary>
    public event Action<BattleProcessResult>? StepPlayed;

    public BattleData BattleData => BattleStageControl.BattleData;
    public BattleRoleContainerUIControl RoleContainerUIControl => BattleStageControl.RoleContainerUIControl;

    public bool IsNowRoleUseAI =>
        NowRole is { } role
        && (
            !role.AbilityData.CanControlRoleAction
            || BattleStageControl.IsAutoFight
            || !BattleStageControl.IsPlayerCamp(role.Camp)
        );

    private BattleRoleData? NowRole => BattleData.RoleContainer.NowRoundRole;

    public void StartBattleMainLoop(Action inGameOverCallback)
    {
        if (ServerContextProcessFunc is null)
            Run(ProcessBattleMainLoop(inGameOverCallback));
        else
            StartServerBattleMainLoop(inGameOverCallback);
    }

    public void ExitBattle()
    {
        mainLoop?.Stop();
        mainLoop = null;
    }

    /// <summary>Waits without limit for the player's choice, or for the AI's as soon as it is to play.</summary>
    public IEnumerator ProcessGetRoleAction(Action<BattleAction?> inCallback)
    {
        if (NowRole is not { AbilityData.WillPassRound: false } role)
        {
            DLogger.Log(
                NowRole is null
                    ? "BattleRoundPlayProcessor ProcessGetRoleAction theNowRoleData == null"
                    : "BattleRoundPlayProcessor ProcessGetRoleAction WillPassRound"
            );
            inCallback(null);
            yield break;
        }

        BattleAction? action = null;
        BattleStageControl.SkillContainerUIControl.InitRoleRound(
            role,
            inIsReadySoulSkill: false,
            chosen => action = chosen
        );
        yield return null;
        while (action is null && !BattleData.IsGameOver)
        {
            yield return null;
            if (action is null && IsNowRoleUseAI)
                AskAI(role, chosen => action = chosen);
        }

        BattleStageControl.SkillContainerUIControl.EndRoleRound();
        DLogger.Log($"BattleRoundPlayProcessor ProcessGetRoleAction Action:{action}");
        inCallback(action);
    }

    // On the session's root, since the stage is hidden during dialogues.
    private void Run(IEnumerator loop)
    {
        ExitBattle();
        mainLoop = GameControl.Instance.StartRoutine(loop);
    }

    private IEnumerator ProcessBattleMainLoop(Action onGameOver)
    {
        while (!BattleData.IsGameOver)
        {
            BattleAction? action = null;
            if (BattleData.IsNextRoleActionStep)
                yield return ProcessGetRoleAction(chosen => action = chosen);

            // The steps are played after they are made, and the battle may have come back from the background.
            BattleData.KeepsStepRecords = true;
            var step = BattleData.NextBattleProcess(_ => action);
            if (step?.ActionResult is { } result)
                DLogger.Log($"處理BattleResult Step:{step.Step} Result:{result}");
            yield return step is null ? null : PlayStep(step);
        }

        DLogger.Log("ProcessBattleMainLoop  IsGameOver Callback");
        onGameOver();
    }

    private void AskAI(BattleRoleData role, Action<BattleAction> deliver) =>
        BattleData.AIProcessor.StartAIAction(
            new()
            {
                IsEnableSkill = !BattleStageControl.BattleRolesAISkillUIControl.IsRoleSkillDisable(role),
                TargetID = RoleContainerUIControl.EnemyAITargetSelectControl.GetNowSelectRoleID(role),
            },
            deliver
        );
}

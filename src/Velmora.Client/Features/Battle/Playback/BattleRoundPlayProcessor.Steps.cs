/*
 * Shows steps that the battle data has already taken. PlayStep is where both the local and the
 * server loop come in: it plays the action result if there is one, then what belongs to the kind
 * of step, then the wave's end or the next wave, and raises StepPlayed last. As the data is ahead
 * of the stage, NowRoleID and IsMarkersRound describe the battle after the step, not before it.
 */
namespace Velmora.Client.Features.Battle.Playback;

public sealed partial class BattleRoundPlayProcessor
{
    private string NowRoleID => BattleData.RoleContainer.NowRoundRoleID ?? "";

    public IEnumerator PrcoessBattleActionResult(BattleActionResult inResult)
    {
        BattleStageControl.BattleHUD.RTAPunishUIControl.OnStartAction();
        RoleContainerUIControl.SetHighLightToAllRoles(true);
        // Merging has to precede the loop, which plays whatever SkillEventList holds by then.
        inResult.ProcessMergeDamageEvents();
        foreach (var skillEvent in inResult.SkillEventList)
            yield return PlaySkillEvent(skillEvent, inResult.NewSupportRole);

        // The newcomer's view is made only after the skill events. That is why PlaySkillEvent is
        // told of it: changes aimed at it are passed over there without an error.
        if (inResult.NewSupportRole is { } support)
        {
            DLogger.Log($"換 NewSupportRole : {support}  HP:{support.NowHP} ");
            yield return RoleContainerUIControl.InitBattleRoles([support]);
            BattleStageControl.RefreshPlayerAISkillControl();
        }
        yield return RoleContainerUIControl.RefreshAllRoles();
    }

    /// <summary>
    /// An empty action still goes through the normal playback, so any skill events in its result
    /// are shown too. The message is added first, and is left out if the role has no view.
    /// </summary>
    public IEnumerator PrcoessEmptyResult(BattleActionResult inResult)
    {
        if (RoleContainerUIControl.GetBattleRoleControl(NowRoleID) is { } view)
            EventTipListUIControl.SetMessageDatas(view, [LocalizationText.GetText("UI_Battle_CannotAct")]);
        yield return PrcoessBattleActionResult(inResult);
        yield return RoleContainerUIControl.ClearRoleControlShowUp(NowRoleID);
        yield return RoleContainerUIControl.RefreshAllRoles();
    }

    public IEnumerator ProcessAfterStartRound()
    {
        BattleStageControl.BattleTimeBarUIControl.SortRolesByTime();
        if (!IsMarkersRound)
            yield return RoleContainerUIControl.SetRoleControlShowUp(NowRoleID);
    }

    public void ProcessAfterNowRoleBeforeRound()
    {
        var stage = BattleStageControl;
        // The role that counts the rounds has no view, so the panel goes on showing the role before it.
        if (!IsMarkersRound)
            RoleContainerUIControl.SyncRoleControlInfo(NowRoleID);
        stage.BattleHUD.PVPPunishUIControl.OnRoundChange();
        stage.BattleHUD.RTAPunishUIControl.OnRoundChange();
        stage.BattleTimeBarUIControl.SortRolesByTime();
        stage.OnBattleRoundChangeEvent.Invoke(stage);
        stage.SoulBarUI.OnRoleRoundStart();
        DataUpdateListenerHelper.FireUIDataUpdate(stage.SceneObject, stage);
    }

    /// <summary>The role that counts a scene's rounds takes turns like any other, but has no view.</summary>
    private bool IsMarkersRound => BattleData.RoleContainer.IsTurnRole(NowRole);

    /// <summary>Shows a step that the battle has already taken, whoever computed it.</summary>
    private IEnumerator PlayStep(BattleProcessResult step)
    {
        // The empty case has to be tested first, because the second pattern matches any result
        // that is not null.
        if (step.ActionResult is { IsEmptyAction: true } passed)
            yield return PrcoessEmptyResult(passed);
        else if (step.ActionResult is { } result)
        {
            yield return PrcoessBattleActionResult(result);
            yield return RoleContainerUIControl.WaitAllRoleEffectFinish();
        }

        if (step.Step == EBattleProcessStep.StartRound)
            yield return ProcessAfterStartRound();
        if (step.Step == EBattleProcessStep.NowRoleBeforeRound)
            ProcessAfterNowRoleBeforeRound();
        // Read from the battle and not from the step, so it is checked whatever kind of step was
        // played.
        if (BattleData.IsWaveFinish)
            yield return BattleStageControl.OnWaveFinish();
        if (step.Step == EBattleProcessStep.NextWave)
            yield return BattleStageControl.OnNextWave();
        // Comes after every wait above, so listeners find the step fully shown.
        StepPlayed?.Invoke(step);
    }
}

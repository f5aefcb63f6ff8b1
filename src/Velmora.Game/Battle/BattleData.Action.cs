namespace Velmora.Game.Battle;

public sealed partial class BattleData
{
    private const int MaxFollowUpPasses = 10;

    /// <summary>The acting role's round. Without an action it passes; an action of any other role is refused.</summary>
    public BattleActionResult? ProcessRoleAction(BattleAction? inAction)
    {
        if (RoleContainer.NowRoundRole is not { } actor || (inAction is not null && inAction.SourceID != actor.ID))
            return null;

        var context = BeginStepContext();
        if (inAction is not null && BindSkill(inAction, actor))
            Act(context, actor, inAction);
        else
            Pass(context, actor);
        return EndRoundStep(context);
    }

    /// <summary>Skills are matched by object, and an action that came over the wire holds a copy.</summary>
    private static bool BindSkill(BattleAction inAction, BattleRoleData inActor)
    {
        if (inActor.RoleData.Skills.GetSkillData(inAction.SkillData?.StaticID) is { StaticData: not null } own)
        {
            inAction.SkillData = own;
            return true;
        }
        DLogger.Error($"{inActor} has no skill \"{inAction.SkillData?.StaticID}\" and passes its round.");
        return false;
    }

    private void Pass(SkillProcessContext inContext, BattleRoleData inActor)
    {
        inContext.BattleActionResult.IsEmptyAction = true;
        inContext.StartNewSkillEvent(BattleAction.CreateSystemAction(inContext));
        FinishRound(inContext, inActor, null);
    }

    private void Act(SkillProcessContext inContext, BattleRoleData inActor, BattleAction inAction)
    {
        inActor.ProcessRoleSkill(inContext, inAction);
        foreach (var role in AllRoles)
            if (role != inActor)
                role.ProcessOnOtherRoleSkillFinish(inContext, inActor);
        for (var pass = 0; pass < MaxFollowUpPasses && inContext.HasFollowUps; pass++)
            ProcessFollowUps(inContext);
        inContext.ForgetFollowUps();
        ProcessDeadRoles(inContext);
        FinishRound(inContext, inActor, inAction);
        ProcessAftermath(inContext);
    }

    private void FinishRound(SkillProcessContext inContext, BattleRoleData inActor, BattleAction? inAction)
    {
        inActor.ProcessAfterRound(inAction, inContext);
        foreach (var role in AllRoles)
            role.ProcessOnOtherRoleAfterRound(inContext, inActor);
    }

    /// <summary>One pass; whatever it queues waits for the next.</summary>
    private void ProcessFollowUps(SkillProcessContext inContext)
    {
        var batch = inContext.AdditionSkillActionList.ToLookup(action => action.ActionType);
        inContext.AdditionSkillActionList.Clear();

        foreach (var continuation in batch[EBattleActionType.Continue])
            ProcessAdditionSkill(inContext, continuation);
        if (batch[EBattleActionType.Pinch].MaxBy(action => action.Priority) is { } pinch)
        {
            inContext.Record(BattleRoleEvent.CreateTipEvent(inContext, pinch.SourceID, EEventTip.PinchSkill));
            ProcessAdditionSkill(inContext, pinch);
        }
        foreach (var counter in batch[EBattleActionType.Counter])
            ProcessAdditionSkill(inContext, counter);
        ProcessDeadRoles(inContext);
        foreach (var addition in batch[EBattleActionType.Addition])
            ProcessAdditionSkill(inContext, addition, inRetarget: true);
    }

    private void ProcessAdditionSkill(SkillProcessContext inContext, BattleAction inAction, bool inRetarget = false)
    {
        if (
            RoleContainer.GetRoleByID(inAction.SourceID) is not { CanFollowUp: true } role
            || !IsOwnerOnField(inAction.SkillData)
        )
            return;
        if (inRetarget && RoleContainer.GetRoleByID(inAction.TargetID) is { IsDead: true })
        {
            var options = new AIProcessParam
            {
                UseSkillIndex = role.StaticData.GetSkillIndex(inAction.SkillData?.StaticID ?? ""),
            };
            if (AIProcessor.ProcessAI(role, options).Target is not { IsDead: false } target)
                return;
            inAction.TargetID = target.ID;
        }
        role.ProcessRoleSkill(inContext, inAction);
    }

    /// <summary>A monster spawned in a fallen one's place takes its ID, but must not take its queued skills.</summary>
    private bool IsOwnerOnField(SkillData? inSkill) =>
        inSkill is not null && AllRoles.Any(role => role.RoleData.Skills.Skills.Contains(inSkill));
}

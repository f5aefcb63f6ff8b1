/*
 * Runs one round of the acting role, from the opening of a step context to the result that
 * EndRoundStep returns. Act performs the skill, lets the other roles react, works off the
 * follow-up actions they queue, settles deaths and then closes the round; Pass goes straight to
 * the closing. Follow-ups are collected in the context's AdditionSkillActionList, which
 * ProcessFollowUps empties pass by pass.
 */
namespace Velmora.Game.Battle;

public sealed partial class BattleData
{
    /// <summary>
    /// Follow-ups can queue further ones, so without a limit two roles could answer each other
    /// forever.
    /// </summary>
    private const int MaxFollowUpPasses = 10;

    /// <summary>The acting role's round. Without an action it passes; an action of any other role is refused.</summary>
    public BattleActionResult? ProcessRoleAction(BattleAction? inAction)
    {
        // Checked before the step context is begun, so a refused action starts no step.
        if (RoleContainer.NowRoundRole is not { } actor || (inAction is not null && inAction.SourceID != actor.ID))
            return null;

        var context = BeginStepContext();
        if (inAction is null)
            Pass(context, actor);
        else
            Act(context, actor, BindSkill(inAction, actor));
        return EndRoundStep(context);
    }

    /// <summary>Skills are matched by object, and an action that a view made holds a copy of the role's.</summary>
    private static BattleAction BindSkill(BattleAction inAction, BattleRoleData inActor)
    {
        // If the actor has no skill with that StaticID, the action keeps the one it came with.
        if (inActor.RoleData.Skills.GetSkillData(inAction.SkillData?.StaticID) is { } own)
            inAction.SkillData = own;
        return inAction;
    }

    private void Pass(SkillProcessContext inContext, BattleRoleData inActor)
    {
        inContext.BattleActionResult.IsEmptyAction = true;
        // The event is opened before FinishRound, so that the after-round effects of a passed
        // round have one to belong to.
        inContext.StartNewSkillEvent(BattleAction.CreateSystemAction(inContext));
        FinishRound(inContext, inActor, null);
    }

    private void Act(SkillProcessContext inContext, BattleRoleData inActor, BattleAction inAction)
    {
        // The others react only after the whole skill is done, and before the first follow-up
        // pass.
        inActor.ProcessRoleSkill(inContext, inAction);
        foreach (var role in AllRoles)
            if (role != inActor)
                role.ProcessOnOtherRoleSkillFinish(inContext, inActor);
        for (var pass = 0; pass < MaxFollowUpPasses && inContext.HasFollowUps; pass++)
            ProcessFollowUps(inContext);
        // Whatever is still queued after the tenth pass is dropped.
        inContext.ForgetFollowUps();
        ProcessDeadRoles(inContext);
        FinishRound(inContext, inActor, inAction);
        ProcessAftermath(inContext);
    }

    private void FinishRound(SkillProcessContext inContext, BattleRoleData inActor, BattleAction? inAction)
    {
        // The actor's own effects come first; then all roles are told, the actor included.
        inActor.ProcessAfterRound(inAction, inContext);
        foreach (var role in AllRoles)
            role.ProcessOnOtherRoleAfterRound(inContext, inActor);
    }

    /// <summary>One pass; whatever it queues waits for the next.</summary>
    private void ProcessFollowUps(SkillProcessContext inContext)
    {
        // The lookup copies the queue at once, so clearing it loses nothing from this batch and
        // leaves room for what the batch itself queues.
        var batch = inContext.AdditionSkillActionList.ToLookup(action => action.ActionType);
        inContext.AdditionSkillActionList.Clear();

        foreach (var continuation in batch[EBattleActionType.Continue])
            ProcessAdditionSkill(inContext, continuation);
        // One pinch per pass: of priorities 1, 3 and 2 only the 3 is performed, and the other two
        // are lost.
        if (batch[EBattleActionType.Pinch].MaxBy(action => action.Priority) is { } pinch)
        {
            inContext.Record(BattleRoleEvent.CreateTipEvent(inContext, pinch.SourceID, EEventTip.PinchSkill));
            ProcessAdditionSkill(inContext, pinch);
        }
        foreach (var counter in batch[EBattleActionType.Counter])
            ProcessAdditionSkill(inContext, counter);
        // Deaths from the earlier kinds are settled before the additions, which look for a new
        // target when theirs is dead.
        ProcessDeadRoles(inContext);
        foreach (var addition in batch[EBattleActionType.Addition])
            ProcessAdditionSkill(inContext, addition, inRetarget: true);
    }

    private void ProcessAdditionSkill(SkillProcessContext inContext, BattleAction inAction, bool inRetarget = false)
    {
        // Asked just before acting, since a role may have lost the ability to follow up earlier in
        // the pass.
        if (RoleContainer.GetRoleByID(inAction.SourceID) is not { CanFollowUp: true } role)
            return;
        // The AI is asked with the same skill index, but only its target is taken over and the
        // action keeps its skill. If it finds no living target, the follow-up is skipped.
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
}

/*
 * Turns the moments of a battle (its start, the rounds, skills, deaths and revivals) into runs of
 * the role's own skill functions. Nearly every method names a trigger and hands it to Fire, which
 * asks Functions whether anything answers and only then borrows a parameter object from the
 * context to run them. The two methods for the role's own round also move its round counters and
 * state, then process an event made after those changes. Revival goes round Fire, because it
 * continues from the reviver's parameters.
 */
namespace Velmora.Game.Battle.Fighters;

public sealed partial class BattleRoleData
{
    public void ProcessTriggerFun(SkillProcessContext inContext, EFunctionTrigger inTrigger) =>
        Fire(inContext, inTrigger);

    public void ProcessFirstStartBattle(SkillProcessContext inContext)
    {
        BattleLog.Debug?.Write("{0} ProcessFirstStartBattle", this);
        Fire(inContext, EFunctionTrigger.FirstStartBattle);
    }

    public void ProcessPreStartBattle(SkillProcessContext inContext) =>
        Fire(inContext, EFunctionTrigger.PreStartBattle);

    public void ProcessStartBattle(SkillProcessContext inContext) => Fire(inContext, EFunctionTrigger.StartBattle);

    public void ProcessOnAnyRoleBeforeRound(SkillProcessContext inContext, BattleRoleData inActor) =>
        Fire(inContext, EFunctionTrigger.AnyOneBeforeRound, inActor);

    public void ProcessBeforeRound(SkillProcessContext inContext)
    {
        // These functions run first, so they still see the round number and skill state from
        // before this round.
        Fire(inContext, EFunctionTrigger.BeforeRound);
        RoundSkillSate = ERoleRoundSkillState.BeforeRound;
        NowRound++;
        ProcessEvent(inContext, NewOwnEvent(inContext), this);
    }

    public void ProcessAfterRound(BattleAction? inAction, SkillProcessContext inContext)
    {
        // Catches up with NowRound, which rose when the round began: both start at 1, so a first
        // round makes NowRound 2 at its start and DisplayRound 2 only here.
        DisplayRound++;
        RoundSkillSate = ERoleRoundSkillState.None;
        SkillContainer.OnAfterRoleRound();
        ProcessEvent(inContext, NewOwnEvent(inContext), this);
        StatusContainer.ProcessAfterRoleRound(inContext, this);
        if (inAction is not null)
            SkillFunctionParam.RunSkillFunctions(inContext, this, inAction.SkillData, EFunctionTrigger.AfterRound);
    }

    public void ProcessOnOtherRoleAfterRound(SkillProcessContext inContext, BattleRoleData inActor)
    {
        ProcessFunctionOnOtherAfterRound(inContext, inActor);
        ProcessDeadFunctionOnRoundFinish(inContext, inActor);
    }

    public void ProcessFunctionOnOtherAfterRound(SkillProcessContext inContext, BattleRoleData inActor)
    {
        Fire(inContext, EFunctionTrigger.AnyOneAfterRound, inActor);
        // The actor answers only AnyOneAfterRound; another role goes on to the ally or enemy
        // trigger, by camp, and then to AnyOtherAfterRound.
        if (inActor == this)
            return;
        Fire(
            inContext,
            inActor.Camp == Camp ? EFunctionTrigger.AnyAllyAfterRound : EFunctionTrigger.AnyEnemyAfterRound,
            inActor
        );
        Fire(inContext, EFunctionTrigger.AnyOtherAfterRound, inActor);
    }

    public void ProcessDeadFunctionOnRoundFinish(SkillProcessContext inContext, BattleRoleData inActor)
    {
        // Both tests count: a role felled during this action but raised again before the round
        // ends has NowHP of 1 or more and is passed over.
        if (IsDead && inContext.BattleActionResult.HasFelled(ID))
            Fire(inContext, EFunctionTrigger.RoundSelfDead, inActor);
    }

    public void ProcessOnOtherRoleSkillFinish(SkillProcessContext inContext, BattleRoleData inActor) =>
        Fire(inContext, EFunctionTrigger.AfterOtherSkill, inActor);

    public void ProcessTargetAfterSkill(SkillProcessContext inContext, BattleRoleData inActor) =>
        Fire(inContext, EFunctionTrigger.TargetAfterSkill, inActor);

    public void PrcoessSelfDeadFuntion(SkillProcessContext inContext, BattleRoleData? inKiller)
    {
        BattleLog.Debug?.Write("角色死亡準備觸發死亡事件 :{0} ", this);
        Fire(inContext, EFunctionTrigger.SelfDead, inKiller);
    }

    public void PrcoessOtherDeadFuntion(
        SkillProcessContext inContext,
        BattleRoleData inDeadRole,
        BattleRoleEvent inDeadEvent
    )
    {
        Fire(inContext, EFunctionTrigger.OtherDead, inDeadRole, inDeadEvent);
        // Runs even if no function answers OtherDead, since Fire then merely returns early.
        ResetData();
    }

    public void PrcoessAfterReviveFuntion(SkillProcessContext inContext, SkillFunctionParam inRevival)
    {
        // A clone, so that changing the role, trigger and skill leaves the reviver's own
        // parameters as they were.
        var param = inRevival.Clone();
        (param.UseFunRole, param.Trigger) = (this, EFunctionTrigger.AfterRevive);

        // The skill belongs to the reviver alone.
        if (inRevival.UseFunRole != this)
            param.SkillData = null;
        param.ProcessSkillFunction(inContext);
    }

    private void Fire(
        SkillProcessContext inContext,
        EFunctionTrigger inTrigger,
        BattleRoleData? inSource = null,
        BattleRoleEvent? inEvent = null,
        SkillFunctionInfo? inSourceFunction = null,
        BattleRoleData? inTarget = null
    )
    {
        if (!Functions.Answers(inTrigger))
            return;
        // The loan ends when this method returns, so nothing run from here should hold on to the
        // parameter object.
        using var lent = inContext.Params.Take(this, inTrigger, inSource);
        var param = lent.Param;
        (param.RoleEvent, param.SourceFunInfo) = (inEvent, inSourceFunction);
        param.Target = param.TriggerTarget = inTarget;
        param.ProcessSkillFunction(inContext);
    }
}

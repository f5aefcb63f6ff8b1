/*
 * Runs one use of a skill by this role, from the choice of skill to the reactions of others.
 * ProcessRoleSkill opens the skill event, may swap the skill, fixes the targets, then pays,
 * strikes, collects gains and lets targets and both camps react. Pinch and counter attacks are
 * queued in the context as additional actions, not carried out here. The SP price, the soul cost
 * and the gain afterwards go through ProcessEvent like any other change, and RoundSkillSate
 * follows the stages.
 */
using System.Collections.Immutable;

namespace Velmora.Game.Battle.Fighters;

public sealed partial class BattleRoleData
{
    /// <summary>
    /// Held once, so that no new array is made for each skill used.
    /// </summary>
    private static readonly ImmutableArray<EFunctionTrigger> BeforeAfterSkill = [EFunctionTrigger.PreAfterSkill];

    /// <summary>One whole use of a skill. The order of these stages decides battles.</summary>
    public void ProcessRoleSkill(SkillProcessContext inContext, BattleAction inAction)
    {
        if (inAction.SkillData is not { } requested)
            return;
        // Must come before any change, because ProcessEvent looks for its record in the context's
        // open skill event.
        var skillEvent = inContext.StartNewSkillEvent(inAction);
        // The requested skill is still needed: before-use handling and BeforeSkill functions go by
        // it, while targets, SP price and everything after the hit go by the replacement.
        var skill = ProcessReplaceSkill(inContext, requested);
        BattleLog.Debug?.Write(
            "{0} 準備使用技能ProcessRoleSkill :{1} 選取角色ID為:{2}",
            this,
            skill,
            inAction.TargetID
        );
        // Fixed before the BeforeSkill triggers run, so a target that those triggers kill is still
        // on the list.
        var targets = SelectTargets(inContext, skill, skillEvent);

        ProcessBeforeSkill(inContext, requested, skill);
        ProcessPinchSkill(inContext, skill);
        HitTargets(inContext, targets);
        ProcessAfterSkill(inContext, skill);
        // A NoCounter above 0 stops the counters of all targets. They get their own loop, so every
        // counter is decided before the first target's after-skill stage.
        if (skill.GetBattleRoleSkillProperty(inContext, this, EProperty.NoCounter) <= 0)
            foreach (var target in targets)
                target.ProcessCounter(this, inContext);
        foreach (var target in targets)
            target.ProcessTargetAfterSkill(inContext, this);
        // The list goes back for reuse, so nothing below may read it.
        inContext.BattleData.RoleLists.GiveBack(targets);
        ProcessAfterSkillEventToAll(inContext);
        RoundSkillSate = ERoleRoundSkillState.None;
    }

    private SkillData ProcessReplaceSkill(SkillProcessContext inContext, SkillData inSkill)
    {
        if (RollReplacement(inContext, inSkill) is not { } function)
            return inSkill;
        if (RoleData.Skills.GetSkillData(function.FID) is not { } replacement)
        {
            BattleLog.Debug?.Write("!!!抽換技能失敗 找不到技能{0}", function.FID);
            return inSkill;
        }
        // The action now carries the replacement, so later readers of NowAction see the skill
        // really used, with the requested one beside it.
        inContext.NowAction?.OldSkillData = inSkill;
        inContext.NowAction?.SkillData = replacement;
        BattleLog.Blows?.Write("觸發抽換技能功能 從 {0} 換成{1}", inSkill, replacement);
        return replacement;
    }

    /// <summary>
    /// The first function that passes wins, and those after it do not roll. The condition is tested
    /// before the roll, so a function that fails it draws no random number; moving the two would
    /// shift every later draw.
    /// </summary>
    private SkillFunctionInfo? RollReplacement(SkillProcessContext inContext, SkillData inSkill)
    {
        SkillFunctionParam? param = null;
        foreach (var function in inSkill.GetBattleSkillCombinedFunctions(inContext, this))
        {
            if (function.Fun != EFunction.ReplaceSkill)
                continue;
            // Made when the first ReplaceSkill function turns up and shared by the others; most
            // skills never need it.
            param ??= SkillFunctionParam.CreateSkillParam(this, inSkill, EFunctionTrigger.AfterSkill);
            if (
                function.CheckCondition(inContext, param)
                && function.GetRate(inContext, param) >= inContext.Random.Roll()
            )
                return function;
        }
        return null;
    }

    private List<BattleRoleData> SelectTargets(
        SkillProcessContext inContext,
        SkillData inSkill,
        BattleSkillEvent inSkillEvent
    )
    {
        // The parameter object is on loan and goes back when this method ends, so nothing may hold
        // on to it.
        using var lent = inContext.Params.Take(this, EFunctionTrigger.None);
        var param = lent.Param;
        param.SkillData = inSkill;
        var selection = inSkill.GetSelectInfo(inContext, param);
        var targets = inContext.RoleContainer.GetTargetRoles(inContext, selection, param);
        inSkillEvent.SkillSelectType = selection.TargetType;
        // IDs are copied out because the target list itself is given back for reuse after the
        // skill.
        inSkillEvent.SkillDirectTargets = IDsOf(targets);
        return targets;
    }

    private static string[] IDsOf(List<BattleRoleData> inRoles)
    {
        if (inRoles.Count == 0)
            return [];
        var ids = new string[inRoles.Count];
        for (var index = 0; index < ids.Length; index++)
            ids[index] = inRoles[index].ID;
        return ids;
    }

    private void ProcessBeforeSkill(SkillProcessContext inContext, SkillData inRequested, SkillData inUsed)
    {
        RoundSkillSate = ERoleRoundSkillState.BeforeSkill;
        SkillContainer.ProcessBeforeUseSkill(this, inContext, inRequested);
        var payment = NewOwnEvent(inContext);
        // The skill's SP is signed: -30 is a price and is paid in full, while +20 is a gain that
        // GetFinalAddSP may raise.
        payment.SPDiff = inUsed.SP;
        ProcessEvent(inContext, payment, this);

        SkillFunctionParam.RunSkillFunctions(inContext, this, inRequested, EFunctionTrigger.BeforeSkill);
        foreach (var role in Roster)
            role.Fire(inContext, EFunctionTrigger.AnyOneBeforeSkill, this);
        // Marks what has been recorded so far, so it must run before the hits. Events without a
        // tip are marked too, and a mark already set stays, even on the three tips left out.
        foreach (var change in inContext.OpenSkillEvent.RoleEventList)
            change.IsBeforeSkill |=
                change.TipInfo?.Tip is not (EEventTip.Counter or EEventTip.AdditionSkill or EEventTip.PinchSkill);
    }

    private void ProcessPinchSkill(SkillProcessContext inContext, SkillData inSkill)
    {
        // Asked first, so that a skill which cannot be followed draws no rolls from the allies.
        if (!InvitesPinch(inContext, inSkill))
            return;
        var helper = FindPinchHelper();
        // Fails both when no ally's roll succeeded and when the chosen one has no pinch skill; no
        // second ally is tried.
        if (helper?.SkillContainer.GetPinchSkill(helper) is { } pinchSkill)
            inContext.AddAdditionSkillAction(
                BattleAction.CreatePinchAction(helper.ID, inContext.NowSelectTargetRole?.ID ?? "", pinchSkill)
            );
        else
            BattleLog.Debug?.Write("追擊失敗 無角色觸發");
    }

    /// <summary>The first ally, in the roster's order, whose roll for a pinch succeeds; those after it do not roll.</summary>
    private BattleRoleData? FindPinchHelper()
    {
        foreach (var ally in Roster)
            if (ally.Camp == Camp && ally.ID != ID && ally.RollPinch())
                return ally;
        return null;
    }

    private bool InvitesPinch(SkillProcessContext inContext, SkillData inSkill)
    {
        // Needs a main action, an enemy as target and the role's first skill. Only then are the
        // skill's NoPinch property and the block on AddPinchSkill looked at.
        if (
            inContext.NowAction is not { IsMainSkill: true }
            || inSkill.Row.TargetCamp != ETargetCamp.Enemy
            || !SkillContainer.IsFirstSkill(this, inSkill)
        )
            return false;
        if (inSkill.GetBattleRoleSkillProperty(inContext, this, EProperty.NoPinch) < 1)
            return !AbilityData.IsAntiFun(EFunction.AddPinchSkill);
        BattleLog.Debug?.Write("追擊失敗 此技能不可追擊");
        return false;
    }

    private bool RollPinch()
    {
        // The roll is drawn before CanFollowUp is tested, so an ally who cannot follow up still
        // uses one random number. At a rate of 0.3, draws up to and including 0.3 succeed.
        var (rate, draw) = (AbilityData.Get(EProperty.PinchRate), BattleData.Random.Roll());
        BattleLog.Debug?.Write("觸發機率 支援者:{0} 追擊率:{1} >= 隨機值:{2}", this, rate, draw);
        return CanFollowUp && draw <= rate;
    }

    private void HitTargets(SkillProcessContext inContext, List<BattleRoleData> inTargets)
    {
        RoundSkillSate = ERoleRoundSkillState.Skilling;
        // One target's hit and everybody's reaction to it are finished before the next target is
        // struck, so an early reaction can change a later hit.
        foreach (var target in inTargets)
        {
            target.ProcessSkillToRole(this, inContext);
            foreach (var role in Roster)
                role.Fire(inContext, EFunctionTrigger.AnyOneAfterSkillHit, this, inTarget: target);
        }
    }

    private void ProcessSkillToRole(BattleRoleData inSource, SkillProcessContext inContext) =>
        BattleCalculator.ProcessSkillHit(inSource, inContext);

    private void ProcessAfterSkill(SkillProcessContext inContext, SkillData inSkill)
    {
        RoundSkillSate = ERoleRoundSkillState.AfterSkill;
        if (inContext.NowAction is { IsUseSoul: true } && !AbilityData.Has(EProperty.NoSoulCost))
        {
            var cost = NewOwnEvent(inContext);
            // Negative, since AddSoul is added to the camp's soul.
            cost.AddSoul = -inSkill.Row.SkillSoulCost;
            ProcessEvent(inContext, cost, this);
        }
        // An event separate from the cost: the camp data is given it to fill before it is applied.
        var gain = NewOwnEvent(inContext);
        BattleCampData.OnAfterSkill(inContext, gain);
        ProcessEvent(inContext, gain, this);
        StatusContainer.ProcessAfterSkill(inContext, this, inSkill);

        SkillFunctionParam.RunSkillFunctions(inContext, this, inSkill, EFunctionTrigger.AfterSkill, BeforeAfterSkill);
    }

    private void ProcessCounter(BattleRoleData inAttacker, SkillProcessContext inContext)
    {
        // A missing action fails the pattern as well, so a counter needs a main skill that dealt a
        // damage hit.
        if (
            inContext is not { NowAction.IsMainSkill: true, IsDamageHit: true }
            || !CanFollowUp
            || AbilityData.IsAntiFun(EFunction.CounterSkill)
        )
            return;
        // Holds each role to one counter waiting in the queue, whoever it is aimed at.
        if (
            inContext.HasFollowUps
            && inContext.AdditionSkillActionList.Exists(queued =>
                queued.ActionType == EBattleActionType.Counter && queued.SourceID == ID
            )
        )
            return;

        var rate = AbilityData.Get(EProperty.CounterRate);
        BattleLog.Blows?.Write(
            this,
            inAttacker,
            "反擊率(加被動技{0}):{1}",
            SkillContainer.GetPassiveSkillProperty(this, EProperty.CounterRate),
            rate
        );
        // The roll comes first, so a role without a counter skill still uses a random number. A
        // rate equal to the roll succeeds.
        if (rate < inContext.Random.Roll() || SkillContainer.GetCounterSkill(this) is not { } counterSkill)
            return;
        BattleLog.Blows?.Write(this, inAttacker, " 反擊達成");
        inContext.AddAdditionSkillAction(BattleAction.CreateCounterAction(ID, inAttacker.ID, counterSkill));
    }

    private void ProcessAfterSkillEventToAll(SkillProcessContext inContext)
    {
        // The user counts among its own allies here. Enemies are gathered after the allies have
        // reacted, so one who falls to such a reaction is not told.
        Announce(inContext, inIsAlly: true, EFunctionTrigger.AnyAllyAfterSkill, EFunctionTrigger.AnyAllyAfterMainSkill);
        Announce(
            inContext,
            inIsAlly: false,
            EFunctionTrigger.AnyEnemyAfterSkill,
            EFunctionTrigger.AnyEnemyAfterMainSkill
        );
    }

    /// <summary>Tells the roles of one side that were alive when it began.</summary>
    private void Announce(
        SkillProcessContext inContext,
        bool inIsAlly,
        EFunctionTrigger inAfterAny,
        EFunctionTrigger inAfterMain
    )
    {
        // A list apart from the map, because the triggers below may change the map while the roles
        // are being told. A role that dies partway is still told.
        var roles = inContext.BattleData.RoleLists.Take();
        try
        {
            foreach (var role in inContext.RoleContainer.AllRoleMap.Values)
                if ((role.Camp == Camp) == inIsAlly && !role.IsDead)
                    roles.Add(role);
            foreach (var role in roles)
            {
                // Each role gets both triggers in turn before the next role gets its first.
                role.Fire(inContext, inAfterAny, this);
                if (inContext.NowAction is { IsMainSkill: true })
                    role.Fire(inContext, inAfterMain, this);
            }
        }
        finally
        {
            // Returned even when a trigger throws, so that the borrowed list is not lost.
            inContext.BattleData.RoleLists.GiveBack(roles);
        }
    }
}

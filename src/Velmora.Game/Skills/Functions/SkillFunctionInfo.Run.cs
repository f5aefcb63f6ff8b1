/*
 * Runs one skill function for its user and works down to the functions it leads on to. ProcessFunc
 * asks MayStart, picks the targets and hands each to TryTarget, which checks scope, condition and
 * ban before RollEffects draws the chances and starts the effect. Success travels back as a bool
 * that decides on the cooldown and SubFuns. A run can write to the record itself, so a record
 * shared between battles is cloned first when ChangesWhenRun says so.
 */
namespace Velmora.Game.Skills.Functions;

public sealed partial class SkillFunctionInfo
{
    /// <summary>Whether a run leaves traces on this record, so that a shared one must be cloned first.</summary>
    internal bool ChangesWhenRun =>
        ConditionAddFun is not null
        || Fun
            is EFunction.TransferBuff
                or EFunction.TransferDeBuff
                or EFunction.TransferBuffFrom
                or EFunction.TransferDeBuffFrom
        || (HasChildren && Children.Any(child => child.ChangesWhenRun));

    /// <summary>
    /// Must cover the same three members as Children: one missing here would be overlooked by
    /// ChangesWhenRun, and a record with no effect of its own would return before running it.
    /// </summary>
    private bool HasChildren => ContinueFun is not null || SubFuns.Count > 0 || ContinueFuns.Count > 0;

    public void ProcessFunc(SkillProcessContext inContext, SkillFunctionParam inParam)
    {
        // A record whose Fun is No still goes on when it has children, since it can serve just to
        // lead to them.
        if ((Fun == EFunction.No && !HasChildren) || !MayStart(inContext, inParam))
            return;
        // Merged before the targets are picked and the chance is worked out, so both see the added
        // values. An add-on without a condition is merged at every start.
        if (ConditionAddFun is not null && ConditionAddFun.Condition?.Check(inContext, inParam) != false)
            AddInfoValue(ConditionAddFun);

        // The targets are picked before the ban is asked, since picking them may draw from the battle's random source.
        var targets = SelectTargets(inContext, inParam);
        // Joined with |=, which does not short-circuit, so later targets are still tried after one
        // has succeeded.
        var hasActed = false;
        if (!IsBannedBy(inParam.UseFunRole, inParam, "{0}  Trigger:{1} Fun:{2} 不觸發 因為使用者身上有AntiFun :[{3}]"))
            foreach (var target in targets)
                hasActed |= TryTarget(inContext, inParam, target);
        // The list is lent by the battle and must not be read after this.
        inContext.BattleData.RoleLists.GiveBack(targets);
        if (!hasActed)
            return;

        // Reached only when a roll succeeded: a run that was banned, found no target or lost each
        // roll starts no cooldown and runs no SubFuns.
        inParam.UseFunRole.SkillFunCDContaner.SetFunCD(inParam.UseFunRole, this);
        foreach (var function in SubFuns)
            function.ProcessFunc(inContext, inParam);
    }

    /// <summary>The effect on the parameter's target; tells whether it took place.</summary>
    public bool ProcessFuncToRole(SkillProcessContext inContext, SkillFunctionParam inParam) =>
        inParam.Target is { } target && new SkillEffect(this, inContext, inParam, target).Run();

    /// <summary>The selection made of this record's own fields, kept while they stay the same; never change it.</summary>
    [NonSerialized]
    private SkillSelectInfo? _ownSelection;

    /// <summary>
    /// The skill's own targeting wins when Target is SkillSetting and a source skill is known, then
    /// an explicit SelectInfo, then a selection built from this record's fields.
    /// </summary>
    public SkillSelectInfo GetSelectInfo(SkillProcessContext inContext)
    {
        if (Target == ETargetType.SkillSetting && inContext.SourceSkill?.StaticData is { } skill)
            return new(skill.TargetCamp, skill.TargetType, skill.NoSelf) { AuraSource = AuraSource };
        if (SelectInfo is { } given)
            return given;

        // Read from several battles at once, so the selection is taken once into a local and checked before use.
        var own = _ownSelection;
        // The fields can change after the selection was cached, for instance when AuraSource is
        // set, so they are compared at each call and a stale selection is replaced rather than
        // altered.
        if (
            own is null
            || (own.TargetCamp, own.TargetType, own.NoSelf, own.AuraSource) != (TargetCamp, Target, NoSelf, AuraSource)
        )
            _ownSelection = own = new(TargetCamp, Target, NoSelf) { AuraSource = AuraSource };
        return own;
    }

    public bool IsInTargetScope(BattleRoleData inRole) =>
        TargetScope switch
        {
            ETargetScope.Story => inRole.IsMonster,
            ETargetScope.PVP => !inRole.IsMonster,
            _ => true,
        };

    /// <summary>
    /// The cooldown is asked first, so a function still cooling down never reaches the camp's check
    /// for single use.
    /// </summary>
    private bool MayStart(SkillProcessContext inContext, SkillFunctionParam inParam)
    {
        var user = inParam.UseFunRole;
        if (user.SkillFunCDContaner.IsInCD(user, this, inParam))
        {
            BattleLog.Debug?.Write("{0}  Trigger:{1} Fun:{2}  IsInCD:true ", user, inParam.Trigger, Fun);
            return false;
        }
        if (
            IsFunSingle
            && !inContext.BattleData.BattleCampDataContainer.ProcessUseCampFun(inContext.BattleData, user, ID ?? "")
        )
        {
            BattleLog.Debug?.Write(
                "{0}  Trigger:{1} Fun:{2} 不觸發 已經有其他角色使用此功能 ",
                user,
                inParam.Trigger,
                Fun
            );
            return false;
        }
        // A dead user is stopped only where DeadCanRun was turned off; it is on by default.
        return DeadCanRun || !user.IsDead;
    }

    private List<BattleRoleData> SelectTargets(SkillProcessContext inContext, SkillFunctionParam inParam)
    {
        var selection = GetSelectInfo(inContext);
        var targets = inContext.RoleContainer.GetTargetRoles(inContext, selection, inParam);
        if (targets.Count == 0)
            BattleLog.Debug?.Write(
                "{0}  Trigger:{1}  想要執行Fun :{2}  但沒有TargetRoleList  SelectInfo:{3}",
                inParam.UseFunRole,
                inParam.Trigger,
                Fun,
                selection
            );
        return targets;
    }

    /// <summary>
    /// The ban is looked up on inRole, which may be the user or a target, while the trace names the
    /// user from inParam.
    /// </summary>
    private bool IsBannedBy(BattleRoleData inRole, SkillFunctionParam inParam, string inTrace)
    {
        if (!inRole.AbilityData.IsAntiFun(Fun))
            return false;
        BattleLog.Debug?.Write(
            inTrace,
            inParam.UseFunRole,
            inParam.Trigger,
            Fun,
            inRole.AbilityData.PropertySetting.GetString(EProperty.AntiFun)
        );
        return true;
    }

    /// <summary>Tells whether a roll succeeded, whatever then came of the effect.</summary>
    private bool TryTarget(SkillProcessContext inContext, SkillFunctionParam inParam, BattleRoleData inTarget)
    {
        if (!IsInTargetScope(inTarget))
        {
            BattleLog.Debug?.Write("對象[{0}]因為Scope 不符合 [{1}]不運作 ", inTarget, Fun);
            return false;
        }

        // Each target gets its own copy, so what is set below does not leak into inParam, which
        // serves the next targets and SubFuns. The copy goes back to the pool when this method
        // returns.
        using var lent = inContext.Params.Copy(inParam);
        var aimed = lent.Param;
        (aimed.Target, aimed.SourceFun, aimed.AuraSource, aimed.FunInfo) = (inTarget, Fun, AuraSource, this);
        // AuraSource was set just above, so CheckCondition need not clone the param again.
        if (!CheckCondition(inContext, aimed))
        {
            BattleLog.Debug?.Write(
                "{0}  Trigger:{1}  執行Fun :{2}  針對對象:{3} 檢查沒通過",
                inParam.UseFunRole,
                inParam.Trigger,
                Fun,
                inTarget
            );
            return false;
        }
        // A banned target draws no random number, as RollEffects is then not entered.
        return !IsBannedBy(inTarget, inParam, "{0}  Trigger:{1} Fun:{2} 不觸發 因為對象身上有AntiFun :[{3}]")
            && RollEffects(inContext, inParam, aimed);
    }

    private bool RollEffects(SkillProcessContext inContext, SkillFunctionParam inCaller, SkillFunctionParam inAimed)
    {
        // Worked out once, so an effect of an earlier roll does not shift the chance of a later
        // one.
        var rate = GetRate(inContext, inAimed);
        var hasActed = false;
        // Count 1 with AddCount 2 gives three independent rolls; a sum of zero or less gives none,
        // and the target counts as not acted on.
        for (var roll = 0; roll < Count + AddCount; roll++)
        {
            var draw = inContext.Random.Roll();
            // Equality succeeds: at a rate of 0.75 a draw of 0.75 passes and 0.76 fails.
            if (rate < draw)
            {
                BattleLog.Blows?.Write(inAimed, "{0}(機率)<{1}(隨機值) 機率判斷失敗  Fun:{2}", rate, draw, this);
                continue;
            }
            BattleLog.Blows?.Write(
                inAimed,
                "{0}(機率)>={1}(隨機值) 機率判斷成功 發動  Fun:{2}  Target:{3}",
                rate,
                draw,
                this,
                Target
            );
            hasActed = true;
            // An effect that did not take place skips its follow-ups and the tip, but the
            // remaining rolls still happen.
            if (!inContext.RunEffect(this, inAimed))
                continue;
            ContinueFun?.ProcessFunc(inContext, inAimed);
            // These get the caller's param, so they do not see the target, SourceFun or FunInfo
            // set for this one.
            foreach (var function in ContinueFuns)
                function.ProcessFunc(inContext, inCaller);
            ShowArtifactTip(inContext, inAimed);
        }
        return hasActed;
    }
}

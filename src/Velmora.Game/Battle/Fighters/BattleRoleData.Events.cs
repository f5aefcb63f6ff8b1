/*
 * Carries out a BattleRoleEvent on the role it is aimed at: HP, SP, wounds, time, statuses,
 * cooldowns and death. ProcessEvent runs the stages in a fixed order, and the event serves as both
 * request and record, since stages overwrite its fields with what took effect. Stages can nest:
 * shared damage and the clearing of a dead role's statuses call ProcessEvent on other roles, and
 * triggers may change roles in between. That is why death is tested again before each step that
 * follows from it.
 */
namespace Velmora.Game.Battle.Fighters;

public sealed partial class BattleRoleData
{
    /// <summary>Applies one change, fires the triggers around it, and leaves the resulting state in the event.</summary>
    public void ProcessEvent(
        SkillProcessContext inContext,
        BattleRoleEvent inEvent,
        BattleRoleData? inSource = null,
        SkillFunctionParam? inParam = null
    )
    {
        // A failure skips the remaining stages and is logged, not passed on. Changes made up to
        // then stay, and the caller carries on.
        try
        {
            BeginEvent(inContext, inEvent);
            ProcessBeforeEvent(inContext, inEvent, inSource, inParam);
            ApplyPoints(inEvent);
            ApplyTime(inEvent);
            ApplyStatuses(inEvent);
            ProcessDeath(inContext, inEvent, inSource);
            ApplyCooldowns(inEvent);
            PrepareSycnInfo(inEvent, BattleData.KeepsStepRecords);
            if (inEvent.NowShieldValue != 0)
                BattleLog.Debug?.Write("護盾值 >> (({0}))", inEvent.NowShieldValue);
            ProcessAfterEvent(inContext, inEvent, inSource);
        }
        catch (Exception problem)
        {
            DLogger.Error(
                $"{this} sourceRole:{inSource}  Event:{inEvent} ProcessEvent() Error Ex:{problem.Message}{problem.StackTrace}"
            );
        }
    }

    /// <summary>
    /// The sum is taken as a long because two large ints would wrap: 2,000,000,000 + 2,000,000,000
    /// would turn negative and clamp to 0 instead of MaxHP.
    /// </summary>
    public void AddHP(int inHP) => NowHP = (int)Math.Clamp((long)NowHP + inHP, 0, AbilityData.MaxHP);

    /// <summary>
    /// Gains alone earn the bonus, and the result is cut to a whole number: 25 with a rate of 0.25
    /// gives 31.25, so 31. A cost of -30 stays -30.
    /// </summary>
    public float GetFinalAddSP(float inSP)
    {
        var bonus =
            inSP <= 0
                ? 0
                : StaticData.SPType switch
                {
                    ESPType.FightingSpirit => AbilityData.Get(EProperty.AddFightSPRate),
                    ESPType.Focus => AbilityData.Get(EProperty.AddFocusSPRate),
                    _ => 0,
                };
        return (int)(inSP * (1 + bonus));
    }

    public void AddSP(BattleRoleEvent inEvent)
    {
        // The event keeps the scaled amount, not the clamped one: at 90 of 100 SP, a gain of 20 is
        // recorded as 20 though 10 fit. A second call with the same event would scale it again.
        inEvent.SPDiff = GetFinalAddSP(inEvent.SPDiff);
        NowSP = Math.Clamp(NowSP + inEvent.SPDiff, 0, StaticData.MaxSP);
    }

    public void AddInjuryRate(float inRate)
    {
        // Most events carry no wound, and this spares them the ability reset below.
        if (inRate == 0)
            return;
        AbilityData.InjuryRate = Math.Clamp(AbilityData.InjuryRate + inRate, 0, MaxInjuryRate);
        BattleLog.Debug?.Write("傷口效果 >> 目前累積#{0}#---本次新增#{1}#", AbilityData.InjuryRate, inRate);
        AbilityData.Reset(this);
    }

    /// <summary>
    /// A blank event aimed at this role; the caller fills in the SP, soul or other change and hands
    /// it to ProcessEvent.
    /// </summary>
    internal BattleRoleEvent NewOwnEvent(SkillProcessContext? inContext) =>
        BattleRoleEvent.CreateNoHitEvent(inContext, ID, EFunction.No, "");

    private void BeginEvent(SkillProcessContext inContext, BattleRoleEvent inEvent)
    {
        inEvent.TargetRoleID = ID;
        // Taken before anything changes, since ApplyPoints measures real healing against it.
        inEvent.LastHP = NowHP;
        inEvent.LastShieldValue = StatusContainer.ShieldValue;
        // The event may have been recorded when it was made, and must not be listed twice.
        if (!inContext.OpenSkillEvent.RoleEventList.Contains(inEvent))
            inContext.Record(inEvent);
    }

    private void ProcessBeforeEvent(
        SkillProcessContext inContext,
        BattleRoleEvent inEvent,
        BattleRoleData? inSource,
        SkillFunctionParam? inParam
    )
    {
        Fire(inContext, EFunctionTrigger.BeforeEvent, inSource, inEvent, inParam?.FunInfo);
        // Damage is negative, so the minimum is the largest share: of -30 and -50, -50 is handed
        // over and the other is dropped.
        if (!inEvent.SplitDamageList.IsEmpty)
            HandOver(inContext, inEvent, inEvent.SplitDamageList.MinBy(share => share.HitInfo.HPDiffValue)!);
    }

    private void HandOver(SkillProcessContext inContext, BattleRoleEvent inHit, BattleRoleEvent inShare)
    {
        // Both values are read first because they are about to change. A hit of -100 with a share
        // of -40 leaves -60 for this role, and the log shows a ratio of 0.4.
        var (whole, share) = (inHit.HitInfo.HPDiffValue, inShare.HitInfo.HPDiffValue);
        inHit.HitInfo.HPDiffValue -= share;
        var protector = inContext.RoleContainer.GetRoleByID(inShare.TargetRoleID);
        protector?.ProcessEvent(inContext, inShare, this);
        BattleLog.Debug?.Write(
            "{0} 承受:{1} 原傷:{2} 後來的傷害:{3} 比例:{4} 分傷掉的傷害:{5}",
            protector,
            this,
            whole,
            inHit.HitInfo.HPDiffValue,
            share / whole,
            inShare.RealHPDiff
        );
    }

    private void ApplyPoints(BattleRoleEvent inEvent)
    {
        // Statuses act on the event first, so the change that reaches HP can differ from the one
        // the event asked for.
        var change = StatusContainer.ProcessBattleRoleEvent(this, inEvent);
        AddHP(change);
        // Records the healing that fitted: 30 points at 90 of 100 HP become 10. Damage is not cut
        // back in this way.
        if (change > 0)
            inEvent.HitInfo.HPDiffValue = NowHP - inEvent.LastHP;
        AddSP(inEvent);
        if (change < 0 && inEvent.IsRealHPDiffWithInjuryRate)
        {
            // The change is below zero here, so the minus sign makes the wound positive. It
            // replaces any rate the event brought.
            inEvent.AddInjuryRate = -AbilityData.GetShareOfUnwoundedHP(change);
            BattleLog.Debug?.Write(
                "RealHPDiff WithInjuryRate AddInjuryRate >> {0}  RealHPDiff/MaxHP:{1}/{2}",
                inEvent.AddInjuryRate,
                change,
                AbilityData.NoInjuryMaxHP
            );
        }
        AddInjuryRate(inEvent.AddInjuryRate);
        BattleData.BattleCampDataContainer.AddSoulToCamp(Camp, inEvent.AddSoul);
    }

    private void ApplyTime(BattleRoleEvent inEvent)
    {
        if (inEvent.TimeDiff != 0)
            RoleTimeInfo.AddTime(inEvent.TimeDiff);
        // The extra round is only noted by role ID here; a role can be listed more than once.
        if (inEvent.EventFun == EFunction.AddRound)
            BattleData.AdditionRoundRoleIDList.Add(ID);
    }

    private void ApplyStatuses(BattleRoleEvent inEvent)
    {
        // By index, since the list is an event's and never changes, and most events bring one status or none.
        for (var index = 0; index < inEvent.NewStatusList.Count; index++)
            StatusContainer.AddStatus(this, inEvent.NewStatusList[index]);
        // Removal follows adding, so a status named in both lists ends up gone. The reset then
        // sees the final set.
        StatusContainer.RemoveStatus(this, inEvent.RemoveStatusList);
        if (inEvent.IsStatusModify)
            ResetData();
    }

    private void ProcessDeath(SkillProcessContext inContext, BattleRoleEvent inEvent, BattleRoleData? inSource)
    {
        // Comes before the HP is recorded and the kill is tested, so an immortal role goes on with
        // 1 HP and sets off no death functions.
        if (IsDead && AbilityData.Immortal)
            NowHP = 1;
        inEvent.NowHP = NowHP;
        inEvent.NowShieldValue = StatusContainer.ShieldValue;
        if (!IsKilledBy(inEvent))
            return;

        // Any of these functions may bring the role back, which calls off the rest.
        Fire(inContext, EFunctionTrigger.PreSelfDead, inSource);
        // AllAliveRoles is a fresh list, so the map may change during the walk. The second walk
        // below asks anew and leaves out witnesses who have died since.
        foreach (var witness in inContext.RoleContainer.AllAliveRoles)
            if (IsKilledBy(inEvent))
                witness.Fire(inContext, EFunctionTrigger.PreOtherDead, this);
        if (IsKilledBy(inEvent))
            PrcoessSelfDeadFuntion(inContext, inSource);
        foreach (var witness in inContext.RoleContainer.AllAliveRoles)
            if (IsKilledBy(inEvent))
                witness.PrcoessOtherDeadFuntion(inContext, this, inEvent);
        if (IsKilledBy(inEvent))
            ProcessDeadRemoveOtherStatus(inContext);
    }

    /// <summary>
    /// Reads IsDead afresh on each call, which is how a revival stops the remaining death steps.
    /// </summary>
    private bool IsKilledBy(BattleRoleEvent inEvent) => IsDead && inEvent.IsEventToDead;

    private void ProcessDeadRemoveOtherStatus(SkillProcessContext inContext)
    {
        foreach (var bearer in inContext.RoleContainer.AllAliveRoles)
        {
            // Gathered first because ProcessEvent removes from the very list being walked. Each
            // bearer gets one event for all its orphaned statuses.
            List<StatusData>? orphaned = null;
            foreach (var status in bearer.StatusContainer.StatusList)
                if (status.SourceRoleID == ID && status.Row.IsSourceDeadNeedRemove)
                    (orphaned ??= []).Add(status);
            if (orphaned is not null)
                bearer.ProcessEvent(
                    inContext,
                    BattleRoleEvent.CreateRemoveStatusEvent(inContext, bearer.ID, orphaned),
                    this
                );
        }
    }

    /// <summary>Afterwards the event holds the changes that really happened.</summary>
    private void ApplyCooldowns(BattleRoleEvent inEvent)
    {
        if (inEvent.SkillCooldownDiffMap.Count + inEvent.UpdateSkillList.Count == 0)
            return;
        // A copy, because the event's own map is being walked. A skill ID this role does not have
        // keeps the value asked for; one named in both collections ends with the second
        // difference.
        var changes = new Dictionary<string, int>(inEvent.SkillCooldownDiffMap);
        foreach (var (skillID, rounds) in inEvent.SkillCooldownDiffMap)
            if (RoleData.Skills.GetSkillData(skillID) is { } skill)
                changes[skillID] = ChangeCooldown(skill, inEvent.EventFun, rounds);
        // No number of rounds means that the event's function decides between setting and clearing
        // the cooldown.
        foreach (var skillID in inEvent.UpdateSkillList)
            if (RoleData.Skills.GetSkillData(skillID) is { } skill)
                changes[skillID] = ChangeCooldown(skill, inEvent.EventFun, inRounds: null);
        inEvent.SkillCooldownDiffMap = changes;
    }

    private int ChangeCooldown(SkillData inSkill, EFunction inFunction, int? inRounds)
    {
        // The difference is measured, not assumed: 3 rounds before and 0 after give -3. With no
        // rounds and no matching function nothing is touched.
        var before = SkillContainer.GetNowSkillCoolDown(this, inSkill);
        if (inRounds is { } rounds)
            SkillContainer.AddSkillCoolDown(this, inSkill, rounds);
        else if (inFunction is EFunction.ReSetSkillCoolDown or EFunction.ReSetAllSkillCoolDown)
            SkillContainer.SetSkillCoolDown(this, inSkill);
        else if (inFunction is EFunction.ClearSkillCoolDown or EFunction.ClearAllSkillCoolDown)
            SkillContainer.ClearSkillCoolDown(inSkill);
        return SkillContainer.GetNowSkillCoolDown(this, inSkill) - before;
    }

    private void ProcessAfterEvent(SkillProcessContext inContext, BattleRoleEvent inEvent, BattleRoleData? inSource)
    {
        // Fires for a dead role too; only the reset after it is kept for the living.
        Fire(inContext, EFunctionTrigger.AfterEvent, inSource, inEvent);
        if (!IsDead)
            ResetData();
    }
}

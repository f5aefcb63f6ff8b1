/*
 * Deals damage that comes from statuses or fixed values, and alters the hit being processed.
 * StatusValueDamage applies its own hit event, whereas BlastBuff and DirectHit fill in inParam and
 * queue a copy in the context's DirectHitList. The event methods work on PendingEvent, and
 * SplitDamage attaches offers to it. Each handler returns false when its conditions are not met.
 */
namespace Velmora.Game.Skills.Effects;

// Damage beside a skill's own hit, and changes to a hit that is about to land.
internal readonly partial struct SkillEffect
{
    /// <summary>The event being processed, unless it sets HP to a share, which nothing may soften.</summary>
    private BattleRoleEvent? PendingEvent =>
        inParam.RoleEvent is { EventFun: not EFunction.SetHPRate } pending ? pending : null;

    private bool StatusValueDamage()
    {
        if (Statuses.GetFirstStatusDataByStaticID(inFunction.FID) is not { } status)
            return false;
        // Worked out before the status is removed. A status value of 50 and a function value of 2
        // give -100, a loss of HP.
        var change = -status.Value * GetValue();
        var removal = BattleRoleEvent.CreateRemoveStatusEvent(inContext, inTarget.ID, [status]);
        removal.EventFun = inFunction.Fun;
        Apply(removal);

        var hit = BattleRoleEvent.CreateHitEvent(inContext, inTarget.ID, ERoleEventType.BuffHit);
        hit.EventFun = inFunction.Fun;
        hit.HitInfo.HPDiffValue = change;
        Log(" Status Value Damage [{0}]", change);
        return Apply(hit);
    }

    private bool BlastBuff()
    {
        // Copied to a list, of which the first status decides for all whether defence counts. An
        // empty result fails the pattern.
        if (Statuses.GetStatusesByID(inFunction.FID).ToList() is not [{ Row: var row }, ..] blasted)
            return false;

        // Damage over time explodes against defence; any other status as a fixed amount.
        inParam.IsDirectDamageNoDefence = !SkillFunctionInfo
            .GetShared(row.PropertySetting)
            .Any(function => function.Fun == EFunction.BuffAttack);
        inParam.DirectDamageValue = GetValue();
        if (inFunction.Fun == EFunction.BlastBuffWithInjury && !inTarget.IsMonster)
        {
            inParam.AddInjuryRate = inTarget.AbilityData.GetShareOfUnwoundedHP(inParam.DirectDamageValue);
            LogWound(inParam.AddInjuryRate);
            BattleLog.Debug?.Write(
                "激爆發  BlastBuff:{0} 並且給傷口:{1}",
                inParam.DirectDamageValue,
                inParam.AddInjuryRate
            );
        }
        else
        {
            BattleLog.Debug?.Write("激爆發  BlastBuff:{0}", inParam.DirectDamageValue);
        }
        // The queue gets a clone, so values that a later function sets on inParam do not alter
        // this hit.
        inContext.DirectHitList.Add(inParam.Clone());
        return Apply(BattleRoleEvent.CreateRemoveStatusEvent(inContext, inTarget.ID, blasted));
    }

    private bool BuffAttack()
    {
        if (inContext.NowAction?.StatusData is not { } status)
            return false;
        // Works on parameters cloned for the status, leaving inParam itself to the functions that
        // follow.
        inTarget.BattleCalculator.ProcessStatusHit(inContext, inParam.CloneStatusParam(status));
        return true;
    }

    private bool DirectHit()
    {
        // Only DirectHPValueHit ignores defence; any other function handled here is reduced by it.
        inParam.IsDirectDamageNoDefence = inFunction.Fun == EFunction.DirectHPValueHit;
        inParam.DirectDamageValue = GetValue();
        BattleLog.Debug?.Write("Func DirectHit DamageValue:{0}", inParam.DirectDamageValue);
        inContext.DirectHitList.Add(inParam.Clone());
        return true;
    }

    private bool AddEventHPDiff()
    {
        // Without a pending event GetValue is not evaluated either. A hit of -100 with a value of
        // 30 becomes -70, where SetEventHPDiff would make it 30.
        PendingEvent?.HitInfo.HPDiffValue += GetValue();
        return PendingEvent is not null;
    }

    private bool SetEventHPDiff()
    {
        PendingEvent?.HitInfo.HPDiffValue = GetValue();
        return PendingEvent is not null;
    }

    /// <summary>Offers the target to take a share of the hit; the role being hit takes the best offer.</summary>
    private bool SplitDamage()
    {
        if (
            PendingEvent
            is not {
                // A split share is itself a hit, and excluding it here keeps it from being split
                // again.
                HitInfo: { IsDamageHit: true, IsSystemPunish: false, HitType: not ERoleEventType.SplitDamage }
            } hit
        )
            return false;
        // An aura makes its offer through its source alone, not through each role it covers. The
        // user and the dead cannot take a share.
        if (
            (inFunction.IsAura && inTarget != inFunction.AuraSource)
            || inTarget == User
            || inTarget.IsDead
            || IsUnsplittable(hit)
        )
            return false;

        var share = BattleRoleEvent.CreateSplitDamaeEvent(inTarget.ID, inContext, inParam);
        // A value of 0.3 on a hit of -100 offers to take -30. The hit itself is not reduced here.
        share.HitInfo.HPDiffValue = GetValue() * hit.HitInfo.HPDiffValue;
        share.SourceID = User.ID;
        // Add returns the extended list, so the result must be assigned back.
        hit.SplitDamageList = hit.SplitDamageList.Add(share);
        return true;
    }

    private bool IsUnsplittable(BattleRoleEvent inHit)
    {
        var victim = inContext.RoleContainer.GetRoleByID(inHit.TargetRoleID);
        if (
            victim is not { IsBoss: true }
            && inParam.TriggerSource is { } attacker
            && attacker.RoleData.Skills.GetSkillData(inHit.SourceSkill) is { } skill
            && skill.GetBattleRoleSkillProperty(inContext, attacker, EProperty.NoSplitDamage, inHit) >= 1
        )
        {
            BattleLog.Debug?.Write("{0} 沒啟動分傷 因為:{1}  此技能無法分傷 (被攻擊者不是Boss)", inTarget, skill);
            return true;
        }
        // The victim's own flag holds for bosses as well. An unknown victim has no flag, so the
        // hit stays splittable.
        if (victim?.AbilityData.Has(EProperty.NoSplitDamage) != true)
            return false;
        BattleLog.Debug?.Write("{0} 沒啟動分傷 因為:{1}  角色身上有 NoSplitDamage 旗標", inTarget, victim);
        return true;
    }
}

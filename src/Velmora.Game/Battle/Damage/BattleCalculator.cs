/*
 * Works out what a skill hit, a direct hit or a status hit does to TargetRole, and whether an
 * effect lands on it. Each hit method records a new event, fills HPDiffValue with a negative
 * number for damage, hands the event to TargetRole.ProcessEvent and returns it. Skill hits take
 * their base damage from SkillBlow, the others from the formulas here. An exception during
 * calculation or processing is logged and not passed on, so the returned event may be only partly
 * filled.
 */
using System.Collections.Immutable;

namespace Velmora.Game.Battle.Damage;

/// <summary>Turns a blow on one role into numbers. Always ask the defender's calculator.</summary>
public sealed partial class BattleCalculator(BattleRoleData inTargetRole)
{
    public static readonly bool IsShowBattleDebug = true;

    /// <summary>
    /// Only 30% of the defence counts in CalculateDirectHit, which serves direct and status hits.
    /// </summary>
    private const float DefenceShareOfDirectHit = 0.3f;

    public readonly BattleRoleData TargetRole = inTargetRole;

    public static void ShowBattleLog(string inText)
    {
        if (IsShowBattleDebug)
            DLogger.Log(inText);
    }

    public static void ShowBattleLog(BattleRoleData? inSource, BattleRoleData? inTarget, string inText) =>
        ShowBattleLog($"{inSource} 對 {inTarget}=>{inText}");

    public BattleRoleEvent ProcessSkillHit(BattleRoleData inSource, SkillProcessContext inContext)
    {
        // A skill that deals no damage still sends an event, of type NoHit, to the target; only
        // the damage and life steal steps are left out.
        var isDamage = inContext.IsDamageHit;
        var hit = RecordHit(inContext, isDamage ? ERoleEventType.Normal : ERoleEventType.NoHit);
        hit.SourceSkill = inContext.SourceSkill?.StaticID ?? "";
        hit.HitInfo.IsSkillHit = isDamage;
        try
        {
            if (isDamage)
                CalculateSkillDamage(inSource, inContext, hit);
            // Must come before life steal, which reads HPDiffValue and whether the attacker is
            // dead as processing leaves them.
            TargetRole.ProcessEvent(inContext, hit, inSource);
            if (isDamage)
                ProcessLifeSteal(inSource, inContext, hit);
        }
        catch (Exception problem)
        {
            DLogger.Error(
                $"{TargetRole} ProcessSkillHit Error Source:{inSource} Skill:{inContext.SourceSkill} Ex:{problem.Message}{problem.StackTrace} "
            );
        }
        return hit;
    }

    public BattleRoleEvent ProcessDirectHit(SkillProcessContext inContext, SkillFunctionParam inParam)
    {
        var hit = RecordHit(inContext, ERoleEventType.DirectHit);
        (hit.EventFun, hit.AddInjuryRate, hit.IsBeforeSkill) = (inParam.SourceFun, inParam.AddInjuryRate, true);
        try
        {
            // The two formulas exclude each other: one takes the value as it is, the other applies
            // power, defence and hurt reduction.
            if (inParam.IsDirectDamageNoDefence)
                CalculateDirectHitNoDefence(inParam, hit);
            else
                CalculateDirectHit(inContext, inParam, hit);
            TargetRole.ProcessEvent(inContext, hit, inParam.UseFunRole, inParam);
        }
        catch (Exception problem)
        {
            DLogger.Error(
                $"{TargetRole} ProcessDirectHit Error Event:{hit}  Ex:{problem.Message}{problem.StackTrace} "
            );
        }
        return hit;
    }

    public BattleRoleEvent ProcessStatusHit(SkillProcessContext inContext, SkillFunctionParam inParam)
    {
        var hit = RecordHit(inContext, ERoleEventType.BuffHit);
        try
        {
            // The status's value becomes the damage on a clone, while ProcessEvent still gets the
            // caller's param. Without a status the damage is 0.
            var damage = inParam.Clone();
            damage.DirectDamageValue = inParam.Status?.Value ?? 0;
            CalculateDirectHit(inContext, damage, hit);
            TargetRole.ProcessEvent(inContext, hit, null, inParam);
        }
        catch (Exception problem)
        {
            DLogger.Error(
                $"{TargetRole} ProcessStatusHit Error Status:{inParam.Status}  Ex:{problem.Message}{problem.StackTrace} "
            );
        }
        return hit;
    }

    /// <summary>Despite its name, true when the effect lands.</summary>
    public bool IsEffectResist(BattleRoleData inSource, SkillProcessContext inContext, SkillFunctionInfo inFunction)
    {
        var resistance = TargetRole.GetRoleRuntimeProperty(inContext, null, EProperty.ResistanceRate);
        var effectHit = GetEffectHitRate(inSource, inContext, inSource.GetBattleRoleCombinedFunctions());
        // An effect hit of 0.2 against a resistance of 0.5 gives 1.2 - 0.5 = 0.7, so the effect
        // lands when the draw is at most 0.7.
        var chance = effectHit + 1 - resistance;
        // Returns before drawing, so a hopeless attempt uses up no random number. A battle fought
        // again from its seed needs the same draws in the same order.
        if (chance <= 0)
        {
            BattleLog.Blows?.Write(
                inSource,
                TargetRole,
                "效果抵抗檢查 命中=[1+{0}效果命中] - [{1}抗性] = [{2}](命中小於0 必抗跳出)  功能為:{3}",
                effectHit,
                resistance,
                chance,
                inFunction
            );
            return false;
        }
        // Caps the chance however high the effect hit is: with a built-in resistance of 0.15, a
        // chance of 1.2 becomes 0.85. Targets with IgnoreBuildinResist skip the cap.
        if (!TargetRole.AbilityData.Has(EProperty.IgnoreBuildinResist))
            chance = Math.Min(chance, 1 - PublicVariableStaticData.BuildinResistance);
        var draw = inContext.Random.Roll();
        BattleLog.Blows?.Write(
            inSource,
            TargetRole,
            "效果抵抗檢查 命中= [1+{0}效果命中] - [{1}抗性] = [{2}(最後命中最高85%)] 比較 [{3}隨機]  是否成功:{4}   功能為:{5}",
            effectHit,
            resistance,
            chance,
            draw,
            draw <= chance,
            inFunction
        );
        return draw <= chance;
    }

    private BattleRoleEvent RecordHit(SkillProcessContext inContext, ERoleEventType inHitType)
    {
        var hit = BattleRoleEvent.CreateHitEvent(inContext, TargetRole.ID, inHitType);
        // Recorded before its damage is known, so that events recorded while the hit is processed
        // come after it.
        inContext.Record(hit);
        return hit;
    }

    private void CalculateSkillDamage(BattleRoleData inSource, SkillProcessContext inContext, BattleRoleEvent inHit)
    {
        // Needs a SourceSkill; ProcessSkillHit calls this only when the context reports a damage
        // hit.
        var skill = inContext.SourceSkill!;
        inHit.SourceSkillFunList = skill.GetBattleSkillCombinedFunctions(inContext, inSource);
        inHit.TargetSkillFunList = TargetRole.GetBattleRoleCombinedFunctions();
        using var blow = new SkillBlow(inContext, inSource, TargetRole, skill, inHit);
        inHit.HitInfo.HPDiffValue = -blow.CalculateDamage();
        inHit.SPDiff = TargetRole.StaticData.HurtSP;
        // Both rate methods multiply the HPDiffValue set above, so the base damage has to be in
        // place first.
        ProcessSourceDamageRate(inContext, inHit, inSource, inHit.SourceSkillFunList);
        ProcessHurtReduction(inContext, inHit, inHit.TargetSkillFunList, inSource);

        // The cap comes last, so bonuses cannot lift the damage over it: -1200 with a cap of 1000
        // becomes -1000. A cap of 0 or less means no limit.
        if (blow.GetMaxSkillDamage() is > 0 and var cap && -inHit.HitInfo.HPDiffValue > cap)
        {
            BattleLog.Blows?.Write(
                inSource,
                TargetRole,
                "傷害 被最大傷害限制 改成最大傷害 本來傷害:{0}  ==> {1}",
                -inHit.HitInfo.HPDiffValue,
                cap
            );
            inHit.HitInfo.HPDiffValue = -cap;
        }
    }

    private void CalculateDirectHit(SkillProcessContext inContext, SkillFunctionParam inParam, BattleRoleEvent inHit)
    {
        var source = inParam.UseFunRole;
        using var defending = FunctionSums.ForDefender(
            inContext,
            source,
            TargetRole,
            TargetRole.GetBattleRoleCombinedFunctions()
        );
        var power = PublicVariableStaticData.AttackPowerRate;
        // Without a skill behind the hit there is no attack bonus, and the factor stays 1.
        var bonus = inParam.SkillData is { } skill
            ? GetBuffAttackRate(source, inContext, skill.GetBattleSkillCombinedFunctions(inContext, source))
            : 1;
        var attack = inParam.DirectDamageValue * power * bonus;
        var (defenceRate, divisor) = (defending.GetDefenceRate(), PublicVariableStaticData.BattleAttackDefenceConstant);
        // The added 1 leaves the attack undivided at zero defence. With a rate of 1, a defence of
        // 1000 and a constant of 300, the divisor is 1000 * 0.3 / 300 + 1 = 2, so an attack of 300
        // deals 150.
        var defence = defenceRate * TargetRole.AbilityData.Defence * DefenceShareOfDirectHit / divisor + 1;

        inHit.HitInfo.HPDiffValue = -(attack / defence);
        inHit.SPDiff = TargetRole.StaticData.HurtSP;
        BattleLog.Blows?.Write(
            source,
            TargetRole,
            " Buff類型(或追加攻擊)傷害:{0}  ==> ([{1}攻擊])*([{2}狀態攻擊加成])* [{3} Power] /([{4}防禦力]* [{5}防禦力功能加乘係數]*0.3/ {6}+1",
            attack / defence,
            inParam.DirectDamageValue,
            bonus,
            power,
            TargetRole.AbilityData.Defence,
            defenceRate,
            divisor
        );
        BattleLog.Blows?.Write(source, TargetRole, "{0}攻擊/{1}防禦 = {2} ", attack, defence, attack / defence);
        // No source is passed, so only the defender's own property can make its reductions be
        // ignored. The attacker's damage rate is not applied on this path.
        ProcessHurtReduction(inContext, inHit, defending.Functions, null);
    }

    /// <summary>
    /// Neither power, defence nor hurt reduction touches this value, and SPDiff is not set.
    /// </summary>
    private void CalculateDirectHitNoDefence(SkillFunctionParam inParam, BattleRoleEvent inHit)
    {
        inHit.HitInfo.HPDiffValue = -inParam.DirectDamageValue;
        BattleLog.Blows?.Write(inParam, " 直接傷害:{0}  ", inParam.DirectDamageValue);
    }

    /// <summary>Counts the damage as computed, not the HP that the defender really lost.</summary>
    private void ProcessLifeSteal(BattleRoleData inSource, SkillProcessContext inContext, BattleRoleEvent inHit)
    {
        var rate = inSource.AbilityData.Get(EProperty.LifeStealRate);
        // No healing event is created for a rate of 0 or less, or for an attacker who is dead or
        // whose healing is sealed.
        if (rate <= 0 || inSource.IsDead || inSource.AbilityData.IsSealHeal)
            return;
        var heal = BattleRoleEvent.CreateNoHitEvent(inContext, inSource.ID, EFunction.LifeSteal, "");
        // The sign is turned, since damage is negative and healing positive: a rate of 0.2 on -150
        // heals 30.
        heal.HitInfo.HPDiffValue = rate * -inHit.HitInfo.HPDiffValue;
        BattleLog.Blows?.Write(inSource, TargetRole, "吸血比例:{0}  吸血HP:{1}", rate, heal.HitInfo.HPDiffValue);
        inSource.ProcessEvent(inContext, heal, inSource);
    }

    private float GetBuffAttackRate(
        BattleRoleData inSource,
        SkillProcessContext inContext,
        ImmutableArray<SkillFunctionInfo> inFunctions
    )
    {
        using var defending = FunctionSums.ForDefender(inContext, inSource, TargetRole, inFunctions);
        // Rates add to a base of 1, so 0.2 and 0.3 multiply the attack by 1.5.
        return 1 + defending.Sum(function => function.BuffAttackRate);
    }

    private float GetEffectHitRate(
        BattleRoleData inSource,
        SkillProcessContext inContext,
        ImmutableArray<SkillFunctionInfo> inFunctions
    )
    {
        using var attacking = FunctionSums.ForAttacker(inContext, inSource, TargetRole, inFunctions);
        // The role's own rate and its functions' rates add up with no base, because IsEffectResist
        // adds the 1 itself.
        return inSource.AbilityData.Get(EProperty.EffectHitRate) + attacking.Sum(function => function.EffectHit);
    }
}

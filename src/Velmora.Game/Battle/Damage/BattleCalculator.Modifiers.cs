/*
 * Scales a hit whose HPDiffValue has already been worked out, once for the attacker's bonuses and
 * once for the defender's reductions. Both methods walk a function list, evaluate the formulas
 * whose conditions hold, add the role's own property and multiply HPDiffValue by one factor. A
 * skill hit passes through both, in that order; direct and status hits with a defence formula pass
 * only through ProcessHurtReduction.
 */
using System.Collections.Immutable;

namespace Velmora.Game.Battle.Damage;

public sealed partial class BattleCalculator
{
    /// <summary>Taken only once a function asks, since most hits meet none that modifies them; give it back.</summary>
    private static SkillFunctionParam RentModifierParam(SkillProcessContext inContext, BattleRoleData inRole)
    {
        // When a status caused the action, the param carries that status and the source role is
        // left null.
        var status = inContext.NowAction?.StatusData;
        var param = inContext.Params.Rent(
            inRole,
            EFunctionTrigger.AfterSkill,
            status is null ? inContext.NowSourceRole : null
        );
        param.Status = status;
        return param;
    }

    /// <summary>Bonuses and penalties on damage dealt all add up.</summary>
    private void ProcessSourceDamageRate(
        SkillProcessContext inContext,
        BattleRoleEvent inHit,
        BattleRoleData inSource,
        ImmutableArray<SkillFunctionInfo> inFunctions
    )
    {
        // Stays null until a function has a formula, so the finally block gives back only what was
        // really rented, also when a condition or formula throws.
        SkillFunctionParam? param = null;
        try
        {
            var (increase, reduction) = (0f, 0f);
            SkillFunctionInfo? credited = null;
            foreach (var function in inFunctions)
            {
                if (function.SourceDamageRate is not { } formula)
                    continue;
                param ??= RentModifierParam(inContext, inSource);
                if (!function.CheckCondition(inContext, param))
                    continue;
                var value = formula.GetValue(inContext, param);
                // Only the last function with a value of 0 or more is credited, and so gets the
                // artifact tip.
                if (value < 0)
                    reduction += value;
                else
                    (increase, credited) = (increase + value, function);
            }

            var own = inSource.AbilityData.Get(EProperty.SourceDamageRate);
            increase += Math.Max(own, 0);
            reduction += Math.Min(own, 0);
            // Functions of 0.3 and -0.1 with an own rate of 0.2 give 1 + 0.5 - 0.1 = 1.4, so -100
            // becomes -140. The lower bound of 0 keeps large penalties from turning damage into
            // healing.
            var (factor, before) = (Math.Max(0, 1 + increase + reduction), inHit.HitInfo.HPDiffValue);
            if (factor == 1)
                return;
            // A credited function implies that param was rented, which is why the null check can
            // be waived.
            if (credited is not null)
                credited.ShowArtifactTip(inContext, param!);
            inHit.HitInfo.HPDiffValue *= factor;
            BattleLog.Blows?.Write(
                inSource,
                TargetRole,
                "發招者進行增減傷  {0}傷害* (1+({1}增傷+{2}減傷)) = {3}  Fun : ({4})",
                before,
                increase,
                reduction,
                before * factor,
                credited
            );
        }
        finally
        {
            if (param is not null)
                inContext.Params.GiveBack(param);
        }
    }

    /// <summary>Of the functions that soften damage taken only the strongest counts; those that worsen it add up.</summary>
    private void ProcessHurtReduction(
        SkillProcessContext inContext,
        BattleRoleEvent inHit,
        ImmutableArray<SkillFunctionInfo> inFunctions,
        BattleRoleData? inSource
    )
    {
        SkillFunctionParam? param = null;
        try
        {
            var (increase, reduction) = (0f, 0f);
            SkillFunctionInfo? credited = null;
            foreach (var function in inFunctions)
            {
                if (function.HurtReduction is not { } formula)
                    continue;
                param ??= RentModifierParam(inContext, TargetRole);
                if (!function.CheckCondition(inContext, param))
                    continue;
                var value = formula.GetValue(inContext, param);
                // Negative values worsen the damage and add up, so increase holds a number of 0 or
                // less. Among the others the highest wins, and on a tie the later function is
                // credited.
                if (value < 0)
                    increase += value;
                else if (value >= reduction)
                    (reduction, credited) = (value, function);
            }

            var own = TargetRole.AbilityData.Get(EProperty.HurtReductionRate);
            increase += Math.Min(own, 0);
            // Ignoring reduction drops the functions' share and the role's own share alike, but
            // leaves the increase in force.
            reduction = IsReductionIgnored(inContext, inHit, inSource) ? 0 : reduction + Math.Max(own, 0);
            // Functions of 0.2, 0.3 and -0.1 with an own rate of 0.1 give a reduction of 0.4 and
            // an increase of -0.1. The factor is 1 - 0.3 = 0.7, so -100 becomes -70.
            var (factor, before) = (1 - (reduction + increase), inHit.HitInfo.HPDiffValue);
            if (factor == 1)
                return;
            if (credited is not null)
                credited.ShowArtifactTip(inContext, param!);
            inHit.HitInfo.HPDiffValue *= factor;
            BattleLog.Blows?.Write(
                inSource,
                TargetRole,
                "{0}傷害* (1-({1}減傷+{2}增傷)) = {3}  Fun : ({4})",
                before,
                reduction,
                increase,
                before * factor,
                credited
            );
        }
        finally
        {
            if (param is not null)
                inContext.Params.GiveBack(param);
        }
    }

    /// <summary>
    /// The defender's own property is enough. The skill is asked only when a source is given, and
    /// without a SourceSkill the comparison with null is false.
    /// </summary>
    private bool IsReductionIgnored(SkillProcessContext inContext, BattleRoleEvent inHit, BattleRoleData? inSource) =>
        TargetRole.AbilityData.Has(EProperty.IgnoreHurtReduction)
        || (
            inSource is not null
            && inContext.SourceSkill?.GetBattleRoleSkillProperty(
                inContext,
                inSource,
                EProperty.IgnoreHurtReduction,
                inHit
            ) > 0
        );
}

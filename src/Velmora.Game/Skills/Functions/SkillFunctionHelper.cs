/*
 * Answers questions that span a list of functions: the total of one chosen formula over a target's
 * functions, and whether any function reacts to a given trigger.
 */
using System.Collections.Immutable;

namespace Velmora.Game.Skills.Functions;

/// <summary>Questions about a whole list of functions.</summary>
public static class SkillFunctionHelper
{
    /// <summary>Sums one formula over the target's functions; of those that share an ID only the strongest counts.</summary>
    public static float SumTargetValueRate(
        SkillProcessContext inContext,
        SkillFunctionParam inParam,
        Func<SkillFunctionInfo, SkillValueConvert?> inSelector
    )
    {
        var sum = 0f;
        Dictionary<string, float>? strongest = null;
        foreach (var function in inParam.Target?.GetBattleRoleCombinedFunctions() ?? [])
        {
            // A function takes part only if the selector finds a formula on it and its conditions
            // hold.
            if (inSelector(function) is not { } formula || !function.CheckCondition(inContext, inParam))
                continue;
            var value = formula.GetValue(inContext, inParam);
            if (string.IsNullOrEmpty(function.ID))
                sum += value;
            else
            {
                strongest ??= [];
                // Falls back to the value itself rather than 0, so a lone -5 stays -5. Values of
                // 10 and 15 under one ID plus 5 without an ID sum to 20.
                strongest[function.ID] = Math.Max(strongest.GetValueOrDefault(function.ID, value), value);
            }
        }
        return sum + (strongest?.Values.Sum() ?? 0f);
    }

    /// <summary>
    /// An empty array gives false, but a default, uninitialised one throws.
    /// </summary>
    internal static bool Answers(this ImmutableArray<SkillFunctionInfo> inFunctions, EFunctionTrigger inTrigger)
    {
        foreach (var function in inFunctions)
            if (function.Trigger == inTrigger)
                return true;
        return false;
    }
}

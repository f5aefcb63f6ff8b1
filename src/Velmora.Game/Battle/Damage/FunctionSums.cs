/*
 * Adds up one chosen formula over a list of functions, seen from the attacker's or the defender's
 * side. The factory methods rent a param for that side, Sum evaluates every function with it, and
 * Dispose returns it to the context. Dispose exactly once and don't use the value or a copy
 * afterwards, since copies share the param.
 */
using System.Collections.Immutable;

namespace Velmora.Game.Battle.Damage;

/// <summary>A list of functions as one side of a blow evaluates them; dispose of it to give its call back.</summary>
internal readonly record struct FunctionSums(
    SkillProcessContext Context,
    SkillFunctionParam Param,
    ImmutableArray<SkillFunctionInfo> Functions
) : IDisposable
{
    public static FunctionSums ForAttacker(
        SkillProcessContext inContext,
        BattleRoleData inAttacker,
        BattleRoleData inDefender,
        ImmutableArray<SkillFunctionInfo> inFunctions
    )
    {
        var param = inContext.Params.Rent(inAttacker, default, null);
        param.Target = inDefender;
        return new(inContext, param, inFunctions);
    }

    public static FunctionSums ForDefender(
        SkillProcessContext inContext,
        BattleRoleData inAttacker,
        BattleRoleData inDefender,
        ImmutableArray<SkillFunctionInfo> inFunctions
    )
    {
        // The defender is the role evaluated and the attacker is passed as source; Target is the
        // defender on both sides.
        var param = inContext.Params.Rent(inDefender, default, inAttacker);
        param.Target = inDefender;
        return new(inContext, param, inFunctions);
    }

    public void Dispose() => Context.Params.GiveBack(Param);

    public float Sum(Func<SkillFunctionInfo, SkillValueConvert?> inFormulaOf)
    {
        // An empty list gives 0, but a default ImmutableArray throws.
        var sum = 0f;
        foreach (var function in Functions)
            sum += function.GetConvertValue(Context, Param, inFormulaOf(function));
        return sum;
    }

    /// <summary>
    /// Rates of -0.3 and 0.1 leave 0.8 of the defence.
    /// </summary>
    public float GetDefenceRate() => 1 + Sum(function => function.DefenceRate);
}

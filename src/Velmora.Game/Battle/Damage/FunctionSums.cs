using System.Collections.Immutable;

namespace Velmora.Game.Battle.Damage;

/// <summary>A list of functions as one side of a blow evaluates them.</summary>
internal readonly record struct FunctionSums(
    SkillProcessContext Context,
    SkillFunctionParam Param,
    ImmutableArray<SkillFunctionInfo> Functions
)
{
    public static FunctionSums ForAttacker(
        SkillProcessContext inContext,
        BattleRoleData inAttacker,
        BattleRoleData inDefender,
        ImmutableArray<SkillFunctionInfo> inFunctions
    ) => new(inContext, new() { UseFunRole = inAttacker, Target = inDefender }, inFunctions);

    public static FunctionSums ForDefender(
        SkillProcessContext inContext,
        BattleRoleData inAttacker,
        BattleRoleData inDefender,
        ImmutableArray<SkillFunctionInfo> inFunctions
    ) =>
        new(
            inContext,
            new()
            {
                UseFunRole = inDefender,
                Target = inDefender,
                TriggerSource = inAttacker,
            },
            inFunctions
        );

    public float Sum(Func<SkillFunctionInfo, SkillValueConvert?> inFormulaOf)
    {
        var sum = 0f;
        foreach (var function in Functions)
            sum += function.GetConvertValue(Context, Param, inFormulaOf(function));
        return sum;
    }

    public float GetDefenceRate() => 1 + Sum(function => function.DefenceRate);
}

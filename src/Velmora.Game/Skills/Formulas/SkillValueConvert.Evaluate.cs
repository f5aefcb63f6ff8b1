/*
 * Evaluates a formula for the current battle. GetValue finds the role, reads and bounds its
 * property, multiplies by the rates, adds the base, the nested formula and a random part, and
 * bounds the total. Limits, extra rates and nested values are themselves formulas evaluated the
 * same way, so a formula must not reach itself through them, or the recursion would not end.
 */
namespace Velmora.Game.Skills.Formulas;

public sealed partial class SkillValueConvert
{
    /// <summary>What a property means in battle. One that needs a role or a skill event reads 0 without it.</summary>
    public static float GetValue(
        SkillProcessContext inContext,
        BattleRoleData? inRole,
        EProperty inProperty,
        SkillFunctionParam inParam,
        string? inPropertyID
    )
    {
        // Comes before the null check on the role, so properties of the battle itself can be read
        // without one.
        if (PropertyReading.ReadFromBattle(inContext, inProperty, inParam, inPropertyID) is { } value)
            return value;
        if (inRole is not null)
            return new PropertyReading(inContext, inRole, inParam, inPropertyID).Read(inProperty);
        BattleLog.Debug?.Write("SkillValueConvert GetPropertyValue Target為null Param:{0}", inParam);
        return 0;
    }

    public float GetValue(SkillProcessContext inContext, SkillFunctionParam inParam)
    {
        var role = SkillCondition.GetWhoTarget(inContext, Who, TargetInfo, inParam);
        var value = GetPropertyPart(inContext, inParam, role);
        var rate = GetRate(inContext, inParam, role);
        var nested = ValueConvert?.GetValue(inContext, inParam) ?? 0;
        // A missing ExtraRate counts as 1, so an ExtraRatePlus of 0.2 alone gives 1.2.
        var extraRate = (ExtraRate?.GetValue(inContext, inParam) ?? 1) + ExtraRatePlus;
        // With AddRandom at 0 no number is drawn, which leaves the battle's random sequence where
        // it was.
        var random = AddRandom == 0 ? 0 : inContext.Random.Below(AddRandom);
        var bound = GetFinMaxValue(inContext, inParam);

        // The rates scale the property alone: a value of 200, rate 0.5, extra rate 1.2, base 10
        // and nested 5 give 120 + 10 + 5 = 135, before any random part.
        var result = random + (nested + (value * rate * extraRate + Base));
        // FinalMinValue is applied after the bound and wins over it, but it lifts only results
        // above 0. With a bound of 100, 135 becomes 100 and -250 becomes -100, or 0 under
        // MustPositive.
        if (result > 0)
            result = Math.Max(Math.Min(result, bound), FinalMinValue);
        if (result < 0)
            result = MustPositive ? 0 : Math.Max(result, -Math.Abs(bound));
        BattleLog.Debug?.Write(
            "FinValue({0}) = (Base({1}) + (theValue({2}) * theRate({3}) * theExtraRate({4}))) + theNestValue({5})+Random({6})  FinMinValue:{7}  FinMax:{8}  property:{9}",
            result,
            Base,
            value,
            rate,
            extraRate,
            nested,
            random,
            FinalMinValue,
            bound,
            Property
        );
        return result;
    }

    /// <summary>
    /// Condition, when set, is asked instead of the Conditions list, not in addition to it.
    /// </summary>
    public bool Check(SkillProcessContext inContext, SkillFunctionParam inParam) =>
        Condition?.Check(inContext, inParam) ?? SkillCondition.CheckAll(Conditions, inContext, inParam);

    /// <summary>
    /// The first entry whose condition holds decides, so the order of ConditionRates matters. The
    /// conditions are checked with the formula's role as target.
    /// </summary>
    public float GetRate(SkillProcessContext inContext, SkillFunctionParam inParam, BattleRoleData? inRole)
    {
        foreach (var choice in ConditionRates)
            if (choice.Condition?.Check(inContext, inParam.CreateTargetParam(inRole)) == true)
                return choice.Rate;
        return Rate;
    }

    public float GetMaxValue(SkillProcessContext inContext, SkillFunctionParam inParam) =>
        MaxValueConvert?.GetValue(inContext, inParam) ?? MaxValue;

    public float GetFinMaxValue(SkillProcessContext inContext, SkillFunctionParam inParam) =>
        FinalMaxValueConvert?.GetValue(inContext, inParam) ?? FinalMaxValue;

    private float GetPropertyPart(SkillProcessContext inContext, SkillFunctionParam inParam, BattleRoleData? inRole)
    {
        // A failed gate zeroes the property part only; Base, the nested formula and the random
        // part still count.
        var isGated = Condition is not null || Conditions.Count > 0;
        if (isGated && !Check(inContext, inParam.CreateTargetParam(inRole)))
            return 0;
        var value = GetValue(inContext, inRole, Property, inParam, PropertyID);
        var bound = GetMaxValue(inContext, inParam);
        if (value > 0)
            value = Math.Min(value, bound);
        return value < 0 ? Math.Max(value, -Math.Abs(bound)) : value;
    }
}

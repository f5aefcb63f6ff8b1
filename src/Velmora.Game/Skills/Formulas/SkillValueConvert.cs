/*
 * Describes a formula and lets two of them be merged. AddValue changes this instance and its
 * nested formulas in place, so an instance that others also hold must be copied with Clone
 * beforehand, as the merging of skill functions does. The numbers only gain meaning in GetValue,
 * which evaluates them against a battle.
 */
namespace Velmora.Game.Skills.Formulas;

/// <summary>A formula: one property of a role times a rate, plus a base, within bounds.</summary>
public sealed partial class SkillValueConvert
{
    private const float Unbounded = 9999999;

    public EFunctionWho Who = EFunctionWho.Source;
    public SkillSelectInfo? TargetInfo;
    public float Rate;
    public float ExtraRatePlus;
    public float AddRandom;
    public EProperty Property;
    public float Base;
    public string? PropertyID;

    /// <summary>Conditional attack bonuses of one class add up; classes multiply.</summary>
    public string Class = "";
    public bool MustPositive;
    /// <summary>
    /// Bounds the property before the rates apply, whereas FinalMaxValue bounds the finished sum.
    /// Each gives way to its convert formula when that is set.
    /// </summary>
    public float MaxValue = Unbounded;
    public SkillValueConvert? MaxValueConvert;
    public float FinalMaxValue = Unbounded;
    public SkillValueConvert? FinalMaxValueConvert;
    public float FinalMinValue;
    public SkillValueConvert? ValueConvert;
    public SkillValueConvert? ExtraRate;
    public SkillCondition? Condition;
    public List<SkillCondition> Conditions = [];
    public List<ConditionRate> ConditionRates = [];

    /// <summary>
    /// Needs no battle, since it leaves out the property and everything conditional.
    /// </summary>
    public float GetComparerValue() => Base + Rate;

    public void AddValue(SkillValueConvert? inOther)
    {
        if (inOther is null)
            return;
        Base += inOther.Base;
        Rate += inOther.Rate;
        ExtraRatePlus += inOther.ExtraRatePlus;
        MaxValue += inOther.MaxValue;
        // Nested formulas grow only where this side already has one.
        MaxValueConvert?.AddValue(inOther.MaxValueConvert);
        FinalMinValue += inOther.FinalMinValue;
        ValueConvert?.AddValue(inOther.ValueConvert);
        ExtraRate?.AddValue(inOther.ExtraRate);
        // Has to follow the addition above: adopting first would add the formula to itself. The
        // adopted object is shared with inOther, not copied.
        ExtraRate ??= inOther.ExtraRate;
        // Pairs entries by position; surplus entries of the longer list are ignored.
        foreach (var (mine, theirs) in ConditionRates.Zip(inOther.ConditionRates))
            mine.AddValue(theirs);
    }

    /// <summary>Copies all that <see cref="AddValue"/> can change and shares the rest.</summary>
    public SkillValueConvert Clone()
    {
        // MemberwiseClone copies references, so whatever AddValue alters in place is cloned below.
        // Conditions, TargetInfo and FinalMaxValueConvert stay shared and must not be changed
        // through a copy.
        var copy = (SkillValueConvert)MemberwiseClone();
        copy.MaxValueConvert = MaxValueConvert?.Clone();
        copy.ValueConvert = ValueConvert?.Clone();
        copy.ExtraRate = ExtraRate?.Clone();
        copy.ConditionRates = ConditionRates.ConvertAll(rate => rate.Clone());
        return copy;
    }
}

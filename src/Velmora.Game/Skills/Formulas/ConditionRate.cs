namespace Velmora.Game.Skills.Formulas;

/// <summary>The rate that a formula takes while a condition holds.</summary>
public sealed class ConditionRate
{
    public float Rate;
    public SkillCondition? Condition;

    public void AddValue(ConditionRate inOther) => Rate += inOther.Rate;

    public ConditionRate Clone() => (ConditionRate)MemberwiseClone();
}

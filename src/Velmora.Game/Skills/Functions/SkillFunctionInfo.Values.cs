/*
 * Answers what a skill function is worth at the moment: whether its conditions hold, its chance,
 * its value and the bonuses or property it grants. The optional formulas take the place of the
 * plain fields or add to them, and most results pass through CheckCondition first. Nothing here
 * changes the record; the attack bonus goes into the caller's dictionary and artifact tips into
 * the battle's record.
 */
namespace Velmora.Game.Skills.Functions;

public sealed partial class SkillFunctionInfo
{
    public bool CheckCondition(SkillProcessContext inContext, SkillFunctionParam inParam)
    {
        if (Condition is null && Conditions.Count == 0)
            return true;
        // Conditions must see this function's aura source, and the clone keeps the caller's param
        // unchanged.
        if (inParam.AuraSource != AuraSource)
        {
            inParam = inParam.Clone();
            inParam.AuraSource = AuraSource;
        }
        return Condition?.Check(inContext, inParam) != false && SkillCondition.CheckAll(Conditions, inContext, inParam);
    }

    /// <summary>
    /// RateConvert replaces Rate, while AddRate comes on top: 0.5 and 0.25 give 0.75. The sum is
    /// not clamped.
    /// </summary>
    public float GetRate(SkillProcessContext inContext, SkillFunctionParam inParam) =>
        (RateConvert?.GetValue(inContext, inParam) ?? Rate) + (AddRate?.GetValue(inContext, inParam) ?? 0);

    /// <summary>
    /// Does not check the condition; GetProperty does so before calling it.
    /// </summary>
    public float GetValue(SkillProcessContext inContext, SkillFunctionParam inParam) =>
        ValueConvert?.GetValue(inContext, inParam) ?? Value;

    /// <summary>
    /// A missing formula and a failed condition both give inDefault.
    /// </summary>
    public float GetConvertValue(
        SkillProcessContext inContext,
        SkillFunctionParam inParam,
        SkillValueConvert? inFormula,
        float inDefault = 0
    ) =>
        inFormula is not null && CheckCondition(inContext, inParam)
            ? inFormula.GetValue(inContext, inParam)
            : inDefault;

    public float GetEnhanceRate(SkillProcessContext inContext, SkillFunctionParam inParam, string inEnhanceID) =>
        EnhanceRate is not null && FID == inEnhanceID ? GetConvertValue(inContext, inParam, EnhanceRate) : 1;

    /// <summary>Adds this function's conditional attack bonus to the sum of its class.</summary>
    public void GetSkillConditionAttack(
        SkillProcessContext inContext,
        SkillFunctionParam inParam,
        Dictionary<string, float> inBonusByClass
    )
    {
        // Zero also stands for a failed condition, so neither tip nor enhancement follows.
        var bonus = GetConvertValue(inContext, inParam, ConditionAttack);
        if (ConditionAttack is null || bonus == 0)
            return;
        ShowArtifactTip(inContext, inParam);
        bonus = ValueEnhancer.EnhanceAll(inParam.UseFunRole, EProperty.ConditionAttEnhance, ConditionAttack, bonus);
        // Bonuses of one class add up: 0.25 after 0.5 leaves 0.75.
        inBonusByClass[ConditionAttack.Class] = inBonusByClass.GetValueOrDefault(ConditionAttack.Class) + bonus;
    }

    public PropertyValue? GetProperty(SkillProcessContext inContext, SkillFunctionParam inParam) =>
        CheckCondition(inContext, inParam) ? new(Property, GetValue(inContext, inParam)) : null;

    /// <summary>
    /// An aura with NoSelf grants nothing to the role it comes from.
    /// </summary>
    public bool IsCanUsePropertyFunc(BattleRoleData inRole, EFunctionTrigger inTrigger) =>
        Trigger == inTrigger && Property != EProperty.None && !(IsAura && NoSelf && inRole.ID == AuraSource?.ID);

    public void ShowArtifactTip(SkillProcessContext inContext, SkillFunctionParam inParam)
    {
        // An aura's tip goes to its source, not to the role that benefits; without a source none
        // is recorded.
        if (ArtTip && (IsAura ? AuraSource : inParam.UseFunRole) is { } wearer)
            inContext.Record(
                BattleRoleEvent.CreateArtifactEvent(inContext, wearer.ID, wearer.RoleData.ArtifactData?.StaticID)
            );
    }
}

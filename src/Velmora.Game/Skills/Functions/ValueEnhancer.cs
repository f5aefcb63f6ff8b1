namespace Velmora.Game.Skills.Functions;

/// <summary>A role's bonus on every formula that reads one property.</summary>
public sealed class ValueEnhancer
{
    public EProperty Property;
    public float Rate = 1;

    /// <summary>Leaves negative values alone.</summary>
    public bool IsBuff = true;

    public float Enhance(SkillValueConvert? inFormula, float inValue)
    {
        if (inFormula?.Property != Property || (IsBuff && inValue < 0))
            return inValue;
        BattleLog.Debug?.Write("SkillValueConvert 進行強化 {0} => {1}", inValue, Rate * inValue);
        return Rate * inValue;
    }

    /// <summary>Applies, in order, the enhancers that the role holds under a property.</summary>
    internal static float EnhanceAll(
        BattleRoleData inRole,
        EProperty inList,
        SkillValueConvert inFormula,
        float inValue
    )
    {
        foreach (var enhancer in JsonCell<ValueEnhancer>.ReadList(inRole.AbilityData.PropertySetting.GetString(inList)))
            inValue = enhancer.Enhance(inFormula, inValue);
        return inValue;
    }
}

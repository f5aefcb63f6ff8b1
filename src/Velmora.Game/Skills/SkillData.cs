namespace Velmora.Game.Skills;

/// <summary>A skill that a role owns, at its level.</summary>
public sealed partial class SkillData
{
    private static readonly SkillStaticData MissingRow = new();

    public int Level = 1;
    public string StaticID = "";

    [NonSerialized]
    private RowLookup<SkillStaticData>? _row;

    public SkillStaticData? StaticData => RowLookup<SkillStaticData>.Find(ref _row, StaticID);
    public SkillLevelStaticData? NextLevelStaticData => SkillLevelStaticData.GetStaticData(StaticID, Level + 1);
    public PropertySetting LevelPropertySetting => SumLevels(level => level.PropertySetting);
    public PropertySetting LevelPassivePropertySetting => SumLevels(level => level.PassiveProp);
    public int CoolDown => Row.CoolDown + GetLevelBonus(EProperty.CoolDown);
    public int SP => Row.SP + GetLevelBonus(EProperty.SkillSP);
    public int CostSP => Math.Max(-SP, 0);
    public int Soul => Row.Soul + GetLevelBonus(EProperty.SkillSoul);
    public float DamageRate => Row.PropertySetting.GetFloat(EProperty.DamageRate);

    /// <summary>The row, or a blank one that does nothing when the table lacks it.</summary>
    internal SkillStaticData Row => StaticData ?? MissingRow;

    private ReadOnlySpan<SkillLevelStaticData> ReachedLevels
    {
        get
        {
            if (Level < 2)
                return [];
            var levels = SkillLevelStaticData.GetLevels(Row.LevelSkillID is { Length: > 0 } id ? id : StaticID);
            var count = 0;
            while (count < levels.Length && levels[count].LV <= Level)
                count++;
            return levels.AsSpan(0, count);
        }
    }

    public PropertySetting GetSkillPropertySetting(RoleData inRole)
    {
        var bag = Row.PropertySetting.Clone();
        bag.AddValue(inRole.Skills.GetRuntimeLevelPropertySetting(inRole, StaticID));
        bag.AddValue(GetAwakening(inRole)?.SkillProp);
        return bag;
    }

    public PropertySetting GetSkillPassivePropertySetting(RoleData inRole)
    {
        var bag = Row.PassiveProp.Clone();
        bag.AddValue(inRole.Skills.GetRuntimePassiveLevelPropertySetting(inRole, StaticID));
        bag.AddValue(GetAwakening(inRole)?.PassiveProp);
        return bag;
    }

    /// <summary>
    /// Adds what <see cref="GetSkillPropertySetting"/> gives to the bag, and reads the row's own bag instead of a copy
    /// where neither levels nor an awakening add to it.
    /// </summary>
    internal void AddSkillPropertiesTo(PropertySetting inBag, RoleData inRole) =>
        inBag.AddValue(GetSkillPropertySettingToRead(inRole));

    /// <summary>What <see cref="GetSkillPropertySetting"/> gives, only to be read: the row's own bag where it is all.</summary>
    internal PropertySetting GetSkillPropertySettingToRead(RoleData inRole) =>
        inRole.Skills.GetSkillData(StaticID) is { } owned && IsRowAlone(inRole, owned.LevelSource(inRole))
            ? Row.PropertySetting
            : GetSkillPropertySetting(inRole);

    /// <summary>Adds what <see cref="GetSkillPassivePropertySetting"/> gives to the bag, in the same way.</summary>
    internal void AddSkillPassivePropertiesTo(PropertySetting inBag, RoleData inRole)
    {
        if (inRole.Skills.GetSkillData(StaticID) is { } owned && IsRowAlone(inRole, owned))
            inBag.AddValue(Row.PassiveProp);
        else
            inBag.AddValue(GetSkillPassivePropertySetting(inRole));
    }

    public List<SkillFunctionInfo> GetSkillFunctions(RoleData inRole) =>
        SkillFunctionInfo.GetSkillFunctionInfos(GetSkillPropertySetting(inRole));

    public List<SkillFunctionInfo> GetSkillFunctionsWithPassive(RoleData inRole) =>
        [
            .. GetSkillFunctions(inRole),
            .. SkillFunctionInfo.GetSkillFunctionInfos(GetSkillPassivePropertySetting(inRole)),
        ];

    public void SetToMaxLV() => Level = Row.MaxSkillLevel;

    /// <summary>The row is found here first, so that the copies of one skill, a battle's among them, share the finding.</summary>
    public SkillData Clone()
    {
        _ = StaticData;
        return (SkillData)MemberwiseClone();
    }

    public override string ToString() => $"{Row.SkillName}[{StaticID}]";

    private RoleAwakenStaticData? GetAwakening(RoleData inRole) =>
        inRole.RoleSkillAwakenStaticData is { } awakening
        && (awakening.EnhanceSkill == StaticID || awakening.EnhanceSkill == Row.ReferanceSkillID)
            ? awakening
            : null;

    /// <summary>The skill whose levels this one grows with: the one it refers to, if the role owns that.</summary>
    private SkillData LevelSource(RoleData inRole) => inRole.Skills.GetSkillData(Row.ReferanceSkillID) ?? this;

    private bool IsRowAlone(RoleData inRole, SkillData inLevelSource) =>
        inLevelSource.ReachedLevels.IsEmpty && GetAwakening(inRole) is null;

    private PropertySetting SumLevels(Func<SkillLevelStaticData, PropertySetting> inBagOf)
    {
        var sum = new PropertySetting();
        foreach (var level in ReachedLevels)
            sum.AddValue(inBagOf(level));
        return sum;
    }

    private int GetLevelBonus(EProperty inProperty)
    {
        var sum = 0.0;
        foreach (var level in ReachedLevels)
            sum += level.PropertySetting.GetDouble(inProperty);
        return (int)sum;
    }
}

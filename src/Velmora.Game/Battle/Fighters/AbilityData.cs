/*
 * Turns a role's bag of properties into stats copied out of it and flags looked up in it on each
 * call. Reset sums the bag in layers, finishes HP, attack, defence and speed in the top one, and
 * TakeFinal copies the results into the fields. Flags therefore follow PropertySetting as soon as
 * it is replaced, while the stat fields keep their numbers, and a changed InjuryRate has no effect
 * on MaxHP, until TakeFinal runs again.
 */
namespace Velmora.Game.Battle.Fighters;

/// <summary>What a battle role can do at this moment: its properties from every source, its final stats and its flags.</summary>
public sealed partial class AbilityData
{
    /// <summary>The share of the maximum HP that is lost to wounds.</summary>
    public float InjuryRate;
    public int MaxHP = 1;
    public int NoInjuryMaxHP = 1;
    public int Attack = 1;
    public int Defence = 1;
    public float DodgeRate;
    public float Speed = 1;

    /// <summary>Kept from one reset to the next while its sources stay the same, so never change it.</summary>
    public PropertySetting PropertySetting = new();

    public bool IsDizzy => Has(EProperty.Dizzy);
    public bool IsTaunt => Has(EProperty.Taunt);
    public bool IsImmune => Has(EProperty.Immune);
    public bool Immortal => Has(EProperty.Immortal);
    public bool IsSleep => Has(EProperty.Sleep);
    public bool Invincible => Has(EProperty.Invincible);
    public bool NoDamage => Has(EProperty.NoDamage);
    public bool IsStealth => Has(EProperty.Stealth);
    public bool IsHideOut => Has(EProperty.HideOut);
    public bool IsSilence => Has(EProperty.Silence);
    /// <summary>
    /// The own layer remembers this flag, so a change of it makes the next reset build the role's
    /// own properties again.
    /// </summary>
    public bool IsSealPassive => Has(EProperty.SealPassive);
    public bool IsSealHeal => Has(EProperty.SealHeal);
    public bool IsSealBuff => Has(EProperty.SealBuff);
    public bool IsEnemyCantRevive => Has(EProperty.EnemyCantRevive);
    public bool IsDieOut => Has(EProperty.DieOut);
    /// <summary>
    /// Dizziness and hiding out are not tested here; they count only through WillPassRound.
    /// </summary>
    public bool CanUseSkill => !IsTaunt && !IsSleep && !IsSilence;
    public bool WillPassRound => IsDizzy || IsSleep || IsHideOut;
    public bool CanControlRoleAction => !IsTaunt && !WillPassRound;
    public List<SkillFunctionInfo> AllCombinedFunctions =>
        SkillFunctionInfo.GetCombinedSkillFunctionInfos(PropertySetting);
    public List<SkillFunctionInfo> AllAuraCombinedFunctions =>
        AllCombinedFunctions.FindAll(function => function.IsAura);

    /// <summary>A copy of the bag in which HP, attack, defence and speed have taken their rates and bonuses.</summary>
    public static PropertySetting CreateFinalValuePropertySetting(PropertySetting inProperties)
    {
        // Finishing overwrites entries in place, so it works on a clone and leaves the given bag
        // unfinished.
        var final = inProperties.Clone();
        FinishStats(final);
        return final;
    }

    public bool IsAntiStatus(EProperty inProperty) =>
        Has(inProperty) || Lists(EProperty.AntiList, PropertyValue.NameOf(inProperty));

    public bool IsAntiFun(EFunction inFunction) =>
        PropertySetting.Contain(EProperty.AntiFun) && Lists(EProperty.AntiFun, inFunction.ToString());

    public void ResetTempValue() => TakeFinal(CreateFinalValuePropertySetting(PropertySetting));

    public AbilityData Clone()
    {
        // The memberwise copy still points at the same bag and layers; without the next two steps,
        // a reset of either object would refill storage that the other reads.
        var copy = (AbilityData)MemberwiseClone();
        copy.PropertySetting = PropertySetting.Clone();
        copy.ForgetFilledLayers();
        return copy;
    }

    internal bool Has(EProperty inFlag) => PropertySetting.GetBool(inFlag);

    internal float Get(EProperty inProperty) => PropertySetting.GetFloat(inProperty);

    internal bool Lists(EProperty inList, string inItem) =>
        PropertySetting.Contain(inList) && PropertySetting.GetStringList(inList).Contains(inItem);

    /// <summary>
    /// MaxHP reaches 0 when InjuryRate is 1, hence the test before dividing.
    /// </summary>
    internal float GetShareOfMaxHP(float inHP) => MaxHP == 0 ? 0 : inHP / MaxHP;

    internal float GetShareOfUnwoundedHP(float inHP) => NoInjuryMaxHP == 0 ? 0 : inHP / NoInjuryMaxHP;

    /// <summary>
    /// Run this once per bag: the rates stay in it, so a second run would apply them again. A stat
    /// added here belongs in FinishedStats too, or the final layer would overwrite an entry shared
    /// with the layer below.
    /// </summary>
    private static void FinishStats(PropertySetting inBag)
    {
        Finish(inBag, EProperty.HP, EProperty.HPRate, EProperty.HPValue, EProperty.HPFinalRate);
        Finish(inBag, EProperty.Attack, EProperty.AttackRate, EProperty.AttackValue, EProperty.AttackFinalRate);
        Finish(inBag, EProperty.Defence, EProperty.DefenceRate, EProperty.DefenceValue, EProperty.DefenceFinalRate);
        Finish(inBag, EProperty.Speed, EProperty.SpeedRate, EProperty.SpeedValue, EProperty.SpeedFinalRate);
    }

    private static void Finish(
        PropertySetting inBag,
        EProperty inStat,
        EProperty inRate,
        EProperty inBonus,
        EProperty inFinalRate
    )
    {
        if (inBag.GetProperty(inStat) is not { } entry)
            return;
        // With a stat of 100, rate 0.2, bonus 30 and final rate 0.1, this gives (100 * 1.2 + 30) *
        // 1.1 = 165.
        entry.Value =
            (entry.Value * (1 + inBag.GetFloat(inRate)) + inBag.GetInt(inBonus)) * (1 + inBag.GetFloat(inFinalRate));
        // The first source entry of the same type takes the finished value too, so that the source
        // list agrees with the lookup.
        foreach (var source in inBag.SourceValues)
            if (source.PropertyType == entry.PropertyType)
            {
                source.Value = entry.Value;
                return;
            }
        throw new InvalidOperationException($"The bag has no stored {entry.PropertyType}.");
    }

    private void TakeFinal(PropertySetting inFinal)
    {
        (PropertySetting, _takenBag, _takenVersion, _takenInjuryRate) = (inFinal, inFinal, inFinal.Version, InjuryRate);
        NoInjuryMaxHP = (int)Math.Round(inFinal.GetDouble(EProperty.HP));
        // Works from the rounded maximum, and halves go to the even number: HP 165.5 gives 166,
        // and an InjuryRate of 0.25 makes that 124.5, so 124.
        MaxHP = (int)MathF.Round((1 - InjuryRate) * NoInjuryMaxHP);
        Attack = inFinal.GetInt(EProperty.Attack);
        Defence = inFinal.GetInt(EProperty.Defence);
        DodgeRate = inFinal.GetFloat(EProperty.DodgeRate);
        Speed = (float)Math.Round(inFinal.GetDouble(EProperty.Speed));
    }
}

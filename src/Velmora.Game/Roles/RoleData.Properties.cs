/*
 * Sums up a role's properties and condenses them into one fight value. CreateRolePropertySetting
 * starts from the level curve scaled by row and star rank, then adds equipment, skills, artifact,
 * own imprint and awakening to the same bag. CalculateFightValue turns that bag into final values,
 * weights them and scales the result by level. An imprint works either for the role itself or for
 * its team, as IsSelfImprint decides, and the team's share stays out of this bag.
 */
namespace Velmora.Game.Roles;

public sealed partial class RoleData
{
    private static readonly EProperty[] GrantedByRow = [EProperty.Fun, EProperty.AntiList];
    private static readonly EProperty[] ScaledByStar = [EProperty.HP, EProperty.Attack, EProperty.Defence];

    /// <summary>
    /// Recalculated from the gear and skills at each read, so keep the result when comparing or
    /// sorting many roles.
    /// </summary>
    public int FightValue => CalculateFightValue();

    public PropertySetting AwakenPropertySetting => AwakenStaticData?.LevelSumPrpertySetting ?? new();

    /// <summary>
    /// Gives 1 at the top star rank and loses RoleStarRate for each star missing: two stars short
    /// gives 1 - 2 * RoleStarRate.
    /// </summary>
    public float GetStarLevelRate() => 1 - PublicVariableStaticData.RoleStarRate * (RoleStaticData.MaxStar - Star);

    /// <summary>The growth curve at the role's level, scaled by its row's multipliers and its star rank.</summary>
    public PropertySetting CreateRoleBasePropertySetting()
    {
        if (StaticData is not { } row)
            return new();

        // The copy keeps the scaling below out of the shared table row. A level without a row
        // starts from an empty bag.
        var bag = RolePropertyStaticData.GetStaticData(row.RolePropertyID, LV)?.PropertySetting.Clone() ?? new();
        bag.MultiplyValue(row.PropertySetting);
        // These come from the character's row as they are, added after the multiplication rather
        // than used as factors.
        foreach (var kind in GrantedByRow)
            if (row.PropertySetting.GetProperty(kind) is { } granted)
                bag.AddValue(granted);
        // Applied before any gear is added, so the star rank scales only the role's own three
        // values.
        var starRate = GetStarLevelRate();
        foreach (var kind in ScaledByStar)
            bag.MultiplyValue(kind, starRate);
        return bag;
    }

    /// <summary>Everything that the role brings to a battle, before team imprints and statuses.</summary>
    public PropertySetting CreateRolePropertySetting(BattleRoleData? inBattleRoleData = null)
    {
        var bag = CreateRoleBasePropertySetting();
        AddEquipment(bag);
        AddSkills(bag, inBattleRoleData);
        AddArtifact(bag, inBattleRoleData);
        bag.AddValue(GetSelfImprintProperty());
        bag.AddValue(AwakenPropertySetting);
        return bag;
    }

    public PropertySetting? GetSelfImprintProperty() => IsSelfImprint ? GetImprintBonus(StaticData?.SelfImprint) : null;

    public PropertySetting? GetTeamImprintProperty() => IsSelfImprint ? null : GetImprintBonus(StaticData?.TeamImprint);

    /// <summary>The bonus that this role gives to the team mate at a position.</summary>
    public PropertySetting? GetImprintProperty(int inIndex) =>
        StaticData?.ImprintPositionSet.Contains(inIndex) == true ? GetTeamImprintProperty() : null;

    public int CalculateFightValue()
    {
        // The steps from level 1 to the highest level at the top star rank, one fewer than the
        // number of levels.
        const int levelSteps = RoleStaticData.MaxStar * LevelsPerStar - 1;
        var final = AbilityData.CreateFinalValuePropertySetting(CreateRolePropertySetting());
        // Enum.Parse throws on a key that is not an EProperty name, so the weight table must use
        // those names exactly.
        var weighted = PublicVariableStaticData.FightValueMap.Sum(weight =>
            final.GetDouble(Enum.Parse<EProperty>(weight.Key)) * weight.Value
        );
        var firstLevelRate = PublicVariableStaticData.FV_Lv1Rate;
        // Rises in a straight line from FV_Lv1Rate at level 1 to 1 at the highest level. With a
        // rate of 0.4, a role halfway up the steps gets 0.7.
        var levelRate = firstLevelRate + (1 - firstLevelRate) / levelSteps * (LV - 1);
        return (int)(weighted * levelRate);
    }

    private void AddEquipment(PropertySetting bag)
    {
        // Most fighters wear nothing, and counting their sets would still make the tallies.
        if (EquipmentMap.Count == 0)
            return;
        foreach (var piece in EquipmentMap.Values)
        {
            if (piece.MainProp is not null)
                bag.AddValue(piece.MainProp);
            bag.AddValue(piece.SubProps);
        }
        // A set that is completed more than once adds its bonus that many times.
        foreach (var (set, times) in EquipmentSetPropertyMap)
            for (var time = 0; time < times; time++)
                bag.AddValue(set.PropertySetting);
    }

    private void AddSkills(PropertySetting bag, BattleRoleData? battleRole)
    {
        foreach (var skill in Skills.Skills)
        {
            // A skill without a row is logged and skipped, so the remaining skills still count.
            if (SkillStaticData.GetStaticData(skill.StaticID) is not { } row)
            {
                DLogger.Error($"角色:{StaticID} 沒有技能靜態資料:{skill.StaticID}");
                continue;
            }
            // A seal drops both contributions of a passive skill. Without a battle role, as in the
            // fight value, no seal applies.
            if (row.IsPassive && battleRole is { AbilityData.IsSealPassive: true })
                continue;

            // Passive skills add both kinds of properties; active ones add only the second.
            if (row.IsPassive)
                skill.AddSkillPropertiesTo(bag, this);
            skill.AddSkillPassivePropertiesTo(bag, this);
        }
    }

    private void AddArtifact(PropertySetting bag, BattleRoleData? battleRole)
    {
        if (ArtifactData is null)
            return;

        var bonus = ArtifactData.PropertySetting;
        // Only Fun depends on the battle check; the artifact's other values are added either way.
        if (!ArtifactData.CanUseFunInBattle(battleRole))
            bonus.RemoveProperty(EProperty.Fun);
        bag.AddValue(bonus);
    }

    /// <summary>
    /// Null means no bonus: the role has no imprint level, or its row names no imprint of that
    /// kind.
    /// </summary>
    private PropertySetting? GetImprintBonus(string? imprintID) =>
        HasImprint && imprintID is not null ? RoleImprintStaticData.GetImprintProperty(imprintID, ImprintLV) : null;
}

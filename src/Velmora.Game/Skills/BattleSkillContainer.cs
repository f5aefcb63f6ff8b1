/*
 * Answers which skills a role has in battle and which it may use now. Most questions start from
 * GetAllSkills, which applies a replacement list if the role has one; the pinch, soul and passive
 * skills are looked up among the role's own skills instead. CanUseSkill combines SP, cooldown and
 * targets, and the soul skill check builds on it. The instance's own state is the cooldown map,
 * while the role is passed to each call.
 */
namespace Velmora.Game.Skills;

/// <summary>The skills of one role under the rules of battle: which it has, which it may use, and their cooldowns.</summary>
public sealed partial class BattleSkillContainer
{
    /// <summary>How many more of the role's own rounds each skill stays blocked.</summary>
    public Dictionary<string, int> SkillCoolDownMap = [];

    /// <summary>The role's own skills, unless a property lists others that it owns. The first is its normal skill.</summary>
    public List<SkillData> GetAllSkills(BattleRoleData inRole)
    {
        var owned = inRole.RoleData.Skills;
        if (!inRole.AbilityData.PropertySetting.Contain(EProperty.AllSkillReplace))
            return owned.Skills;
        // IDs the role does not own drop out, and if none remain its own list is used. The order
        // of the property counts, as its first owned skill becomes the normal skill.
        var replacements = inRole
            .AbilityData.PropertySetting.GetStringList(EProperty.AllSkillReplace)
            .Select(owned.GetSkillData)
            .OfType<SkillData>()
            .ToList();
        return replacements.Count > 0 ? replacements : owned.Skills;
    }

    public List<SkillData> GetAllMainCoolDownSkills(BattleRoleData inRole) =>
        SkillContainer.GetAllMainCoolDownSkills(GetAllSkills(inRole));

    /// <summary>
    /// Gives -1 for a skill that is not in the list. Check for it before calling GetSkillByIndex,
    /// which would answer with the last skill.
    /// </summary>
    public int GetSkillIndex(BattleRoleData inRole, SkillData inSkill) => GetAllSkills(inRole).IndexOf(inSkill);

    /// <summary>Any negative index gives the last skill.</summary>
    public SkillData? GetSkillByIndex(BattleRoleData inRole, int inIndex) =>
        inIndex < 0 ? GetAllSkills(inRole).LastOrDefault() : GetAllSkills(inRole).ElementAtOrDefault(inIndex);

    /// <summary>
    /// Null only when the role has no skills.
    /// </summary>
    public SkillData? GetNormalSkill(BattleRoleData inRole) => GetSkillByIndex(inRole, 0);

    public bool IsNormalSkill(BattleRoleData inRole, SkillData? inSkill) =>
        inSkill is not null && (IsFirstSkill(inRole, inSkill) || inSkill.Row.IsDirectSetNormal);

    /// <summary>
    /// OldSkillData, when present, decides instead of SkillData.
    /// </summary>
    public bool IsNormalSkill(BattleRoleData inRole, BattleSkillEvent inEvent) =>
        IsNormalSkill(inRole, inEvent.Action.OldSkillData ?? inEvent.Action.SkillData);

    public bool CanUseSkill(BattleRoleData inRole, SkillData inSkill)
    {
        // A role barred from skills keeps its first one, with no test of SP, cooldown or targets.
        // Skills that are normal only through IsDirectSetNormal stay barred.
        if (!inRole.AbilityData.CanUseSkill)
            return IsFirstSkill(inRole, inSkill);
        return inRole.NowSP >= inSkill.CostSP
            && IsNoCooldown(inRole, inSkill.StaticID)
            && inRole.BattleData.RoleContainer.HasCanTargetRole(inRole, inSkill);
    }

    public List<SkillData> GetNowCanUseSkills(BattleRoleData inRole) =>
        GetAllSkills(inRole).FindAll(skill => CanUseSkill(inRole, skill));

    public bool CanUseSoulSkill(BattleData inBattle, BattleRoleData inRole) =>
        CanUseSoulSkill(inBattle, inRole, inRole.RoleData.Skills.GetSoulSkill());

    /// <summary>
    /// The soul comes from the camp's pool, and the ordinary conditions of CanUseSkill apply as
    /// well. NoSoulCost lifts only the soul requirement. Nothing is spent here.
    /// </summary>
    public bool CanUseSoulSkill(BattleData inBattle, BattleRoleData inRole, SkillData? inSkill) =>
        inSkill is { Row: { IsSoulSkill: true } row }
        && CanUseSkill(inRole, inSkill)
        && (
            inRole.AbilityData.Has(EProperty.NoSoulCost)
            || inBattle.BattleCampDataContainer.GetCampSoul(inRole.Camp) >= row.SkillSoulCost
        );

    public SkillData? GetPinchSkill(BattleRoleData inRole) =>
        inRole.RoleData.Skills.GetSkillData(inRole.StaticData.PropertySetting.GetString(EProperty.PinchSkill))
        ?? GetNormalSkill(inRole);

    /// <summary>
    /// While passives are sealed this gives null, which also makes GetPassiveSkillProperty return 0
    /// and stops a passive from replacing the counter skill.
    /// </summary>
    public SkillData? GetRuntimePassiveSkill(BattleRoleData inRole) =>
        inRole.AbilityData.IsSealPassive ? null : inRole.RoleData.Skills.Skills.Find(skill => skill.Row.IsPassive);

    public float GetPassiveSkillProperty(BattleRoleData inRole, EProperty inProperty) =>
        GetRuntimePassiveSkill(inRole) is { } passive
            ? passive.Row.PropertySetting.GetFloat(inProperty) + passive.LevelPropertySetting.GetFloat(inProperty)
            : 0;

    /// <summary>
    /// Tries in turn the skill named by the role's current properties, then the one supplied by its
    /// passive, then the normal skill.
    /// </summary>
    public SkillData? GetCounterSkill(BattleRoleData inRole)
    {
        var namedID = inRole.AbilityData.PropertySetting.GetString(EProperty.CounterSkill);
        // The named skill must be in the current list, so a replacement list can rule it out.
        if (GetAllSkills(inRole).Find(skill => skill.StaticID == namedID) is { } named)
            return named;
        if (
            GetPassiveSkillProperty(inRole, EProperty.ReplaceCounterSkill) <= 0
            || GetRuntimePassiveSkill(inRole) is not { } passive
        )
            return GetNormalSkill(inRole);
        // A passive that replaces the counter may name another owned skill; otherwise it serves as
        // the counter itself.
        return inRole.RoleData.Skills.GetSkillData(passive.Row.PropertySetting.GetString(EProperty.CounterSkill))
            ?? passive;
    }

    /// <summary>
    /// Copies the map, so cooldowns changed in the clone leave this container untouched.
    /// </summary>
    public BattleSkillContainer Clone() => new() { SkillCoolDownMap = new(SkillCoolDownMap) };

    /// <summary>
    /// Compares IDs, so another SkillData object for the same skill matches too.
    /// </summary>
    internal bool IsFirstSkill(BattleRoleData inRole, SkillData inSkill) =>
        GetNormalSkill(inRole)?.StaticID == inSkill.StaticID;
}

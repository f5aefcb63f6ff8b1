/*
 * Keeps a role's skills as an ordered list, fills it from the role's table row and answers
 * questions about it by skill ID. Position counts, since the cooldown list drops the first entry.
 * The two property getters find the skill through RequireSkill and take the sum of its reached
 * levels, or log an error and give an empty bag when the role lacks it. InitRoleSkill comes before
 * the lookups, which otherwise search an empty list.
 */
namespace Velmora.Game.Skills;

/// <summary>The skills of one role in the order of its table row; the first is its normal skill.</summary>
public sealed class SkillContainer
{
    private const int LevelSumWhenMaxed = 18;

    public List<SkillData> Skills = [];

    public List<SkillData> AllSkills => Skills;
    public List<SkillData> AllMainCoolDownSkills => GetAllMainCoolDownSkills(Skills);
    /// <summary>
    /// Levels are added over all skills: 6, 6 and 6 make 18 and pass, while 6, 6 and 5 make 17 and
    /// do not.
    /// </summary>
    public bool IsAllSkillLvMax => Skills.Sum(skill => skill.Level) >= LevelSumWhenMaxed;

    /// <summary>
    /// A skill whose table row is missing has a null StaticData, fails the pattern and is left out
    /// too.
    /// </summary>
    public static List<SkillData> GetAllMainCoolDownSkills(IEnumerable<SkillData> inSkills) =>
        [.. inSkills.Skip(1).Where(skill => skill.StaticData is { IsPassive: false, IsDirectSetNormal: false })];

    /// <summary>
    /// An ID already in the list is skipped, so a second call or a doubled row adds nothing and
    /// owned skills keep their levels.
    /// </summary>
    public void InitRoleSkill(RoleData inRole)
    {
        foreach (var row in inRole.StaticData?.Skills ?? [])
            if (GetSkillData(row.ID) is null)
                Skills.Add(new SkillData { StaticID = row.ID });
        if (Skills.Count == 0)
            DLogger.Error($"Role:{inRole.StaticData?.CharacterName}[{inRole.StaticID}]  沒有技能資料!!!");
    }

    public SkillData? GetSkillData(string? inStaticID)
    {
        foreach (var skill in Skills)
            if (skill.StaticID == inStaticID)
                return skill;
        return null;
    }

    public SkillData? GetSoulSkill() => Skills.Find(skill => skill.Row.IsSoulSkill);

    /// <summary>A skill that refers to another one grows with the other's level.</summary>
    public PropertySetting GetRuntimeLevelPropertySetting(RoleData inRole, string inStaticID) =>
        RequireSkill(inRole, inStaticID) is { } skill
            ? (GetSkillData(skill.Row.ReferanceSkillID) ?? skill).LevelPropertySetting
            : new();

    /// <summary>
    /// Uses the skill's own level; ReferanceSkillID is not followed here, unlike in the getter
    /// above.
    /// </summary>
    public PropertySetting GetRuntimePassiveLevelPropertySetting(RoleData inRole, string inStaticID) =>
        RequireSkill(inRole, inStaticID)?.LevelPassivePropertySetting ?? new();

    /// <summary>
    /// Looks at each combined function and its direct children, but no deeper.
    /// </summary>
    public bool IsUseStatus(IEnumerable<string> inStatusSet, RoleData inRoleData) =>
        Skills
            .SelectMany(skill => SkillFunctionInfo.CombineFunctionInfos(skill.GetSkillFunctions(inRoleData)))
            .SelectMany(function => function.Children.Prepend(function))
            .Any(function =>
                (function.Fun == EFunction.AddStatus && inStatusSet.Contains(function.FID))
                || (function.Fun == EFunction.AddStatusList && function.FIDs.Any(inStatusSet.Contains))
            );

    /// <summary>
    /// Each skill is cloned as well, so raising a level in the copy leaves this role's skill as it
    /// was.
    /// </summary>
    public SkillContainer Clone() => new() { Skills = Skills.ConvertAll(skill => skill.Clone()) };

    private SkillData? RequireSkill(RoleData inRole, string inStaticID)
    {
        var skill = GetSkillData(inStaticID);
        if (skill is null)
            DLogger.Error(
                $"{inRole.StaticData?.CharacterName}  GetRuntimeLevelPropertySetting Skill :{inStaticID} 不存在"
            );
        return skill;
    }
}

namespace Velmora.Game.Skills.Targets;

public sealed partial class SkillSelectInfo
{
    public static SkillSelectInfo CreateBySkillParam(AITargetSetting inSetting, SkillFunctionParam inParam)
    {
        var skill = inParam.SkillData?.Row ?? new();
        var isFriendly = skill.TargetCamp != ETargetCamp.Enemy;
        return new(skill.TargetCamp, inSetting.Type, skill.NoSelf || inSetting.NoSelf)
        {
            Property = inSetting.Property,
            TargetTypeID = inSetting.TargetTypeID,
            IncludeStealth = isFriendly || inSetting.IncludeStealth,
            IncludeInvincible = isFriendly || inSetting.IncludeInvincible,
        };
    }

    /// <summary>Applies the rules that need nothing but the list itself; any other rule keeps it whole.</summary>
    public List<BattleRoleData> FilterRoleList(List<BattleRoleData> inRoles, Random inRandom)
    {
        // A rule that keeps the list whole hands back the caller's own new list, which needs no copy.
        var kept = ApplyRule(inRoles, inRandom);
        var chosen = kept == inRoles ? inRoles : kept.ToList();
        return Filter is null ? chosen : Filter.FilterRoleList(chosen.FindAll(role => !role.IsDead), inRandom);
    }

    private IEnumerable<BattleRoleData> ApplyRule(List<BattleRoleData> inRoles, Random inRandom) =>
        TargetType switch
        {
            ETargetType.RandomOne => inRandom.PickOneOrNone(inRoles),
            ETargetType.RandomTwo => KeepRandomTwo([.. inRoles], inRandom).FrontFirst(),
            ETargetType.LessHP => inRoles.OrderBy(role => role.NowHP).Take(Count),
            ETargetType.LessHPRate => inRoles.FrontFirst().OrderBy(role => role.NowHPRate).Take(Count),
            ETargetType.LowMaxHP => inRoles.FrontFirst().OrderBy(role => role.AbilityData.MaxHP).Take(Count),
            ETargetType.TwoLessHP => inRoles.OrderBy(role => role.NowHP).Take(2).FrontFirst(),
            ETargetType.TwoLessHPRate => inRoles.OrderBy(role => role.NowHPRate).Take(2).FrontFirst(),
            ETargetType.HightestAtkOne => inRoles.FrontFirst().Highest(role => role.AbilityData.Attack),
            ETargetType.HighestHPOne => inRoles.FrontFirst().Highest(role => role.NowHP),
            ETargetType.HighestHPRate => inRoles.FrontFirst().Highest(role => role.NowHPRate),
            ETargetType.HighestMaxHP => inRoles.FrontFirst().Highest(role => role.AbilityData.MaxHP),
            ETargetType.MaxBuffStack => inRoles
                .WeakestFirst()
                .Highest(role => role.StatusContainer.GetBuffStackCount(TargetTypeID)),
            ETargetType.MaxBuffGroupStack => inRoles
                .WeakestFirst()
                .Highest(role => role.StatusContainer.GetBuffStackCountByGroup(TargetTypeID)),
            ETargetType.HightestSkillCD => inRoles
                .WeakestFirst()
                .Highest(role => role.SkillContainer.GetMaxSkillCooldown(role)),
            ETargetType.MostTime => inRoles.WeakestFirst().Highest(role => role.RoleTimeInfo.NowTimeLength, Count),
            ETargetType.HaveDeBuffAll => inRoles.Where(role => role.StatusContainer.HaveDebuff),
            ETargetType.HaveCoolDown => inRoles.Where(role => role.SkillContainer.IsAnyShowSkillInCooldown(role)),
            ETargetType.Job => inRoles.Where(role => role.HasJob(TargetTypeID)),
            ETargetType.Element => inRoles.Where(role => role.HasElement(TargetTypeID)),
            _ => inRoles,
        };

    private static List<BattleRoleData> KeepRandomTwo(List<BattleRoleData> inRoles, Random inRandom)
    {
        while (inRoles.Count > 2)
            inRandom.TakeFrom(inRoles);
        return inRoles;
    }
}

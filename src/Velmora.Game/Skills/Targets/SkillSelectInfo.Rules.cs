namespace Velmora.Game.Skills.Targets;

public sealed partial class SkillSelectInfo
{
    /// <summary>
    /// The selection by which an AI rule looks for a target for the skill of the call. Given a selection to fill, it
    /// sets every field of that one again, so that one selection serves each rule that the AI tries in turn: a field
    /// added above must be set here too.
    /// </summary>
    public static SkillSelectInfo CreateBySkillParam(
        AITargetSetting inSetting,
        SkillFunctionParam inParam,
        SkillSelectInfo? inFilled = null
    )
    {
        var selection = inFilled ?? new();
        var skill = inParam.SkillData?.Row ?? new();
        var isFriendly = skill.TargetCamp != ETargetCamp.Enemy;
        (selection.TargetCamp, selection.TargetType) = (skill.TargetCamp, inSetting.Type);
        selection.NoSelf = skill.NoSelf || inSetting.NoSelf;
        (selection.TargetTypeID, selection.Property, selection.PropertyID) = (
            inSetting.TargetTypeID,
            inSetting.Property,
            null
        );
        selection.IncludeStealth = isFriendly || inSetting.IncludeStealth;
        selection.IncludeInvincible = isFriendly || inSetting.IncludeInvincible;
        (selection.IncludeHideOut, selection.RemoveWillPassRound, selection.Count) = (false, false, 1);
        (selection.AuraSource, selection.Filter) = (null, null);
        return selection;
    }

    /// <summary>Applies the rules that need nothing but the list itself; any other rule keeps it whole.</summary>
    public List<BattleRoleData> FilterRoleList(List<BattleRoleData> inRoles, Random inRandom)
    {
        // A rule that keeps or sorts the list where it lies hands back the caller's own new list, which needs no copy.
        var kept = ApplyRule(inRoles, inRandom);
        var chosen = kept == inRoles ? inRoles : kept.ToList();
        return Filter is null ? chosen : Filter.FilterRoleList(chosen.FindAll(role => !role.IsDead), inRandom);
    }

    private IEnumerable<BattleRoleData> ApplyRule(List<BattleRoleData> inRoles, Random inRandom) =>
        TargetType switch
        {
            ETargetType.RandomOne => inRandom.PickOneOrNone(inRoles),
            ETargetType.RandomTwo => KeepRandomTwo([.. inRoles], inRandom).FrontFirst(),
            ETargetType.LessHP => KeepLowest(inRoles, static role => role.NowHP, inIsFrontFirst: false),
            ETargetType.LessHPRate => KeepLowest(inRoles, static role => role.NowHPRate, inIsFrontFirst: true),
            ETargetType.LowMaxHP => KeepLowest(inRoles, static role => role.AbilityData.MaxHP, inIsFrontFirst: true),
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

    /// <summary>
    /// Keeps the roles of the lowest values, as many as the selection counts, in that order: ties go front first where
    /// asked, and otherwise stay as they stand. The list is the caller's own, so it is sorted where it lies.
    /// </summary>
    /// <remarks>An insertion sort, which is stable and quick for a camp of roles.</remarks>
    private List<BattleRoleData> KeepLowest<TValue>(
        List<BattleRoleData> inRoles,
        Func<BattleRoleData, TValue> inValueOf,
        bool inIsFrontFirst
    )
    {
        var order = Comparer<TValue>.Default;
        for (var next = 1; next < inRoles.Count; next++)
        {
            var (role, value) = (inRoles[next], inValueOf(inRoles[next]));
            var place = next;
            for (; place > 0; place--)
            {
                var before = inRoles[place - 1];
                var comparison = order.Compare(inValueOf(before), value);
                if (comparison == 0 && inIsFrontFirst)
                    comparison = before.CampPosition.CompareTo(role.CampPosition);
                if (comparison <= 0)
                    break;
                inRoles[place] = before;
            }
            inRoles[place] = role;
        }
        var kept = Math.Max(0, Count);
        if (inRoles.Count > kept)
            inRoles.RemoveRange(kept, inRoles.Count - kept);
        return inRoles;
    }

    private static List<BattleRoleData> KeepRandomTwo(List<BattleRoleData> inRoles, Random inRandom)
    {
        while (inRoles.Count > 2)
            inRandom.TakeFrom(inRoles);
        return inRoles;
    }
}

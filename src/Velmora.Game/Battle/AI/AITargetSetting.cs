namespace Velmora.Game.Battle.AI;

/// <summary>One rule by which an AI looks for a target.</summary>
public sealed class AITargetSetting
{
    public ETargetType Type;
    public string? TargetTypeID;
    public EProperty Property;
    public SkillCondition? Condition;

    /// <summary>The chance that the rule is tried at all.</summary>
    public float Rate = 1.1f;
    public bool IncludeStealth;
    public bool IncludeInvincible;
    public bool NoSelf;
    public List<SkillCondition> Conditions = [];

    /// <summary>Of the roles that the rule selects and its conditions allow, one of those with the lowest share of HP.</summary>
    public BattleRoleData? GetTarget(
        SkillProcessContext inContext,
        SkillFunctionParam inParam,
        SkillSelectInfo inSelection
    )
    {
        if (inContext.Random.Roll() > Rate)
            return null;
        var candidates = inContext.RoleContainer.GetTargetRoles(inContext, inSelection, inParam);
        BattleLog.Debug?.Write(
            "AI:{0}  選人 TargetType;{1} TargetTypeID:{2} 是否抓隱身:{3} 數量為:{4}  First:{5} ",
            inParam.UseFunRole,
            inSelection.TargetType,
            TargetTypeID,
            inSelection.IncludeStealth,
            candidates.Count,
            candidates.FirstOrDefault()
        );

        using var lent = inContext.Params.Copy(inParam);
        var param = lent.Param;
        var (lists, allowed) = (inContext.BattleData.RoleLists, inContext.BattleData.RoleLists.Take());
        var lowestOnes = lists.Take();
        try
        {
            foreach (var role in candidates)
                if (CheckCondition(inContext, role, param))
                    allowed.Add(role);
            if (allowed.Count == 0)
                return null;

            // The first by share of HP, as an ordered sort would give it, and then every role of exactly that share.
            var lowest = allowed[0].NowHPRate;
            foreach (var role in allowed)
                if (role.NowHPRate.CompareTo(lowest) < 0)
                    lowest = role.NowHPRate;
            foreach (var role in allowed)
                if (role.NowHPRate == lowest)
                    lowestOnes.Add(role);
            var target = inContext.Random.Pick(lowestOnes);
            BattleLog.Debug?.Write(
                "AI 選人 條件過濾後 TargetType;{0} TargetTypeID:{1} Target:{2} Sort順序為:{3}",
                Type,
                TargetTypeID,
                target,
                string.Join('-', allowed.OrderBy(role => role.NowHPRate).Select(role => $"{role}({role.NowHPRate})"))
            );
            return target;
        }
        finally
        {
            lists.GiveBack(lowestOnes);
            lists.GiveBack(allowed);
            lists.GiveBack(candidates);
        }
    }

    public bool CheckCondition(SkillProcessContext inContext, BattleRoleData inRole, SkillFunctionParam inParam)
    {
        inParam.Target = inRole;
        return Condition?.Check(inContext, inParam) != false && SkillCondition.CheckAll(Conditions, inContext, inParam);
    }
}

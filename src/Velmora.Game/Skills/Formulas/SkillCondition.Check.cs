/*
 * Decides whether a condition holds. Check asks the chained NextCondition first, then the nested
 * Conditions, then this condition's own test, and stops at the first that fails. The own test
 * finds its roles through GetWhoTarget or GetWhoTargetList, runs a ConditionTest on each through
 * CheckRole and folds the answers by IsAllWhoPass. SkillValueConvert relies on GetWhoTarget too,
 * so a change to how roles are resolved also changes formulas.
 */
namespace Velmora.Game.Skills.Formulas;

public sealed partial class SkillCondition
{
    /// <summary>The roles that a selection or else <paramref name="inWho"/> names; a single one may be absent.</summary>
    public static IReadOnlyList<BattleRoleData?> GetWhoTargetList(
        SkillProcessContext inContext,
        EFunctionWho inWho,
        SkillSelectInfo? inSelection,
        SkillFunctionParam inParam
    )
    {
        if (inSelection is not null)
            return inContext.RoleContainer.GetTargetRoles(inContext, inSelection, inParam);
        // A single role is wrapped even when it is null, so the list then has one entry and the
        // absent role still gets tested.
        return inWho == EFunctionWho.SkillDirectTargets
            ? inContext.GetDirectTargets()
            : new[] { GetWhoTarget(inContext, inWho, null, inParam) };
    }

    /// <summary>
    /// A selection overrides inWho, which is why its arm stands first. Source and TargetSetting
    /// have no arm of their own and end at UseFunRole.
    /// </summary>
    public static BattleRoleData? GetWhoTarget(
        SkillProcessContext inContext,
        EFunctionWho inWho,
        SkillSelectInfo? inSelection,
        SkillFunctionParam inParam
    ) =>
        inWho switch
        {
            _ when inSelection is not null => inContext.RoleContainer.GetFirstTargetRole(
                inContext,
                inSelection,
                inParam
            ),
            EFunctionWho.Target => inParam.Target,
            EFunctionWho.SelectTarget => inContext.NowSelectTargetRole,
            EFunctionWho.TriggerSource => inParam.TriggerSource,
            EFunctionWho.AuraSource => inParam.AuraSource,
            EFunctionWho.TriggerTarget => inParam.TriggerTarget,
            EFunctionWho.SkillDirectTargets => inContext.GetDirectTargets().FirstOrDefault(),
            _ => inParam.UseFunRole,
        };

    /// <summary>
    /// The comparison with false lets a missing NextCondition pass. Invert is applied last and to
    /// the own test only.
    /// </summary>
    public bool Check(SkillProcessContext inContext, SkillFunctionParam inParam) =>
        NextCondition?.Check(inContext, inParam) != false
        && CheckAll(Conditions, inContext, inParam)
        && IsInvert(CheckSelfCondition(inContext, inParam));

    public bool CheckSelfCondition(SkillProcessContext inContext, SkillFunctionParam inParam)
    {
        // Most conditions name one role, which needs no list.
        var isOne = TargetInfo is null && Who != EFunctionWho.SkillDirectTargets;
        var one = isOne ? GetWhoTarget(inContext, Who, null, inParam) : null;
        var roles = isOne ? null : GetWhoTargetList(inContext, Who, TargetInfo, inParam);
        var count = roles?.Count ?? 1;
        // No roles means failure even when IsAllWhoPass is set, where the loop below would have
        // answered true without testing anyone. Check may still invert this false.
        if (count == 0)
        {
            BattleLog.Debug?.Write(
                "{0} 進行 CheckCondition:{1} 找不到檢查的角色 結果是否通過Condition:{2}",
                inParam.UseFunRole,
                CheckFun,
                false
            );
            return false;
        }

        // Starting from IsAllWhoPass lets one loop serve both modes, as it ends once the answer
        // departs from that start. When all must pass, the first false ends it. When one is
        // enough, answers of false, true, false stop at the second role and give true.
        var passes = IsAllWhoPass;
        for (var index = 0; index < count && passes == IsAllWhoPass; index++)
            passes = CheckRole(inContext, inParam, roles is null ? one : roles[index]);
        BattleLog.Debug?.Write(
            "{0} 進行 CheckFun:{1} CheckID:{2} Property:{3}  被檢查的角色數量有:{4} 第一隻:{5} 是否滿足Condition:{6} 是否要不通過:{7}",
            inParam.UseFunRole,
            CheckFun,
            CheckID,
            Property,
            count,
            roles is null ? one : roles[0],
            passes,
            Invert
        );
        return passes;
    }

    /// <summary>
    /// A ComparedValue formula, when present, replaces the fixed Value altogether.
    /// </summary>
    public float GetComparedValue(SkillProcessContext inContext, SkillFunctionParam inParam) =>
        ComparedValue?.GetValue(inContext, inParam) ?? Value;

    /// <summary>
    /// An empty list passes, so a condition without nested ones depends on its other tests.
    /// </summary>
    internal static bool CheckAll(
        IReadOnlyList<SkillCondition> inConditions,
        SkillProcessContext inContext,
        SkillFunctionParam inParam
    )
    {
        for (var index = 0; index < inConditions.Count; index++)
            if (!inConditions[index].Check(inContext, inParam))
                return false;
        return true;
    }

    private bool CheckRole(SkillProcessContext inContext, SkillFunctionParam inParam, BattleRoleData? inRole)
    {
        // A test that throws counts as failed for that role, so one broken condition is logged and
        // does not end the skill's processing.
        try
        {
            return new ConditionTest(this, inContext, inParam, inRole).Passes();
        }
        catch (Exception problem)
        {
            DLogger.Error(
                $"SkillCondition.Check CheckFun:{CheckFun} UseFunRole:{inParam.UseFunRole}  ConditionTarget:{inRole} Trigger:{inParam.Trigger} Skill:{inParam.SkillName} Status:{inParam.StatusName} Ex:{problem.Message}{problem.StackTrace}"
            );
            return false;
        }
    }
}

/*
 * Decides whether one AI row applies now and at whom its skill is aimed. CreateAction checks the
 * skill, then the row's conditions, then looks for a target in widening steps; a failure at any
 * stage gives null, and the caller can try its next row. FindTarget walks the row's target rules
 * in order and reuses the selection object of the battle's AIProcessor.
 */
namespace Velmora.Game.Battle.AI;

public sealed partial class AIActionStaticData
{
    /// <summary>The row's skill with a target, or none when the row does not apply now.</summary>
    public AIActionResult? CreateAction(
        SkillProcessContext inContext,
        SkillFunctionParam inParam,
        AIProcessParam inOptions
    )
    {
        var role = inParam.UseFunRole;
        if (
            role.SkillContainer.GetSkillByIndex(role, SkillIndex) is not { } skill
            || !role.SkillContainer.CanUseSkill(role, skill)
        )
            return null;
        // The row's skill is set on a lent parameter, which goes back when the method ends, so it
        // must not be kept.
        using var lent = inContext.Params.Copy(inParam);
        var param = lent.Param;
        param.SkillData = skill;
        if (!SkillCondition.CheckAll(Conditions, inContext, param))
            return null;

        // A marked target comes first, then the rules as written, then with invincible roles, then
        // with stealthed ones. Each step runs only if the one before found nobody, and rolls the
        // rules' chances anew.
        var target =
            GetFocusedTarget(role, skill, inOptions)
            ?? FindTarget(inContext, param)
            ?? FindTarget(inContext, param, inAllowInvincible: true)
            ?? FindTarget(inContext, param, inAllowStealth: true);
        return target is null ? null : new() { SkillData = skill, Target = target };
    }

    /// <summary>
    /// The mark counts only for a living, visible role, a skill aimed at enemies and an actor whose
    /// action can be controlled; otherwise the rules decide.
    /// </summary>
    private static BattleRoleData? GetFocusedTarget(
        BattleRoleData inRole,
        SkillData inSkill,
        AIProcessParam inOptions
    ) =>
        inRole.BattleData.RoleContainer.GetRoleByID(inOptions.TargetID)
            is { IsDead: false, AbilityData: { IsHideOut: false, IsStealth: false } } focused
        && inSkill.Row.TargetCamp == ETargetCamp.Enemy
        && inRole.AbilityData.CanControlRoleAction
            ? focused
            : null;

    private BattleRoleData? FindTarget(
        SkillProcessContext inContext,
        SkillFunctionParam inParam,
        bool inAllowInvincible = false,
        bool inAllowStealth = false
    )
    {
        for (var index = 0; index < TargetSettings.Count; index++)
        {
            var rule = TargetSettings[index];
            var selection = SkillSelectInfo.CreateBySkillParam(
                rule,
                inParam,
                inContext.BattleData.AIProcessor.Selection
            );
            // The flags can only widen what the rule allows: a rule that already includes
            // stealthed roles does so in the first step too.
            selection.IncludeInvincible |= inAllowInvincible;
            selection.IncludeStealth |= inAllowStealth;
            if (rule.GetTarget(inContext, inParam, selection) is { } target)
                return target;
        }
        return null;
    }
}

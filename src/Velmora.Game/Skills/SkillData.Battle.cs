/*
 * Answers, for one use of a skill in battle, which functions and property values apply and whom it
 * may aim at. Functions come merged from the user's own set and differ when the current action
 * spends soul; GetBattleRoleSkillProperty builds on them. GetSelectInfo starts from the row's
 * selection and lets the row's target rule, if any, change the type, while CanSelect judges a
 * single candidate against the row's camp and type.
 */
using System.Collections.Immutable;

namespace Velmora.Game.Skills;

public sealed partial class SkillData
{
    /// <summary>The skill's functions merged with all that act on its user. They are shared: clone one before running it.</summary>
    public ImmutableArray<SkillFunctionInfo> GetBattleSkillCombinedFunctions(
        SkillProcessContext inContext,
        BattleRoleData inRole
    ) => inRole.Functions.GetWithSkill(this, inContext.NowAction is { IsUseSoul: true });

    /// <summary>
    /// Sums three sources: the role's ability value, the bag its functions hold for this skill, and
    /// what SkillProperty functions grant for this event. With 10, 5 and no grant the result is 15.
    /// </summary>
    public float GetBattleRoleSkillProperty(
        SkillProcessContext inContext,
        BattleRoleData inRole,
        EProperty inProperty,
        BattleRoleEvent? inEvent = null
    )
    {
        var functions = GetBattleSkillCombinedFunctions(inContext, inRole);
        var granted = inRole.GrantProperties(inContext, functions, EFunctionTrigger.SkillProperty, inEvent);
        return inRole.AbilityData.Get(inProperty)
            + inRole.Functions.GetSkillProperties(this).GetFloat(inProperty)
            + (granted?.GetFloat(inProperty) ?? 0);
    }

    /// <summary>The skill's selection as it stands for this use; read it, never change it.</summary>
    public SkillSelectInfo GetSelectInfo(SkillProcessContext inContext, SkillFunctionParam inParam)
    {
        if (Row.SkillTargetTypeFun is not { } rule)
            return Row.SharedSelectInfo;
        // SelectInfo builds a new object on each read, so setting its type cannot leak into the
        // shared selection that other battles read.
        var selection = Row.SelectInfo;
        selection.TargetType = rule.GetTargetType(inContext, inParam, selection.TargetType);
        BattleLog.Debug?.Write(
            "{0} 經過Select Fun的處理後 Skill:{1} TargetType為:{2}  原有的Target:{3}",
            inParam.UseFunRole,
            inParam.SkillName,
            selection.TargetType,
            Row.TargetType
        );
        return selection;
    }

    public int GetSelectCamp(BattleRoleData inRole) => BattleRoleContainer.GetTargetCamp(inRole.Camp, Row.TargetCamp);

    public bool CanSelect(
        BattleData inBattle,
        BattleRoleData inSource,
        BattleRoleData inCandidate,
        bool inIgnoreStealth
    )
    {
        var row = Row;
        var isSelf = inCandidate.ID == inSource.ID;
        var isAlly = inCandidate.Camp == inSource.Camp;
        // Tested before NoSelf, so a Self skill accepts its user whatever that flag says, and
        // accepts nobody else.
        if (row.TargetType == ETargetType.Self)
            return isSelf;
        if (isSelf && row.NoSelf)
            return false;
        // Allies are not tested for hiding or stealth. A dead one passes only if the row includes
        // the dead and the battle lets it revive.
        if (row.TargetCamp == ETargetCamp.My)
            return isAlly && (!inCandidate.IsDead || (row.IsSelectIncludeDead && inCandidate.CanRevive(inBattle)));
        if (row.TargetCamp == ETargetCamp.Enemy && isAlly)
            return false;
        // The ignore flag lifts stealth alone; a candidate in hide-out stays out of reach.
        return !inCandidate.IsDead
            && !inCandidate.AbilityData.IsHideOut
            && (inIgnoreStealth || !inCandidate.AbilityData.IsStealth);
    }
}

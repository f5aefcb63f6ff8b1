namespace Velmora.Game.Battle;

public sealed partial class BattleData
{
    /// <summary>The action as this battle's own records describe it, or none when a player may not take it now.</summary>
    public BattleAction? AdmitAction(BattleAction inSent)
    {
        if (!IsNowRoleNeedInputAction || RoleContainer.NowRoundRole is not { } actor || inSent.SourceID != actor.ID)
            return null;
        if (!actor.AbilityData.CanControlRoleAction)
            return AIProcessor.GetAutoAction(actor);

        return inSent.IsMainSkill ? Admit(actor, inSent.SkillData?.StaticID, inSent.TargetID, inSent.IsUseSoul) : null;
    }

    /// <summary>The action that a recorded choice stands for, or none when the choice could not have been made here.</summary>
    public BattleAction? AdmitChoice(BattleChoice inChoice)
    {
        if (!IsNowRoleNeedInputAction || RoleContainer.NowRoundRole is not { } actor || inChoice.SourceID != actor.ID)
            return null;
        if (inChoice.AI is null)
            return actor.AbilityData.CanControlRoleAction
                ? Admit(actor, inChoice.SkillID, inChoice.TargetID, inChoice.IsUseSoul)
                : null;

        // The AI draws from the battle's random source, so it is asked exactly as the player's side asked it.
        BattleAction? auto = null;
        AIProcessor.StartAIAction(inChoice.AI, chosen => auto = chosen);
        if (auto is null || (auto.SkillData?.StaticID ?? "") != inChoice.SkillID || auto.TargetID != inChoice.TargetID)
            return null;
        if (
            inChoice.IsUseSoul
            && (auto.SkillData is not { } skill || !actor.SkillContainer.CanUseSoulSkill(this, actor, skill))
        )
            return null;
        auto.IsUseSoul = inChoice.IsUseSoul;
        return auto;
    }

    private BattleAction? Admit(BattleRoleData actor, string? skillID, string targetID, bool isUseSoul)
    {
        var skill = actor.SkillContainer.GetAllSkills(actor).Find(own => own.StaticID == skillID);
        return skill is not null && MayUse(actor, skill, targetID, isUseSoul)
            ? new()
            {
                SourceID = actor.ID,
                TargetID = targetID,
                SkillData = skill,
                IsUseSoul = isUseSoul,
            }
            : null;
    }

    private bool MayUse(BattleRoleData actor, SkillData skill, string targetID, bool isUseSoul)
    {
        var skills = actor.SkillContainer;
        if (isUseSoul && !skills.CanUseSoulSkill(this, actor, skill))
            return false;

        // The normal skill is the last resort, even with nobody to aim at.
        if (!skills.IsFirstSkill(actor, skill) && (skill.Row.IsPassive || !skills.CanUseSkill(actor, skill)))
            return false;
        var targets = RoleContainer.GetAllCampCanTargetRoles(actor, skill);
        return targets.Count == 0 ? targetID == "" : targets.Exists(target => target.ID == targetID);
    }
}

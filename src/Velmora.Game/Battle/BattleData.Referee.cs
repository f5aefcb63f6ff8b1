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

        var skill = actor.SkillContainer.GetAllSkills(actor).Find(own => own.StaticID == inSent.SkillData?.StaticID);
        return inSent.IsMainSkill && skill is not null && MayUse(actor, skill, inSent)
            ? new()
            {
                SourceID = actor.ID,
                TargetID = inSent.TargetID,
                SkillData = skill,
                IsUseSoul = inSent.IsUseSoul,
            }
            : null;
    }

    private bool MayUse(BattleRoleData actor, SkillData skill, BattleAction sent)
    {
        var skills = actor.SkillContainer;
        if (sent.IsUseSoul && !skills.CanUseSoulSkill(this, actor, skill))
            return false;

        // The normal skill is the last resort, even with nobody to aim at.
        if (!skills.IsFirstSkill(actor, skill) && (skill.Row.IsPassive || !skills.CanUseSkill(actor, skill)))
            return false;
        var targets = RoleContainer.GetAllCampCanTargetRoles(actor, skill);
        return targets.Count == 0 ? sent.TargetID == "" : targets.Exists(target => target.ID == sent.TargetID);
    }
}

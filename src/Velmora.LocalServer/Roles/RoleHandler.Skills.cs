/*
 * Raises one skill of a character by a level, paying first: the price comes from the next level's
 * data, so it must be read and spent before Level goes up, and a skill with no next level is
 * refused.
 */
namespace Velmora.LocalServer.Roles;

public sealed partial class RoleHandler
{
    public UpgradeSkillResult UpgradeSkill(UpgradeSkillRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleID);
        var skill = role.Skills.GetSkillData(inRequest.SkillID);
        Require(skill is not null);
        Spend(skill.NextLevelStaticData?.CostInfo ?? throw new Refusal("SkillAtMaxLevel"));
        skill.Level++;
        Changed(role);
        Rise(EQuestCondition.HeroSkillLV, 1, skill.Level, role.StaticID);
        return Answer(new UpgradeSkillResult { SkillID = skill.StaticID }, EServerEvent.RoleSkill);
    }
}

/*
 * Walks the rows of four tables, skills, skill levels, statuses and AI actions, and hands each row
 * to the check method for its table. Those methods pass each cell to an inherited helper chosen by
 * what the cell holds, such as a text, a picture, a template or another row's ID. Skills and
 * levels are checked from both ends: a skill's level list must have a level 2, and a level must
 * belong to some skill.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the skills, their levels, the statuses and the AIs.</summary>
public sealed class SkillLint : TableLint
{
    protected override void Check()
    {
        Each<SkillStaticData>(CheckSkill);
        Each<SkillLevelStaticData>(CheckLevel);
        Each<StatusStaticData>(CheckStatus);
        Each<AIActionStaticData>(CheckAI);
    }

    private void CheckSkill(SkillStaticData skill)
    {
        Text(skill.NAME, skill.Description, skill.SoulSkillDescription);
        Picture(skill.Icon);
        Template(skill.StartEffect, skill.EndEffect, skill.HitEffect, skill.PerHitEffect, skill.CutIn);
        Template([skill.ConstSound, skill.CutinSound, .. StaticDataHelper.GetListStrings(skill.Sounds)]);
        Row<SkillStaticData>(skill.ReferanceSkillID);
        // Level lists are looked up at level 2, the lowest level that CheckLevel accepts without
        // one before it.
        AllExist("level list", [skill.LevelSkillID], id => SkillLevelStaticData.GetStaticData(id, 2) is not null);
        Functions(skill.PropertySetting, skill.PassiveProp);
        FunctionList(skill.SoulSkillFunc);
        Rule<SkillTargetTypeFun>(skill.TargetTypeFun);
        // The functions come from the built description, not from a cell. A mention with the ID
        // Stun needs both UI_SkillFunction_Stun and UI_SkillFunction_Description_Stun.
        foreach (
            var mention in skill
                .GetSkillDescription(null)
                .ExtraInfos.Where(info => info.InfoType == ESkillTipsExtraInfoType.Fun)
        )
            Text("UI_SkillFunction_" + mention.ID, "UI_SkillFunction_Description_" + mention.ID);
    }

    private void CheckLevel(SkillLevelStaticData level)
    {
        // A level may name a skill's own ID or the LevelSkillID that skills point to, so either
        // match will do.
        AllExist(
            "skill",
            [level.SkillID],
            id => SkillStaticData.Rows.Any(skill => skill.ID == id || skill.LevelSkillID == id)
        );
        // Each row looks only one level down, which is enough to prove the chain: 4 needs 3, and 3
        // needs 2. If 3 is missing, only the row for 4 is reported.
        Require(
            level.LV == 2 || SkillLevelStaticData.GetStaticData(level.SkillID, level.LV - 1) is not null,
            $"level {level.LV} of {level.SkillID} does not follow on from level 2"
        );
        Text(level.Description);
        Cost(level.CostInfo);
        Functions(level.PropertySetting, level.PassiveProp);
    }

    private void CheckStatus(StatusStaticData status)
    {
        Text(status.Name, status.Description);
        Picture(status.Icon);
        Template(status.Effect, status.AllyEffect, status.HitEffect);
        Require(
            !status.CanMerge || status.Group != "",
            "it merges but has no Group, so it would merge into any other status without one"
        );
        Functions(status.PropertySetting);
    }

    private void CheckAI(AIActionStaticData row)
    {
        foreach (
            var cell in (string[])
                [row.TargetSetting1, row.TargetSetting2, row.TargetSetting3, row.TargetSetting4, row.TargetSetting5]
        )
            Rule<AITargetSetting>(cell);
        foreach (var cell in (string[])[row.Condition1, row.Condition2, row.Condition3])
            Rule<SkillCondition>(cell);
        Require(row.TargetSettings.Count > 0, "it has no rule for finding a target");
    }
}

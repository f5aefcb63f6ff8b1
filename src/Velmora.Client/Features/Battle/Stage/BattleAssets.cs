/*
 * Gathers into one set the names of the assets that the fighters of a battle can call for, so that
 * they can be loaded before the fight is shown. Of sorts the fighters into allies and enemies and
 * resolves each to its static row. OfRole then expands a row into its battle model and voices, and
 * OfSkill adds what each of its skills names.
 */
namespace Velmora.Client.Features.Battle.Stage;

/// <summary>Lists the models, effects, cut-ins and voices that a battle can come to need.</summary>
public static class BattleAssets
{
    public static HashSet<string> Of(BattleData inBattle, AccountData inAccount)
    {
        var info = inBattle.StartBattleInfo;
        var allies = info.GetAllCampRoleDatas(StartBattleInfo.Camp1).Select(role => role.StaticData);
        var enemies = info
            .WaveCampDatas.Prepend(info.CampData2)
            .SelectMany(team => team.PositionRoleMap.Values)
            .Select(role => role.StaticData)
            .Concat(
                inBattle
                    .SceneWaveStaticInfoContainer.GetAllTypeMonsterList()
                    .Select(monster => RoleStaticData.GetStaticData(monster.M))
            );

        // OfType also drops null rows, so a fighter without static data is skipped. The sides are
        // expanded apart because the model's name depends on isAlly.
        HashSet<string> names =
        [
            .. allies.OfType<RoleStaticData>().SelectMany(row => OfRole(row, isAlly: true, inAccount)),
            .. enemies.OfType<RoleStaticData>().SelectMany(row => OfRole(row, isAlly: false, inAccount)),
        ];
        // Blank fields in the rows all collapse into one entry of the set, so one removal clears
        // them.
        names.Remove("");
        return names;
    }

    private static IEnumerable<string> OfRole(RoleStaticData row, bool isAlly, AccountData account)
    {
        // The language is looked up for each role, so two roles in one battle can bring voices in
        // different languages.
        var language = account.RoleSoundDataContainer.GetRoleSoundData(row).SoundLanguage;
        return
        [
            row.GetBattleSpineTemplateName(isAlly),
            .. StaticDataHelper.GetStringSetWithLanguage(row.HurtSounds, language),
            .. StaticDataHelper.GetStringSetWithLanguage(row.DeadSounds, language),
            .. row.Skills.SelectMany(skill => OfSkill(skill, language)),
        ];
    }

    private static IEnumerable<string> OfSkill(SkillStaticData skill, Languages language) =>
        [
            skill.CutIn,
            skill.ConstSound,
            .. StaticDataHelper.GetStringSetWithLanguage(skill.Sounds, language),
            skill.StartEffect,
            skill.EndEffect,
            skill.HitEffect,
            skill.PerHitEffect,
        ];
}

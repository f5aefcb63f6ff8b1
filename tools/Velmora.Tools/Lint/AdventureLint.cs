/*
 * Follows the references of the adventure tables. Check walks the scenes twice, first for their
 * texts, links and rewards and then for the battle, and ends with the Fantasy rows. CheckBattle
 * and CheckFantasy both send their waves to CheckWave, which sends each monster on to
 * CheckMonster. The lookups and Require are inherited through TableLint.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the episodes, chapters and scenes, down to the monsters of their waves.</summary>
public sealed class AdventureLint : TableLint
{
    protected override void Check()
    {
        Each<EpisodeStaticData>(CheckEpisode);
        Each<ChapterStaticData>(CheckChapter);
        Each<SceneStaticData>(CheckScene);
        Each<SceneStaticData>(CheckBattle);
        Each<FantasyStaticData>(CheckFantasy);
    }

    private void CheckEpisode(EpisodeStaticData row)
    {
        Text(row.Name, row.Description, row.EnterDescription);
        Picture(row.Icon);
        Template(row.BGTemplate, row.BGM);
        Banner(row.LocalizationBanner);
        Row<ItemStaticData>(row.CurrencyIDList);
        Rows<ItemStaticData>(row.RewardItems);
        Row<SceneStaticData>(row.NeedPassScenID);
        Activities(row.ActivityIDs, row.ID);
    }

    private void CheckChapter(ChapterStaticData row)
    {
        Require(row.Episode.Length > 0, "it is in no episode");
        Text(row.Name, row.Description);
        Picture(row.Icon, row.BGImage);
        Template(row.BGTemplate);
        Row<EpisodeStaticData>(row.Episode);
        Row<ChapterStaticData>(row.HardID, row.NormalID);
        Row<StoreStaticData>(row.StoreID);
        Activities(row.ActivityIDs);
    }

    private void CheckScene(SceneStaticData row)
    {
        Text(row.Name, row.SceneNum);
        Picture(row.SceneIcon);
        Template(row.StoryMainLineIcon);
        Row<ChapterStaticData>(row.Chapter);
        Row<SceneStaticData>([row.PreScene, row.DirectNextScene, .. row.ExtraSceneList]);
        Activities(row.ActivityIDs);
        Drops(row.FirstDrop, row.DropString, row.VIPExtraDrop);
        Rows<ItemStaticData>(row.RewardItems);
        Rows<ItemStaticData>(row.ShortRewardItems);
        Cost(row.EnterCost);
    }

    /// <summary>
    /// Covers the waves, the supporting characters, the player's preset team and the star
    /// conditions. A scene without MyCampTeamInfo skips the team.
    /// </summary>
    private void CheckBattle(SceneStaticData row)
    {
        // A video scene passes null in place of its Land, so that Land is not looked up; its BGM
        // is checked either way.
        Template(row.BGM, row.IsVideo ? null : row.Land);
        Row<RoleStaticData>(row.TurnRole);
        row._WaveContainer.Waves.ForEach(CheckWave);
        row.NPCSupportList.ForEach(CheckMonster);
        row.MyCampTeamInfo?.Ms.ForEach(CheckMonster);
        // A single condition of type None fails the scene. A scene with no conditions passes,
        // since TrueForAll holds for an empty list.
        Require(
            row.ConditionSetting.Conditions.TrueForAll(star => star.Type is not ESceneStarConditionType.None),
            "a star can never be earned"
        );
        foreach (var rule in row.RoleStatusInfoList)
        {
            Row<RoleStaticData>(rule.RoleIDs);
            // MaxLVStatusID is checked with each rule, even one without conditions, so that status
            // must exist as soon as one scene has a rule.
            Row<StatusStaticData>([
                SceneRoleStatusInfo.MaxLVStatusID,
                .. rule.Conditions.Select(condition => condition.ID),
            ]);
        }
    }

    private void CheckFantasy(FantasyStaticData row)
    {
        // A Fantasy row shares its ID with a scene. The pattern fails both when there is no such
        // scene and when the scene is not marked IsMysteriousRealmAbyss.
        Require(
            SceneStaticData.GetStaticData(row.ID) is { IsMysteriousRealmAbyss: true },
            "it names no scene of the Fantasy chapter"
        );
        Activities(row.ActivityIDs);
        row.AllWaves.ForEach(CheckWave);
        Row<StatusStaticData>(row.AllWaveBuffGroups.SelectMany(group => group.AllBuffInfos).Select(buff => buff.B));
    }

    private void CheckWave(SceneWaveStaticInfo wave)
    {
        Template(wave.BGM, wave.Land);
        AllExist("drama", [.. wave.DialogList, .. wave.PosDialogList], DialogStaticData.DramaStaticDataMap.ContainsKey);
        // Compares the count of different positions with the count of monsters: positions 1, 2 and
        // 2 give 2 against 3 and fail, while an empty wave gives 0 against 0 and passes.
        Require(
            wave.Ms.DistinctBy(monster => monster.Pos).Count() == wave.Ms.Count,
            "two monsters of a wave share a position"
        );
        wave.Ms.ForEach(CheckMonster);
    }

    private void CheckMonster(SceneMonsterStaticInfo monster)
    {
        Require(RoleStaticData.GetStaticData(monster.M) is not null, $"there is no monster \"{monster.M}\"");
        Row<ArtifactStaticData>(monster.ArtifactID);
        // Each AI is looked up in a list of its own, so that one without any action is not hidden
        // by others that have some.
        AllExist("AI", StaticDataHelper.GetListStrings(monster.AIs), id => AIActionStaticData.GetAIs([id]).Count > 0);
    }
}

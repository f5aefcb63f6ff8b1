namespace Velmora.Game.Adventure.Progress;

/// <summary>The player's progress on all scenes; most lookups append the record of a scene not yet played.</summary>
public sealed partial class SceneDataContainer
{
    public List<SceneData> Scenes = [];

    public bool CanEnterHardChapter => HasPassed(SceneStaticData.HardChapterPassSceneID);

    /// <summary>The main-story scene that the player passed last, or the intro.</summary>
    public SceneData? LastMainStoryLineScene
    {
        get
        {
            var mainLine = SceneStaticData.MainLineScenes.ToList();
            var last = mainLine.Find(row => !RecordOf(row).HasPass) is { } next
                ? next.PreSceneStaticData
                : mainLine.MaxBy(row => row.Order);
            return GetSceneDataByStaticID(last?.ID ?? PublicVariableStaticData.MainStoryIntroID);
        }
    }

    public SceneData? GetSceneDataNoNewByStaticID(string? inSceneID) =>
        Scenes.Find(scene => scene.StaticID == inSceneID);

    public SceneData? GetSceneDataByStaticID(string? inSceneID) =>
        SceneStaticData.GetStaticData(inSceneID) is { } row ? RecordOf(row) : GetSceneDataNoNewByStaticID(inSceneID);

    public List<SceneData> GetSceneDataList(IEnumerable<SceneStaticData> inRows) => [.. inRows.Select(RecordOf)];

    public List<SceneData> GetSceneDataListByChapter(string inChapterID) =>
        Scenes.FindAll(scene => scene.SceneStaticData?.Chapter == inChapterID);

    public List<SceneData> GetSceneDataListByActivityID(string inActivityID, ActivityDBSettingContainer? inSchedule) =>
        Scenes.FindAll(scene =>
            scene.SceneStaticData is { } row
            && row.ActivityIDList.Contains(inActivityID)
            && row.CheckIsActivitOpen(inSchedule)
        );

    public List<SceneData> GetExtraSceneList(string inSceneID) =>
        GetSceneDataList(
            SceneStaticData.GetStaticDataList(SceneStaticData.GetStaticData(inSceneID)?.ExtraSceneList ?? [])
        );

    /// <summary>Stores a record and answers the state before it, which result screens compare it with.</summary>
    public SceneData RefreshSceneData(SceneData inScene) =>
        Scenes.Upsert(inScene, scene => scene.StaticID) ?? new() { StaticID = inScene.StaticID };

    /// <summary>Whether a held record is passed, so false for a prologue that has no record yet.</summary>
    public bool IsPass(string? inSceneID) => GetSceneDataNoNewByStaticID(inSceneID) is { HasPass: true };

    /// <summary>Whether a scene is passed, counting a prologue that has no record yet.</summary>
    public bool HasPassed(string? inSceneID) =>
        IsPass(inSceneID) || SceneStaticData.GetStaticData(inSceneID) is { IsPrologue: true };

    /// <summary>The stars earned in a chapter, or in all chapters for an empty ID.</summary>
    public int GetScenesStarCount(string? inChapterID) =>
        (string.IsNullOrEmpty(inChapterID) ? Scenes : GetSceneDataListByChapter(inChapterID))
            .Where(scene => scene is { StarCount: > 0, SceneStaticData.ConditionSetting.HasStarConditions: true })
            .Sum(scene => scene.StarCount);

    /// <summary>The furthest passed scene of a chapter, or else its first.</summary>
    public SceneData? GetLastSceneByChapter(ChapterStaticData inChapter, ActivityDBSettingContainer? inSchedule)
    {
        var passed = inChapter.GetAllScenes(inSchedule).Where(row => RecordOf(row).HasPass).MaxBy(row => row.Order);
        return GetSceneDataByStaticID((passed ?? inChapter.GetAllScenes(null).MinBy(row => row.Order))?.ID);
    }

    /// <summary>The first scene of a chapter that is still to be passed, or else its last.</summary>
    public SceneData? GetLastCanEnterSceneByChapter(
        ChapterStaticData inChapter,
        ActivityDBSettingContainer? inSchedule
    ) =>
        inChapter
            .GetAllScenes(inSchedule)
            .OrderBy(row => row.Order)
            .Select(RecordOf)
            .FirstOrDefault(scene => !scene.HasPass)
        ?? GetLastSceneByChapter(inChapter, inSchedule);

    private SceneData RecordOf(SceneStaticData row)
    {
        if (GetSceneDataNoNewByStaticID(row.ID) is not { } scene)
            Scenes.Add(scene = new() { StaticID = row.ID });
        return scene;
    }
}

/*
 * Finds the way between scenes: what follows a scene, and where an episode or chapter begins and
 * ends. The table stores only backward links, in PreScene, so forward steps go through a lookup
 * that turns those links round. Methods that take a schedule pass it on to the episode and chapter
 * lists, which supply the scenes to choose from.
 */
namespace Velmora.Game.Adventure.Scenes;

public sealed partial class SceneStaticData
{
    /// <summary>
    /// A lookup gives an empty sequence for an unknown key, so callers need no check for a chapter
    /// without scenes.
    /// </summary>
    private static readonly Derived<ILookup<string, SceneStaticData>> ByChapter = new(() =>
        Map.Values.ToLookup(row => row.Chapter)
    );
    private static readonly Derived<ILookup<string, SceneStaticData>> ByPreScene = new(() =>
        Map.Values.ToLookup(row => row.PreScene)
    );

    /// <summary>The scenes of the main story line in play order.</summary>
    public static IEnumerable<SceneStaticData> MainLineScenes =>
        Map.Values.Where(row => row.IsStoryMainLine).OrderBy(row => row.Order);

    public SceneStaticData? PreSceneStaticData => GetStaticData(PreScene);
    public List<string> ExtraSceneList => StaticDataHelper.GetListStrings(ExtraScenes);
    /// <summary>
    /// Only direct successors are considered: a dialog-only scene is passed over, but the scenes
    /// behind it are not searched.
    /// </summary>
    public SceneStaticData? NextSceneStaticData => SuccessorsInEpisode.FirstOrDefault(row => !row.IsVideo);
    public List<SceneStaticData> NextSameChapterSceneStaticDataList =>
        [.. Successors.Where(row => row.Chapter == Chapter)];

    /// <summary>
    /// Main story scenes follow the main line and give null at its end. Other types take the
    /// successor at map position 1 in the same episode, or stay on this scene.
    /// </summary>
    public SceneStaticData? NextMainLineSceneStaticData =>
        SceneType is ESceneType.MainStory
            ? Successors.FirstOrDefault(row => row.IsStoryMainLine)
            : SuccessorsInEpisode.FirstOrDefault(row => row.MapPosition == 1) ?? this;

    private IEnumerable<SceneStaticData> Successors => ByPreScene.Value[ID];
    /// <summary>
    /// Rows without an episode are dropped, so two missing episodes never count as the same one.
    /// </summary>
    private IEnumerable<SceneStaticData> SuccessorsInEpisode =>
        Successors.Where(row => row.EpisodeStaticData is { } episode && episode == EpisodeStaticData);

    /// <summary>A chapter's scenes in table order, whatever the schedule says.</summary>
    public static IEnumerable<SceneStaticData> GetScenesOfChapter(string inChapterID) => ByChapter.Value[inChapterID];

    /// <summary>
    /// Episodes are listed without a schedule; only their chapters and scenes are then narrowed by
    /// it.
    /// </summary>
    public static SceneStaticData? GetFirstStaticData(ESceneType inType, ActivityDBSettingContainer? inSchedule) =>
        GetFirstStaticData(WithSmallestID(EpisodeStaticData.GetEpisodeListByType(inType, null)), inSchedule);

    public static SceneStaticData? GetFirstStaticData(
        EpisodeStaticData? inEpisode,
        ActivityDBSettingContainer? inSchedule
    ) => WithSmallestID(WithSmallestID(inEpisode?.GetAllChapters(inSchedule))?.GetAllScenes(inSchedule));

    public static SceneStaticData? GetTestScene() => Map.Values.FirstOrDefault(row => row.IsTestSkillScene);

    /// <summary>The scene through which a chapter is entered from the one before it.</summary>
    public static SceneStaticData? GetChapterFirstScene(
        ChapterStaticData? inChapter,
        ActivityDBSettingContainer? inSchedule
    ) => inChapter?.GetAllScenes(inSchedule).Find(row => row.PreSceneStaticData is not null);

    /// <summary>
    /// Works backwards from the next chapter: the scene before its entrance is this chapter's last.
    /// Without a next chapter the result is null.
    /// </summary>
    public static SceneStaticData? GetChapterLastScene(
        ChapterStaticData? inChapter,
        ActivityDBSettingContainer? inSchedule
    ) => GetChapterFirstScene(inChapter?.GetNextChapter(inSchedule), inSchedule)?.PreSceneStaticData;

    public static List<SceneStaticData> GetSceneListByActivityID(string inActivityID) =>
        [.. Map.Values.Where(row => row.ActivityIDList.Contains(inActivityID))];

    /// <summary>
    /// IDs compare as text, character by character, so 1_10_1 comes before 1_2_1. A null or empty
    /// list gives null.
    /// </summary>
    private static T? WithSmallestID<T>(List<T>? rows)
        where T : KeyedRow<T>, new() => rows?.MinBy(row => row.ID, StringComparer.Ordinal);
}

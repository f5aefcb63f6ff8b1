/*
 * Holds the rows of the episode table and finds the chapters and scenes that belong to each.
 * Membership is stored on the chapter, whose Episode column names the episode, so the lists here
 * are searches through the tables, repeated on each access. AllChapters and AllScenes ignore the
 * schedule, while GetAllChapters and GetAllScenes apply it.
 */
namespace Velmora.Game.Adventure.Chapters;

/// <summary>A group of chapters, which gives its kind to all their scenes.</summary>
public sealed class EpisodeStaticData : KeyedRow<EpisodeStaticData>, IActivityGated
{
    public const string ElfID = "Elf";
    public const string HuntID = "Hunt";
    public const string AbyssID = "Abyss";
    public const string Episode1ID = "1";
    public const string Episode2ID = "2";
    public const string FirstEp = AbyssID;

    public string Name = "";
    public bool IsHardModeColumn;
    public string Description = "";
    public string EnterDescription = "";
    public string Icon = "";
    public string BGTemplate = "";
    public string BGM = "";
    public string CurrencyIDs = "";
    public string RewardItems = "";
    public string ActivityIDs = "";
    public ESceneType SceneType;
    public string LocalizationBanner = "";
    public string NeedPassScenID = "";

    public static IReadOnlyDictionary<string, EpisodeStaticData> StaticDataMap => Map;

    protected override bool IsUsable => ID.Length > 0;

    public string EpisodeName => LocalizationText.GetText(Name);
    public string EpisodeDescription => LocalizationText.GetText(Description);
    public string EpisodeEnterDescription => LocalizationText.GetText(EnterDescription);
    public string BannerTemplate => StaticDataHelper.GetNowLanguageTemplate(LocalizationBanner);
    public bool HasBGM => BGM.Length > 0;
    public List<string> CurrencyIDList => StaticDataHelper.GetListStrings(CurrencyIDs);
    public List<ItemStaticData> RewardItemList =>
        ItemStaticData.GetStaticDataList(StaticDataHelper.GetListStrings(RewardItems));

    /// <summary>
    /// The row's flag settles the question without a search; otherwise a single hard chapter, open
    /// or not, makes the whole episode hard.
    /// </summary>
    public bool IsHardMode => IsHardModeColumn || AllChapters.Exists(chapter => chapter.IsHardChapter);
    public bool IsMainStory => SceneType is ESceneType.MainStory;
    public bool IsSideStory => SceneType is ESceneType.SideStory;
    public bool IsEpisode1 => ID == Episode1ID;
    public bool IsEpisode2 => ID == Episode2ID;

    /// <summary>An episode is also an activity of its own.</summary>
    public List<string> ActivityIDList => ActivityGate.JoinIDs(ActivityIDs, ID);
    public List<ChapterStaticData> AllChapters =>
        [.. ChapterStaticData.Map.Values.Where(chapter => chapter.Episode == ID)];
    /// <summary>
    /// A scene reaches its episode only through its chapter, so a scene whose chapter is unknown
    /// appears in no episode.
    /// </summary>
    public List<SceneStaticData> AllScenes =>
        [.. SceneStaticData.Map.Values.Where(scene => scene.ChapterStaticData?.Episode == ID)];

    public static List<EpisodeStaticData> GetEpisodeListByType(
        ESceneType inType,
        ActivityDBSettingContainer? inSchedule
    ) => Map.Values.Where(row => row.SceneType == inType).OpenIn(inSchedule);

    /// <summary>
    /// Null when the schedule leaves no main story scene, or when the first one has no known
    /// episode.
    /// </summary>
    public static string? FirstMainStoryEpsoideID(ActivityDBSettingContainer? inSchedule) =>
        SceneStaticData.GetFirstStaticData(ESceneType.MainStory, inSchedule)?.EpisodeStaticData?.ID;

    public List<ChapterStaticData> GetAllChapters(ActivityDBSettingContainer? inSchedule) =>
        AllChapters.OpenIn(inSchedule);

    /// <summary>
    /// Filters twice, first the chapters and then the scenes of those that remain, so an open scene
    /// in a closed chapter is left out.
    /// </summary>
    public List<SceneStaticData> GetAllScenes(ActivityDBSettingContainer? inSchedule) =>
        [.. GetAllChapters(inSchedule).SelectMany(chapter => chapter.GetAllScenes(inSchedule))];
}

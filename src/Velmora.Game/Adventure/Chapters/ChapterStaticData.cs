/*
 * Holds the rows of the chapter table and answers which chapters and scenes are open under a given
 * schedule. The order of chapters is not stored: GetNextChapter and GetPreChapter derive it from
 * the pre-scenes of the scenes, and the two ID lists repeat those steps through Follow. Both
 * directions stay within one difficulty, which is itself derived from the links between a hard
 * chapter and its normal one.
 */
namespace Velmora.Game.Adventure.Chapters;

/// <summary>One map of scenes; chapters follow each other through the pre-scenes of their scenes.</summary>
public sealed class ChapterStaticData : KeyedRow<ChapterStaticData>, IActivityGated
{
    public const string MysteriousRealmID = "MysteriousRealm";
    public const string AbyssID = "Abyss";

    // Ends the walk along a table whose links form a loop.
    private const int LongestChain = 100;

    public string Chapter = "";
    public string Name = "";
    public string Description = "";
    public string HardID = "";
    public string NormalID = "";
    public string Icon = "";
    public string BGImage = "";
    public string BGTemplate = "";
    public RoleElement Element = RoleElement.Other;
    public string Episode = "";
    public string StoreID = "";
    public string ActivityIDs = "";

    public static IReadOnlyDictionary<string, ChapterStaticData> StaticDataMap => Map;

    protected override bool IsUsable => ID.Length > 0;

    public string ChapterName => LocalizationText.GetText(Name);
    public string ChapterDescription => LocalizationText.GetText(Description);
    public EpisodeStaticData? EpisodeStaticData => EpisodeStaticData.GetStaticData(Episode);
    public StoreStaticData? StoreStaticData => StoreStaticData.GetStaticData(StoreID);
    /// <summary>
    /// Joins the row's own activities with those of its episode, without duplicates. The episode's
    /// list includes the episode's own ID, so a chapter also depends on that activity. An unknown
    /// episode adds nothing.
    /// </summary>
    public List<string> ActivityIDList =>
        [.. StaticDataHelper.GetListStrings(ActivityIDs).Union(EpisodeStaticData?.ActivityIDList ?? [])];

    /// <summary>
    /// A hard chapter is known only by its link to a normal one; a row with an empty NormalID
    /// counts as normal.
    /// </summary>
    public bool IsHardChapter => NormalID.Length > 0;
    public bool IsNormalChapter => !IsHardChapter;
    public bool HasHardNormalChapter => IsHardChapter || HardID.Length > 0;
    public ChapterStaticData? HardChapter => GetStaticData(HardID);
    public ChapterStaticData? NormalChapter => GetStaticData(NormalID);

    public bool IsMysteriousRealm => ID == MysteriousRealmID;
    public bool IsMysteriousRealmAbyss => IsMysteriousRealm;
    public bool IsAbyssID => ID == AbyssID;
    public bool IsElfChapter => Episode == EpisodeStaticData.ElfID;

    // The weekdays below only feed a countdown; every chapter can be entered on every day.
    public bool IsOpen => true;
    public bool IsElfTodayOpen => true;
    /// <summary>
    /// The element's number plus one is read as a DayOfWeek: value 0 gives 1, Monday. Sunday and
    /// Saturday are added for every element, and the set absorbs a repeat, as when value 5 gives 6,
    /// Saturday.
    /// </summary>
    public HashSet<int> AvailableElfWeekDaySet => [(int)Element + 1, (int)DayOfWeek.Sunday, (int)DayOfWeek.Saturday];
    public DateTime ElfOverTime => TimeHelper.NowTime2359;

    /// <summary>
    /// Searches from tomorrow up to a week ahead, so today does not count even if its weekday is
    /// available. Seven days cover every weekday and the weekend is in the set, so First finds a
    /// match.
    /// </summary>
    public DateTime NextElfOpenTime =>
        Enumerable
            .Range(1, 7)
            .Select(days => TimeHelper.NowTime0000.AddDays(days))
            .First(day => AvailableElfWeekDaySet.Contains((int)day.DayOfWeek));

    public static List<ChapterStaticData> GetStaticDataList(ActivityDBSettingContainer? inSchedule) =>
        Map.Values.OpenIn(inSchedule);

    /// <summary>
    /// Starts from the main line scenes, so a chapter without an open one is not listed. The
    /// schedule is applied to the scenes here, not to the chapters they name.
    /// </summary>
    public static List<ChapterStaticData> GetAllMainChapterList(ActivityDBSettingContainer? inSchedule) =>
        GetStaticDataList(SceneStaticData.MainLineScenes.OpenIn(inSchedule).Select(scene => scene.Chapter).Distinct());

    public static List<SceneStaticData> GetChapterScenes(string inChapterID, ActivityDBSettingContainer? inSchedule) =>
        SceneStaticData.GetScenesOfChapter(inChapterID).OpenIn(inSchedule);

    public static List<SceneStaticData> GetChpaterUrgentScenes(
        string inChapterID,
        ActivityDBSettingContainer? inSchedule
    ) => GetChapterScenes(inChapterID, inSchedule).FindAll(scene => scene.IsUrgentScene);

    public List<SceneStaticData> GetAllScenes(ActivityDBSettingContainer? inSchedule) =>
        GetChapterScenes(ID, inSchedule);

    public List<SceneStaticData> GetAllUrgentScenes(ActivityDBSettingContainer? inSchedule) =>
        GetChpaterUrgentScenes(ID, inSchedule);

    /// <summary>
    /// Reads the links backwards: if a scene of chapter B names a scene of chapter A as its
    /// pre-scene, B follows A. The other chapter's episode must have the same scene type, so a
    /// chapter without a known episode has no next one.
    /// </summary>
    public ChapterStaticData? GetNextChapter(ActivityDBSettingContainer? inSchedule) =>
        Map.Values.FirstOrDefault(other =>
            IsOtherOfSameDifficulty(other)
            && other.EpisodeStaticData is { } episode
            && episode.SceneType == EpisodeStaticData?.SceneType
            && other.GetAllScenes(inSchedule).Exists(scene => scene.PreSceneStaticData?.Chapter == ID)
        );

    /// <summary>
    /// Pre-scenes within this chapter are passed over; the first one that leads to another chapter
    /// of the same difficulty decides.
    /// </summary>
    public ChapterStaticData? GetPreChapter(ActivityDBSettingContainer? inSchedule) =>
        GetAllScenes(inSchedule)
            .Select(scene => scene.PreSceneStaticData?.ChapterStaticData)
            .FirstOrDefault(IsOtherOfSameDifficulty);

    public List<string> GetAllNextChapterIDs(ActivityDBSettingContainer? inSchedule) =>
        Follow(chapter => chapter.GetNextChapter(inSchedule));

    public List<string> GetAllPreChapterIDs(ActivityDBSettingContainer? inSchedule) =>
        Follow(chapter => chapter.GetPreChapter(inSchedule));

    /// <summary>
    /// Leaving out the chapter itself matters because its scenes usually follow each other, which
    /// would make it its own neighbour.
    /// </summary>
    private bool IsOtherOfSameDifficulty(ChapterStaticData? other) =>
        other is not null && other.ID != ID && other.IsHardChapter == IsHardChapter;

    /// <summary>
    /// Lists the nearest chapter first and begins after this one. If A and B link to each other,
    /// the walk from A gives B, A, B and so on until 100 IDs are reached, so a loop produces
    /// repeats.
    /// </summary>
    private List<string> Follow(Func<ChapterStaticData, ChapterStaticData?> step)
    {
        List<string> ids = [];
        for (var chapter = step(this); chapter is not null && ids.Count < LongestChain; chapter = step(chapter))
            ids.Add(chapter.ID);
        return ids;
    }
}

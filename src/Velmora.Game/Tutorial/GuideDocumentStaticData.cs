/*
 * Holds the help book's table of contents as flat rows, where the filled columns tell a row's
 * level: a part has neither chapter nor section, a chapter lacks only the section. On loading, a
 * row's key is built from its three columns, and pages refer to their document by that key. The
 * list methods filter the rows again on each call and return new lists.
 */
namespace Velmora.Game.Tutorial;

/// <summary>A part, chapter or section of the help book.</summary>
public sealed class GuideDocumentStaticData : KeyedRow<GuideDocumentStaticData>
{
    public string Part = "";
    public string Chapter = "";
    public string Section = "";
    public string Name = "";

    public static IReadOnlyDictionary<string, GuideDocumentStaticData> StaticDataMap => Map;

    /// <summary>Where the book explains each kind of special battle.</summary>
    public static IReadOnlyDictionary<string, GuideDocumentData> GuideDocumentDataMap { get; } =
        new Dictionary<string, GuideDocumentData>
        {
            [EpisodeStaticData.ElfID] = CombatContent("2", "1"),
            [EpisodeStaticData.AbyssID] = CombatContent("3", "1"),
            [ChapterStaticData.MysteriousRealmID] = CombatContent("3", "4"),
            [EpisodeStaticData.HuntID] = CombatContent("4", "1"),
        };

    public string NameText => LocalizationText.GetText(Name);
    /// <summary>
    /// A row with a section but no chapter is neither part, chapter nor section, so the lists below
    /// leave it out.
    /// </summary>
    public bool IsPart => Chapter is "" && Section is "";
    public bool IsChapter => Chapter is not "" && Section is "";
    public bool IsSection => Chapter is not "" && Section is not "";
    public List<GuidePageStaticData> GuidePageStaticDatas => GuidePageStaticData.GetStaticDatasByGuideDocumentID(ID);

    public static string CreatID(string inPart, string inChapter, string inSection) =>
        $"{inPart}_{inChapter}_{inSection}";

    public static List<GuideDocumentStaticData> GetAllPartStaticData() => [.. Map.Values.Where(row => row.IsPart)];

    public static List<GuideDocumentStaticData> GetAllChapterStaticData() =>
        [.. Map.Values.Where(row => row.IsChapter)];

    public static List<GuideDocumentStaticData> GetAllSectionStaticData() =>
        [.. Map.Values.Where(row => row.IsSection)];

    public static List<GuideDocumentStaticData> GetChapterStaticDatasByPart(string inPart) =>
        GetAllChapterStaticData().FindAll(row => row.Part == inPart);

    public static List<GuideDocumentStaticData> GetSectionStaticDatas(string inPart, string inChapter) =>
        GetAllSectionStaticData().FindAll(row => row.Part == inPart && row.Chapter == inChapter);

    /// <summary>
    /// Overwrites the ID with the derived key: "CombatContent", "2" and "1" give
    /// "CombatContent_2_1", and a part row gives "CombatContent__".
    /// GuidePageStaticData.GuideDocumentID must follow the same format to find its document.
    /// </summary>
    protected override void OnLoaded() => ID = CreatID(Part, Chapter, Section);

    private static GuideDocumentData CombatContent(string inChapter, string inSection) =>
        new()
        {
            Part = "CombatContent",
            Chapter = inChapter,
            Section = inSection,
        };
}

namespace Velmora.Game.Store;

/// <summary>How a craft commodity turns the score of its materials into a grade and a drop.</summary>
public sealed class CraftStaticData : KeyedRow<CraftStaticData>
{
    /// <summary>The text keys of the names of grades 0 to 3.</summary>
    public static readonly IReadOnlyList<string> QualityRankStringCHT =
    [
        "UI_Haven_CannotCraft",
        "UI_Haven_Normal",
        "UI_Haven_Good",
        "UI_Haven_Epic",
    ];

    /// <summary>The text keys of what the trader says about grades 0 to 3.</summary>
    public static readonly IReadOnlyList<string> QualityStringCHT =
    [
        "UI_Haven_CannotCraftTalk",
        "UI_Haven_NormalTalk",
        "UI_Haven_GoodTalk",
        "UI_Haven_EpicTalk",
    ];

    public string LVScores = "";
    public int MaterialCount = 5;
    public string Drops = "";
    public string MaterialTags = "";

    public static IReadOnlyDictionary<string, CraftStaticData> StaticDataMap => Map;

    protected override bool IsUsable => ID.Length > 0;

    public List<int> LVScoreList =>
        StaticDataHelper.GetListStrings(LVScores).ConvertAll(text => int.TryParse(text, out var score) ? score : 0);
    public int HighestScore => LVScoreList.LastOrDefault();
    public List<string> DropList => StaticDataHelper.GetListStrings(Drops);
    public HashSet<string> MaterialTagSet => StaticDataHelper.GetStringSet(MaterialTags);
    public List<List<string>> MaterialTagSettings => [.. MaterialTagSet.Select(tag => new List<string> { tag })];

    /// <summary>The number of thresholds that a score reaches; grade 0 cannot be crafted.</summary>
    public int GetGrade(int inScore) => LVScoreList.TakeWhile(threshold => threshold <= inScore).Count();
}

/*
 * Holds the table of arena levels and decides which level a score and a ranking place earn.
 * GetPVPLVStaticDataByScore first tries to keep the held level and otherwise takes the first row
 * whose band fits. GetPVPLVStaticDataByScoreRank starts from that row and steps down while the
 * place is too low. Rows are keyed by LV as text, and the lookups give null when no row fits.
 */
namespace Velmora.Game.Arena;

/// <summary>One arena level: its score band, its league and what holding it pays.</summary>
public sealed class PVPLVStaticData : KeyedRow<PVPLVStaticData>
{
    private const int NoUpperBound = -1;

    public static readonly IReadOnlyList<ERankLeague> RankLeagueList = Enum.GetValues<ERankLeague>();

    public static readonly IReadOnlyDictionary<ERankLeague, IReadOnlyDictionary<string, string>> RankLeagueStaticData =
        new Dictionary<ERankLeague, IReadOnlyDictionary<string, string>>
        {
            [ERankLeague.Bronze] = Badge("UI/Image/UI_PVP[UI07_Bronze]", "1000"),
            [ERankLeague.Silver] = Badge("UI/Image/UI_PVP[UI07_Silver]", "1000"),
            [ERankLeague.Gold] = Badge("UI/Image/UI_PVP[UI07_Gold]", "2000"),
            [ERankLeague.Master] = Badge("UI/Image/UI_PVP[UI07_Master]", "3000"),
            [ERankLeague.Challenger] = Badge("UI/Image/UI_PVP[UI07_Challenger]", "4000"),
            [ERankLeague.Champion] = Badge("UI/Image/UI_PVP[UI07_Champion]", "5000"),
            [ERankLeague.Legend] = Badge("UI/Image/UI_PVP[UI07_Legend]", "5250"),
        };

    public int LV;
    public string Name = "";
    public ERankLeague League;
    public string Icon = "";
    public int MaxScore;
    public int MinScore;
    /// <summary>
    /// The lowest score that keeps this level once held. With MinScore 1000 and DownLVScore 900, a
    /// score of 950 keeps the level but does not enter it.
    /// </summary>
    public int DownLVScore;
    /// <summary>
    /// The worst ranking place that still holds this level; 0 means that the place does not matter.
    /// </summary>
    public int DownLVRank;
    public string FirstTimeReward = "";
    public string WeekReward = "";
    public int WeekDiamondRewardCount;
    public int WeekMysticRewardCount;
    public string WinReward = "";
    public string LoseReward = "";
    public int ResetLV;
    public int WinScore;
    public int LoseScore;

    public static IReadOnlyDictionary<string, PVPLVStaticData> StaticDataMap => Map;

    public string RankName => LocalizationText.GetText(Name);
    public bool IsNeedRank => DownLVRank > 0;
    public bool IsTopLV => MaxScore == NoUpperBound;
    /// <summary>
    /// Comes from the row of ResetLV, not from this one; a missing row gives 0.
    /// </summary>
    public int ResetScore => GetStaticData(ResetLV)?.MinScore ?? 0;

    protected override string Key => $"{LV}";

    public static PVPLVStaticData? GetStaticData(int inLV) => GetStaticData($"{inLV}");

    public static List<PVPLVStaticData> GetAllLVbyLeague(ERankLeague inLeague) =>
        [.. Map.Values.Where(row => row.League == inLeague)];

    /// <summary>A held level is kept down to its <see cref="DownLVScore"/>, though entering it takes more.</summary>
    public static PVPLVStaticData? GetPVPLVStaticDataByScore(int inNowLV, int inScore) =>
        GetStaticData(inNowLV) is { } held && held.IsMatchDownLVScore(inScore)
            ? held
            : Map.Values.FirstOrDefault(row => row.IsMatchScore(inScore));

    /// <summary>The level by score, lowered until the ranking place is good enough for it.</summary>
    public static PVPLVStaticData? GetPVPLVStaticDataByScoreRank(int inNowLV, int inScore, long inRank)
    {
        var row = GetPVPLVStaticDataByScore(inNowLV, inScore);
        // A larger rank is a worse place. At rank 50, a level 12 with DownLVRank 10 falls to level
        // 11, and stays there if that row allows 100 or has 0. The walk also ends when there is no
        // row one level below, so the last row found is returned even if its limit is not met.
        while (row is { DownLVRank: not 0 } && row.DownLVRank < inRank && GetStaticData(row.LV - 1) is { } below)
            row = below;
        return row;
    }

    public bool IsMatchScore(int inScore) => IsWithinTop(inScore) && inScore >= MinScore;

    /// <summary>
    /// The top of the band applies to a held level too, so a score above MaxScore leaves it and is
    /// matched afresh.
    /// </summary>
    public bool IsMatchDownLVScore(int inScore) => IsWithinTop(inScore) && inScore >= DownLVScore;

    private bool IsWithinTop(int score) => IsTopLV || score <= MaxScore;

    private static Dictionary<string, string> Badge(string icon, string limitScore) =>
        new() { ["Icon"] = icon, ["LimitScore"] = limitScore };
}

namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>One level of ranked play: what it takes and how a match moves the score.</summary>
public sealed class RTALVStaticData : KeyedRow<RTALVStaticData>
{
    public int LV;
    public string Name = "";
    public int MaxScore;
    public int MinScore;
    public string Icon = "";
    public int DownLVScore;
    public int DownLVRank;
    public int WinScore;
    public float MaxWinScore;
    public float MinWinScore;
    public int LoseScore;
    public float MaxLoseScore;
    public float MinLoseScore;

    public static IReadOnlyDictionary<string, RTALVStaticData> StaticDataMap => Map;

    public string RankLVName => LocalizationText.GetText(Name);

    protected override string Key => $"{LV}";

    /// <summary>The highest level whose score and place the standing has, or else level 1.</summary>
    public static RTALVStaticData? GetStaticData(RTARankData inStanding) =>
        Map.Values.Where(row => row.Admits(inStanding)).MaxBy(row => row.LV) ?? GetStaticData("1");

    private bool Admits(RTARankData standing) =>
        standing.Score >= MinScore && (DownLVRank < 1 || DownLVRank >= standing.Rank);
}

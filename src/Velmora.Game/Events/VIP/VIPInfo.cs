/*
 * Adds up two scores and derives the VIP level from their sum. Each adding method raises its own
 * score and then calls RefreshLv; code that writes the scores directly has to call it as well.
 */
namespace Velmora.Game.Events.VIP;

/// <summary>The player's VIP level and the total score that it follows.</summary>
public sealed class VIPInfo
{
    public const int MaxLV = 15;

    [MongoID]
    public string _id = "";
    public int LV;
    public int FreeScore;
    public int Score;

    public VIPStaticData? StaticData => VIPStaticData.GetStaticData(LV);
    public int TotalScore => FreeScore + Score;
    public float ToNextLVScoreRate => NextLvScore is { } next ? MathHelper.GetIntRate(TotalScore, next) : 1;
    public string ToNextLVScoreString => NextLvScore is { } next ? $"{TotalScore}/{next}" : "1000000/1000000";

    /// <summary>
    /// Null at the top level or when the level has no table row; the progress then shows as full
    /// and RefreshLv stops.
    /// </summary>
    private int? NextLvScore => LV < MaxLV ? StaticData?.NextLvScore : null;

    public static VIPInfo Create(string inID) => new() { _id = inID };

    public int GetCommodityLimitCount(string inCommodityID) => StaticData?.GetCommodityLimitCount(inCommodityID) ?? 0;

    public List<ServerStatusStaticData> GetVIPStatus() => StaticData?.VIPGetStatusList() ?? [];

    public void AddScore(int inAddScore)
    {
        Score += inAddScore;
        RefreshLv();
    }

    public void AddFreeScore(int inAddScore)
    {
        FreeScore += inAddScore;
        RefreshLv();
    }

    /// <summary>
    /// Score is compared, not spent, and the level only rises. With thresholds of 100 and 300, a
    /// total of 350 goes from level 0 to 2 in one call.
    /// </summary>
    public void RefreshLv()
    {
        while (NextLvScore is { } next && TotalScore >= next)
            LV++;
    }

    public VIPInfo Clone() => (VIPInfo)MemberwiseClone();
}

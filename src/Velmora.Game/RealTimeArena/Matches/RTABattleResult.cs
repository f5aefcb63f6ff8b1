namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>Who won a match and what it did to the fighters' standings.</summary>
public sealed class RTABattleResult : ServerBaseResult
{
    public long WinCUID;
    public int WinCamp = BattleData.DrawCamp;
    public List<RTARankData> RankDatas = [];
    public List<int> AddScores = [];

    public int LoseCamp => BattleData.GetOtherCamp(WinCamp);

    public int GetAddScore(long inCUID) =>
        AddScores.ElementAtOrDefault(RankDatas.FindIndex(standing => standing.CUID == inCUID));

    public RTARankData? GetRankData(long inCUID) => RankDatas.Find(standing => standing.CUID == inCUID);
}

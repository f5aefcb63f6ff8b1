namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>A ranking, best first, with the player's own standing.</summary>
public sealed class RTARankDataContainer
{
    public List<RTARankData> RankInfos = [];
    public RTARankData MyRank = new();

    /// <summary>Numbers the entries; equal scores all take the last of their places.</summary>
    public void SetRankToAll()
    {
        var placeByScore = new Dictionary<int, int>();
        foreach (var (index, entry) in RankInfos.Index())
            placeByScore[entry.Score] = placeByScore.GetValueOrDefault(entry.Score, index) + 1;

        foreach (var entry in RankInfos)
            entry.Rank = placeByScore[entry.Score];
    }
}

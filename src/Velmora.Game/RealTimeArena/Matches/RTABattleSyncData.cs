namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>The full state of a match, for a client that joins while it runs.</summary>
public sealed class RTABattleSyncData
{
    public RTASyncData? RTASyncData;
    public StartBattleInfo? StartBattleInfo;
    public BattleSyncData? BattleSyncData;
    public List<RTABattleResult> RTABattleResults = [];

    /// <summary>A fighter's own result; an observer is shown the first fighter's.</summary>
    public RTABattleResult? GetRTABattleResult(long inCUID) =>
        RTABattleResults.ElementAtOrDefault((RTASyncData?.RTAInfo?.GetCamp(inCUID) ?? 1) - 1);
}

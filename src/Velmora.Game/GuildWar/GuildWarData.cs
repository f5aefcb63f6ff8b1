/*
 * Holds both camps of the current war and answers questions that span them, such as who defends a
 * castle and whether it is the enemy's. One SyncData overload takes over the calendar and castles
 * of another snapshot, the other swaps in single castles by record identifier. Without an enemy
 * camp, lookups on that side find nothing.
 */
namespace Velmora.Game.GuildWar;

/// <summary>The current war: both camps and the calendar.</summary>
public sealed class GuildWarData
{
    public GuildWarCampData MyCampData = new();
    public GuildWarCampData? EnemyCampData;
    public ServerGuildWarInfo ServerInfo = new();
    public string NowCanRewardWarID = "";

    public string SelfGID => MyCampData.GuildInfo._id;
    public string EnemyGID => EnemyCampData?.GuildInfo._id ?? "";
    /// <summary>
    /// The calendar alone is not enough: a guild without an opponent is not at war.
    /// </summary>
    public bool IsWarNow => ServerInfo.IsWarNow && EnemyCampData is not null;
    public string NowWarID => ServerInfo.NowGuildWarID;

    private List<GuildWarCastleData> EnemyGuards => EnemyCampData?.GetCastleDataListWithGuard() ?? [];

    /// <summary>How many members of the opposing camp are attacking the castle now.</summary>
    public int GetNowAttackCastlePlayerCount(GuildWarCastleInfo inCastle) =>
        (MyCampData.Contain(inCastle) ? EnemyCampData : MyCampData)?.NowAttackCastleCount(inCastle.CastleID) ?? 0;

    public GuildWarCastleData? GetCastleDataByDefenceID(int inCUID) =>
        MyCampData.GetCastleDataByDefenceCUID(inCUID) ?? EnemyCampData?.GetCastleDataByDefenceCUID(inCUID);

    public bool IsEnemy(GuildWarCastleData? inCastle) =>
        inCastle?.PlayerInfo is { } member && EnemyGuards.Exists(guard => guard.PlayerInfo == member);

    /// <summary>
    /// Compares references, so a castle object held since before a sync may no longer match.
    /// Castles without a defender do not count as enemies here.
    /// </summary>
    public bool IsEnemy(GuildWarCastleInfo? inCastle) =>
        inCastle is not null && EnemyGuards.Exists(guard => guard.CastleInfo == inCastle);

    public bool IsEnemy(GuildWarCampData? inCamp) => inCamp is not null && inCamp == EnemyCampData;

    /// <summary>Takes over the calendar and the castles. Only a full query brings an enemy, members or a reward.</summary>
    public void SyncData(GuildWarData? inOther)
    {
        if (inOther is null)
            return;

        ServerInfo = inOther.ServerInfo;
        MyCampData.SyncData(inOther.MyCampData);
        EnemyCampData?.SyncData(inOther.EnemyCampData);
    }

    public void SyncData(IEnumerable<GuildWarCastleInfo> inCastles)
    {
        // Filled through the indexer so that a repeated identifier does not throw; the last castle
        // wins.
        Dictionary<string, GuildWarCastleInfo> byID = [];
        foreach (var castle in inCastles)
            byID[castle._id] = castle;
        // Both camps get the full set, and each replaces only the castles whose identifiers it
        // already holds.
        MyCampData.SyncData(byID);
        EnemyCampData?.SyncData(byID);
    }
}

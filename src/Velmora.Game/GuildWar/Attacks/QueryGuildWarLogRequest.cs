namespace Velmora.Game.GuildWar.Attacks;

/// <summary>Asks for a player's attack logs, or for one of them.</summary>
public sealed class QueryGuildWarLogRequest
{
    public int TargetCUID;
    public string? TargetID;
}

/// <summary>Attack logs, in full or in short.</summary>
public sealed class QueryGuildWarLogResult
{
    public List<GuildWarBattleLog> Logs = [];
    public List<GuildWarBattleSubLog> SubLogs = [];
}

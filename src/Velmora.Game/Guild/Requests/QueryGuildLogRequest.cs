namespace Velmora.Game.Guild.Requests;

/// <summary>Asks for a guild's log.</summary>
public sealed class QueryGuildLogRequest
{
    public string GuildID = "";
}

/// <summary>A guild's log.</summary>
public sealed class QueryGuildLogResult
{
    public List<GuildLog> GuildLogs = [];
}

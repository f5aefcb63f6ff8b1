namespace Velmora.Game.Friends;

/// <summary>Searches for players by name or by number; only one of the two is filled.</summary>
public sealed class QuerySearchPlayerRequest
{
    public string? Name;
    public string? CUID;
}

/// <summary>The players that a guild's search has found.</summary>
public sealed class QuerySearchPlayerResult
{
    public List<PlayerInfo> PlayerInfos = [];
}

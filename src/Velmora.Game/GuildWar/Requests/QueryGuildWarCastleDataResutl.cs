namespace Velmora.Game.GuildWar.Requests;

/// <summary>Castles with their defenders.</summary>
public sealed class QueryGuildWarCastleDataResutl
{
    public List<GuildWarCastleData> GuildWarCastleDataList = [];
}

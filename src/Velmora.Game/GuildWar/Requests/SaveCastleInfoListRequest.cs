namespace Velmora.Game.GuildWar.Requests;

/// <summary>Assigns defenders to castle slots; 0 empties a slot.</summary>
public sealed class SaveCastleInfoListRequest
{
    public Dictionary<string, int> CastleIndexDefenderCUIDPair = [];
}

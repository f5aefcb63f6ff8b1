namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>The rankings of all seasons.</summary>
public sealed class RTASeasonRanksContainer
{
    public List<RTASeasonRanks> SeasonRanks = [];
}

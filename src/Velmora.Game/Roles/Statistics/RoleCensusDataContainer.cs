namespace Velmora.Game.Roles.Statistics;

/// <summary>The census of every character.</summary>
public sealed class RoleCensusDataContainer
{
    public List<RoleCensusData> RoleCensusDataList = [];
}

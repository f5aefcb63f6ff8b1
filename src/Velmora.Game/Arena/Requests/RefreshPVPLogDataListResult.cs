namespace Velmora.Game.Arena.Requests;

/// <summary>The player's attack and defence logs.</summary>
public sealed class RefreshPVPLogDataListResult
{
    public List<PVPLogData> LogDatas = [];
}

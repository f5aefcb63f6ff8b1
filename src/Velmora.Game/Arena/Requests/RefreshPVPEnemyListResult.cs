namespace Velmora.Game.Arena.Requests;

/// <summary>A new list of opponents.</summary>
public sealed class RefreshPVPEnemyListResult : ServerBaseResult
{
    public PVPInfo? PVPInfo;
    public List<PVPEnemyData> EnemyDatas = [];
}

namespace Velmora.Game.Arena.Requests;

/// <summary>Asks for the ranking of a game week.</summary>
public sealed class GetPVPRankListRequest
{
    public int Week;
}

/// <summary>The ranking of a game week.</summary>
public sealed class GetPVPRankListResult
{
    public List<PVPRankInfo> PVPRankInfoList = [];
}

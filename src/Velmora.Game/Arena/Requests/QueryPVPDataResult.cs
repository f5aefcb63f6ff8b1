namespace Velmora.Game.Arena.Requests;

/// <summary>The player's arena state, with the defences fought since the last look.</summary>
public sealed class QueryPVPDataResult : ServerBaseResult
{
    public PVPData? PVPData;
    public bool IsShowBattleRecord;
    public int LastCheckedPVPLV;
    public int UncheckedWinCount;
    public int UncheckedLoseCount;
}

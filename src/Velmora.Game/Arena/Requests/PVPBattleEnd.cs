namespace Velmora.Game.Arena.Requests;

/// <summary>Reports an attack that was fought on the client.</summary>
public sealed class PVPBattleEndRequest : PVPAttackRequest
{
    public string EnemyLogID = "";
    public BattleEndData? EndData;
}

/// <summary>What an attack changed.</summary>
public sealed class PVPBattleEndResult : ServerBaseResult
{
    public bool IsWin;
    public bool IsLVChange;
    public PVPInfo PVPInfo = new();
    public NPCPVPInfo? NPCInfo;
    public int AddScore;
    public bool IsRevenge;
    public DropResult FirstTimeDropResult = new();
    public List<PVPEnemyData> EnemyDatas = [];
}

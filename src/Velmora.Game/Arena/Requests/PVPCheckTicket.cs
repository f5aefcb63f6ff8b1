namespace Velmora.Game.Arena.Requests;

/// <summary>Asks to start an attack.</summary>
public sealed class PVPCheckTicketRequest : PVPAttackRequest
{
    public string EnemyID = "";
}

/// <summary>Whether the attack may start, and the room that runs it when there is one.</summary>
public sealed class PVPCheckTicketResult : ServerBaseResult
{
    public bool ReadyStartBattle;
    public string LogID = "";
    public PVPInfo PVPInfo = new();
    public NPCPVPInfo? NPCInfo;
    public RoomDBInfo? Room;
}

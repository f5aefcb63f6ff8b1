namespace Velmora.LocalServer.Arena;

/// <summary>An attack from its ticket to its end, under the identifier of its log. It is paid at most once.</summary>
public sealed class ArenaBout
{
    public string LogID = "";
    public string AttackerID = "";

    /// <summary>The opponent as it was offered; its team is the one that is fought.</summary>
    public PVPEnemyData Enemy = new();

    /// <summary>The defender's account; empty for a computer opponent.</summary>
    public string DefenderID = "";
    public bool IsRevenge;

    /// <summary>The defence log that a revenge answers.</summary>
    public string RevengeLogID = "";
    public string RoomID = "";

    /// <summary>The attacker's team once the room has made the battle; the defender's log shows it.</summary>
    public TeamData AttackTeam = new();
    public bool IsSettled;

    public bool IsNPC => Enemy.IsNPC;
}

namespace Velmora.LocalServer.GuildWar;

/// <summary>
/// What the server alone knows of one attack: who attacks which castle of which war, in which room, and whether it
/// has been scored. The battle log of the same identifier is what both sides read.
/// </summary>
public sealed class WarAttack
{
    public string LogID = "";
    public string WarID = "";
    public string AttackerAccountID = "";
    public int AttackerCUID;
    public string AttackerGID = "";
    public int DefenderCUID;
    public string DefenderGID = "";
    public string TargetCastleID = "";
    public string RoomID = "";
    public bool IsSettled;
}

namespace Velmora.Game.Arena.Requests;

/// <summary>Asks a room to run an attack.</summary>
public sealed class PVPNetBattleRequest
{
    public bool IsRevenge;
    public string EnemyLogID = "";
    public TeamData? PlayerTeamData;
    public TeamData? GMTeamData;
}

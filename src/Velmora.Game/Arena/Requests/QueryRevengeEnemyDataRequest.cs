namespace Velmora.Game.Arena.Requests;

/// <summary>Asks for the attacker of a lost defence as an opponent.</summary>
public sealed class QueryRevengeEnemyDataRequest
{
    public int EnemyCUID;
    public string LogID = "";
}

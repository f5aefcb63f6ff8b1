namespace Velmora.Game.Summon;

/// <summary>Asks for the player's draws on one banner.</summary>
public sealed class SummonLogRequest
{
    public string CommodityStaticID = "";
}

/// <summary>The player's draws on one banner.</summary>
public sealed class SummonLogResult
{
    public List<SummonLog> Logs = [];
}

namespace Velmora.Game.GuildWar.Attacks;

/// <summary>Asks to attack the castle of an enemy member.</summary>
public sealed class GuildWarCheckTicketRequest
{
    public int EnemyDefenderCUID;
}

/// <summary>The log and the room of an attack that may begin.</summary>
public sealed class GuildWarCheckTicketResult : ServerBaseResult
{
    public bool ReadyStartBattle;
    public string LogID = "";
    public RoomDBInfo? Room;
}

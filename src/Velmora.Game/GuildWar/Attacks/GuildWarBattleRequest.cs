namespace Velmora.Game.GuildWar.Attacks;

/// <summary>Hands the attacker's teams to the room.</summary>
public sealed class GuildWarBattleRequest
{
    public GuildWarTeamGroup PlayerTeamGroup = new();
    public string LogID = "";
}

namespace Velmora.Game.GuildWar.Requests;

/// <summary>Stores a member's two defence teams.</summary>
public sealed class SavePlayerDefenceRequest
{
    public GuildWarTeamGroup GuildWarTeamGroup = new();
}

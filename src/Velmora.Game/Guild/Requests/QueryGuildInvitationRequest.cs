namespace Velmora.Game.Guild.Requests;

/// <summary>Asks for the guild's applications or for the player's invitations.</summary>
public sealed class QueryGuildInvitationRequest
{
    public bool IsQueryByGuild;
}

/// <summary>The open applications or invitations.</summary>
public sealed class QueryGuildInvitationResult
{
    public List<GuildApplicantInfo> Applicants = [];
    public List<GuildInviter> InviterList = [];
}

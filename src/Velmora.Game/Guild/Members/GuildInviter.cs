namespace Velmora.Game.Guild.Members;

/// <summary>A guild's invitation as the invited player sees it.</summary>
public sealed class GuildInviter
{
    public string InvitationID = "";
    public GuildData GuildData = new();
}

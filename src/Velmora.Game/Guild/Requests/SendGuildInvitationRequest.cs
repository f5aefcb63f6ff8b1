namespace Velmora.Game.Guild.Requests;

/// <summary>Addresses either a guild by its identifier or a player by number.</summary>
public sealed class SendGuildInvitationRequest
{
    public string? RecipientID;
    public int RecipientCUID;
}

/// <summary>The two sides of an invitation or application.</summary>
public sealed class SendGuildInvitationResult
{
    public GuildInfo GuildInfo = new();
    public PlayerInfo PlayerInfo = new();
}

namespace Velmora.Game.Guild.Requests;

/// <summary>Turns down an invitation or an application.</summary>
public sealed class DeniedGuildInvitationRequest
{
    public string InvitationID = "";
}

/// <summary>The invitation or application that was turned down.</summary>
public sealed class DeniedGuildInvitationResult
{
    public string InvitationID = "";
}

/*
 * Pairs each invitation call with its request type, its result type and the handler name sent as
 * its address. Two flows share these types: a player applies and the guild answers, or the guild
 * invites and the player answers. Each string repeats its field's name after the handler's, but
 * nothing ties the two, so renaming a field leaves the address as it was.
 */
namespace Velmora.Game.Guild;

/// <summary>The routes that the server's GuildInvitationHandler serves.</summary>
public static class GuildInvitationRoutes
{
    public static readonly Route<SendGuildInvitationRequest, SendGuildInvitationResult> SignUpGuild = new(
        "GuildInvitationHandler.SignUpGuild"
    );

    /// <summary>
    /// Takes the same request as SignUpGuild but returns the new member with account and quests, as
    /// an accepted application does.
    /// </summary>
    public static readonly Route<SendGuildInvitationRequest, AcceptGuildInvitationResult> JoinGuild = new(
        "GuildInvitationHandler.JoinGuild"
    );

    public static readonly Route<SendGuildInvitationRequest, SendGuildInvitationResult> InvitePlayer = new(
        "GuildInvitationHandler.InvitePlayer"
    );

    public static readonly Route<QueryGuildInvitationRequest, QueryGuildInvitationResult> QueryInvitation = new(
        "GuildInvitationHandler.QueryInvitation"
    );

    public static readonly Route<AcceptGuildInvitationRequest, AcceptGuildInvitationResult> AcceptSignUp = new(
        "GuildInvitationHandler.AcceptSignUp"
    );

    public static readonly Route<DeniedGuildInvitationRequest, DeniedGuildInvitationResult> DeniedSignUp = new(
        "GuildInvitationHandler.DeniedSignUp"
    );

    /// <summary>
    /// The request holds only an InvitationID, as for AcceptSignUp, so the route alone tells an
    /// invitation from an application.
    /// </summary>
    public static readonly Route<AcceptGuildInvitationRequest, AcceptGuildInvitationResult> AcceptGuildInvitation = new(
        "GuildInvitationHandler.AcceptGuildInvitation"
    );

    public static readonly Route<DeniedGuildInvitationRequest, DeniedGuildInvitationResult> DeniedGuildInvitation = new(
        "GuildInvitationHandler.DeniedGuildInvitation"
    );

    public static readonly Route<NoRequest, DeniedGuildInvitationResult> DeniedAllGuildInvitation = new(
        "GuildInvitationHandler.DeniedAllGuildInvitation"
    );

    public static readonly Route<QuerySearchPlayerRequest, QuerySearchPlayerResult> QueryNoGuildPlayerInfoList = new(
        "GuildInvitationHandler.QueryNoGuildPlayerInfoList"
    );
}

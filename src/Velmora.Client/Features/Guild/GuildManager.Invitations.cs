/*
 * Covers both ways into a guild: a player applies to or joins one, or a guild invites a player.
 * Requests that bring the player into a guild end in OnJoined, which updates the account but not
 * GuildData. On the guild's side, Applicants holds the open applications; QueryInvitation and
 * FollowGuild fill it, and answering an application removes it.
 */
namespace Velmora.Client.Features.Guild;

public sealed partial class GuildManager
{
    /// <summary>The guild's open applications, as of the last query.</summary>
    public List<GuildApplicantInfo> Applicants { get; set; } = [];

    public int ApplicantsCount => Applicants.Count;

    /// <summary>
    /// Here RecipientID carries the guild's ID. A successful application empties the chat but does
    /// not touch the account info, as the player has not joined yet.
    /// </summary>
    public void SignUpGuild(string inGuildID, Reply<SendGuildInvitationResult>? inCallback) =>
        Call(GuildInvitationRoutes.SignUpGuild, new SendGuildInvitationRequest { RecipientID = inGuildID })
            .Then(inCallback, _ => AccountManager.GuildChatManager.Clear());

    public void JoinGuild(string inGuildID, Reply<AcceptGuildInvitationResult>? inCallback) =>
        Call(GuildInvitationRoutes.JoinGuild, new SendGuildInvitationRequest { RecipientID = inGuildID })
            .Then(inCallback, OnJoined);

    public void InvitePlayer(int inCUID, Reply<SendGuildInvitationResult>? inCallback) =>
        Call(GuildInvitationRoutes.InvitePlayer, new SendGuildInvitationRequest { RecipientCUID = inCUID })
            .Then(inCallback);

    /// <summary>
    /// Only a query made for the guild replaces Applicants. A player's own query passes null as the
    /// action, so the stored list stays as it was and the result reaches the callback alone.
    /// </summary>
    public void QueryInvitation(bool inIsByGuild, Reply<QueryGuildInvitationResult>? inCallback) =>
        Call(GuildInvitationRoutes.QueryInvitation, new QueryGuildInvitationRequest { IsQueryByGuild = inIsByGuild })
            .Then(inCallback, inIsByGuild ? result => Applicants = result.Applicants : null);

    public void AcceptSignUp(string inInvitationID, Reply<AcceptGuildInvitationResult>? inCallback) =>
        Guarded(GuildInvitationRoutes.AcceptSignUp, new AcceptGuildInvitationRequest { InvitationID = inInvitationID })
            .Then(
                inCallback,
                result =>
                {
                    GuildData.AddMember(result.PlayerGuildData);
                    RemoveApplicant(inInvitationID);
                    // Raised after both changes, so listeners see the new member and the shortened
                    // list together.
                    AccountManager.FireDataUpdateEvent(GuildData);
                }
            );

    /// <summary>
    /// Raises no update, unlike AcceptSignUp, so a screen showing the applications has to redraw
    /// from its callback.
    /// </summary>
    public void DeniedSignUp(string inInvitationID, Reply<DeniedGuildInvitationResult>? inCallback) =>
        Guarded(GuildInvitationRoutes.DeniedSignUp, new DeniedGuildInvitationRequest { InvitationID = inInvitationID })
            .Then(inCallback, _ => RemoveApplicant(inInvitationID));

    public void AcceptGuildInvitation(string inInvitationID, Reply<AcceptGuildInvitationResult>? inCallback) =>
        Call(
                GuildInvitationRoutes.AcceptGuildInvitation,
                new AcceptGuildInvitationRequest { InvitationID = inInvitationID }
            )
            .Then(inCallback, OnJoined);

    /// <summary>
    /// Changes nothing locally; the row or list that shows the invitation removes it from its
    /// callback.
    /// </summary>
    public void DeniedGuildInvitation(string inInvitationID, Reply<DeniedGuildInvitationResult>? inCallback) =>
        Call(
                GuildInvitationRoutes.DeniedGuildInvitation,
                new DeniedGuildInvitationRequest { InvitationID = inInvitationID }
            )
            .Then(inCallback);

    public void DeniedAllGuildInvitation(Reply<DeniedGuildInvitationResult>? inCallback) =>
        Call(GuildInvitationRoutes.DeniedAllGuildInvitation).Then(inCallback);

    public void QueryNoGuildPlayerInfoList(string inName, Reply<QuerySearchPlayerResult>? inCallback) =>
        Call(GuildInvitationRoutes.QueryNoGuildPlayerInfoList, new QuerySearchPlayerRequest { Name = inName })
            .Then(inCallback);

    // No update is raised: the caller loads the guild next.
    private void OnJoined(AcceptGuildInvitationResult inResult)
    {
        // The new info comes from the server whole, and HasGuild is read from it, so members'
        // lookups such as PlayerSelfGuildData depend on this step.
        AccountData.Info = inResult.AccountInfo;
        // Runs even when the container is empty, which clears any guild quests still held;
        // OnFounded, by contrast, keeps them in that case.
        ReplaceGuildQuests(inResult.QuestContainer);
        AccountManager.GuildChatManager.Clear();
    }

    /// <summary>
    /// Edits the list in place; an ID that is not in it changes nothing.
    /// </summary>
    private void RemoveApplicant(string inInvitationID) =>
        Applicants.RemoveAll(applicant => applicant.InvitationID == inInvitationID);
}

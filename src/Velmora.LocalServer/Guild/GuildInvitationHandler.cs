/*
 * Brings players into guilds by three ways that all end in Enrol and SaveGuild. JoinGuild and
 * AcceptGuildInvitation act for the caller and share Joinable and Joined, while AcceptSignUp
 * enrols another account and so makes its own checks. Applications and invitations are both stored
 * as GuildInvitationInfo, told apart by IsApplication, which is why lists and counts filter on it.
 * Before a new one is stored, RequireRoom limits what the sender has open and MakeRoom limits what
 * the recipient holds.
 */
namespace Velmora.LocalServer.Guild;

/// <summary>Joining a guild: at once, by application, or by invitation; and finding players to invite.</summary>
public sealed class GuildInvitationHandler : RouteHandler
{
    /// <summary>
    /// What one guild or one player may have open at once, of what it has sent itself and of what others have sent it;
    /// of the second, the oldest gives way to a new one.
    /// </summary>
    public const int MostOpen = 20;

    /// <summary>
    /// Limits the players a name search returns; it is separate from MostOpen, though both are 20.
    /// </summary>
    private const int MostFound = 20;

    /// <summary>Applies to a guild that chooses its members.</summary>
    public SendGuildInvitationResult SignUpGuild(SendGuildInvitationRequest inRequest)
    {
        var guild = Joinable(inRequest.RecipientID, Account);
        Require(
            guild.Info.AdmitType == EGuildAdmitType.OpenSelective,
            "CantJoinGuild",
            "That guild takes no applications."
        );
        Require(
            !GuildInvitations.HasApplied(Database, Account.ID, guild.Info._id),
            "AlreadySignUp",
            "You have applied already."
        );
        // OfPlayer also returns the invitations the player holds, so only applications are
        // counted; otherwise invitations from guilds could stop the player from applying.
        RequireRoom(
            GuildInvitations.OfPlayer(Database, Account.ID).Count(each => GuildInvitations.IsApplication(each.Info))
        );
        // The guild's side of the limit refuses nobody: a guild with 20 applications loses its
        // oldest to this one. The spread completes the query before MakeRoom begins, so nothing is
        // removed while it is still being read.
        GuildInvitations.MakeRoom(
            [
                .. GuildInvitations
                    .OfGuild(Database, guild.Info._id)
                    .Where(each => GuildInvitations.IsApplication(each.Info)),
            ],
            Database,
            MostOpen
        );
        GuildInvitations.Apply(Database, Account.ID, guild.Info._id);
        return new() { GuildInfo = guild.Info, PlayerInfo = ServerWorld.CardOf(Account) };
    }

    /// <summary>Joins a guild that is open to all.</summary>
    public AcceptGuildInvitationResult JoinGuild(SendGuildInvitationRequest inRequest)
    {
        var guild = Joinable(inRequest.RecipientID, Account);
        Require(
            guild.Info.AdmitType == EGuildAdmitType.OpenAutomatic,
            "CantJoinGuild",
            "That guild is not open to all."
        );
        return Joined(guild);
    }

    public SendGuildInvitationResult InvitePlayer(SendGuildInvitationRequest inRequest)
    {
        var (guild, self) = this.RequireOwnGuild();
        this.RequireAuthority(self, PlayerGuildInfo.VicePresidentAuthority);
        Require(inRequest.RecipientCUID != Account.Info.CUID, Refusal.BadRequest);
        // Account numbers are stored under the CUID as text and lead to the account ID that
        // invitations use. The card supplies HasGuild and the answer, so both must be found.
        var number = Database.Find<AccountNumber>($"{inRequest.RecipientCUID}");
        var card = this.FreshCard(inRequest.RecipientCUID);
        Require(number is not null && card is not null, "NoAccount", "There is no such Captain.");
        // Joinable checks this again on acceptance, since the player may join a guild in between.
        Require(!card.HasGuild, "PlayerHaveGuild", "That Captain is in a guild already.");
        RequireNotFull(guild);
        Require(
            !GuildInvitations.HasInvited(Database, guild.Info._id, number.AccountID),
            "AlreadyInvited",
            "The guild has invited that Captain already."
        );
        // Here the guild is the sender, so the filter is the reverse of the one in SignUpGuild:
        // applications sent to the guild do not use up its room for invitations.
        RequireRoom(
            GuildInvitations.OfGuild(Database, guild.Info._id).Count(each => !GuildInvitations.IsApplication(each.Info))
        );
        // Only invitations are handed over, so the player's own applications never give way to
        // one.
        GuildInvitations.MakeRoom(
            [
                .. GuildInvitations
                    .OfPlayer(Database, number.AccountID)
                    .Where(each => !GuildInvitations.IsApplication(each.Info)),
            ],
            Database,
            MostOpen
        );
        GuildInvitations.Invite(Database, guild.Info._id, number.AccountID);
        return new() { GuildInfo = guild.Info, PlayerInfo = card };
    }

    /// <summary>By guild: the applications to the player's guild. Otherwise: the invitations that the player holds.</summary>
    public QueryGuildInvitationResult QueryInvitation(QueryGuildInvitationRequest inRequest)
    {
        if (inRequest.IsQueryByGuild)
        {
            var (guild, _) = this.RequireOwnGuild();
            return new() { Applicants = this.ApplicantsOf(guild) };
        }
        List<GuildInviter> inviters = [];
        foreach (var (key, info) in GuildInvitations.OfPlayer(Database, Account.ID))
        {
            // An invitation whose guild can no longer be found is left out of the list but not
            // removed.
            if (!GuildInvitations.IsApplication(info) && this.GuildOf(info.SenderID) is { } guild)
            {
                this.FreshMembers(guild);
                // The key is what the player's game sends back as InvitationID to accept or deny.
                inviters.Add(new() { InvitationID = key, GuildData = GuildRegistry.Outward(guild) });
            }
        }
        return new() { InviterList = inviters };
    }

    /// <summary>The president or a vice president takes an applicant in, who may have joined elsewhere meanwhile.</summary>
    public AcceptGuildInvitationResult AcceptSignUp(AcceptGuildInvitationRequest inRequest)
    {
        var (guild, self) = this.RequireOwnGuild();
        this.RequireAuthority(self, PlayerGuildInfo.VicePresidentAuthority);
        // The lookup includes the caller's guild, so the ID of an application to another guild is
        // refused as no longer open.
        var application =
            GuildInvitations.ApplicationTo(Database, inRequest.InvitationID, guild.Info._id)
            ?? throw new Refusal(GuildError.NoApplicationKey, "That application is no longer open.");
        var applicant = this.OpenMember(application.SenderID).Account;
        Require(applicant.PlayerGuildInfo.GID == "", "PlayerHaveGuild", "That Captain is in a guild already.");
        // The cool-down and level rules of Joinable, applied to the applicant because Joinable
        // looks at the caller's guild. They are checked again since the application may be old:
        // ManageGuild can have raised LimitedLV from 10 to 30 meanwhile, which now shuts out a
        // level 20 applicant.
        Require(
            applicant.PlayerGuildInfo.NextCanJoinGuildTime <= TimeHelper.NowTime
                && applicant.Info.LV >= guild.Info.LimitedLV,
            "CantJoinGuild",
            "That Captain cannot join now."
        );
        RequireNotFull(guild);
        var member = this.Enrol(guild, applicant, PlayerGuildInfo.MemberAuthority);
        this.SaveGuild(guild);
        return new() { PlayerGuildData = member };
    }

    public DeniedGuildInvitationResult DeniedSignUp(DeniedGuildInvitationRequest inRequest)
    {
        var (guild, self) = this.RequireOwnGuild();
        this.RequireAuthority(self, PlayerGuildInfo.VicePresidentAuthority);
        // Remove takes only an ID, so this check is what keeps an officer from deleting another
        // guild's applications or an invitation.
        Require(
            GuildInvitations.ApplicationTo(Database, inRequest.InvitationID, guild.Info._id) is not null,
            GuildError.NoApplicationKey,
            "That application is no longer open."
        );
        Database.Remove<GuildInvitationInfo>(inRequest.InvitationID);
        return new() { InvitationID = inRequest.InvitationID };
    }

    /// <summary>
    /// Joinable does not look at AdmitType, so an invitation admits the player whatever the guild's
    /// admission rule; level, cool-down and room still count.
    /// </summary>
    public AcceptGuildInvitationResult AcceptGuildInvitation(AcceptGuildInvitationRequest inRequest)
    {
        var invitation = OwnInvitation(inRequest.InvitationID);
        return Joined(Joinable(invitation.SenderID, Account));
    }

    public DeniedGuildInvitationResult DeniedGuildInvitation(DeniedGuildInvitationRequest inRequest)
    {
        // Called only for its refusal when the invitation is not the player's; the removal below
        // goes by ID alone.
        OwnInvitation(inRequest.InvitationID);
        Database.Remove<GuildInvitationInfo>(inRequest.InvitationID);
        return new() { InvitationID = inRequest.InvitationID };
    }

    public DeniedGuildInvitationResult DeniedAllGuildInvitation()
    {
        foreach (var (key, info) in GuildInvitations.OfPlayer(Database, Account.ID))
        {
            // The player's own applications come from the same query and must stay.
            if (!GuildInvitations.IsApplication(info))
                Database.Remove<GuildInvitationInfo>(key);
        }
        return new();
    }

    /// <summary>Named players without a guild, to invite.</summary>
    public QuerySearchPlayerResult QueryNoGuildPlayerInfoList(QuerySearchPlayerRequest inRequest)
    {
        var name = inRequest.Name?.Trim() ?? "";
        // Measured after trimming, so a single letter among spaces is refused.
        Require(name.Length >= 2, "SearchTooShort");
        // Reads up to 40 rows for 20 places, because the caller and players already in guilds are
        // dropped afterwards. The answer can still hold fewer than 20.
        var found = Database
            .CardsNamed(name, MostFound * 2)
            .Where(row => row.CUID != Account.Info.CUID)
            .Select(row => this.Seen(row).BattleSupportData!.PlayerInfo)
            .Where(player => !player.HasGuild)
            .Take(MostFound);
        return new() { PlayerInfos = [.. found] };
    }

    /// <summary>A guild that this account may join now, or the refusal that says why not.</summary>
    private GuildData Joinable(string? inGuildID, AccountData inJoiner)
    {
        // Looks at the handler's own account and not at inJoiner, so callers must pass Account, as
        // all do here.
        Require(this.OwnGuild() is null, "PlayerHaveGuild", "You are in a guild already.");
        GuildHandler.RequireNoCoolDown(inJoiner);
        var guild = this.GuildOf(inGuildID) ?? throw new Refusal("NoGuildFound", "There is no such guild.");
        Require(inJoiner.Info.LV >= guild.Info.LimitedLV, "LevelTooLow", "Your level is below the guild's limit.");
        RequireNotFull(guild);
        return guild;
    }

    private AcceptGuildInvitationResult Joined(GuildData guild)
    {
        // Enrolment comes before SaveGuild, so the saved guild includes the new member, and before
        // MemberGuildQuests, which is read for a player now in the guild.
        var member = this.Enrol(guild, Account, PlayerGuildInfo.MemberAuthority);
        this.SaveGuild(guild);
        return new()
        {
            PlayerGuildData = member,
            AccountInfo = Account.Info,
            QuestContainer = this.MemberGuildQuests(),
        };
    }

    /// <summary>
    /// Matches the invitation to this account, so nobody can accept or deny one that another player
    /// holds.
    /// </summary>
    private GuildInvitationInfo OwnInvitation(string inID) =>
        GuildInvitations.InvitationTo(Database, inID, Account.ID)
        ?? throw new Refusal("NoInvitation", "That invitation is no longer open.");

    /// <summary>
    /// Strictly less, since one more is about to join: with room for 30, a guild of 29 passes and
    /// one of 30 is refused.
    /// </summary>
    private static void RequireNotFull(GuildData inGuild) =>
        Require(inGuild.MemberList.Count < inGuild.Info.MaxMemberCount, "GuildFull", "The guild is full.");

    /// <summary>
    /// The count excludes the new one, so 19 open still pass and 20 are refused.
    /// </summary>
    private static void RequireRoom(int inOpen) =>
        Require(inOpen < MostOpen, "TooManyInvitations", "Too many applications and invitations are open.");
}

namespace Velmora.LocalServer.Guild;

/// <summary>
/// The guilds of the server, shared by all its accounts. A guild is one record filed under <see cref="AllGuilds"/>, and
/// its name one more, so that two guilds never share a name. A member's account names the guild in its
/// <c>PlayerGuildInfo.GID</c> and carries the guild's summary; both are written with the guild in one transaction, and
/// another's account is opened for it, so that the guild's list and its members' accounts always agree.
/// </summary>
public static class GuildRegistry
{
    public const string AllGuilds = "guilds";

    // Far longer than any identifier that the server hands out: a longer one names no guild, and is not held.
    private const int MostGuildIDLength = 64;

    /// <summary>The guild shown to those who are not in it: no aid, no store records, and no memos, which are its members'.</summary>
    public static GuildData Outward(GuildData inGuild)
    {
        var copy = inGuild.DeepClone();
        copy.GuildAidItemInfoList = [];
        copy.GuildStoreRecord = new();
        (copy.Record.GuildMemo, copy.Record.GuildWarMemo) = ("", "");
        return copy;
    }

    // A name that only looks like another's is the same name. One claimed before that rule is found by its old key too.
    private static string[] NameKeys(string inName) =>
        [.. new[] { PlayerText.NameKey(inName), inName.ToLowerInvariant() }.Distinct()];

    extension(Ledger ledger)
    {
        /// <summary>
        /// The guild, which the transaction holds from here on: its members' chat lines, gifts and donations take turns
        /// rather than meet each other's changes.
        /// </summary>
        public GuildData? GuildOf(string? inGuildID)
        {
            if (string.IsNullOrEmpty(inGuildID) || inGuildID.Length > MostGuildIDLength)
                return null;
            ledger.Database.LockShared($"guild {inGuildID}");
            return ledger.Database.Find<GuildData>(inGuildID);
        }

        public bool IsGuildNameTaken(string inName) =>
            NameKeys(inName).Any(key => ledger.Database.Find<GuildName>(key) is not null);

        /// <summary>The account's guild, or none; an account that its guild no longer lists is told so here.</summary>
        public GuildData? OwnGuild()
        {
            var own = ledger.Account.PlayerGuildInfo;
            if (own.GID == "")
            {
                ledger.Account.Info.GuildSubInfo = null;
                return null;
            }
            if (ledger.GuildOf(own.GID) is { } guild && guild.GetMember(ledger.Account.ID) is not null)
            {
                ledger.Mirror(guild);
                return guild;
            }
            own.GID = "";
            own.Authority = PlayerGuildInfo.MemberAuthority;
            ledger.Account.Info.GuildSubInfo = null;
            return null;
        }

        /// <summary>The account's guild and its entry in it, or the refusal that it has none.</summary>
        public (GuildData Guild, PlayerGuildInfo Self) RequireOwnGuild() =>
            ledger.OwnGuild() is { } guild
                ? (guild, guild.GetMember(ledger.Account.ID)!.PlayerGuildInfo)
                : throw new Refusal(GuildError.NoGuildKey, "You are not in a guild.");

        /// <summary>Refuses a member whose rank is below the one needed; a smaller number is a higher rank.</summary>
        public void RequireAuthority(PlayerGuildInfo inSelf, int inLowestRank) =>
            Ledger.Require(inSelf.Authority <= inLowestRank, "NoAuthority", "Your rank does not allow that.");

        /// <summary>Stores the guild, with its count of members, and brings the account's own copy up to date.</summary>
        public void SaveGuild(GuildData inGuild)
        {
            inGuild.Info.MemberCount = inGuild.MemberList.Count;
            ledger.Database.Put(inGuild.Info._id, inGuild, AllGuilds);
            if (inGuild.GetMember(ledger.Account.ID) is not null)
                ledger.Mirror(inGuild);
        }

        public void ClaimGuildName(GuildData inGuild) =>
            ledger.Database.Put(PlayerText.NameKey(inGuild.Info.Name), new GuildName { GID = inGuild.Info._id });

        public void RemoveGuild(GuildData inGuild)
        {
            ledger.Database.Remove<GuildData>(inGuild.Info._id);
            foreach (var key in NameKeys(inGuild.Info.Name))
                ledger.Database.Remove<GuildName>(key);
            foreach (var (key, _) in GuildInvitations.OfGuild(ledger.Database, inGuild.Info._id))
                ledger.Database.Remove<GuildInvitationInfo>(key);
        }

        /// <summary>Every guild, in the order in which they were founded.</summary>
        public List<GuildData> AllGuildsHere() => ledger.Database.InGroup<GuildData>(AllGuilds);

        /// <summary>Adds a player to the guild, in the guild and in the player's account, and forgets the player's other applications and invitations.</summary>
        public PlayerGuildData Enrol(GuildData inGuild, AccountData inJoiner, int inAuthority)
        {
            var info = inJoiner.PlayerGuildInfo.DeepClone();
            (info._id, info.GID, info.Authority) = (inJoiner.ID, inGuild.Info._id, inAuthority);
            info.Assistance = info.WeeklyAssistance = 0;
            var member = new PlayerGuildData { PlayerGuildInfo = info, PlayerInfo = ServerWorld.CardOf(inJoiner) };
            inGuild.AddMember(member);
            inJoiner.PlayerGuildInfo = info.DeepClone();
            inJoiner.Info.GuildSubInfo = inGuild.Info.CreateSubInfo();
            member.PlayerInfo.GuildSubInfo = inJoiner.Info.GuildSubInfo.Clone();
            foreach (var (key, _) in GuildInvitations.OfPlayer(ledger.Database, inJoiner.ID))
                ledger.Database.Remove<GuildInvitationInfo>(key);
            ledger.LogGuild(inGuild, member.PlayerInfo, EGuildLogType.MemberJoin);
            return member;
        }

        /// <summary>Takes a member out of the guild and out of the member's account; one who leaves waits before joining again.</summary>
        public void Withdraw(GuildData inGuild, AccountData inMember, EGuildLogType inWhy)
        {
            var info = ServerWorld.CardOf(inMember);
            inGuild.ExpelMember(info.CUID);
            var own = inMember.PlayerGuildInfo;
            if (inWhy == EGuildLogType.MemberLeave)
                own.Leave();
            else
                own.LoseGuild();
            inMember.Info.GuildSubInfo = null;
            ledger.LogGuild(inGuild, info, inWhy);
        }

        /// <summary>Another member's account, to change in this transaction.</summary>
        public StoredPlayer OpenMember(string inAccountID) =>
            ledger.Database.OpenPlayer(inAccountID) ?? throw new Refusal("NoAccount", "There is no such player.");

        /// <summary>The members with their cards as they stand now.</summary>
        public List<PlayerGuildData> FreshMembers(GuildData inGuild)
        {
            foreach (var member in inGuild.MemberList)
            {
                var isSelf = member.PlayerGuildInfo._id == ledger.Account.ID;
                if (
                    (isSelf ? ServerWorld.CardOf(ledger.Account) : ledger.FreshCard(member.PlayerInfo.CUID)) is { } card
                )
                    member.PlayerInfo = card;
                // The player asks at this very moment, which is later than the login that the own card gives.
                if (isSelf)
                    member.PlayerInfo.LoginTime = TimeHelper.NowTime;
            }
            return inGuild.MemberList;
        }

        public PlayerInfo? FreshCard(int inCUID) => ledger.CardOf(inCUID)?.BattleSupportData?.PlayerInfo;

        /// <summary>The open applications to the guild, with the applicants' cards.</summary>
        public List<GuildApplicantInfo> ApplicantsOf(GuildData inGuild) =>
            [
                .. GuildInvitations
                    .OfGuild(ledger.Database, inGuild.Info._id)
                    .Where(each => GuildInvitations.IsApplication(each.Info))
                    .Select(each => (each.Key, Card: ledger.CardOfAccount(each.Info.SenderID)))
                    .Where(each => each.Card is not null)
                    .Select(each => new GuildApplicantInfo { InvitationID = each.Key, PlayerInfo = each.Card! }),
            ];

        public PlayerInfo? CardOfAccount(string inAccountID) =>
            ledger.Database.Find<StoredPlayer>(inAccountID) is { } player
                ? ledger.FreshCard(player.Account.Info.CUID)
                : null;

        /// <summary>The guild's log, oldest first; its keys sort in time order.</summary>
        public List<GuildLog> LogsOf(string inGuildID) => ledger.Database.InGroup<GuildLog>(LogGroup(inGuildID));

        public void LogGuild(GuildData inGuild, PlayerInfo inMember, EGuildLogType inType, string inItemID = "")
        {
            var log = GuildLog.Create(ledger.Database.NewID(), inGuild.Info._id, inMember, inType, inItemID);
            ledger.Database.Put(log._id, log, LogGroup(inGuild.Info._id));
        }

        // The account keeps its own copy of its entry and the guild's summary, which its card shows to others.
        private void Mirror(GuildData guild)
        {
            var entry = guild.GetMember(ledger.Account.ID)!.PlayerGuildInfo;
            ledger.Account.PlayerGuildInfo = entry.DeepClone();
            var summary = guild.Info.CreateSubInfo();
            if (ledger.Account.Info.GuildSubInfo?.ToJsonText() != summary.ToJsonText())
                ledger.Account.Info.GuildSubInfo = summary;
        }
    }

    private static string LogGroup(string inGuildID) => $"log {inGuildID}";
}

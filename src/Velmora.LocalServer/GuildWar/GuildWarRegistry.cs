namespace Velmora.LocalServer.GuildWar;

/// <summary>
/// The guild war of the server, shared by all its accounts, beside the guild registry. The calendar is one record that
/// every request moves on to the game clock's today. A guild's camp of the coming or running war is made when the
/// guild first asks for it, from the defenders of its camp before; it is paired when the war has begun; and a camp
/// whose war is over is settled, with its enemy's, when either guild next asks.
/// </summary>
public static partial class GuildWarRegistry
{
    public const string NoGuildWarError = "NoGuildWar";
    public const string NotReadyDefenderError = "DefenderNotReady";

    private const string CalendarKey = "";

    public static string StandingKey(string inSeasonID, string inGID) => $"{inSeasonID} {inGID}";

    public static string StandingGroup(string inSeasonID) => $"standing {inSeasonID}";

    public static string CampsOfGuild(string inGID) => $"camps {inGID}";

    extension(Ledger ledger)
    {
        /// <summary>
        /// The calendar as it stands today on the game clock, written only when today has moved it on, with a developer's
        /// choice of war laid over it while that holds.
        /// </summary>
        public ServerGuildWarInfo WarCalendar()
        {
            var database = ledger.Database;
            var calendar = database.Find<ServerGuildWarInfo>(CalendarKey);
            var isNew = calendar is null;
            calendar ??= new ServerGuildWarInfo { _id = "guildwar", StartWeek = TimeHelper.NowGameWeek };
            if (calendar.RefreshGuildWarID().IsChanged || isNew)
                database.Put(CalendarKey, calendar);
            return database.Find<WarCalendarOverride>(CalendarKey) is { HoldsNow: true } chosen
                ? chosen.LaidOver(calendar)
                : calendar;
        }

        /// <summary>The account's guild, which must be in the war: its activity open and the guild of the level it needs.</summary>
        public (GuildData Guild, PlayerGuildInfo Self) RequireWarGuild()
        {
            var (guild, self) = ledger.RequireOwnGuild();
            Ledger.Require(
                ledger.Schedule.IsActivityOpen(ServerGuildWarInfo.VersionGVG)
                    && guild.Info.GuildLV >= GuildWarInfo.MiniGuildLV,
                NoGuildWarError,
                "The guild does not take part in the guild war."
            );
            return (guild, self);
        }

        public WarGuild WarGuildOf(string inGID) =>
            ledger.Database.Find<WarGuild>(inGID) ?? new WarGuild { GID = inGID };

        public WarCamp? FindCamp(string inWarID, string inGID) =>
            ledger.Database.Find<WarCamp>(WarCamp.KeyOf(inWarID, inGID));

        public void SaveCamp(WarCamp inCamp) =>
            ledger.Database.Put(
                WarCamp.KeyOf(inCamp.WarID, inCamp.GID),
                inCamp,
                WarCamp.GroupOf(inCamp.WarID),
                CampsOfGuild(inCamp.GID)
            );

        public void SaveWarGuild(WarGuild inGuild) =>
            ledger.Database.Put(inGuild.GID, inGuild, inGuild.IsServerOwned ? [WarGuild.ServerOwned] : []);

        /// <summary>
        /// The guild's camp of the calendar's war: its last war settled first, made if it is new, and paired once the war
        /// has begun.
        /// </summary>
        public WarCamp CurrentCamp(string inGID, ServerGuildWarInfo inCalendar)
        {
            var camp = ledger.UnpairedCamp(inGID, inCalendar);
            if (inCalendar.IsWarNow && !camp.Campaign.IsMatched && !ledger.WarGuildOf(inGID).IsServerOwned)
                camp = ledger.Pair(camp, inCalendar);
            return camp;
        }

        /// <summary>The guild's camp of the calendar's war, its last war settled first and made if it is new, as yet unpaired.</summary>
        private WarCamp UnpairedCamp(string inGID, ServerGuildWarInfo inCalendar)
        {
            var line = ledger.WarGuildOf(inGID);
            var warID = inCalendar.NowGuildWarID;
            if (line.LastCampWarID != "" && line.LastCampWarID != warID)
                ledger.SettleWar(line.LastCampWarID, inGID);

            if (ledger.FindCamp(warID, inGID) is { } camp)
                return camp;
            camp = NewCamp(ledger, inGID, warID, ledger.CampBefore(line, warID), ledger.Database.NewID);
            ledger.SaveCamp(camp);
            line = ledger.WarGuildOf(inGID);
            line.LastCampWarID = warID;
            ledger.SaveWarGuild(line);
            return camp;
        }

        /// <summary>The guild's newest camp of a war before this one, whose defenders a new camp takes over.</summary>
        private WarCamp? CampBefore(WarGuild inLine, string inWarID) =>
            inLine.LastCampWarID == "" || inLine.LastCampWarID == inWarID
                ? null
                : ledger.FindCamp(inLine.LastCampWarID, inLine.GID);

        /// <summary>A member's own part in the war, or a new one with the member's card.</summary>
        public WarMember MemberOf(int inCUID, AccountData? inAccount = null)
        {
            if (ledger.Database.Find<WarMember>(WarMember.KeyOf(inCUID)) is { } member)
                return member;
            var card = inAccount is null ? ledger.FreshCard(inCUID) ?? new() : ServerWorld.CardOf(inAccount);
            return new WarMember { AccountID = inAccount?.ID ?? "", Entry = GuildWarPlayerInfo.Create(card, new()) };
        }

        public void SaveMember(WarMember inMember) =>
            ledger.Database.Put(WarMember.KeyOf(inMember.Entry.CUID), inMember);

        /// <summary>The guild's members who have a part in the war, with their cards as they stand now.</summary>
        public List<GuildWarPlayerInfo> WarMembersOf(GuildData inGuild)
        {
            List<GuildWarPlayerInfo> entries = [];
            foreach (var member in ledger.FreshMembers(inGuild))
            {
                if (ledger.Database.Find<WarMember>(WarMember.KeyOf(member.PlayerInfo.CUID)) is not { } war)
                    continue;
                war.Entry.PlayerInfo = member.PlayerInfo;
                entries.Add(war.Entry);
            }
            return entries;
        }

        /// <summary>What the client sees of a camp: its guild, its 31 castles and its members.</summary>
        public GuildWarCampData CampDataOf(WarCamp inCamp)
        {
            var line = ledger.WarGuildOf(inCamp.GID);
            var camp = new GuildWarCampData { CastleInfoList = inCamp.Castles };
            if (line.IsServerOwned)
                (camp.GuildInfo, camp.PlayerInfoList) = (line.Info, line.Defenders);
            else if (ledger.GuildOf(inCamp.GID) is { } guild)
                (camp.GuildInfo, camp.PlayerInfoList) = (guild.Info, ledger.WarMembersOf(guild));
            return camp;
        }

        /// <summary>The war as the account's guild sees it.</summary>
        public GuildWarData WarDataOf(string inGID, ServerGuildWarInfo inCalendar)
        {
            var camp = ledger.CurrentCamp(inGID, inCalendar);
            var enemy = camp.IsMatched ? ledger.FindCamp(camp.WarID, camp.Campaign.EnemyGuildID) : null;
            return new GuildWarData
            {
                MyCampData = ledger.CampDataOf(camp),
                EnemyCampData = enemy is null ? null : ledger.CampDataOf(enemy),
                ServerInfo = inCalendar,
                NowCanRewardWarID = ledger.WarGuildOf(inGID).NowCanRewardWarID,
            };
        }

        /// <summary>A guild's standing in a season, new at the starting score when it has none.</summary>
        public GuildWarInfo StandingOf(string inSeasonID, string inGID) =>
            ledger.Database.Find<GuildWarInfo>(StandingKey(inSeasonID, inGID))
            ?? GuildWarInfo.Create(ledger.Database.NewID(), inGID, inSeasonID);

        public void SaveStanding(GuildWarInfo inStanding) =>
            ledger.Database.Put(
                StandingKey(inStanding.SeasonID, inStanding.GID),
                inStanding,
                StandingGroup(inStanding.SeasonID)
            );
    }

    /// <summary>31 castles at their base HP, defended by those who defended the camp before, where they still may.</summary>
    private static WarCamp NewCamp(Ledger ledger, string gid, string warID, WarCamp? before, Func<string> newID)
    {
        var camp = new WarCamp
        {
            GID = gid,
            WarID = warID,
            Castles =
            [
                .. GuildWarCastleInfo.AllCastleIDList.Select(id => GuildWarCastleInfo.Create(newID(), warID, id)),
            ],
        };
        var line = ledger.WarGuildOf(gid);
        if (line.IsServerOwned)
        {
            foreach (var (castle, defender) in camp.Castles.Zip(line.Defenders))
                castle.DefenderCUID = defender.CUID;
        }
        else if (before is not null && ledger.GuildOf(gid) is { } guild)
        {
            foreach (var castle in camp.Castles)
            {
                var cuid = before.CastleOf(castle.CastleID)?.DefenderCUID ?? 0;
                if (cuid > 0 && IsMember(guild, cuid))
                    castle.DefenderCUID = cuid;
            }
        }
        return camp;
    }

    public static bool IsMember(GuildData inGuild, int inCUID) =>
        inGuild.MemberList.Exists(member => member.PlayerInfo.CUID == inCUID);
}

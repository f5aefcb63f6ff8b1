namespace Velmora.LocalServer.GuildWar;

/// <summary>
/// A guild of new players, old enough for the war, that the account leads or serves in: for the tour, journeys and
/// trying the war by hand. Each member but the account has two ready defence teams of starting Wardens.
/// </summary>
public static class GuildWarSampleGuild
{
    /// <summary>Experience enough for the level from which a guild takes part.</summary>
    private const int WarLevelExp = 40_000;

    private static readonly string[] Names =
    [
        "Aster",
        "Bramble",
        "Cinder",
        "Dell",
        "Ember",
        "Fennel",
        "Gorse",
        "Heath",
        "Iris",
        "Jasper",
        "Kestrel",
        "Larch",
        "Moss",
        "Nettle",
        "Oriel",
        "Pippin",
        "Quince",
        "Rowan",
        "Sorrel",
        "Thistle",
    ];

    extension(Ledger ledger)
    {
        /// <summary>Founds the guild with the account at the given rank and this many other members.</summary>
        public GuildData FoundWarGuild(
            string inName,
            int inOthers,
            int inAuthority = PlayerGuildInfo.PresidentAuthority
        )
        {
            var database = ledger.Database;
            var id = database.NewID();
            var guild = new GuildData
            {
                Info = new GuildInfo
                {
                    _id = id,
                    Name = inName,
                    Intro = "Banners up, gates shut.",
                    AdmitType = EGuildAdmitType.OpenSelective,
                    Icon = GameSettingControl.GuildIconIDList[2 % GameSettingControl.GuildIconIDList.Count],
                },
                Record = GuildRecord.Create(id),
            };
            guild.Info.AddExp(WarLevelExp);
            guild.Record.CreateTime = TimeHelper.NowTime.AddDays(-60);
            var others = Enumerable
                .Range(0, inOthers)
                .Select(index => NewMember(database, Names[index % Names.Length]))
                .ToList();
            var leader = inAuthority == PlayerGuildInfo.PresidentAuthority ? ledger : others[0];
            ledger.Enrol(guild, leader.Account, PlayerGuildInfo.PresidentAuthority);
            if (leader != ledger)
                ledger.Enrol(guild, ledger.Account, inAuthority);
            foreach (var member in others.Where(member => member != leader))
                ledger.Enrol(guild, member.Account, PlayerGuildInfo.MemberAuthority);
            foreach (var member in others)
                member.GiveReadyTeams();
            ledger.ClaimGuildName(guild);
            ledger.SaveGuild(guild);
            return guild;
        }

        /// <summary>Two defence teams of two of the account's Wardens each, the first two and the next two.</summary>
        public void GiveReadyTeams()
        {
            var roles = ledger
                .Account.RoleDataContainer.Roles.Where(role => role.StaticData is { IsHero: true })
                .ToList();
            var teams = new GuildWarTeamGroup();
            foreach (var (index, role) in roles.Take(4).Index())
                (index < 2 ? teams.FirstTeam : teams.SecondTeam).AddRole(index % 2, role.DeepClone());
            var member = ledger.MemberOf(ledger.Account.Info.CUID, ledger.Account);
            member.AccountID = ledger.Account.ID;
            member.Entry.DefenceTeamData = teams;
            ledger.SaveMember(member);
        }
    }

    private static Ledger NewMember(ServerDatabase database, string name)
    {
        var member = NewAccount.Create(database);
        member.Account.Info.Name = name;
        member.Account.Info.LV = 12;
        return member;
    }
}

namespace Velmora.LocalServer.Guild;

/// <summary>The neighbours' guilds, so that a lone player has guilds to find and join: one open to all, one by application.</summary>
public static class GuildWorld
{
    private static readonly (
        string Name,
        EGuildAdmitType Admit,
        int Exp,
        string Intro,
        string Memo,
        int Icon,
        string[] Members
    )[] Seeds =
    [
        (
            "Lanternward",
            EGuildAdmitType.OpenAutomatic,
            3400,
            "Lamps lit, doors open. All are welcome.",
            "Check in daily and keep the lamps burning.",
            4,
            ["Halcyon", "Isolde", "Juniper"]
        ),
        (
            "Mothlight",
            EGuildAdmitType.OpenSelective,
            1500,
            "Quiet wings, steady hands. Apply within.",
            "",
            9,
            ["OldMoth", "Tallow"]
        ),
    ];

    /// <summary>Founds the guilds once, on a server that has its neighbours.</summary>
    public static void Prepare(ServerDatabase inDatabase)
    {
        if (inDatabase.Find<SeededGuilds>() is not null)
            return;
        inDatabase.Put("", new SeededGuilds());
        var neighbours = ServerWorld
            .NeighbourCUIDs.Select(cuid => inDatabase.Find<AccountNumber>($"{cuid}"))
            .OfType<AccountNumber>()
            .Select(number => inDatabase.OpenPlayer(number.AccountID))
            .OfType<StoredPlayer>()
            .ToDictionary(player => player.Account.Info.Name);
        foreach (var seed in Seeds)
        {
            if (seed.Members.Any(name => !neighbours.ContainsKey(name)))
                continue;
            Found(inDatabase, seed, [.. seed.Members.Select(name => neighbours[name])]);
        }
    }

    private static void Found(
        ServerDatabase database,
        (string Name, EGuildAdmitType Admit, int Exp, string Intro, string Memo, int Icon, string[] Members) seed,
        List<StoredPlayer> members
    )
    {
        var id = database.NewID();
        var guild = new GuildData
        {
            Info = new GuildInfo
            {
                _id = id,
                Name = seed.Name,
                Intro = seed.Intro,
                AdmitType = seed.Admit,
                Icon = GameSettingControl.GuildIconIDList[seed.Icon - 1],
            },
            Record = GuildRecord.Create(id),
        };
        guild.Info.AddExp(seed.Exp);
        guild.Record.GuildMemo = seed.Memo;
        guild.Record.CreateTime = TimeHelper.NowTime.AddDays(-40);
        var president = new Ledger(database, members[0]);
        foreach (var (rank, member) in members.Index())
        {
            var authority = rank switch
            {
                0 => PlayerGuildInfo.PresidentAuthority,
                1 when members.Count > 2 => PlayerGuildInfo.VicePresidentAuthority,
                _ => PlayerGuildInfo.MemberAuthority,
            };
            var entry = president.Enrol(guild, member.Account, authority).PlayerGuildInfo;
            entry.Assistance = entry.WeeklyAssistance = 40 - 10 * rank;
            member.Account.PlayerGuildInfo.Assistance = entry.Assistance;
            // The guild's weekly tally is what its members earned this week, as a donation adds to both.
            guild.Record.WeeklyAssistanceScore += entry.WeeklyAssistance;
        }
        // The neighbours checked in yesterday, so that yesterday's reward is due to those who check in today.
        guild.Record.LastCheckInCount = members.Count;
        president.ClaimGuildName(guild);
        president.SaveGuild(guild);
    }
}

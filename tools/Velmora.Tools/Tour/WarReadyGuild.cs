namespace Velmora.Tools.Tour;

/// <summary>
/// Founds, behind the game's back, a guild old enough for the war: the player as its president and made-up players as
/// its members, each with two defence teams of the starting Wardens, placed on the castles in their order.
/// </summary>
public static class WarReadyGuild
{
    public const string GuildName = "Sparkforge";
    private const int WarLevelExp = 40_000;

    /// <summary>Call it on a rest day, so that the castles are placed before the war pairs the guild.</summary>
    public static void Found(ServerDatabase database, string inPresidentID, int inMembers, bool placesPresident = true)
    {
        var president = new Ledger(database, database.OpenPlayer(inPresidentID)!);
        var id = database.NewID();
        var guild = new GuildData
        {
            Info = new GuildInfo
            {
                _id = id,
                Name = GuildName,
                Intro = "We light the way.",
                AdmitType = EGuildAdmitType.OpenAutomatic,
            },
            Record = GuildRecord.Create(id),
        };
        guild.Info.AddExp(WarLevelExp);
        president.Enrol(guild, president.Account, PlayerGuildInfo.PresidentAuthority);
        DefendWithFirstWardens(president);
        List<int> members = placesPresident ? [president.Account.Info.CUID] : [];
        for (var index = 1; index < inMembers; index++)
        {
            var login = new LoginInfo { LoginType = ELoginType.DeviceID, LoginID = Guid.NewGuid().ToString() };
            AccountBuilder.Build(
                database,
                EAccountState.PastPrologue,
                login,
                member =>
                {
                    member.Account.Info.Name = $"Ward{index:00}";
                    president.Enrol(guild, member.Account, PlayerGuildInfo.MemberAuthority);
                    DefendWithFirstWardens(member);
                    members.Add(member.Account.Info.CUID);
                }
            );
        }
        president.ClaimGuildName(guild);
        president.SaveGuild(guild);

        var camp = president.CurrentCamp(id, president.WarCalendar());
        foreach (var (castleID, cuid) in GuildWarCastleInfo.AllCastleIDList.Zip(members))
            camp.CastleOf(castleID)!.DefenderCUID = cuid;
        president.SaveCamp(camp);
    }

    /// <summary>The player's six strongest Wardens, no character twice, three to a team, as attack teams.</summary>
    public static GuildWarTeamGroup StrongestTeams(AccountData inAccount)
    {
        var roles = inAccount
            .RoleDataContainer.Roles.Where(role => role.StaticData is { IsHero: true })
            .OrderByDescending(role => role.FightValue)
            .DistinctBy(role => role.StaticID)
            .Take(2 * GuildWarTeamGroup.MaxGVGTeamRoleCount)
            .ToList();
        var teams = new GuildWarTeamGroup();
        foreach (var (index, role) in roles.Index())
        {
            var team = index < GuildWarTeamGroup.MaxGVGTeamRoleCount ? teams.FirstTeam : teams.SecondTeam;
            team.AddRole(index % GuildWarTeamGroup.MaxGVGTeamRoleCount, role);
        }
        return teams;
    }

    private static void DefendWithFirstWardens(Ledger member)
    {
        var roles = member.Account.RoleDataContainer.Roles.Where(role => role.StaticData is { IsHero: true }).Take(4);
        var teams = new GuildWarTeamGroup();
        foreach (var (index, role) in roles.Index())
            (index < 2 ? teams.FirstTeam : teams.SecondTeam).AddRole(index % 2, role);
        var entry = member.MemberOf(member.Account.Info.CUID, member.Account);
        entry.AccountID = member.Account.ID;
        entry.Entry.DefenceTeamData = teams;
        member.SaveMember(entry);
    }
}

namespace Velmora.LocalServer.Tests.GuildWar;

/// <summary>A guild of real accounts that is old enough for the war, whose members defend with their starting Wardens.</summary>
public abstract class GuildWarFixture : RouteTest
{
    private protected static readonly Route Full = GuildWarRoutes.QueryFullGuildWarData;
    private protected static readonly Route Sync = GuildWarRoutes.QueryGuildWarDataForSync;
    private protected static readonly Route SaveTeams = GuildWarRoutes.SavePlayerDefenceTeamGroup;
    private protected static readonly Route SaveCastles = GuildWarRoutes.SaveCastleInfoList;
    private protected static readonly Route ReadyList = GuildWarRoutes.QueryGuildWarPlayerInfoList;

    /// <summary>Experience enough for the level from which a guild takes part.</summary>
    private const int WarLevelExp = 40_000;

    protected sealed record Member(AccountData Account, JObject Session)
    {
        public int CUID => Account.Info.CUID;
    }

    protected List<Member> Members { get; } = [];
    protected Member President => Members[0];
    protected string GuildID { get; private set; } = "";

    /// <summary>A rest day: the Thursday after the war of the fixed Wednesday.</summary>
    protected static void ToRestDay() => Advance(TimeSpan.FromDays(1));

    /// <summary>Founds the guild with this many members, each with two ready defence teams unless told otherwise.</summary>
    protected void FoundGuild(
        int count,
        bool withTeams = true,
        EAccountState state = EAccountState.PastPrologue,
        string name = "Sparkforge"
    )
    {
        var founder = LogIn(state, it => it.SetCount(ItemStaticData.MoneyItemID, GuildInfo.FoundingPrice));
        var guild = Call(
            GuildRoutes.CreateGuild,
            new CreateGuildRequest
            {
                GuildInfo = new GuildInfo
                {
                    Name = name,
                    Intro = "We light the way.",
                    AdmitType = EGuildAdmitType.OpenAutomatic,
                },
            }
        );
        GuildID = guild.GuildSubInfo._id;
        Database.Transact(() =>
        {
            var stored = Database.Find<GuildData>(GuildID)!;
            stored.Info.AddExp(WarLevelExp);
            Database.Put(GuildID, stored, GuildRegistry.AllGuilds);
        });
        Members.Add(new(founder, Session));
        for (var index = 1; index < count; index++)
        {
            var account = LogIn(state);
            Call(GuildInvitationRoutes.JoinGuild, new SendGuildInvitationRequest { RecipientID = GuildID });
            Members.Add(new(account, Session));
        }
        if (withTeams)
            Members.ForEach(member => As<GuildWarPlayerInfo>(member, SaveTeams, TeamsOf(member.Account)));
    }

    /// <summary>The first two Wardens of the account in one team, the next two in the other.</summary>
    protected static SavePlayerDefenceRequest TeamsOf(AccountData account, int perTeam = 2)
    {
        var roles = account.RoleDataContainer.Roles.Where(role => role.StaticData is { IsHero: true }).ToList();
        var teams = new GuildWarTeamGroup();
        foreach (var (index, role) in roles.Take(2 * perTeam).Index())
            (index < perTeam ? teams.FirstTeam : teams.SecondTeam).AddRole(index % perTeam, role);
        return new SavePlayerDefenceRequest { GuildWarTeamGroup = teams };
    }

    /// <summary>The first members on the castles in their order: the main castle, the mid castles, then the towers.</summary>
    protected GuildWarCampData PlaceAll(int count)
    {
        var pairs = GuildWarCastleInfo
            .AllCastleIDList.Zip(Members.Take(count))
            .ToDictionary(pair => pair.First, pair => pair.Second.CUID);
        return As<GuildWarCampData>(
            President,
            SaveCastles,
            new SaveCastleInfoListRequest { CastleIndexDefenderCUIDPair = pairs }
        );
    }

    protected T As<T>(Member member, Route route, object? request = null)
    {
        Session = member.Session;
        return Call<T>(route, request);
    }

    protected void RefusedAs(Member member, string errorID, Route route, object? request = null)
    {
        Session = member.Session;
        AssertRefused(errorID, route, request);
    }

    protected GuildWarData WarAs(Member member) => As<QueryGuildWarDataResult>(member, Full).GuildWarData;
}

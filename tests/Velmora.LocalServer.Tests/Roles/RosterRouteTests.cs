namespace Velmora.LocalServer.Tests.Roles;

public sealed class RosterRouteTests : RouteTest
{
    private static readonly Route Sell = RoleRoutes.SellRoles;

    private readonly List<string> ids;

    // The starting team of four, then thirteen spare copies of a 3-star Warden.
    public RosterRouteTests() =>
        ids = LogIn(adjust: it => it.Grant("H014", 13)).RoleDataContainer.Roles.ConvertAll(role => role._id);

    [Fact]
    public void ASaleRemovesTheHeroesAndPaysForThem()
    {
        var coins = Account.ItemContainer.GetItemCount("1");

        var result = Call<SellRolesResult>(Sell, new SellRolesRequest { RoleIDs = ids[^2..] });

        Assert.Equal(ids[^2..], result.RemoveRoleIDs);
        Assert.Equal(ids[..^2], Account.RoleDataContainer.Roles.Select(role => role._id));
        Assert.Equal(coins + 2 * 480, Account.ItemContainer.GetItemCount("1"));
    }

    [Fact]
    public void ASaleTakesOnlyFreeHeroesEachOnceAndAtMostTwelve()
    {
        Assert.True(Call(RoleRoutes.LockRole, new RoleLockRequest { RoleID = ids[^2] }).RoleData!.IsLock);
        (string Error, List<string> IDs)[] cases =
        [
            ("RoleInUse", [ids[^1], ids[1]]),
            ("RoleInUse", [ids[^1], ids[^2]]),
            ("RoleNotFound", [ids[^1], "nobody"]),
            (Refusal.BadRequest, [ids[^1], ids[^1]]),
            (Refusal.BadRequest, []),
            (Refusal.BadRequest, ids[^13..]),
        ];
        foreach (var (error, sold) in cases)
            AssertRefused(error, Sell, new SellRolesRequest { RoleIDs = sold });
    }

    [Fact]
    public void ThereIsOneLeaderWhateverTheClientTakesForTheOldOne()
    {
        var result = Call(RoleRoutes.SetLeaderRole, new RoleLeaderRequest { NewRoleID = ids[^1], OldRoleID = ids[2] });

        Assert.Equal([(ids[^1], true), (ids[0], false)], result.Roles.Select(role => (role._id, role.IsLeader)));
        Assert.Equal("H014", Account.Info.LeaderSID);
    }

    [Fact]
    public void ANewPresetCostsItsPriceAndStartsEmpty()
    {
        var route = TeamSettingRoutes.AddTeamSetting;
        var request = new AddTeamSettingRequest
        {
            AddTeam = new() { Name = "Third", TeamSetting = { RolePosMap = { ["nobody"] = 0 } } },
        };
        Edit(it => it.SetCount("2", 79));

        var added = Call<AddTeamSettingResult>(route, request).AddTeam;

        Assert.Equal(("2", "Third", 0), (added.ID, added.Name, added.TeamSetting.RolePosMap.Count));
        Assert.Equal(49, Account.ItemContainer.GetItemCount("2"));
        AssertRefused("NotEnoughItem", route, request);
    }

    [Fact]
    public void AHeroKeepsOneChoiceOfTheVoicesThatItHas()
    {
        var route = RoleSoundRoutes.SetRoleSoundLanguage;
        foreach (var language in (Languages[])[Languages.JPN, Languages.ENG])
            Call<RoleSoundResult>(route, new RoleSoundRequest { RoleStaticID = "H076", Languages = language });

        Assert.Equal("ENG", Assert.Single(Account.RoleSoundDataContainer.RoleSoundDataList).Language);
        AssertRefused(
            Refusal.BadRequest,
            route,
            new RoleSoundRequest { RoleStaticID = "H076", Languages = Languages.RUS }
        );
    }

    [Fact]
    public void TheAnalysisCountsATeamInAnyOrderAndKeepsOpponentsApart()
    {
        var arena = SceneStaticData.GetStaticData(SceneStaticData.PVPSceneID)!;
        Edit(it =>
        {
            RoleAnalysisHandler.Record(it, arena, Team("H076", "H011"), inIsWin: true, Team("H012"));
            RoleAnalysisHandler.Record(it, arena, Team("H011", "H076"), inIsWin: false, Team("H012"));
            RoleAnalysisHandler.Record(it, arena, Team("H013"), inIsWin: true, Team("H012", "H014"));
        });

        var answer = Call(
            RoleAnalysisRoutes.QueryRoleTeamAnalysisContainer,
            new RoleAnalysisRequest { SceneID = arena.ID, RoleTeam2IDs = "H012" }
        );

        var tally = Assert.Single(answer.Infos);
        Assert.Equal(("H011_H076", 1, 1, 2), (tally.Team1, tally.Count, tally.LossCount, tally.AllCount));
    }

    private static TeamData Team(params string[] heroes) =>
        new()
        {
            PositionRoleMap = heroes
                .Index()
                .ToDictionary(each => $"{each.Index}", each => RoleData.CreateRoleData(each.Item, 1, "")!),
        };
}

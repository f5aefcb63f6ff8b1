/*
 * Checks how the server books the end of a story battle. A test logs in an account, has Report
 * fight the scene through the inherited Fight and stamp the claimed result on it, then sends the
 * report to Finish or Fail and compares the answer with the account as stored. Fight reads the
 * account and the next battle number when it is called, so a report has to be made after the
 * changes and bookings that it builds on.
 */
namespace Velmora.LocalServer.Tests.Adventure;

public sealed class SceneRouteTests : SceneReportTest
{
    private const string Energy = ItemStaticData.EnergyItemID;
    private const string Ticket = ItemStaticData.QuickBattleTicketItemID;

    [Fact]
    public void AWinCostsEnergyAndPaysStarsExperienceAndItsFirstRewardOnce()
    {
        LogIn(adjust: it =>
        {
            it.PassStoryTo("1_1_3");
            it.SetLevel(30);
        });
        var energy = Held(Energy);
        var narrow = Report("1_1_4");
        // This local scene record mirrors the server's. ProcessGetStar adds a battle's new stars
        // to it, so it must see the first battle before the second; StarCount is then the total
        // for both.
        var stars = new SceneData { StaticID = "1_1_4" };
        var starsOfFirst = stars.ProcessGetStar(narrow.BattleEndData);

        // Holds the balance before the first win and, two lines on, the gain from it. The
        // difference is taken before the second win is sent, so that win's coins stay out.
        var money = Held(ItemStaticData.MoneyItemID);
        var first = Call<SceneRewardData>(Finish, narrow);
        money = Held(ItemStaticData.MoneyItemID) - money;
        // Fought after the first report is booked, because Fight takes the next number and the
        // heroes as they stand then.
        var again = Report("1_1_4");
        var second = Call<SceneRewardData>(Finish, again);

        // Each win pays the stars that its own battle earned and that the scene still lacked.
        Assert.Equal((starsOfFirst, stars.ProcessGetStar(again.BattleEndData)), (first.GotStars, second.GotStars));
        Assert.Equal((stars.StarCount, 2), (second.SceneData!.StarCount, second.SceneData.PassCount));
        Assert.Equal(energy - 2 * narrow.SceneStaticData!.Energy, Held(Energy));
        Assert.Equal(2 * narrow.SceneStaticData.Exp, second.AccountInfo!.Exp);
        Assert.Equal(narrow.RoleIDs, first.Roles.Select(role => role._id));
        Assert.All(second.Roles, role => Assert.True(role.LV > 1));
        // After two wins there is still one H014, so the second win did not grant the hero again.
        Assert.Single(Account.RoleDataContainer.Roles, role => role.StaticID == "H014");
        // The first-clear coins and the dropped coins come as one stack.
        var coins = Assert.Single(first.Drop.Items, item => item.ItemStaticDataID == ItemStaticData.MoneyItemID);
        Assert.Equal(money, coins.Count);
        Assert.Equal(2, Account.LineRoleDataContainer.GetIntimacy("H011"));
    }

    [Theory]
    [InlineData("1_1_9", "NeedPassPreScene")]
    [InlineData("PVP", "UnknownScene")]
    [InlineData("Nowhere", "UnknownScene")]
    public void TheSentRecordOpensNoScene(string sceneID, string errorID)
    {
        LogIn();
        var report = Report(sceneID);
        // The sent scene record claims three stars, yet the refusal must follow from what the
        // server has stored. For a scene without static data Fight returns a bare win with no
        // battle behind it.
        report.StartBattleInfo.SceneData.Stars = [1, 1, 1];
        AssertRefused(errorID, Finish, report);
    }

    [Fact]
    public void AWinIsRefusedWithoutItsMeans()
    {
        LogIn(EAccountState.MidGame);
        AssertRefused("NeedServerBattle", Finish, Report("1_2_15"));
        AssertRefused(UrgentMissionData.NoMissionError, Finish, Report("1_2_16"));
        // Finish takes wins; a loss belongs to Fail.
        AssertRefused(Refusal.BadRequest, Finish, Report("1_1_1", isWin: false));

        var report = Report("1_1_1");
        // This is the map inside the report, so the edits below change what is sent. Each edit
        // overwrites the fault before it: first the same hero at two places, then a hero not
        // owned, then no hero at all.
        var team = report.StartBattleInfo.CampData1.PositionRoleMap;
        team["1"] = team["0"];
        AssertRefused(TeamData.HasDuplicateRoleError, Finish, report);
        team["1"] = new() { _id = Database.Transact(Database.NewID), StaticID = "H047" };
        AssertRefused("RoleNotFound", Finish, report);
        team.Clear();
        AssertRefused("UI_RoleCountCantBeZero", Finish, report);

        // Three wins use up the entries of 1_1_12, so the fourth is refused.
        for (var entry = 0; entry < 3; entry++)
            Call<SceneRewardData>(Finish, Report("1_1_12"));
        AssertRefused("OverEnterTimes", Finish, Report("1_1_12"));
        Edit(it => it.Account.AccountSaveData.RolePackMaxCount = 1);
        AssertRefused("RoleFull", Finish, Report("1_1_1"));
        // Scene 1_1_1 costs 3 energy, so 2 is one short. The pack limit of 1 is still in force, so
        // this answer also shows that energy is checked before room for heroes.
        Edit(it => it.SetCount(Energy, 2));
        AssertRefused("NoEnergy", Finish, Report("1_1_1"));
    }

    [Theory]
    [InlineData("1_1_11")]
    [InlineData("1_1_13")]
    public void AStoryOrAFixedTeamTrainsNoHero(string sceneID)
    {
        LogIn(EAccountState.MidGame);
        var reward = Call<SceneRewardData>(Finish, Report(sceneID));
        Assert.True(reward.SceneData!.HasPass);
        Assert.NotEmpty(reward.Drop.Items);
        Assert.Empty(reward.Roles);
    }

    [Fact]
    public void EachQuickBattleTakesATicketAndItsEntryWonOrLost()
    {
        LogIn(EAccountState.MidGame, it => it.SetCount(Ticket, 2));
        AssertRefused("QuickBattleLocked", Finish, Report("1_1_1", isQuick: true));
        // Level 35 opens quick battles in 1_1_1, while 1_4_1 stays locked. The refused reports
        // take no ticket, since both are still there for the two battles below.
        Edit(it => it.SetLevel(35));
        AssertRefused("QuickBattleLocked", Finish, Report("1_4_1", isQuick: true));
        var energy = Held(Energy);

        Call<SceneRewardData>(Finish, Report("1_1_1", isQuick: true));
        // Report merely stamps the result on a battle already fought, so the team is weakened
        // beforehand to fit the loss that is claimed.
        Edit(it => it.SetTeamLevel(1));
        Assert.NotNull(Call<SceneRewardData>(Fail, Report("1_3_6", isWin: false, isQuick: true)).SceneData);

        // The win in 1_1_1 took one ticket and 3 energy, the loss in 1_3_6 the other ticket and
        // that scene's energy.
        Assert.Equal((0, energy - 3 - SceneStaticData.GetStaticData("1_3_6")!.Energy), (Held(Ticket), Held(Energy)));
        AssertRefused("NotEnoughItem", Finish, Report("1_1_1", isQuick: true));
    }

    [Fact]
    public void HeroesAtTheirCapGatherHatchExperience()
    {
        LogIn(adjust: it => it.SetTeamLevel(int.MaxValue));
        Table<DropStaticData>("DropID");

        var reward = Call<SceneRewardData>(Finish, Report("1_1_1"));

        // Three quarters of 110 are 82: one item for 45, and 37 left over.
        Assert.Equal(1, reward.Drop.GetFirstDropItemByStaticID(PublicVariableStaticData.HatchItemID)?.Count);
        Assert.Equal(37, reward.AccountSaveData!.HatchExp);
    }

    [Fact]
    public void ALentHeroEarnsPointsForBothPlayersAndMoreBetweenFriends()
    {
        LogIn(EAccountState.MidGame);
        var offers = Call(SupportFriendRoutes.QueryBattleSupportDataList);
        var support = offers.GetSupportRolesByJob(SupportJobType.Captain)[0];
        var invite = new FriendInviteRequest { PlayerCUID = support.PlayerInfo!.CUID };
        // Changes just the copy that is sent. The first battle still pays the 5 points of a
        // stranger, and the second pays 10 because the invitation in between made the two friends.
        support.IsFriend = true;
        var points = Held(ItemStaticData.FriendpointItemID);

        Call<SceneRewardData>(Finish, Fight("1_1_1", support: support));
        Call(FriendRoutes.SendFriendInviteRequest, invite);
        Call<SceneRewardData>(Finish, Fight("1_1_1", support: support));

        Assert.Equal(BattleSupportData.OneTimeSupportCount, offers.Datas.Count);
        Assert.Equal(points + 5 + 10, Held(ItemStaticData.FriendpointItemID));
        // The lender earns the same 5 + 10, gathered in one stored lending.
        Assert.Equal(15, Database.Transact(() => Database.All<StoredLending>().Single().Earnings.Point));
        Assert.Single(Call(FriendRoutes.QueryFriendContainer).FriendInfos);
        AssertRefused(FriendError.AlreadyAcceptedFriendError, FriendRoutes.SendFriendInviteRequest, invite);
    }

    private long Held(string itemID) => Account.ItemContainer.GetItemCount(itemID);

    /// <summary>An honest report of the battle, which claims the given result.</summary>
    private SceneFinishInfo Report(string sceneID, bool isWin = true, bool isQuick = false)
    {
        var report = Fight(sceneID, isQuick);
        report.BattleEndData.SetIsWin(isWin);
        return report;
    }
}

/*
 * Plays the haven's dispatch, reactor, star-force lab and steel store routes against a logged-in
 * account and checks both the reply and what the account then holds. A test prepares its account
 * through Open, or LogIn where the gates must stay shut, and Sending and Forging build the longer
 * requests. Call expects an answer and AssertRefused an error identifier. Steps within a test
 * depend on their order, since each call meets the items, timers and teams that the calls before
 * it left.
 */
using Velmora.LocalServer.Haven;

namespace Velmora.LocalServer.Tests.Haven;

public sealed class HavenRouteTests : RouteTest
{
    private static readonly Route Dispatch = HavenHighCommandRoutes.DispatchQuest;
    private static readonly Route Reward = HavenHighCommandRoutes.RewardQuest;
    private static readonly Route Reactor = HavenReactorRoutes.RewardHavenReactor;
    private static readonly Route Potion = HavenStarForceLabRoutes.RewardPotion;
    private static readonly Route TradeSilver = HavenStarForceLabRoutes.TradeSilverStarForce;
    /// <summary>
    /// Scenes that Open marks as passed so that the haven's gates stand open. The "locked" case
    /// takes the stars of 1_4_5 away again and dispatching is then refused.
    /// </summary>
    private static readonly string[] Gates = ["1_1_8", "1_2_5", "1_4_5", "1_5_10"];

    /// <summary>
    /// The adjustment runs last, so a test can override what is set here: "noEnergy" replaces the
    /// 100 energy with 4.
    /// </summary>
    private AccountData Open(Action<Ledger>? adjust = null) =>
        LogIn(
            EAccountState.MidGame,
            it =>
            {
                it.PassScenes(Gates);
                it.SetCount(ItemStaticData.EnergyItemID, 100);
                adjust?.Invoke(it);
            }
        );

    /// <summary>
    /// With no role given, the team is an empty list, not null, which is how the "empty" case is
    /// made. IDs keep the order of the roles given.
    /// </summary>
    private static DispatchQuestRequest Sending(string quest, params IEnumerable<RoleData> team) =>
        new()
        {
            // A clock set forward on the client sends a finish time long past, which the server must not believe.
            Quest = new()
            {
                StaticID = quest,
                FinishTime = TimeHelper.NowTime.AddDays(-1),
                DispatchedHeroIDs = [.. team.Select(role => role._id)],
            },
        };

    /// <summary>
    /// Keeps the first role of each StaticID, so no two in a team are the same character. Take
    /// gives fewer without failing when the account has too few, so callers that index the list
    /// need an account with enough of them.
    /// </summary>
    private static List<RoleData> Strangers(AccountData account, int count) =>
        [.. account.RoleDataContainer.Roles.DistinctBy(role => role.StaticID).Take(count)];

    [Fact]
    public void ATeamComesBackOnTheServersClockAndIsPaidOnce()
    {
        var account = Open();
        var team = Strangers(account, 2);
        var coins = account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        var sent = Call<DispatchQuestResult>(Dispatch, Sending("Polish", team)).HavenHighCommandData;

        var quest = Assert.Single(sent.DispatchedQuests);
        // The comparison is exact, so the clock behind TimeHelper must not move between the call
        // and this line. Had the client's time been kept, the quest would have finished a day ago.
        Assert.Equal(TimeHelper.NowTime.AddMinutes(30), quest.FinishTime);
        // Polish costs 5 energy, so the "noEnergy" case below, with 4, is short by one.
        Assert.Equal(100 - 5, Account.ItemContainer.GetItemCount(ItemStaticData.EnergyItemID));
        AssertRefused(HavenHighCommandHandler.NotFinished, Reward, RewardDispatchQuestRequset.Create("Polish"));

        // Moves the clock to the finish time itself and not beyond it, so the boundary already
        // counts as finished.
        Advance(TimeSpan.FromMinutes(30));
        var paid = Call<RewardDispatchQuestResult>(Reward, RewardDispatchQuestRequset.Create("Polish"));
        Assert.Empty(paid.HavenHighCommandData.DispatchedQuests);
        Assert.Equal(team.ConvertAll(role => role._id), paid.FinishedQuest!.DispatchedHeroIDs);
        Assert.True(Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID) > coins);
        Assert.Contains(paid.Drop.Items, entry => entry.ItemStaticDataID == ItemStaticData.QuestExpItemID);
        // The team holds the roles as they were before the dispatch, and each is looked up again
        // by its _id to compare. A role at its top level is excused, since its experience need not
        // grow.
        Assert.All(
            team,
            role => Assert.True(Account.RoleDataContainer.GetRoleByID(role._id)!.Exp > role.Exp || role.IsMaxLV)
        );
        // Payment took the quest off the list, so a second claim finds no quest at all, where the
        // early claim above found one that was not finished.
        AssertRefused(HavenHighCommandHandler.QuestNotFound, Reward, RewardDispatchQuestRequset.Create("Polish"));
    }

    /// <summary>
    /// A kind added here needs its own arm in the switch below, because the default arm treats
    /// every other name as the unknown quest.
    /// </summary>
    public static TheoryData<string> BadDispatches =>
        ["empty", "five", "stranger", "twins", "busy", "again", "thirdTeam", "noEnergy", "level", "locked", "unknown"];

    [Theory]
    [MemberData(nameof(BadDispatches))]
    public void ADispatchThatTheRulesForbidSpendsNothing(string kind)
    {
        var account = Open(it =>
        {
            // Grants a second copy of the first role's character, which the "twins" case needs.
            it.Grant(it.Account.RoleDataContainer.Roles[0].StaticID);
            if (kind == "noEnergy")
                it.SetCount(ItemStaticData.EnergyItemID, 4);
            if (kind == "locked")
                it.Account.SceneDataContainer.GetSceneDataByStaticID("1_4_5")!.Stars = [0, 0, 0];
        });
        // Five different characters, so the "five" case breaks the rule on team size without also
        // holding twins.
        var roles = Strangers(account, 5);
        // These kinds need a team already out: Polish with the first role, and for "thirdTeam"
        // also OilRun with the second, which takes up both places.
        if (kind is "busy" or "again" or "thirdTeam")
            Call<DispatchQuestResult>(Dispatch, Sending("Polish", roles[0]));
        if (kind == "thirdTeam")
            Call<DispatchQuestResult>(Dispatch, Sending("OilRun", roles[1]));
        // Last finds the granted copy, which shares its StaticID with the first role but has its
        // own _id. Without the grant above it would find the first role itself.
        var twin = account.RoleDataContainer.Roles.Last(role => role.StaticID == roles[0].StaticID);
        // Each request is built to break one rule. "busy" sends the role that is out to a free
        // quest, while "again" sends a free role to the quest under way. Stargaze fails on level
        // when nobody is out, and on the number of teams when two are.
        var (error, request) = kind switch
        {
            "empty" => (HavenHighCommandHandler.EmptyTeam, Sending("Polish")),
            "five" => (Refusal.BadRequest, Sending("Polish", roles)),
            "stranger" => ("RoleNotFound", Sending("Polish", new RoleData { _id = "nobody" })),
            "twins" => (HavenHighCommandHandler.RoleAlreadyOut, Sending("Polish", roles[0], twin)),
            "busy" => (HavenHighCommandHandler.RoleAlreadyOut, Sending("OilRun", roles[0])),
            "again" => (HavenHighCommandHandler.QuestUnderWay, Sending("Polish", roles[1])),
            "thirdTeam" => (HavenHighCommandHandler.NoFreeTeam, Sending("Stargaze", roles[2])),
            "noEnergy" => ("NotEnoughItem", Sending("Polish", roles[0])),
            "level" => (HavenHighCommandHandler.LevelTooLow, Sending("Stargaze", roles[0])),
            "locked" => (HavenGates.Locked, Sending("Polish", roles[0])),
            _ => (HavenHighCommandHandler.QuestNotFound, Sending("Nowhere", roles[0])),
        };
        AssertRefused(error, Dispatch, request);
    }

    [Fact]
    public void TheReactorFillsWhileTheGameIsClosedAndCoolsDownAfterACollection()
    {
        Open();
        AssertRefused(HavenReactorHandler.NotYet, Reactor);
        var coins = Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);

        // No request is made during this day, so the elapsed time alone has to fill the reactor.
        Advance(TimeSpan.FromDays(1));
        var collected = Call<HavenReactorDropResult>(Reactor);
        var gained = Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID) - coins;
        // The drop says itself whether it was critical, which triples the coins: 36,000 instead of
        // 12,000. Either outcome passes as long as the account gained the matching sum.
        Assert.Equal(collected.Drop.IsReactorCritical ? 3 * 12_000 : 12_000, gained);
        Assert.Equal(
            TimeHelper.NowTime.AddSeconds(HavenReactorData.CoolDownSceond),
            collected.HavenReactorData.NextCanReceiveTime
        );
        AssertRefused(HavenReactorHandler.NotYet, Reactor);
    }

    [Fact]
    public void ALabCollectionWaitsForItsTimerAndATradeForItsPowder()
    {
        // One unit costs 190 powder, so 380 pays for exactly two, and the trade for three, at 570,
        // is refused.
        Open(it => it.SetCount(ItemStaticData.PowderStarID, 2 * 190));
        // The first collection is granted at once, unlike the reactor's, and only the second has
        // to wait.
        Call<HavenStarForceLabDropResult>(Potion);
        AssertRefused(HavenStarForceLabHandler.NotYet, Potion);

        // Counts outside the range are refused as bad requests before the powder is looked at: one
        // above the limit would also cost more than the account has, yet the answer is not
        // NotEnoughItem.
        foreach (var times in (int[])[0, -1, HavenStarForceLabHandler.MostUnitsAtOnce + 1])
            AssertRefused(Refusal.BadRequest, TradeSilver, new HavenStarForceLabTradeRequest { Times = times });
        AssertRefused("NotEnoughItem", TradeSilver, new HavenStarForceLabTradeRequest { Times = 3 });

        var silver = Account.ItemContainer.GetItemCount(ItemStaticData.UpgradeItemID_S);
        Call<HavenStarForceLabTradeResult>(
            TradeSilver,
            new HavenStarForceLabTradeRequest { Times = 2, NeedShowTradingTips = false }
        );
        Assert.Equal(0, Account.ItemContainer.GetItemCount(ItemStaticData.PowderStarID));
        Assert.Equal(silver + 2, Account.ItemContainer.GetItemCount(ItemStaticData.UpgradeItemID_S));
        Assert.False(Account.HavenStarForceLabData.NeedShowTradingTips);
    }

    [Fact]
    public void AOneUnitTradeDoesNotTakeBackThePlayersChoiceOfTips()
    {
        Open(it =>
        {
            // Plenty of powder, so the trade goes through and only the tips setting, already off,
            // is in question.
            it.SetCount(ItemStaticData.PowderStarID, 10_000);
            it.Account.HavenStarForceLabData.NeedShowTradingTips = false;
        });
        Call<HavenStarForceLabTradeResult>(TradeSilver, HavenStarForceLabTradeRequest.Create(1));
        Assert.False(Account.HavenStarForceLabData.NeedShowTradingTips);
    }

    /// <summary>
    /// Without a set, ExtraInfo itself is null, which is a different request from one that names an
    /// unknown set. LegendChoices tries both.
    /// </summary>
    private static BuyCommodityRequest Forging(string commodity, int count = 1, string? set = null) =>
        new()
        {
            Record = new() { StaticID = commodity },
            Count = count,
            ExtraInfo = set is null ? null : new() { LegendEquipSet = set },
        };

    [Fact]
    public void ForgingPaysTheLoweredPriceAndGivesEachPieceTheFurnacesClass()
    {
        // Level 40: the smiths' quarters (0.9) and the workshop annex (0.8) lower the price; the furnace is at level 2.
        Open(it =>
        {
            it.SetLevel(40);
            // Exactly the lowered price of ten pieces, 18 of S101 and 4,000 coins apiece. A
            // smaller reduction would get the purchase refused, and a larger one would leave
            // something over, so both counts must end at 0.
            it.SetCount("S101", 180);
            it.SetCount(ItemStaticData.MoneyItemID, 40_000);
        });
        Call(StoreRoutes.BuyCommodity, Forging("Wolf1", 10));
        Assert.Equal(0, Account.ItemContainer.GetItemCount("S101"));
        Assert.Equal(0, Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        var forged = Account.EquipmentContainer.Datas.FindAll(piece => piece.StaticID == "E0101");
        Assert.Equal(10, forged.Count);
        Assert.Equal(2, Account.HavenSteelStoreData.ArtisanFurnaceBuildingLV);
        AssertRefused("NotEnoughItem", StoreRoutes.BuyCommodity, Forging("Wolf1"));
    }

    public static TheoryData<string?, string> LegendChoices =>
        new() { { null, "LegendSetNotOffered" }, { "Nowhere", "LegendSetNotOffered" } };

    [Theory]
    [MemberData(nameof(LegendChoices))]
    public void ALegendPieceNeedsASetThatItCanHave(string? set, string error)
    {
        Open(it =>
        {
            it.SetCount("S101", 400);
            it.SetCount("S109", 400);
        });
        AssertRefused(error, StoreRoutes.BuyCommodity, Forging("LegendWolf1", 1, set));
        // The set is a valid one here, so the count of 2 is what gets refused: a legend piece is
        // forged singly.
        AssertRefused(Refusal.BadRequest, StoreRoutes.BuyCommodity, Forging("LegendWolf1", 2, "Speed"));
        Call(StoreRoutes.BuyCommodity, Forging("LegendWolf1", 1, "Speed"));
        Assert.Contains(Account.EquipmentContainer.Datas, piece => piece is { StaticID: "E0101", Set: "Speed" });
        // One piece costs 180 of S109, leaving 220. The refused requests came first, so anything
        // they had spent would show here.
        Assert.Equal(400 - 180, Account.ItemContainer.GetItemCount("S109"));
    }

    [Fact]
    public void TheSteelStoreIsShutUntilItsStageIsPassed()
    {
        // Logs in without Open, which would pass the gate scenes. The 400 of S101 keep a shortage
        // of that material from being the reason for the refusal.
        LogIn(EAccountState.PastPrologue, it => it.SetCount("S101", 400));
        AssertRefused(HavenGates.Locked, StoreRoutes.BuyCommodity, Forging("Wolf1"));
        AssertRefused(
            HavenGates.Locked,
            HavenSteelStoreRoutes.UpgradeHavenSteelStoreBuild,
            HavenBuildRequest.Create("ArtisanFurnace")
        );
    }

    [Fact]
    public void ABuildingGrowsWithTheAccountLevelAloneAndNamesMustBeTheFacilitysOwn()
    {
        Open();
        var upgrade = HavenStarForceLabRoutes.UpgradeHavenStarForceLabBuild;
        AssertRefused(HavenGates.UnknownBuilding, upgrade, HavenBuildRequest.Create("Reactor"));
        // Account level 19 lets IncubatorExtension reach 2 and no further, so the same request is
        // accepted once and then refused.
        Edit(it => it.SetLevel(19));
        var raised = Call<HavenStarForceLabBuildingUpgradeResult>(
            upgrade,
            HavenBuildRequest.Create("IncubatorExtension")
        );
        Assert.Equal(2, raised.HavenStarForceLabData.IncubatorExtensionBuildingLV);
        AssertRefused(HavenGates.BuildingNotReady, upgrade, HavenBuildRequest.Create("IncubatorExtension"));
    }
}

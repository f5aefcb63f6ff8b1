/*
 * Checks how quests are claimed: their rewards, points, steps, paths, daily reset and gift packs.
 * The constructor swaps in small tables with round numbers and logs in a player, and a test then
 * makes progress through Edit, claims through the route and compares item counts before and after.
 * The expected amounts follow from those tables, so a change to a row shifts the sums in the
 * tests.
 */
namespace Velmora.LocalServer.Tests.Quests;

public sealed class QuestRouteTests : RouteTest
{
    private static readonly Route Route = QuestRoutes.RewardQuest;

    /// <summary>
    /// xUnit makes a new instance for each test, so the tables and the player are set up anew every
    /// time and tests do not see each other's progress.
    /// </summary>
    public QuestRouteTests()
    {
        UseSmallWorld();
        // Minimum and maximum are equal in each row, so a drop has a fixed size: Coins10 gives
        // exactly 10 of item "1" and Glass5 exactly 5 of item "2".
        Table<DropStaticData>(
            """
            DropID@Rate@MaxItemCount@MinItemCount@TagString
            Coins10@1@10@10@1
            Coins50@1@50@50@1
            Glass5@1@5@5@2
            Glass50@1@50@50@2
            """
        );
        Table<QuestGroupStaticData>("ID@Type\nDiary@Diary\nPath@QuestPath\nClan@Guild\nPack@Commodity");
        Table<CommodityStaticData>("ID@Store@PriceItemID@Price@ItemID@ItemCount\nPack@Normal@2@10@101@1");
        // Spend and Login each hand 20 points to their host DailyPoint, which needs 40 and so
        // finishes once both are claimed. Steps holds two steps inside its JSON, at 10 and 30.
        // Only the first three rows reset by day.
        Table<QuestStaticData>(
            """
            ID@Group@Condition@ConditionID@ConditionCount@ConditionJsonString@PreQuestConditionID@Tags@Drops@HostQuestListString@Point@ResetType
            DailyPoint@Diary@GetItemCount@70@40@@@DailyPoint@Glass5@@@Day
            Spend@Diary@UseItemCount@1@30@@@DailyQuest@Coins10@DailyPoint@20@Day
            Login@Diary@LoginDay@@1@@@DailyQuest@Coins10@DailyPoint@20@Day
            Steps@Diary@UseItemCount@2@30@{Quests:[{V:10,D:"Coins10"},{V:30,D:"Coins50"}]}@@@@@@
            Path@Path@GroupQuestFinished@@2@@@MainPath@Coins50@@@
            First@Path@UseItemCount@1@10@@@PathQuest@Coins10@@@
            Second@Path@UseItemCount@1@20@@First@PathQuest@Coins10@@@
            Duty@Clan@LoginDay@@1@@@GuildQuest@Coins10@@@
            """
        );
        LogIn(adjust: it =>
        {
            it.SetCount("1", 1000);
            it.SetCount("2", 1000);
        });
    }

    [Fact]
    public void AFinishedQuestPaysOnceAndItsPointsFillItsHost()
    {
        // Spending 30 just finishes Spend. Login needs one login day, which the constructor's
        // login has already supplied.
        Edit(it => it.Spend("1", 30));
        var coins = Coins;

        var result = Call<QuestRewardResultContainer>(Route, QuestRequest.Create(["Spend", "Login"]));

        Assert.Equal(coins + 20, Coins);
        Assert.Equal(40, Quest("DailyPoint").Count);
        Assert.Contains(result.Results.Single().Quests, quest => quest is { StaticID: "DailyPoint", IsFinish: true });
        AssertRefused("QuestRewarded", Route, QuestRequest.Create("Spend"));

        var glass = Account.ItemContainer.GetItemCount("2");
        Call<QuestRewardResultContainer>(Route, QuestRequest.Create("DailyPoint"));
        Assert.Equal(glass + 5, Account.ItemContainer.GetItemCount("2"));
    }

    /// <summary>
    /// With 20 spent, Spend lacks 10 of its 30. Duty is in the table but in the guild's group, and
    /// gets the same answer as an unknown id. Second has reached its 20 but stays locked, because
    /// First is finished and not yet claimed.
    /// </summary>
    [Theory]
    [InlineData("Spend", "QuestNotFinished")]
    [InlineData("Duty", "QuestNotFound")]
    [InlineData("Nothing", "QuestNotFound")]
    [InlineData("Second", "QuestLocked")]
    public void AClaimIsRefused(string questID, string error)
    {
        Edit(it => it.Spend("1", 20));
        AssertRefused(error, Route, QuestRequest.Create(questID));
    }

    [Fact]
    public void TheSameClaimTwiceInOneRequestPaysNothing()
    {
        Edit(it => it.Spend("1", 30));
        // A repeated id makes the whole request fail instead of being paid once and skipped the
        // second time. A request that names no quest is refused as well.
        AssertRefused("QuestRewarded", Route, QuestRequest.Create(["Spend", "Spend"]));
        AssertRefused("BadRequest", Route, new QuestRequest());
    }

    [Fact]
    public async Task TheSameClaimSentTwiceAtOncePaysOnce()
    {
        Edit(it => it.Spend("1", 30));
        var coins = Coins;

        // Both requests start on pool threads, so either may win. Send returns the raw answer, and
        // only a successful one starts with '{', so exactly one may do so.
        var answers = await Task.WhenAll(
            Enumerable.Range(0, 2).Select(_ => Task.Run(() => Send(Route, QuestRequest.Create("Spend"))))
        );

        Assert.Single(answers, answer => answer.StartsWith('{'));
        Assert.Equal(coins + 10, Coins);
    }

    [Fact]
    public void StepsArePaidOneByOneAndTheWholeQuestWhenAllAre()
    {
        // 12 spent covers step 0, which needs 10, but not step 1, which needs 30. Index 2 lies
        // past the last step. The 20 spent later bring the count to 32.
        Edit(it => it.Spend("2", 12));
        var coins = Coins;

        Call<QuestRewardResultContainer>(Route, QuestRequest.Create("Steps", [0]));
        AssertRefused("QuestRewarded", Route, QuestRequest.Create("Steps", [0]));
        AssertRefused("QuestNotFinished", Route, QuestRequest.Create("Steps", [1]));
        AssertRefused("BadRequest", Route, QuestRequest.Create("Steps", [2]));

        Edit(it => it.Spend("2", 20));
        Call<QuestRewardResultContainer>(Route, QuestRequest.Create("Steps", [1]));
        Assert.Equal(coins + 60, Coins);
        Assert.True(Quest("Steps").IsRewarded);
    }

    [Fact]
    public void APathIsClaimedInOrderAndItsMainQuestWhenAllStepsAre()
    {
        Edit(it => it.Spend("1", 20));
        // Both steps have reached their counts by now, 10 and 20, yet Path is unfinished: it
        // counts the quests that were claimed. One request may claim both, as First is paid before
        // Second is looked at.
        AssertRefused("QuestNotFinished", Route, QuestRequest.Create("Path"));

        Call<QuestRewardResultContainer>(Route, QuestRequest.Create(["First", "Second"]));
        Assert.True(Quest("Path").IsFinish);
        // Read after the two claims, so the 50 below is the reward of Path alone.
        var coins = Coins;
        Call<QuestRewardResultContainer>(Route, QuestRequest.Create("Path"));
        Assert.Equal(coins + 50, Coins);
    }

    [Fact]
    public void TheNextGameDayResetsTheDailyQuestsAndTheirPointsButNotTheRest()
    {
        Edit(it =>
        {
            it.Spend("1", 30);
            it.Spend("2", 10);
        });
        Call<QuestRewardResultContainer>(Route, QuestRequest.Create(["Spend", "Login"]));

        Advance(TimeSpan.FromDays(1));
        AssertRefused("QuestNotFinished", Route, QuestRequest.Create("Spend"));
        Call<QuestRewardResultContainer>(Route, QuestRequest.Create("Login"));
        // Spend is back at 0. DailyPoint holds only the 20 from claiming Login again on the new
        // day, not 60. Steps has no reset type and keeps its 10.
        Assert.Equal((0, 20, 10), (Quest("Spend").Count, Quest("DailyPoint").Count, Quest("Steps").Count));
    }

    [Fact]
    public void AGiftPacksQuestsPayTheirFreeRewardOnceAndThePaidOneOnlyWhenBought()
    {
        Table<QuestStaticData>(
            """
            ID@Group@Condition@ConditionCount@Drops@PayDrops
            PackDay@Pack@LoginDay@1@Coins10@Glass50
            PackWeek@Pack@LoginDay@7@Coins50@Glass50
            """
        );
        var route = QuestRoutes.RewardCommodityQuest;
        // The login came before this quest table was put in place, so the login day is counted by
        // hand. That finishes PackDay, while PackWeek, with 7 days, stays open to the end.
        Edit(it => it.Count(EQuestCondition.LoginDay));
        var (coins, glass) = (Coins, Account.ItemContainer.GetItemCount("2"));

        Assert.NotNull(Call<RewardQuestResult>(route, QuestRequest.CreateCommodity("Pack")).CommodityRecord);
        Assert.Equal((coins + 10, glass), (Coins, Account.ItemContainer.GetItemCount("2")));
        AssertRefused("QuestNotFinished", route, QuestRequest.CreateCommodity("Pack"));
        AssertRefused("QuestNotFound", route, QuestRequest.CreateCommodity("Nothing"));

        // The purchase opens the paid rewards of quests that are already finished. The pack costs
        // 10 of item "2" and PackDay's paid drop gives 50, which leaves 40 more than before.
        Call(StoreRoutes.BuyCommodity, new BuyCommodityRequest { Record = new() { StaticID = "Pack" } });
        Call<RewardQuestResult>(route, QuestRequest.CreateCommodity("Pack"));
        Assert.Equal(glass - 10 + 50, Account.ItemContainer.GetItemCount("2"));
        Assert.True(Quest("PackDay") is { IsRewarded: true, IsPayRewarded: true });
        Assert.False(Quest("PackWeek").IsPayRewarded);
    }

    private long Coins => Account.ItemContainer.GetItemCount("1");

    /// <summary>
    /// Meant for ids that are in the table: the null is waved through here, so an unknown id fails
    /// only where the caller reads a property.
    /// </summary>
    private QuestData Quest(string id) => Account.QuestContainer.GetQuestByStaticID(id)!;
}

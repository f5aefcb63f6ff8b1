/*
 * Checks quest chains, the login rebuild, merging of answers, counting, step rewards, and the
 * lists and badges drawn from them. Most tests call Hold, which loads quest rows and then rebuilds
 * the shared container from them, and fetch records with Quest to change their state. Describe
 * turns the outcome into one line of id and count, with "!" for a finished quest.
 */
using Velmora.Game.Tests.Adventure;

namespace Velmora.Game.Tests.Quests;

public sealed class QuestTests : GameTest
{
    /// <summary>
    /// Rows follow this column order, split by "@"; trailing columns may be left out.
    /// </summary>
    private const string Columns =
        "ID@Group@PreQuestConditionID@ConditionCount@Tags@Condition@ActivityID@ConditionJsonString\n";
    /// <summary>
    /// A chain on one count: K1 is done at 10, K2 at 50 and K3 at 100.
    /// </summary>
    private const string Kills = "K1@G@@10\nK2@G@K1@50\nK3@G@K2@100\n";

    private readonly QuestContainer held = new();

    public QuestTests()
    {
        // Kept is the activity with NeedRecord set, which the login test relies on.
        Table<ActivityStaticData>("ID@NeedRecord\nFair@\nRace@\nKept@1");
        Table<QuestGroupStaticData>(
            "ID@Type@ActivityID\nG@@\nIdolTrainee@@\nGrowing@QuestPath@\nGuild@Guild@\nFairGroup@@Fair"
        );
    }

    /// <summary>
    /// Each pair reads next quest, then last quest of the stack. A PathQuest tag or the IdolTrainee
    /// group prevents linking. In the third case the change of condition leaves B without a next
    /// quest, while A still reports D as its last.
    /// </summary>
    [Theory]
    [InlineData("A@G\nB@G@A\nC@G@B", "B>C C>C >")]
    [InlineData("A@G\nB@G@A@@PathQuest\nC@IdolTrainee@B", "> > >")]
    [InlineData("A@G\nB@G@A\nC@G@B@@@HeroLV\nD@G@C@@@HeroLV", "B>D > D>D >")]
    [InlineData("A@G\nB@G@A\nC@G\nD@G@C", "B>B > D>D >")]
    public void QuestsThatCountTheSameStack(string rows, string nextAndLast)
    {
        Quests(rows);
        Assert.Equal(
            nextAndLast,
            string.Join(' ', QuestStaticData.Rows.Select(row => $"{row.SufQuestConditionID}>{row.LastQuestID}"))
        );
    }

    [Fact]
    public void TheTableEndsAtAQuestThatFollowsNoEarlierOne()
    {
        ExpectError("no earlier row");
        // The row without an id is skipped and takes no number, so B becomes 0001. C names D,
        // which comes later, so the table stops there and D is lost too.
        Quests("A@G\n@G\nB@G\nC@G@D\nD@G");
        Assert.Equal(["0000~A", "0001~B"], QuestStaticData.Rows.Select(row => QuestData.CreateQuestData(row.ID)._id));
    }

    [Fact]
    public void TheLoginAddsOpenQuestsAndSpreadsAStacksCount()
    {
        Quests(Kills + "Closed@G@@@@@Race\nOpen@FairGroup@@@@@Race\nRecorded@G@@@@@Kept\nG1@Guild\nG2@Guild");
        held.Quests = [new() { StaticID = "K3", Count = 30 }, new() { StaticID = "Gone" }, new() { StaticID = "G2" }];

        // Gone has no row and is removed. K3's 30 gives K1 its full 10 and K2 30 of 50. Closed
        // waits for Race, Recorded belongs to an activity that needs a record, and G1 is a guild
        // quest, so none of them is added. Open is added because its group's activity runs,
        // although its own does not.
        held.RebuildQuestContainer(Schedules.Running("Fair", "Kept"));

        Assert.Equal("K3:30 G2:0 K1:10! K2:30 Open:0", Describe(held.Quests));
        held.ClearGuildQuests();
        Assert.Null(held.GetQuestByStaticID("G2"));
    }

    [Fact]
    public void AnAnswerMovesItsRecordsToTheEndAndAdvancesTheirStack()
    {
        Hold(Kills + "Other@G");

        // K3 at 60 lifts K1 and K2 to their targets of 10 and 50 and no further. Named records
        // move behind Other, and one without a table row is kept.
        held.RefreshQuests([new() { StaticID = "K3", Count = 60 }, new() { StaticID = "Unknown", IsFinish = true }]);

        Assert.Equal("K1:10! K2:50! Other:0 K3:60 Unknown:0!", Describe(held.Quests));
        Assert.Equal(2, held.GetGroupCanGetRewardQuestsCount("G"));
        Assert.Equal(1, held.GetQuestPanelCanGetRewardQuestsCount());
    }

    [Fact]
    public void ACountMayFallUntilItReachesTheTarget()
    {
        Hold(Kills);
        var quest = Quest("K1");

        quest.AddCount(7);
        quest.SetCount(5);
        Assert.Equal("K1:5", Describe([quest]));
        // Adding 6 to 5 passes the target of 10 and is not capped. Once finished, the quest
        // ignores SetCount(2) until it is reset.
        quest.AddCount(6);
        quest.SetCount(2);
        Assert.Equal("K1:11!", Describe([quest]));
        quest.ResetQuest();
        Assert.Equal("K1:0", Describe([quest]));
    }

    [Fact]
    public void StepsAreClaimedOneByOne()
    {
        Texts(("UI_Quest_AccountLV", "Reach {0}"));
        // The target is 40, with steps at 10, 20, 30 and 40 that pay D0 to D3.
        Hold("P@G@@40@@@@{Quests:[{V:10,D:'D0'},{V:20,D:'D1'},{V:30,D:'D2'},{V:40,D:'D3'}]}");
        var quest = Quest("P");

        quest.SetCount(25);
        Assert.Equal(
            [true, true, false, false],
            VirtualQuest.CreateVirtualQuests(quest).Select(entry => entry.CanGetReward)
        );
        quest.SetRewared(0);
        quest.SetRewared(1);
        // A count of 25 reaches two steps and both are claimed, so nothing is left to claim. Index
        // 4 lies past the last step and must answer false.
        Assert.False(quest.CanGetAnyIndexReward || quest.IsRewarded || quest.GetIsFinish(4));
        // The stack shows the next unclaimed step first, then the latest claimed one.
        Assert.Equal(["D2", "D1"], Stacked());

        // Claims are recorded in any order and without a check of the count; the quest is rewarded
        // once the four steps are.
        quest.SetRewared(3);
        quest.SetRewared(2);
        Assert.True(quest.IsRewarded);
        Assert.Equal(["D3"], Stacked());

        // Index -1 asks for the target of the whole quest, index 1 for the second step.
        var row = quest.StaticData!;
        Assert.Equal(
            ["Reach 0", "Reach 40", "Reach 20"],
            [row.ConditionString, row.GetConditionString(-1), row.GetConditionString(1)]
        );

        IEnumerable<string> Stacked() =>
            VirtualQuest.CreateStackVirtualQuests(quest).Select(entry => entry.GetRewardDrop());
    }

    [Fact]
    public void AGroupListsOneLinkOfEachChainWithClaimableQuestsFirst()
    {
        Hold("Done@G\n" + Kills + "Zeal@G\nB_2@G\nB_10@G");
        // Index -1 marks the whole quest as claimed. With K1 claimed, its chain is represented by
        // K2. Claimable Zeal leads, open quests follow in text order, so B_10 precedes B_2, and
        // claimed Done closes the list.
        Quest("Done").SetRewared(-1);
        Quest("K1").SetRewared(-1);
        Quest("Zeal").SetCount(1);

        Assert.Equal(
            ["Zeal", "B_10", "B_2", "K2", "Done"],
            held.GetFilterQuestListByGroup("G").Select(quest => quest.StaticID)
        );
    }

    [Fact]
    public void ThePanelComparesTheWholeTagTextButTheGroupCountTheTags()
    {
        Hold("Daily@G@@@DailyQuest\nMixed@G@@@DailyQuest~Extra");
        held.Quests.ForEach(quest => quest.SetCount(1));

        // Mixed stays on the panel because its full tag text is not just DailyQuest. The group
        // count looks at the separate tags, finds DailyQuest in both and leaves both out.
        Assert.Equal("Mixed:1!", Describe(held.QuestPanelQuests));
        Assert.Equal(0, held.GetFilterGroupCanGetRewardQuestsCount("G"));
    }

    [Fact]
    public void APathIsClaimedInOrderWithItsMainQuestLast()
    {
        Hold(
            "Main@Growing@@@MainPath\nP1@Growing@@@PathQuest\nP2@Growing@@@PathQuest\nP3@Growing@@@PathQuest\nP4@Growing@@@PathQuest"
        );
        // P4 is finished, but P1 before it is unclaimed, so nothing on the path can be taken.
        Quest("P4").SetCount(1);
        Assert.False(held.CanPathQuestGetReward);

        Quest("P1").SetRewared(-1);
        Quest("P2").SetCount(1);
        Quest("Main").SetCount(1);
        // P2 is next after claimed P1. P4 stays out because P3 is unfinished, and Main comes last
        // although its row is first.
        Assert.Equal(
            "P2:1! Main:1!",
            Describe(QuestContainer.GetCanGetRewardPathQuests(held.GetQuestListByGroup("Growing")))
        );
    }

    [Fact]
    public void TheLatestOfTheFurthestGuildListsWins()
    {
        var claim = new QuestRewardResultContainer
        {
            Results = [Result("a", 3), Result("b", 5), Result("c", 5), Result("d", 4), new()],
        };
        // Lists b and c tie at a count of 5 and the later one wins; the empty result is passed
        // over.
        Assert.Equal("c", Assert.Single(claim.GetGuildQuestDataList())._id);

        static RewardQuestResult Result(string id, int count) =>
            new() { GuildQuestDataList = [new() { _id = id, QuestData = { Count = count } }] };
    }

    private static void Quests(string rows) => Table<QuestStaticData>(Columns + rows);

    private static string Describe(List<QuestData> quests) =>
        string.Join(' ', quests.Select(quest => $"{quest.StaticID}:{quest.Count}{(quest.IsFinish ? "!" : "")}"));

    private void Hold(string rows)
    {
        Quests(rows);
        // The rows must be loaded first, since the rebuild reads them. No activity runs here, so
        // quests without one are added.
        held.RebuildQuestContainer(new());
    }

    private QuestData Quest(string id) => held.GetQuestByStaticID(id)!;
}

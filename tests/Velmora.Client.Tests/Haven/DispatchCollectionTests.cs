/*
 * Tests how finished dispatch quests are collected: a poke starts a walk that asks for one quest's
 * reward, waits for the answer and for the reward screen to close, and then goes on to the next.
 * The tests read the order of requests from Asked and count callbacks in walksEnded.
 */
namespace Velmora.Client.Tests.Haven;

public sealed class DispatchCollectionTests : SessionRootTest
{
    private int walksEnded;

    /// <summary>
    /// Due ends exactly at Noon and counts as finished; Away ends one second later and must not be
    /// asked for.
    /// </summary>
    public DispatchCollectionTests() =>
        Account.HavenHighCommandData.DispatchedQuests = [
            Quest("Due", Noon),
            Quest("Away", Noon.AddSeconds(1)),
            Quest("Late", Noon.AddDays(-1)),
        ];

    /// <summary>
    /// Requests without a quest ID show up as the part of their route after the dot.
    /// </summary>
    private IEnumerable<string?> Asked =>
        Server.Requests.Select(request => (string?)request.Data["QuestStaticID"] ?? request.Route.Split('.')[1]);

    [Fact]
    public void FinishedQuestsAreCollectedOneAfterTheOther()
    {
        Poke();
        RunFor(5);
        Assert.Equal(["Due"], Asked);

        AnswerAndGoOn();
        Assert.Equal(0, walksEnded);
        AnswerAndGoOn();

        Assert.Equal(["Due", "Late"], Asked);
        Assert.Equal(1, walksEnded);
    }

    [Fact]
    public void APokeDuringAWalkOrBeforeTheGameIsReadyOnlyCallsBack()
    {
        DispatchQuestControl.ProcessDispatchQuest(() => walksEnded++);
        Assert.Empty(Asked);

        Poke();
        RunFor(5);
        Poke();

        Assert.Equal(["Due"], Asked);
        // The two callbacks come from the call before the game was ready and from the second poke;
        // the walk itself is still waiting for its answer.
        Assert.Equal(2, walksEnded);
    }

    [Fact]
    public void ARefusalEndsTheWalkAndTheNextOneStartsFromTheServersRecord()
    {
        Poke();
        Server.Refuse();
        Assert.Null(Account.HavenHighCommandData.FindDispathedQuest("Due"));

        // The refusal has already led to a query for the whole record. Its answer replaces the
        // list, so Late is gone and the next walk asks for Other.
        Server.Answer(new HavenHighCommandData { DispatchedQuests = [Quest("Other", Noon)] });
        RunFor(2);
        Assert.Equal(1, walksEnded);

        Poke();
        Assert.Equal(["Due", "QueryHavenHighCommandData", "Other"], Asked);
    }

    [Fact]
    public void TheTeamsExperienceIsShownButNotKeptAsAnItem()
    {
        Table<ItemStaticData>("ID\n91\n1");
        int shown = 0;

        Hub.HavenHighCommandManager.RewardQuest("Due", (_, result) => shown = result!.Drop.Items.Count);
        Server.Answer(new RewardDispatchQuestResult { Drop = { Items = [Granted("91"), Granted("1")] } });

        Assert.Equal(2, shown);
        // Item 91 is the experience: it counts among the two shown drops but must not enter the
        // container.
        Assert.Equal("1", Assert.Single(Account.ItemContainer.Items).StaticID);

        static DropItem Granted(string id) =>
            new() { Item = ItemData.CreateTempItemData(id, 5), NowItem = ItemData.CreateItemData(id, 5, $"stack{id}") };
    }

    private static DispatchQuestData Quest(string id, DateTime finish) =>
        DispatchQuestData.CreateDispatchQuestData(id, finish);

    private void Poke() => GameControl.Instance.DispatchQuestControl.UpdateDispatchQuest(() => walksEnded++);

    /// <summary>The walk goes on only once the reward screen that the answer opened is closed.</summary>
    private void AnswerAndGoOn()
    {
        Server.Answer("{}");
        RunFor(1);
        var screen = Scene.Find<RewardDispatchQuestPanel>();
        Assert.True(screen is { SceneObject.IsActive: true });
        screen.OnClose();
        RunFor(1);
    }
}

/*
 * Checks how SceneManager.FinishScene applies the server's answer: in what order, under which
 * conditions, and not at all if the text is unreadable. Each test sends the report, feeds an
 * answer through Server, then compares the account with the reward left in the report's
 * BattleEndData.
 */
namespace Velmora.Client.Tests.Adventure;

public sealed class SceneManagerTests : ManagerTest
{
    private readonly SceneFinishInfo report = new();

    [Fact]
    public void ScreensSeeTheNewRecordAndTheRewardKeepsTheOld()
    {
        // Held before the call, because the answer replaces the account's container and the reward
        // must still point to this one.
        var missions = Account.UrgentMissionContainer;
        var wasPassedAtBroadcast = false;
        Hub.DataUpdateAction = _ => wasPassedAtBroadcast = Account.SceneDataContainer.IsPass("S1");

        Finish("{SceneData:{StaticID:'S1',Stars:[1,0,0]},UrgentMissionContainer:{}}");

        var reward = report.BattleEndData.SceneRewardData!;
        Assert.True(wasPassedAtBroadcast);
        Assert.False(reward.ClientOldData.Scene!.HasPass);
        Assert.Same(missions, reward.ClientOldData.UrgentMissionContainer);
        Assert.Same(reward.UrgentMissionContainer, Account.UrgentMissionContainer);
    }

    /// <summary>
    /// Both conditions are needed: a three-star role at level 30 takes HatchExp 9, level 29 keeps
    /// 4, and an answer without save data also keeps 4.
    /// </summary>
    [Theory]
    [InlineData("{Roles:[{Star:3,LV:30}],AccountSaveData:{HatchExp:9}}", 9)]
    [InlineData("{Roles:[{Star:3,LV:29}],AccountSaveData:{HatchExp:9}}", 4)]
    [InlineData("{Roles:[{Star:3,LV:30}]}", 4)]
    public void SaveDataIsTakenOnlyWithARoleAtItsCap(string answer, int hatchExp)
    {
        Account.AccountSaveData.HatchExp = 4;
        Finish(answer);
        Assert.Equal(hatchExp, Account.AccountSaveData.HatchExp);
    }

    /// <summary>
    /// The first answer has a good scene beside a bad field, so it shows that nothing is stored
    /// before the whole text is read.
    /// </summary>
    [Theory]
    [InlineData("{SceneData:{StaticID:'S1',Stars:[1,0,0]},GotStars:'many'}")]
    [InlineData("{SceneData:{StaticID:'S1',Stars:'all'}}")]
    public void AnUnreadableAnswerFailsInTheReaderAndChangesNothing(string answer)
    {
        var caller = new Caller();
        Hub.SceneManager.FinishScene(report, caller.Reply);

        Assert.ThrowsAny<Exception>(() => Server.Answer(answer));

        Assert.Empty(caller.Calls);
        Assert.Empty(Account.SceneDataContainer.Scenes);
        Assert.Null(report.BattleEndData.SceneRewardData);
    }

    /// <summary>
    /// Passes no callback, so FinishScene must also work with null.
    /// </summary>
    private void Finish(string answer)
    {
        Hub.SceneManager.FinishScene(report, null);
        Server.Answer(answer);
    }
}

/*
 * Checks the cover over a path's second step from both sides. The step is seeded as done while the
 * one before it is not, so its claim is blocked; then the earlier step is finished on the server
 * and paid in the game, and the same claim goes through.
 */
namespace Velmora.Journeys.Quests;

public sealed class PathLockJourney : HeadlessGame
{
    [Fact]
    public void AStepStaysCoveredUntilTheStepBeforeItIsFinished()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                var row = QuestStaticData.GetStaticData("AspiringGate")!;
                it.ChangeQuest(row).SetCount(row.ConditionCount);
            }
        );
        Click("Path");
        Click("PathQuestItemUI[1]");
        See("PathQuestDetail/'Past the Gate'");
        Assert.True(Find<PathQuestDetail>().GoToCover.IsActiveInHierarchy);
        // Click throws when the button cannot be reached, which is how the cover is proved to
        // block it.
        Assert.Throws<PlayException>(() => Click("PathQuestDetail/QuestItemUI/Reward"));
        Assert.Empty(Server.Requests(QuestRoutes.RewardQuest));

        Server.EditAccount(it =>
        {
            var row = QuestStaticData.GetStaticData("AspiringOil")!;
            it.ChangeQuest(row).SetCount(row.ConditionCount);
        });
        // The edit was made to the server's account, so the game logs in again to load it.
        Restart();
        TouchTitle();
        Click("Path");
        Click("MainPath/ClaimStep");
        Click("DropResultMessagePanel/Close");
        Click("PathQuestItemUI[1]");
        Assert.False(Find<PathQuestDetail>().GoToCover.IsActiveInHierarchy);
        Click("PathQuestDetail/QuestItemUI/Reward");
        Click("DropResultMessagePanel/Close");
        Assert.True(Server.Account.QuestContainer.GetQuestByStaticID("AspiringGate")!.IsRewarded);
    }
}

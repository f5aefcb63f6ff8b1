namespace Velmora.Journeys.Quests;

public sealed class PathLockJourney : HeadlessGame
{
    [Fact]
    public void AFinishedStepStaysCoveredUntilTheStepBeforeItIsClaimed()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                foreach (var id in new[] { "AspiringOil", "AspiringGate" })
                {
                    var row = QuestStaticData.GetStaticData(id)!;
                    it.ChangeQuest(row).SetCount(row.ConditionCount);
                }
            }
        );
        Click("Path");
        Click("PathQuestItemUI[1]");
        See("PathQuestDetail/'Past the Gate'");
        Assert.True(Find<PathQuestDetail>().GoToCover.IsActiveInHierarchy);
        Assert.Throws<PlayException>(() => Click("PathQuestDetail/QuestItemUI/Reward"));
        Assert.Empty(Server.Requests(QuestRoutes.RewardQuest));

        Click("PathQuestDetail/Close");
        Click("MainPath/ClaimStep");
        Click("DropResultMessagePanel/Close");
        Click("PathQuestItemUI[1]");
        Assert.False(Find<PathQuestDetail>().GoToCover.IsActiveInHierarchy);
        Click("PathQuestDetail/QuestItemUI/Reward");
        Click("DropResultMessagePanel/Close");
        Assert.True(Server.Account.QuestContainer.GetQuestByStaticID("AspiringGate")!.IsRewarded);
    }
}

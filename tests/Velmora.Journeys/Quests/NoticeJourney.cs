namespace Velmora.Journeys.Quests;

public sealed class NoticeJourney : HeadlessGame
{
    [Fact]
    public void AVictoryThatFinishesAQuestTellsOfItAndGoesOn()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.SetTeamLevel(10);
                it.Count(EQuestCondition.UseItemCount, 59, ItemStaticData.EnergyItemID);
                // The day's points as they stand in the bag, which the day's milestones need not match.
                it.SetCount("70", 40);
            }
        );
        PrepareBattle("1_1_1");
        Click("Fight");
        FightToResult();
        // The notices rise at once after the box of what was unlocked, so the box is shut without settling.
        WaitUntil(() => IsShown("StageUnlockMessageBox/Close"));
        Tap(Find("StageUnlockMessageBox/Close"));
        WaitUntil(() => IsShown("QuestCompletePanel/'On the Road'"));
        Assert.Equal("Daily Points: 40", Text("QuestCompletePanel/QuestItemUI/QuestGoal"));
        Pass(3);
        Assert.False(IsShown("QuestCompletePanel"));
        Click("BattleEndStarPanel/Continue");
        Click("BattleFinishResultPanel/Continue");
        See("SceneListMapPanel");
    }

    [Fact]
    public void AChapterQuestClaimedInItsBoxShowsItsRewardsInFront()
    {
        this.WinTheSecondStage();
        string[] onward =
        [
            "RankUpTitleMessageBox/Close",
            "ExpandCountPopUp/OK",
            "StageUnlockMessageBox/Close",
            "BattleEndStarPanel/Continue",
        ];
        WaitUntil(() => onward.Any(IsShown));
        for (Settle(); !IsShown("MainStoryQuestPassMessageBox"); Settle())
            Click(onward.First(IsShown));

        Click("MainStoryQuestPassMessageBox/Reward");
        // The act fails if the box that gave them covers the rewards.
        Click("DropResultMessagePanel/Close");
        Assert.True(Server.Account.QuestContainer.GetQuestByStaticID("1_1_Q2") is { IsRewarded: true });
        Click("MainStoryQuestPassMessageBox/Continue");
        Click("BattleFinishResultPanel/Continue");
        See("SceneListMapPanel");
    }
}

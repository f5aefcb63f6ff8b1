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
            }
        );
        PrepareBattle("1_1_1");
        Click("Fight");
        FightToResult();
        // The notices rise at once after the box of what was unlocked, so the box is shut without settling.
        WaitUntil(() => IsShown("StageUnlockMessageBox/Close"));
        Tap(Find("StageUnlockMessageBox/Close"));
        WaitUntil(() => IsShown("QuestCompletePanel/'On the Road'"));
        Assert.Equal("Daily Points: 0", Text("QuestCompletePanel/QuestItemUI/QuestGoal"));
        Pass(3);
        Assert.False(IsShown("QuestCompletePanel"));
        Click("BattleEndStarPanel/Continue");
        Click("BattleFinishResultPanel/Continue");
        See("SceneListMapPanel");
    }
}

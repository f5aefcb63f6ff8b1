namespace Velmora.Journeys.Quests;

public sealed class PathJourney : HeadlessGame
{
    private QuestData? Stored(string id) => Server.Account.QuestContainer.GetQuestByStaticID(id);

    [Fact]
    public void APathIsFollowedStepByStepToItsReward()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.SetCount(ItemStaticData.ExpItemID_B, 40);
                it.SetCount(ItemStaticData.MoneyItemID, 400_000);
            }
        );
        Click("Heroes");
        Click("Card/'Ashveil'");
        Click("LevelUp");
        Click("SelectAuto");
        Click("AddExp");
        WaitUntil(() => Stored("AspiringOil") is { IsFinish: true });
        Click("Home");
        See("Path");
        Assert.True(Find<LobbyAdventurePathButton>("Path").Tip.IsActiveInHierarchy);

        Click("Path");
        See("QuestPathPanel/'First Lantern'");
        var oil = Server.Account.ItemContainer.GetItemCount(ItemStaticData.ExpItemID_S);
        Click("MainPath/ClaimStep");
        See("DropResultMessagePanel");
        Click("DropResultMessagePanel/Close");
        Assert.True(Stored("AspiringOil")!.IsRewarded);
        Assert.Equal(oil + 3, Server.Account.ItemContainer.GetItemCount(ItemStaticData.ExpItemID_S));
        Assert.Equal(1, Stored("Aspiring")!.Count);

        // The oil also raised a Warden past level 10, so the red point moves on to the next path.
        Assert.Equal(0, Count("MainPath/ClaimStep"));
        Assert.Equal(
            (false, true),
            (
                Find<QuestGroupItemUI>("PathTab[0]").Tips.IsActiveInHierarchy,
                Find<QuestGroupItemUI>("PathTab[1]").Tips.IsActiveInHierarchy
            )
        );
        Click("PathQuestItemUI[1]");
        See("PathQuestDetail/'Past the Gate'");
    }

    [Fact]
    public void AStepWhoseStepBeforeIsUnclaimedIsNotSentToBeRefused()
    {
        StartInLobby(
            EAccountState.MidGame,
            it => it.ChangeQuest(QuestStaticData.GetStaticData("AspiringOil")!).SetCount(99)
        );
        Assert.True(Stored("AspiringGate")!.CanGetReward);
        Click("Path");
        Click("PathQuestItemUI[1]");
        Click("PathQuestDetail/QuestItemUI/Reward");
        See("'Claim the quest before this one first'");
        Assert.Empty(Server.Requests("QuestHandler.RewardQuest"));
    }
}

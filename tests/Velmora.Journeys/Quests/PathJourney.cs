namespace Velmora.Journeys.Quests;

public sealed class PathJourney : HeadlessGame
{
    private QuestData? Stored(string id) => Server.Account.QuestContainer.GetQuestByStaticID(id);

    [Fact]
    public void APathIsFollowedStepByStepToItsReward()
    {
        this.StartAndRaiseAshveil();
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
    public void AStepWaitsUntilTheStepBeforeItHasBeenPaid()
    {
        StartInLobby(EAccountState.MidGame, it => it.Count(EQuestCondition.HeroAddExp));
        Assert.Equal((true, false), (Stored("AspiringOil")!.IsFinish, Stored("AspiringOil")!.IsRewarded));
        Assert.True(Stored("AspiringGate")!.IsFinish);
        Click("Path");
        // Done, but not the path's until the step before it is claimed: its claim opens the detail.
        Assert.Equal(
            (true, true, true),
            (
                IsShown("PathQuestItemUI[0]/Reward"),
                IsShown("PathQuestItemUI[1]/Reward"),
                IsShown("PathQuestItemUI[2]/Reward")
            )
        );
        Click("PathQuestItemUI[1]/Reward");
        See("PathQuestDetail/'Past the Gate'");
        Assert.Equal(0, Count("ButtomPopupMessage"));
        Assert.Empty(Server.Requests(QuestRoutes.RewardQuest));
        // The step before it is finished, so the detail is not covered and offers the claim, which the server refuses.
        Assert.False(Find<PathQuestDetail>().GoToCover.IsActiveInHierarchy);
        ExpectError("QuestLocked");
        Click("PathQuestDetail/QuestItemUI/Reward");
        See("MessageBox/'Error:QuestLocked'");
        Assert.False(Server.Account.QuestContainer.GetQuestByStaticID("AspiringGate")!.IsRewarded);
    }
}

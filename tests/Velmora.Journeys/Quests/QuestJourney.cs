/*
 * Walks the diary through a whole day and into the next, then checks its points display alone. In
 * the first journey, claiming the quests earns the points that finish the first milestone, and
 * ClaimAll pays that milestone, so the order of the claims matters. Stored reads the server's
 * account, while the tips and buttons show the game's view.
 */
namespace Velmora.Journeys.Quests;

public sealed class QuestJourney : HeadlessGame
{
    private QuestData? Stored(string id) => Server.Account.QuestContainer.GetQuestByStaticID(id);

    [Fact]
    public void TheDaysQuestsArePlayedClaimedAndBegunAgainTheNextDay()
    {
        this.StartAndRaiseAshveil();
        WaitUntil(() => Stored("DailyOil") is { IsFinish: true });
        Click("Home");

        Click("Quests");
        See("QuestPanel/'Diary'");
        Assert.Equal(2, Count("HostQuestItemUI/Reward"));
        // With no milestone reached, a tap sends and shows nothing.
        Click("ClaimAll");
        Assert.False(IsShown("ButtomPopupMessage") || IsShown("MessageBox") || IsShown("DropResultMessagePanel"));
        Assert.Empty(Server.Requests(QuestRoutes.RewardQuest));
        // Each claim takes its Reward button away, so index 0 is the next claimable quest until
        // none is left.
        while (IsShown("HostQuestItemUI/Reward"))
        {
            Click("HostQuestItemUI/Reward[0]");
            Click("DropResultMessagePanel/Close");
        }
        // The two claims bring the points to 40, enough to finish the first milestone.
        Assert.Equal((40, true), (Stored("DailyPoint")!.Count, Stored("DailyPointFirst")!.IsFinish));
        Assert.True(Find<MainPeriodQuestListUI>().DailyTip.IsActiveInHierarchy);

        var coins = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        Click("ClaimAll");
        See("DropResultMessagePanel");
        Click("DropResultMessagePanel/Close");
        Assert.Equal(coins + 5000, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        Assert.True(Stored("DailyPointFirst")!.IsRewarded);
        Assert.False(Find<MainPeriodQuestListUI>().DailyTip.IsActiveInHierarchy);
        Click("Home");
        Assert.False(Find<LobbyQuestButton>().Tip.IsActiveInHierarchy);

        Skip(TimeSpan.FromDays(1));
        Restart();
        TouchTitle();
        Click("Quests");
        Assert.True(Stored("DailyLogin") is { IsFinish: true, IsRewarded: false });
        Assert.True(Stored("DailyOil") is { Count: 0, IsRewarded: false });
        // Only the login quest is claimable on the new day, since the oil quest is back at zero.
        Assert.Equal(1, Count("HostQuestItemUI/Reward"));
    }

    [Fact]
    public void TheDiarysBigFigureIsItsTopMilestonesCount()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                // The two counts differ on purpose: 20 must show in the progress text and 10 in
                // the big figure, so a mix-up of the two would fail.
                it.ChangeQuest(QuestStaticData.GetStaticData("DailyPointFirst")!).Count = 20;
                it.ChangeQuest(QuestStaticData.GetStaticData("DailyPoint")!).Count = 10;
            }
        );
        Click("Quests");
        See("QuestPointPrgressBarUI/'20 / 60'");
        Assert.Equal("10", Text("QuestPointPrgressBarUI/NowValue"));
    }
}

/*
 * Plays the store's growth fund from its free reward to its paid one. The account is seeded with a
 * quest that is already met, so the test can follow the red points from the store panel to the
 * fund's cell and its page, then check each claim in the server's account. The free reward is
 * claimed first, which leaves the fund empty for the next tap and only the paid reward to collect
 * after the purchase.
 */
namespace Velmora.Journeys.Store;

public sealed class GiftQuestJourney : HeadlessGame
{
    private const string Fund = "GiftGrowth";

    [Fact]
    public void AFundsFreeRewardIsClaimedAtOnceAndItsPaidRewardOnceItIsBought()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("2", 1000);
                var first = QuestStaticData.GetStaticData("GiftGrowth1")!;
                // Taking the count from the quest's own condition keeps the reward ready whatever
                // number the data holds.
                it.ChangeQuest(first).SetCount(first.ConditionCount);
            }
        );
        Click("Store");
        Assert.True(GiftpackStorePanel.IsRedPointOn);
        Click("StoreListUI/'Gift Packs'");
        // The fund's own cell says that a reward waits, before it is chosen.
        var cells = Find<GiftpackStorePanel>().GetAllInChildren<GiftItemUI>().ToList();
        var fund = cells.FindIndex(cell => cell.CommodityStaticData?.ID == Fund);
        Assert.True(IsShown($"GiftpackStorePanel/GiftItemUI[{fund}]/RedPoint"));
        Click("GiftpackStorePanel/'Captain's Growth Fund'");
        See("GiftTemplateUI/'Level 25'");
        Assert.True(Find<GiftTemplateUI>().RedPoint.IsActiveInHierarchy);

        Click("GiftTemplateUI/GetAllReward");
        Click("DropResultMessagePanel/Close");
        var quest = Server.Account.QuestContainer.GetQuestByStaticID("GiftGrowth1")!;
        Assert.Equal(
            (true, false, 1000L),
            (quest.IsRewarded, quest.IsPayRewarded, Server.Account.ItemContainer.GetItemCount("2"))
        );
        Assert.False(Find<GiftTemplateUI>().RedPoint.IsActiveInHierarchy);

        // Nothing left to claim until the fund is bought: said, and not sent.
        Click("GiftTemplateUI/GetAllReward");
        See("'Nothing is ready to claim'");
        // The one request is the first claim's; a second from the empty claim would fail here.
        Assert.Single(Server.Requests(QuestRoutes.RewardCommodityQuest));

        Click("GiftTemplateUI/GiftUI[0]/Buy");
        Click("DropResultMessagePanel/Close");
        Click("GiftTemplateUI/GetAllReward");
        Click("DropResultMessagePanel/Close");
        Assert.True(Server.Account.QuestContainer.GetQuestByStaticID("GiftGrowth1")!.IsPayRewarded);
        // The free claim left 1000, so the purchase and the paid claim together make the net gain
        // of 100, giving 1100.
        Assert.Equal(1000 - 280 + 280 + 100, Server.Account.ItemContainer.GetItemCount("2"));
    }
}

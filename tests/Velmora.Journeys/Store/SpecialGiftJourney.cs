/*
 * Follows the special offers from their lobby button. Buying a pack moves its store's quest
 * forward, each step of the quest is claimed by itself, and red points show when one waits.
 * MidGame accounts find the button open and PastPrologue ones find it locked, which separates the
 * purchase and daily opening tests from those about the gate.
 */
namespace Velmora.Journeys.Store;

public sealed class SpecialGiftJourney : HeadlessGame
{
    private const string Quest = "SpecialGiftNewbie";

    [Fact]
    public void APackBoughtFromTheOffersCountsTowardsItsStoresRewardWhichIsClaimedStepByStep()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("2", 1000));
        Click("SpecialGift");
        See("SpecialGiftPanel/'First Steps Bundle'");
        Assert.Equal("NewbieGift", Find<SpecialGiftPanel>().NowStoreStaticData?.ID);
        // One cell for each of the quest's three steps, each with the row's own goal as written; the fourth cell has no
        // step to show.
        var steps = Find<SpecialGiftPanel>().QuestUIs.Where(cell => cell.SceneObject.IsActiveInHierarchy).ToList();
        Assert.Equal(
            Enumerable.Repeat("Buy packs from the Newcomer's Chest", 3),
            steps.Select(cell => cell.QuestGoal.Text)
        );

        Click("SpecialGiftPanel/GiftUI[0]/Buy");
        Click("DropResultMessagePanel/Close");
        See("SpecialGiftPanel/'Packs bought: 1'");
        // The sold-out pack goes behind those still on sale.
        Assert.Equal(
            ["NewbieGift2", "NewbieGift3", "NewbieGift1"],
            Find<SpecialGiftPanel>().GiftUIList.Select(cell => cell.CommodityRecord!.StaticID)
        );
        Assert.True(Find<SpecialGiftPanel>().PageButtonList[0].RedPoint.IsActiveInHierarchy);

        // Read after the purchase, so that any coins from the pack itself stay out of the reward's
        // sum.
        var coins = Server.Account.ItemContainer.GetItemCount("1");
        Click("SpecialGiftPanel/QuestItemUI[0]/Reward");
        Click("DropResultMessagePanel/Close");
        var stored = Server.Account;
        // The pack took 60 of the 1000 Starglass and raised the quest to 1, enough for step 0 but
        // not for step 1. The claim adds 10,000 coins and leaves the quest's count as it is.
        Assert.Equal(
            (940L, 1, coins + 10_000, true, false),
            (
                stored.ItemContainer.GetItemCount("2"),
                stored.QuestContainer.GetQuestByStaticID(Quest)!.Count,
                stored.ItemContainer.GetItemCount("1"),
                stored.QuestContainer.GetQuestByStaticID(Quest)!.IsIndexRewarded(0),
                stored.QuestContainer.GetQuestByStaticID(Quest)!.IsIndexRewarded(1)
            )
        );
        See("SpecialGiftPanel/QuestItemUI[0]/'Claimed'");
        // Two steps are still unclaimed, but neither is ready, so the point goes out.
        Assert.False(Find<SpecialGiftPanel>().PageButtonList[0].RedPoint.IsActiveInHierarchy);
    }

    [Fact]
    public void AStepToClaimLightsTheOffersButtonAlsoBeforeItsGateStage()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it => it.ChangeQuest(QuestStaticData.GetStaticData(Quest)!).SetCount(1)
        );
        Assert.False(GamePassStageControlUI.IsSummonOpen);
        Assert.True(Find<SpecialGiftLobbyButton>().RedPoint.IsActiveInHierarchy);
        // The red point is only a notice: the button stays locked, and a tap on it opens no panel.
        Click("SpecialGift/Locked");
        Assert.False(IsShown("SpecialGiftPanel"));
    }

    [Fact]
    public void TheOffersOpenThemselvesOnceADay()
    {
        // Set before the lobby starts, because the offers are to come up on entering it without a
        // click.
        ShowsSpecialGifts = true;
        StartInLobby(EAccountState.MidGame);
        See("SpecialGiftPanel");
        Click("SpecialGiftPanel/Close");
        Assert.False(IsShown("SpecialGiftPanel"));

        // The same day on the same device: the saved day keeps it shut.
        Restart();
        TouchTitle();
        // Gives the offers time to open; checked at once, the assertion could pass too early.
        Pass(3);
        Assert.False(IsShown("SpecialGiftPanel"));
    }

    [Fact]
    public void BeforeItsStageTheButtonSaysWhatToClearAndNothingOpens()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("SpecialGift/Locked");
        See("'to unlock'");
        Assert.Equal(0, Count("SpecialGiftPanel"));
    }
}

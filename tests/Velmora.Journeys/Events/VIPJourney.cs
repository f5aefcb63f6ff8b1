/*
 * Checks the VIP pages on the quest screen for an account at level 2: the page above can be viewed
 * but its gift is refused without a request, while the gift of level 1 is sold and then marked as
 * bought.
 */
namespace Velmora.Journeys.Events;

public sealed class VIPJourney : HeadlessGame
{
    [Fact]
    public void TheQuestScreenShowsTheLevelPagesThroughTheLevelsAndSellsOnlyAReachedGift()
    {
        StartInLobby(EAccountState.MidGame, it => (it.Account.VIPInfo.Score, it.Account.VIPInfo.LV) = (300, 2));
        Click("Quests");
        See("VIPInfoUI/'VIP 2 · Patron'");
        See("VIPInfoUI/'300/700'");
        KeepPicture("vip-2");

        Click("VIPInfoUI/HigherLV");
        See("VIPInfoUI/'VIP 3 · Sponsor'");
        Click("VIPInfoUI/BuyGift");
        See("MessageBox/'Reach this VIP level'");
        Click("MessageBox/OK");
        Assert.Empty(Server.Requests(StoreRoutes.BuyCommodity));

        // Two steps, as the page shown is level 3 and the gift wanted is on level 1.
        Click("VIPInfoUI/LowerLV");
        Click("VIPInfoUI/LowerLV");
        See("VIPInfoUI/'VIP 1 · Patron'");
        Click("VIPInfoUI/BuyGift");
        Click("SingleCostItemCheckBox/OK");
        See("DropResultMessagePanel");
        Click("DropResultMessagePanel/Close");
        Assert.Equal(1, Server.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("VIPGift1").BuyCount);
        See("VIPInfoUI/'VIP 2 · Patron'");
        // The purchase brought the screen back to the player's own level 2.
        Click("VIPInfoUI/LowerLV");
        See("VIPInfoUI/'Bought'");
        KeepPicture("vip-1");
    }
}

/*
 * Opens a gift pack's info card from the gift tab and checks that buying there updates both the
 * card and the list behind it, while closing it sends no purchase.
 */
namespace Velmora.Journeys.Store;

public sealed class GiftInfoJourney : HeadlessGame
{
    [Fact]
    public void APackBoughtOnItsInfoCardLeavesTheCardAndTheListAsSoldOut()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("2", 1000));
        Click("Store");
        Click("StoreListUI/'Gift Packs'");
        Click("GiftpackStorePanel/'Daily Provisions'");
        Click("GiftTemplateUI/GiftUI[0]/Info");
        See("InfoCard/CloseInfo");

        Click("InfoCard/Buy");
        Click("DropResultMessagePanel/Close");
        Assert.False(IsShown("InfoCard"));
        // The outer card heard of the purchase too, so the pack left the list instead of staying on sale there.
        WaitUntil(() => Count("GiftpackStorePanel/'Daily Provisions'") == 0);
        // The pack costs 30 of item "2": 1000 − 30 = 970.
        Assert.Equal(
            (1, 970L),
            (
                Server.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("GiftDaily1").BuyCount,
                Server.Account.ItemContainer.GetItemCount("2")
            )
        );
        // Two cards react to the purchase, but just one request may go out.
        Assert.Single(Server.Requests(StoreRoutes.BuyCommodity));
    }

    [Fact]
    public void TheInfoCardClosesWithoutBuying()
    {
        StartInLobby(EAccountState.MidGame);
        Click("Store");
        Click("StoreListUI/'Gift Packs'");
        Click("GiftpackStorePanel/'Daily Provisions'");
        Click("GiftTemplateUI/GiftUI[0]/Info");
        Click("InfoCard/CloseInfo");
        Assert.False(IsShown("InfoCard"));
        Assert.Empty(Server.Requests(StoreRoutes.BuyCommodity));
    }
}

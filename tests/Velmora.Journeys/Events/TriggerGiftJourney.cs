/*
 * Checks that a purchase which meets a gift pack's condition brings its pop-up just once: the
 * client reports the pack to the server, the panel opens on the return to the lobby, and a second
 * purchase of the same kind neither reports nor shows it again.
 */
namespace Velmora.Journeys.Events;

public sealed class TriggerGiftJourney : HeadlessGame
{
    [Fact]
    public void APackWhoseConditionIsMetPopsUpOnceInTheLobby()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("2", 1000));
        Click("Store");
        Click("StoreListUI/'General Store'");
        Click("CommodityItemUI[0]/Buy");
        Click("Confirm");
        Click("DropResultMessagePanel/Close");
        Assert.Equal(1, Server.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("Normal1").BuyCount);
        Assert.Single(Server.Requests(StoreRoutes.SetGiftCommodityListNotified));

        Click("Home");
        See("GiftPanel/'Provisioner'");
        KeepPicture("trigger-pop");
        Assert.Equal(
            EGiftShowMode.Showed,
            Server.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("GiftProvisioner").GiftInfo!.ShowMode
        );
        Click("GiftPanel/Close");
        WaitUntil(() => !IsShown("GiftPanel"));

        Click("Store");
        Click("StoreListUI/'General Store'");
        Click("CommodityItemUI[0]/Buy");
        Click("Confirm");
        Click("DropResultMessagePanel/Close");
        Click("Home");
        // Gives a second pop-up time to open. The one request counted below is still that of the
        // first purchase.
        Pass(3);
        Assert.False(IsShown("GiftPanel"));
        Assert.Single(Server.Requests(StoreRoutes.SetGiftCommodityListNotified));
    }
}

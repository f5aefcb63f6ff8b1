namespace Velmora.Tools.Tour;

/// <summary>A gift pack that pops up in the lobby once its condition is met: here, after a first purchase.</summary>
public sealed class TriggerGiftStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("2", 1000));
        Click("Store");
        Click("StoreListUI/'General Store'");
        Click("CommodityItemUI[0]/Buy");
        Click("Confirm");
        Click("DropResultMessagePanel/Close");
        Click("Home");
        See("GiftPanel/'Provisioner'");
        Look("PoppedUp");
    }
}

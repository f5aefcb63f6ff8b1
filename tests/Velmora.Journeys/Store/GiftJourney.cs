/*
 * Follows gift packs through the lobby popup and the store's gift tab. The popup is switched on
 * for the whole class, so tests that start in the mid-game account close it before they can reach
 * the store. Purchases are checked against the stored account, and refused ones must leave the
 * card and the balance as they were. The remaining tests look at an empty list, the order of the
 * patrons' gifts, a pack made ready by hand and the countdown texts.
 */
namespace Velmora.Journeys.Store;

public sealed class GiftJourney : HeadlessGame
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the flag is set before StartInLobby runs.
    /// </summary>
    public GiftJourney() => ShowsGifts = true;

    [Fact]
    public void TheDaysPackPopsUpOnceAndIsBoughtInTheGiftTabWhereItThenLeavesTheList()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("2", 1000));
        See("GiftPanel/'Daily Provisions'");
        Click("GiftPanel/Close");
        Assert.False(IsShown("GiftPanel"));

        Click("Store");
        Click("StoreListUI/'Gift Packs'");
        Click("GiftpackStorePanel/'Daily Provisions'");
        See("GiftTemplateUI/'Energy and Coins'");
        // A pack's button buys it at once: no box asks first.
        Click("GiftTemplateUI/GiftUI[0]/Buy");
        Assert.False(IsShown("SingleCostItemCheckBox"));
        Click("DropResultMessagePanel/Close");

        // The list changes only after the purchase is handled, hence the wait instead of a plain
        // check.
        WaitUntil(() => Count("GiftpackStorePanel/'Daily Provisions'") == 0);
        var stored = Server.Account;
        Assert.Equal(1, stored.StoreRecordContainer.GetNewCommodityRecordByStaticID("GiftDaily1").BuyCount);
        Assert.Equal(970, stored.ItemContainer.GetItemCount("2"));
        See("GiftTemplateUI/'Starter Kit'");

        // Having been shown once must survive a restart. Pass(3) leaves time for the popup to
        // appear if it were going to.
        Restart();
        TouchTitle();
        Pass(3);
        Assert.False(IsShown("GiftPanel"));
    }

    [Fact]
    public void ARefusedPackPurchaseAddsNoBoxOfItsOwnAndTheCardStays()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("2", 1000));
        Click("GiftPanel/Close");
        Click("Store");
        Click("StoreListUI/'Gift Packs'");
        Click("GiftpackStorePanel/'Daily Provisions'");
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(StoreRoutes.BuyCommodity))
        {
            Click("GiftTemplateUI/GiftUI[0]/Buy");
            // Waiting for the recorded request proves that the purchase was tried. Without it the
            // checks below could pass before anything was sent.
            WaitUntil(() => Server.Requests(StoreRoutes.BuyCommodity).Count > 0);
            Pass(1);
        }

        Assert.False(IsShown("MessageBox") || IsShown("DropResultMessagePanel"));
        See("GiftTemplateUI/GiftUI[0]/Buy");
        Assert.Equal(1000, Server.Account.ItemContainer.GetItemCount("2"));
    }

    [Fact]
    public void AGiftTabWithNoPackOnOfferShowsNoCellAndNoWordsOfItsOwn()
    {
        StartInLobby(EAccountState.MidGame);
        Click("GiftPanel/Close");
        Click("Store");
        Click("StoreListUI/'Gift Packs'");
        // The list as it is drawn when the store has no pack on offer.
        Find<GiftpackStorePanel>().SetGifts([]);
        Settle();

        Assert.Equal(0, Count("GiftpackStorePanel/GiftItemUI"));
        Assert.False(IsShown("GiftpackStorePanel/'No packs on offer'"));
    }

    [Fact]
    public void ThePatronsGiftsStandInTheOrderOfTheLevelsTheyNeed()
    {
        StartInLobby(EAccountState.MidGame);
        Click("GiftPanel/Close");
        Click("Store");
        Click("StoreListUI/'Patrons' Gifts'");
        See("GiftpackStorePanel/'VIP 0 Gift'");

        // Inactive cells are left out, as they may still hang under the panel without being
        // visible.
        var levels = Find("GiftpackStorePanel")
            .GetAllInChildren<GiftItemUI>()
            .Where(cell => cell.SceneObject.IsActiveInHierarchy)
            .Select(cell => cell.CommodityStaticData!.VIPLV)
            .ToList();
        // Range takes a start and a count, so this expects levels 0 to 15, each once and in rising
        // order.
        Assert.Equal(Enumerable.Range(0, 16), levels);
    }

    [Fact]
    public void AReadyPackPopsUpAndIsThenOnSaleForItsOfferTime()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.SetCount("2", 1000);
                // The record is given an id and added to the container by hand, because the test
                // puts the pack into its ready state without playing up to it.
                var record = it.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("GiftLevel5");
                record._id = it.Database.NewID();
                record.GiftInfo!.ChangeGiftMode(EGiftShowMode.ReadyShow);
                it.Account.StoreRecordContainer.Records.Add(record);
            }
        );
        // The client looks for ready packs in its own map, so the server-side record alone is not
        // enough. The forced timer update then spares the test the usual wait.
        GameControl.Instance.AccountManager.StoreManager.ReadyShowRecordMap["GiftLevel5"] =
            GameControl.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("GiftLevel5");
        LobbyStageControl.Instance!.LobbyMainUIControl.UpdateTimer.ForceUpdateNextTime();
        See("GiftPanel/'Six-Star Pack'");
        // Its card counts down only to a scheduled event's end, and this pack's event is always open.
        Assert.False(IsShown("GiftPanel/GiftUI[0]/Time"));
        KeepPicture("always-open-pack");
        // Being shown is stored at once, before any purchase, so the mode has moved on from
        // ReadyShow.
        Assert.Equal(
            EGiftShowMode.Showed,
            Server.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("GiftLevel5").GiftInfo!.ShowMode
        );
        Click("GiftPanel/GiftUI[0]/Buy");
        Click("DropResultMessagePanel/Close");
        // The popup closes by itself once its pack is bought. The price is 60: 1000 − 60 = 940.
        WaitUntil(() => !IsShown("GiftPanel"));
        Assert.Equal(940, Server.Account.ItemContainer.GetItemCount("2"));
    }

    [Fact]
    public void TheDaysPackCountsDownToItsEventsEndAndSoldOutStillCountsItsPurchasesLeft()
    {
        StartInLobby(EAccountState.MidGame);
        Click("GiftPanel/Close");
        Click("Store");
        Click("StoreListUI/'Gift Packs'");
        Click("GiftpackStorePanel/'Daily Provisions'");
        var row = CommodityStaticData.GetStaticData("GiftDaily1")!;
        var eventEnd = GameControl
            .Account.ActivityDBSettingContainer.GetSettinsgByType(EActivityType.Gift)
            .Find(entry => entry.ActivityID == row.ActivityID)!
            .ActivityEndTime;
        // The event runs for weeks, so its days are counted, where the day's own end lies some twelve hours away.
        var left = $"{TimeHelper.GetMaxTwoUnitLeftTimeStrimg(eventEnd)} left";
        // The expected text comes from a helper, so its form is checked on its own first. A text
        // in hours and minutes would mean that the day's end was counted.
        Assert.Matches(@"^\d+d\d+h left$", left);
        Assert.Equal(left, Text("GiftpackStorePanel/GiftItemUI[0]/Time"));
        Assert.Equal(left, Text("GiftTemplateUI/GiftUI[0]/Time"));

        // A deep clone lets the test raise BuyCount without touching the account's own record.
        var bought = GameControl.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID).DeepClone();
        bought.BuyCount = row.LimitCount;
        // The sold-out state is drawn by handing the card a full record directly, with no purchase
        // and no callback.
        Find<GiftUI>("GiftTemplateUI/GiftUI[0]").SetData(row, bought, null);
        See("GiftTemplateUI/GiftUI[0]/'Sold out'");
        KeepPicture("sold-out");
        // The first number is what is left, LimitCount − BuyCount, which is 0 here.
        Assert.Equal($"Buy 0/{row.LimitCount}", Text("GiftTemplateUI/GiftUI[0]/BuyCount"));
        Assert.Equal(left, Text("GiftTemplateUI/GiftUI[0]/Time"));
    }
}

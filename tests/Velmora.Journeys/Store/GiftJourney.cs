namespace Velmora.Journeys.Store;

public sealed class GiftJourney : HeadlessGame
{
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
        // Starglass is asked for first, and a change of mind spends nothing.
        Click("GiftTemplateUI/GiftUI[0]/Buy");
        Click("SingleCostItemCheckBox/Cancel");
        Assert.Empty(Server.Requests(StoreRoutes.BuyCommodity));
        Click("GiftTemplateUI/GiftUI[0]/Buy");
        Click("SingleCostItemCheckBox/OK");
        Click("DropResultMessagePanel/Close");

        WaitUntil(() => Count("GiftpackStorePanel/'Daily Provisions'") == 0);
        var stored = Server.Account;
        Assert.Equal(1, stored.StoreRecordContainer.GetNewCommodityRecordByStaticID("GiftDaily1").BuyCount);
        Assert.Equal(970, stored.ItemContainer.GetItemCount("2"));
        See("GiftTemplateUI/'Starter Kit'");

        Restart();
        TouchTitle();
        Pass(3);
        Assert.False(IsShown("GiftPanel"));
    }

    [Fact]
    public void AReadyPackPopsUpAndIsThenOnSaleForItsOfferTime()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.SetCount("2", 1000);
                var record = it.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("GiftLevel5");
                record._id = it.Database.NewID();
                record.GiftInfo!.ChangeGiftMode(EGiftShowMode.ReadyShow);
                it.Account.StoreRecordContainer.Records.Add(record);
            }
        );
        GameControl.Instance.AccountManager.StoreManager.ReadyShowRecordMap["GiftLevel5"] =
            GameControl.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("GiftLevel5");
        LobbyStageControl.Instance!.LobbyMainUIControl.UpdateTimer.ForceUpdateNextTime();
        See("GiftPanel/'Six-Star Pack'");
        Assert.Equal(
            EGiftShowMode.Showed,
            Server.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("GiftLevel5").GiftInfo!.ShowMode
        );
        Click("GiftPanel/GiftUI[0]/Buy");
        Click("SingleCostItemCheckBox/OK");
        Click("DropResultMessagePanel/Close");
        WaitUntil(() => !IsShown("GiftPanel"));
        Assert.Equal(940, Server.Account.ItemContainer.GetItemCount("2"));
    }

    [Fact]
    public void TheDaysPackCountsDownToTheDaysEndAndOnceSoldOutCountsNoPurchasesLeft()
    {
        StartInLobby(EAccountState.MidGame);
        Click("GiftPanel/Close");
        Click("Store");
        Click("StoreListUI/'Gift Packs'");
        Click("GiftpackStorePanel/'Daily Provisions'");
        // The clock starts at noon, so the day ends in some twelve hours, weeks before the event.
        Assert.Matches(@"^1?\dh\d+m left$", Text("GiftpackStorePanel/GiftItemUI[0]/Time"));
        Assert.Matches(@"^1?\dh\d+m left$", Text("GiftTemplateUI/GiftUI[0]/Time"));

        var row = CommodityStaticData.GetStaticData("GiftDaily1")!;
        var bought = GameControl.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID).DeepClone();
        bought.BuyCount = row.LimitCount;
        Find<GiftUI>("GiftTemplateUI/GiftUI[0]").SetData(row, bought, null);
        See("GiftTemplateUI/GiftUI[0]/'Sold out'");
        Assert.False(IsShown("GiftTemplateUI/GiftUI[0]/BuyCount"));
    }
}

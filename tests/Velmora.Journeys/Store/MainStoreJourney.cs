/*
 * Covers the main store: buying a limited good, its return on the next day, a refused purchase,
 * the tabs and the ways in from the lobby. The purchase tests begin with OpenStore, which grants
 * 100 Starglass and opens the General Store, then reach the good through Card and Counter, which
 * look up its position afresh at each call. Results are checked on screen and in the accounts of
 * both game and server.
 */
namespace Velmora.Journeys.Store;

public sealed class MainStoreJourney : HeadlessGame
{
    private static readonly Route Route = StoreRoutes.BuyCommodity;

    // Two a day, for 20 Starglass each.
    private const string Limited = "Normal3";

    [Fact]
    public void ACountOfALimitedGoodIsBoughtAndItsCounterAndTheCurrencyFall()
    {
        OpenStore();
        Assert.Equal("2/2", Counter());

        Click($"{Card()}/Buy");
        Click("CountMaximum");
        Click("Confirm");
        Click("DropResultMessagePanel/Close");

        Assert.Equal("0/2", Counter());
        // Two at 20 Starglass each take 40 of the 100, leaving 60 in the game's account and,
        // below, in the server's.
        Assert.Equal(60, GameControl.Account.ItemContainer.GetItemCount("2"));
        var stored = Server.Account;
        Assert.Equal(2, stored.StoreRecordContainer.GetNewCommodityRecordByStaticID(Limited).BuyCount);
        Assert.Equal(60, stored.ItemContainer.GetItemCount("2"));
        See($"{Card()}/'Sold out'");
    }

    [Fact]
    public void AGoodSoldOutForTheDayCanBeBoughtAgainTheNextDay()
    {
        OpenStore();
        Click($"{Card()}/Buy");
        Click("CountMaximum");
        Click("Confirm");
        Click("DropResultMessagePanel/Close");
        See($"{Card()}/'Sold out'");

        // A new day takes the game back through the login, which must hand over the day's counts.
        Skip(TimeSpan.FromDays(1));
        Click("MessageBox/OK");
        TouchTitle();
        Click("Store");
        Click("StoreListUI/'General Store'");
        Assert.Equal("2/2", Counter());
        Click($"{Card()}/Buy");
        Click("Confirm");
        Click("DropResultMessagePanel/Close");
        Assert.Equal("1/2", Counter());
        // A count of 1 and not 3 shows that the two bought the day before are no longer counted.
        Assert.Equal(1, Server.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(Limited).BuyCount);
    }

    [Fact]
    public void ARefusedPurchaseAddsNoBoxOfItsOwnAndLeavesTheStoreUsableWithTheStoredCounts()
    {
        OpenStore();
        ExpectError("No Count");
        using (Server.Refuse(Route, "No Count"))
        {
            Click($"{Card()}/Buy");
            Click("Confirm");
            // A refusal leaves nothing on screen to wait for, so the test waits for the request
            // itself and then lets time pass, still under the refusal, for a wrong box to appear.
            WaitUntil(() => Server.Requests(Route).Count > 0);
            Pass(1);
        }
        Assert.False(IsShown("MessageBox") || IsShown("DropResultMessagePanel"));
        Assert.Equal("2/2", Counter());
        Assert.Equal(100, GameControl.Account.ItemContainer.GetItemCount("2"));

        Click($"{Card()}/Buy");
        Click("Confirm");
        Click("DropResultMessagePanel/Close");
        // Going from 2/2 to 1/2 shows that the refused attempt used up none of the day's count.
        Assert.Equal("1/2", Counter());
    }

    [Fact]
    public void EachTabShowsItsOwnStoreAndCurrencies()
    {
        OpenStore();
        Click("StoreListUI/'Friendship Stall'");
        See("CommodityUIList/'Friendship'");
        See("CurrencyUIList/Currency24");
        // The ID has a capital S that the tab's label lacks, and the comparison is exact.
        Assert.Equal("FriendShip", Find<MainStorePanel>().NormalStorePanel.StoreStaticData?.ID);
    }

    [Fact]
    public void TheCurrencyBarsPlusOpensTheStoreWhereTheItemIsSold()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("Currency2/Plus");
        See("MainStorePanel");
        Assert.Equal("Diamond", Find<MainStorePanel>().StoreListUI.NowStoreStaticData?.ID);
        See("CommodityUIList/'Handful of Starglass'");

        Click("Home");
        Click("Currency1/Plus");
        See($"{Card()}/'Purse of Coins'");
        Assert.Equal("Normal", Find<MainStorePanel>().NormalStorePanel.StoreStaticData?.ID);
    }

    [Fact]
    public void ThePlusOfACurrencyWhoseStoreIsGoneOpensTheStoresFirstPage()
    {
        StartInLobby(EAccountState.PastPrologue);
        var shipped = File.ReadAllText(Path.Combine(App.ContentFolder, "StaticData", "Item.txt")).TrimEnd();
        // The line break in the search text ties the match to the end of a row. Replace changes
        // nothing if the text is not found, so the Assert.Null below also proves that the row was
        // altered.
        StaticTable.Of<ItemStaticData>().Load(shipped.Replace("@Normal3@\n", "@Withdrawn@\n"));
        try
        {
            Assert.Null(ItemStaticData.GetStaticData(ItemStaticData.MoneyItemID)!.SelectCommodityStaticData);
            Click("Currency1/Plus");
            See("MainStorePanel");
            var store = Find<MainStorePanel>();
            Assert.Equal(store.ShownStores[0].ID, store.StoreListUI.NowStoreStaticData?.ID);
        }
        finally
        {
            // The table is reached statically and not owned by this test, so the shipped rows go
            // back even when an assertion fails.
            StaticTable.Of<ItemStaticData>().Load(shipped);
        }
    }

    [Fact]
    public void TheLobbysGiftTipOpensTheStoreAtThePackItShows()
    {
        StartInLobby(EAccountState.MidGame);
        See("GiftTip/'Daily Provisions'");
        Click("GiftTip");
        See("GiftTemplateUI/'Daily Provisions'");
        Assert.Equal("Gift", Find<MainStorePanel>().StoreListUI.NowStoreStaticData?.ID);
    }

    private void OpenStore()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetCount("2", 100));
        Click("Store");
        Click("StoreListUI/'General Store'");
    }

    /// <summary>
    /// The path follows the good's place in the list now shown, so the General Store must be open;
    /// a good that is not listed gives index -1 and no usable path.
    /// </summary>
    private string Card() =>
        $"CommodityItemUI[{Find<MainStorePanel>().NormalStorePanel.CommodityUIList.CommodityRecordList.FindIndex(record => record.StaticID == Limited)}]";

    private string Counter() => Text($"{Card()}/BuyCountInfo");
}

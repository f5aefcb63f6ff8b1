/*
 * Plays the energy purchase, the item tip and the sale of worn equipment through a headless game,
 * and checks both what the screen shows and what the server was sent or holds. The energy tests
 * begin in StartWith, which fixes the item counts before the lobby opens, then click objects by
 * path and read the outcome. An error that a step will raise is announced with ExpectError before
 * that step. Requests counted on the purchase route tell a purchase that was sent from one that
 * stopped in the client.
 */
namespace Velmora.Journeys.Cards;

public sealed class PurchaseJourney : HeadlessGame
{
    private static readonly Route Route = StoreRoutes.BuyCommodity;

    [Fact]
    public void EnergyIsBoughtFromTheStripAfterARefusal()
    {
        StartWith(starglass: 100, energy: 0);
        Click("Currency3/Plus");
        ExpectError("No Count");
        // The refusal lasts only as long as this block, so the same purchase can go through below.
        using (Server.Refuse(Route, "No Count"))
        {
            Click("SimpleStoreCheckBox/Buy");
            Click("Confirm");
            WaitUntil(() => Server.Requests(Route).Count == 1);
            Settle();
        }
        // The cell adds nothing of its own to a refused purchase: the request layer tells of it.
        Assert.False(IsShown("MessageBox"));

        Click("SimpleStoreCheckBox/Buy");
        Click("CountMaximum");
        // Three units cost 90 of the 100 starglass, which leaves the 10 read from the server at
        // the end, and they bring 240 energy.
        Assert.Equal(("3 / 3", true), (Text("NowCounwText"), IsShown("SelectItemCountPopUp/'90'")));
        Click("Confirm");
        See("DropResultMessagePanel/'240'");
        Click("DropResultMessagePanel/Close");
        Assert.StartsWith("240/", Text("Currency3/CountAndMax"));
        Assert.Equal(10, Server.Account.ItemContainer.GetItemCount("2"));
    }

    [Fact]
    public void ADoubleClickOpensOneBoxAndBuysNothing()
    {
        StartWith(starglass: 100, energy: 0);
        DoubleClickAt(Find("Currency3/Plus").ScreenRect.Center);
        Assert.Equal(1, Count("SimpleStoreCheckBox"));

        Click("SimpleStoreCheckBox/Buy");
        // This point lies on both buttons. With the count box closed, the first click falls on the
        // store's Buy and opens the box again; the second falls where Confirm comes to stand and
        // would buy if it were taken.
        var overBothBuyButtons = Find("SelectItemCountPopUp/Confirm")
            .ScreenRect.Intersect(Find("SimpleStoreCheckBox/Buy").ScreenRect)
            .Center;
        Click("SelectItemCountPopUp/Close");
        DoubleClickAt(overBothBuyButtons);
        Assert.Equal(1, Count("SelectItemCountPopUp"));
        Assert.Empty(Server.Requests(Route));
    }

    [Fact]
    public void APlayerWhoCannotPayIsToldWhatIsMissingAndNothingIsSent()
    {
        StartWith(starglass: 0, energy: 0);
        Click("Currency3/Plus");
        See("SimpleStoreCheckBox");
        var store = Find<SimpleStoreCheckBox>();
        Assert.Null(store.SelectCommodity);

        // The two entries stop in different ways: Normal6 with a plain message, Normal11 with a
        // box that names the missing Starglass.
        store.CommodityItemUIList.Find(entry => entry.CommodityStaticData!.ID == "Normal6")!.OnBuy();
        See("MessageBox/'There is not enough to pay for this.'");
        Click("MessageBox/OK");
        store.CommodityItemUIList.Find(entry => entry.CommodityStaticData!.ID == "Normal11")!.OnBuy();
        See("NotEnoughCheckBox/'Starglass'");
        Assert.Empty(Server.Requests(Route));
    }

    [Fact]
    public void ALongPressShowsAnItemsTipWhoseCountdownEndsWhenTheStackIsFull()
    {
        StartWith(starglass: 0, energy: 0);
        var point = Find("Currency3/ItemIconUI").ScreenRect.Center;
        ClickAt(point);
        Assert.False(IsShown("ItemTipPanel"));

        // The pointer stays down until the FeedPointerUp near the end, because the tip lives only
        // as long as the press; the plain click above opened none.
        Input.FeedPointerDown(point);
        See("ItemTipPanel/'Full in'");
        // Only the game's own account is changed here. At 999 the time until full gives way to the
        // recharge interval.
        GameControl.Account.ItemContainer.GetItemDataByStaticID("3")!.Count = 999;
        See("ItemTipPanel/'One more every'");
        Assert.False(IsShown("FullCharge"));

        GameControl.Account.ItemContainer.Items.RemoveAll(item => item.StaticID == "3");
        Find<ItemTipPanel>().Init(new() { StaticID = "3" });
        Pass(0.1);
        Assert.False(IsShown("NextCharge"));
        Input.FeedPointerUp(point);
        Settle();
        Assert.False(IsShown("ItemTipPanel"));
    }

    [Fact]
    public void WornEquipmentIsSoldOnlyAfterItIsTakenOff()
    {
        // The granted piece already carries the leader's id as its wearer, which is what makes
        // Sell ask for it to be taken off first.
        StartInLobby(
            EAccountState.Rich,
            it => it.Grant("E0101")[0].Equipment!.EquipRole = it.Account.RoleDataContainer.Leader!._id
        );
        var (pieces, leader) = (
            GameControl.Account.EquipmentContainer.Datas,
            GameControl.Account.RoleDataContainer.Leader
        );
        // The id is kept because pieces[^1] no longer means this piece once it is sold.
        var id = pieces[^1]._id;
        EquipmentInfoPanel.ShowPanel(TopLayer.For(), pieces[^1], leader);
        Click("Sell");
        See("'Take it off'");
        Click("TakeOff");
        Click("CostCurrencyCheckBox/OK");
        Assert.False(GameControl.Account.RoleDataContainer.Leader!.IsEquipAny);

        EquipmentInfoPanel.ShowPanel(TopLayer.For(), pieces[^1], null);
        Click("Sell");
        Click("SellMessageBox/OK");
        Assert.DoesNotContain(pieces.Concat(Server.Account.EquipmentContainer.Datas), piece => piece._id == id);
    }

    private void DoubleClickAt(Vector2 point)
    {
        // Both clicks go to the same fixed point, whatever the first has opened there, and the
        // game settles only after the second.
        for (var click = 0; click < 2; click++)
        {
            Input.FeedPointerDown(point);
            Pass();
            Input.FeedPointerUp(point);
            Pass(0.1);
        }
        Settle();
    }

    private void StartWith(int starglass, int energy) =>
        StartInLobby(adjust: it =>
        {
            it.SetCount("2", starglass);
            it.SetCount("3", energy);
            it.SetCount("9", 0);
        });
}

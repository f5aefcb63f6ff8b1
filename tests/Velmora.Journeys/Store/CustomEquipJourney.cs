/*
 * Tests the panel that offers several pieces of equipment and sells the one picked. OpenOffer
 * shows the panel with a callback that turns the picked index into a purchase request. One test
 * follows a piece from pick to stored account, and the other refuses the offer query and checks
 * that the panel stays inert.
 */
namespace Velmora.Journeys.Store;

public sealed class CustomEquipJourney : HeadlessGame
{
    private const string Commodity = "MadeToMeasure";

    // No store screen lists this commodity yet, so the panel is opened as the commodity's card opens it.
    private void OpenOffer()
    {
        var record = GameControl.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(Commodity);
        CustomEquipPanel.ShowPanel(
            record,
            (bought, index) =>
                GameControl.Instance.AccountManager.StoreManager.BuyCommodity(
                    BuyCommodityRequest.CreateCustomRequest(bought, index),
                    null
                )
        );
        Settle();
    }

    [Fact]
    public void APickedPieceIsBoughtAndKept()
    {
        StartInLobby(EAccountState.Rich);
        var pieces = Server.Account.EquipmentContainer.Datas.Count;
        OpenOffer();
        Click("Buy");
        // −1 means nothing is picked, and Buy without a pick leaves it so.
        Assert.Equal(-1, Find<CustomEquipPanel>().NowSelectIndex);
        // Clicking a picked offer again drops the pick, so it takes the third click to have it
        // selected for buying.
        Click("Offer[1]");
        Click("Offer[1]");
        Assert.Equal(-1, Find<CustomEquipPanel>().NowSelectIndex);
        Click("Offer[1]");
        // Taken before the purchase, to compare with the piece that arrives.
        var offered = Find<CustomEquipPanel>().NowCustomEquipData!.CustomEquipDropList[1].Equipment!;
        Click("Buy");
        Click("SingleCostItemCheckBox/OK");
        WaitUntil(() => Server.Account.EquipmentContainer.Datas.Count == pieces + 1);
        Settle();

        var piece = Server.Account.EquipmentContainer.Datas[^1];
        Assert.Equal((offered.StaticID, offered.Set), (piece.StaticID, piece.Set));
        Assert.Contains(GameControl.Account.EquipmentContainer.Datas, held => held._id == piece._id);
        // The sold index is zero-based and matches Offer[1].
        Assert.Equal([1], Server.Account.CustomEquipContainer.GetCustomEquipData(Commodity)!.SoldIndexList);
    }

    [Fact]
    public void ARefusedOfferIsLeftToTheRequestLayerAndNothingCanBePickedOrBought()
    {
        StartInLobby(EAccountState.Rich);
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(CustomEquipRoutes.Query))
        {
            OpenOffer();
            WaitUntil(() => Server.Requests(CustomEquipRoutes.Query).Count == 1);
            Settle();
        }
        Assert.False(IsShown("MessageBox"));
        var panel = Find<CustomEquipPanel>();
        Click("Buy");
        Click("Refresh");
        // With no offer data, even a direct call to the selection handler must leave the index at
        // −1.
        panel.OnSelectEquip(0);
        Assert.Equal((null, -1), (panel.NowCustomEquipData, panel.NowSelectIndex));
        Assert.Empty(Server.Requests(StoreRoutes.BuyCommodity));
    }
}

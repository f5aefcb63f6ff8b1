/*
 * Checks the made-to-measure offer from query to purchase: a query keeps returning the same offer
 * until a re-roll, and a piece picked from it is bought through the general store route. Each test
 * logs in a prepared account, then compares the replies with the state held in that account.
 */
using Velmora.LocalServer.Store;

namespace Velmora.LocalServer.Tests.Store;

public sealed class CustomEquipRouteTests : RouteTest
{
    private const string Commodity = "MadeToMeasure";

    [Fact]
    public void TheOfferStaysUntilReRolledAndTheVIPLevelLimitsReRolls()
    {
        LogIn(EAccountState.MidGame);
        var first = Query(CustomEquipRoutes.Query);
        Assert.Equal(CustomEquipHandler.OfferSize, first.CustomEquipDropList.Count);
        Assert.Equal(first.ToJson().ToWireText(), Query(CustomEquipRoutes.Query).ToJson().ToWireText());

        var limit = VIPStaticData.GetStaticData(Account.VIPInfo.LV)!.CustomEquipRefreshTimes;
        // RefreshCount must rise by one per roll, so the loop uses up exactly the VIP level's
        // allowance and the next roll has to be refused.
        for (var roll = 1; roll <= limit; roll++)
            Assert.Equal(roll, Query(CustomEquipRoutes.RefreshEquip).RefreshCount);
        AssertRefused("RefreshUpperLimit", CustomEquipRoutes.RefreshEquip, Asking);
    }

    [Fact]
    public void APickedPieceIsBoughtOnceAndLandsInTheBag()
    {
        LogIn(EAccountState.Rich);
        var offer = Query(CustomEquipRoutes.Query);
        var record = Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(Commodity);

        AssertRefused("NoItemsSelected", StoreRoutes.BuyCommodity, BuyCommodityRequest.CreateCustomRequest(record, 3));
        // The second argument is a zero-based position, so 1 must deliver CustomEquipDropList[1]
        // and leave 1 in SoldIndexList.
        var bought = Call(StoreRoutes.BuyCommodity, BuyCommodityRequest.CreateCustomRequest(record, 1));

        var piece = Assert.Single(bought.Drop.Items).Equipment!;
        // The delivered piece differs from the offered one in its ID and new mark. Both are reset
        // on a clone, which keeps piece._id usable for the bag lookup.
        var copy = piece.Clone();
        (copy._id, copy.IsNew) = ("", false);
        Assert.Equal(offer.CustomEquipDropList[1].Equipment!.ToJson().ToWireText(), copy.ToJson().ToWireText());
        Assert.Contains(Account.EquipmentContainer.Datas, held => held._id == piece._id && held.IsNew);
        Assert.Equal([1], Account.CustomEquipContainer.GetCustomEquipData(Commodity)!.SoldIndexList);
    }

    private static CustomEquipRequest Asking => new() { CommodityID = Commodity };

    private CustomEquipData Query(Route<CustomEquipRequest, CustomEquipResult> route) => Call(route, Asking).Data;
}

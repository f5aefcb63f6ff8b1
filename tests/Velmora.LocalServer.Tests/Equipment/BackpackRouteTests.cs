/*
 * Checks selling equipment pieces and clearing their new mark. GrantPieces fills the bag during
 * login, then a request goes to a route and its reply is compared with the pieces and money the
 * account holds.
 */
namespace Velmora.LocalServer.Tests.Equipment;

public sealed class BackpackRouteTests : RouteTest
{
    [Fact]
    public void SoldPiecesLeaveTheBagAndPayTheirPrice()
    {
        var pieces = LogIn(adjust: GrantPieces).EquipmentContainer.Datas.FindAll(piece => !piece.IsEquiped);
        var coins = Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        // Takes two pieces out of at least three unworn ones. The request's own SellPrice then
        // serves as the expected payment.
        var request = EquipSellRequest.CreateRequest(pieces.Take(2).ToList());

        var result = Call(EquipmentRoutes.SellEquips, request);

        Assert.Equal(request.IDs, result.CostItems.Select(sold => sold.Equipment!._id));
        Assert.Equal(ItemStaticData.MoneyItemID, result.Drop.Items[0].ItemStaticDataID);
        Assert.Equal(coins + request.SellPrice, Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        Assert.DoesNotContain(Account.EquipmentContainer.Datas, piece => request.IDs.Contains(piece._id));
    }

    [Theory]
    [InlineData("locked", "EquipmentInUse")]
    [InlineData("worn", "EquipmentInUse")]
    [InlineData("unowned", "EquipmentNotFound")]
    public void ALockedWornOrUnknownPieceStopsTheWholeSale(string odd, string errorID)
    {
        var pieces = LogIn(adjust: it =>
        {
            GrantPieces(it);
            it.BuildUp(it.Account.RoleDataContainer.Leader!);
            // The filter runs after BuildUp, which is what gives the leader worn pieces, so the
            // locked piece is an unworn one. Another piece has to stay unlocked and unworn, or the
            // search for a sellable one below would throw.
            it.Account.EquipmentContainer.Datas.First(piece => !piece.IsEquiped).IsLock = true;
        }).EquipmentContainer.Datas;
        var oddID = odd switch
        {
            "locked" => pieces.First(piece => piece.IsLock)._id,
            "worn" => pieces.First(piece => piece.IsEquiped)._id,
            _ => "nobody's",
        };
        var sellable = pieces.First(piece => !piece.IsLock && !piece.IsEquiped)._id;

        AssertRefused(errorID, EquipmentRoutes.SellEquips, new EquipSellRequest { IDs = [sellable, oddID] });
    }

    [Fact]
    public void SeenPiecesComeBackWithoutTheirNewMark()
    {
        // The list is made before the call, because a lazy query evaluated afterwards could miss
        // pieces whose mark is already cleared. It holds every new piece, so none may still be
        // marked at the end.
        var ids = LogIn(adjust: GrantPieces)
            .EquipmentContainer.Datas.Where(piece => piece.IsNew)
            .Select(piece => piece._id)
            .ToList();

        var result = Call(EquipmentRoutes.SetNewFalse, new EquipRequest { UpdateNewIDs = ids });

        Assert.Equal(ids, result.Drop.Items.Select(entry => entry.Equipment!._id));
        Assert.DoesNotContain(Account.EquipmentContainer.Datas, piece => piece.IsNew);
    }

    private static void GrantPieces(Ledger ledger)
    {
        foreach (var row in EquipmentStaticData.Rows.Take(3))
            ledger.Grant(row.ID);
    }
}

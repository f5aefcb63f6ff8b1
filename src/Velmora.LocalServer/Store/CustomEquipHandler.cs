namespace Velmora.LocalServer.Store;

/// <summary>Keeps each player's offer of pieces for a commodity that lets them pick one, and re-rolls it.</summary>
public sealed partial class CustomEquipHandler : RouteHandler
{
    /// <summary>How many pieces an offer holds.</summary>
    public const int OfferSize = 3;

    public CustomEquipResult Query(CustomEquipRequest inRequest) => new() { Data = OfferOf(CommodityOf(inRequest)) };

    /// <summary>As often a day as the VIP level allows; a new offer has nothing sold.</summary>
    public CustomEquipResult RefreshEquip(CustomEquipRequest inRequest)
    {
        var row = CommodityOf(inRequest);
        var offer = OfferOf(row);
        Require(offer.RefreshCount < (Account.VIPInfo.StaticData?.CustomEquipRefreshTimes ?? 0), "RefreshUpperLimit");
        Roll(offer, row, Schedule);
        offer.RefreshCount++;
        return new() { Data = offer };
    }

    /// <summary>The player's offer for a commodity of a running activity that offers pieces, rolled if there is none.</summary>
    public static CustomEquipData OfferOf(Ledger inLedger, CommodityStaticData inRow)
    {
        var offers = inLedger.Account.CustomEquipContainer;
        if (offers.GetCustomEquipData(inRow.ID) is { } held)
            return held;
        var offer = new CustomEquipData { _id = inLedger.Database.NewID(), CommodityID = inRow.ID };
        Roll(offer, inRow, inLedger.Schedule);
        offers.Update(offer);
        return offer;
    }

    public static bool OffersPieces(CommodityStaticData inRow) =>
        ActivityStaticData.GetStaticData(inRow.ActivityID) is { IsCustomEquip: true };

    private CustomEquipData OfferOf(CommodityStaticData row) => OfferOf(this, row);

    private CommodityStaticData CommodityOf(CustomEquipRequest request)
    {
        var row = CommodityStaticData.GetStaticData(request.CommodityID);
        Require(row is not null && OffersPieces(row), "NotOnSale");
        Require(Schedule.IsActivityOpenOrRemain(row.ActivityID), "ActivityClosed");
        return row;
    }

    private static void Roll(CustomEquipData offer, CommodityStaticData row, ActivityDBSettingContainer schedule)
    {
        offer.SoldIndexList = [];
        offer.CustomEquipDropList =
        [
            .. Enumerable
                .Range(0, OfferSize)
                .Select(_ => DropStaticData.DropItems(row.Drops, schedule).Items.FirstOrDefault())
                .Select(entry => entry is null ? null : EquipmentData.CreateRandomEquipment(entry, ""))
                .OfType<EquipmentData>()
                .Select(piece =>
                {
                    // Only a bought piece is news to the player.
                    piece.IsNew = false;
                    return new DropItem { Equipment = piece };
                }),
        ];
    }
}

/*
 * Opens the offer's panel directly with a purchase callback, picks the first piece and buys it,
 * then shows the panel again to see that piece sold.
 */
namespace Velmora.Tools.Tour;

/// <summary>An offer of pieces to pick from: picked, and with one sold.</summary>
public sealed class MadeToMeasureStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich);
        var record = GameControl.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("MadeToMeasure");
        CustomEquipPanel.ShowPanel(
            record,
            (bought, index) =>
                GameControl.Instance.AccountManager.StoreManager.BuyCommodity(
                    BuyCommodityRequest.CreateCustomRequest(bought, index),
                    null
                )
        );
        Settle();
        Click("Offer[0]");
        Look("Picked");
        Click("Buy");
        Look("Confirm");
        Click("SingleCostItemCheckBox/OK");
        // Gives the purchase time to go through before the same record is shown again. The second
        // showing gets no callback, because nothing is bought from it.
        Pass(1);
        CustomEquipPanel.ShowPanel(record, null);
        Settle();
        Look("Sold");
    }
}

namespace Velmora.LocalServer.Store;

/// <summary>Lets a developer re-roll an offer of pieces as often as the day's first time.</summary>
public sealed partial class CustomEquipHandler
{
    [DeveloperOnly]
    public CustomEquipResult GMResetRefreshCount(CustomEquipRequest inRequest)
    {
        var offer = OfferOf(CommodityOf(inRequest));
        offer.RefreshCount = 0;
        return new() { Data = offer };
    }
}

namespace Velmora.Client.Features.Equipment;

/// <summary>Fetches and re-rolls the pieces that a store commodity offers; a refusal is shown and does not call back.</summary>
public sealed class CustomEquipManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void Query(string inCommodityID, Action<CustomEquipData>? inCallback) =>
        FetchOffer(CustomEquipRoutes.Query, inCommodityID, inCallback);

    public void RefreshEquip(string inCommodityID, Action<CustomEquipData>? inCallback) =>
        FetchOffer(CustomEquipRoutes.RefreshEquip, inCommodityID, inCallback);

    public void GMResetRefreshCount(string inCommodityID, Action<WWWError?>? inCallback) =>
        CallAbout(CustomEquipRoutes.GMResetRefreshCount, inCommodityID).Then(inCallback);

    private ServerCall<CustomEquipResult> CallAbout(
        Route<CustomEquipRequest, CustomEquipResult> route,
        string commodityID
    ) => Call(route, new CustomEquipRequest { CommodityID = commodityID });

    private void FetchOffer(
        Route<CustomEquipRequest, CustomEquipResult> route,
        string commodityID,
        Action<CustomEquipData>? callback
    ) =>
        CallAbout(route, commodityID)
            .WithLoading()
            .Handle(
                // A refusal is left to the request layer, and the callback is not called.
                _ => { },
                result =>
                {
                    AccountData.CustomEquipContainer.Update(result.Data);
                    callback?.Invoke(result.Data);
                }
            );
}

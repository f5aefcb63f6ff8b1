namespace Velmora.Client.Features.Equipment;

/// <summary>Fetches and re-rolls the pieces that a store commodity offers; a failure does not call back.</summary>
public sealed class CustomEquipManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void Query(string inCommodityID, Action<CustomEquipData>? inCallback) =>
        FetchOffer("CustomEquipHandler.Query", inCommodityID, inCallback);

    public void RefreshEquip(string inCommodityID, Action<CustomEquipData>? inCallback) =>
        FetchOffer("CustomEquipHandler.RefreshEquip", inCommodityID, inCallback);

    public void GMResetRefreshCount(string inCommodityID, Action<WWWError?>? inCallback) =>
        CallAbout("CustomEquipHandler.GMResetRefreshCount", inCommodityID).Then<JObject>(inCallback);

    private ServerCall CallAbout(string route, string commodityID) =>
        Call(route, new JObject { ["CommodityID"] = commodityID });

    private void FetchOffer(string route, string commodityID, Action<CustomEquipData>? callback) =>
        CallAbout(route, commodityID)
            .WithLoading()
            .Then<CustomEquipResult>(
                Unheard,
                result =>
                {
                    AccountData.CustomEquipContainer.Update(result.Data);
                    callback?.Invoke(result.Data);
                }
            );
}

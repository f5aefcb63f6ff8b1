namespace Velmora.LocalServer.Store;

public sealed partial class StoreHandler
{
    /// <summary>A purchase: a summon's draws, its mileage reward, or goods.</summary>
    public BuyCommodityResult BuyCommodity(BuyCommodityRequest inRequest) =>
        inRequest.CommodityStaticData switch
        {
            { IsSummon: true } row when IsDraw(row) => BuySummon(inRequest, row),
            { IsSummon: true } row => BuyMileage(inRequest, row),
            { StoreStaticData.Type: EStoreType.Steel or EStoreType.LegendSteel } row => BuySteel(inRequest, row),
            _ => BuyGoods(inRequest),
        };
}

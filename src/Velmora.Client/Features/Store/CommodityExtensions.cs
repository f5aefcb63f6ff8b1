namespace Velmora.Client.Features.Store;

/// <summary>Reads a commodity against the logged-in account's schedule.</summary>
public static class CommodityExtensions
{
    extension(CommodityStaticData inCommodity)
    {
        /// <summary>Despite its name, true while the commodity is still on sale.</summary>
        public bool IsCommodityExpired() =>
            inCommodity.IsCommodityExpired(GameControl.AccountData?.ActivityDBSettingContainer ?? new());
    }
}

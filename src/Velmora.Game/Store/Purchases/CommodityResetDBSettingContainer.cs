/*
 * Tells whether a commodity's planned reset time has come.
 */
namespace Velmora.Game.Store.Purchases;

/// <summary>The server's planned resets of commodities.</summary>
public sealed class CommodityResetDBSettingContainer
{
    public List<CommodityResetDBSetting> SettingList = [];

    /// <summary>
    /// Settings are matched by _id, which holds the commodity's ID; without a match the comparison
    /// with null gives false.
    /// </summary>
    public bool IsNeedReset(string? inCommodityID) =>
        !string.IsNullOrEmpty(inCommodityID)
        && SettingList.Find(setting => setting._id == inCommodityID)?.ResetTime <= TimeHelper.NowTime;
}

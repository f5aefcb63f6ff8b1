/*
 * Ties battle pass upgrades and VIP score to a purchase made in BuyGoods. RequirePassUpgradable
 * refuses before payment, and AfterPaidPurchase sets the pass's flag once the goods are delivered.
 * Both find the pass through the row's ActivityID.
 */
namespace Velmora.LocalServer.Store;

/// <summary>What a purchase paid with real money brings beside its goods: VIP score, and a battle pass's upgrade.</summary>
public sealed partial class StoreHandler
{
    private const string AlreadyUpgraded = "BattlePassUpgraded";

    /// <summary>A battle pass upgrade is sold once for each running pass.</summary>
    private void RequirePassUpgradable(CommodityStaticData row)
    {
        if (!IsPassUpgrade(row))
            return;
        var pass = Account.BattlePassDataContainer.GetBattlePassDataListByActivtyID(row.ActivityID);
        Require(pass is not null && Schedule.GetSetting(row.ActivityID) is { IsExpired: false }, NotOnSale);
        // A row with both tags counts as premium, here and in AfterPaidPurchase, so the flag
        // tested is the one set later.
        Require(
            row.TagSet.Contains(CommodityStaticData.PremiumBattlePassTag) ? !pass.IsBuyPremium : !pass.IsBuySpecial,
            AlreadyUpgraded
        );
    }

    private void AfterPaidPurchase(BuyCommodityRequest request, CommodityStaticData row, BuyCommodityResult result)
    {
        // The score depends on the login type; at zero or below, the result carries no VIPInfo.
        if (row.GetVIPScore(request.LoginType.ToString()) is > 0 and var score)
            (result.VIPInfo = Account.VIPInfo).AddScore(score);
        if (
            !IsPassUpgrade(row)
            || Account.BattlePassDataContainer.GetBattlePassDataListByActivtyID(row.ActivityID) is not { } pass
        )
            return;
        if (row.TagSet.Contains(CommodityStaticData.PremiumBattlePassTag))
        {
            // Only the premium upgrade brings an extra drop; the special one just sets its flag.
            pass.IsBuyPremium = true;
            GrantDrops(pass.PremiumExtraDropID);
        }
        else
            pass.IsBuySpecial = true;
        Changed(pass);
    }

    private static bool IsPassUpgrade(CommodityStaticData row) =>
        row.TagSet.Contains(CommodityStaticData.PremiumBattlePassTag)
        || row.TagSet.Contains(CommodityStaticData.SpecialBattlePassTag);
}

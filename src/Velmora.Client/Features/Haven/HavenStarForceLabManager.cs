/*
 * Sends the star-force lab's requests and takes their replies into the account. Collections,
 * trades and building work pass through Process, which stores the lab's record and then merges the
 * rest of the result. A charge stores the record but only announces the update, and the GM calls
 * only store. The four trades differ just in their route and share Trade.
 */
namespace Velmora.Client.Features.Haven;

/// <summary>Sends the star-force lab's collections, charges and trades.</summary>
public sealed class HavenStarForceLabManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    /// <summary>
    /// The three collections return the same kind of result and share ProcessRewardResult; only the
    /// route tells the server what is collected.
    /// </summary>
    public void RewardPotion(Reply<HavenStarForceLabDropResult>? inCallback) =>
        Call(HavenStarForceLabRoutes.RewardPotion).Then(inCallback, ProcessRewardResult);

    public void RewardStarForce(Reply<HavenStarForceLabDropResult>? inCallback) =>
        Call(HavenStarForceLabRoutes.RewardStarForce).Then(inCallback, ProcessRewardResult);

    public void RewardTesseract(Reply<HavenStarForceLabDropResult>? inCallback) =>
        Call(HavenStarForceLabRoutes.RewardTesseract).Then(inCallback, ProcessRewardResult);

    public void ChargeTesseract(Reply<HavenStarForceLabChargeResult>? inCallback) =>
        Call(HavenStarForceLabRoutes.ChargeTesseract).Then(inCallback, ProcessChargeResult);

    /// <summary>
    /// The number of times and the wish for tips go to the server as given; no range is checked
    /// here.
    /// </summary>
    public void TradePotion(int inTimes, bool inShowTips, Reply<HavenStarForceLabTradeResult>? inCallback) =>
        Trade(HavenStarForceLabRoutes.TradePotion, inTimes, inShowTips, inCallback);

    public void TradeSilverStarForce(int inTimes, bool inShowTips, Reply<HavenStarForceLabTradeResult>? inCallback) =>
        Trade(HavenStarForceLabRoutes.TradeSilverStarForce, inTimes, inShowTips, inCallback);

    public void TradeGoldStarForce(int inTimes, bool inShowTips, Reply<HavenStarForceLabTradeResult>? inCallback) =>
        Trade(HavenStarForceLabRoutes.TradeGoldStarForce, inTimes, inShowTips, inCallback);

    public void TradePurpleStarForce(int inTimes, bool inShowTips, Reply<HavenStarForceLabTradeResult>? inCallback) =>
        Trade(HavenStarForceLabRoutes.TradePurpleStarForce, inTimes, inShowTips, inCallback);

    /// <summary>
    /// Uses the same request type as the science park, so it is the route that tells the server
    /// which facility the building belongs to.
    /// </summary>
    public void UpgradeHavenStarForceLabBuilding(
        string inBuildName,
        Reply<HavenStarForceLabBuildingUpgradeResult>? inCallback
    ) =>
        Call(HavenStarForceLabRoutes.UpgradeHavenStarForceLabBuild, HavenBuildRequest.Create(inBuildName))
            .Then(inCallback, ProcessUpgradeBuildingResult);

    public void ResetHavenStarForceLabBuilding(
        string inBuildName,
        Reply<HavenStarForceLabBuildingResetResult>? inCallback
    ) =>
        Call(HavenStarForceLabRoutes.ResetHavenStarForceLabBuild, HavenBuildRequest.Create(inBuildName))
            .Then(inCallback, ProcessResetBuildingResult);

    /// <summary>
    /// The reply is the lab's record itself, with no goods to merge, so storing it is enough.
    /// </summary>
    public void GMBoostChargeCDime(Reply<HavenStarForceLabData>? inCallback) =>
        Call(HavenStarForceLabRoutes.GMBoostChargeCDTime).Then(inCallback, Store);

    public void GMBoostFarmCDTime(Reply<HavenStarForceLabData>? inCallback) =>
        Call(HavenStarForceLabRoutes.GMBoostFarmCDTime).Then(inCallback, Store);

    public void ProcessRewardResult(HavenStarForceLabDropResult inResult) => Process(inResult);

    public void ProcessUpgradeBuildingResult(HavenStarForceLabBuildingUpgradeResult inResult) => Process(inResult);

    public void ProcessResetBuildingResult(HavenStarForceLabBuildingResetResult inResult) => Process(inResult);

    /// <summary>
    /// Differs from Process in its second step: the result goes to the data update event and not to
    /// the merge. The record is stored first, so listeners that read the account see the charged
    /// state.
    /// </summary>
    public void ProcessChargeResult(HavenStarForceLabChargeResult inResult)
    {
        Store(inResult.HavenStarForceLabData);
        AccountManager.FireDataUpdateEvent(inResult);
    }

    /// <summary>Merges a trade's goods and cost, and leaves the lab's record as it is.</summary>
    public void ProcessLabTradeResult(HavenStarForceLabTradeResult inResult) =>
        AccountManager.ProcessSyncServerBaseResult(inResult);

    /// <summary>
    /// Builds the request for one of the four trades. The reply is handled by Process, so a trade
    /// sent from here also replaces the lab's record, unlike ProcessLabTradeResult.
    /// </summary>
    private void Trade(
        Route<HavenStarForceLabTradeRequest, HavenStarForceLabTradeResult> route,
        int times,
        bool showTips,
        Reply<HavenStarForceLabTradeResult>? callback
    ) =>
        Call(route, new HavenStarForceLabTradeRequest { Times = times, NeedShowTradingTips = showTips })
            .Then(callback, Process);

    /// <summary>
    /// Takes the base type that the lab's results share. The record goes in before the merge, so
    /// code that reacts to new balances reads the lab's matching state.
    /// </summary>
    private void Process(HavenStarForceLabResult result)
    {
        Store(result.HavenStarForceLabData);
        AccountManager.ProcessSyncServerBaseResult(result);
    }

    /// <summary>
    /// Replaces the account's record as a whole, so a screen that holds the earlier object must
    /// read it again from the account.
    /// </summary>
    private void Store(HavenStarForceLabData record) => AccountData.HavenStarForceLabData = record;
}

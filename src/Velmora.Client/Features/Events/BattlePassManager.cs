/*
 * Sends the battle pass requests of the account: buying ranks, claiming rewards and the GM calls
 * that change a pass. Purchases and claims answer with a BattlePassResult that is merged, while
 * the GM calls answer with a BattlePassData that goes through Store.
 */
namespace Velmora.Client.Features.Events;

/// <summary>Claims the rewards of the battle passes and buys their ranks.</summary>
public sealed class BattlePassManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public BattlePassDataContainer BattlePassDataContainer => AccountData.BattlePassDataContainer;

    /// <summary>
    /// Shows the loading state while waiting, unlike the GM calls below, which leave it out.
    /// </summary>
    public void BuyRank(BattlePassRequest inRequest, Reply<BattlePassResult>? inCallback) =>
        Call(BattlePassRoutes.BuyRank, inRequest).WithLoading().Merge(inCallback);

    public void GetRankReward(BattlePassRequest inRequest, Reply<BattlePassResult>? inCallback) =>
        Call(BattlePassRoutes.GetRankReward, inRequest).WithLoading().Merge(inCallback);

    public void GetAllNowRankReward(BattlePassRequest inRequest, Reply<BattlePassResult>? inCallback) =>
        Call(BattlePassRoutes.GetAllNowRankReward, inRequest).WithLoading().Merge(inCallback);

    public void GetSpecialReward(BattlePassRequest inRequest, Reply<BattlePassResult>? inCallback) =>
        Call(BattlePassRoutes.GetSpecialReward, inRequest).WithLoading().Merge(inCallback);

    /// <summary>
    /// The JSON keys are plain strings that the compiler can't check, so a renamed field shows only
    /// when the call is made.
    /// </summary>
    public void GMAddPoint(string inActivityID, int inPoint, Reply<BattlePassData>? inCallBack) =>
        Call(BattlePassRoutes.GMAddPoint, new JObject { ["ActivityID"] = inActivityID, ["Point"] = inPoint })
            .Then(inCallBack, Store);

    public void GMAddRank(string inActivityID, int inRank, Reply<BattlePassData>? inCallBack) =>
        Call(BattlePassRoutes.GMAddRank, new JObject { ["ActivityID"] = inActivityID, ["Rank"] = inRank })
            .Then(inCallBack, Store);

    public void GMResetBattlePass(string inActivityID, Reply<BattlePassData>? inCallBack) =>
        Call(BattlePassRoutes.GMResetBattlePass, new JObject { ["ActivityID"] = inActivityID }).Then(inCallBack, Store);

    /// <summary>
    /// Refresh takes a collection, so the single pass is wrapped in one.
    /// </summary>
    private void Store(BattlePassData pass) => BattlePassDataContainer.Refresh([pass]);
}

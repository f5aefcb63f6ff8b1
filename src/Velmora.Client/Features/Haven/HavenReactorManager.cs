/*
 * Requests the reactor's yield and keeps its record in the account current. A collection brings
 * both a record and goods, so it stores the one and merges the other; the GM calls bring only a
 * record.
 */
namespace Velmora.Client.Features.Haven;

/// <summary>Collects what the reactor has produced.</summary>
public sealed class HavenReactorManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void RewardHavenReactor(Reply<HavenReactorDropResult>? inCallback) =>
        Call(HavenReactorRoutes.RewardHavenReactor).Then(inCallback, ProcessRewardHavenReactorResult);

    public void GMFullReactor(Reply<HavenReactorData>? inCallback) =>
        Call(HavenReactorRoutes.GMFullReactor).Then(inCallback, Store);

    public void GMCoolDownReactor(Reply<HavenReactorData>? inCallback) =>
        Call(HavenReactorRoutes.GMCoolDownReactor).Then(inCallback, Store);

    /// <summary>
    /// Stores the reactor's new state before the goods are merged, so the account does not show
    /// them beside the old state.
    /// </summary>
    public void ProcessRewardHavenReactorResult(HavenReactorDropResult inResult)
    {
        Store(inResult.HavenReactorData);
        AccountManager.ProcessSyncServerBaseResult(inResult);
    }

    private void Store(HavenReactorData record) => AccountData.HavenReactorData = record;
}

/*
 * Sends upgrade and reset requests for a named steel store building and takes the replies into the
 * account. Both public calls wrap the name in a HavenBuildRequest and pair the caller's callback
 * with a result handler. The two handlers meet in Process.
 */
namespace Velmora.Client.Features.Haven;

/// <summary>Upgrades and resets the steel store's buildings.</summary>
public sealed class HavenSteelStoreManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void UpgradeHavenSteelStoreBuilding(
        string inBuildName,
        Reply<HavenSteelStoreBuildingUpgradeResult>? inCallback
    ) =>
        Call(HavenSteelStoreRoutes.UpgradeHavenSteelStoreBuild, HavenBuildRequest.Create(inBuildName))
            .Then(inCallback, ProcessUpgradeBuildingResult);

    public void ResetHavenSteelStoreBuilding(
        string inBuildName,
        Reply<HavenSteelStoreBuildingResetResult>? inCallback
    ) =>
        Call(HavenSteelStoreRoutes.ResetHavenSteelStoreBuild, HavenBuildRequest.Create(inBuildName))
            .Then(inCallback, ProcessResetBuildingResult);

    public void ProcessUpgradeBuildingResult(HavenSteelStoreBuildingUpgradeResult inResult) => Process(inResult);

    public void ProcessResetBuildingResult(HavenSteelStoreBuildingResetResult inResult) => Process(inResult);

    private void Process(HavenSteelStoreResult result)
    {
        // The new store data goes in before the shared sync step, so anything that step sets off
        // reads the buildings as the reply gave them.
        AccountData.HavenSteelStoreData = result.HavenSteelStoreData;
        AccountManager.ProcessSyncServerBaseResult(result);
    }
}

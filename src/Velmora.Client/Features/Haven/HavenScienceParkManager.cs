/*
 * Sends a building's name to be upgraded or reset, and takes the outcome into the account. Both
 * replies share a base result, so one Process method serves both.
 */
namespace Velmora.Client.Features.Haven;

/// <summary>Upgrades and resets the science park's buildings.</summary>
public sealed class HavenScienceParkManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    /// <summary>
    /// Only the building's name is sent, not a level; the new state comes from the reply.
    /// </summary>
    public void UpgradeHavenScienceParkBuilding(
        string inBuildName,
        Reply<HavenScienceParkBuildingUpgradeResult>? inCallback
    ) =>
        Call(HavenScienceParkRoutes.UpgradeHavenScienceParkBuild, HavenBuildRequest.Create(inBuildName))
            .Then(inCallback, ProcessUpgradeBuildingResult);

    public void ResetHavenScienceParkBuilding(
        string inBuildName,
        Reply<HavenScienceParkBuildingResetResult>? inCallback
    ) =>
        Call(HavenScienceParkRoutes.ResetHavenScienceParkBuild, HavenBuildRequest.Create(inBuildName))
            .Then(inCallback, ProcessResetBuildingResult);

    public void ProcessUpgradeBuildingResult(HavenScienceParkBuildingUpgradeResult inResult) => Process(inResult);

    public void ProcessResetBuildingResult(HavenScienceParkBuildingResetResult inResult) => Process(inResult);

    /// <summary>
    /// The science park's record is replaced whole and first, then the rest of the result is
    /// merged, so levels and balances come from the same reply.
    /// </summary>
    private void Process(HavenScienceParkResult result)
    {
        AccountData.HavenScienceParkData = result.HavenScienceParkData;
        AccountManager.ProcessSyncServerBaseResult(result);
    }
}

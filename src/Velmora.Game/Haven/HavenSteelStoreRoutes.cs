/*
 * Ties the upgrade and reset calls of the steel store to typed routes; the request type is the
 * same for both, so only the route chosen decides which is done.
 */
namespace Velmora.Game.Haven;

/// <summary>The routes that the server's HavenSteelStoreHandler serves.</summary>
public static class HavenSteelStoreRoutes
{
    public static readonly Route<HavenBuildRequest, HavenSteelStoreBuildingUpgradeResult> UpgradeHavenSteelStoreBuild =
        new("HavenSteelStoreHandler.UpgradeHavenSteelStoreBuild");

    public static readonly Route<HavenBuildRequest, HavenSteelStoreBuildingResetResult> ResetHavenSteelStoreBuild = new(
        "HavenSteelStoreHandler.ResetHavenSteelStoreBuild"
    );
}

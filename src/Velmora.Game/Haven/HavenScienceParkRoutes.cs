/*
 * Ties the upgrade and reset calls of the science park to typed routes; both send a
 * HavenBuildRequest naming the building, but each has its own answer type.
 */
namespace Velmora.Game.Haven;

/// <summary>The routes that the server's HavenScienceParkHandler serves.</summary>
public static class HavenScienceParkRoutes
{
    public static readonly Route<
        HavenBuildRequest,
        HavenScienceParkBuildingUpgradeResult
    > UpgradeHavenScienceParkBuild = new("HavenScienceParkHandler.UpgradeHavenScienceParkBuild");

    public static readonly Route<HavenBuildRequest, HavenScienceParkBuildingResetResult> ResetHavenScienceParkBuild =
        new("HavenScienceParkHandler.ResetHavenScienceParkBuild");
}

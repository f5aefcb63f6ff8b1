/*
 * Carries the name of the building to upgrade as text, which stays empty unless set.
 */
namespace Velmora.Game.Haven;

/// <summary>Names a building to upgrade.</summary>
public sealed class HavenBuildUpgradeRequest
{
    public string UpgradeBuildName = "";

    public static HavenBuildUpgradeRequest Create(string inBuildName) => new() { UpgradeBuildName = inBuildName };
}

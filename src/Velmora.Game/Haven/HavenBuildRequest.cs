namespace Velmora.Game.Haven;

/// <summary>Names the building to upgrade or reset.</summary>
public sealed class HavenBuildRequest
{
    public string BuildName = "";

    public static HavenBuildRequest Create(string inBuildName) => new() { BuildName = inBuildName };
}

/*
 * Ties the name of each artifact call to its request and result types, so that the compiler checks
 * both wherever a route is used. The text is separate from the field's name: renaming a field
 * leaves the name inside the route as it was.
 */
namespace Velmora.Game.Artifacts;

/// <summary>The routes that the server's ArtifactHandler serves.</summary>
public static class ArtifactRoutes
{
    public static readonly Route<ArtifactSellRequest, ServerBaseResult> SellArtifacts = new(
        "ArtifactHandler.SellArtifacts"
    );

    public static readonly Route<ArtifactRequest, ArtifactResult> Lock = new("ArtifactHandler.Lock");

    public static readonly Route<ArtifactRequest, ArtifactUpgradeResult> SetNewFalse = new(
        "ArtifactHandler.SetNewFalse"
    );

    public static readonly Route<ArtifactRequest, ArtifactResult> Equip = new("ArtifactHandler.Equip");

    public static readonly Route<ArtifactRequest, ArtifactResult> UnEquip = new("ArtifactHandler.UnEquip");

    public static readonly Route<ArtifactUpgradeRequest, ArtifactUpgradeResult> Upgrade = new(
        "ArtifactHandler.Upgrade"
    );

    public static readonly Route<NoRequest, ServerBaseResult> GMDeleteAllArtifacts = new(
        "ArtifactHandler.GMDeleteAllArtifacts"
    );
}

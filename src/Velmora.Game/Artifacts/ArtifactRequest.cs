namespace Velmora.Game.Artifacts;

/// <summary>Names an artifact and its wearer, or the artifacts that the player has now seen.</summary>
public sealed class ArtifactRequest
{
    public string? RoleID;
    public string? ArtifactID;
    public List<string> UpdateNewIDs = [];
}

/// <summary>The changed artifact, the one that it displaced, and the money left after a fee.</summary>
public sealed class ArtifactResult : ServerBaseResult
{
    public ArtifactData? NewArtifact;
    public ArtifactData? OldInRoleArtifact;
    public ItemData? CostCurrency;
}

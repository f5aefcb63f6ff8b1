namespace Velmora.Game.Artifacts;

/// <summary>Asks to feed materials to an artifact.</summary>
public sealed class ArtifactUpgradeRequest
{
    /// <summary>The most materials that one feeding takes.</summary>
    public const int MaxMaterials = 18;

    public string? ArtifactID;
    public List<DropItem> Materials = [];
}

/// <summary>The upgraded artifact, and whether the attempt was a great success.</summary>
public sealed class ArtifactUpgradeResult : ServerBaseResult
{
    public bool IsGreat;
}

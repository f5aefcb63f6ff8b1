namespace Velmora.LocalServer.Artifacts;

public sealed partial class ArtifactHandler
{
    /// <summary>The player has seen these artifacts; the cleared records come back as drops, which replace the held ones.</summary>
    public ArtifactUpgradeResult SetNewFalse(ArtifactRequest inRequest)
    {
        var seen = (inRequest.UpdateNewIDs ?? []).Distinct().Select(OwnArtifact).ToList();
        seen.ForEach(artifact => artifact.IsNew = false);
        var result = new ArtifactUpgradeResult();
        result.Drop.Items.AddRange(seen.Select(artifact => new DropItem { Artifact = artifact }));
        return Answer(result);
    }
}

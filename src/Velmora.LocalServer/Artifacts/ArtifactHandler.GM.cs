namespace Velmora.LocalServer.Artifacts;

/// <summary>Lets a developer empty the artifact bag.</summary>
public sealed partial class ArtifactHandler
{
    /// <summary>Every artifact that nobody wears goes.</summary>
    [DeveloperOnly]
    public ServerBaseResult GMDeleteAllArtifacts()
    {
        var gone = Account.Artifacts.GetNoEquipArtifacts();
        gone.ForEach(artifact => Account.Artifacts.RemoveData(artifact));
        return Answer(new ServerBaseResult { CostItems = DropItem.CreateDropItemList(gone) });
    }
}

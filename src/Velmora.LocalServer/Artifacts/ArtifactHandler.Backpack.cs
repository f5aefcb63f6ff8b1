namespace Velmora.LocalServer.Artifacts;

/// <summary>Equips, raises, locks and sells artifacts.</summary>
public sealed partial class ArtifactHandler : RouteHandler
{
    /// <summary>Pays money and dust for every copy that went into each artifact; a worn or locked one refuses the sale.</summary>
    public ServerBaseResult SellArtifacts(ArtifactSellRequest inRequest)
    {
        var sold = OwnArtifacts(inRequest.CostItems?.Select(entry => entry?.Artifact?._id).ToList());
        Require(!sold.Exists(artifact => artifact.IsLock || artifact.IsEquiped), "ArtifactInUse");
        Require(sold.TrueForAll(artifact => artifact.StaticData is { CanSell: true }), "ArtifactNotForSale");
        sold.ForEach(artifact => Account.Artifacts.RemoveData(artifact));
        var yield = sold.SelectMany(ArtifactStaticData.GetArtifactSellItemList).ToLookup(item => item.StaticID);
        foreach (var item in yield)
            Grant(item.Key, item.Sum(each => each.Count));
        return Answer(
            new ServerBaseResult { CostItems = DropItem.CreateDropItemList(sold) },
            EServerEvent.SellArtifact
        );
    }

    /// <summary>Locks an unlocked artifact and unlocks a locked one.</summary>
    [Touches(nameof(AccountData.Artifacts))]
    public ArtifactResult Lock(ArtifactRequest inRequest)
    {
        var artifact = OwnArtifact(inRequest.ArtifactID);
        artifact.IsLock = !artifact.IsLock;
        return Answer(new ArtifactResult { NewArtifact = artifact });
    }

    /// <summary>Clears the new marks of the artifacts that the player has seen, and returns them.</summary>
    [Touches(nameof(AccountData.Artifacts))]
    public ArtifactUpgradeResult SetNewFalse(ArtifactRequest inRequest)
    {
        // Seeing a mark twice is harmless, so a repeated or empty list is no refusal here.
        var seen = (inRequest.UpdateNewIDs ?? []).Distinct().Select(OwnArtifact).ToList();
        seen.ForEach(artifact => artifact.IsNew = false);
        return Answer(new ArtifactUpgradeResult { Drop = new() { Items = DropItem.CreateDropItemList(seen) } });
    }

    private List<ArtifactData> OwnArtifacts(IReadOnlyList<string?>? ids)
    {
        Require(ids is [_, ..] && ids.Distinct().Count() == ids.Count);
        return [.. ids.Select(OwnArtifact)];
    }
}

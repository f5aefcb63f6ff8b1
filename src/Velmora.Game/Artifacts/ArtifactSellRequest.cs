/*
 * Carries the artifacts to be sold and works out what they yield. Both totals are summed afresh
 * from CostItems at each read, so they follow changes to the list.
 */
namespace Velmora.Game.Artifacts;

/// <summary>Asks to sell artifacts.</summary>
public sealed class ArtifactSellRequest
{
    public List<DropItem> CostItems = [];

    public long SellPrice => SumYield(ItemStaticData.MoneyItemID);
    public long SellPowder => SumYield(ItemStaticData.ArtifactDustItemID);

    public static ArtifactSellRequest CreateRequest(ArtifactData inArtifact) => CreateRequest([inArtifact]);

    public static ArtifactSellRequest CreateRequest(List<ArtifactData> inArtifacts) =>
        new() { CostItems = DropItem.CreateDropItemList(inArtifacts) };

    /// <summary>
    /// Entries without an artifact add nothing; the others are expanded by ArtifactStaticData into
    /// their sale items, of which those with the wanted ID count.
    /// </summary>
    private long SumYield(string itemID) =>
        CostItems
            .Select(sold => sold.Artifact)
            .OfType<ArtifactData>()
            .SelectMany(ArtifactStaticData.GetArtifactSellItemList)
            .Where(item => item.StaticID == itemID)
            .Sum(item => item.Count);
}

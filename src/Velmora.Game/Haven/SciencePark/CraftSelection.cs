namespace Velmora.Game.Haven.SciencePark;

/// <summary>
/// How the craft screen reckons with materials: the price it shows, how many units of one material a score still
/// wants, how many crafts a stock allows at once, and which units reach a score. Scores stay in single precision
/// until they are rounded, as the server's do.
/// </summary>
public static class CraftSelection
{
    public const int MostCraftsAtOnce = 100;

    /// <summary>The first price entry of one craft, its count lowered by the academy and rounded half to even.</summary>
    public static ItemData? ShownCost(CostInfo inCost, HavenScienceParkData inPark)
    {
        if (inCost.Items.FirstOrDefault() is not { } first)
            return null;
        var copy = first.Clone();
        float lowered = first.Count * inPark.MoneyReducedRate;
        copy.Count = (long)Math.Round((double)lowered, MidpointRounding.ToEven);
        return copy;
    }

    /// <summary>How many crafts the whole stock allows at once: only the materials store crafts several.</summary>
    public static int CanMultiCraftCount(
        IEnumerable<DropItem> inStock,
        CraftStaticData inCraft,
        string inStoreID,
        HavenScienceParkData inPark
    )
    {
        if (inStoreID != StoreStaticData.CraftMaterialsStoreID || inCraft.HighestScore <= 0)
            return 0;
        float total = inStock.Sum(material => (long)material.MultiCraftScore);
        float crafts = inPark.MatScoreIncresingRate * total / inCraft.HighestScore;
        return crafts > MostCraftsAtOnce ? MostCraftsAtOnce : (int)crafts;
    }

    /// <summary>
    /// The most units of a material that the picker offers: no more than owned, nor than the highest score still wants
    /// beside the other materials chosen. A material without a score offers none.
    /// </summary>
    public static int MostUnits(
        long inOwned,
        IEnumerable<DropItem> inOthers,
        int inBaseScore,
        CraftStaticData inCraft,
        HavenScienceParkData inPark
    )
    {
        float rate = inPark.MatScoreIncresingRate;
        if (inBaseScore <= 0)
            return 0;
        int others = inPark.CalculateMaterialListScore(inOthers);
        float wanted = MathF.Ceiling((inCraft.HighestScore - others) / (rate * inBaseScore));
        return (int)Math.Clamp(Math.Min(inOwned, (long)Math.Max(wanted, 0)), 0, int.MaxValue);
    }

    /// <summary>
    /// Units whose score passes a need, the richest materials first. Each material stops at the unit whose own score
    /// passes what is left, so it may take one unit more than the selection needs.
    /// </summary>
    public static List<DropItem> GetEnoughScoreMaterial(
        IEnumerable<DropItem> inMaterials,
        int inNeed,
        HavenScienceParkData inPark
    )
    {
        List<DropItem> result = [];
        int remaining = inNeed;
        foreach (var material in inMaterials.OrderByDescending(material => material.BaseCraftScore))
        {
            if (inPark.CalculateMaterialListScore(result) > inNeed)
                break;
            var copy = material.Clone();
            long units = copy.Equipment is null ? copy.Count : 1;
            for (long unit = 1; unit <= units; unit++)
            {
                if (copy.Equipment is null)
                    copy.Count = unit;
                int score = inPark.CalculateMaterialScore(copy);
                if (score > remaining || unit == units)
                {
                    result.Add(copy);
                    remaining -= score;
                    break;
                }
            }
        }
        return result;
    }
}

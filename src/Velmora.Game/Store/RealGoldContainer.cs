namespace Velmora.Game.Store;

/// <summary>The batches of the player's gold that were bought rather than earned.</summary>
public sealed class RealGoldContainer
{
    /// <summary>Absent while the batches are unknown, which readers treat as having none.</summary>
    public List<RealGoldData>? List = [];

    public void OnUpdate(List<RealGoldData>? inBatches, List<DropItem> inCostItems)
    {
        if (inBatches is not null)
            List = inBatches;
        else if (inCostItems.Find(cost => cost.ItemStaticDataID == ItemStaticData.GoldItemID) is { } gold)
            Spend(gold.Count);
    }

    // Only the server knows which of several batches it has drawn from.
    private void Spend(long count)
    {
        if (List is not [var only])
            List = null;
        else if (count < only.Count)
            only.Count -= (int)count;
        else
            List.Clear();
    }
}

/*
 * Collects rewards and joins lists of them in two ways. MergeDropResult sums stackable items and
 * clones what it appends, while AddResult appends the other's entries as they are. The static
 * merges fold each result into a new one, and a null result adds nothing.
 */
namespace Velmora.Game.Adventure.Drops;

/// <summary>An ordered list of rewards.</summary>
public sealed class DropResult
{
    public List<DropItem> Items = [];
    public bool IsReactorCritical;
    public string? ReplaceDropFun;

    public static DropResult CreateTempResultBySettingItemList(IEnumerable<ItemStaticData> inRows) =>
        new() { Items = [.. inRows.Select(row => DropItem.CreateTempDropItemByStaticItem(row, 1))] };

    public static DropResult CreateMergeDropResult(IEnumerable<DropResult?> inResults)
    {
        var merged = new DropResult();
        foreach (var result in inResults)
            merged.MergeDropResult(result);
        return merged;
    }

    public static DropResult MergeResultAndClearSameItem(IEnumerable<DropResult?> inResults) =>
        CreateMergeDropResult(inResults);

    /// <summary>Adds the other's stacks onto the stacks here, and appends copies of the rest.</summary>
    public void MergeDropResult(DropResult? inOther)
    {
        // The snapshot lets a result be merged into itself, since Items may grow during the loop.
        foreach (var entry in inOther?.Items.ToList() ?? [])
        {
            if (
                entry.ItemStaticData is not { CanStack: true } row
                || GetFirstDropItemByStaticID(row.ID) is not { Item: { } stack } held
            )
            {
                Items.Add(entry.Clone());
                continue;
            }

            stack.Count += entry.Count;
            // NowItem is a total, not an amount to add, so the larger one is kept: 10 and 15 give
            // 15. If either is missing, the comparison is false and nothing changes.
            if (entry.NowItem?.Count > held.NowItem?.Count)
                held.NowItem = entry.NowItem;
        }
    }

    /// <summary>
    /// Both results then share these entries, so a later merge that raises a stack here shows in
    /// the other too.
    /// </summary>
    public void AddResult(DropResult? inOther) => Items.AddRange(inOther?.Items ?? []);

    public DropItem? GetFirstDropItemByStaticID(string inItemID) =>
        Items.Find(entry => entry.ItemStaticData?.ID == inItemID);

    public DropResult Clone()
    {
        // MemberwiseClone copies only the reference to the list, so the list needs replacing.
        var copy = (DropResult)MemberwiseClone();
        copy.Items = Items.ConvertAll(entry => entry.Clone());
        return copy;
    }

    public override string ToString() => "DropResult:" + string.Join("-", Items);
}

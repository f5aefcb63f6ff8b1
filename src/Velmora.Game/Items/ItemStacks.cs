namespace Velmora.Game.Items;

/// <summary>Counts chosen items into a list of stacks.</summary>
public static class ItemStacks
{
    /// <summary>Adds one to the item's stack, which is appended if there is none.</summary>
    public static void AddUnit(this List<ItemData> inStacks, string inItemID)
    {
        if (inStacks.Find(stack => stack.StaticID == inItemID) is { } stack)
            stack.Count++;
        else
            inStacks.Add(ItemData.CreateTempItemData(inItemID, 1));
    }
}

/*
 * Builds entries from item IDs, table rows or existing goods. The temporary ones wrap a new item
 * stack whatever the item's type, while CreateShowOnlyDropReward looks the item up and lets its
 * type choose the form. The list overloads wrap the objects they are given, and
 * CreateCombineDropItemList clones the stacks it sums.
 */
namespace Velmora.Game.Adventure.Drops;

public sealed partial class DropItem
{
    public static DropItem CreateTempDropItemByStaticItem(string inItemID, long inCount) =>
        new() { Item = ItemData.CreateTempItemData(inItemID, inCount) };

    public static DropItem CreateTempDropItemByStaticItem(ItemStaticData inRow, long inCount) =>
        CreateTempDropItemByStaticItem(inRow.ID, inCount);

    public static DropItem CreateTempMoneyItem(long inCount) =>
        CreateTempDropItemByStaticItem(ItemStaticData.MoneyItemID, inCount);

    public static DropItem CreateTempGoledItem(int inCount) =>
        CreateTempDropItemByStaticItem(ItemStaticData.GoldItemID, inCount);

    /// <summary>An entry that shows an item as what it becomes: a role, an artifact, an equipment or a stack.</summary>
    public static DropItem? CreateShowOnlyDropReward(string inItemID, long inCount)
    {
        if (ItemStaticData.GetStaticData(inItemID) is not { } row)
        {
            DLogger.Error($"產生掉落顯示時  道具[{inItemID}]不存在 !!!!");
            return null;
        }

        // The count is used only in the last case; a role, an artifact or an equipment makes a
        // single entry, whose Count reads 1.
        return row.ItemType switch
        {
            EItemType.Role => new() { RoleData = RoleData.CreateRoleData(inItemID, 1, "") },
            EItemType.Artifact => new() { Artifact = ArtifactData.CreateArtifactData(inItemID, "") },
            EItemType.Equipment => new() { Equipment = EquipmentData.CreateDisplayEquipment(inItemID) },
            _ => CreateTempDropItemByStaticItem(inItemID, inCount),
        };
    }

    public static List<DropItem> CreateDropItemList(IEnumerable<RoleData> inRoles) =>
        [.. inRoles.Select(role => new DropItem { RoleData = role })];

    public static List<DropItem> CreateDropItemList(IEnumerable<EquipmentData> inEquipments) =>
        [.. inEquipments.Select(piece => new DropItem { Equipment = piece })];

    public static List<DropItem> CreateDropItemList(IEnumerable<ArtifactData> inArtifacts) =>
        [.. inArtifacts.Select(artifact => new DropItem { Artifact = artifact })];

    /// <summary>
    /// The entries hold the caller's own stacks, so setting Count on one changes the ItemData that
    /// was passed in.
    /// </summary>
    public static List<DropItem> CreateDropItemList(IEnumerable<ItemData> inItems) =>
        [.. inItems.Select(item => new DropItem { Item = item })];

    /// <summary>Sums the stacks of each item into a new entry at the place of the first; all else stays as it is.</summary>
    public static List<DropItem> CreateCombineDropItemList(IEnumerable<DropItem> inEntries)
    {
        List<DropItem> combined = [];
        // Maps an item's ID to the cloned stack already in the result, so that later stacks can be
        // added to it directly.
        Dictionary<string, ItemData> stacks = [];
        foreach (var entry in inEntries)
        {
            // Entries without a stack, or whose item cannot stack, go in as the same objects. The
            // first stack of an item is cloned before anything is added, so the input keeps its
            // counts: 3 and 4 give a new entry of 7. That new entry carries no drop ID, extras or
            // bonus records.
            if (entry is not { Item: { } item, CanStack: true })
                combined.Add(entry);
            else if (stacks.TryGetValue(item.StaticID, out var stack))
                stack.Count += item.Count;
            else
                combined.Add(new() { Item = stacks[item.StaticID] = item.Clone() });
        }
        return combined;
    }
}

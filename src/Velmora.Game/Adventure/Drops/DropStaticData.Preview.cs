/*
 * Builds the preview of a drop request without picking rows by weight. ListOutcomes walks the
 * groups, rows and picks of one drop ID and yields each candidate item with its pick;
 * CreateShowDropItems turns these into entries and, unless duplicates are wanted, keeps one per
 * item. GetShownItems removes what a row's function hides.
 */
namespace Velmora.Game.Adventure.Drops;

public sealed partial class DropStaticData
{
    /// <summary>Lists everything that the request can give; without duplicates, an item's fixed counts add up.</summary>
    public static List<DropItem> CreateShowDropItems(DropInfo inDropInfo, bool inShowDuplicated)
    {
        List<DropItem> entries = [];
        Dictionary<string, DropItem> shown = [];
        // Each drop ID is listed separately, so one whose listing ends early does not cut off the
        // next.
        foreach (
            var (pick, item) in inDropInfo
                .DropIDs.Where(id => id.Length > 0)
                .SelectMany(id => ListOutcomes(id, inDropInfo))
        )
        {
            // An item's first appearance creates its entry, and later picks only add to it when
            // their count is fixed: fixed picks of 2 and 3 show 5. A pick with a random count
            // starts an entry at 1 and adds nothing to an existing one.
            if (inShowDuplicated || !shown.TryGetValue(item.ID, out var entry))
                entries.Add(shown[item.ID] = CreatePreviewEntry(item, pick));
            else if (pick.IsNoRandomCount)
                entry.Item?.Count += pick.Max;
        }
        return entries;
    }

    /// <summary>The preview of a list cell of drop IDs.</summary>
    public static List<DropItem> CreateShowDropItems(
        string inDropIDs,
        ActivityDBSettingContainer? inSchedule,
        bool inShowDuplicated = false
    ) => CreateShowDropItems(DropInfo.CreateDropInfo(inDropIDs, inSchedule), inShowDuplicated);

    /// <summary>
    /// Unlike ListOutcomes, this goes on past a pick that matches nothing, and an item can appear
    /// more than once.
    /// </summary>
    public static List<ItemStaticData> GetDropAllItemStaticList(string inDropID, DropInfo inDropInfo) =>
        [
            .. GetStaticDatas(inDropID, inDropInfo)
                .SelectMany(row => row.DropTagInfoList.SelectMany(pick => row.GetShownItems(pick, inDropInfo))),
        ];

    /// <summary>Like a roll, the listing of a drop ends at its first pick that matches nothing.</summary>
    private static IEnumerable<(DropTagInfo Pick, ItemStaticData Item)> ListOutcomes(string dropID, DropInfo request) =>
        GetStaticDataGroups(dropID, request)
            .SelectMany(group => group.Drops)
            .SelectMany(
                row => row.DropTagInfoList,
                (row, pick) => (Pick: pick, Items: row.GetShownItems(pick, request))
            )
            .TakeWhile(outcome => outcome.Items.Count > 0)
            .SelectMany(outcome => outcome.Items, (outcome, item) => (outcome.Pick, item));

    /// <summary>
    /// Equipment is shown as a newly made random piece instead of the display piece that
    /// CreateShowOnlyDropReward would build.
    /// </summary>
    private static DropItem CreatePreviewEntry(ItemStaticData item, DropTagInfo pick) =>
        item.ItemType is EItemType.Equipment
            ? new()
            {
                Equipment = EquipmentData.CreateRandomEquipment(DropItem.CreateTempDropItemByStaticItem(item, 1), ""),
            }
            : DropItem.CreateShowOnlyDropReward(item.ID, pick.IsNoRandomCount ? pick.Max : 1)!;

    private List<ItemStaticData> GetShownItems(DropTagInfo pick, DropInfo request)
    {
        // A row whose DropFun yields no function hides nothing.
        var hidden = DropFunctionInfo.Create(DropFun)?.IgnoreIDSet ?? [];
        return GetCandidates(pick, request).FindAll(item => !hidden.Contains(item.ID));
    }
}

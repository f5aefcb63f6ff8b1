/*
 * Searches the item table and decides which roles and artifacts may use universal items. The list
 * queries scan Map and return new lists, so changing a result leaves the table's own collection
 * alone. ItemFun is read in two opposite ways: IsMeantFor takes it as the one target of an item,
 * IsBarredFrom as the list of targets shut out of a universal one.
 */
namespace Velmora.Game.Items;

public sealed partial class ItemStaticData
{
    private const int ListedSwitchStoneRank = 3;
    private const int UniversalEssenceMinStar = 5;

    public static List<ItemStaticData> GetItemStaticDataListByType(
        EItemType inType,
        ActivityDBSettingContainer? inActivityContainer = null
    ) => [.. Map.Values.Where(row => row.ItemType == inType && row.CheckIsActivitOpen(inActivityContainer))];

    public static List<ItemStaticData> GetFrameItemStaticDataList(ActivityDBSettingContainer? inActivityContainer) =>
        GetItemStaticDataListByType(EItemType.Frame, inActivityContainer);

    public static List<ItemStaticData> GetGuildFrameItemStaticDataList(
        ActivityDBSettingContainer? inActivityContainer
    ) => GetItemStaticDataListByType(EItemType.GuildFrame, inActivityContainer);

    public static List<string> GetItemIDListByTag(string inTag) =>
        [.. Map.Values.Where(row => row.TagSet.Contains(inTag)).Select(row => row.ID)];

    public static List<ItemStaticData> GetItemStaticDataListByGroup(string inGroup) =>
        GetItemStaticDataListByGroups([inGroup]);

    /// <summary>
    /// Unlike the query by type, this does not check activities, so rows of closed ones are
    /// included. The groups are searched once per row, so pass a collection and not a costly lazy
    /// query.
    /// </summary>
    public static List<ItemStaticData> GetItemStaticDataListByGroups(IEnumerable<string> inGroups) =>
        [.. Map.Values.Where(row => inGroups.Contains(row.Group))];

    public static ItemStaticData? GetSlateItemStaticDatas(string inRoleID) =>
        Map.Values.FirstOrDefault(row => row.IsMeantFor(EItemType.Slate, inRoleID));

    public static ItemStaticData? GetEssenceItemStaticDatas(string inArtifactID) =>
        Map.Values.FirstOrDefault(row => row.IsMeantFor(EItemType.Essence, inArtifactID));

    public static string GetUniversalSlateID(bool inIsLightDark) =>
        inIsLightDark ? UniversalDarkLightSlateID : UniversalNormalSlateID;

    /// <summary>
    /// Looks only at the barred list; the minimum star rank for slates is checked by
    /// ItemContainer.GetSlate.
    /// </summary>
    public static bool CanUseUniversalSlate(string inRoleID, bool inIsLightDark) =>
        !IsBarredFrom(GetUniversalSlateID(inIsLightDark), inRoleID);

    /// <summary>
    /// Here the star rank is checked too: a 4-star artifact or an unknown ID gives false before the
    /// barred list is read.
    /// </summary>
    public static bool CanUseUniversalEssence(string inArtifactID) =>
        ArtifactStaticData.GetStaticData(inArtifactID) is { Star: >= UniversalEssenceMinStar }
        && !IsBarredFrom(UniversalEssenceID, inArtifactID);

    /// <summary>The rows among which a drop picks by tag.</summary>
    public static List<ItemStaticData> GetTagItemStaticDatas(
        IEnumerable<IEnumerable<string>> inTagSetting,
        DropStaticData inDrop,
        DropInfo inDropInfo
    )
    {
        // Ignored IDs, tags, exclusions and closed activities are filtered out first, so
        // ProcessAllItems sees only rows that may drop. Without summon info, or when it answers
        // null, the filtered rows are returned as they are.
        var schedule = inDropInfo.ActivityDBSettingContainer;
        var rows = Map
            .Values.Where(row => !inDropInfo.IgnoreSet.Contains(row.ID) && row.CheckTags(inTagSetting))
            .Where(row => !row.CkeckIsExclude(inDrop, schedule) && row.CheckIsActivitOpen(schedule))
            .ToList();
        return inDropInfo.SummonDropInfo?.ProcessAllItems(inDrop, rows) ?? rows;
    }

    /// <summary>
    /// One shared tag is enough here, whereas a drop's CheckTags wants every tag of a group.
    /// </summary>
    public static List<DropItem> GetGuildAidItems(IEnumerable<string> inTags, IEnumerable<ItemData> inOwnedItems) =>
        ListWithOwnedCounts(row => row.CheckTag(inTags), inOwnedItems);

    public static List<DropItem> GetISwitchPropItems(IEnumerable<ItemData> inOwnedItems) =>
        ListWithOwnedCounts(
            row => row is { ItemType: EItemType.SwitchPropStone, ItemRank: ListedSwitchStoneRank },
            inOwnedItems
        );

    internal bool IsMeantFor(EItemType type, string targetID) => ItemType == type && ItemFun == targetID;

    private static bool IsBarredFrom(string universalItemID, string targetID) =>
        StaticDataHelper.GetListStrings(GetStaticData(universalItemID)?.ItemFun).Contains(targetID);

    private static List<DropItem> ListWithOwnedCounts(
        Func<ItemStaticData, bool> isListed,
        IEnumerable<ItemData> ownedItems
    )
    {
        // Wrapped in a container to reuse GetItemCount, which reads only the first stack of an ID.
        // A listed row that the player does not own still appears, with a count of 0.
        var owned = new ItemContainer { Items = [.. ownedItems] };
        return
        [
            .. Map
                .Values.Where(isListed)
                .Select(row => DropItem.CreateTempDropItemByStaticItem(row.ID, owned.GetItemCount(row.ID))),
        ];
    }
}

/*
 * Tracks one member's request for an item, from Create through each AddSupporter until it is full
 * or Reset. Its limits are not stored but looked up from the item's tags on each read, so they
 * follow ItemID.
 */
namespace Velmora.Game.Guild;

/// <summary>A member's open request for an item.</summary>
public sealed class GuildAidItemInfo
{
    [MongoID]
    public string _id = "";
    public string GID = "";
    public PlayerInfo Requester = new();
    public List<int> SupporterList = [];
    /// <summary>
    /// Filled alongside SupporterList but cleared on its own, so clearing it does not let anyone
    /// support the same request twice.
    /// </summary>
    public List<int> ForShowSupporterList = [];
    public string ItemID = "";
    public int NowCount;

    public ItemStaticData? ItemStaticData => ItemStaticData.GetStaticData(ItemID);
    public GuildAidItemStaticData? GuildAidItemStaticData => GuildAidItemStaticData.GetStaticData(ItemStaticData);
    /// <summary>
    /// An item without an aid row gets 0, which makes CanBeSupport false for everyone.
    /// </summary>
    public int MaxCount => GuildAidItemStaticData?.MaxCount ?? 0;

    public static GuildAidItemInfo Create(string inID, string inGuildID, PlayerInfo inRequester, string inItemID) =>
        new()
        {
            _id = inID,
            GID = inGuildID,
            Requester = inRequester,
            ItemID = inItemID,
        };

    public bool IsAlreadySupport(int inCUID) => SupporterList.Contains(inCUID);

    public bool CanBeSupport(int inCUID) => NowCount < MaxCount && !IsAlreadySupport(inCUID);

    /// <summary>Adds one support and gives the supporter's reward; none when that player cannot support the request.</summary>
    public DropItem? AddSupporter(int inCUID)
    {
        // The pattern also fetches the aid row once for the steps below; nothing has changed yet
        // when null is returned.
        if (!CanBeSupport(inCUID) || GuildAidItemStaticData is not { } aid)
            return null;

        // Fullness is tested before this addition, so the last support may pass the limit: with 9
        // of 10 and 3 per support, the count becomes 12.
        NowCount += aid.PerSupportCount;
        SupporterList.Add(inCUID);
        ForShowSupporterList.Add(inCUID);
        return DropItem.CreateTempDropItemByStaticItem(GuildRecord.AllianceBadgeItemID, aid.RewardCount);
    }

    /// <summary>Starts the request over for another item.</summary>
    public void Reset(string inItemID)
    {
        // The ID, guild and requester stay, so the request keeps its identity; earlier supporters
        // may support the new item.
        ItemID = inItemID;
        NowCount = 0;
        SupporterList.Clear();
        ClearForShowSupporters();
    }

    public void ClearForShowSupporters() => ForShowSupporterList.Clear();
}

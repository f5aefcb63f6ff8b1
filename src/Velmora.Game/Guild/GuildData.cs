/*
 * Gathers a guild's state and keeps its member list and aid requests consistent as single entries
 * change. Members are found by account ID through PlayerGuildInfo or by public number through
 * PlayerInfo, so both parts of an entry must belong to the same player. AddMember and ExpelMember
 * also bring Info.MemberCount up to date. The filter methods return sorted copies, while
 * SortAidItemList replaces the stored request list.
 */
namespace Velmora.Game.Guild;

/// <summary>One guild with its members, aid requests, items, quests and store records.</summary>
public sealed class GuildData
{
    public GuildInfo Info = new();
    public GuildRecord Record = new();
    public List<PlayerGuildData> MemberList = [];
    public List<GuildAidItemInfo> GuildAidItemInfoList = [];
    public ItemContainer ItemContainer = new();
    public List<GuildQuestData> GuildQuestList = [];
    public StoreRecordContainer GuildStoreRecord = new();

    /// <summary>
    /// Null means that the account is not in the list; the ReplaceMemberData overloads rely on this
    /// to skip strangers.
    /// </summary>
    public PlayerGuildData? GetMember(string inAccountID) =>
        MemberList.Find(member => member.PlayerGuildInfo._id == inAccountID);

    public void AddMember(PlayerGuildData inMember)
    {
        MemberList.Upsert(inMember, member => member.PlayerGuildInfo._id);
        // Taken from the list rather than raised by one, because adding a member who is already
        // held only replaces the entry.
        Info.MemberCount = MemberList.Count;
    }

    /// <summary>Takes a member out together with the aid that the member has asked for.</summary>
    public void ExpelMember(int inCUID)
    {
        // Requests are matched by the requester's number, not through the member entry, so this
        // works even if the member is no longer listed.
        if (GetAidRequest(inCUID) is { } request)
            GuildAidItemInfoList.Remove(request);
        RemoveMemberDataByCUID(inCUID);
        Info.MemberCount = MemberList.Count;
    }

    /// <summary>
    /// Unlike AddMember, ignores a player who is not a member, so a late update cannot bring back
    /// someone who has left.
    /// </summary>
    public void ReplaceMemberData(PlayerGuildData inMember)
    {
        if (GetMember(inMember.PlayerGuildInfo._id) is not null)
            MemberList.Upsert(inMember, member => member.PlayerGuildInfo._id);
    }

    /// <summary>
    /// Swaps only the guild part of the entry and keeps its PlayerInfo; without a matching member
    /// nothing happens.
    /// </summary>
    public void ReplaceMemberData(PlayerGuildInfo inInfo) => GetMember(inInfo._id)?.PlayerGuildInfo = inInfo;

    public void ReplaceMemberData(List<PlayerGuildInfo> inInfos) => inInfos.ForEach(ReplaceMemberData);

    /// <summary>
    /// Changes the list alone; ExpelMember adds the removal of the aid request and the new member
    /// count.
    /// </summary>
    public void RemoveMemberDataByCUID(int inCUID) => MemberList.RemoveAll(member => member.PlayerInfo.CUID == inCUID);

    public void RemoveMemberDataByID(string inID) => MemberList.RemoveAll(member => member.PlayerGuildInfo._id == inID);

    public List<PlayerGuildData> FilterMemberByAuth(bool inIsDescending) =>
        SortMembers(member => member.PlayerGuildInfo.Authority, inIsDescending);

    public List<PlayerGuildData> FilterMemberByRank(bool inIsDescending) =>
        SortMembers(member => member.PlayerInfo.LV, inIsDescending);

    public List<PlayerGuildData> FilterMemberByAssitance(bool inIsDescending) =>
        SortMembers(member => member.PlayerGuildInfo.Assistance, inIsDescending);

    public List<PlayerGuildData> FilterMemberByLoginTime(bool inIsDescending) =>
        SortMembers(member => member.PlayerInfo.LoginTime, inIsDescending);

    /// <summary>
    /// Gives the first match, or null when the player has no request.
    /// </summary>
    public GuildAidItemInfo? GetAidRequest(int inCUID) =>
        GuildAidItemInfoList.Find(request => request.Requester.CUID == inCUID);

    /// <summary>
    /// Matches by request ID, not by requester, so a request with a new ID is added beside the old
    /// one.
    /// </summary>
    public void ReplaceGuildAidItemInfo(GuildAidItemInfo inRequest) =>
        GuildAidItemInfoList.Upsert(inRequest, request => request._id);

    /// <summary>The player's own request first, then those that the player can still support.</summary>
    public void SortAidItemList(int inCUID) =>
        GuildAidItemInfoList = [
            .. GuildAidItemInfoList
                .OrderByDescending(request => request.Requester.CUID == inCUID)
                .ThenByDescending(request => request.CanBeSupport(inCUID)),
        ];

    /// <summary>
    /// LINQ's ordering is stable in both directions, so members with equal keys keep their order in
    /// MemberList, which itself is left as it was.
    /// </summary>
    private List<PlayerGuildData> SortMembers<TKey>(Func<PlayerGuildData, TKey> inKey, bool inIsDescending) =>
        [.. inIsDescending ? MemberList.OrderByDescending(inKey) : MemberList.OrderBy(inKey)];
}

namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>The order of the room list.</summary>
public sealed class RoomSortSetting
{
    public ERoomSortType SortType;
    public bool IsAscension;

    public void SetSortType(ERoomSortType inSortType) => SortType = inSortType;

    public void SetIsAscension(bool inIsAscension) => IsAscension = inIsAscension;

    /// <summary>Equal rooms keep their order in both directions. Room IDs rise with time.</summary>
    public List<RoomDBInfo> SortRooms(IEnumerable<RoomDBInfo> inRooms) =>
        SortType == ERoomSortType.Count
            ? Sort(inRooms, room => room.Count, null)
            : Sort(inRooms, room => room._id, StringComparer.Ordinal);

    private List<RoomDBInfo> Sort<TKey>(
        IEnumerable<RoomDBInfo> rooms,
        Func<RoomDBInfo, TKey> key,
        IComparer<TKey>? comparer
    ) => [.. IsAscension ? rooms.OrderBy(key, comparer) : rooms.OrderByDescending(key, comparer)];
}

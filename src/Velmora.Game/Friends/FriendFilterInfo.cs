/*
 * Keeps the chosen sort key and direction, and turns a sequence of players into a new sorted list.
 */
namespace Velmora.Game.Friends;

/// <summary>The sort setting of the friend screen.</summary>
public sealed class FriendFilterInfo
{
    public bool IsAscension;
    public EFriendSortType SortType;

    public string NowSortText => GetSortDisplayText(SortType);

    public static string GetSortDisplayText(EFriendSortType inType) =>
        LocalizationText.GetText(inType == EFriendSortType.LogIn ? "UI_Friend_Login" : "UI_Friend_Level");

    public List<PlayerInfo> FilterList(IEnumerable<PlayerInfo> inPlayers)
    {
        var sorted =
            SortType == EFriendSortType.LogIn
                ? inPlayers.OrderBy(player => player.LoginTime)
                : inPlayers.OrderBy(player => player.LV);
        // Both sorts run upwards, so the list is turned round unless IsAscension is set; by
        // default the highest level comes first.
        return [.. sorted.ReversedIf(!IsAscension)];
    }
}

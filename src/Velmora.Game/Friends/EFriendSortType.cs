namespace Velmora.Game.Friends;

/// <summary>The orders of a list of friends.</summary>
public enum EFriendSortType
{
    Level,
    LogIn,
}

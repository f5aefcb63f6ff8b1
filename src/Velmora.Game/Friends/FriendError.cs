namespace Velmora.Game.Friends;

/// <summary>The messages with which the server refuses a friend request.</summary>
public static class FriendError
{
    public const string SelfFriendListFullError = "SelfFriendListIsFull";
    public const string OtherFriendListFullError = "OtherFriendListIsFull";
    public const string SelfFriendInviteListFullError = "SendTooMuchInvite";
    public const string OtherFriendInviteListFullError = "TooMuchInvite";
    public const string AlreadyAcceptedFriendError = "Has Friend";
    public const string HasFriendInviteError = "HasHasFriendInvite";

    /// <summary>The other is no longer a friend: one of the two has ended it.</summary>
    public const string NotFriendError = "NotFriend";

    /// <summary>The invitation is no longer open: withdrawn, answered or given way to newer ones.</summary>
    public const string NoFriendInviteError = "NoFriendInvite";
}

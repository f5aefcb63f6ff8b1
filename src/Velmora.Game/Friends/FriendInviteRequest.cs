namespace Velmora.Game.Friends;

/// <summary>Names the other player of a friend action.</summary>
public sealed class FriendInviteRequest
{
    public int PlayerCUID;
}

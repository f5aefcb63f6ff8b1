namespace Velmora.Game.Friends;

/// <summary>A list of friends, invitations or strangers.</summary>
public sealed class FriendContainer
{
    public List<PlayerInfo> FriendInfos = [];
}

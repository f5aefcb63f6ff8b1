namespace Velmora.Game.Friends;

/// <summary>The lists of players that the friend feature keeps.</summary>
public enum EFriendPanelType
{
    FriendList,
    SearchFriend,
    SenderSelf,
    RecipientSelf,
}

namespace Velmora.Game.Friends;

/// <summary>Asks for one of the friend lists.</summary>
public sealed class QueryFriendContainerRequest
{
    public EFriendPanelType Type;
}

/*
 * Ties each friend action to its handler's method name and to the types of its request and answer.
 * Actions on one other player send a FriendInviteRequest and get that request's answer as a
 * PlayerInfo, while list queries answer with a FriendContainer. The names are plain text, so a
 * renamed handler method must be renamed here too.
 */
namespace Velmora.Game.Friends;

/// <summary>The routes that the server's FriendHandler serves.</summary>
public static class FriendRoutes
{
    /// <summary>
    /// One route covers several lists; the request's EFriendPanelType picks which.
    /// </summary>
    public static readonly Route<QueryFriendContainerRequest, FriendContainer> QueryFriendContainer = new(
        "FriendHandler.QueryFriendContainer"
    );

    public static readonly Route<FriendInviteRequest, PlayerInfo> SendFriendInviteRequest = new(
        "FriendHandler.SendFriendInviteRequest"
    );

    public static readonly Route<NoRequest, FriendContainer> GMAddFriendToFull = new("FriendHandler.GMAddFriendToFull");

    public static readonly Route<FriendInviteRequest, PlayerInfo> AcceptFriendInvite = new(
        "FriendHandler.AcceptFriendInvite"
    );

    public static readonly Route<FriendInviteRequest, PlayerInfo> DeniedFriendInvite = new(
        "FriendHandler.DeniedFriendInvite"
    );

    public static readonly Route<FriendInviteRequest, PlayerInfo> RemoveMyFriendInvite = new(
        "FriendHandler.RemoveMyFriendInvite"
    );

    public static readonly Route<FriendInviteRequest, PlayerInfo> DeleteFriendData = new(
        "FriendHandler.DeleteFriendData"
    );

    public static readonly Route<NoRequest, FriendContainer> QueryRandomFriendList = new(
        "FriendHandler.QueryRandomFriendList"
    );

    public static readonly Route<QuerySearchPlayerRequest, FriendContainer> SearchFriendList = new(
        "FriendHandler.SearchFriendList"
    );
}

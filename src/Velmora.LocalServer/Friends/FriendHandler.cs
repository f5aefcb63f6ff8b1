namespace Velmora.LocalServer.Friends;

/// <summary>Friend lists and invitations.</summary>
public sealed partial class FriendHandler : RouteHandler
{
    private int Self => Account.Info.CUID;

    public FriendContainer QueryFriendContainer(QueryFriendContainerRequest inRequest)
    {
        var invites = Database.All<FriendInviteData>();
        var numbers = inRequest.Type switch
        {
            EFriendPanelType.FriendList => FriendsOf(Account.Info),
            EFriendPanelType.SenderSelf => invites.Where(it => it.Sender == Self).Select(it => it.Recipient),
            EFriendPanelType.RecipientSelf => invites.Where(it => it.Recipient == Self).Select(it => it.Sender),
            _ => throw new Refusal(Refusal.BadRequest),
        };
        return new()
        {
            FriendInfos = [.. numbers.Select(Database.FindAccount).OfType<AccountData>().Select(ServerWorld.CardOf)],
        };
    }

    /// <summary>The neighbours accept at once.</summary>
    public PlayerInfo SendFriendInviteRequest(FriendInviteRequest inRequest)
    {
        var other =
            Database.FindAccount(inRequest.PlayerCUID)?.Info is { } info && info.CUID != Self
                ? info
                : throw new Refusal("NoAccount");
        var friendship = FriendData.CreateFriendData(Self, other.CUID);
        Require(!this.IsFriendOf(other.CUID), FriendError.AlreadyAcceptedFriendError);
        Require(Database.Find<FriendInviteData>(friendship._id) is null, FriendError.HasFriendInviteError);
        Require(FriendsOf(Account.Info).Count() < FriendData.MaxFriendCount, FriendError.SelfFriendListFullError);
        Require(FriendsOf(other).Count() < FriendData.MaxFriendCount, FriendError.OtherFriendListFullError);
        if (ServerWorld.NeighbourCUIDs.Contains(other.CUID))
            Database.Put(friendship._id, friendship);
        else
            Database.Put(friendship._id, FriendInviteData.CreateFriendInviteData(Database.NewID(), Self, other.CUID));
        return other.ToJson().ToRecord<PlayerInfo>();
    }

    private IEnumerable<int> FriendsOf(PlayerInfo player) =>
        Database
            .All<FriendData>()
            .Where(friendship => friendship.Player1 == player.CUID || friendship.Player2 == player.CUID)
            .Select(friendship => friendship.GetFriendCUID(player));
}

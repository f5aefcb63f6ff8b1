namespace Velmora.LocalServer.Friends;

public sealed partial class FriendHandler
{
    /// <summary>Open invitations that one player may send, and hold from others, at once.</summary>
    public const int MostOpenInvites = 20;

    public PlayerInfo AcceptFriendInvite(FriendInviteRequest inRequest)
    {
        var invite = InviteBetween(inRequest.PlayerCUID, Self);
        var sender = PlayerOf(invite.Sender);
        RefuseBare(FriendsOf(Account.Info).Count() >= FriendData.MaxFriendCount, FriendError.SelfFriendListFullError);
        RefuseBare(FriendsOf(sender).Count() >= FriendData.MaxFriendCount, FriendError.OtherFriendListFullError);
        Database.Remove<FriendInviteData>(FriendData.CreateFriendID(invite.Sender, invite.Recipient));
        var friendship = FriendData.CreateFriendData(Self, sender.CUID);
        Database.Put(friendship._id, friendship, GroupsOf(friendship));
        return sender;
    }

    public PlayerInfo DeniedFriendInvite(FriendInviteRequest inRequest)
    {
        var invite = InviteBetween(inRequest.PlayerCUID, Self);
        Database.Remove<FriendInviteData>(FriendData.CreateFriendID(invite.Sender, invite.Recipient));
        return PlayerOf(invite.Sender);
    }

    public PlayerInfo RemoveMyFriendInvite(FriendInviteRequest inRequest)
    {
        var invite = InviteBetween(Self, inRequest.PlayerCUID);
        Database.Remove<FriendInviteData>(FriendData.CreateFriendID(invite.Sender, invite.Recipient));
        return PlayerOf(invite.Recipient);
    }

    public PlayerInfo DeleteFriendData(FriendInviteRequest inRequest)
    {
        Require(this.IsFriendOf(inRequest.PlayerCUID), FriendError.NotFriendError);
        Database.Remove<FriendData>(FriendData.CreateFriendID(Self, inRequest.PlayerCUID));
        return PlayerOf(inRequest.PlayerCUID);
    }

    /// <summary>The open invitation from one player to another, or a refusal.</summary>
    private FriendInviteData InviteBetween(int inSender, int inRecipient) =>
        Database.Find<FriendInviteData>(FriendData.CreateFriendID(inSender, inRecipient)) is { } invite
        && invite.Sender == inSender
        && invite.Recipient == inRecipient
            ? invite
            : throw new Refusal(FriendError.NoFriendInviteError);

    /// <summary>Another player as the server now sees them; a number of nobody's, or one's own, is refused.</summary>
    private PlayerInfo PlayerOf(int inCUID)
    {
        Require(inCUID != Self, "FriendIsSelf");
        return this.CardOf(inCUID)?.BattleSupportData?.PlayerInfo ?? throw new Refusal("NoAccount");
    }

    // The friend screens read these identifiers as they stand, so they go without a message.
    private static void RefuseBare(bool inIsRefused, string inID)
    {
        if (inIsRefused)
            throw new Refusal(inID, inIsBare: true);
    }
}

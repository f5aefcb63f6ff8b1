/*
 * Lists a player's friends and open invitations, and sends new invitations. Records are found
 * through the group names they are stored with: writes take these from GroupsOf, and reads build
 * the same names from SentBy, SentTo or the bare player number. A friendship and an invitation
 * between two players are both keyed by the friendship's ID, so a lookup by that ID finds either
 * kind.
 */
namespace Velmora.LocalServer.Friends;

/// <summary>Friend lists and invitations.</summary>
public sealed partial class FriendHandler : RouteHandler
{
    private int Self => Account.Info.CUID;

    public FriendContainer QueryFriendContainer(QueryFriendContainerRequest inRequest)
    {
        var numbers = inRequest.Type switch
        {
            EFriendPanelType.FriendList => FriendsOf(Account.Info),
            EFriendPanelType.SenderSelf => Database.InGroup<FriendInviteData>(SentBy(Self)).Select(it => it.Recipient),
            EFriendPanelType.RecipientSelf => Database.InGroup<FriendInviteData>(SentTo(Self)).Select(it => it.Sender),
            _ => throw new Refusal(Refusal.BadRequest),
        };
        // CardOf gives null for a number that nobody has, and OfType drops it, so a missing player
        // shortens the list instead of failing it.
        return new()
        {
            FriendInfos =
            [
                .. numbers
                    .Select(this.CardOf)
                    .OfType<PlayerCardData>()
                    .Select(card => card.BattleSupportData!.PlayerInfo),
            ],
        };
    }

    /// <summary>The neighbours accept at once: they are here for company.</summary>
    public PlayerInfo SendFriendInviteRequest(FriendInviteRequest inRequest)
    {
        var other = PlayerOf(inRequest.PlayerCUID);
        var friendship = FriendData.CreateFriendData(Self, other.CUID);
        RefuseBare(this.IsFriendOf(other.CUID), FriendError.AlreadyAcceptedFriendError);
        RefuseBare(Database.Find<FriendInviteData>(friendship._id) is not null, FriendError.HasFriendInviteError);
        RefuseBare(FriendsOf(Account.Info).Count() >= FriendData.MaxFriendCount, FriendError.SelfFriendListFullError);
        RefuseBare(FriendsOf(other).Count() >= FriendData.MaxFriendCount, FriendError.OtherFriendListFullError);
        // A neighbour becomes a friend without an invitation being stored, so the limits on open
        // invitations below don't apply, while the list limits above still do.
        if (ServerWorld.NeighbourCUIDs.Contains(other.CUID))
        {
            Database.Put(friendship._id, friendship, GroupsOf(friendship));
            return other;
        }
        // The sender is refused at the limit, but the recipient's list is trimmed to one below it,
        // leaving room for the new invitation. With a limit of 3 and 3 received, SkipLast(2)
        // yields the oldest one for removal.
        RefuseBare(
            Database.InGroup<FriendInviteData>(SentBy(Self)).Count >= MostOpenInvites,
            FriendError.SelfFriendInviteListFullError
        );
        // What others have sent is theirs to fill, so the oldest of it gives way rather than keep everyone else out.
        foreach (
            var old in Database
                .InGroup<FriendInviteData>(SentTo(other.CUID))
                .OrderBy(each => each._id, StringComparer.Ordinal)
                .SkipLast(MostOpenInvites - 1)
        )
            Database.Remove<FriendInviteData>(FriendData.CreateFriendID(old.Sender, old.Recipient));
        // The invitation's own new ID serves the oldest-first sort above; the record is stored
        // under the friendship's ID, which the duplicate check and the removal look up.
        var invite = FriendInviteData.CreateFriendInviteData(Database.NewID(), Self, other.CUID);
        Database.Put(friendship._id, invite, GroupsOf(invite));
        return other;
    }

    /// <summary>Files the friendships and invitations of an older database, which listed them by reading them all.</summary>
    internal static void FileFriendships(ServerDatabase inDatabase)
    {
        // Each record goes back under its own key, now with the groups that InGroup searches.
        foreach (var (key, json) in inDatabase.RawRecords(nameof(FriendData)))
        {
            var friendship = ((JObject)StrictJson.Parse(json)).ToRecord<FriendData>();
            inDatabase.Put(key, friendship, GroupsOf(friendship));
        }
        foreach (var (key, json) in inDatabase.RawRecords(nameof(FriendInviteData)))
        {
            var invite = ((JObject)StrictJson.Parse(json)).ToRecord<FriendInviteData>();
            inDatabase.Put(key, invite, GroupsOf(invite));
        }
    }

    /// <summary>
    /// Filed under both players, so that either one's number finds the friendship.
    /// </summary>
    private static string[] GroupsOf(FriendData friendship) => [$"{friendship.Player1}", $"{friendship.Player2}"];

    /// <summary>
    /// Direction matters here: an invitation from 7 to 9 is filed under "from 7" and "to 9".
    /// </summary>
    private static string[] GroupsOf(FriendInviteData invite) => [SentBy(invite.Sender), SentTo(invite.Recipient)];

    private static string SentBy(int cuid) => $"from {cuid}";

    private static string SentTo(int cuid) => $"to {cuid}";

    private IEnumerable<int> FriendsOf(PlayerInfo player) =>
        Database.InGroup<FriendData>($"{player.CUID}").Select(friendship => friendship.GetFriendCUID(player));
}

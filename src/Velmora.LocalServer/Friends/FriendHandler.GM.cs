namespace Velmora.LocalServer.Friends;

/// <summary>Lets a developer fill the friend list with the players nearest in level.</summary>
public sealed partial class FriendHandler
{
    /// <summary>Befriends players who have room, nearest in level first, until the list is full; the answer lists the new friends.</summary>
    [DeveloperOnly]
    public FriendContainer GMAddFriendToFull()
    {
        var added = new FriendContainer();
        var room = FriendData.MaxFriendCount - FriendsOf(Account.Info).Count();
        foreach (var card in this.CardsNear(FriendData.MaxFriendCount * 2))
        {
            if (room <= 0)
                break;
            var other = card.BattleSupportData!.PlayerInfo;
            var friendship = FriendData.CreateFriendData(Self, other.CUID);
            if (
                this.IsFriendOf(other.CUID)
                || FriendsOf(other).Count() >= FriendData.MaxFriendCount
                || Database.Find<FriendData>(friendship._id) is not null
            )
                continue;
            if (Database.Find<FriendInviteData>(friendship._id) is not null)
                Database.Remove<FriendInviteData>(friendship._id);
            Database.Put(friendship._id, friendship, GroupsOf(friendship));
            added.FriendInfos.Add(other);
            room--;
        }
        return added;
    }
}

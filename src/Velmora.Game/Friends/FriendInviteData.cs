/*
 * Stores who invited whom under a given ID, and finds the other side for either player.
 */
namespace Velmora.Game.Friends;

/// <summary>An open friend invitation, as the server stores it.</summary>
public sealed class FriendInviteData
{
    [MongoID]
    public string _id = "";
    public int Sender;
    public int Recipient;

    public static FriendInviteData CreateFriendInviteData(string inID, int inSender, int inRecipient) =>
        new()
        {
            _id = inID,
            Sender = inSender,
            Recipient = inRecipient,
        };

    /// <summary>
    /// Compares with Sender alone, so a player who is not the sender gets Sender back.
    /// </summary>
    public int GetFriendCUID(PlayerInfo inPlayer) => inPlayer.CUID == Sender ? Recipient : Sender;
}

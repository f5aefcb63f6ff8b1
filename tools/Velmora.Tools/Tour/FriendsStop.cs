/*
 * Shows the friend screens empty, then fills them by writing to the server while the client keeps
 * running. The lists are looked at again by opening their tabs after the edits, without a restart.
 */
namespace Velmora.Tools.Tour;

/// <summary>The friend lists from empty to busy, the search, the sort and search choosers, and the invitation codes.</summary>
public sealed class FriendsStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby();
        Click("Friends");
        Look("NoFriends");
        Click("SearchTab");
        Look("Search");
        Click("FriendSearchOptionButton");
        Look("SearchBy");
        Click("FriendSearchOptionPanel/ByName");
        // Each friendship is filed under its own id together with both players' CUIDs.
        foreach (var neighbour in ServerWorld.NeighbourCUIDs)
            Server.Edit(database =>
            {
                var friendship = FriendData.CreateFriendData(NewAccount.FirstCUID, neighbour);
                database.Put(friendship._id, friendship, $"{NewAccount.FirstCUID}", $"{neighbour}");
            });
        // Fourteen of a wide letter make the name take up much room in the lists.
        Server.CreateAccount(
            EAccountState.MidGame,
            it => it.Account.Info.Name = new string('W', 14),
            GameAccountControl.CreateDeviceLoginInfo("tour-friend")
        );
        Server.Edit(database =>
        {
            var invite = FriendInviteData.CreateFriendInviteData(
                database.NewID(),
                NewAccount.FirstCUID + 1,
                NewAccount.FirstCUID
            );
            // The invitation's key is built from the sender and recipient, not from its own id, so
            // one pair in this order has one entry.
            database.Put(
                FriendData.CreateFriendID(invite.Sender, invite.Recipient),
                invite,
                $"from {invite.Sender}",
                $"to {invite.Recipient}"
            );
        });
        Click("FriendsTab");
        Look("Friends");
        Click("FriendFilterButton");
        Look("Order");
        Click("FriendFilterPanel/ByLevel");
        Click("ReceivedTab");
        Look("Received");
        Click("Home");

        Click("InvitationCode");
        Look("Codes");
        // The code is worked out from the CUID of the account after the player's, the same one
        // that sent the invitation.
        Type("InputCode", InvitationCodes.CodeOf(NewAccount.FirstCUID + 1));
        Click("InvitationCodePanel/Enter");
        Click("MessageBox/OK");
        Look("CodeEntered");
    }
}

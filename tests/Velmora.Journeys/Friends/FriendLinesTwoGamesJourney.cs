namespace Velmora.Journeys.Friends;

/// <summary>
/// Two real games on one server, where the other changes how the two stand while this game's friend screen shows the
/// old state: the server's refusal says why, and changes no list.
/// </summary>
public sealed class FriendLinesTwoGamesJourney : HeadlessGame
{
    private const string Friend = "Bea";

    [Fact]
    public void AFriendWhoUnfriendedThisPlayerIsToldOfByTheRefusedRemovalAndTheListStays()
    {
        StartInLobby();
        var friend = StartOtherGame("second-device", adjust: it => it.Account.Info.Name = Friend);
        this.SendFriendRequestByName("be", Friend);
        friend.Click("Friends");
        friend.Click("ReceivedTab");
        friend.Click("FriendInfoUI[0]/Accept");
        friend.Click("FriendsTab");
        friend.See($"FriendInfoUI/'{AccountBuilder.PlayerName}'");
        Click("FriendsTab");
        See($"FriendInfoUI/'{Friend}'");

        friend.Click("FriendInfoUI[0]/Unfriend");
        friend.Click("MessageBox/OK");
        friend.See("'No longer friends.'");
        ExpectError(FriendError.NotFriendError);
        Click("FriendInfoUI[0]/Unfriend");
        Click("MessageBox/OK");

        See($"MessageBox/'Error:{FriendError.NotFriendError}_Not friend'");
        KeepPicture("NotFriends");
        Click("MessageBox/OK");
        See($"FriendInfoUI/'{Friend}'");
        See("FriendPanel/'Friends 1/50'");
    }

    // The refusal of an invitation that one of the two has sent already is told in the words of a sent one, true of
    // either, and asks for no list: the invitation waits under Received, as the next look there shows.
    [Fact]
    public void AnInvitationToOneWhoInvitedFirstIsToldThatOneStandsAndAsksForNoList()
    {
        StartInLobby();
        var friend = StartOtherGame("second-device", adjust: it => it.Account.Info.Name = Friend);
        Click("Friends");
        Click("SearchTab");
        Click("FriendSearchOptionButton");
        Click("FriendSearchOptionPanel/ByName");
        Type("SearchInput", "be");
        Click("FriendPanel/Search");
        var found = this.FriendEntry(Friend);

        friend.Click("Friends");
        friend.Click("SearchTab");
        friend.Type("SearchInput", "rob");
        friend.Click("FriendPanel/Search");
        friend.See($"FriendInfoUI/'{AccountBuilder.PlayerName}'");
        friend.Click("FriendInfoUI[0]/Invite");
        friend.See("'An invitation stands between you two.'");

        ExpectError(FriendError.HasFriendInviteError);
        var asked = Server.Requests(FriendRoutes.QueryFriendContainer).Count;
        Click(found.SendRequestButton);
        See("ButtomPopupMessage/'An invitation stands between you two.'");
        KeepPicture("InvitedFirst");
        Assert.Equal(asked, Server.Requests(FriendRoutes.QueryFriendContainer).Count);
        Assert.False(IsShown("MessageBox") || Find<ToggleButton>("ReceivedTab").IsSelect);
        Assert.True(found.SendRequestButton.IsActive);
        Click("ReceivedTab");
        Click(this.FriendEntry(Friend).AcceptButton);
        See("'You are friends now.'");
        friend.Click("FriendsTab");
        friend.See($"FriendInfoUI/'{AccountBuilder.PlayerName}'");
    }
}

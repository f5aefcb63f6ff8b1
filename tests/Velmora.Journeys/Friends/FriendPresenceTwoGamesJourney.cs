namespace Velmora.Journeys.Friends;

/// <summary>Two real games on one server: what the friend screen's lists say of when the other was last about.</summary>
public sealed class FriendPresenceTwoGamesJourney : HeadlessGame
{
    private const string Friend = "Bea";

    [Fact]
    public void TheKeptOffersSayWhenTheyWereOfferedAndASearchSaysWhenAFriendWhoPlaysOnWasLastAbout()
    {
        StartInLobby();
        var friend = StartOtherGame("second-device", adjust: it => it.Account.Info.Name = Friend);
        Click("Friends");
        Click("SearchTab");
        this.FriendEntry(Friend);
        friend.Click("Friends");
        friend.Click("SearchTab");
        friend.Click("FriendSearchOptionButton");
        friend.Click("FriendSearchOptionPanel/ByName");
        friend.Type("SearchInput", AccountBuilder.PlayerName[..3]);
        friend.Click("FriendPanel/Search");
        friend.Click("FriendInfoUI[0]/Invite");
        friend.See("'An invitation stands between you two.'");
        Click("ReceivedTab");
        Click("FriendInfoUI[0]/Accept");
        See("'You are friends now.'");
        for (var minute = 0; minute < 41; minute++)
        {
            Skip(TimeSpan.FromMinutes(1));
            friend.Click("FriendsTab");
        }

        Click("FriendsTab");
        Click("SearchTab");
        // The offers are those of the first look; the search reads seconds, since the friend's game asked lately.
        Assert.DoesNotMatch(SecondsAgo, LastSeen());
        Type("SearchInput", "be");
        Click("FriendPanel/Search");
        Assert.Matches(SecondsAgo, LastSeen());
    }

    private const string SecondsAgo = "^[0-9]+s ago$";

    private string LastSeen() =>
        this.FriendEntry(Friend).SceneObject.GetAllInChildren<PlayerInfoUI>().Single().LastLoginTime!.PlainText;
}

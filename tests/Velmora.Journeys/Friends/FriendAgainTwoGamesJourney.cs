namespace Velmora.Journeys.Friends;

/// <summary>
/// Two real games on one server: a friend is found again by the search, where the server refuses a second invitation;
/// a card tells what the lists at hand know.
/// </summary>
public sealed class FriendAgainTwoGamesJourney : HeadlessGame
{
    private const string Friend = "Bea";

    private const string Guild = "Sparkforge";

    private static void JoinGuild(Ledger inLedger)
    {
        var guild = inLedger.AllGuildsHere().Single(each => each.Info.Name == Guild);
        inLedger.Enrol(guild, inLedger.Account, PlayerGuildInfo.MemberAuthority);
        inLedger.SaveGuild(guild);
    }

    [Fact]
    public void ACardOpenedBeforeTheFriendScreenAsksNothingToLearnOfAFriendship()
    {
        var friend = InviteTheFriend();
        friend.Click("Friends");
        friend.Click("ReceivedTab");
        friend.Click("FriendInfoUI[0]/Accept");

        Click("FriendsTab");
        See($"FriendInfoUI/'{Friend}'");

        // A new session has not opened the friend screen: the card of a guild member knows of no friendship, and asks
        // nothing to learn of one.
        Restart();
        TouchTitle();
        Click("Guild");
        Click("DropResultMessagePanel/Close");
        Click("Members");
        See($"GuildMemberPanel/PlayerGuildDataUI/'{Friend}'");
        var row = Find("GuildMemberPanel")
            .GetAllInChildren<PlayerGuildDataUI>()
            .Single(each => each.PlayerGuildData?.PlayerInfo.Name == Friend);
        var asked = Server.Requests(FriendRoutes.QueryFriendContainer).Count;
        Click(row.DetailButton);
        See("PlayerInfoPanel/SendFriendInviteRequest");
        Assert.Equal(asked, Server.Requests(FriendRoutes.QueryFriendContainer).Count);
    }

    // The search lists whom it finds, a friend too; the server refuses to invite a friend, and says that they are.
    [Fact]
    public void AFriendWhoAcceptsWhileTheSearchIsOpenIsFoundAgainAndAnInvitationSaysThatTheyAreFriends()
    {
        var friend = InviteTheFriend();
        See("FriendPanel/'No Captains to show.'");
        friend.Click("Friends");
        friend.Click("ReceivedTab");
        friend.See("FriendPanel/'Friends and invitations'");
        friend.Click("FriendInfoUI[0]/Accept");
        friend.See("'You are friends now.'");

        var asked = Server.Requests(FriendRoutes.QueryFriendContainer).Count;
        Type("SearchInput", "be");
        Click("FriendPanel/Search");
        this.FriendEntry(Friend);
        Assert.Equal(asked, Server.Requests(FriendRoutes.QueryFriendContainer).Count);
        ExpectError(FriendError.AlreadyAcceptedFriendError);
        Click(this.FriendEntry(Friend).SendRequestButton);
        See("ButtomPopupMessage/'You are friends now.'");
        Click("FriendsTab");
        See($"FriendInfoUI/'{Friend}'");
    }

    [Fact]
    public void AFriendWhoAcceptsAfterTheFriendsWereShownIsStillAnInvitationSentOnTheCard()
    {
        var friend = InviteTheFriend();
        friend.Click("Friends");
        friend.Click("ReceivedTab");
        friend.Click("FriendInfoUI[0]/Accept");
        friend.See("'You are friends now.'");

        Click("Home");
        Click("Guild");
        Click("DropResultMessagePanel/Close");
        Click("Members");
        See($"GuildMemberPanel/PlayerGuildDataUI/'{Friend}'");
        var row = Find("GuildMemberPanel")
            .GetAllInChildren<PlayerGuildDataUI>()
            .Single(each => each.PlayerGuildData?.PlayerInfo.Name == Friend);
        Click(row.DetailButton);
        See("PlayerInfoPanel/'Invitation sent'");
        Assert.False(Find<PlayerInfoPanel>().SentFriendInviteBtn.IsActive);
    }

    [Fact]
    public void EveryRowAmongTheMembersOnesOwnTooSaysWhenItsCaptainWasLastSeen()
    {
        StartInLobby(adjust: it => it.FoundWarGuild(Guild, 0));
        StartOtherGame(
            "second-device",
            adjust: it =>
            {
                it.Account.Info.Name = Friend;
                JoinGuild(it);
            }
        );
        Click("Guild");
        Click("DropResultMessagePanel/Close");
        Pass(80);
        Click("Members");
        See($"GuildMemberPanel/PlayerGuildDataUI/'{Friend}'");

        var seen = Find("GuildMemberPanel")
            .GetAllInChildren<PlayerGuildDataUI>()
            .ToDictionary(
                row => row.PlayerGuildData!.PlayerInfo.Name,
                row => row.SceneObject.GetAllInChildren<TextLabel>().Select(label => label.PlainText).ToList()
            );
        Assert.Contains(seen[AccountBuilder.PlayerName], text => text.EndsWith(" ago", StringComparison.Ordinal));
        Assert.Contains(seen[Friend], text => text.EndsWith(" ago", StringComparison.Ordinal));
        KeepPicture("Members");
    }

    /// <summary>The two share a guild, and this game's friend screen, open on the search, has invited the other.</summary>
    private OtherGame InviteTheFriend()
    {
        StartInLobby(adjust: it => it.FoundWarGuild(Guild, 0));
        var friend = StartOtherGame(
            "second-device",
            adjust: it =>
            {
                it.Account.Info.Name = Friend;
                JoinGuild(it);
            }
        );
        this.SendFriendRequestByName("be", Friend);
        return friend;
    }
}

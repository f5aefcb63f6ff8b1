/*
 * Covers the friend screen, from invitations and lent Wardens to searches and list titles. Where
 * two Captains are needed, one test plays both in turn: SwitchPlayer changes between the
 * "headless" and "second-device" profiles on the same server, and Start with TouchTitle brings a
 * known profile back into the game. What one side does thus reaches the other through the server,
 * and must be finished before the switch.
 */
namespace Velmora.Journeys.Friends;

public sealed class FriendJourney : HeadlessGame
{
    private const string Lender = "Ashgrove";

    [Fact]
    public void TwoCaptainsBefriendEachOtherAndOneFightsWithTheOthersWarden()
    {
        StartInLobby(adjust: it => it.Account.Info.Name = Lender);
        // Taken while the lender is the current player; the number identifies them later, when the
        // other one plays.
        var lender = Server.Account.Info.CUID;

        SwitchPlayer("second-device");
        StartInLobby();
        this.SendFriendRequestByName("ash", Lender);
        Click("SentTab");
        See($"FriendInfoUI/'{Lender}'");

        SwitchPlayer("headless");
        Start();
        TouchTitle();
        // Each profile is new to this machine, so the summons' new Wardens are presented to it again.
        do Click("RoleDebutPanel/Next");
        while (IsShown("RoleDebutPanel/Next"));
        Click("Friends");
        See("ReceivedTab/'1'");
        Click("ReceivedTab");
        Click(this.FriendEntry(AccountBuilder.PlayerName).AcceptButton);
        Click("FriendsTab");
        See($"FriendInfoUI/'{AccountBuilder.PlayerName}'");
        Click("FriendPanel/Support");
        Click("SupportFriendPanel/Auto");
        // The Warden must be lent on the server before the switch, or the other player would find
        // no offer.
        this.WaitForCaptainLent(lender);

        SwitchPlayer("second-device");
        Start();
        TouchTitle();
        // Each profile is new to this machine, so the summons' new Wardens are presented to it again.
        do Click("RoleDebutPanel/Next");
        while (IsShown("RoleDebutPanel/Next"));
        Click("Adventure");
        ClickNextStoryStage();
        Click("StartBattleFriendPanel/Captain");
        var offer = Find<StartBattleFriendPanel>()
            .SupportRoleUIList.Find(each => each.BattleSupportPlayerRoleData?.PlayerInfo?.CUID == lender);
        Assert.NotNull(offer);
        Assert.True(offer.BattleSupportPlayerRoleData!.IsFriend);
        var choice = Find<StartBattleFriendPanel>();
        // The lender's offer may be selected already, so it is clicked only when another one is.
        if (choice.NowSelectRoleData != offer.BattleSupportPlayerRoleData)
            Click(offer.SceneObject);
        Assert.Same(offer.BattleSupportPlayerRoleData, choice.NowSelectRoleData);
        Click("ToTeam");
        Click("Fight");
        FightOnAuto();
        // Read from the database by the lender's number, since the borrower is playing now. One
        // fight earns the friend's reward once.
        var earned = Server.Read(database => StoredLending.Of(database, database.FindAccount(lender)!).Earnings.Point);
        Assert.Equal(SupportRoleInfo.FriendSupportRewardPoint, earned);
    }

    [Fact]
    public void TheLobbysFriendButtonAsksForInvitationsAtEveryUpdateWhileTheLobbyShows()
    {
        var Received = FriendRoutes.QueryFriendContainer;
        StartInLobby(EAccountState.Rich, it => it.Account.Info.Name = Lender);
        SwitchPlayer("second-device");
        StartInLobby();
        this.SendFriendRequestByName("ash", Lender);

        SwitchPlayer("headless");
        Start();
        TouchTitle();
        do Click("RoleDebutPanel/Next");
        while (IsShown("RoleDebutPanel/Next"));
        See("Friends/'1'");
        // Entering the lobby may have asked already, so the count starts here: three updates must
        // add exactly three requests.
        var asked = Server.Requests(Received).Count;
        // Updates of the account while the lobby shows, as every answer of the server brings.
        foreach (var _ in Enumerable.Range(0, 3))
            GameControl.Instance.AccountManager.FireDataUpdateEvent(new ServerBaseResult());
        Settle();
        Assert.Equal(asked + 3, Server.Requests(Received).Count);
        See("Friends/'1'");

        Click("Friends");
        Click("ReceivedTab");
        Click(this.FriendEntry(AccountBuilder.PlayerName).AcceptButton);
        Click("Home");
        // The only invitation has been accepted, so the lobby's mark must be gone.
        Assert.False(Find<LobbyFriendButton>().ReceiveRequestTip.IsActiveInHierarchy);
    }

    [Fact]
    public void BadSearchesAndABusyListAreToldAndSendNothing()
    {
        StartInLobby();
        Click("Friends");
        Click("SearchTab");
        Settle();
        // The baseline for both refused searches below, one letter by name and an empty number:
        // neither may raise it.
        var searches = Server.Requests(FriendRoutes.SearchFriendList).Count;
        Type("SearchInput", "a");
        Click("FriendPanel/Search");
        See("'Type at least two letters of a name.'");
        Click("FriendSearchOptionButton");
        Click("FriendSearchOptionPanel/ByNumber");
        Type("SearchInput", "");
        Click("FriendPanel/Search");
        See("'Type a Captain's number.'");
        Assert.Equal(searches, Server.Requests(FriendRoutes.SearchFriendList).Count);

        // Tags around the number make a search that finds nobody. The whole label is compared, so
        // any text added to the sentence would fail.
        Type("SearchInput", "<b>90000001</b>");
        Click("FriendPanel/Search");
        // An empty list says why it is empty, and no more.
        Assert.Equal("No Captains to show.", Text("FriendPanel/'No Captains to show'"));
    }

    // One title heads the friends and the invitations either way; the search has its own.
    [Theory]
    [InlineData("FriendsTab", "Friends and invitations")]
    [InlineData("SentTab", "Friends and invitations")]
    [InlineData("ReceivedTab", "Friends and invitations")]
    [InlineData("SearchTab", "Find Captains")]
    public void EachListIsHeadedByItsTitle(string tab, string title)
    {
        StartInLobby();
        Click("Friends");
        Click(tab);
        Assert.Equal(title, Text("FriendPanel/GroupTitle"));
    }
}

/*
 * Drives the friend routes from both sides of an invitation: sending, accepting, denying,
 * withdrawing, deleting, searching and the random list. The shared state is Session, which decides
 * the player that Call acts for. Player logs in a new account and so moves Session to it, and a
 * test goes back to an earlier player by assigning the session it kept. List reads one panel for
 * the current player, and Befriend stores friendships without going through the routes.
 */
namespace Velmora.LocalServer.Tests.Friends;

public sealed class FriendRouteTests : RouteTest
{
    private static readonly Route Invite = FriendRoutes.SendFriendInviteRequest;
    private static readonly Route Accept = FriendRoutes.AcceptFriendInvite;

    /// <summary>
    /// After this call Session belongs to the new player. Keep the returned session if the test
    /// must act as this player again after another login.
    /// </summary>
    private (AccountData Player, JObject Session) Player(string name = AccountBuilder.PlayerName)
    {
        var account = LogIn(adjust: it => it.Account.Info.Name = name);
        return (account, Session);
    }

    private static FriendInviteRequest About(AccountData other) => new() { PlayerCUID = other.Info.CUID };

    private List<int> List(EFriendPanelType type) =>
        Call(FriendRoutes.QueryFriendContainer, new QueryFriendContainerRequest { Type = type })
            .FriendInfos.ConvertAll(info => info.CUID);

    /// <summary>
    /// Writes the friendships straight to the database, so no invitation is needed and no limit is
    /// applied. Each is stored under both CUIDs, and the others may be plain numbers with no
    /// account made for them.
    /// </summary>
    private void Befriend(int cuid, IEnumerable<int> others) =>
        Database.Transact(() =>
        {
            foreach (var other in others)
            {
                var friendship = FriendData.CreateFriendData(cuid, other);
                Database.Put(friendship._id, friendship, $"{cuid}", $"{other}");
            }
        });

    /// <summary>Junk invitations cannot keep everyone else from inviting: the oldest gives way to a new one.</summary>
    [Fact]
    public void AFullListOfReceivedInvitationsLetsTheOldestGiveWay()
    {
        var (target, targetSession) = Player("Target");
        // Select is lazy, so ToList is what makes the junk players log in and invite here, before
        // the friend does. Without it the order of the invitations, on which the test rests, would
        // be lost.
        var junk = Enumerable
            .Range(0, FriendHandler.MostOpenInvites)
            .Select(number =>
            {
                var (sender, _) = Player($"Junk{number}");
                Call<PlayerInfo>(Invite, About(target));
                return sender.Info.CUID;
            })
            .ToList();
        var (friend, _) = Player("Friend");

        Call<PlayerInfo>(Invite, About(target));

        Session = targetSession;
        var received = List(EFriendPanelType.RecipientSelf);
        // The list stays at its limit: the friend's invitation came in and the first junk one went
        // out.
        Assert.Equal(FriendHandler.MostOpenInvites, received.Count);
        Assert.Contains(friend.Info.CUID, received);
        Assert.DoesNotContain(junk[0], received);
        Call<PlayerInfo>(Accept, About(friend));
    }

    [Fact]
    public void AnInvitationIsAcceptedByThePlayerWhoReceivedIt()
    {
        var (wren, wrenSession) = Player("Wrenna");
        var (ash, ashSession) = Player("Ash");

        Session = wrenSession;
        Assert.Equal(ash.Info.CUID, Call<PlayerInfo>(Invite, About(ash)).CUID);
        Assert.Equal([ash.Info.CUID], List(EFriendPanelType.SenderSelf));

        Session = ashSession;
        Assert.Equal([wren.Info.CUID], List(EFriendPanelType.RecipientSelf));
        Assert.Equal(wren.Info.CUID, Call<PlayerInfo>(Accept, About(wren)).CUID);
        Assert.Equal([wren.Info.CUID], List(EFriendPanelType.FriendList));
        Assert.Empty(List(EFriendPanelType.RecipientSelf));
        // Accepting used the invitation up, so there is nothing left to accept.
        AssertRefused("NoFriendInvite", Accept, About(wren));

        Session = wrenSession;
        Assert.Equal([ash.Info.CUID], List(EFriendPanelType.FriendList));
        Assert.Empty(List(EFriendPanelType.SenderSelf));
        // One side's deletion ends the friendship, and deleting it again is refused.
        Call(FriendRoutes.DeleteFriendData, About(ash));
        Assert.Empty(List(EFriendPanelType.FriendList));
        AssertRefused("NotFriend", FriendRoutes.DeleteFriendData, About(ash));
    }

    /// <summary>
    /// The flag tells whose route it is: false for the receiver, who denies, and true for the
    /// sender, who withdraws.
    /// </summary>
    public static TheoryData<Route, bool> AnInvitationCanBeDeniedOrWithdrawnOnlyByItsOwnSideCases =>
        new() { { FriendRoutes.DeniedFriendInvite, false }, { FriendRoutes.RemoveMyFriendInvite, true } };

    [Theory]
    [MemberData(nameof(AnInvitationCanBeDeniedOrWithdrawnOnlyByItsOwnSideCases))]
    public void AnInvitationCanBeDeniedOrWithdrawnOnlyByItsOwnSide(Route route, bool isBySender)
    {
        var (wren, wrenSession) = Player();
        var (ash, ashSession) = Player();
        Session = wrenSession;
        Call<PlayerInfo>(Invite, About(ash));

        // The wrong side tries first and is refused. The right side's success afterwards shows
        // that the refusal left the invitation in place.
        Session = isBySender ? ashSession : wrenSession;
        AssertRefused("NoFriendInvite", route, About(isBySender ? wren : ash));

        Session = isBySender ? wrenSession : ashSession;
        Call<PlayerInfo>(route, About(isBySender ? ash : wren));
        Assert.Empty(List(isBySender ? EFriendPanelType.SenderSelf : EFriendPanelType.RecipientSelf));
        Assert.Empty(List(EFriendPanelType.FriendList));
    }

    [Fact]
    public void InvitationsThatTheRulesForbidAreRefusedByTheirBareIdentifiers()
    {
        var (other, _) = Player();
        var (full, _) = Player();
        var (friend, _) = Player();
        var (self, session) = Player();
        // This fills the other player's list to the limit, while self gets just one friend and
        // still has room to invite.
        Befriend(full.Info.CUID, Enumerable.Range(1, FriendData.MaxFriendCount));
        Befriend(self.Info.CUID, [friend.Info.CUID]);
        Call<PlayerInfo>(Invite, About(other));

        // Session is still self's, the last to log in, so each refusal below is about an
        // invitation from self.
        AssertRefused(FriendError.HasFriendInviteError, Invite, About(other));
        AssertRefused(FriendError.AlreadyAcceptedFriendError, Invite, About(friend));
        AssertRefused(FriendError.OtherFriendListFullError, Invite, About(full));
        AssertRefused("FriendIsSelf", Invite, About(self));
        AssertRefused("NoAccount", Invite, new FriendInviteRequest { PlayerCUID = 12345 });

        // Self already has one friend, so MaxFriendCount - 1 more fill the list exactly. This
        // waits until the other refusals are checked, because they need a player with room left.
        Befriend(self.Info.CUID, Enumerable.Range(100, FriendData.MaxFriendCount - 1));
        var (stranger, _) = Player();
        // The stranger's login moved Session, so it is set back to self before inviting.
        Session = session;
        AssertRefused(FriendError.SelfFriendListFullError, Invite, About(stranger));
    }

    [Fact]
    public void ANeighbourAcceptsAtOnce()
    {
        LogIn();
        var neighbour = ServerWorld.NeighbourCUIDs.First();

        Call<PlayerInfo>(Invite, new FriendInviteRequest { PlayerCUID = neighbour });

        // Nobody called Accept: the invitation alone made the friendship and left none open.
        Assert.Equal([neighbour], List(EFriendPanelType.FriendList));
        Assert.Empty(List(EFriendPanelType.SenderSelf));
    }

    [Fact]
    public void ASearchFindsPlayersByAPartOfTheirNameOrByTheirNumber()
    {
        var (marigold, _) = Player("Marigold");
        Player("Goldfinch");
        var (self, _) = Player("Golden");
        List<string> Found(QuerySearchPlayerRequest request) =>
            Call(FriendRoutes.SearchFriendList, request).FriendInfos.ConvertAll(info => info.Name);

        // Case is ignored and the text may stand anywhere in the name. Golden matches too but is
        // the one searching, so it is left out.
        Assert.Equal(["Marigold", "Goldfinch"], Found(new() { Name = "GOLD" }));
        Assert.Equal(["Marigold"], Found(new() { CUID = $"{marigold.Info.CUID}" }));
        // A number typed into the name field finds its player as well, with the spaces around it
        // ignored.
        Assert.Equal(["Marigold"], Found(new() { Name = $" {marigold.Info.CUID} " }));
        Assert.Empty(Found(new() { CUID = $"{self.Info.CUID}" }));
        // Both characters are wildcards in an SQL LIKE pattern. Here they must count as plain
        // text, or every name would match.
        Assert.Empty(Found(new() { Name = "%_" }));
        AssertRefused("SearchTooShort", FriendRoutes.SearchFriendList, new QuerySearchPlayerRequest { Name = "g" });
    }

    [Fact]
    public void TheRandomListLeavesOutFriendsAndInvitedPlayers()
    {
        var (invited, _) = Player();
        LogIn();
        var neighbour = ServerWorld.NeighbourCUIDs.First();
        Call<PlayerInfo>(Invite, About(invited));
        // The neighbour accepts at once and becomes a friend, while the other invitation stays
        // open, so both grounds for leaving a player out are covered.
        Call<PlayerInfo>(Invite, new FriendInviteRequest { PlayerCUID = neighbour });

        var offered = Call(FriendRoutes.QueryRandomFriendList).FriendInfos.ConvertAll(i => i.CUID);

        // An empty list would pass the two checks below without proving anything.
        Assert.NotEmpty(offered);
        Assert.DoesNotContain(invited.Info.CUID, offered);
        Assert.DoesNotContain(neighbour, offered);
    }
}

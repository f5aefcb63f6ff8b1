/*
 * Checks the friend managers where the order of events matters: callback before redraw, refusal
 * without loss, and a reward time that is asked for only while unknown. Each test calls the
 * manager first and then answers or refuses as the server, since callbacks wait for that reply.
 */
namespace Velmora.Client.Tests.Friends;

public sealed class FriendManagerTests : ManagerTest
{
    [Fact]
    public void AcceptingAFriendAgainAddsNoSecondEntryAndCallsBackBeforeTheRedraw()
    {
        var (friends, invite) = (Hub.FriendManager, new PlayerInfo { CUID = 7 });
        friends.FriendList.FriendInfos.Add(new() { CUID = 7 });
        friends.FriendIviteToMeList.FriendInfos.Add(invite);
        // Remains -1 if the callback never runs, so 0 proves that it ran and that no redraw had
        // been broadcast by then.
        var redrawsAtCallback = -1;

        friends.AcceptFriendInvite(invite, (_, _) => redrawsAtCallback = Broadcasts.Count);
        Server.Answer("{CUID:7}");

        Assert.Equal((1, 0), (friends.FriendList.FriendInfos.Count, friends.FriendIviteToMeList.FriendInfos.Count));
        Assert.Equal((0, 1), (redrawsAtCallback, Broadcasts.Count));
    }

    [Fact]
    public void ARefusalKeepsTheEntryAndHasItsOwnText()
    {
        Texts(("UI_Friend_NoFriendInvites", "Too many"));
        var (friends, stranger) = (Hub.FriendManager, new PlayerInfo());
        friends.RandomFriendList.FriendInfos.Add(stranger);
        var shown = "";

        friends.SendFriendInviteRequest(
            stranger,
            (error, _) => shown = FriendManager.GetSendFriendInviteErrorText(error?.Message)
        );
        Server.Refuse("TooMuchInvite");

        Assert.Equal(("Too many", 1), (shown, friends.RandomFriendList.FriendInfos.Count));
        Assert.Empty(Broadcasts);
    }

    [Fact]
    public void TheRewardTimeIsAskedForUntilItIsKnownAndThenKept()
    {
        var support = Hub.SupportFriendManager;
        List<bool> due = [];

        // The refused query yields false and is not remembered, so the next call asks again and
        // finds noon due. GetReward moves the time on by eight hours, and the last two calls use
        // it without a request: two queries and one reward make three.
        support.IsNeedGetSupportRewardNow(due.Add);
        Server.Refuse();
        support.IsNeedGetSupportRewardNow(due.Add);
        Server.Answer(new QuerySupportRewardTimeResult { NextRewardTime = Noon });
        support.GetReward(null);
        Server.Answer(new SupportRewardResult { SupportInfo = new() { NextRewardTime = Noon.AddHours(8) } });
        support.IsNeedGetSupportRewardNow(due.Add);
        Advance(TimeSpan.FromHours(8));
        support.IsNeedGetSupportRewardNow(due.Add);

        Assert.Equal([false, true, false, true], due);
        Assert.Equal(3, Server.Requests.Count);
    }
}

/*
 * Checks what GuildManager does around its requests: who hears of an error, which request follows
 * another, and when the caller is called back. The constructor founds the guild through
 * GuildOperations, so each test starts as the president of a guild with one other member. A test
 * sends through Manager, then answers or refuses as the server, and reads the shared caller for
 * the replies. Where one request leads to another, each needs its own answer in turn.
 */
namespace Velmora.Client.Tests.Guild;

public sealed class GuildManagerTests : ManagerTest
{
    private readonly Caller caller = new();

    public GuildManagerTests() => GuildOperations.FoundGuild(Account);

    private GuildManager Manager => Hub.GuildManager;

    [Fact]
    public void OnlyAMembersRequestsHandNoGuildToTheHookAndTheOthersToTheirCallerAlone()
    {
        var heard = 0;
        Manager.GuildErrorHandler = _ => heard++;
        // Compared by route, so a route listed both in Guarded and in another group would be
        // expected to reach the hook in both places.
        var guarded = GuildOperations.Guarded.Select(operation => operation.Route).ToHashSet();

        Assert.All(
            new GuildOperations().Operations,
            operation =>
            {
                // The operations share one hub and one caller, so both counts start again for
                // each; otherwise the second operation would already see the first one's.
                heard = 0;
                caller.Calls.Clear();
                operation.Send(Hub, caller);
                Server.Refuse("NoGuild_You have been removed");
                // A guarded request gives (1, 0), the hook alone; any other gives (0, 1), the
                // caller alone.
                Assert.Equal(guarded.Contains(operation.Route) ? (1, 0) : (0, 1), (heard, caller.Calls.Count));
                // What the player no longer has is for the hook or the caller to learn from the server.
                Assert.True(Account.Info.HasGuild);
                Assert.NotEmpty(Account.GuildData.MemberList);
            }
        );
    }

    // A refusal is the caller's to tell; the manager asks for nothing more, and keeps the applications as they were.
    [Fact]
    public void AnAnswerToAnApplicationThatIsRefusedSendsNothingMore()
    {
        Manager.QueryInvitation(true, caller.Reply);
        Server.Answer("{Applicants:[{InvitationID:'i1'},{InvitationID:'i2'}]}");
        foreach (
            var answer in (Action[])
                [() => Manager.AcceptSignUp("i1", caller.Reply), () => Manager.DeniedSignUp("i2", caller.Reply)]
        )
        {
            answer();
            // Counted after the answer is sent, so an equal count after the refusal means that no
            // reload followed.
            var sent = Server.Requests.Count;
            Server.Refuse("NoApplication_That application is no longer open.");
            Assert.Equal((sent, 0), (Server.Requests.Count, Server.OpenCount));
        }
        Assert.Equal(["i1", "i2"], Manager.Applicants.Select(applicant => applicant.InvitationID));
    }

    [Theory]
    [InlineData("NoGuild", true, 1)]
    [InlineData("OnGuildWar", false, 0)]
    [InlineData("ServerError", false, 0)]
    public void TheHookTakesNoGuildAlone(string inID, bool isTaken, int heard)
    {
        List<WWWError> handled = [];
        Manager.GuildErrorHandler = handled.Add;
        Assert.Equal((isTaken, heard), (Manager.ProcessError(new(inID, "")), handled.Count));

        // Without a hook the error is taken all the same, and goes no further.
        Manager.GuildErrorHandler = null;
        Assert.Equal(isTaken, Manager.ProcessError(new(inID, "")));
    }

    [Fact]
    public void ADonationCallsBackAfterTheReloadEvenWhenThatFails()
    {
        Manager.AidSupporterForShowList.Add(new());
        Manager.DonateCourage(2, caller.Reply);
        Assert.Equal("28", (string?)Server.Last.Data["ItemID"]);

        Server.Answer("{PlayerGuildInfo:{_id:'a1',DayDonateCourageCount:2}}");
        // The donation's own answer starts a reload, and the caller must still be waiting at this
        // point.
        Assert.Equal((GuildRoutes.QueryGuildDataForSync.Name, 0), (Server.Last.Route, caller.Calls.Count));
        Server.Refuse();

        Assert.Equal([null], caller.Calls);
        // The answer reports 2 donated, which leaves 1 in the player's entry in the guild, while
        // the account's own copy still shows the full 3 because the reload that follows was
        // refused.
        Assert.Equal(
            (1, 3),
            (
                Manager.PlayerSelfGuildInfo?.RemainingDonateCourageCount,
                Account.PlayerGuildInfo.RemainingDonateCourageCount
            )
        );
        Assert.Empty(Manager.AidSupporterForShowList);
    }

    /// <summary>
    /// The second request is the war query. Level 5 or a closed activity stops after the guild
    /// data, and the caller hears of success in all three cases, even when the war query is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 2)]
    [InlineData(true, 5, 1)]
    [InlineData(false, 6, 1)]
    public void TheWarIsLoadedForAGuildOfLevelSixWhileItsActivityIsOpen(bool isOpen, int level, int requests)
    {
        Table<ActivityStaticData>("ID\nVersion_GVG");
        if (isOpen)
            Account.ActivityDBSettingContainer.SettingList.Add(new() { ActivityID = "Version_GVG" });

        Manager.QueryFullGuildDataWithGuildWar(caller.Reply);
        Server.Answer(new QueryGuildDataResult { GuildData = { Info = { GuildLV = level } } });
        // Only the case with level 6 and an open activity still has a request waiting here.
        if (Server.OpenCount > 0)
            Server.Refuse();

        Assert.Equal(requests, Server.Requests.Count);
        Assert.Equal([null], caller.Calls);
    }

    [Fact]
    public void TheGuildStoreSendsACountOfZero()
    {
        Manager.BuyGuildCommodity(new(), 3, null);
        Assert.Equal(0, (int?)Server.Last.Data["Count"]);
    }

    [Fact]
    public void APollAsksForNoRetryAndItsLateAnswerStaysInTheOldGuild()
    {
        Manager.LeaveGuild(null);
        Hub.GuildChatManager.QueryUpdateGuildChatContainer(new(), null);
        // A poll repeats by itself, so its route belongs to the set that is left out of the
        // network error callback.
        Assert.Contains(Server.Last.Route, HttpManager.NoNetErrorCallbackMethodSet);

        // The empty answer completes the leave; the chat that comes next belongs to the poll sent
        // before it and must not enter the emptied container.
        Server.Answer("{}");
        Server.Answer("{Chats:[{_id:'c1'}]}");

        Assert.Empty(Hub.GuildChatManager.GuildChatContainer.Chats);
    }
}

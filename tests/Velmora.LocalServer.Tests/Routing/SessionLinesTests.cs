using System.Text;

namespace Velmora.LocalServer.Tests.Routing;

public sealed class SessionLinesTests : RouteTest
{
    /// <summary>
    /// Behind the request at work, one session has only so many requests waiting, and so many bytes: the next is refused
    /// at once, and those that waited are served in turn. Bodies of a little over 512 KB fit 15 times in 8 MB.
    /// </summary>
    [Theory]
    [InlineData(0, SessionLines.MostWaitingOfSession)]
    [InlineData(512 << 10, 15)]
    public async Task OneSessionHasOnlySoManyRequestsAndBytesWaiting(int padding, int waiting)
    {
        LogIn();
        var data = new JObject { ["Padding"] = new string('p', padding) };
        data.Merge(Session);
        var body = Encoding.UTF8.GetBytes(
            new JObject { ["data"] = data, ["route"] = AccountRoutes.QueryAccountInfo.Name }.ToWireText()
        );
        var places = new FairGate(1);
        var router = new RequestRouter(Database, new()) { Working = places };
        List<Task<string>> served;
        Task<string> beyond;
        places.Enter();
        try
        {
            // The first takes the session's turn and waits for the one place to work; the rest wait behind it.
            served = [.. Enumerable.Range(0, 1 + waiting).Select(_ => router.AnswerAsync(body, Origin, null))];
            beyond = router.AnswerAsync(body, Origin, null);
            Assert.True(beyond.IsCompleted, "The request beyond waits too.");
            Assert.DoesNotContain(served, each => each.IsCompleted);
        }
        finally
        {
            places.Leave();
        }

        Assert.StartsWith("TooManyWaiting_", await beyond);
        foreach (var each in served)
            Assert.StartsWith("{", await each);
        Assert.StartsWith("{", await router.AnswerAsync(body, Origin, null));
    }

    /// <summary>
    /// Requests whose sessions are made up wait in one line with the others of their address, behind one at work, and
    /// the one beyond it is refused at once; a known session of the same address, and one that a login has just begun,
    /// each wait in a line of their own, and every request is answered once a place is free.
    /// </summary>
    [Fact]
    public async Task MadeUpSessionsShareTheirAddresssLine()
    {
        var sender = System.Net.IPAddress.Parse("192.0.2.40");
        LogIn();
        var known = Session;
        var places = new FairGate(1);
        var router = new RequestRouter(Database, new()) { Working = places };
        byte[] Body(JObject session) =>
            Encoding.UTF8.GetBytes(
                new JObject
                {
                    ["data"] = (JObject)session.DeepClone(),
                    ["route"] = AccountRoutes.QueryAccountInfo.Name,
                }.ToWireText()
            );
        JObject MadeUp(int number) =>
            new() { [AccountInfo.AID] = known[AccountInfo.AID], [PlayerSession.Key] = $"made-up {number}" };
        Assert.StartsWith("{", await router.AnswerAsync(Body(known), Origin, sender));
        var begun = Accepted(
                await router.AnswerAsync(
                    Encoding.UTF8.GetBytes(
                        new JObject
                        {
                            ["data"] = Login(ELoginType.DeviceID, "second-device").ToJson(),
                            ["route"] = AccountRoutes.Login.Name,
                        }.ToWireText()
                    ),
                    Origin,
                    sender
                )
            )
            .ToRecord<LoginResult>();
        var fresh = new JObject { [AccountInfo.AID] = begun.AID, [PlayerSession.Key] = begun.SessionID };

        List<Task<string>> madeUp;
        Task<string> beyond,
            own,
            first;
        places.Enter();
        try
        {
            madeUp =
            [
                .. Enumerable
                    .Range(0, 1 + SessionLines.MostWaitingOfSession)
                    .Select(number => router.AnswerAsync(Body(MadeUp(number)), Origin, sender)),
            ];
            beyond = router.AnswerAsync(Body(MadeUp(-1)), Origin, sender);
            own = router.AnswerAsync(Body(known), Origin, sender);
            first = router.AnswerAsync(Body(fresh), Origin, sender);
            Assert.True(beyond.IsCompleted, "The made-up session beyond its address's line waits too.");
            Assert.False(own.IsCompleted || first.IsCompleted, "A known session is refused.");
            Assert.DoesNotContain(madeUp, each => each.IsCompleted);
        }
        finally
        {
            places.Leave();
        }

        Assert.StartsWith("TooManyWaiting_", await beyond);
        foreach (var each in madeUp)
            Assert.StartsWith("Duplicate Login_", await each);
        Assert.StartsWith("{", await own);
        Assert.StartsWith("{", await first);
    }
}

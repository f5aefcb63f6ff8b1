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
}

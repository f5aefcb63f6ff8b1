using System.Text;

namespace Velmora.LocalServer.Tests.Routing;

/// <summary>Each request here goes to a router of its own, as it would to a server started afresh.</summary>
public sealed class ResendTests : RouteTest
{
    /// <summary>
    /// The last 8 answers to changes outlive the router that gave them; an older one has given its place up, so its
    /// resend is served again, and one to a request that changed nothing was never stored.
    /// </summary>
    [Fact]
    public void AStartedServerGivesTheLastFewAnswersToChangesAgain()
    {
        LogIn();
        var answers = Enumerable.Range(1, Resends.KeptPerAccount + 1).Select(each => Send(Said(each))).ToList();
        Assert.All(answers, answer => Assert.StartsWith("{", answer));

        Assert.Equal(answers[^1], Send(Said(Resends.KeptPerAccount + 1)));
        Assert.Equal(answers[1], Send(Said(2)));
        Assert.Equal($"{Resends.KeptPerAccount + 1}", Account.Info.Dialog);
        // The first one's place went to the ninth: sent again, it changes the dialog again.
        Send(Said(1));
        Assert.Equal("1", Account.Info.Dialog);
    }

    private byte[] Said(int number) =>
        Body(AccountRoutes.ChangeDialog, new ChangePlayerInfoRequest { Dialog = $"{number}" }, $"{number}");

    private byte[] Body(Route route, object request, string requestID)
    {
        var data = request.ToJson();
        data.Merge(Session);
        var envelope = new JObject
        {
            ["data"] = data,
            ["route"] = route.Name,
            [Resends.Key] = requestID,
        };
        return Encoding.UTF8.GetBytes(envelope.ToWireText());
    }
}

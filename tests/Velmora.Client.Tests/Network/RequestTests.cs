using Velmora.Harness;

namespace Velmora.Client.Tests.Network;

public sealed class RequestTests : HeadlessGame
{
    private readonly LoopbackRouter router = new();
    private readonly List<(WWWError? Error, JObject? Answer)> replies = [];
    private readonly List<string> steps = [];
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    public RequestTests()
    {
        Http.InitServerURL(router.Url);
        Http.OnShowLoading = (_, _) => steps.Add("show");
        Http.OnCloseLoading = (_, _, _) => steps.Add("close");
        Http.AfterRequestErrorEvent = (_, _, _) => steps.Add("error");
    }

    private static AccountManager Hub => GameControl.Instance.AccountManager;
    private static HttpManager Http => Hub.HttpManager;

    public override void Dispose()
    {
        router.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ALoginGoesOutBareAndLaterRequestsCarryItsSession()
    {
        router.Answer("""{"AID":"a1","SessionID":"s1","Utc":"t1","Info":{"_id":"a1"}}""");
        router.Answer("{}");

        Hub.Login(LoginInfo.CreateSimpleBuildinLoginInfo("rök", "pw"), null);
        WaitUntil(() => GameControl.AccountData is not null);
        Send("Test.Echo", new() { ["N"] = 1, ["AID"] = "forged" });

        Assert.All(router.Requests, request => Assert.Equal("PUT /Router/RouterHandler.ashx HTTP/1.1", request.Line));
        Assert.Equal(
            [
                """{"data":{"LoginID":"rök","Password":"pw","Token":"","GuestID":"","Platform":"","Version":"","LoginType":"ID_Password"},"route":"AccountHandler.Login"}""",
                """{"data":{"N":1,"AID":"a1","SessionID":"s1"},"route":"Test.Echo"}""",
            ],
            router.Requests.Select(request => request.Body)
        );
        Assert.Equal(["show", "close", "reply"], steps);
        Assert.Equal("t1", WWWManager.ServerUtcTimestamp);
    }

    [Theory]
    [InlineData("NoGuild_You have none", "NoGuild", "You have none")]
    [InlineData("UI_Not_Enough", "E0001", "UI_Not_Enough")]
    [InlineData("Refused", "E0001", "Refused")]
    [InlineData("", "E0001", "")]
    [InlineData("""{"SessionID":"s1","_id":""", "E0001", "The server's answer could not be read.")]
    [InlineData("[1]", "E0001", "The server's answer could not be read.")]
    [InlineData("404", "E0001", "The server's answer could not be read.")]
    public void AnythingButAnObjectIsOneError(string text, string id, string message)
    {
        ExpectError($"{id}_{message}");
        router.Answer(text);

        Send("Test.Echo");

        var (error, answer) = Assert.Single(replies);
        Assert.Equal((id, message, null), (error!.ID, error.Message, answer));
        Assert.Equal(["show", "close", "error", "reply"], steps);
    }

    [Fact]
    public void AFailedExchangeIsResentByteForByteAndAnsweredOnce()
    {
        ExpectError("Router:[Test.Echo]  WWW Error");
        Http.NetErrorCallback = (url, body, headers, callback) =>
        {
            steps.Add("ask");
            WWWManager.Instance!.StartRoutine(WWWManager.Instance.WaitForRequest(url, body, headers, callback));
        };
        router.HangUp();
        router.Answer("{}", status: 500);
        router.Answer("""{"N":""", missingBytes: 9);
        router.Answer("""{"N":2}""");

        Send("Test.Echo");

        Assert.Equal(4, router.Requests.Count);
        Assert.Single(router.Requests.Distinct());
        Assert.Equal(2, (int)Assert.Single(replies).Answer!["N"]!);
        Assert.Equal(["show", "ask", "ask", "ask", "close", "reply"], steps);
    }

    [Fact]
    public void AFailedPollReachesItsCallerWithoutAQuestion()
    {
        ExpectError("Test.Poll");
        Http.NetErrorCallback = (_, _, _, _) => steps.Add("ask");
        HttpManager.NoNetErrorCallbackMethodSet.Add("Test.Poll");
        router.HangUp();

        Send("Test.Poll");

        Assert.Equal("E0001", Assert.Single(replies).Error!.ID);
        Assert.DoesNotContain("ask", steps);
    }

    [Fact]
    public void ACallbackThatThrowsIsNotCalledAgain()
    {
        ExpectError("the screen's own fault");
        router.Answer("{}");
        var calls = 0;

        Http.Request<ServerBaseResult>(
            "Test.Echo",
            (_, _) => throw new InvalidOperationException($"the screen's own fault {++calls}")
        );
        Pass(1);

        Assert.Equal(1, calls);
    }

    private void Send(string route, JObject? data = null)
    {
        Http.Request(route, data ?? [], OnReply, inWithLoading: true);
        Assert.Empty(replies);
        WaitUntil(() => replies.Count > 0);
        Pass(2);
    }

    private void OnReply(WWWError? error, JObject? answer)
    {
        Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
        steps.Add("reply");
        replies.Add((error, answer));
    }
}

/*
 * Runs the game's HTTP layer against a LoopbackRouter and checks what goes over the wire, how
 * failures become errors and in what order the hooks fire. A test scripts the router first and
 * then calls Send, which runs the game until OnReply has filled replies. The hooks set in the
 * constructor, the tests' own hooks and OnReply all write to steps, so comparing that list checks
 * their order. Errors that a test provokes are announced with ExpectError beforehand.
 */
using Velmora.Harness;

namespace Velmora.Client.Tests.Network;

public sealed class RequestTests : HeadlessGame
{
    private readonly LoopbackRouter router = new();
    private readonly List<(WWWError? Error, JObject? Answer)> replies = [];
    private readonly List<string> steps = [];
    /// <summary>
    /// Taken on the thread that builds the test, and compared later with the thread on which
    /// callbacks and screens are called.
    /// </summary>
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

    /// <summary>
    /// The login body has neither AID nor SessionID. Its answer supplies both, and the next request
    /// carries them, with the session's a1 replacing the AID that the caller put in.
    /// </summary>
    [Fact]
    public void ALoginGoesOutBareAndLaterRequestsCarryItsSession()
    {
        router.Answer("""{"AID":"a1","SessionID":"s1","Utc":"t1","Info":{"_id":"a1"}}""");
        router.Answer("{}");

        Hub.Login(LoginInfo.CreateSimpleBuildinLoginInfo("rök", "pw"), null);
        WaitUntil(() => GameControl.AccountData is not null);
        Send("Test.Echo", new() { ["N"] = 1, ["AID"] = "forged" });

        Assert.All(router.Requests, request => Assert.Equal("PUT /Router/RouterHandler.ashx HTTP/1.1", request.Line));
        // Request IDs differ on every run, so they are cut out before the bodies are compared and
        // checked separately below. The ö in the login also shows that bodies travel as UTF-8.
        Assert.Equal(
            [
                $$"""{"data":{"LoginID":"rök","Password":"pw","Token":"","GuestID":"","Platform":"","Version":"","LoginType":"ID_Password"},"route":"{{AccountRoutes.Login.Name}}"}""",
                """{"data":{"N":1,"AID":"a1","SessionID":"s1"},"route":"Test.Echo"}""",
            ],
            router.Requests.Select(request => WithoutRequestID(request.Body))
        );
        // Each request is named apart, so that the server can tell a resend from a new one.
        var named = router.Requests.Select(request => $"{StrictJson.Parse(request.Body)[WWWManager.RequestIDKey]}");
        Assert.Equal(2, named.Where(id => id.Length == 32).Distinct().Count());
        // These three steps belong to Test.Echo; the login adds none.
        Assert.Equal(["show", "close", "reply"], steps);
        Assert.Equal("t1", WWWManager.ServerUtcTimestamp);
    }

    /// <summary>
    /// A plain text is split at its underscore into ID and message, as in NoGuild and "You have
    /// none". A text that starts with UI_ stays whole and gets E0001, as do a text without an
    /// underscore and an empty one. Broken JSON, an array and a bare number get E0001 with a fixed
    /// message.
    /// </summary>
    [Theory]
    [InlineData("NoGuild_You have none", "NoGuild", "You have none")]
    [InlineData("UI_Not_Enough", "E0001", "UI_Not_Enough")]
    [InlineData("Refused", "E0001", "Refused")]
    [InlineData("", "E0001", "")]
    [InlineData(
        "NoRoom_The hall holds no more of them today, and will not until the lanterns of the old road are lit again at dusk tomorrow evening.",
        "NoRoom",
        "The hall holds no more of them today, and will not until the lanterns of the old road are lit again at dusk tomorrow evening."
    )]
    [InlineData("""{"SessionID":"s1","_id":""", "E0001", "The server's answer could not be read.")]
    [InlineData("[1]", "E0001", "The server's answer could not be read.")]
    [InlineData("404", "E0001", "The server's answer could not be read.")]
    public void AnythingButAnObjectIsOneError(string text, string id, string message)
    {
        // The log joins ID and message with an underscore, so the empty answer is expected as
        // "E0001_".
        ExpectError($"{id}_{message}");
        router.Answer(text);

        Send("Test.Echo");

        var (error, answer) = Assert.Single(replies);
        Assert.Equal((id, message, null), (error!.ID, error.Message, answer));
        Assert.Equal(["show", "close", "error", "reply"], steps);
    }

    /// <summary>
    /// A hang-up, a status 500 and a body cut short each count as a failed exchange and raise the
    /// question. The hook answers it by sending the same url, body and headers again, until the
    /// fourth answer succeeds.
    /// </summary>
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
        // Line and body are equal in all four requests, request ID included, which lets the server
        // recognise a resend.
        Assert.Single(router.Requests.Distinct());
        Assert.Equal(2, (int)Assert.Single(replies).Answer!["N"]!);
        // The loading cover stays up through all three questions and closes once, after the good
        // answer.
        Assert.Equal(["show", "ask", "ask", "ask", "close", "reply"], steps);
    }

    [Theory]
    [InlineData("silent", "No answer within 1 second")]
    [InlineData("declared", "larger than 32 MB")]
    [InlineData("endless", "larger than 32 MB")]
    public void AHostileServerGetsAQuestionAndOneShortLineInTheLog(string kind, string told)
    {
        ExpectError(told);
        List<string> logged = [];
        var sink = Log.Sink;
        // Keeps a copy of each text and passes it on to the earlier sink, so expected errors are
        // still matched there.
        Log.Sink = (level, text) =>
        {
            logged.Add(text);
            sink(level, text);
        };
        // The patience runs on the game's clock, which moves only when the test moves it: a slow machine reads the
        // endless answer to its cap however long that takes, and the silent server is given up on at once.
        WWWManager.Instance!.AnswerTimeout = TimeSpan.FromSeconds(1);
        // Calling back with an error, instead of sending again, gives the request up.
        Http.NetErrorCallback = (_, _, _, callback) =>
        {
            steps.Add("ask");
            callback(new(WWWError.WWW_ERROR, "Given up"), null);
        };
        var junk = new string('x', 1000);
        // In the silent case the router moves the clock on by the full second as soon as it has
        // read the request, so the time-out is due at once. The declared case announces 300 MB,
        // far above the 32 MB cap.
        Action misbehave = kind switch
        {
            "silent" => () => router.Stall(inCame: () => Clock.Advance(TimeSpan.FromSeconds(1))),
            "declared" => () => router.Flood(junk, declaredBytes: 300L << 20),
            "endless" => () => router.Flood(junk),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        misbehave();
        var allocated = GC.GetTotalAllocatedBytes(precise: true);

        Send("Test.Echo");

        // The counter covers the whole process, the router included. The limit of 200 MB lies
        // below the declared 300 MB, so setting aside a buffer of the announced size would fail
        // here.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 200L << 20);
        Assert.Contains("ask", steps);
        Assert.NotNull(Assert.Single(replies).Error);
        var line = Assert.Single(logged, text => text.Contains("Test.Echo", StringComparison.Ordinal));
        Assert.Contains(told, line);
        // One piece of junk is already 1000 characters long, so a log that quoted the answer would
        // break this limit.
        Assert.InRange(logged.Sum(text => text.Length), 1, 1000);
        // Questions are left out because their number and place are not fixed here. Giving up must
        // close the cover first, then raise the error, then reply.
        Assert.Equal(["show", "close", "error", "reply"], steps.Where(step => step != "ask"));
    }

    /// <summary>
    /// A route in NoNetErrorCallbackMethodSet skips the question, so a hang-up comes straight back
    /// to the caller as E0001.
    /// </summary>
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

        // Sent directly and not through Send, since this callback throws and never fills replies.
        // The counter goes up as the message is built, so a second call would be counted.
        Http.Request<ServerBaseResult>(
            "Test.Echo",
            (_, _) => throw new InvalidOperationException($"the screen's own fault {++calls}")
        );
        Pass(1);

        Assert.Equal(1, calls);
    }

    /// <summary>
    /// One answer fills many parts of the account, and screens are told four times on the way. Each
    /// time the screen notes which parts are merged so far, so the growing lines show both the
    /// merge order and the points at which screens hear of it.
    /// </summary>
    [Fact]
    public void ShownScreensSeeTheMergeInItsOrderAndTheCallerLast()
    {
        router.Answer("""{"AID":"a1","SessionID":"s1","Info":{"_id":"a1","LV":1}}""");
        Hub.Login(new(), null);
        WaitUntil(() => GameControl.AccountData is not null);
        var account = GameControl.AccountData!;
        // The item and the role are seeded so that the answer has something to change: the count
        // goes from 100 to 70, and the role's level becomes 9. MergedSoFar reads both at index 0.
        account.ItemContainer.Items.Add(ItemData.CreateItemData("1", 100, "i1"));
        account.RoleDataContainer.Roles.Add(new() { _id = "r1", StaticID = "H1" });
        Hub.DataUpdateAction = GameAccountControl.OnDataUpdateToAllUI;
        var screen = new SceneObject("Screen", GameControl.Instance.SceneObject).Add<Screen>();
        screen.Heard = () => steps.Add(MergedSoFar(account));

        router.Answer(
            """
            {"AccountInfo":{"_id":"a1","LV":2},
             "CostItems":[{"Item":{"StaticID":"1","Count":30},"NowItem":{"_id":"i1","StaticID":"1","Count":70}}],
             "Drop":{"Items":[{"Item":{"StaticID":"2","Count":5},"NowItem":{"_id":"i2","StaticID":"2","Count":5}}]},
             "Roles":[{"_id":"r1","StaticID":"H1","LV":9}],
             "Quests":[{"_id":"q1","StaticID":"Q1"}],
             "RealGoldDataList":[],
             "Equip":{"_id":"e1","StaticID":"E1"},
             "AccountStatusList":[{"StaticID":"S1"}],
             "VIPInfo":{"_id":"v1"},
             "HasMail":1,
             "ServerTime":{"Now":"2026/3/4 12:1:0"}}
            """
        );
        // HasMail makes the client ask for its newest mails, and this second answer is for that
        // request.
        router.Answer("{}");
        Hub.ChangeFrame("F1", (error, _) => steps.Add(error is null ? "callback" : "error"));
        WaitUntil(() => steps.Contains("callback"));

        Assert.Equal(
            [
                "info costs",
                "info costs drops",
                "info costs drops roles",
                "info costs drops roles quests piece statuses vip mail clock",
                "callback",
            ],
            steps
        );
        Assert.Equal(mainThread, screen.Thread);
        WaitUntil(() => router.Requests.Any(request => request.Body.Contains(MailRoutes.QueryNewestMails.Name)));
    }

    /// <summary>
    /// The words come out in the order of this table, not in the order of merging. The order is
    /// proved only by comparing the results of successive broadcasts.
    /// </summary>
    private string MergedSoFar(AccountData account)
    {
        (string Step, bool IsDone)[] merged =
        [
            ("info", account.Info.LV == 2),
            ("costs", account.ItemContainer.Items[0].Count == 70),
            ("drops", account.ItemContainer.Items.Count == 2),
            ("roles", account.RoleDataContainer.Roles[0].LV == 9),
            ("quests", account.QuestContainer.ToJson().HasValues),
            ("piece", account.EquipmentContainer.ToJson().HasValues),
            ("statuses", account.StatusContainer.List.Count == 1),
            ("vip", account.VIPInfo._id == "v1"),
            ("mail", !Hub.MailManager.IsNeedUpdateNewMail),
            ("clock", TimeHelper.NowTime == new DateTime(2026, 3, 4, 12, 1, 0)),
        ];
        return string.Join(' ', merged.Where(step => step.IsDone).Select(step => step.Step));
    }

    private void Send(string route, JObject? data = null)
    {
        Http.Request(route, data ?? [], OnReply, inWithLoading: true);
        // No reply may arrive inside the Request call itself; it has to come while the game runs
        // on.
        Assert.Empty(replies);
        WaitUntil(() => replies.Count > 0);
        // The extra run gives a wrongly repeated reply the chance to show, which Assert.Single in
        // the tests then catches.
        Pass(2);
    }

    private void OnReply(WWWError? error, JObject? answer)
    {
        Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
        steps.Add("reply");
        replies.Add((error, answer));
    }

    private sealed class Screen : Component, IDataUpdateListener
    {
        public Action? Heard { get; set; }
        public int Thread { get; private set; }

        public void OnDataUpdateEvent(object? inData)
        {
            Thread = Environment.CurrentManagedThreadId;
            Heard?.Invoke();
        }
    }

    /// <summary>
    /// Removes only the ID and writes the rest out again with its keys in their order, so the
    /// expected texts can be compared literally.
    /// </summary>
    private static string WithoutRequestID(string body)
    {
        var envelope = (JObject)StrictJson.Parse(body);
        envelope.Remove(WWWManager.RequestIDKey);
        return envelope.ToWireText();
    }
}

using System.Text;

namespace Velmora.Client.Network;

/// <summary>The transport to a game server's router: one PUT for each request, answered on the main thread in a later frame.</summary>
public sealed class WWWManager : Component, IRequestSender
{
    public const string SessionIDKey = RouteEnvelope.SessionIDKey;
    public const string SessionError = "SessionError";
    public const string ServerShutdownError = "ServerShutdown";
    public const string LockAccountError = "LockAccount";

    /// <summary>Names each request beside its route and data, so that a resend is known for one.</summary>
    public const string RequestIDKey = RouteEnvelope.RequestIDKey;

    private const double SecondsBeforeRetryQuestion = 0.5;

    /// <summary>So much of an unreadable answer is logged, since it may be huge, or hold a session.</summary>
    private const int ExcerptLength = 120;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>None once the session root is gone.</summary>
    public static WWWManager? Instance => GameControl.Instance?.GetOrAdd<WWWManager>();

    public static string ServerUtcTimestamp { get; private set; } = "";
    public static string Session { get; private set; } = "";

    public string ServerURL { get; set; } = "http://localhost";
    public string RouterPath { get; set; } = ServerPaths.Router;
    public string CookieString { get; set; } = "";
    public Action? BeforeRequestCallback { get; set; }
    public Action? AfterResponseCallback { get; set; }
    public NetErrorHandler? NetErrorCallback { get; set; }
    public Action<string>? ServerShutdownCallback { get; set; }
    public Action<string>? LockAccountCallback { get; set; }
    public Action? OnSessionErrorCallback { get; set; }

    /// <summary>
    /// An exchange that has not ended by then has failed, and the player is asked whether to send it again. It is
    /// measured on the host's wall clock, so that a host with virtual time waits for an answer as long as it likes.
    /// </summary>
    public TimeSpan AnswerTimeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The largest answer read. A hostile or broken server may send without end.</summary>
    public long MostAnswerBytes { get; set; } = 32 << 20;

    public static string GetSessionID(string inAccountID) => Session;

    public static void SetSessionID(string inAccountID, string inSession) => Session = inSession;

    public static void ProcessPreData(JObject inData)
    {
        if (inData.ContainsKey(AccountManager.IDKey) && Session != "")
            inData[SessionIDKey] = Session;
    }

    public static void ProcessPostData(JObject inData, JObject inAnswer)
    {
        if (inAnswer[SessionIDKey] is { } session && inAnswer.ContainsKey(AccountManager.IDKey))
            Session = session.ToString();
    }

    public void Request(string inRoute, JObject inData, Reply<JObject> inCompletion) =>
        Request(ServerURL, inRoute, inData, inCompletion);

    public void Request(string inAddress, string inRoute, JObject inData, Reply<JObject> inCallback)
    {
        BeforeRequestCallback?.Invoke();
        ProcessPreData(inData);
        // A resend sends the very same bytes, and so the same identifier: the server answers it as it did the first.
        var envelope = new JObject
        {
            [RouteEnvelope.DataKey] = inData,
            [RouteEnvelope.RouteKey] = inRoute,
            [RequestIDKey] = Guid.NewGuid().ToString("N"),
        };
        var body = Encoding.UTF8.GetBytes(envelope.ToWireText());
        StartRoutine(WaitForRequest(inAddress + "/" + RouterPath, body, DefaultHeaders(), Complete));

        // The error was logged where it arose.
        void Complete(WWWError? error, JObject? answer)
        {
            if (answer is not null)
                ProcessPostData(inData, answer);
            inCallback(error, answer);
        }
    }

    /// <summary>One exchange. Starting it again with the same arguments resends the very same bytes.</summary>
    public IEnumerator WaitForRequest(
        string inURL,
        byte[] inBody,
        Dictionary<string, string> inHeaders,
        Reply<JObject> inCallback
    )
    {
        var route = (string?)StrictJson.Parse(inBody)[RouteEnvelope.RouteKey] ?? "";
        var (timeout, most) = (AnswerTimeout, MostAnswerBytes);
        var clock = Time.Clock;
        var exchange = Awaited.Answer(route, Task.Run(() => Put(inURL, inBody, timeout, clock, most)));
        yield return null;
        yield return exchange;

        var (failure, text) = exchange.Result;
        if (failure is null)
        {
            Deliver(route, text, inCallback);
            yield break;
        }

        Log.Error($"{inURL} Router:[{route}]  WWW Error: {failure}");
        if (NetErrorCallback is not null && !HttpManager.NoNetErrorCallbackMethodSet.Contains(route))
        {
            yield return Wait.RealSeconds(SecondsBeforeRetryQuestion);
            NetErrorCallback?.Invoke(inURL, inBody, inHeaders, inCallback);
        }
        else
        {
            inCallback(new(WWWError.WWW_ERROR, failure), null);
            AfterResponseCallback?.Invoke();
        }
    }

    /// <summary>Never throws. A failure's text says why, with at most an excerpt of what came.</summary>
    private static async Task<(string? Failure, string Text)> Put(
        string url,
        byte[] body,
        TimeSpan timeout,
        TimeProvider clock,
        long mostBytes
    )
    {
        using var patience = new CancellationTokenSource(timeout, clock);
        try
        {
            using var response = await Client.SendAsync(
                new(HttpMethod.Put, url) { Content = new ByteArrayContent(body) },
                HttpCompletionOption.ResponseHeadersRead,
                patience.Token
            );
            if (response.Content.Headers.ContentLength > mostBytes)
                return (TooLarge(mostBytes), "");
            var text = await ReadAtMost(response.Content, mostBytes, patience.Token);
            if (text is null)
                return (TooLarge(mostBytes), "");
            return response.IsSuccessStatusCode
                ? (null, text)
                : ($"HTTP {(int)response.StatusCode} {response.ReasonPhrase} {Excerpt(text)}".TrimEnd(), "");
        }
        catch (OperationCanceledException) when (patience.IsCancellationRequested)
        {
            return ($"No answer within {timeout.TotalSeconds:0.#} seconds.", "");
        }
        catch (Exception problem)
        {
            return (problem.Message, "");
        }
    }

    /// <summary>Null when there is more.</summary>
    private static async Task<string?> ReadAtMost(HttpContent content, long mostBytes, CancellationToken patience)
    {
        await using var stream = await content.ReadAsStreamAsync(patience);
        using var all = new MemoryStream();
        var buffer = new byte[1 << 16];
        while (await stream.ReadAsync(buffer, patience) is var count and > 0)
        {
            if (all.Length + count > mostBytes)
                return null;
            all.Write(buffer, 0, count);
        }
        return Encoding.UTF8.GetString(all.GetBuffer(), 0, (int)all.Length);
    }

    private static string TooLarge(long mostBytes) => $"The answer is larger than {mostBytes >> 20} MB.";

    private static string Excerpt(string text) =>
        text.Length <= ExcerptLength ? text : string.Concat(text.AsSpan(0, ExcerptLength), "…");

    private void Deliver(string route, string text, Reply<JObject> callback)
    {
        if (StrictJson.TryParse(text, out var json) && json is JObject answer)
        {
            if (answer[TimeHelper.ServerUtcTimestampKey] is { } stamp)
                ServerUtcTimestamp = stamp.ToString();
            callback(null, answer);
            AfterResponseCallback?.Invoke();
            return;
        }

        // Broken JSON is no refusal, and its text must go nowhere: a login's answer holds the session.
        var isDamaged = json is not null || text.AsSpan().TrimStart() is ['{' or '[', ..];
        var error = isDamaged
            ? new(WWWError.WWW_ERROR, "The server's answer could not be read.")
            : WWWError.Parse(text);
        Log.Error($"{route}  error:{error}");
        callback(error, null);
    }

    /// <summary>Not sent; they only travel with a failed request to its handler.</summary>
    private Dictionary<string, string> DefaultHeaders()
    {
        Dictionary<string, string> headers = new() { ["Content-Type"] = "application/x-www-form-urlencoded" };
        if (CookieString != "")
            headers["Cookie"] = CookieString;
        return headers;
    }
}

using System.Text;

namespace Velmora.Client.Network;

/// <summary>The transport to a game server's router: one PUT for each request, answered on the main thread in a later frame.</summary>
public sealed class WWWManager : Component, IRequestSender
{
    public const string SessionIDKey = "SessionID";
    public const string SessionError = "SessionError";
    public const string ServerShutdownError = "ServerShutdown";
    public const string LockAccountError = "LockAccount";

    private const double SecondsBeforeRetryQuestion = 0.5;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>None once the session root is gone.</summary>
    public static WWWManager? Instance => GameControl.Instance?.GetOrAdd<WWWManager>();

    public static string ServerUtcTimestamp { get; private set; } = "";
    public static string Session { get; private set; } = "";

    public string ServerURL { get; set; } = "http://localhost";
    public string RouterPath { get; set; } = "Router/RouterHandler.ashx";
    public string CookieString { get; set; } = "";
    public Action? BeforeRequestCallback { get; set; }
    public Action? AfterResponseCallback { get; set; }
    public NetErrorHandler? NetErrorCallback { get; set; }
    public Action<string>? ServerShutdownCallback { get; set; }
    public Action<string>? LockAccountCallback { get; set; }
    public Action? OnSessionErrorCallback { get; set; }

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
        var body = Encoding.UTF8.GetBytes(new JObject { ["data"] = inData, ["route"] = inRoute }.ToWireText());
        StartRoutine(WaitForRequest(inAddress + "/" + RouterPath, body, DefaultHeaders(), Complete));

        void Complete(WWWError? error, JObject? answer)
        {
            if (answer is not null)
                ProcessPostData(inData, answer);
            if (error is not null)
                Log.Error(inRoute + "  error:" + error);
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
        var route = (string?)StrictJson.Parse(inBody)["route"] ?? "";
        var exchange = Awaited.Answer(route, Task.Run(() => Put(inURL, inBody)));
        yield return null;
        yield return exchange;

        var (failure, text) = exchange.Result;
        if (failure is null)
        {
            Deliver(text, inCallback);
            yield break;
        }

        Log.Error($"{inURL} Router:[{route}]  WWW Error: {failure}{text}");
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

    private static async Task<(string? Failure, string Text)> Put(string url, byte[] body)
    {
        try
        {
            using var response = await Client.PutAsync(url, new ByteArrayContent(body));
            var text = await response.Content.ReadAsStringAsync();
            return (
                response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
                text
            );
        }
        catch (Exception problem)
        {
            return (problem.Message, "");
        }
    }

    private void Deliver(string text, Reply<JObject> callback)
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
        Log.Error(error.ToString());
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

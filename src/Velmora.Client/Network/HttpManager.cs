namespace Velmora.Client.Network;

/// <summary>Sends a session's requests, adds who is asking, and turns the answers into records.</summary>
public sealed class HttpManager
{
    public const string ClientSessionKey = RouteEnvelope.SessionIDKey;

    /// <summary>Routes that poll in the background, whose transport failures the player is not asked about.</summary>
    public static HashSet<string> NoNetErrorCallbackMethodSet { get; } = [];

    /// <summary>Replaces the router transport while it is set.</summary>
    public IRequestSender? HttpClient { get; set; }

    /// <summary>Copied into the data of every request.</summary>
    public JObject CommandParameter { get; private set; } = [];

    public Action<string, JObject, JObject>? AfterRequestFinishEvent { get; set; }
    public Action<string, JObject, WWWError>? AfterRequestErrorEvent { get; set; }
    public NetErrorHandler? NetErrorCallback { get; set; }
    public Action<string, JObject>? OnShowLoading { get; set; }
    public Action<string, JObject, WWWError?>? OnCloseLoading { get; set; }

    private readonly HashSet<long> unanswered = [];

    /// <summary>How many requests have been sent, which is the number that the next one takes.</summary>
    public long SentCount { get; private set; }

    /// <summary>
    /// Whether a request numbered from <paramref name="inFirst"/> up to <paramref name="inEnd"/>, not with it, is
    /// unanswered.
    /// </summary>
    public bool IsAnyUnanswered(long inFirst, long inEnd)
    {
        foreach (var number in unanswered)
            if (number >= inFirst && number < inEnd)
                return true;
        return false;
    }

    public void InitServerURL(string inAddress)
    {
        if (WWWManager.Instance is not { } transport)
            return;

        transport.ServerURL = inAddress;
        transport.NetErrorCallback = (url, body, headers, callback) =>
            NetErrorCallback?.Invoke(url, body, headers, callback);
    }

    public void SetAccountID(string inAccountID, string inSession)
    {
        CommandParameter[AccountManager.IDKey] = inAccountID;
        if (inSession != "")
            CommandParameter[ClientSessionKey] = inSession;
    }

    public void ClearCommandParameter() => CommandParameter = [];

    public void Request(string inRoute, Reply<JObject> inCallback) => Request(inRoute, [], inCallback, false);

    public void Request(string inRoute, JObject inData, Reply<JObject> inCallback, bool inWithLoading)
    {
        if (inWithLoading)
            OnShowLoading?.Invoke(inRoute, inData);
        foreach (var (key, value) in CommandParameter)
            inData[key] = value;

        var sender = HttpClient ?? WWWManager.Instance;
        if (sender is null)
            return;
        var number = SentCount++;
        unanswered.Add(number);
        sender.Request(
            inRoute,
            inData,
            (error, answer) =>
            {
                unanswered.Remove(number);
                OnDataCallback(inRoute, inData, error, answer, inCallback, inWithLoading);
            }
        );
    }

    public void Request<T>(string inRoute, Reply<T> inCallback)
        where T : class => Request(inRoute, null, inCallback);

    /// <summary>The data is a request record, a JSON object or nothing.</summary>
    public void Request<T>(string inRoute, object? inData, Reply<T> inCallback, bool inWithLoading = false)
        where T : class
    {
        var data = inData as JObject ?? inData?.ToJson() ?? [];
        Request(inRoute, data, OnAnswer, inWithLoading);

        void OnAnswer(WWWError? error, JObject? answer) =>
            inCallback(error, answer is null ? null : answer as T ?? answer.ToRecord<T>());
    }

    public void RequestWithLoading<T>(string inRoute, Reply<T> inCallback)
        where T : class => RequestWithLoading(inRoute, null, inCallback);

    public void RequestWithLoading<T>(string inRoute, object? inData, Reply<T> inCallback)
        where T : class => Request(inRoute, inData, inCallback, inWithLoading: true);

    private void OnDataCallback(
        string route,
        JObject data,
        WWWError? error,
        JObject? answer,
        Reply<JObject> callback,
        bool withLoading
    )
    {
        if (withLoading)
            OnCloseLoading?.Invoke(route, data, error);
        if (error is not null)
            AfterRequestErrorEvent?.Invoke(route, data, error);
        callback(error, error is null ? answer : null);
    }
}

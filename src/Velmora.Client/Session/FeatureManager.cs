namespace Velmora.Client.Session;

/// <summary>The base of a feature's request sender. It lives as long as its hub.</summary>
public abstract class FeatureManager(AccountManager inAccountManager)
{
    public AccountManager AccountManager { get; } = inAccountManager;

    protected AccountData AccountData => AccountManager.Account;
    protected HttpManager HttpManager => AccountManager.HttpManager;

    /// <summary>The callback of a request whose outcome nobody waits for.</summary>
    protected static void Unheard(WWWError? inError) { }

    /// <summary>Sends the route's request record, or the empty data when there is none.</summary>
    protected ServerCall<TResult> Call<TRequest, TResult>(Route<TRequest, TResult> inRoute, TRequest? inRequest = null)
        where TRequest : class
        where TResult : class => AccountManager.Call(inRoute, inRequest);

    /// <summary>Sends a JSON object that the caller built, which the server reads as the route's request.</summary>
    protected ServerCall<TResult> Call<TRequest, TResult>(Route<TRequest, TResult> inRoute, JObject inData)
        where TRequest : class
        where TResult : class => AccountManager.Call(inRoute, inData);
}

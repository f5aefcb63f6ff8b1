namespace Velmora.Client.Session;

/// <summary>The base of a feature's request sender. It lives as long as its hub.</summary>
public abstract class FeatureManager(AccountManager inAccountManager)
{
    public AccountManager AccountManager { get; } = inAccountManager;

    protected AccountData AccountData => AccountManager.Account;
    protected HttpManager HttpManager => AccountManager.HttpManager;

    /// <summary>The callback of a request whose outcome nobody waits for.</summary>
    protected static void Unheard(WWWError? inError) { }

    /// <summary>The data is a request record, a JSON object or nothing.</summary>
    protected ServerCall Call(string inRoute, object? inData = null) => new(AccountManager, inRoute, inData);
}

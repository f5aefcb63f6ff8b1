/*
 * The constructor fixes the sender of this object's own hub, so URL and HttpClientFactory must be
 * set before an instance is made. Login then keeps its credentials in LoginInfo, and
 * RequeryAccount sends the same ones again to fetch the account afresh.
 */
namespace Velmora.Client.Session;

/// <summary>Logs in through an account hub of its own, apart from the session, for trying out a server.</summary>
public sealed class AccountTestHelper
{
    public AccountTestHelper()
    {
        // A factory that is absent or answers null leaves the nested Sender in use.
        AccountManager.HttpManager.HttpClient = HttpClientFactory?.Invoke(URL) ?? new Sender(URL);
    }

    public static string URL { get; set; } = "";
    public static Func<string, IRequestSender?>? HttpClientFactory { get; set; }

    public AccountManager AccountManager { get; } = new();
    public LoginInfo? LoginInfo { get; private set; }
    public AccountData? AccountData => AccountManager.AccountData;

    /// <summary>Calls back only on success.</summary>
    public void Login(LoginInfo inLoginInfo, Reply<AccountData>? inCallback) =>
        AccountManager.Login(
            LoginInfo = inLoginInfo,
            (error, account) =>
            {
                if (error is null)
                    inCallback?.Invoke(null, account);
                else
                    DLogger.Log($"error:{error}");
            }
        );

    public void RequeryAccount()
    {
        // Does nothing before the first Login.
        if (LoginInfo is not null)
            Login(LoginInfo, null);
    }

    private sealed class Sender(string address) : IRequestSender
    {
        /// <summary>
        /// Without a WWWManager the request is dropped and inCompletion does not run.
        /// </summary>
        public void Request(string inRoute, JObject inData, Reply<JObject> inCompletion) =>
            WWWManager.Instance?.Request(address, inRoute, inData, inCompletion);
    }
}

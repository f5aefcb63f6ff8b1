namespace Velmora.LocalServer.Publishers;

/// <summary>The Tavoria edition's requests. Each carries the player's platform token, which this server checks as the platform would.</summary>
public sealed class TavoriaHandler : RouteHandler
{
    [OpenBeforeLogin]
    public LoginInfo QueryUserID(LoginInfo inLogin)
    {
        var (id, _) = PublisherUser.FindByToken(Database, ELoginType.Tavoria, inLogin.Token) ?? throw NotConfirmed;
        inLogin.LoginID = id;
        inLogin.Token = "";
        return inLogin;
    }

    /// <summary>The platform has turned the guest into a registered user; the game account follows it to the new identifier.</summary>
    public NoResult Bind(LoginInfo inLogin)
    {
        var user = PublisherUser.Verify(Database, ELoginType.Tavoria, inLogin.LoginID, inLogin.Token);
        Require(!user.IsGuest, "BindFailed");
        var link = TavoriaLink.Of(Database, inLogin.LoginID);
        Require(link is null || link.AccountID == Account.ID, "BindFailed");
        TavoriaLink.Put(Database, inLogin.LoginID, Account.ID);
        return new();
    }

    public TavoriaCoinResult QueryCoins(LoginInfo inLogin) =>
        new() { Coins = PublisherUser.Verify(Database, ELoginType.Tavoria, inLogin.LoginID, inLogin.Token).Coins };

    internal static Refusal NotConfirmed => new("SDKTokenError", "The platform did not confirm this login.");
}

/// <summary>Which game account a platform user plays.</summary>
public sealed class TavoriaLink
{
    public string AccountID = "";

    public static TavoriaLink? Of(ServerDatabase inDatabase, string inUserID) =>
        inDatabase.Find<TavoriaLink>(KeyOf(inUserID));

    public static void Put(ServerDatabase inDatabase, string inUserID, string inAccountID) =>
        inDatabase.Put(KeyOf(inUserID), new TavoriaLink { AccountID = inAccountID });

    /// <summary>A user's or guest's identifier is all that leads to the account, so it is stored as a digest.</summary>
    internal static string KeyOf(string userID) => LoginCredential.DigestOf($"Tavoria:{userID}");
}

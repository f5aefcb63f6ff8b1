using System.Security.Cryptography;

namespace Velmora.LocalServer.Publishers;

/// <summary>The Wendrix edition keeps its accounts here: a guest by a user identifier that this server hands out, or an e-mail and a password.</summary>
public sealed class WendrixHandler : RouteHandler
{
    /// <summary>How long a passed account query lets its identifier log in.</summary>
    public static readonly TimeSpan AdmissionTime = TimeSpan.FromMinutes(10);

    private const int LongestCredential = 256;

    [OpenBeforeLogin]
    public WendrixInfo QueryAccount(WendrixLoginInfo inLogin)
    {
        RequireSound(inLogin);
        var (id, account) = inLogin.IsGuestLogin ? Guest(inLogin.UserID) : ByEmail(inLogin);
        WendrixAdmission.Grant(Database, id);
        return Answer(id, account, inLogin.Password);
    }

    public WendrixInfo Bind(WendrixLoginInfo inLogin)
    {
        RequireSound(inLogin);
        Require(!inLogin.IsAnyIDNull, "BindFailed");
        var account = Database.Find<WendrixAccount>(WendrixAccount.KeyOf(inLogin.UserID));
        Require(account is not null && account.AccountID == Account.ID, "BindFailed");
        Require(account.Email == "", "BindFailed");
        Require(Database.Find<WendrixEmail>(EmailKey(inLogin.Email)) is null, "EmailTaken", "That e-mail is in use.");
        Register(inLogin.UserID, account, inLogin);
        return Answer(inLogin.UserID, account, inLogin.Password);
    }

    public WendrixPayInfo StartPay(WendrixPayInfo inPayment)
    {
        var orderID = PublisherOrder.Open(Database, Player, inPayment.CommodityID, ELoginType.Wendrix).OrderID;
        return new()
        {
            CommodityID = inPayment.CommodityID,
            ItemName = inPayment.ItemName,
            OrderID = orderID,
            PaymentURL = PaymentPage.AddressOf(Origin, orderID),
        };
    }

    /// <summary>Not yet paid is an error, as the client expects.</summary>
    public WendrixPayInfo CheckPay(WendrixPayInfo inPayment)
    {
        var order = PublisherOrder.Find(Database, inPayment.OrderID);
        Require(order is not null && order.AID == Account.ID, "OrderNotFound");
        Require(order.PaymentStatus is IAPContentData.StatusPaid, "OrderNotPaid", "The payment is not finished yet.");
        inPayment.IsPayFinished = true;
        return inPayment;
    }

    public NoResult SendLog(WendrixLogInfo inLog)
    {
        DLogger.Log($"Wendrix {Account.Info.CUID}: {inLog.Event} {inLog.CommodityID} {inLog.TutorID}");
        return new();
    }

    private static void RequireSound(WendrixLoginInfo login) =>
        Require(
            login
                is {
                    UserID.Length: <= LongestCredential,
                    Email.Length: <= LongestCredential,
                    Password.Length: <= LongestCredential,
                },
            "LoginIDError"
        );

    /// <summary>A guest's identifier is its only credential, so one that has been given an e-mail needs its password too.</summary>
    private (string, WendrixAccount) Guest(string id)
    {
        if (id != "" && Database.Find<WendrixAccount>(WendrixAccount.KeyOf(id)) is { } known)
            return known.Email == "" ? (id, known) : throw WrongPassword;
        var fresh = new WendrixAccount { AccountID = NewAccount.Create(Database).Account.ID };
        var freshID = RandomNumberGenerator.GetHexString(24, lowercase: true);
        Database.Put(WendrixAccount.KeyOf(freshID), fresh);
        return (freshID, fresh);
    }

    /// <summary>An e-mail that nobody uses yet makes a new account.</summary>
    private (string, WendrixAccount) ByEmail(WendrixLoginInfo login)
    {
        if (Database.Find<WendrixEmail>(EmailKey(login.Email)) is { } known)
        {
            var account = Database.Find<WendrixAccount>(known.UserKey)!;
            if (!account.Accepts(login.Password))
                throw WrongPassword;
            var userID =
                known.UserID != "" ? known.UserID : Sealed.Open(known.SealedUserID, login.Password + account.Salt)!;
            if (known.UserID != "")
                Database.Put(EmailKey(login.Email), WendrixEmail.Of(userID, login.Password, account));
            return (userID, account);
        }
        var (id, fresh) = Guest("");
        Register(id, fresh, login);
        return (id, fresh);
    }

    private void Register(string id, WendrixAccount account, WendrixLoginInfo login)
    {
        account.Email = login.Email.Trim();
        (account.Salt, account.PasswordHash) = Passwords.Salted(login.Password);
        Database.Put(WendrixAccount.KeyOf(id), account);
        Database.Put(EmailKey(login.Email), WendrixEmail.Of(id, login.Password, account));
    }

    private static WendrixInfo Answer(string id, WendrixAccount account, string password) =>
        new()
        {
            _id = id,
            Email = account.Email,
            Password = account.Email == "" ? "" : password,
            AID = account.AccountID,
        };

    internal static string EmailKey(string email) => LoginCredential.DigestOf(email.Trim().ToLowerInvariant());

    /// <summary>The salt of the account that an e-mail names, so that its hash can be worked out before the login's transaction.</summary>
    internal static string? SaltOf(ServerDatabase inDatabase, string inEmail) =>
        inDatabase.Find<WendrixEmail>(EmailKey(inEmail)) is { } known
            ? inDatabase.Find<WendrixAccount>(known.UserKey)?.Salt
            : null;

    private static Refusal WrongPassword => new(LoginInfo.PasswordError, "That e-mail or password is not right.");
}

/// <summary>A Wendrix account, by its user identifier.</summary>
public sealed class WendrixAccount
{
    public string AccountID = "";
    public string Email = "";
    public string Salt = "";
    public string PasswordHash = "";

    public bool Accepts(string inPassword) => Passwords.Match(inPassword, Salt, PasswordHash);

    /// <summary>A guest's identifier is its only credential, so it is stored as a digest.</summary>
    internal static string KeyOf(string userID) => LoginCredential.DigestOf($"Wendrix:{userID}");
}

/// <summary>Which user an e-mail belongs to. Its identifier is sealed under the password, which the login brings.</summary>
public sealed class WendrixEmail
{
    public string UserKey = "";
    public string SealedUserID = "";

    /// <summary>In the clear only in a record of an older version, until the next login.</summary>
    public string UserID = "";

    internal static WendrixEmail Of(string userID, string password, WendrixAccount account) =>
        new() { UserKey = WendrixAccount.KeyOf(userID), SealedUserID = Sealed.Seal(userID, password + account.Salt) };
}

/// <summary>The Wendrix login carries only the user identifier, so it is let in only shortly after its account query passed.</summary>
public sealed class WendrixAdmission
{
    public DateTime Until;

    public static void Grant(ServerDatabase inDatabase, string inUserID) =>
        inDatabase.Put(
            WendrixAccount.KeyOf(inUserID),
            new WendrixAdmission { Until = TimeHelper.NowTime + WendrixHandler.AdmissionTime }
        );

    /// <summary>The game account of the user, once; the admission is used up.</summary>
    public static string Use(ServerDatabase inDatabase, string inUserID)
    {
        var admission = inDatabase.Find<WendrixAdmission>(WendrixAccount.KeyOf(inUserID));
        Ledger.Require(
            admission is not null && admission.Until >= TimeHelper.NowTime,
            "SDKTokenError",
            "Please log in to Wendrix again."
        );
        inDatabase.Remove<WendrixAdmission>(WendrixAccount.KeyOf(inUserID));
        return inDatabase.Find<WendrixAccount>(WendrixAccount.KeyOf(inUserID))!.AccountID;
    }
}

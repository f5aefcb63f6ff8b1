using System.Net;
using System.Runtime.CompilerServices;

namespace Velmora.LocalServer.Account;

/// <summary>
/// What a login goes through before its transaction: wrong passwords slow down the identifier as sent from that address,
/// and the address itself, so that a stranger elsewhere cannot lock the owner out; new accounts from one address come
/// at a limited rate, which is checked before any hash is worked out; and then its hashes are worked out.
/// </summary>
public sealed class LoginGate
{
    /// <summary>Wrong passwords that cost no wait, for one identifier from one address and for one address.</summary>
    public const int FreeStrikesOfIdentifier = 5;
    public const int FreeStrikesOfAddress = 20;

    /// <summary>New accounts that an address may make at once, and how soon it may make another after those.</summary>
    public const int NewAccountsAtOnce = 10;
    public static readonly TimeSpan NewAccountPeriod = TimeSpan.FromMinutes(2);

    // How many identifiers, addresses and members it knows; beyond, the one it heard of longest ago is forgotten.
    private const int MostRemembered = 100_000;

    /// <summary>The addresses that one account is known to send from at once; its newest take the place of its oldest.</summary>
    public const int MostAddressesOfAccount = 8;
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan Forgiven = TimeSpan.FromMinutes(15);
    private static readonly ConditionalWeakTable<ServerDatabase, LoginGate> Gates = [];

    [ThreadStatic]
    private static IPAddress? sender;

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private readonly RecentEntries<string, Strikes> strikes = new(MostRemembered);
    private readonly RecentEntries<IPAddress, (double Tokens, long At)> newAccounts = new(MostRemembered);

    // Read and noted by every request, so apart from the lock that logins take.
    private readonly MemberAddresses members = new(MostRemembered, MostAddressesOfAccount);

    /// <summary>The address of the request that this thread serves; none for one from this machine's own code.</summary>
    public static IPAddress? Sender => sender;

    /// <summary>
    /// What this thread holds of the request that it serves (its address and the hashes worked out for it), taken from
    /// it when the request goes on on another thread.
    /// </summary>
    internal static Carried Detach() => new(sender, Passwords.Detach());

    internal static void Attach(Carried inCarried)
    {
        sender = inCarried.Sender;
        Passwords.Attach(inCarried.Passwords);
    }

    private LoginGate(TimeProvider inClock) => clock = inClock;

    /// <summary>The gate of a database's server, which counts its waits on the machine's steady clock unless opened on another.</summary>
    public static LoginGate Of(ServerDatabase inDatabase) => Gates.GetValue(inDatabase, _ => new(TimeProvider.System));

    /// <summary>
    /// Gives a database's server a gate that counts its waits on a clock of its own, which nothing else in the process
    /// moves: the game's clock would not do, since a developer moves it and a server started in the same process sets it.
    /// </summary>
    public static LoginGate Open(ServerDatabase inDatabase, TimeProvider inClock)
    {
        var opened = new LoginGate(inClock);
        Gates.AddOrUpdate(inDatabase, opened);
        return opened;
    }

    /// <summary>Refuses a login that comes too soon after wrong passwords, and works out the hashes that it needs.</summary>
    /// <returns>What names the login's identifier, for <see cref="After"/>; none for a request that is no login with a password.</returns>
    public string? Before(ServerDatabase inDatabase, Route inRoute, JObject inData, IPAddress? inSender)
    {
        sender = inSender;
        Passwords.Forget();
        var (identifier, password, salt) = inRoute switch
        {
            _ when inRoute == AccountRoutes.Login
                    && inData.ToRecordOrNull<LoginInfo>() is { LoginType: ELoginType.ID_Password } login
                    && login.Password != "" => (
                LoginCredential.KeyOf(login),
                login.Password,
                inDatabase.Transact(() => LoginCredential.Find(inDatabase, login)?.Salt)
            ),
            _ when (inRoute == WendrixRoutes.QueryAccount || inRoute == WendrixRoutes.Bind)
                    && inData.ToRecordOrNull<WendrixLoginInfo>() is { IsGuestLogin: false } login => (
                WendrixHandler.EmailKey(login.Email),
                login.Password,
                inRoute == WendrixRoutes.Bind
                    ? null
                    : inDatabase.Transact(() => WendrixHandler.SaltOf(inDatabase, login.Email))
            ),
            _ => (null, "", null),
        };
        if (identifier is null)
            return null;
        RequireNoWait(PairKey(identifier, inSender));
        if (inSender is not null)
            RequireNoWait(AddressKey(inSender));
        // A login that makes an account would be refused in its transaction, so it takes no place among the hashes.
        if (salt is null && inRoute != WendrixRoutes.Bind)
            RequireNewAccountAllowed(isTaking: false);
        if (password.Length <= 256)
            Passwords.Prepare(password, salt);
        return identifier;
    }

    /// <summary>
    /// Counts a wrong password against the identifier from this address, and against the address; a login that is let
    /// in clears the identifier's count, and a refusal of another kind leaves both as they were.
    /// </summary>
    /// <param name="inSender">
    /// Where the login came from, as <see cref="Before"/> was told: a login that waited for its turn may end on another
    /// thread than it began on, whose own request came from elsewhere.
    /// </param>
    public void After(string? inIdentifier, IPAddress? inSender, bool inIsWrongPassword)
    {
        if (inIdentifier is null)
            return;
        lock (gate)
        {
            if (!inIsWrongPassword)
            {
                strikes.Remove(PairKey(inIdentifier, inSender));
                return;
            }
            Strike(PairKey(inIdentifier, inSender), FreeStrikesOfIdentifier);
            if (inSender is { } address)
                Strike(AddressKey(address), FreeStrikesOfAddress);
        }
    }

    /// <summary>Refuses a new account to an address that has made many just now. This machine's own requests are not counted.</summary>
    /// <param name="isTaking">Whether the account is made now, and so uses up its place.</param>
    public void RequireNewAccountAllowed(bool isTaking = true)
    {
        if (sender is not { } address || IPAddress.IsLoopback(address))
            return;
        lock (gate)
        {
            var now = Now();
            var (tokens, at) = newAccounts.GetValueOrDefault(address, (NewAccountsAtOnce, now));
            tokens = Math.Min(NewAccountsAtOnce, tokens + (now - at) / NewAccountPeriod.TotalMilliseconds);
            Ledger.Require(
                tokens >= 1,
                "TooManyNewAccounts",
                "Too many accounts have been made from this address. Please try again later."
            );
            if (!isTaking)
                return;
            newAccounts.Set(address, (tokens - 1, now));
        }
    }

    /// <summary>Notes that a player with a session sends from an address, whose requests may then be larger.</summary>
    /// <param name="inAccount">The player's public number: one player is a member at only a few addresses at once.</param>
    public void NoteMember(IPAddress? inAddress, int inAccount)
    {
        if (inAddress is null)
            return;
        var now = Now();
        // An address is a member for an hour, so a note a minute old is as good as a new one.
        if (members.NotedAt(inAddress) is { } at && now - at < MemberNoteEvery.TotalMilliseconds)
            return;
        members.Note(inAddress, inAccount, now);
    }

    /// <summary>Whether a player has logged in from an address in the last hour.</summary>
    public bool IsMember(IPAddress? inAddress) =>
        inAddress is not null && members.NotedAt(inAddress) is { } at && Now() - at < MemberTime.TotalMilliseconds;

    private static readonly TimeSpan MemberNoteEvery = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan MemberTime = TimeSpan.FromHours(1);

    private void RequireNoWait(string key)
    {
        lock (gate)
            Ledger.Require(
                strikes.GetValueOrDefault(key) is not { } known || Now() >= known.NotBefore,
                "LoginTooSoon",
                "Too many wrong passwords. Please wait a little before you try again."
            );
    }

    private void Strike(string key, int free)
    {
        var now = Now();
        var known = strikes.GetValueOrDefault(key);
        var count = known is null || now - known.Last > Forgiven.TotalMilliseconds ? 1 : known.Count + 1;
        var wait = count < free ? 0 : Math.Min(LongestWait.TotalMilliseconds, 1000 * Math.Pow(2, count - free));
        strikes.Set(key, new(count, now, now + (long)wait));
    }

    /// <summary>Milliseconds on the gate's steady count, which a change of the date leaves alone.</summary>
    private long Now() => (long)((Int128)clock.GetTimestamp() * 1000 / clock.TimestampFrequency);

    private static string AddressKey(IPAddress address) => $"address {address}";

    private static string PairKey(string identifier, IPAddress? address) => $"{identifier} from {address}";

    internal readonly record struct Carried(IPAddress? Sender, Passwords.Ready Passwords);

    private sealed record Strikes(int Count, long Last, long NotBefore);
}

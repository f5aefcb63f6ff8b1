using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Velmora.LocalServer.Tests.Account;

public sealed class LoginGateTests : RouteTest
{
    private static readonly IPAddress Stranger = IPAddress.Parse("192.0.2.7");
    private static readonly IPAddress Neighbour = IPAddress.Parse("192.0.2.8");

    // The waits lapse only as the test lets time pass, however slowly the machine works out the hashes.
    private readonly Microsoft.Extensions.Time.Testing.FakeTimeProvider clock = new();

    public LoginGateTests() => LoginGate.Open(Database, clock);

    /// <summary>The owner who logs in from elsewhere is let in; a refusal of another kind forgives no wrong password.</summary>
    [Fact]
    public void WrongPasswordsSlowTheirIdentifierFromTheirAddressAndTheAddressButNotTheOwnerElsewhere()
    {
        var right = Login(ELoginType.ID_Password, "robin", "lantern");
        Assert.StartsWith("{", From(Stranger, right));
        var wrong = Login(ELoginType.ID_Password, "robin", "candle");
        for (var strike = 0; strike < LoginGate.FreeStrikesOfIdentifier - 1; strike++)
            Assert.StartsWith("PasswordError", From(Neighbour, wrong));
        Assert.StartsWith(
            "LoginIDError",
            From(Neighbour, Login(ELoginType.ID_Password, "robin", new string('x', 300)))
        );
        Assert.StartsWith("PasswordError", From(Neighbour, wrong));

        Assert.StartsWith("LoginTooSoon", From(Neighbour, wrong));
        Assert.StartsWith("LoginTooSoon", From(Neighbour, right));
        Assert.StartsWith("{", From(Stranger, right));
        var others = Enumerable
            .Range(0, 4)
            .Select(number => Login(ELoginType.ID_Password, $"wren-{number}", "moth"))
            .ToList();
        others.ForEach(login => Assert.StartsWith("{", From(Neighbour, login)));
        foreach (var other in others.Take(3))
        {
            for (var strike = 0; strike < LoginGate.FreeStrikesOfIdentifier; strike++)
                Assert.StartsWith(
                    "PasswordError",
                    From(Neighbour, Login(ELoginType.ID_Password, other.LoginID, "guess"))
                );
        }
        Assert.StartsWith("LoginTooSoon", From(Neighbour, others[3]));
        Assert.StartsWith("{", From(Stranger, others[3]));

        // The address's twentieth wrong password costs it a second.
        clock.Advance(TimeSpan.FromMilliseconds(999));
        Assert.StartsWith("LoginTooSoon", From(Neighbour, others[3]));
        clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.StartsWith("{", From(Neighbour, others[3]));
    }

    /// <summary>
    /// A login that waits for its turn to work goes on on another thread, which must count its wrong passwords against
    /// its own address, as it would have on the thread that it came on.
    /// </summary>
    [Fact]
    public async Task ALoginThatWaitsForItsTurnIsCountedAgainstItsOwnAddress()
    {
        // An address of this test alone, which no thread of the pool can hold from another request.
        var sender = IPAddress.Parse("192.0.2.99");
        var gate = new FairGate(1);
        var router = new RequestRouter(Database, new()) { Working = gate };
        Assert.StartsWith("{", From(Stranger, Login(ELoginType.ID_Password, "robin", "lantern")));
        var wrong = Encoding.UTF8.GetBytes(
            new JObject
            {
                ["data"] = Login(ELoginType.ID_Password, "robin", "candle").ToJson(),
                ["route"] = AccountRoutes.Login.Name,
            }.ToWireText()
        );

        for (var strike = 0; strike < LoginGate.FreeStrikesOfIdentifier; strike++)
        {
            gate.Enter();
            // Sent from a thread of its own, the request cannot go on on the thread that it came on.
            var answer = Task
                .Factory.StartNew(
                    () => router.AnswerAsync(wrong, Origin, sender),
                    TestContext.Current.CancellationToken,
                    TaskCreationOptions.LongRunning,
                    TaskScheduler.Default
                )
                .Unwrap();
            Assert.True(SpinWait.SpinUntil(() => gate.Waiting == 1, TimeSpan.FromSeconds(10)));
            gate.Leave();
            Assert.StartsWith("PasswordError", await answer);
        }

        Assert.StartsWith("LoginTooSoon", router.Answer(wrong, Origin, sender));
    }

    /// <summary>
    /// A login that waited for its turn can be refused on a thread that last served another address: its wrong password
    /// still counts against the address that it came from.
    /// </summary>
    [Fact]
    public void AWrongPasswordCountsAgainstItsOwnAddressOnAThreadThatServedAnother()
    {
        Assert.StartsWith("{", From(Stranger, Login(ELoginType.ID_Password, "robin", "lantern")));
        var wrong = Login(ELoginType.ID_Password, "robin", "candle").ToJson();
        var gate = LoginGate.Of(Database);
        var identifier = gate.Before(Database, AccountRoutes.Login, wrong, Neighbour);

        // This thread now serves a login from the stranger.
        gate.Before(Database, AccountRoutes.Login, wrong, Stranger);
        for (var strike = 0; strike < LoginGate.FreeStrikesOfIdentifier; strike++)
            gate.After(identifier, Neighbour, inIsWrongPassword: true);

        Assert.Equal(
            "LoginTooSoon",
            Assert.Throws<Refusal>(() => gate.Before(Database, AccountRoutes.Login, wrong, Neighbour)).ID
        );
        Assert.NotNull(gate.Before(Database, AccountRoutes.Login, wrong, Stranger));
    }

    /// <summary>A refused sign-up takes no place among the hashes, for which every real password login waits.</summary>
    [Fact]
    public void ASignUpBeyondTheAllowanceIsRefusedBeforeItsPasswordIsHashed()
    {
        for (var number = 0; number < LoginGate.NewAccountsAtOnce; number++)
            Assert.StartsWith("{", From(Stranger, Login(ELoginType.DeviceID, $"stranger-{number}")));
        var signUp = Login(ELoginType.ID_Password, "finch", "owl").ToJson();

        var refusal = Assert.Throws<Refusal>(() =>
            LoginGate.Of(Database).Before(Database, AccountRoutes.Login, signUp, Stranger)
        );

        Assert.Equal("TooManyNewAccounts", refusal.ID);
        Assert.NotNull(LoginGate.Of(Database).Before(Database, AccountRoutes.Login, signUp, Neighbour));
    }

    [Fact]
    public void NewAccountsFromOneAddressComeAtALimitedRateButThisMachinesAreFree()
    {
        for (var number = 0; number < LoginGate.NewAccountsAtOnce; number++)
            Assert.StartsWith("{", From(Stranger, Login(ELoginType.DeviceID, $"stranger-{number}")));

        Assert.StartsWith("TooManyNewAccounts", From(Stranger, Login(ELoginType.DeviceID, "one more")));
        Assert.StartsWith("{", From(Stranger, Login(ELoginType.DeviceID, "stranger-0")));
        Assert.StartsWith("{", From(Neighbour, Login(ELoginType.DeviceID, "neighbour")));
        Assert.StartsWith("{", From(IPAddress.Loopback, Login(ELoginType.DeviceID, "at home")));
    }

    /// <summary>
    /// One session that is served from ever new addresses is known at its newest few alone: a player served a moment
    /// ago stays known, and so sends a large request, and is let in while strangers of 64 blocks hold every place.
    /// </summary>
    [Fact]
    public void APlayerServedAMomentAgoStaysKnownWhileAnotherSessionSendsFromEveryAddress()
    {
        var player = IPAddress.Parse("198.51.100.7");
        Sender = player;
        LogIn();
        var playerSession = Session;
        Sender = Neighbour;
        var rotating = LogIn().Info.CUID;
        var gate = LoginGate.Of(Database);
        var addresses = Enumerable.Range(0, 100_100).Select(Numbered).ToList();
        // As the router notes the sender of each request with a session that it serves.
        addresses.ForEach(address => gate.NoteMember(address, rotating));

        var strangers = new Strangers(Strangers.MostPerAddress, Strangers.Most);
        // They take every place that they may.
        for (var block = 0; block < 64; block++)
        for (var held = 0; held < Strangers.MostPerAddress; held++)
            strangers.TryEnter(IPAddress.Parse($"203.0.{block}.1"));
        Assert.False(strangers.TryEnter(IPAddress.Parse("203.0.0.1")));
        Session = playerSession;
        Sender = player;
        var large = new JObject { ["Padding"] = new string('p', 20 << 10) };
        using var entry = new RouterDoor(gate, strangers).Enter(player, 21 << 10);

        Assert.False(entry.IsTurnedAway);
        Assert.Null(entry.Refusal);
        Assert.StartsWith("{", Send(AccountRoutes.QueryAccountInfo, large));
        Assert.True(gate.IsMember(addresses[^1]));
        Assert.False(gate.IsMember(addresses[^(LoginGate.MostAddressesOfAccount + 1)]));
    }

    /// <summary>A full table forgets only the oldest entry: the address that has used up its new accounts just now stays refused.</summary>
    [Fact]
    public void NewAccountsOfAnAddressAreNotForgottenWhenManyOthersAreKnown()
    {
        var gate = LoginGate.Of(Database);
        // With the stranger's, the table is full; the two after it take the places of the oldest.
        for (var number = 0; number < 99_999; number++)
            NewAccountFrom(Numbered(number));
        for (var number = 0; number < LoginGate.NewAccountsAtOnce; number++)
            NewAccountFrom(Stranger);
        NewAccountFrom(Numbered(99_999));
        NewAccountFrom(Numbered(100_000));

        Assert.Equal("TooManyNewAccounts", Assert.Throws<Refusal>(() => NewAccountFrom(Stranger)).ID);

        void NewAccountFrom(IPAddress address)
        {
            gate.Before(Database, AccountRoutes.QueryAccountInfo, [], address);
            gate.RequireNewAccountAllowed();
        }
    }

    /// <summary>A full table forgets only the oldest entry: an identifier that has just had its wrong passwords still waits.</summary>
    [Fact]
    public void WrongPasswordsAreNotForgottenWhenManyOthersAreKnown()
    {
        Assert.StartsWith("{", From(Stranger, Login(ELoginType.ID_Password, "robin", "lantern")));
        var gate = LoginGate.Of(Database);
        // Each counts against its identifier from its address and against its address: the table is full.
        for (var number = 0; number < 50_000; number++)
            gate.After($"guess-{number}", Numbered(number), inIsWrongPassword: true);
        var wrong = Login(ELoginType.ID_Password, "robin", "candle");
        for (var strike = 0; strike < LoginGate.FreeStrikesOfIdentifier; strike++)
            Assert.StartsWith("PasswordError", From(Neighbour, wrong));
        gate.After("one more", Stranger, inIsWrongPassword: true);

        Assert.StartsWith("LoginTooSoon", From(Neighbour, wrong));
    }

    private static IPAddress Numbered(int number) => new([10, (byte)(number >> 16), (byte)(number >> 8), (byte)number]);

    [Theory]
    [InlineData("127.0.0.1", false, true)]
    [InlineData("::1", false, true)]
    [InlineData("192.0.2.7", false, false)]
    [InlineData("192.0.2.7", true, true)]
    public void TheStandInPagesAnswerThisMachineUnlessToldOtherwise(string address, bool isOpened, bool isServed)
    {
        var http = new DefaultHttpContext();
        http.Connection.RemoteIpAddress = IPAddress.Parse(address);

        Assert.Equal(isServed, PaymentPage.IsOpenTo(http, new() { IsOpeningStandIns = isOpened }));
    }

    [Fact]
    public void AStandInSignInThatNamesAUserItWasNotGivenBecomesANewUser()
    {
        var (user, token) = Database.Transact(() => PublisherUser.SignIn(Database, ELoginType.Steam, null));

        var (chosen, _) = Database.Transact(() => PublisherUser.SignIn(Database, ELoginType.Steam, "someone-else"));
        var (again, next) = Database.Transact(() => PublisherUser.SignIn(Database, ELoginType.Steam, user));

        Assert.NotEqual("someone-else", chosen);
        Assert.Equal(user, again);
        Assert.Null(Database.Transact(() => PublisherUser.FindByToken(Database, ELoginType.Steam, token)));
        Assert.Equal(
            user,
            Database.Transact(() => PublisherUser.FindByToken(Database, ELoginType.Steam, next))!.Value.UserID
        );
        Database.Dispose();
        Assert.DoesNotContain(user, File.ReadAllText(Database.Location));
    }

    private string From(IPAddress sender, LoginInfo login) =>
        new RequestRouter(Database, new()).Answer(
            Encoding.UTF8.GetBytes(
                new JObject { ["data"] = login.ToJson(), ["route"] = AccountRoutes.Login.Name }.ToWireText()
            ),
            Origin,
            sender
        );
}

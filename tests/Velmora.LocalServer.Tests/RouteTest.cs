using System.Text;

namespace Velmora.LocalServer.Tests;

/// <summary>A test of routes: the real router and the shipped tables on a fresh database, called as the client calls them.</summary>
public abstract class RouteTest : GameTest
{
    protected const string Origin = "http://server.test";

    private readonly DirectoryInfo folder = Scratch.NewFolder("velmora-");

    protected RouteTest()
    {
        StaticDataHelper.ReadAllStaticData(Path.Combine(ContentFolder, "StaticData"));
        ServerDatabase.ChecksUnnamedChanges = true;
        Database = new(Path.Combine(folder.FullName, "velmora.db"));
        Database.Transact(() => Database.StartOver(inSeed: 1));
    }

    protected static string ContentFolder { get; } = FindContent(AppContext.BaseDirectory);

    protected ServerDatabase Database { get; }

    /// <summary>What the router tells the operator, once a test keeps it; faults then go there alone.</summary>
    protected OperatorLog? OperatorLog { get; private set; }

    protected void KeepOperatorLog() => OperatorLog = new(Path.Combine(folder.FullName, "velmora.log"), null);

    protected bool IsDeveloper { get; set; }

    /// <summary>Whether a developer's server gives its powers to other machines too.</summary>
    protected bool IsOpeningDeveloper { get; set; }

    /// <summary>Where requests come from; none for this machine's own code.</summary>
    protected System.Net.IPAddress? Sender { get; set; }

    /// <summary>What rides in every request: the account and session of the last login.</summary>
    protected JObject Session { get; set; } = [];

    /// <summary>A copy of the logged-in account as it is stored now.</summary>
    protected AccountData Account => Database.Transact(() => Database.Find<StoredPlayer>(AccountID)!.Dressed());

    private string AccountID => (string)Session[AccountInfo.AID]!;

    public override void Dispose()
    {
        OperatorLog?.Dispose();
        Database.Dispose();
        folder.Delete(recursive: true);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LoginInfo Login(ELoginType type, string id, string password = "") =>
        new()
        {
            LoginType = type,
            LoginID = id,
            Password = password,
            Version = new ServerSetting().Bulletin.AvailableVersions[^1],
        };

    /// <summary>Replaces the shipped Wardens by the starting team alone, and leaves no drops, for a test that brings its own items.</summary>
    protected static void UseSmallWorld()
    {
        Table<SkillStaticData>("ID\nHit");
        Table<RoleStaticData>(
            "ID@IsHero@Job@SkillIDs\nH013@1@Sniper@Hit\nH012@1@Medic@Hit\nH011@1@Caster@Hit\nH076@1@Defender@Hit"
        );
        Table<DropStaticData>("DropID");
    }

    /// <summary>Logs in as one more player, whose account is in a named state.</summary>
    protected AccountData LogIn(EAccountState state = EAccountState.PastPrologue, Action<Ledger>? adjust = null)
    {
        var login = Login(ELoginType.DeviceID, Guid.NewGuid().ToString());
        Database.Transact(() => AccountBuilder.Build(Database, state, login, adjust));
        return LogIn(login);
    }

    protected AccountData LogIn(LoginInfo login)
    {
        var answer = Accepted(Send(AccountRoutes.Login, login));
        Session = new()
        {
            [AccountInfo.AID] = answer[AccountInfo.AID],
            [PlayerSession.Key] = answer[PlayerSession.Key],
        };
        return answer.ToRecord<AccountData>();
    }

    /// <summary>Changes the logged-in account, and returns what a route that did so would answer.</summary>
    protected ServerBaseResult Edit(Action<Ledger> change) =>
        Database.Transact(() =>
        {
            var ledger = new Ledger(Database, Database.OpenPlayer(AccountID)!);
            change(ledger);
            return ledger.Answer(new ServerBaseResult()).DeepClone();
        });

    /// <summary>The answer of a request on a declared route that must succeed, read as a record of the test's choice.</summary>
    protected T Call<T>(Route route, object? request = null) => Accepted(Send(route, request)).ToRecord<T>();

    /// <summary>The answer of a request on a declared route that must succeed, read as the route's result.</summary>
    protected TResult Call<TRequest, TResult>(Route<TRequest, TResult> route, TRequest? request = null)
        where TRequest : class
        where TResult : class => Call<TResult>(route, (object?)request);

    /// <summary>The same, with data that the test built as the server would read it.</summary>
    protected TResult Call<TRequest, TResult>(Route<TRequest, TResult> route, JObject data)
        where TRequest : class
        where TResult : class => Call<TResult>(route, (object)data);

    /// <summary>Checks that a request is refused with this identifier, and that no account has changed.</summary>
    protected void AssertRefused(string errorID, Route route, object? request = null) =>
        AssertRefusedOn(errorID, route.Name, request);

    /// <summary>
    /// Checks that a route that nothing declares, as a forged or outdated game might send, is refused as unknown and
    /// changes nothing. <see cref="Undeclared"/> names one.
    /// </summary>
    protected void AssertUnknownRoute(string route) => AssertRefusedOn("UnknownRoute", route, null);

    /// <summary>A route of a handler that the server does not have, so that no test spells a real handler's name.</summary>
    protected static string Undeclared(string method) => $"{NoSuchHandler}.{method}";

    /// <summary>A name that a public method of a real handler would have as a route, had the route been declared.</summary>
    protected static string Undeclared(Route sibling, string method) => $"{sibling.Handler}.{method}";

    private const string NoSuchHandler = "NoSuchHandler";

    protected string Send(Route route, object? request = null) => Send(route.Name, request);

    private void AssertRefusedOn(string errorID, string route, object? request)
    {
        var before = StoredAccounts();
        var answer = Send(route, request);
        // A text key, and an identifier that goes bare, are the whole answer.
        Assert.Equal(errorID, errorID.Contains('_') || answer == errorID ? answer : WWWError.Parse(answer).ID);
        Assert.Equal(before, StoredAccounts());
    }

    private string Send(string route, object? request)
    {
        var data = (JObject?)(request as JObject)?.DeepClone() ?? request?.ToJson() ?? [];
        data.Merge(Session);
        return Send(Encoding.UTF8.GetBytes(new JObject { ["data"] = data, ["route"] = route }.ToWireText()));
    }

    protected string Send(byte[] body) =>
        new RequestRouter(Database, new() { IsDeveloper = IsDeveloper, IsOpeningDeveloper = IsOpeningDeveloper })
        {
            Log = OperatorLog,
        }.Answer(body, Origin, Sender);

    protected string[] LoggedLines()
    {
        using var file = new FileStream(OperatorLog!.Location!, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    protected List<string> StoredAccounts() =>
        Database.Transact(() => Database.All<StoredPlayer>().ConvertAll(player => player.ToJson().ToWireText()));

    protected static JObject Accepted(string answer)
    {
        Assert.True(answer.StartsWith('{'), $"Refused: {answer}");
        return (JObject)StrictJson.Parse(answer);
    }

    private static string FindContent(string start) =>
        Path.Combine(start, "content") is var content && Directory.Exists(content)
            ? content
            : FindContent(Path.GetDirectoryName(start)!);
}

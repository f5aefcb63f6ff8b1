using System.Net;

namespace Velmora.Harness;

/// <summary>A game's own server, as a test sees it: a real process with an empty database, whose clock is the game's.</summary>
public sealed class HeadlessServer : IDisposable
{
    private readonly ServerProcess process;
    private readonly Relay relay;
    private readonly TimeProvider clock;
    private readonly Lock gate = new();
    private readonly List<(string Route, JObject Data)> requests = [];
    private readonly List<Fault> faults = [];

    internal HeadlessServer(TimeProvider clock, int seed)
    {
        this.clock = clock;
        process = ServerProcess.Borrow(seed, clock.GetUtcNow());
        relay = new(() => process.Url, Intercept);
    }

    public string Url => relay.Url;

    /// <summary>What the game's requests wait for before they reach the server.</summary>
    internal Func<Task>? BeforeRequests
    {
        set => relay.Before = value;
    }

    /// <summary>The process behind the relay, whose clock a test may also set by hand.</summary>
    public ServerProcess Process => process;

    /// <summary>What is packed into this folder is offered as a patch.</summary>
    public string PatchFolder => process.PatchFolder;

    /// <summary>The server's own address, behind the relay: a peer that speaks to it is not cut with the game.</summary>
    public string DirectUrl => process.Url;

    /// <summary>The operator's log of this run of the server.</summary>
    public string LogFile => process.LogFile;

    /// <summary>What the operator's log holds now, read while the server goes on writing it.</summary>
    public string ReadLog()
    {
        using var file = new FileStream(LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }

    /// <summary>What the log has gained since it was so long; all of it if it has started afresh since.</summary>
    public string ReadLog(int inSince)
    {
        var text = ReadLog();
        return text.Length >= inSince ? text[inSince..] : text;
    }

    /// <summary>How far the server's clock is ahead of the game's.</summary>
    public TimeSpan ClockAhead
    {
        get;
        set
        {
            field = value;
            KeepTime();
        }
    }

    /// <summary>A copy of the first player's account as it is stored now.</summary>
    public AccountData Account =>
        Read(database => database.FindAccount(NewAccount.FirstCUID))
        ?? throw new PlayException("The server has no account yet.");

    public int RoomCount => Read(database => database.All<StoredRoom>().Count);

    /// <summary>All that the game has said to its rooms so far.</summary>
    public List<JObject> RoomMessages => [.. relay.RoomMessages];

    /// <summary>Stores an account in a named state, by default as this device's.</summary>
    public void CreateAccount(EAccountState state, Action<Ledger>? adjust = null, LoginInfo? login = null) =>
        Edit(database =>
            AccountBuilder.Build(
                database,
                state,
                login ?? GameAccountControl.CreateDeviceLoginInfo(App.DeviceId),
                adjust
            )
        );

    /// <summary>Changes the first player's account behind the game's back.</summary>
    public void EditAccount(Action<Ledger> change)
    {
        var accountID = Account.ID;
        Edit(database => change(new(database, database.OpenPlayer(accountID)!)));
    }

    public void EditBulletin(Action<BulletinInfo> change) =>
        Edit(database =>
        {
            var setting = ServerSetting.Of(database);
            change(setting.Bulletin);
            database.Put("", setting);
        });

    /// <summary>Has the first player's guild expel the player, as its president would, behind the game's back.</summary>
    public void ExpelFromGuild() =>
        EditAccount(ledger =>
        {
            var guild = ledger.OwnGuild()!;
            ledger.Withdraw(guild, ledger.Account, EGuildLogType.PresidentKick);
            ledger.SaveGuild(guild);
        });

    /// <summary>Logs the first player in on another device, which ends this game's session.</summary>
    public void LogInElsewhere() => EditAccount(ledger => PlayerSession.Begin(ledger.Database, ledger.Account.ID));

    public void Edit(Action<ServerDatabase> change)
    {
        // The rules need the tables, which the game has not loaded before it starts.
        if (ItemStaticData.Rows.Count == 0)
            StaticDataHelper.ReadAllStaticData(Path.Combine(App.ContentFolder, "StaticData"));
        process.Database.Transact(() => change(process.Database));
    }

    public T Read<T>(Func<ServerDatabase, T> query) => process.Database.Transact(() => query(process.Database));

    /// <summary>The data of every request so far.</summary>
    public List<JObject> Requests() => RequestsWhere(_ => true);

    /// <summary>The data of each request so far on the route.</summary>
    public List<JObject> Requests(Route route) => RequestsWhere(name => name == route.Name);

    /// <summary>The data of each request so far on any of the routes, such as <c>Route.DeclaredIn(typeof(SceneRoutes))</c>.</summary>
    public List<JObject> Requests(IEnumerable<Route> routes)
    {
        var names = routes.Select(route => route.Name).ToHashSet(StringComparer.Ordinal);
        // None would find none, and a check that no request was made could not fail.
        return names.Count > 0
            ? RequestsWhere(names.Contains)
            : throw new ArgumentException("Name at least one route.", nameof(routes));
    }

    /// <summary>How many requests there have been on each route so far.</summary>
    public Dictionary<string, int> RequestCounts()
    {
        lock (gate)
            return requests.CountBy(request => request.Route).ToDictionary();
    }

    /// <summary>Until the result is disposed, every request is lost on its way.</summary>
    public IDisposable Fail() => Fail((_, _) => true);

    /// <summary>Until the result is disposed, requests on the route are lost on their way.</summary>
    public IDisposable Fail(Route route) => Fail((name, _) => name == route.Name);

    /// <summary>Until the result is disposed, requests on the route are refused with this error and never reach the server.</summary>
    public IDisposable Refuse(Route route, string errorID = Refusal.ServerError) =>
        Add(new(this, (name, _) => name == route.Name, HttpStatusCode.OK, new Refusal(errorID).WireText));

    /// <summary>Breaks the connections to its rooms. The game hears of it in its next frame.</summary>
    /// <param name="inWaiting">Rooms that stay to wait for their players to come back.</param>
    public void CutRooms(int inWaiting = 0)
    {
        relay.CutRooms();
        NetObjectNetworkControl.Instance?.ExpectMessage();
        WaitForRooms(inWaiting);
    }

    /// <summary>Waits in real time, since nothing tells a peer when the server has noticed that it left.</summary>
    public void WaitForRooms(int count)
    {
        if (!SpinWait.SpinUntil(() => RoomCount == count, TimeSpan.FromMinutes(1)))
            throw new PlayException($"The server has {RoomCount} rooms, not {count}.");
    }

    /// <summary>Kills the process.</summary>
    public void Stop() => process.Kill();

    /// <summary>Brings it back at the same address, with the same database.</summary>
    public void Start() => process.Start();

    public void Dispose()
    {
        relay.Dispose();
        process.GiveBack();
    }

    /// <param name="strikes">Takes the route, and how often it has been asked for.</param>
    internal IDisposable Fail(Func<string, int, bool> strikes) =>
        Add(new(this, strikes, HttpStatusCode.ServiceUnavailable, ""));

    /// <summary>Sets the server's clock by the game's, and has it sweep its rooms whenever that passes into another second.</summary>
    /// <returns>Whether it swept them.</returns>
    internal bool KeepTime()
    {
        var now = clock.GetUtcNow() + ClockAhead;
        process.Clock.Set(now);
        var second = now.UtcTicks / TimeSpan.TicksPerSecond;
        if (second == sweptSecond)
            return false;
        sweptSecond = second;
        process.SweepRooms();
        return true;
    }

    /// <inheritdoc cref="ServerProcess.CountsOf"/>
    internal (int Heard, int Sent)? CountsOf(string inNetID, string inAccountID, int inHeard = 0) =>
        process.CountsOf(inNetID, inAccountID, inHeard);

    /// <summary>
    /// Whether the server still has a connection that the game has closed; it says so at its next change, or after a
    /// second, so that this can be asked again at once.
    /// </summary>
    internal bool IsStillHandling(string inNetID, string inAccountID) =>
        process.CountsOf(inNetID, inAccountID, inHeard: MoreThanAnyConnectionHears) is not null;

    /// <summary>A count of handled messages that no connection reaches, which makes the server wait for a change.</summary>
    private const int MoreThanAnyConnectionHears = int.MaxValue;

    private long sweptSecond;

    internal string? TakeErrors()
    {
        if (process.Errors.IsEmpty)
            return null;
        List<string> lines = [];
        while (process.Errors.TryDequeue(out var line))
            lines.Add(line);
        return string.Join('\n', lines);
    }

    private List<JObject> RequestsWhere(Func<string, bool> isOnRoute)
    {
        lock (gate)
            return [.. requests.Where(request => isOnRoute(request.Route)).Select(request => request.Data)];
    }

    private Fault Add(Fault fault)
    {
        lock (gate)
            faults.Add(fault);
        return fault;
    }

    private HttpResponseMessage? Intercept(string route, JObject data)
    {
        lock (gate)
        {
            requests.Add((route, data));
            var times = requests.Count(request => request.Route == route);
            return faults.Find(fault => fault.Strikes(route, times)) is { } struck
                ? new(struck.Status) { Content = new StringContent(struck.Text) }
                : null;
        }
    }

    private sealed record Fault(
        HeadlessServer Server,
        Func<string, int, bool> Strikes,
        HttpStatusCode Status,
        string Text
    ) : IDisposable
    {
        public void Dispose()
        {
            lock (Server.gate)
                Server.faults.Remove(this);
        }
    }
}

namespace Velmora.Tools.Bench;

/// <summary>
/// Sends writing requests to a real server: for an account of 300 Wardens, for a new one, and for 50 at once; and enters
/// rooms while others hoard connections and rooms.
/// </summary>
public sealed partial class ServerBenchmark : IBenchmark
{
    private const int Heroes = 300;
    private const int Rounds = 500;
    private const int Crowd = 50;
    private const int RequestsEach = 20;

    /// <summary>
    /// How long a server takes over its start: it compiles its ways as the first requests take them, and from its
    /// fifth second it fights warm-up battles for three. The figures are of a server in service.
    /// </summary>
    private static readonly TimeSpan StartOfAServer = TimeSpan.FromSeconds(10);

    public string Name => "server";

    public IEnumerable<Figure> Run()
    {
        StaticDataHelper.ReadAllStaticData(Path.Combine(App.ContentFolder, "StaticData"));
        using var server = ServerProcess.Borrow(seed: 1, TimeHelper.Clock.GetUtcNow());
        var started = System.Diagnostics.Stopwatch.StartNew();
        using var veteran = Join(server, "veteran", EAccountState.Rich, FillRoster);
        using var novice = Join(server, "novice", EAccountState.PastPrologue);

        Timing.MediansMs(1, () => Write(veteran), () => Write(novice));
        while (started.Elapsed < StartOfAServer)
        {
            Write(veteran);
            Write(novice);
        }
        var samples = Enumerable
            .Range(0, Rounds)
            .Select(_ => (Large: Timing.OnceMs(() => Write(veteran)), Small: Timing.OnceMs(() => Write(novice))))
            .ToList();
        return
        [
            new("p95_ms", P95(samples.Select(each => each.Large)), AtMost: 1.5),
            new("median_ms", samples.Select(each => each.Large).Order().ElementAt(Rounds / 2)),
            new("p95_small_ms", P95(samples.Select(each => each.Small))),
            new("errors", CountErrorsOfCrowd(server), AtMost: 0),
            .. GuildChatFigures(server),
            .. SharedServerFigures(server, novice),
            .. SquatterFigures(server),
        ];
    }

    private static WireClient Join(
        ServerProcess server,
        string device,
        EAccountState state,
        Action<Ledger>? adjust = null
    )
    {
        var login = GameAccountControl.CreateDeviceLoginInfo(device);
        server.Database.Transact(() => AccountBuilder.Build(server.Database, state, login, adjust));
        var client = new WireClient(() => server.Url);
        client.LogIn(login);
        return client;
    }

    private static void FillRoster(Ledger ledger) =>
        ledger.Grant(RoleData.FirstRoleID, Heroes - ledger.Account.RoleDataContainer.Roles.Count);

    private static void Write(WireClient client) =>
        client.Send(
            AccountRoutes.ChangeDialog,
            new ChangePlayerInfoRequest { Dialog = $"{MathHelper.RandomInt(0, int.MaxValue)}" }
        );

    private static double P95(IEnumerable<double> times) => times.Order().ElementAt(Rounds * 95 / 100);

    private static int CountErrorsOfCrowd(ServerProcess server)
    {
        var players = Enumerable
            .Range(0, Crowd)
            .Select(number => Task.Factory.StartNew(() => Play(server, number), TaskCreationOptions.LongRunning));
        return Task.WhenAll([.. players]).Result.Sum() + server.Errors.Count;
    }

    /// <summary>Returns how many of its requests, the login among them, it did not get through.</summary>
    private static int Play(ServerProcess server, int number)
    {
        using var client = new WireClient(() => server.Url);
        var left = RequestsEach;
        try
        {
            client.LogIn(GameAccountControl.CreateDeviceLoginInfo($"crowd-{number}"));
            for (left--; left > 0; left--)
                Write(client);
        }
        catch (Exception problem) when (problem is HttpRequestException or PlayException)
        {
            Console.Error.WriteLine(problem.Message);
        }
        return left;
    }
}

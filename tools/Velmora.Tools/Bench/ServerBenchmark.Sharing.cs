using System.Runtime;

namespace Velmora.Tools.Bench;

/// <summary>How the server holds up when it is shared: many writers, a storm of wrong passwords, many accounts, a huge one.</summary>
public sealed partial class ServerBenchmark
{
    private const int Writers = 200;

    // What the writers' requests and answers make while they write, with room to spare: some 22 KB a write.
    private const long CrowdAllocationBytes = 192L << 20;
    private const int WritesEach = 10;
    private const int WritersRounds = 5;
    private const int StormThreads = 8;
    private const int QuietRequests = 300;
    private const int Population = 5_000;
    private const int HugeRoster = 3_000;
    private const int Asks = 100;

    private IEnumerable<Figure> SharedServerFigures(ServerProcess server, WireClient novice) =>
        [
            .. WritersFigures(server),
            new("login_storm_p95_ms", StormP95(server, novice), AtMost: 50),
            .. PopulationFigures(server),
        ];

    /// <summary>
    /// A write's 95th percentile while 200 players, each logged in, write at the same moment, and how many writes a
    /// second they get through. A round of theirs lasts a fifth of a second, in which one stall of the machine tells more
    /// than the server does: the figures are the middle of five rounds.
    /// </summary>
    private static IEnumerable<Figure> WritersFigures(ServerProcess server)
    {
        var logins = Enumerable
            .Range(0, Writers)
            .Select(number => GameAccountControl.CreateDeviceLoginInfo($"writer-{number}"))
            .ToList();
        server.Database.Transact(() =>
            logins.ForEach(login => AccountBuilder.Build(server.Database, EAccountState.MidGame, login))
        );
        var clients = logins.ConvertAll(login =>
        {
            var client = new WireClient(() => server.Url);
            client.LogIn(login);
            return client;
        });
        var rounds = Enumerable.Range(0, WritersRounds).Select(_ => WritersRound(clients)).ToList();
        clients.ForEach(client => client.Dispose());
        double Middle(Func<(double P95, double PerSecond, double Paused, double Milliseconds), double> figure) =>
            rounds.Select(figure).Order().ElementAt(WritersRounds / 2);
        return
        [
            // Bench and server share the cores: held to eight, they leave the server less room.
            new("clients_200_p95_ms", Middle(round => round.P95), AtMost: Environment.ProcessorCount <= 8 ? 50 : 30),
            new("clients_200_per_s", Middle(round => round.PerSecond), AtLeast: 10_000),
            // The bench's own collector stops all its writers while it works: that part of their time is not the server's.
            new("clients_200_bench_paused_ms", rounds.Max(round => round.Paused)),
            new("clients_200_ms", Middle(round => round.Milliseconds)),
        ];
    }

    /// <summary>Each of the writers writes so many times, all of them starting at once.</summary>
    private static (double P95, double PerSecond, double Paused, double Milliseconds) WritersRound(
        List<WireClient> clients
    )
    {
        using var start = new Barrier(clients.Count + 1);
        var times = clients
            .Select(client =>
                Task.Factory.StartNew(
                    () =>
                    {
                        start.SignalAndWait();
                        return Enumerable.Range(0, WritesEach).Select(_ => Timing.OnceMs(() => Write(client))).ToList();
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        // The writers stand for 200 players on machines of their own: the bench's collector, which would stop them all
        // at once, waits until they are done, unless they make more than it was told, when it is let go of.
        HoldCollector();
        start.SignalAndWait();
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        var pausedBefore = GC.GetTotalPauseDuration();
        var all = Task.WhenAll(times).Result.SelectMany(each => each).ToList();
        var seconds = System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalSeconds;
        var paused = GC.GetTotalPauseDuration() - pausedBefore;
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
        return (Percentile(all, 95), all.Count / seconds, paused.TotalMilliseconds, seconds * 1000);
    }

    private static void HoldCollector()
    {
        try
        {
            GC.TryStartNoGCRegion(CrowdAllocationBytes);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A runtime that cannot set so much aside collects as it goes, and the pause figure tells how long.
        }
    }

    /// <summary>A request that changes nothing, while eight threads send wrong passwords as fast as they are answered.</summary>
    private static double StormP95(ServerProcess server, WireClient quiet)
    {
        var victim = GameAccountControl.CreateDeviceLoginInfo("victim");
        (victim.LoginType, victim.Password) = (ELoginType.ID_Password, "the right one");
        server.Database.Transact(() => AccountBuilder.Build(server.Database, EAccountState.PastPrologue, victim));
        using var stop = new CancellationTokenSource();
        var storm = Enumerable
            .Range(0, StormThreads)
            .Select(number =>
                Task.Factory.StartNew(
                    () =>
                    {
                        using var client = new WireClient(() => server.Url);
                        var wrong = victim.ToJson().ToRecord<LoginInfo>();
                        for (var attempt = 0; !stop.IsCancellationRequested; attempt++)
                        {
                            wrong.Password = $"guess {number} {attempt}";
                            Assert(client.Put(Body(AccountRoutes.Login, wrong)), "Error");
                        }
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        Thread.Sleep(500);
        var times = Enumerable
            .Range(0, QuietRequests)
            .Select(_ => Timing.OnceMs(() => quiet.Send(AccountRoutes.QueryAccountInfo, new JObject())))
            .ToList();
        stop.Cancel();
        Task.WaitAll(storm);
        return Percentile(times, 95);
    }

    /// <summary>With 5,000 accounts: the support list and a character's census, and a write to an account of 3,000 Wardens.</summary>
    private static IEnumerable<Figure> PopulationFigures(ServerProcess server)
    {
        var named = GameAccountControl.CreateDeviceLoginInfo("asker");
        server.Database.Transact(() =>
        {
            for (var number = 0; number < Population; number++)
                AccountBuilder.Build(
                    server.Database,
                    EAccountState.PastPrologue,
                    GameAccountControl.CreateDeviceLoginInfo($"resident-{number}"),
                    ledger => ledger.SetLevel(1 + number % 60)
                );
            AccountBuilder.Build(server.Database, EAccountState.MidGame, named);
        });
        using var asker = new WireClient(() => server.Url);
        asker.LogIn(named);
        var census = new RoleCommentQueryRequest { RoleID = NewAccount.StartingTeam[1], NeedCensusData = true };
        var support = Enumerable
            .Range(0, Asks)
            .Select(_ => Timing.OnceMs(() => asker.Send(SupportFriendRoutes.QueryBattleSupportDataList, new JObject())))
            .ToList();
        var counted = Enumerable
            .Range(0, Asks)
            .Select(_ => Timing.OnceMs(() => asker.Send(RoleCommentRoutes.Query, census)))
            .ToList();
        var accounts = server.Database.Transact(() => server.Database.CensusOf(census.RoleID).Count);

        using var huge = Join(
            server,
            "huge",
            EAccountState.Rich,
            ledger => ledger.Grant(RoleData.FirstRoleID, HugeRoster - ledger.Account.RoleDataContainer.Roles.Count)
        );
        Timing.MediansMs(1, () => Write(huge));
        var writes = Enumerable.Range(0, Rounds).Select(_ => Timing.OnceMs(() => Write(huge))).ToList();
        return
        [
            new("support_ms", Math.Max(Percentile(support, 95), Percentile(counted, 95)), AtMost: 20),
            new("support_list_ms", Percentile(support, 95)),
            new("census_ms", Percentile(counted, 95)),
            new("census_heroes", accounts, AtLeast: Population),
            new("p95_3000_ms", Percentile(writes, 95), AtMost: 10),
        ];
    }

    private static byte[] Body(Route route, object request) =>
        System.Text.Encoding.UTF8.GetBytes(
            new JObject { ["data"] = request.ToJson(), ["route"] = route.Name }.ToWireText()
        );

    private static void Assert(string answer, string expected)
    {
        if (answer.StartsWith('{'))
            throw new InvalidOperationException($"A wrong password was let in, where {expected} was due: {answer}");
    }

    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt(Math.Min(times.Count - 1, times.Count * percent / 100));
}

using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Tools.Bench;

/// <summary>
/// Fights the campaign's server-run scene in 50 rooms of a real server at once, beside one room alone; then 50 duels of
/// the real-time arena at once, each between two players of one custom room from the pre-bans to the result.
/// </summary>
/// <remarks>A step's time runs from sending an action until the step that it causes has been read and mirrored.</remarks>
public sealed class RoomsBenchmark : IBenchmark
{
    private const int Crowd = 50;
    private const string SceneID = "1_2_15";

    /// <summary>A battle has about twenty steps: too few for a 95th percentile that is not simply the slowest.</summary>
    private const int LoneBattles = 6;

    /// <summary>No stage plays a turn in less than ten times this.</summary>
    private static readonly TimeSpan PauseBeforeTurn = TimeSpan.FromMilliseconds(100);

    private int errors;
    private int players;

    public string Name => "rooms";

    public IEnumerable<Figure> Run()
    {
        StaticDataHelper.ReadAllStaticData(Path.Combine(App.ContentFolder, "StaticData"));
        using var server = ServerProcess.Borrow(seed: 1, TimeHelper.Clock.GetUtcNow());

        Fight(server, Crowd, TimeSpan.Zero);
        List<double> alone = [.. Enumerable.Range(0, LoneBattles).SelectMany(_ => Fight(server, 1, PauseBeforeTurn))];
        var crowd = Fight(server, Crowd, PauseBeforeTurn);
        var flatOut = Fight(server, Crowd, TimeSpan.Zero);
        // Each player sends from a machine of its own, as the server counts the rooms that one address keeps open.
        var pairs = Enumerable
            .Range(0, Crowd)
            .Select(duel => (Duelist(server, duel, 1), Duelist(server, duel, 2)))
            .ToList();
        var duels = Stopwatch.StartNew();
        Task.WaitAll(pairs.Select(pair => Task.Run(() => Duel(pair.Item1, pair.Item2))));
        var duelSeconds = duels.Elapsed.TotalSeconds;
        SpinWait.SpinUntil(() => RoomsLeft(server) == 0, TimeSpan.FromSeconds(30));
        foreach (var logged in server.Errors)
            Console.Error.WriteLine(logged);
        return
        [
            new("step_p95_ms", P95(crowd), AtMost: 20),
            new("step_p95_alone_ms", P95(alone)),
            new("step_p95_without_pauses_ms", P95(flatOut)),
            new("steps", crowd.Count),
            new("steps_alone", alone.Count),
            new("duels", duelsFought),
            new("duels_s", duelSeconds),
            new("errors", errors + server.Errors.Count, AtMost: 0),
            new("rooms_left", RoomsLeft(server), AtMost: 0),
        ];
    }

    private static int RoomsLeft(ServerProcess server) =>
        server.Database.Transact(() => server.Database.All<StoredRoom>().Count);

    /// <summary>
    /// A master opens a room, seats itself and one other player, and both fight the match through; both must read one
    /// result and one battle.
    /// </summary>
    private async Task Duel(RTAPeer host, RTAPeer guest)
    {
        using var _ = host;
        using var __ = guest;
        try
        {
            var info = host.CreateRoom();
            await host.Enter(info);
            await guest.Enter(info);
            while ((await host.Next<RTARoomNewPlayer>()).NewPlayer.CUID != guest.CUID) { }
            host.Seat(0, host.CUID);
            host.Seat(1, guest.CUID);
            await guest.Next<RTARoomSetBattleCUID>();
            await guest.Next<RTARoomSetBattleCUID>();
            guest.Confirm(guest.CUID);
            await host.Next<RTARoomConfirmBattle>();
            host.Confirm(host.CUID);
            var endings = await Task.WhenAll(host.Fight(), guest.Fight()).WaitAsync(TimeSpan.FromMinutes(3));
            if (endings.Any(ending => (ending.Picks, ending.Bans) != (RTAData.MaxSelectRoleCount, RTAData.MaxBanCount)))
                throw new PlayException("A duel did not pick ten and ban two.");
            if (
                endings[0].Fingerprint != endings[1].Fingerprint
                || endings[0].Result.ToJson().ToWireText() != endings[1].Result.ToJson().ToWireText()
            )
                throw new PlayException("The two players of a duel saw different battles.");
            Interlocked.Increment(ref duelsFought);
        }
        catch (Exception problem) when (problem is PlayException or TimeoutException)
        {
            Interlocked.Increment(ref errors);
            Console.Error.WriteLine(problem.Message);
        }
    }

    private int duelsFought;

    private RTAPeer Duelist(ServerProcess server, int duel, int seat)
    {
        var login = GameAccountControl.CreateDeviceLoginInfo($"duelist-{Interlocked.Increment(ref players)}");
        server.Database.Transact(() => AccountBuilder.Build(server.Database, EAccountState.Rich, login, null));
        var client = new WireClient(() => server.Url, new System.Net.IPAddress([127, 2, (byte)duel, (byte)seat]));
        return new(client, client.LogIn(login));
    }

    private static double P95(List<double> times) =>
        times.Count == 0 ? double.NaN : times.Order().ElementAt(times.Count * 95 / 100);

    private List<double> Fight(ServerProcess server, int roomCount, TimeSpan pause)
    {
        var rooms = Enumerable.Range(0, roomCount).Select(_ => Enter(server)).ToList();
        ConcurrentBag<double> times = [];
        Task.WaitAll(
            rooms.Select((room, index) => Task.Run(() => Play(room, pause * index / roomCount, pause, times)))
        );
        return [.. times];
    }

    private WireRoom Enter(ServerProcess server)
    {
        var number = Interlocked.Increment(ref players);
        var login = GameAccountControl.CreateDeviceLoginInfo($"fighter-{number}");
        server.Database.Transact(() => AccountBuilder.Build(server.Database, EAccountState.MidGame, login, Prepare));
        // A player's own stage rooms are few for each address, so each fighter plays from a machine of its own.
        using var client = new WireClient(
            () => server.Url,
            new System.Net.IPAddress([127, 3, (byte)(number / 200), (byte)(number % 200 + 1)])
        );
        return WireRoom.StartBattle(client, client.LogIn(login), SceneID).Result;

        static void Prepare(Ledger ledger)
        {
            ledger.PassStoryTo("1_2_7");
            ledger.SetTeamLevel(20);
        }
    }

    private async Task Play(WireRoom room, TimeSpan headStart, TimeSpan pause, ConcurrentBag<double> times)
    {
        using var _ = room;
        try
        {
            await Task.Delay(headStart);
            while (!room.Battle.IsGameOver)
            {
                await Task.Delay(pause);
                var action = room.AutoAction.ToJson();
                var sent = Stopwatch.GetTimestamp();
                room.Command(action);
                await room.PlayStep();
                times.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
                await room.PlayToTurn();
            }
            if ((await room.Finish()).SceneRewardData is not null != room.Battle.IsNowCampWin(BattleData.Camp1))
                throw new PlayException("The room's result is not that of the steps it sent.");
        }
        catch (Exception problem) when (problem is PlayException or TimeoutException)
        {
            Interlocked.Increment(ref errors);
            Console.Error.WriteLine(problem.Message);
        }
    }
}

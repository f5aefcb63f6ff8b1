using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Tools.Bench;

/// <summary>Fights the campaign's server-run scene in 50 rooms of a real server at once, beside one room alone.</summary>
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
        return
        [
            new("step_p95_ms", P95(crowd), AtMost: 20),
            new("step_p95_alone_ms", P95(alone)),
            new("step_p95_without_pauses_ms", P95(flatOut)),
            new("steps", crowd.Count),
            new("steps_alone", alone.Count),
            new("errors", errors + server.Errors.Count, AtMost: 0),
            new("rooms_left", server.Database.Transact(() => server.Database.All<StoredRoom>().Count), AtMost: 0),
        ];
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
        var login = GameAccountControl.CreateDeviceLoginInfo($"fighter-{players++}");
        server.Database.Transact(() => AccountBuilder.Build(server.Database, EAccountState.MidGame, login, Prepare));
        using var client = new WireClient(() => server.Url);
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

using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Velmora.Tools.Bench;

/// <summary>Whole battles of four against four, played by the AI, from setting up the roles to the last blow.</summary>
/// <remarks>
/// The engine is measured in a process of its own that runs with the server's choice of profile-guided compilation,
/// since the server fights every paid battle again, and the default collector's one heap. The other choice of each is
/// measured beside it; the server's collector keeps a heap per core. The share of their time that the one heap's
/// collector holds the threads still, and how they scale between its pauses, tell its cost apart from the machine's.
/// </remarks>
public sealed class BattleBenchmark : IBenchmark
{
    private const int Battles = 100;
    private const int Rounds = 15;
    private const int Threads = 4;
    private const int Pieces = 100;
    private const int DrawsPerPiece = 200_000;
    private const string ModeVariable = "VELMORA_BATTLE_BENCH";
    private const string PgoSetting = "System.Runtime.TieredPGO";
    private static readonly TimeSpan SteadyAfter = TimeSpan.FromSeconds(8);

    public string Name => "battle";

    public IEnumerable<Figure> Run()
    {
        if (Environment.GetEnvironmentVariable(ModeVariable) is { } mode)
            return Measure(mode == "all");

        var isPgoShipped = IsPgoShipped("Velmora.LocalServer");
        var shipped = InChild(isPgoShipped, "all");
        var other = InChild(!isPgoShipped, "speed");
        var heapPerCore = InChild(isPgoShipped, "all", ("DOTNET_gcServer", "1"), ("DOTNET_GCgen0size", "0x1000000"));
        return
        [
            new("tiered_pgo", isPgoShipped ? 1 : 0),
            new("tiered_pgo_game", IsPgoShipped("Velmora.Desktop") ? 1 : 0),
            new("bytes_per_action", shipped.GetValueOrDefault("bytes_per_action", double.NaN), AtMost: 12_000),
            new(
                "bytes_per_action_keeping_records",
                shipped.GetValueOrDefault("bytes_per_action_keeping_records", double.NaN)
            ),
            new("actions_per_battle", shipped.GetValueOrDefault("actions_per_battle", double.NaN)),
            new("actions_per_second", shipped.GetValueOrDefault("actions_per_second", double.NaN), AtLeast: 20_000),
            new(
                isPgoShipped ? "actions_per_second_without_pgo" : "actions_per_second_with_pgo",
                other.GetValueOrDefault("actions_per_second", double.NaN)
            ),
            new("scaling_4_threads", shipped.GetValueOrDefault("scaling", double.NaN), AtLeast: 3.4),
            new("scaling_with_a_heap_per_core", heapPerCore.GetValueOrDefault("scaling", double.NaN)),
            new("scaling_of_a_bare_loop", shipped.GetValueOrDefault("scaling_of_a_bare_loop", double.NaN)),
            new("gc_pause_share_1_thread", shipped.GetValueOrDefault("gc_pause_share_1_thread", double.NaN)),
            new("gc_pause_share_4_threads", shipped.GetValueOrDefault("gc_pause_share_4_threads", double.NaN)),
            new("scaling_between_gc_pauses", shipped.GetValueOrDefault("scaling_between_gc_pauses", double.NaN)),
        ];
    }

    /// <summary>Whether a program ships with profile-guided compilation, as its runtime settings beside this tool say.</summary>
    private static bool IsPgoShipped(string program) =>
        JsonNode
            .Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json")))
            ?["runtimeOptions"]?["configProperties"]?[PgoSetting]?.GetValue<bool>()
        ?? true;

    private IEnumerable<Figure> Measure(bool isWhole)
    {
        GameStatics.Reset();
        DLogger.ErrorImplement = line => throw new InvalidOperationException(line);
        var info = BenchRoster.Load();
        var actions = Play(info);
        // As a server that has fought for a while: the runtime compiles the hot paths again in the background, and
        // with profiling twice, which on a busy machine takes some seconds of battles.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < SteadyAfter; )
            Play(info);
        var alone = new PausedWork(() => Play(info));
        var together = new PausedWork(() => Deal(Battles, seed => PlayOne(info, seed)));
        Action[] contenders = isWhole ? [alone.Run, together.Run, Count, () => Deal(Pieces, CountPiece)] : [alone.Run];
        var times = Timing.MediansMs(Rounds, contenders);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Play(info);
        yield return new("bytes_per_action", (GC.GetAllocatedBytesForCurrentThread() - allocated) / actions);
        allocated = GC.GetAllocatedBytesForCurrentThread();
        Play(info, isKeepingRecords: true);
        yield return new(
            "bytes_per_action_keeping_records",
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / actions
        );
        yield return new("actions_per_battle", actions / Battles);
        yield return new("actions_per_second", Math.Round(actions / times[0] * 1000));
        if (!isWhole)
            yield break;
        yield return new("scaling", Threads * times[0] / times[1]);
        yield return new("scaling_of_a_bare_loop", Threads * times[2] / times[3]);
        yield return new("gc_pause_share_1_thread", alone.PausedShare(Rounds));
        yield return new("gc_pause_share_4_threads", together.PausedShare(Rounds));
        yield return new(
            "scaling_between_gc_pauses",
            Threads * alone.MedianUnpausedMs(Rounds) / together.MedianUnpausedMs(Rounds)
        );
    }

    /// <summary>Runs the measurement in a child with those settings; the runtime takes them only when a process starts.</summary>
    private Dictionary<string, double> InChild(bool isPgo, string mode, params (string Name, string Value)[] settings)
    {
        // With fewer cores the runtime ignores a heap for each, and threads could not show how the engine scales.
        if (Environment.ProcessorCount < Threads)
            return [];

        // Started as a library by the shared host, the child is told which program to run.
        var host = Environment.ProcessPath!;
        string[] program =
            Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(BattleBenchmark).Assembly.Location] : [];
        var start = new ProcessStartInfo(host, [.. program, "bench", Name])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                [ModeVariable] = mode,
                ["DOTNET_TieredPGO"] = isPgo ? "1" : "0",
                ["DOTNET_gcServer"] = "0",
                ["DOTNET_GCDynamicAdaptationMode"] = "0",
            },
        };
        foreach (var (name, value) in settings)
            start.Environment[name] = value;

        using var child = Process.Start(start)!;
        return child
            .StandardOutput.ReadToEnd()
            .Split()
            .Select(word => word.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
    }

    /// <summary>The battles as the server plays them, or, keeping every step's records, as the stage does.</summary>
    private static int Play(StartBattleInfo info, bool isKeepingRecords = false)
    {
        var actions = 0;
        for (var seed = 0; seed < Battles; seed++)
            actions += PlayOne(info, seed, isKeepingRecords);
        return actions;
    }

    /// <summary>
    /// Counts the turns in which a role acted; its follow-ups and counters are part of that one action. Each step is
    /// looked at before the next is asked for, so the battle need keep no records, as the server's replay keeps none.
    /// </summary>
    private static int PlayOne(StartBattleInfo info, int seed, bool isKeepingRecords = false)
    {
        var actions = 0;
        var battle = new BattleData(new Random(seed)) { KeepsStepRecords = isKeepingRecords };
        var choose = battle.AIProcessor.GetAutoAction;
        battle.StartBattle(info);
        while (battle.NextBattleProcess(choose) is { } step)
            if (step is { Step: EBattleProcessStep.RoleAction, ActionResult.IsEmptyAction: false })
                actions++;
        return actions;
    }

    /// <summary>Shares nothing and allocates next to nothing, so it shows how many cores the machine has to spare.</summary>
    private static void Count()
    {
        for (var piece = 0; piece < Pieces; piece++)
            CountPiece(piece);
    }

    private static void CountPiece(int piece)
    {
        var random = new Random(piece);
        for (var draw = 0; draw < DrawsPerPiece; draw++)
            random.Next();
    }

    /// <summary>
    /// Does the pieces of one thread's work four times over, on four threads that each take the next piece when done,
    /// as the server's workers take the next battle. Shared out evenly ahead, the work would wait on whichever core the
    /// machine happened to slow, and the figure would show that core rather than what the threads share.
    /// </summary>
    private static void Deal(int pieces, Action<int> work)
    {
        var taken = -1;
        Task.WaitAll([
            .. Enumerable
                .Range(0, Threads)
                .Select(_ =>
                    Task.Factory.StartNew(
                        () =>
                        {
                            for (int piece; (piece = Interlocked.Increment(ref taken)) < Threads * pieces; )
                                work(piece % pieces);
                        },
                        TaskCreationOptions.LongRunning
                    )
                ),
        ]);
    }
}

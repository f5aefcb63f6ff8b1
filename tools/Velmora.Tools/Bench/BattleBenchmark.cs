using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Velmora.Tools.Bench;

/// <summary>Whole battles of four against four, played by the AI, from setting up the roles to the last blow.</summary>
public sealed class BattleBenchmark : IBenchmark
{
    private const int Battles = 100;
    private const int Threads = 4;
    private const string Scaling = "scaling_4_threads";

    public string Name => "battle";

    public IEnumerable<Figure> Run()
    {
        GameStatics.Reset();
        DLogger.ErrorImplement = line => throw new InvalidOperationException(line);
        var info = BenchRoster.Load();
        var actions = Play(info);
        var times = Timing.MediansMs(
            15,
            () => Play(info),
            () => OnThreads(() => Play(info)),
            Count,
            () => OnThreads(Count)
        );

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Play(info);
        yield return new("bytes_per_action", (GC.GetAllocatedBytesForCurrentThread() - allocated) / actions);
        yield return new("actions_per_battle", actions / Battles);
        yield return new("actions_per_second", Math.Round(actions / times[0] * 1000), AtLeast: 10_000);

        var scaling = Threads * times[0] / times[1];
        yield return new(Scaling, GCSettings.IsServerGC ? scaling : MeasureWithAHeapPerCore(), AtLeast: 3);
        if (!GCSettings.IsServerGC)
            yield return new("scaling_with_one_heap", scaling);
        yield return new("scaling_of_a_bare_loop", Threads * times[2] / times[3]);
    }

    /// <summary>
    /// Battles share no lock, but threads queue for the default collector's one heap. A host of many battles runs with
    /// a heap for each core, which can only be chosen when a process starts.
    /// </summary>
    private double MeasureWithAHeapPerCore()
    {
        // Started as a library by the shared host, the child is told which program to run.
        var host = Environment.ProcessPath!;
        string[] program =
            Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(BattleBenchmark).Assembly.Location] : [];
        var start = new ProcessStartInfo(host, [.. program, "bench", Name])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DOTNET_gcServer"] = "1",
                ["DOTNET_GCDynamicAdaptationMode"] = "0",
                ["DOTNET_GCgen0size"] = "0x1000000",
            },
        };

        // With one core the runtime ignores the request, and the child would start a child in its turn.
        if (Environment.ProcessorCount < Threads)
            return double.NaN;
        using var child = Process.Start(start)!;
        var figure = child
            .StandardOutput.ReadToEnd()
            .Split()
            .FirstOrDefault(word => word.StartsWith(Scaling + "=", StringComparison.Ordinal));
        return figure is null ? double.NaN : double.Parse(figure.Split('=')[1], CultureInfo.InvariantCulture);
    }

    /// <summary>Counts the turns in which a role acted; its follow-ups and counters are part of that one action.</summary>
    private static int Play(StartBattleInfo info)
    {
        var actions = 0;
        for (var seed = 0; seed < Battles; seed++)
        {
            var battle = new BattleData(new Random(seed));
            var choose = battle.AIProcessor.GetAutoAction;
            battle.StartBattle(info);
            while (battle.NextBattleProcess(choose) is { } step)
                if (step is { Step: EBattleProcessStep.RoleAction, ActionResult.IsEmptyAction: false })
                    actions++;
        }
        return actions;
    }

    /// <summary>Shares and allocates nothing, so it shows how many cores the machine has to spare.</summary>
    private static void Count()
    {
        var random = new Random(1);
        for (var draw = 0; draw < 20_000_000; draw++)
            random.Next();
    }

    private static void OnThreads(Action work) =>
        Task.WaitAll([
            .. Enumerable.Range(0, Threads).Select(_ => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning)),
        ]);
}

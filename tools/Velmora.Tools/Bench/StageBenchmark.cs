using System.Diagnostics;
using System.Globalization;
using Velmora.Desktop;

namespace Velmora.Tools.Bench;

/// <summary>
/// The real game in a window of 1280 by 720 on a virtual display, playing battles of four against four on automatic
/// at top speed. The game times its own frames and reports them as it quits: the virtual display draws with GL in
/// software, which is the slowest drawer that a player may have.
/// </summary>
public sealed class StageBenchmark : IBenchmark
{
    private const int Battles = 50;
    private const string Prefix = "stage bench: ";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public string Name => "stage";

    public IEnumerable<Figure> Run()
    {
        using var desk = new VirtualDesk(typeof(DesktopHost).Assembly);
        StartBenchmark.CreateAccount(desk);
        var (game, _) = StartBenchmark.OpenLobby(desk, "--developer", "--stage-bench", $"{Battles}");
        var summary = WaitForSummary(game);
        if (game.ExitCode() != 0)
            throw new InvalidOperationException($"The game did not end well:\n{game.Output}");

        Console.WriteLine($"{Name}: drawn by {game.Line($"^{Prefix}renderer ")[(Prefix.Length + 9)..]}");
        foreach (
            var line in game
                .Output.Split('\n')
                .Where(line => line.StartsWith(Prefix + "drawing ", StringComparison.Ordinal))
        )
            Console.WriteLine($"{Name}: {line[Prefix.Length..]}");
        var values = summary
            .Split(' ')
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
        return
        [
            new("battles", values["battles"], AtLeast: Battles),
            new("timed_battles", values["timed_battles"]),
            new("frames", values["frames"]),
            new("update_p95_ms", values["update_p95_ms"], AtMost: 2),
            new("draw_p95_ms", values["draw_p95_ms"]),
            new("frame_p95_ms", values["frame_p95_ms"], AtMost: 33),
            new("leak_mb", values["leak_mb"], AtMost: 10),
            new("rss_growth_mb", values["rss_growth_mb"]),
            new("rss_mb", values["rss_mb"], AtMost: 500),
        ];
    }

    /// <summary>Waits as long as battles keep ending, for the line of figures.</summary>
    private static string WaitForSummary(Child game)
    {
        var (clock, ended) = (Stopwatch.StartNew(), 0);
        while (true)
        {
            var lines = game.Output.Split('\n').Where(line => line.StartsWith(Prefix, StringComparison.Ordinal));
            if (
                lines.FirstOrDefault(line => line.StartsWith(Prefix + "battles=", StringComparison.Ordinal)) is { } done
            )
                return done[Prefix.Length..];
            if (lines.Count() is var count && count > ended)
                (ended, clock) = (count, Stopwatch.StartNew());
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"No battle has ended for {Patience.TotalMinutes} minutes:\n{game.Output}");
            Thread.Sleep(500);
        }
    }
}

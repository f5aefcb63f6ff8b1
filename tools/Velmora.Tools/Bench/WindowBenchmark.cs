using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.Desktop;

namespace Velmora.Tools.Bench;

/// <summary>
/// The share of a core that the real game takes on a virtual display, whose GL runs in software: its home screen left
/// alone, shown and minimised, and an automatic battle. With the default settings the processor draws; with --gl,
/// GL; and a display without GL is measured too. The main thread's share tells whether the frame loop sleeps: the
/// virtual display has no vsync to wait for.
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    // The kernel counts a thread's time in ticks of a hundredth of a second.
    private const double TicksPerSecond = 100;
    private const string BattleBegins = "^stage bench: battle 1 begins";
    private const string BattleEnds = "^stage bench: battle 1 of";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    public string Name => "window";

    /// <summary>At 1280 by 720, and at the size of a new player's window on the display that most players have.</summary>
    public IEnumerable<Figure> Run() =>
        [
            .. Measure("", hasGl: true),
            .. Measure("_new_player", hasGl: true, display: VirtualDesk.CommonDisplay),
            .. Measure("_gl", hasGl: true, options: "--gl"),
            .. Measure("_no_gl", hasGl: false),
        ];

    private static Figure[] Measure(string suffix, bool hasGl, (int, int)? display = null, params string[] options)
    {
        using var desk = new VirtualDesk(typeof(DesktopHost).Assembly, hasGl, display);
        StartBenchmark.CreateAccount(desk);
        var load = LoadAverage();
        var (game, _) = StartBenchmark.OpenLobby(desk, options);
        var (shown, shownMain) = CoreShares(game);
        var isBound = suffix is "" or "_new_player";

        desk.Send("windowminimize --sync %1");
        var (minimised, _) = CoreShares(game);
        game.Terminate();
        var settings = SettingsOf(desk);
        var battle = BattleShare(desk, options);
        // The figures depend on these, so they are said beside them: another run can then be told apart by them.
        Console.WriteLine(
            $"window settings{suffix}: {settings}, load {load} before and {LoadAverage()} after, "
                + $"{OtherGames()} other games running"
        );
        return
        [
            new($"idle_cpu{suffix}", shown, AtMost: isBound ? 0.35 : null),
            new($"idle_main_thread_share{suffix}", shownMain, AtMost: 0.9),
            new($"minimised_cpu{suffix}", minimised, AtMost: 0.05),
            new($"battle_cpu{suffix}", battle, AtMost: isBound ? 0.8 : null),
        ];
    }

    /// <returns>Of the whole process, and of its main thread alone.</returns>
    private static (double All, double Main) CoreShares(Child game)
    {
        Thread.Sleep(Settling);
        var (before, beforeMain) = (game.ProcessorTime, MainThreadSeconds(game));
        Thread.Sleep(Span);
        return ((game.ProcessorTime - before) / Span, (MainThreadSeconds(game) - beforeMain) / Span.TotalSeconds);
    }

    /// <summary>From the first battle's start to its end, at the player's top speed on automatic.</summary>
    private static double BattleShare(VirtualDesk desk, string[] options)
    {
        var (game, _) = StartBenchmark.OpenLobby(desk, [.. options, "--developer", "--stage-bench", "1"]);
        game.Line(BattleBegins);
        var (clock, before) = (Stopwatch.StartNew(), game.ProcessorTime);
        game.Line(BattleEnds);
        var share = (game.ProcessorTime - before) / clock.Elapsed;
        game.Terminate();
        return share;
    }

    /// <summary>How the game said that it drew its idle home screen: by what, on how many cores, at what frame rate.</summary>
    private static string SettingsOf(VirtualDesk desk)
    {
        var log = File.ReadAllLines(Path.Combine(desk.Home, "default", "logs", "velmora.log"));
        string Last(string pattern) =>
            log.LastOrDefault(line => Regex.IsMatch(line, pattern)) is { } line
                ? Regex.Match(line, pattern).Value
                : "unsaid";
        return $"{Last("Drawn by .*")}, {Last(@"\d+ frames a second")}";
    }

    /// <summary>The system's load over the last minute.</summary>
    private static string LoadAverage() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    /// <summary>Games that run beside the one measured, on this machine: one left running would take its cores.</summary>
    private static int OtherGames() =>
        Directory
            .EnumerateDirectories("/proc")
            .Count(folder =>
            {
                try
                {
                    return File.ReadAllText(Path.Combine(folder, "cmdline")).Contains("Velmora.Desktop.dll");
                }
                catch (IOException)
                {
                    return false;
                }
                catch (UnauthorizedAccessException)
                {
                    return false;
                }
            });

    private static double MainThreadSeconds(Child game)
    {
        // The command's name is in brackets and may hold spaces, so the fields are counted after it.
        var stat = File.ReadAllText($"/proc/{game.Id}/task/{game.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (
                long.Parse(fields[11], CultureInfo.InvariantCulture)
                + long.Parse(fields[12], CultureInfo.InvariantCulture)
            ) / TicksPerSecond;
    }
}

using System.Globalization;
using Velmora.Desktop;

namespace Velmora.Tools.Bench;

/// <summary>
/// The share of a core that the real game's home screen takes, shown and minimised, drawn by GL and by the processor.
/// The main thread's share tells whether the frame loop sleeps: the virtual display has no vsync to wait for.
/// </summary>
public sealed class WindowBenchmark : IBenchmark
{
    // The kernel counts a thread's time in ticks of a hundredth of a second.
    private const double TicksPerSecond = 100;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    public string Name => "window";

    public IEnumerable<Figure> Run() => [.. Measure(hasGl: true), .. Measure(hasGl: false)];

    private static Figure[] Measure(bool hasGl)
    {
        var drawer = hasGl ? "gl" : "cpu";
        using var desk = new VirtualDesk(typeof(DesktopHost).Assembly, hasGl);
        StartBenchmark.CreateAccount(desk);
        var (game, _) = StartBenchmark.OpenLobby(desk);
        var (shown, shownMain) = CoreShares(game);

        // With no window manager on the virtual display, unmapping is what minimising comes to.
        desk.Send("windowunmap --sync %1");
        var (minimised, _) = CoreShares(game);
        game.Terminate();
        return
        [
            new($"shown_core_share_{drawer}", shown),
            new($"shown_main_thread_share_{drawer}", shownMain, AtMost: 0.9),
            new($"minimised_core_share_{drawer}", minimised, AtMost: 0.05),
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

using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Tools.Bench;

/// <summary>Launches the real game and its server on a virtual display, and clicks until the home screen is on it.</summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Runs = 3;
    private const double Megabyte = 1 << 20;

    /// <summary>A point of the gold Adventure button, clear of its words.</summary>
    private static readonly (int X, int Y) AdventureButton = (1060, 676);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(2);

    public string Name => "start";

    public IEnumerable<Figure> Run()
    {
        using var desk = new VirtualDesk(typeof(DesktopHost).Assembly);
        var first = Launch(desk);
        var later = Enumerable.Range(0, Runs).Select(_ => Launch(desk)).ToList();
        return
        [
            new("lobby_seconds", later.Select(run => run.Seconds).Order().ElementAt(Runs / 2), AtMost: 3),
            new("first_lobby_seconds", first.Seconds),
            new("rss_mb", later.Append(first).Max(run => run.Bytes) / Megabyte, AtMost: 400),
        ];
    }

    /// <summary>Starts the game in a window of 1280 by 720, and returns once its home screen shows.</summary>
    public static (Child Game, double Seconds) OpenLobby(VirtualDesk desk)
    {
        using var finger = desk.Operate("mousemove 640 40 click --repeat 2000 --delay 50 1");
        var clock = Stopwatch.StartNew();
        var game = desk.Start("--size", "1280x720");
        while (!IsGold(desk.ColorAt(AdventureButton.X, AdventureButton.Y)))
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"The home screen never came:\n{game.Output}");
            Thread.Sleep(20);
        }
        return (game, clock.Elapsed.TotalSeconds);
    }

    private static (double Seconds, long Bytes) Launch(VirtualDesk desk)
    {
        var (game, seconds) = OpenLobby(desk);
        Thread.Sleep(Stay);
        var bytes = game.PeakBytes;
        game.Terminate();
        return (seconds, bytes);
    }

    private static bool IsGold(int color) => (color >> 16, color >> 8 & 0xFF, color & 0xFF) is (> 220, > 150, < 130);
}

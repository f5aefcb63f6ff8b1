using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Tools.Bench;

/// <summary>Launches the real game and its server on a virtual display, and clicks until the home screen is on it.</summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Runs = 5;
    private const double Megabyte = 1 << 20;

    /// <summary>The window's size that the points below are of; a window of another size shows the screen scaled.</summary>
    private const double PointsWidth = 1280;

    /// <summary>A point of the gold Adventure button, clear of its words.</summary>
    private static readonly (int X, int Y) AdventureButton = (1060, 676);

    /// <summary>A point of the backdrop beside the Warden, which is bare until the home screen is whole.</summary>
    private static readonly (int X, int Y) Backdrop = (200, 300);

    /// <summary>A point at the top of the title screen, where a tap goes in and hits nothing else.</summary>
    private static readonly (int X, int Y) Title = (640, 40);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(2);

    public string Name => "start";

    public IEnumerable<Figure> Run()
    {
        using var desk = new VirtualDesk(typeof(DesktopHost).Assembly);
        var first = CreateAccount(desk);
        var later = Enumerable.Range(0, Runs).Select(_ => Launch(desk)).ToList();
        return
        [
            // Each run, not only most of them, is to be quick.
            new("lobby_seconds", later.Max(run => run.Seconds), AtMost: 2.0),
            new("lobby_seconds_median", later.Select(run => run.Seconds).Order().ElementAt(Runs / 2)),
            new("lobby_seconds_least", later.Min(run => run.Seconds)),
            new("first_login_seconds", first.Seconds),
            new("rss_mb", later.Append(first).Max(run => run.Bytes) / Megabyte, AtMost: 400),
        ];
    }

    /// <summary>
    /// Starts the game on a new profile until its server holds the new account, and then lets the player have
    /// played the prologue, which would otherwise come in place of the home screen, and have been in today, so that
    /// the day's calendars do not open over it.
    /// </summary>
    public static (double Seconds, long Bytes) CreateAccount(VirtualDesk desk)
    {
        var clock = Stopwatch.StartNew();
        var game = desk.Start(SizeFor(desk));
        using var finger = TapTitle(desk, desk.WindowPlace());
        var file = Path.Combine(desk.Home, "default", "velmora.db");
        while (!HasAccount(file))
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"No account was made:\n{game.Output}");
            Thread.Sleep(100);
        }

        var seconds = clock.Elapsed.TotalSeconds;
        Thread.Sleep(Stay);
        var bytes = game.PeakBytes;
        game.Terminate();
        if (ItemStaticData.Rows.Count == 0)
            StaticDataHelper.ReadAllStaticData(Path.Combine(App.ContentFolder, "StaticData"));
        WithDatabase(
            file,
            database =>
            {
                foreach (var account in database.AllAccounts())
                {
                    var ledger = new Ledger(database, database.OpenPlayer(account.ID)!);
                    // A player who has been in before has had every first-time lesson.
                    foreach (var tutorial in TutorialStaticData.OrderStaticDatas.DistinctBy(row => row.ID))
                        ledger.PassTutorial(tutorial.ID);
                    HeadlessGame.MarkSignInsVisited(ledger.Account);
                }
                return true;
            }
        );
        return (seconds, bytes);
    }

    private static bool HasAccount(string file)
    {
        try
        {
            return File.Exists(file) && WithDatabase(file, database => database.AllAccounts().Count > 0);
        }
        // The server may be writing it.
        catch (Exception problem) when (problem is Microsoft.Data.Sqlite.SqliteException or InvalidDataException)
        {
            return false;
        }
    }

    private static T WithDatabase<T>(string file, Func<ServerDatabase, T> work)
    {
        using var database = new ServerDatabase(file);
        return database.Transact(() => work(database));
    }

    /// <summary>
    /// Starts the game and returns once its home screen shows whole: in a window of 1280 by 720 on a display of that
    /// size, or on a larger display in the window that the game chooses for a new player.
    /// </summary>
    public static (Child Game, double Seconds) OpenLobby(VirtualDesk desk, params string[] options)
    {
        var clock = Stopwatch.StartNew();
        var game = desk.Start([.. SizeFor(desk), .. options]);
        var window = desk.WindowPlace();
        using var finger = TapTitle(desk, window);
        while (!IsGold(ColorAt(desk, window, AdventureButton)) || IsBare(ColorAt(desk, window, Backdrop)))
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

    private static string[] SizeFor(VirtualDesk desk) =>
        desk.Display == VirtualDesk.SmallDisplay ? ["--size", $"{desk.Display.Width}x{desk.Display.Height}"] : [];

    private static Child TapTitle(VirtualDesk desk, (int X, int Y, int Width, int Height) window)
    {
        var (x, y) = On(window, Title);
        return desk.Operate($"mousemove {x} {y} click --repeat 2000 --delay 50 1");
    }

    private static int ColorAt(VirtualDesk desk, (int X, int Y, int Width, int Height) window, (int X, int Y) point)
    {
        var (x, y) = On(window, point);
        return desk.ColorAt(x, y);
    }

    private static (int X, int Y) On((int X, int Y, int Width, int Height) window, (int X, int Y) point) =>
        (
            window.X + (int)(point.X * window.Width / PointsWidth),
            window.Y + (int)(point.Y * window.Width / PointsWidth)
        );

    private static bool IsBare(int color) => (color >> 16) + (color >> 8 & 0xFF) + (color & 0xFF) < 150;

    private static bool IsGold(int color) => (color >> 16, color >> 8 & 0xFF, color & 0xFF) is (> 220, > 150, < 130);
}

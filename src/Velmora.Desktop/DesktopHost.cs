using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Runs the game in a window, from the command line to the exit code.</summary>
public static class DesktopHost
{
    /// <param name="open">Puts the first thing on the screen, once the game is booted.</param>
    public static int Run(string[] args, Action open)
    {
        try
        {
            var options = Options.Parse(args);
            if (options.Answer is null)
                return Play(options, open);
            Console.WriteLine(options.Answer);
            return 0;
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return refusal.ExitCode;
        }
    }

    private static int Play(Options options, Action open)
    {
        using var profile = new Profile(options.Profile);
        // Each start notes the methods it compiled, and the next compiles them ahead on the idle cores.
        ProfileOptimization.SetProfileRoot(profile.Folder);
        ProfileOptimization.StartProfile("start.jit");
        using var log = StartLog(profile, options);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(log, crash.ExceptionObject);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        try
        {
            Configure(options, profile);
            GameBoot.PrepareAhead();
            // The display comes first: without one there is no need for a server. The server then starts while the
            // window is made and the game boots, which has nothing to ask it until the first frame.
            Task<ServerKeeper>? starting = null;
            using var window = OpenWindow(
                options,
                () => starting = NetworkSetting.HasServer ? null : Task.Run(() => new ServerKeeper(log.Location)),
                () => starting
            );
            try
            {
                RunGame(
                    window,
                    open,
                    options.StageBenchBattles is { } battles ? new StageBench(battles, window.Drawer) : null,
                    starting
                );
            }
            finally
            {
                if (starting is { IsCompletedSuccessfully: true })
                    starting.Result.Dispose();
            }
            return 0;
        }
        catch (Exception crash) when (crash is not StartException)
        {
            ReportCrash(log, crash);
            return 1;
        }
        finally
        {
            Preferences.Save();
        }
    }

    private static GameWindow OpenWindow(Options options, Action hasDisplay, Func<Task<ServerKeeper>?> server)
    {
        try
        {
            return new(options.Size, options.KeepsGl || Preferences.GetInt(GameWindow.KeepsGlKey) == 1, hasDisplay);
        }
        catch (StartException)
        {
            // A server that has started for a window that could not open is stopped as soon as it listens.
            server()
                ?.ContinueWith(started =>
                {
                    if (started.IsCompletedSuccessfully)
                        started.Result.Dispose();
                })
                .Wait();
            throw;
        }
    }

    private static LogFile StartLog(Profile profile, Options options)
    {
        var log = new LogFile(Path.Combine(profile.Folder, "logs"));
        Log.Sink = (level, text) =>
        {
            log.Write(level, text);
            if (level != ELogLevel.Info || options.IsDeveloper)
                Console.Error.WriteLine(LogFile.Escaped(text));
        };
        // Said beforehand as well, since a crash in a driver leaves no chance to say it.
        Console.WriteLine($"Velmora {App.Version}. Its log is {log.Location}");
        Log.Info(
            $"Velmora {App.Version} on {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}"
        );
        return log;
    }

    private static void Configure(Options options, Profile profile)
    {
        App.IsDevelopment = options.IsDeveloper;
        App.ServerUrl = options.Server;
        App.DataFolder = profile.Folder;
        App.DeviceId = profile.ReadDeviceId();
        App.SystemLanguage = App.LanguageOf(CultureInfo.CurrentUICulture);
        App.Credentials = SystemSecrets.StoreFor(profile.Folder, App.DeviceId);
        Preferences.Open(Path.Combine(profile.Folder, "preferences.json"));
    }

    /// <summary>How long one frame may spend loading assets, within the 33 ms of a frame at 30 a second.</summary>
    private const double LoadingMsPerFrame = 25;

    private static void RunGame(GameWindow window, Action open, StageBench? bench, Task<ServerKeeper>? server)
    {
        using var sound = SoundDevice.Open();
        App.Device = new DesktopDevice();
        GameBoot.Prepare(TimeProvider.System);
        // Art that a new screen asks for all at once arrives over a few frames, behind whatever holds the drawing.
        AssetStore.FrameBudgetMs = LoadingMsPerFrame;
        Log.Info($"Drawn by {window.Drawer} on {window.DrawingCores} of {Environment.ProcessorCount} cores");
        App.IsDrawnByProcessor = window.IsDrawnByProcessor;
        // The window draws while the server starts, and the game waits for its address only when it first needs it. A
        // server that cannot start ends the game, as it would have before the first frame.
        if (server is not null)
            App.ServerStarting = server.ContinueWith(started =>
            {
                if (started.IsCompletedSuccessfully)
                    return started.Result.Url;
                App.Quit();
                return null;
            });
        open();
        new FrameLoop(window, bench is null ? null : bench.OnFrame).RunUntilQuit();
        MainLoop.Reset();
        server?.GetAwaiter().GetResult();
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that hangs.
        signal.Cancel = !App.IsQuitting;
        App.Quit();
    }

    private static void ReportCrash(LogFile log, object crash)
    {
        log.Write(ELogLevel.Error, $"Crash: {crash}");
        Console.Error.WriteLine($"Velmora has crashed. What happened is in {log.Location}");
    }
}

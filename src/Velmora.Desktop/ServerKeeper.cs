using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>Keeps the profile's local server running, at one address, for as long as the game does.</summary>
internal sealed class ServerKeeper : IDisposable
{
    private static readonly TimeSpan PauseBeforeRestart = TimeSpan.FromSeconds(1);

    /// <summary>A server that stops sooner than this after starting, so many times in a row, is given up.</summary>
    private static readonly TimeSpan ShortLife = TimeSpan.FromSeconds(10);

    private const int ShortLivesAllowed = 3;

    private readonly Lock gate = new();
    private readonly Uri address;
    private readonly string logLocation;
    private ChildServer? server;
    private long startedAt = Stopwatch.GetTimestamp();
    private int shortLives;
    private bool isDisposed;

    /// <summary>Returns once the server listens. A failure to start it again is told once, pointing to the log.</summary>
    public ServerKeeper(string logLocation)
    {
        this.logLocation = logLocation;
        try
        {
            server = Start(port: 0);
        }
        catch (IOException problem)
        {
            Log.Error($"The local server did not start: {problem.Message}");
            throw new StartException("Velmora cannot start without its server.");
        }
        address = server.Address;
        _ = Task.Run(Watch);
    }

    public string Url => address.GetLeftPart(UriPartial.Authority);

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            server?.Dispose();
        }
    }

    private ChildServer Start(int port)
    {
        List<string> arguments =
        [
            "--attached",
            "--listen",
            $"127.0.0.1:{port}",
            "--content",
            App.ContentFolder,
            "--database",
            Path.Combine(App.DataFolder, "velmora.db"),
        ];
        if (App.IsDevelopment)
            arguments.Add("--developer");
        var started = new ChildServer("Velmora.LocalServer", arguments, Complaint);
        Log.Info($"The local server is process {started.ProcessId} at {started.Address}");
        return started;
    }

    // The server tells its operator that it stops; once the game has stopped it on leaving, that is no fault.
    private void Complaint(string line)
    {
        if (Volatile.Read(ref isDisposed))
            Log.Info($"Server: {line}");
        else
            Log.Error($"Server: {line}");
    }

    private async Task Watch()
    {
        do
        {
            await (server?.Ended ?? Task.CompletedTask);
            await Task.Delay(PauseBeforeRestart);
        } while (Restart());
    }

    /// <summary>False once there is no more need to, or no more hope.</summary>
    private bool Restart()
    {
        lock (gate)
        {
            if (isDisposed)
                return false;
            server?.Dispose();
            server = null;
            shortLives = Stopwatch.GetElapsedTime(startedAt) < ShortLife ? shortLives + 1 : 0;
            if (shortLives >= ShortLivesAllowed)
                return GiveUp($"it stopped {shortLives} times in a row soon after starting");
            try
            {
                Log.Warning("The local server has stopped, and is started again.");
                server = Start(address.Port);
                startedAt = Stopwatch.GetTimestamp();
                return true;
            }
            catch (IOException problem)
            {
                return GiveUp(problem.Message);
            }
        }
    }

    private bool GiveUp(string why)
    {
        Log.Error(
            $"The local server stopped and cannot be started again ({why}), so the game cannot reach it. What happened is in {logLocation}"
        );
        return false;
    }
}

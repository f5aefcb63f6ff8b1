using System.Collections.Concurrent;

namespace Velmora.Harness;

/// <summary>A real server with a database and a clock of its own. Starting one is slow, so games hand them on.</summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly List<ServerProcess> Idle = [];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-server-");
    private readonly string content = App.ContentFolder;
    private ChildServer? child;
    private int port;

    static ServerProcess() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Idle.ForEach(server => server.Dispose());

    private ServerProcess()
    {
        Clock = new(Path.Combine(folder.FullName, "clock"));
        Database = new(Path.Combine(folder.FullName, "velmora.db"));
    }

    public SharedClock Clock { get; }

    /// <summary>A second connection to the server's own file.</summary>
    public ServerDatabase Database { get; }

    public string PatchFolder => Path.Combine(folder.FullName, "patches");
    public string Url => $"http://127.0.0.1:{port}";

    /// <summary>The lines that the server has logged.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>A running server with an empty database, whose rolls follow from the seed.</summary>
    public static ServerProcess Borrow(int seed, DateTimeOffset now)
    {
        var server = Idle.Find(each => each.content == App.ContentFolder) ?? new();
        Idle.Remove(server);
        server.Errors.Clear();
        server.Clock.Set(now);
        server.Database.Transact(() => server.Database.StartOver(seed));
        foreach (var patch in Directory.CreateDirectory(server.PatchFolder).GetFiles("*", SearchOption.AllDirectories))
            patch.Delete();
        server.Start();
        return server;
    }

    public void GiveBack() => Idle.Add(this);

    /// <summary>Does nothing while it runs.</summary>
    public void Start()
    {
        if (child is { Ended.IsCompleted: false })
            return;
        string[] arguments =
        [
            "--attached",
            "--developer",
            "--listen",
            "127.0.0.1:0",
            "--content",
            content,
            "--database",
            Database.Location,
            "--patches",
            PatchFolder,
            "--clock",
            Path.Combine(folder.FullName, "clock"),
        ];
        child = new("Velmora.LocalServer", arguments, Errors.Enqueue);
        port = child.Address.Port;
    }

    public void Kill()
    {
        child?.Kill();
        child?.Dispose();
        child = null;
    }

    public void Dispose()
    {
        Kill();
        Database.Dispose();
        Clock.Dispose();
        folder.Delete(recursive: true);
    }
}

using System.Collections.Concurrent;

namespace Velmora.Harness;

/// <summary>A real server with a database and a clock of its own. Starting one is slow, so games hand them on.</summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly List<ServerProcess> Idle = [];
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    private readonly DirectoryInfo folder = Scratch.NewFolder("velmora-server-");
    private readonly string content = App.ContentFolder;
    private ChildServer? child;
    private ServerDatabase? database;
    private int port;

    // The test runner gives the process a few seconds to end once its tests are done, so the servers end side by side.
    static ServerProcess() =>
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Parallel.ForEach(Idle, server => server.Dispose());

    private ServerProcess() => Clock = new(PathOf("clock"));

    public SharedClock Clock { get; }

    /// <summary>Whether servers started from now on refuse a write that changes a Warden without naming it. Benchmarks turn it off.</summary>
    public static bool ChecksWrites { get; set; } = true;

    /// <summary>A second connection to the server's own file.</summary>
    public ServerDatabase Database => database ??= new(PathOf("velmora.db"));

    public string PatchFolder => PathOf("patches");

    /// <summary>What the server tells its operator: a line for each refusal and fault.</summary>
    public string LogFile => PathOf("velmora.log");
    public string Url => $"http://127.0.0.1:{port}";

    /// <summary>The lines that the server has logged.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>A running server with an empty database, whose rolls follow from the seed.</summary>
    public static ServerProcess Borrow(int seed, DateTimeOffset now)
    {
        // A test's own content folder goes with the test, and no one can borrow its server after that. Kept idle, a
        // server for each such folder would run until the tests end.
        foreach (var orphan in Idle.FindAll(each => !Directory.Exists(each.content)))
        {
            Idle.Remove(orphan);
            orphan.Dispose();
        }
        var server = Idle.Find(each => each.content == App.ContentFolder) ?? new();
        Idle.Remove(server);
        server.Errors.Clear();
        server.Clock.Set(now);
        // Rooms that the last borrower left open live on in the server, and the same seed gives the next borrower's
        // rooms the same identifiers: one closing late would settle the newcomer's battle as its own.
        if (server.Database.Transact(() => server.Database.All<Velmora.LocalServer.Rooms.StoredRoom>().Count > 0))
            server.Kill();
        server.Database.Transact(() => server.Database.StartOver(seed));
        foreach (var patch in Directory.CreateDirectory(server.PatchFolder).GetFiles("*", SearchOption.AllDirectories))
            patch.Delete();
        server.Start();
        return server;
    }

    public void GiveBack() => Idle.Add(this);

    /// <summary>
    /// Has the server look at its rooms' time-outs by its clock now, as it does by itself about once a second of real
    /// time where no program keeps its clock.
    /// </summary>
    public void SweepRooms() => AskRooms("sweep");

    /// <summary>
    /// How many messages the server has handled from the room connection of this identifier, and sent it, once it has
    /// handled <paramref name="inHeard"/> or a second has gone by; none once the server has done with it, its closing
    /// too.
    /// </summary>
    public (int Heard, int Sent)? CountsOf(string inNetID, string inAccountID, int inHeard = 0) =>
        AskRooms($"peer={Uri.EscapeDataString(inNetID)}&account={Uri.EscapeDataString(inAccountID)}&heard={inHeard}")
            is { } counts
        && counts.ContainsKey("heard")
            ? ((int)counts["heard"]!, (int)counts["sent"]!)
            : null;

    private JObject? AskRooms(string query)
    {
        // A server that a test has stopped has no rooms.
        if (child is not { Ended.IsCompleted: false })
            return null;
        using var answer = Client.Send(new(HttpMethod.Post, $"{Url}{RoomServer.ClockPath}?{query}"));
        answer.EnsureSuccessStatusCode();
        using var reading = new StreamReader(answer.Content.ReadAsStream());
        return JObject.Parse(reading.ReadToEnd());
    }

    /// <summary>Does nothing while it runs.</summary>
    /// <param name="inOptions">More of the server's options, for this run only.</param>
    public void Start(params string[] inOptions)
    {
        if (child is { Ended.IsCompleted: false })
            return;
        child?.Dispose();
        string[] arguments =
        [
            "--attached",
            "--developer",
            "--listen",
            "127.0.0.1:0",
            "--content",
            content,
            "--database",
            PathOf("velmora.db"),
            "--patches",
            PatchFolder,
            "--clock",
            PathOf("clock"),
            .. ChecksWrites ? ["--check-writes"] : Array.Empty<string>(),
            .. inOptions,
        ];
        child = new("Velmora.LocalServer", arguments, Errors.Enqueue);
        port = child.Address.Port;
    }

    /// <summary>Stops the server as its operator does, by SIGTERM, and waits until it has ended.</summary>
    public void Terminate()
    {
        if (child is null)
            return;
        System.Diagnostics.Process.Start("kill", ["-TERM", $"{child.ProcessId}"])!.WaitForExit();
        child.Ended.Wait(TimeSpan.FromSeconds(30));
        Kill();
    }

    /// <summary>Our own connection goes first, so that the file is left as a crash leaves it.</summary>
    public void Kill()
    {
        database?.Dispose();
        database = null;
        child?.Kill();
        child?.Dispose();
        child = null;
    }

    public void Dispose()
    {
        Kill();
        Clock.Dispose();
        folder.Delete(recursive: true);
    }

    private string PathOf(string name) => Path.Combine(folder.FullName, name);
}

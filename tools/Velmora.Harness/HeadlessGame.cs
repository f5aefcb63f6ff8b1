using Microsoft.Extensions.Time.Testing;

namespace Velmora.Harness;

/// <summary>A fresh game with no window and with virtual time, operated as a player would. A journey derives from it.</summary>
public partial class HeadlessGame : IDisposable
{
    /// <summary>When every game starts: a Wednesday, in the game's own time zone.</summary>
    public static readonly DateTimeOffset Noon = new(
        2026,
        3,
        4,
        12,
        0,
        0,
        TimeSpan.FromHours(TimeHelper.DefaultUtcOffset)
    );

    private readonly Action<ELogLevel, string> formerSink = Log.Sink;
    private readonly List<string> errors = [];
    private readonly Dictionary<string, bool> expectedErrors = [];
    private readonly IDisposable random;
    private readonly string dataFolder;
    private readonly int seed;
    private bool hasFailed;

    public HeadlessGame(int seed = 1)
    {
        Log.Sink = (_, _) => { };
        SharedState.Reset();
        Log.Sink = OnLog;
        (this.seed, dataFolder) = (seed, App.DataFolder);
        random = MathHelper.UseRandom(new Random(seed));
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Game", Noon.Offset, "Game", "Game"));
        Connect();
    }

    public FakeTimeProvider Clock { get; } = new(Noon.ToUniversalTime());

    /// <summary>The clipboard, and the addresses that the game has opened.</summary>
    public MemoryDevice Device { get; } = new();

    /// <summary>Lets errors with this text be logged from now on, and fails at the end if none was.</summary>
    public void ExpectError(string part)
    {
        lock (errors)
            expectedErrors[part] = false;
    }

    /// <summary>Lets errors with this text be logged from now on, as something that may or may not happen.</summary>
    public void AllowError(string part)
    {
        lock (errors)
            expectedErrors[part] = true;
    }

    /// <summary>Saves a picture of the screen under the test's own output folder, in pictures/ and the class's name.</summary>
    public void KeepPicture(string name) =>
        SavePicture(Scratch.PathOf(Path.Combine("pictures", GetType().Name, $"{name}.png")));

    public void SavePicture(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Renderer.Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
        CheckErrors();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        random.Dispose();
        EndOtherGames();
        partsCheck?.Dispose();
        servers.ForEach(server => server.Dispose());
        SharedState.Reset();
        Log.Sink = formerSink;
        if (Directory.Exists(dataFolder))
            Directory.Delete(dataFolder, recursive: true);

        // A second failure would hide the first.
        if (hasFailed)
            return;
        CheckErrors();
        if (expectedErrors.FirstOrDefault(expected => !expected.Value).Key is { } missed)
            throw Failure($"No error with \"{missed}\" was logged.");
    }

    /// <summary>Called after the frame in which an unexpected error was logged.</summary>
    protected virtual void OnError(string error) => throw Failure($"An error was logged: {error}");

    private void Connect()
    {
        Awaited.Watcher = (name, work) =>
        {
            HoldRequestsForClosedRoom();
            return answers.Watch(name, work);
        };
        AssetStore.IsHeld = address => assetHolders.Exists(held => address.Contains(held.Name));
        (App.Device, App.DataFolder) = (Device, dataFolder);
        GameBoot.Prepare(Clock);
    }

    private PlayException Failure(string message)
    {
        hasFailed = true;
        return new(message);
    }

    private void OnLog(ELogLevel level, string text)
    {
        if (level != ELogLevel.Error)
            return;
        lock (errors)
        {
            var parts = expectedErrors.Keys.Where(text.Contains).ToList();
            parts.ForEach(part => expectedErrors[part] = true);
            if (parts.Count == 0)
                errors.Add(text);
        }
    }

    private void CheckErrors()
    {
        CheckRoom();
        foreach (var server in servers)
            if (server.TakeErrors() is { } complaint)
                OnLog(ELogLevel.Error, $"The server says: {complaint}");

        string[] logged;
        lock (errors)
        {
            logged = [.. errors];
            errors.Clear();
        }
        Array.ForEach(logged, OnError);
    }
}

using System.Buffers.Binary;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Velmora.Harness;

/// <summary>
/// A machine of a test's own: a virtual display with a window manager, as every desktop has, no sound device and an
/// empty data folder.
/// </summary>
public class VirtualDesk : IDisposable
{
    // Focus follows a click, which the manager takes first and then lets through to the window, as a desktop's does.
    // Windows have no frame nor border, so that a point of the display is the same point of a window wherever the game puts it.
    private const string ManagerSettings = """
        <?xml version="1.0" encoding="UTF-8"?>
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <focus><focusNew>yes</focusNew><followMouse>no</followMouse></focus>
          <placement><policy>Smart</policy></placement>
          <desktops><number>1</number></desktops>
          <theme><keepBorder>no</keepBorder></theme>
          <mouse>
            <context name="Client">
              <mousebind button="Left" action="Press"><action name="Focus"/><action name="Raise"/></mousebind>
              <mousebind button="Middle" action="Press"><action name="Focus"/><action name="Raise"/></mousebind>
              <mousebind button="Right" action="Press"><action name="Focus"/><action name="Raise"/></mousebind>
            </context>
          </mouse>
          <applications><application class="*"><decor>no</decor></application></applications>
        </openbox_config>
        """;

    private readonly List<Child> games = [];
    private readonly Assembly program;
    private readonly Child server;
    private readonly Child manager;
    private readonly Dictionary<string, string?> environment;

    /// <summary>The display of a machine on which a player would see a game's window about as large as it is.</summary>
    public static readonly (int Width, int Height) SmallDisplay = (1280, 720);

    /// <summary>The display that most players have.</summary>
    public static readonly (int Width, int Height) CommonDisplay = (1920, 1080);

    // A run that is stopped (by Ctrl-C, or by its parent) ends no desk by itself: the display, its manager and a game
    // that plays on would go on taking the cores that the next run measures.
    private static readonly List<VirtualDesk> Open = [];
    private static readonly PosixSignalRegistration[] Stops =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, _ => EndOpenDesks())
        ),
    ];

    /// <summary>Ends every program of the open desks at once, with what they started; nothing is waited for.</summary>
    private static void EndOpenDesks()
    {
        lock (Open)
            foreach (var desk in Open)
            {
                desk.games.ForEach(game => game.EndWithAll());
                desk.manager.EndWithAll();
                desk.server.EndWithAll();
            }
    }

    public VirtualDesk(Assembly program, bool hasGl = true, (int Width, int Height)? display = null)
    {
        _ = Stops;
        Display = display ?? SmallDisplay;
        this.program = program;
        server = new(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                $"{Display.Width}x{Display.Height}x24",
                "-fbdir",
                Home,
                "-nolisten",
                "tcp",
                "-noreset",
                hasGl ? "+extension" : "-extension",
                "GLX",
            ]
        );
        environment = new()
        {
            ["DISPLAY"] = $":{server.Line(@"^\d+$")}",
            ["WAYLAND_DISPLAY"] = null,
            ["VELMORA_HOME"] = Home,
            ["SDL_AUDIO_DRIVER"] = "none",
        };
        manager = StartManager();
        lock (Open)
            Open.Add(this);
    }

    public string Home { get; } = Scratch.NewFolder().FullName;

    public (int Width, int Height) Display { get; }

    public void UnplugDisplay() => environment["DISPLAY"] = null;

    /// <summary>Plugs in a sound device that writes to a file, and names the file.</summary>
    public string RecordSound()
    {
        environment["SDL_AUDIO_DRIVER"] = "disk";
        return environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(Home, "heard.raw");
    }

    public Child Start(params string[] arguments)
    {
        games.Add(new("dotnet", [program.Location, .. arguments], environment));
        return games[^1];
    }

    /// <summary>Sends real events to the game's window, which the words "%1" stand for.</summary>
    public void Send(string commands)
    {
        using var tool = Operate($"search --name ^Velmora$ {commands}");
        if (tool.ExitCode() != 0)
            throw new InvalidOperationException(tool.Output);
    }

    /// <summary>Where the game's window lies on the display, once it has opened.</summary>
    /// <remarks>
    /// Where GL runs in software, the game closes the window that it tried GL in and opens another, so the one found
    /// first may be gone before it is measured; then the next one is.
    /// </remarks>
    public (int X, int Y, int Width, int Height) WindowPlace()
    {
        var output = "";
        for (var tries = 3; tries > 0; tries--)
        {
            using var tool = Operate("search --sync --name ^Velmora$ getwindowgeometry --shell");
            var isFound = tool.ExitCode() == 0;
            output = tool.Output;
            if (isFound)
                return Geometry(output);
            if (!output.Contains("BadWindow", StringComparison.Ordinal))
                break;
        }
        throw new InvalidOperationException(output);
    }

    private static (int X, int Y, int Width, int Height) Geometry(string output)
    {
        Dictionary<string, int> values = [];
        foreach (var pair in output.Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2))
            values[pair[0]] = int.Parse(pair[1], CultureInfo.InvariantCulture);
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Works the pointer and the keys in the background, until the result is disposed.</summary>
    public Child Operate(string commands) => new("xdotool", commands.Split(' '), environment);

    private Child StartManager()
    {
        var settings = Path.Combine(Home, "openbox.xml");
        File.WriteAllText(settings, ManagerSettings);
        var manager = new Child(
            "openbox",
            ["--config-file", settings, "--startup", "echo managing"],
            new(environment) { ["XDG_CONFIG_HOME"] = Home, ["XDG_CACHE_HOME"] = Home }
        );
        manager.Line("^managing$");
        return manager;
    }

    /// <summary>The colour that the display shows at a point, as 0xRRGGBB.</summary>
    /// <remarks>
    /// Only the header and the one pixel are read: a bench asks many times a second while the game starts on the same
    /// cores, and reading the whole screen each time would take from the game the time that is being measured.
    /// </remarks>
    public int ColorAt(int x, int y)
    {
        using var dump = File.OpenHandle(Path.Combine(Home, "Xvfb_screen0"));
        Span<byte> header = stackalloc byte[DumpHeaderBytes];
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(dump, header, 0);
        var (headerBytes, rowBytes, paletteBytes) = (Field(header, 0), Field(header, 12), Field(header, 19) * 12);
        if (RandomAccess.Read(dump, pixel, headerBytes + paletteBytes + (long)y * rowBytes + x * 4) < pixel.Length)
            throw new ArgumentOutOfRangeException(nameof(y), $"({x}, {y}) is not on the display.");
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;

        static int Field(ReadOnlySpan<byte> header, int index) =>
            BinaryPrimitives.ReadInt32BigEndian(header[(index * 4)..]);
    }

    /// <summary>The dump's header, as far as the fields that place a pixel.</summary>
    private const int DumpHeaderBytes = 20 * 4;

    public void Dispose()
    {
        lock (Open)
            if (!Open.Remove(this))
                return;
        games.ForEach(game => game.Dispose());
        manager.Dispose();
        server.Terminate();
        server.Dispose();
        DeleteHome();
        GC.SuppressFinalize(this);
    }

    // A game's own server ends a moment after the game, and may still write its log or database meanwhile.
    private void DeleteHome()
    {
        for (var tries = 1; ; tries++)
            try
            {
                Directory.Delete(Home, recursive: true);
                return;
            }
            catch (IOException) when (tries < 50)
            {
                Thread.Sleep(100);
            }
    }
}

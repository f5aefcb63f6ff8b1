using System.Buffers.Binary;
using System.Reflection;

namespace Velmora.Harness;

/// <summary>A machine of a test's own: a virtual display, no sound device and an empty data folder.</summary>
public class VirtualDesk : IDisposable
{
    private readonly List<Child> games = [];
    private readonly Assembly program;
    private readonly Child server;
    private readonly Dictionary<string, string?> environment;

    public VirtualDesk(Assembly program, bool hasGl = true)
    {
        this.program = program;
        server = new(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                "1280x720x24",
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
    }

    public string Home { get; } = Scratch.NewFolder().FullName;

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

    /// <summary>Works the pointer and the keys in the background, until the result is disposed.</summary>
    public Child Operate(string commands) => new("xdotool", commands.Split(' '), environment);

    /// <summary>The colour that the display shows at a point, as 0xRRGGBB.</summary>
    public int ColorAt(int x, int y)
    {
        var dump = File.ReadAllBytes(Path.Combine(Home, "Xvfb_screen0"));
        var (headerBytes, rowBytes, paletteBytes) = (Field(0), Field(12), Field(19) * 12);
        return BitConverter.ToInt32(dump, headerBytes + paletteBytes + y * rowBytes + x * 4) & 0xFFFFFF;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        games.ForEach(game => game.Dispose());
        server.Terminate();
        server.Dispose();
        Directory.Delete(Home, recursive: true);
        GC.SuppressFinalize(this);
    }
}

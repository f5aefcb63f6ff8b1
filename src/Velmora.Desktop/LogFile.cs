namespace Velmora.Desktop;

/// <summary>The log on disk. Each start, and each time that it grows too long, the older files move up a number.</summary>
internal sealed class LogFile : IDisposable
{
    private const int OlderFilesKept = 3;

    private readonly Lock gate = new();
    private readonly long mostBytes;
    private StreamWriter? writer;

    public LogFile(string folder, long mostBytes = 2 << 20)
    {
        this.mostBytes = mostBytes;
        Location = Path.Combine(Directory.CreateDirectory(folder).FullName, "velmora.log");
        StartAfresh();
    }

    public string Location { get; }

    /// <summary>
    /// Writes through at once, so that the last line before a crash is there. Control characters, which a server's
    /// answer may carry into a line, are written as their codes, so that reading the log cannot ring or recolour a
    /// terminal.
    /// </summary>
    public void Write(ELogLevel level, string text)
    {
        text = Escaped(text);
        lock (gate)
        {
            try
            {
                if (writer?.BaseStream.Position > mostBytes)
                    StartAfresh();
                writer?.WriteLine(
                    FormattableString.Invariant(
                        $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {text}"
                    )
                );
            }
            catch (IOException problem)
            {
                writer = null;
                Console.Error.WriteLine($"The log cannot be written any more: {problem.Message}");
            }
        }
    }

    /// <summary>A line as the log and the console show it; the line breaks of a stack trace stay.</summary>
    public static string Escaped(string text) => Velmora.Game.Common.Texts.PlayerText.Escaped(text, inKeepsLines: true);

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void StartAfresh()
    {
        writer?.Dispose();
        for (var age = OlderFilesKept - 1; age >= 0; age--)
            if (File.Exists(Aged(age)))
                File.Move(Aged(age), Aged(age + 1), overwrite: true);
        writer = new(Location) { AutoFlush = true };
    }

    private string Aged(int age) => age == 0 ? Location : Path.ChangeExtension(Location, $"{age}.log");
}

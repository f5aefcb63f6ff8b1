using System.Globalization;
using Velmora.Game.Common.Texts;

namespace Velmora.LocalServer.Hosting;

/// <summary>
/// The operator's log: one line for each sign-up and login with its address, each room that loses a member, that a
/// member leaves and that gets them back, each refusal and each fault, with its route and the account's number, and
/// the server's start and stop. What came from outside is written with its control characters escaped, and the same
/// kind of line comes once a minute at most, with a count of those left out, so that a failing disk or a flood of
/// junk cannot bury the rest.
/// Nothing that lets anybody in (a password, a token, a session, a device's identifier) is written.
/// </summary>
public sealed class OperatorLog : IDisposable
{
    public const long MostBytes = 1 << 20;
    public static readonly TimeSpan QuietPeriod = TimeSpan.FromMinutes(1);

    private const int MostKindsRemembered = 10_000;

    private readonly Lock gate = new();
    private readonly Dictionary<string, (DateTimeOffset At, int LeftOut)> lastOfKind = [];
    private readonly TextWriter? console;
    private readonly TimeProvider clock;
    private StreamWriter? writer;
    private bool isBroken;

    /// <param name="inFile">Where it is kept; none for a log that only the console reads.</param>
    /// <param name="inConsole">Where faults are also said, for whoever watches the server run.</param>
    /// <param name="inClock">The wall clock, not the game's, which a developer may move.</param>
    public OperatorLog(string? inFile, TextWriter? inConsole, TimeProvider? inClock = null)
    {
        (Location, console, clock) = (
            inFile is null ? null : Path.GetFullPath(inFile),
            inConsole,
            inClock ?? TimeProvider.System
        );
        Open();
    }

    public string? Location { get; }

    /// <summary>The server listens, at that address.</summary>
    public void Started(string inAddress) => Said($"start: listening on {inAddress}", isToConsole: false);

    /// <summary>The server stops serving, and why; said on the console too unless that is a game's, which hears faults only.</summary>
    public void Stopped(string inWhy, bool inIsSaid) => Said($"stop: {inWhy}", isToConsole: inIsSaid);

    /// <summary>A login let in, that made its account (a sign-up) or found it.</summary>
    public void LoggedIn(int inCUID, System.Net.IPAddress? inSender, bool inIsNew) =>
        Said($"{(inIsNew ? "sign-up" : "login")} #{inCUID} from {Where(inSender)}", isToConsole: false);

    /// <summary>A member's connection to a room broke while the room still ran.</summary>
    public void RoomLost(int inCUID, string inRoom) =>
        Said($"room lost #{inCUID} {PlayerText.Escaped(inRoom)}", isToConsole: false);

    /// <summary>A member left a room that still ran, as a game that closes or leaves its room does.</summary>
    public void RoomLeft(int inCUID, string inRoom) =>
        Said($"room left #{inCUID} {PlayerText.Escaped(inRoom)}", isToConsole: false);

    /// <summary>A member whose connection broke is back in the room.</summary>
    public void RoomRejoined(int inCUID, string inRoom) =>
        Said($"room rejoined #{inCUID} {PlayerText.Escaped(inRoom)}", isToConsole: false);

    /// <summary>A request that the server turned away, with the text that its player reads when it has one.</summary>
    public void Refused(string inRoute, int? inCUID, string inID, string inMessage) =>
        Write(
            $"refused {inRoute} {inID} {inCUID}",
            inMessage == inID || inMessage == ""
                ? $"refused {Who(inRoute, inCUID)}: {PlayerText.Escaped(inID)}"
                : $"refused {Who(inRoute, inCUID)}: {PlayerText.Escaped(inID)} {PlayerText.Escaped(inMessage)}",
            isToConsole: false
        );

    /// <summary>A request or a room that failed on the server's side; a stack trace would say more than an operator reads.</summary>
    public void Fault(string inWhere, int? inCUID, Exception inFault)
    {
        // The innermost frame says where; the source file's place on the machine that built it says nothing more.
        var frame = (inFault.StackTrace?.Split('\n', 2)[0] ?? "").Split(" in ", 2)[0].Trim();
        Write(
            $"fault {inWhere} {inFault.GetType().Name} {frame}",
            $"fault {Who(inWhere, inCUID)}: {inFault.GetType().Name}: {PlayerText.Escaped(inFault.Message)} {frame}",
            isToConsole: true
        );
    }

    /// <summary>Something that went wrong outside any request, such as a line of the rules' own log.</summary>
    public void Problem(string inText)
    {
        var first = inText.Split('\n', 2)[0];
        Write($"problem {first}", $"problem: {PlayerText.Escaped(first)}", isToConsole: true);
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private static string Who(string where, int? cuid) => cuid is { } number ? $"{where} #{number}" : where;

    private static string Where(System.Net.IPAddress? sender) => sender is null ? "this server" : $"{sender}";

    // A line that is the same each time it comes is its own kind.
    private void Said(string line, bool isToConsole) => Write(line, line, isToConsole);

    private void Write(string kind, string line, bool isToConsole)
    {
        var now = clock.GetUtcNow();
        lock (gate)
        {
            if (lastOfKind.TryGetValue(kind, out var last) && now - last.At < QuietPeriod)
            {
                lastOfKind[kind] = (last.At, last.LeftOut + 1);
                return;
            }
            if (lastOfKind.Count > MostKindsRemembered)
                lastOfKind.Clear();
            lastOfKind[kind] = (now, 0);
            var stamp = now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            var text = last.LeftOut > 0 ? $"{stamp} {line} (and {last.LeftOut} more like it)" : $"{stamp} {line}";
            if (isToConsole)
                console?.WriteLine(text);
            WriteToFile(text);
        }
    }

    private void WriteToFile(string text)
    {
        if (writer is null)
            return;
        try
        {
            if (writer.BaseStream.Position > MostBytes)
                Open();
            writer?.WriteLine(text);
        }
        catch (IOException problem)
        {
            // Said once: the same disk that fails the requests would fail each line that tells of them.
            writer = null;
            if (!isBroken)
                console?.WriteLine($"The log cannot be written: {problem.Message}");
            isBroken = true;
        }
    }

    /// <summary>Starts the file afresh, keeping the one before beside it.</summary>
    private void Open()
    {
        if (Location is null)
            return;
        writer?.Dispose();
        writer = null;
        try
        {
            if (File.Exists(Location))
                File.Move(Location, Path.ChangeExtension(Location, ".old.log"), overwrite: true);
            writer = new(new FileStream(Location, FileMode.Create, FileAccess.Write, FileShare.Read))
            {
                AutoFlush = true,
            };
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            console?.WriteLine($"The log cannot be written: {problem.Message}");
        }
    }
}

/*
 * Turns the server's command line into an immutable record of settings, with defaults for what is
 * not given. Parse is the way in: Read takes the arguments from the left by recursion and lays
 * each option over the result of the rest, then Parse refuses the options that mean nothing
 * without developer mode. A bad argument ends in an ArgumentException whose message carries the
 * usage text. LogFile, IsDeveloperFor and DeveloperNotice store nothing and work out their answer
 * from the options whenever they are asked.
 */
using System.Globalization;
using System.Net;

namespace Velmora.LocalServer.Hosting;

/// <summary>The server's command line.</summary>
public sealed record ServerOptions
{
    /// <summary>
    /// Thrown alone for --help, and after the problem in Bad. The defaults that it states stand
    /// again in the property initialisers below, so the two must change together.
    /// </summary>
    private const string Usage = """
        usage: ./run serve [options]
          --listen IP:PORT   where to listen; 127.0.0.1:8088 unless given, and port 0 takes a free one
          --database FILE    where the accounts are kept; velmora.db unless given
          --database-limit MB  the most that the database may take on the disk, in megabytes (fractions too): beyond
                             it a change is refused as on a full disk, and served again once there is room
          --log FILE         where the server writes its start and stop, each sign-up and login with its address,
                             each room that loses a player's connection ("room lost"), that a player leaves while
                             it runs ("room left") and that gets them back, and what it refused and what went
                             wrong, one line each with the route and the account's number; beside the database
                             (velmora.log) unless given. It starts afresh at 1 MB and at each start, and keeps the
                             one before as velmora.old.log
          --content DIR      the game's content, for its tables
          --patches DIR      what ./run pack has written, to offer it as a patch
          --developer        allow the GM routes, the login by account number, purchases without payment and
                             the arena's test battles, for this machine alone
          --developer-anywhere  with --developer: allow them for every address, not only for this machine: only
                             for a trusted group, since anyone who reaches the server logs in as any account
          --clock FILE       with --developer: take the time from a file that another program keeps, and sweep
                             the rooms only when that program asks
          --check-writes     with --developer: refuse a write that changes a Warden without naming it, to find the
                             route that forgets to (slow with many Wardens)
          --attached         end when the standard input ends, and so with the program that started it
          --stand-ins        answer the publishers' stand-in pages (sign-in and payment, where no money moves) for
                             every address, not only for this machine: only for a trusted group, since anyone who
                             reaches them can mark their own purchases paid
        """;

    /// <summary>
    /// Loopback keeps other machines out until --listen names another address. An address given
    /// without a port parses as port 0, and so takes a free one.
    /// </summary>
    public IPEndPoint Listen { get; init; } = new(IPAddress.Loopback, 8088);
    public string Database { get; init; } = "velmora.db";

    /// <summary>The most bytes that the database may take; none leaves it to the disk.</summary>
    public long? DatabaseLimit { get; init; }

    /// <summary>The operator's log; beside the database unless given.</summary>
    public string? Log { get; init; }

    /// <summary>
    /// Worked out at each read, so it follows Database when a with expression changes that. Only
    /// the extension is replaced: data/save.db gives data/save.log.
    /// </summary>
    public string LogFile => Log ?? Path.ChangeExtension(Database, ".log");
    public string Content { get; init; } = "content";
    public string? Patches { get; init; }
    /// <summary>
    /// Null when no clock file was named; Parse lets it through only together with IsDeveloper.
    /// </summary>
    public string? Clock { get; init; }
    /// <summary>
    /// The switch that the other developer options hang on: without it IsDeveloperFor is false for
    /// every address and DeveloperNotice is null, whatever IsOpeningDeveloper holds.
    /// </summary>
    public bool IsDeveloper { get; init; }

    /// <summary>Whether the developers' powers answer other machines too.</summary>
    public bool IsOpeningDeveloper { get; init; }
    public bool IsAttached { get; init; }

    /// <summary>Every write checks that it has named each Warden that it changed.</summary>
    public bool ChecksWrites { get; init; }

    /// <summary>Whether the stand-in pages answer other machines too.</summary>
    public bool IsOpeningStandIns { get; init; }

    /// <summary>
    /// Whether a request from an address has the developers' powers: the GM routes, the login by account number, a
    /// purchase without payment and the arena's test battle. This machine's own, unless the server opens them to all.
    /// </summary>
    public bool IsDeveloperFor(IPAddress? inSender) =>
        IsDeveloper
        && (
            IsOpeningDeveloper
            || inSender is null
            || IPAddress.IsLoopback(inSender.IsIPv4MappedToIPv6 ? inSender.MapToIPv4() : inSender)
        );

    /// <summary>What the server says at its start of the developers' powers, if it has them.</summary>
    public string? DeveloperNotice =>
        !IsDeveloper ? null
        : IsOpeningDeveloper
            ? "Developer mode is on for every address: anyone who reaches the server may log in as any account."
        : "Developer mode is on for this machine alone (its loopback addresses).";

    /// <summary>
    /// Checks the combinations only once the whole line is read, so "--clock FILE --developer" is
    /// as good as the reverse order. When several options lack --developer, the first matching case
    /// picks the message. A record built with an initialiser instead of Parse skips these checks.
    /// </summary>
    public static ServerOptions Parse(string[] inArgs) =>
        Read(inArgs) switch
        {
            { Clock: not null, IsDeveloper: false } => throw Bad("--clock needs --developer."),
            { ChecksWrites: true, IsDeveloper: false } => throw Bad("--check-writes needs --developer."),
            { IsOpeningDeveloper: true, IsDeveloper: false } => throw Bad("--developer-anywhere needs --developer."),
            var options => options,
        };

    /// <summary>
    /// The rest is read before the option in front is applied, so the leftmost of two duplicates
    /// wins: "--log a --log b" gives a. For the same reason, of two bad values the one further
    /// right is reported. An option that takes a value takes whatever follows, even another
    /// option's name; with nothing after it, it falls to the last case. The database limit must be
    /// above 0 and below 2^43 - 1 megabytes, so that the product fits a long: 0.5 becomes 524288
    /// bytes. NaN and infinity fail those comparisons.
    /// </summary>
    private static ServerOptions Read(ReadOnlySpan<string> args) =>
        args switch
        {
            [] => new(),
            ["--listen", var address, .. var rest] => Read(rest) with
            {
                Listen = IPEndPoint.TryParse(address, out var point)
                    ? point
                    : throw Bad($"\"{address}\" is not an address like 127.0.0.1:8088."),
            },
            ["--database", var file, .. var rest] => Read(rest) with { Database = file },
            ["--database-limit", var megabytes, .. var rest] => Read(rest) with
            {
                DatabaseLimit =
                    double.TryParse(megabytes, NumberStyles.Float, CultureInfo.InvariantCulture, out var size)
                    && size > 0
                    && size < long.MaxValue >> 20
                        ? (long)(size * (1 << 20))
                        : throw Bad($"\"{megabytes}\" is not a number of megabytes, such as 500 or 0.5."),
            },
            ["--log", var file, .. var rest] => Read(rest) with { Log = file },
            ["--content", var folder, .. var rest] => Read(rest) with { Content = folder },
            ["--patches", var folder, .. var rest] => Read(rest) with { Patches = folder },
            ["--clock", var file, .. var rest] => Read(rest) with { Clock = file },
            ["--developer", .. var rest] => Read(rest) with { IsDeveloper = true },
            ["--developer-anywhere", .. var rest] => Read(rest) with { IsOpeningDeveloper = true },
            ["--attached", .. var rest] => Read(rest) with { IsAttached = true },
            ["--check-writes", .. var rest] => Read(rest) with { ChecksWrites = true },
            ["--stand-ins", .. var rest] => Read(rest) with { IsOpeningStandIns = true },
            ["--help" or "-h", ..] => throw new ArgumentException(Usage),
            _ => throw Bad($"{args[0]} is no option, or lacks its value."),
        };

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write a throw expression
    /// inside a switch arm or a conditional.
    /// </summary>
    private static ArgumentException Bad(string problem) => new($"{problem}\n{Usage}");
}

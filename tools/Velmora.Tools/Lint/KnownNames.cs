using System.Reflection;

namespace Velmora.Tools.Lint;

/// <summary>
/// A ceiling kept as the names beneath it: a newcomer is named, and a name that went must be struck off, so that the
/// ceiling only falls.
/// </summary>
public sealed class KnownNames(string inFile, IEnumerable<string> inNames)
{
    private readonly SortedSet<string> names = new(inNames, StringComparer.Ordinal);

    /// <summary>Where the list lies in the tools, for the one who strikes a name off.</summary>
    public string File { get; } = inFile;

    public int Count => names.Count;

    public IReadOnlyCollection<string> Names => names;

    /// <summary>The list of that name that the tools carry: one name a line, and lines that start with # explain.</summary>
    public static KnownNames Load(string inName)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(inName)!;
        using var reader = new StreamReader(stream);
        var lines = reader
            .ReadToEnd()
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return new($"tools/Velmora.Tools/Lint/{inName}", lines.Where(line => !line.StartsWith('#')));
    }

    public IEnumerable<string> Newcomers(IEnumerable<string> inFound) =>
        inFound.Where(name => !names.Contains(name)).Order(StringComparer.Ordinal);

    public IEnumerable<string> Gone(IEnumerable<string> inFound) => names.Except(inFound, StringComparer.Ordinal);
}

namespace Velmora.Engine.Data;

/// <summary>Data files that nobody has to write, because a rule makes each from a source file and a shared mould.</summary>
public static class DerivedFiles
{
    public const string RulesFile = "Derived.json";

    private const char Wildcard = '*';

    /// <summary>Every file that the shipped sources give.</summary>
    public static IEnumerable<string> List()
    {
        var files = ContentFiles.List().ToList();
        return Rules()
            .SelectMany(rule =>
                files.Select(file => NameIn(file, rule.Source)).OfType<string>().Select(name => Put(name, rule.File))
            );
    }

    /// <summary>The moulds, which are incomplete without a source.</summary>
    public static IEnumerable<string> Moulds() => Rules().Select(rule => rule.Mould);

    /// <summary>What the file is made from, or null when no rule gives it.</summary>
    internal static (string Name, string Source, string Mould)? Find(string file)
    {
        foreach (var rule in Rules())
        {
            if (NameIn(file, rule.File) is { } name && ContentFiles.Exists(Put(name, rule.Source)))
                return (name, Put(name, rule.Source), rule.Mould);
        }
        return null;
    }

    private static IEnumerable<(string Source, string File, string Mould)> Rules() =>
        ContentFiles.Exists(RulesFile)
            ? DataFile
                .Read(RulesFile)
                .AsMap()
                .SelectMany(source => source.Value.AsMap().Select(file => (source.Key, file.Key, file.Value.AsText())))
            : [];

    private static string Put(string name, string pattern) => pattern.Replace($"{Wildcard}", name);

    /// <summary>Every wildcard of a pattern stands for the same name, so its length follows from the file's.</summary>
    private static string? NameIn(string file, string pattern)
    {
        var count = pattern.Count(Wildcard);
        var length = count == 0 ? 0 : (file.Length - pattern.Length + count) / count;
        var name = length > 0 ? file.Substring(pattern.IndexOf(Wildcard), length) : null;
        return name is not null && Put(name, pattern) == file ? name : null;
    }
}

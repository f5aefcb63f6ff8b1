namespace Velmora.Engine.Assets;

/// <summary>The files that assets are made from: those shipped in the content folder, overlaid by patches.</summary>
public static class ContentFiles
{
    /// <summary>
    /// Lines of "file@other file": a file that the content lacks is served from the other, as a world that has only
    /// its English texts serves them for every language that an edition asks for.
    /// </summary>
    public const string AliasesFile = "Aliases.txt";

    private static (string Folder, Dictionary<string, string> Map) aliases = ("", []);

    public static bool Exists(string file) => SafePath.IsRelative(file) && (Holds(file) || Holds(AliasOf(file)));

    public static byte[] ReadBytes(string file)
    {
        if (!SafePath.IsRelative(file))
            throw new AssetException($"{file} lies outside the content.");
        return Read(file) ?? Read(AliasOf(file)) ?? throw new AssetException($"There is no file {file}.");
    }

    public static string ReadText(string file) => Decode(ReadBytes(file));

    /// <summary>Reads the aliases again when next asked, as after a patch.</summary>
    public static void Reset() => aliases = ("", []);

    /// <summary>UTF-8 without its byte-order mark, or another encoding that a mark names.</summary>
    public static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }

    /// <summary>Every shipped file, in a fixed order, as a path below the content folder.</summary>
    public static IEnumerable<string> List() => List(App.ContentFolder);

    internal static IEnumerable<string> List(string folder) =>
        (Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [])
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    private static bool Holds(string? file) =>
        file is not null && (Patches.Lists(file) || File.Exists(Path.Combine(App.ContentFolder, file)));

    private static byte[]? Read(string? file)
    {
        if (file is null)
            return null;
        if (Patches.Read(file) is { } patched)
            return patched;
        var path = Path.Combine(App.ContentFolder, file);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    // One step only, and never out of the content: an alias names a file, not another alias.
    private static string? AliasOf(string file) =>
        file != AliasesFile && Aliases().GetValueOrDefault(file) is { } other && SafePath.IsRelative(other)
            ? other
            : null;

    private static Dictionary<string, string> Aliases()
    {
        var known = aliases;
        if (known.Folder == App.ContentFolder)
            return known.Map;
        Dictionary<string, string> map = new(StringComparer.Ordinal);
        if (Read(AliasesFile) is { } bytes)
            foreach (var line in Decode(bytes).Split('\n', StringSplitOptions.TrimEntries))
                if (line.Split('@') is [var file, var other] && file.Length > 0 && other.Length > 0)
                    map[file] = other;
        aliases = (App.ContentFolder, map);
        return map;
    }
}

namespace Velmora.Engine.Assets;

/// <summary>The files that assets are made from: those shipped in the content folder, overlaid by patches.</summary>
public static class ContentFiles
{
    public static bool Exists(string file) =>
        SafePath.IsRelative(file) && (Patches.Lists(file) || File.Exists(Path.Combine(App.ContentFolder, file)));

    public static byte[] ReadBytes(string file)
    {
        if (!SafePath.IsRelative(file))
            throw new AssetException($"{file} lies outside the content.");
        if (Patches.Read(file) is { } patched)
            return patched;

        var path = Path.Combine(App.ContentFolder, file);
        return File.Exists(path) ? File.ReadAllBytes(path) : throw new AssetException($"There is no file {file}.");
    }

    public static string ReadText(string file) => Decode(ReadBytes(file));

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
}

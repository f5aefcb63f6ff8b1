namespace Velmora.Tests;

/// <summary>
/// Where a test writes: folders under the test program's own output folder, so that two checkouts or two users of
/// one machine never share a file.
/// </summary>
internal static class Scratch
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "scratch");

    /// <summary>A new, empty folder of its own.</summary>
    public static DirectoryInfo NewFolder(string prefix = "") =>
        Directory.CreateDirectory(Path.Combine(Root, $"{prefix}{Guid.NewGuid():N}"));

    /// <summary>A path under the root, refused when it would lead out of it.</summary>
    public static string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        if (!path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException(
                $"A test writes only under its own output folder, not to {name}.",
                nameof(name)
            );
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}

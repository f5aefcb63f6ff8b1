namespace Velmora.Engine.Assets;

/// <summary>Tells the paths that stay inside the folder to which they are joined.</summary>
internal static class SafePath
{
    public static bool IsRelative(string path) => path.Split('/').All(IsName);

    // Windows drops trailing dots and blanks, so a name of nothing else could still mean the parent folder.
    public static bool IsName(string name) =>
        name.Trim('.', ' ') != "" && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));
}

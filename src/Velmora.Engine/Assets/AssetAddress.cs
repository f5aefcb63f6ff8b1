namespace Velmora.Engine.Assets;

/// <summary>An address taken apart: the path below the content folder, and the extension without its dot.</summary>
public readonly record struct AssetAddress(string Path, string Extension)
{
    public const string Prefix = "Assets/Game/";
    private const string AtlasMark = ".spriteatlas[";

    /// <summary>The content file of this very name.</summary>
    public string File => Extension == "" ? Path : $"{Path}.{Extension}";

    /// <summary>The prefix is optional. An atlas is a folder, so "A.spriteatlas[B]" is the picture "A/B.png".</summary>
    public static AssetAddress Parse(string address)
    {
        var path = address.StartsWith(Prefix, StringComparison.Ordinal) ? address[Prefix.Length..] : address;
        path = path.Replace(AtlasMark, "[");
        var (open, close) = (path.IndexOf('['), path.LastIndexOf(']'));
        if (open >= 0 && close > open)
            return new($"{path[..open]}/{path[(open + 1)..close]}", "png");

        var dot = path.LastIndexOf('.');
        return dot > path.LastIndexOf('/') ? new(path[..dot], path[(dot + 1)..]) : new(path, "");
    }

    /// <summary>The first content file that has this path and one of the extensions.</summary>
    public string? FindFile(params ReadOnlySpan<string> extensions)
    {
        foreach (var extension in extensions)
        {
            var file = $"{Path}.{extension}";
            if (ContentFiles.Exists(file))
                return file;
        }
        return null;
    }

    public override string ToString() => Prefix + File;
}

namespace Velmora.Engine.Assets.Patching;

/// <summary>A zip of content files. Its key is its file name: the group, an underscore, a version and ".bundle".</summary>
public sealed record Bundle(string Key, string Sha256, long Size, string[] Files, string[] Labels)
{
    public const string Extension = ".bundle";

    /// <summary>Where its catalog came from; the bundle lies beside that.</summary>
    internal string CatalogUrl { get; init; } = "";

    internal static string GroupOf(string key) => key[..Math.Max(0, key.LastIndexOf('_'))];

    internal bool IsSound() =>
        Key is not null
        && SafePath.IsName(Key)
        && Key.EndsWith(Extension, StringComparison.Ordinal)
        && GroupOf(Key) != ""
        && Sha256 is not null
        && Labels is not null
        && Files?.All(file => file is not null && SafePath.IsRelative(file)) == true;
}

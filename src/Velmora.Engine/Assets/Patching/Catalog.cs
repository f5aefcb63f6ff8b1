/*
 * Answers which bundle a content file comes from and which bundles a set of keys calls for. Parse
 * turns downloaded or stored JSON into a catalog, checking each bundle before the constructor
 * builds the index by file. BundleOf uses that index, while Locate scans the bundles themselves.
 * ToJson writes the bundle list alone, so the index is rebuilt on reading.
 */
using Newtonsoft.Json;

namespace Velmora.Engine.Assets.Patching;

/// <summary>Says which bundle holds the current version of each content file.</summary>
public sealed class Catalog
{
    public static readonly Catalog Empty = new([]);

    private readonly Dictionary<string, Bundle> byFile = [];

    /// <summary>
    /// If two bundles list the same file, the later one in the list wins.
    /// </summary>
    public Catalog(IReadOnlyList<Bundle> bundles)
    {
        Bundles = bundles;
        foreach (var bundle in bundles)
        foreach (var file in bundle.Files)
            byFile[file] = bundle;
    }

    public IReadOnlyList<Bundle> Bundles { get; }

    /// <summary>Everything that <see cref="Locate"/> answers to: bundle keys, addresses and labels.</summary>
    public IEnumerable<string> Keys =>
        Bundles
            .Select(bundle => bundle.Key)
            .Concat(byFile.Keys.Select(file => AssetAddress.Prefix + file))
            .Concat(Bundles.SelectMany(bundle => bundle.Labels).Distinct());

    internal string Sha256 { get; private init; } = "";

    /// <summary>The bundles that any of the keys needs, each once.</summary>
    public IReadOnlyList<Bundle> Locate(IEnumerable<string> keys)
    {
        // Filtering the bundles, not the keys, yields each bundle once and in catalog order; a key
        // that matches nothing is ignored.
        var wanted = keys.ToHashSet();
        return
        [
            .. Bundles.Where(bundle =>
                wanted.Contains(bundle.Key)
                || bundle.Labels.Any(wanted.Contains)
                || bundle.Files.Any(file => wanted.Contains(AssetAddress.Prefix + file))
            ),
        ];
    }

    public string ToJson() => JsonConvert.SerializeObject(Bundles, Formatting.Indented);

    internal Bundle? BundleOf(string file) => byFile.GetValueOrDefault(file);

    internal static Catalog Parse(byte[] json, string url)
    {
        Bundle[]? bundles;
        try
        {
            bundles = JsonConvert.DeserializeObject<Bundle[]>(System.Text.Encoding.UTF8.GetString(json));
        }
        catch (JsonException problem)
        {
            throw new AssetException($"{url} is no catalog: {problem.Message}", problem);
        }

        // Must precede the constructor, which walks each bundle's files without a null check.
        if (bundles is null || !bundles.All(bundle => bundle?.IsSound() == true))
            throw new AssetException($"{url} is incomplete, or names a path outside its folder.");
        // The hash is taken from the bytes as received, since writing the bundles out again could
        // format them differently.
        return new([.. bundles.Select(bundle => bundle with { CatalogUrl = url })]) { Sha256 = Packer.Hash(json) };
    }
}

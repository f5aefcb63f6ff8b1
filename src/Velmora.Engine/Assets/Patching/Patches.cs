using System.Text;

namespace Velmora.Engine.Assets.Patching;

/// <summary>Keeps the catalog current and downloads its bundles. Until it is opened, only shipped content is served.</summary>
public static class Patches
{
    private const long LargestCatalog = 64 << 20;

    private static volatile Catalog catalog = Catalog.Empty;
    private static BundleCache? cache;
    private static string catalogUrl = "";
    private static Func<AssetLocation, string> rewrite = location => location.Url;
    private static HashSet<Bundle>? excused;

    public static Catalog Catalog => catalog;

    /// <summary>The catalog of the bundles inside the application. Content in loose files has none.</summary>
    public static string ShippedCatalogPath => $"{App.ContentFolder}/catalog.json";

    /// <summary>
    /// Takes up the downloads in a folder. Every location passes through <paramref name="rewriteLocation"/> when it is
    /// needed; what does not come out as a web address is taken to be shipped. False when the stored catalog is damaged.
    /// </summary>
    public static bool Open(string cacheFolder, string remoteCatalog, Func<AssetLocation, string> rewriteLocation)
    {
        (cache, catalogUrl, rewrite, catalog) = (new(cacheFolder), remoteCatalog, rewriteLocation, Catalog.Empty);
        try
        {
            if (cache.ReadCatalog() is { } stored)
                catalog = Catalog.Parse(stored, catalogUrl);
            return true;
        }
        catch (Exception problem) when (problem is AssetException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The catalogs of which the server has another version. Without a server there are none.</summary>
    public static Transfer<string[]> CheckForUpdates()
    {
        var (id, url, known) = (catalogUrl, Resolve(catalogUrl), catalog.Sha256);
        if (!Web.IsUrl(url))
            return new([]);
        return new(async transfer => await GetHash(transfer, url) == known ? [] : [id]);
    }

    /// <summary>Replaces the catalog by the server's. Assets loaded from then on come from its bundles.</summary>
    public static Transfer<Catalog> Update(string catalogId)
    {
        var (url, into) = (Resolve(catalogId), cache);
        return new(async transfer =>
        {
            var json = await transfer.Get(url, LargestCatalog);
            var fresh = Catalog.Parse(json, catalogId);
            if (fresh.Sha256 != await GetHash(transfer, url))
                throw new AssetException($"{url} does not match its hash.");
            into?.StoreCatalog(json);
            return into == cache ? catalog = fresh : fresh;
        });
    }

    /// <summary>Reads a catalog from a file or the web without putting it to use.</summary>
    public static Transfer<Catalog> ReadCatalog(string location)
    {
        if (location == ShippedCatalogPath && !File.Exists(location))
            return new(Catalog.Empty);

        var url = Path.ChangeExtension(location, "json");
        return new(async transfer =>
            Catalog.Parse(Web.IsUrl(url) ? await transfer.Get(url, LargestCatalog) : File.ReadAllBytes(url), url)
        );
    }

    /// <summary>The bytes that a download of these bundles would take.</summary>
    public static long DownloadSize(IEnumerable<Bundle> bundles) => bundles.Where(IsDue).Sum(bundle => bundle.Size);

    /// <summary>Downloads those of the bundles that are due, and gives their number. The sound ones are kept in any case.</summary>
    public static Transfer<int> Download(IEnumerable<Bundle> bundles)
    {
        var due = bundles.Where(IsDue).Select(bundle => (Bundle: bundle, Url: Resolve(bundle))).ToList();
        if (due.Count == 0 || cache is not { } into)
            return new(0);

        return new(
            async transfer =>
            {
                await Task.WhenAll(
                    due.Select(async each => into.Install(each.Bundle, await transfer.Get(each.Url, each.Bundle.Size)))
                );
                return due.Count;
            },
            due.Sum(each => each.Bundle.Size)
        );
    }

    internal static void Close() => (cache, catalogUrl, rewrite, catalog) = (null, "", at => at.Url, Catalog.Empty);

    internal static bool Lists(string file) => catalog.BundleOf(file) is not null;

    internal static byte[]? Read(string file)
    {
        if (catalog.BundleOf(file) is not { } bundle)
            return null;
        if (excused?.Contains(bundle) == false && IsDue(bundle))
            throw new BundleWantedException(bundle);
        return cache?.Read(bundle, file);
    }

    /// <summary>While this lasts, reading a file whose bundle is due throws instead of serving the older file.</summary>
    internal static Insistence InsistOnAllBut(HashSet<Bundle> bundles)
    {
        excused = bundles;
        return default;
    }

    private static bool IsDue(Bundle bundle) => cache?.Holds(bundle) == false && Web.IsUrl(Resolve(bundle));

    private static string Resolve(string catalogId) => rewrite(new(catalogId, catalogId, IsBundle: false));

    private static string Resolve(Bundle bundle)
    {
        var folder = bundle.CatalogUrl[..(bundle.CatalogUrl.LastIndexOf('/') + 1)];
        return rewrite(new(bundle.Key, folder + Uri.EscapeDataString(bundle.Key), IsBundle: true));
    }

    private static async Task<string> GetHash<T>(Transfer<T> transfer, string url) =>
        Encoding.UTF8.GetString(await transfer.Get(Path.ChangeExtension(url, "hash"), 1024)).Trim();

    internal readonly struct Insistence : IDisposable
    {
        public void Dispose() => excused = null;
    }
}

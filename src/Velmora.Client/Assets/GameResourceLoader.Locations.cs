namespace Velmora.Client.Assets;

public sealed partial class GameResourceLoader
{
    /// <summary>The placeholders that remote locations carry until the bulletin's values replace them.</summary>
    public const string PatchDomainName = "http://PatchDomain",
        CatalogName = "catalog_001";

    private const string BrowserFolder = "/WebGL/";

    private const string WendrixFolder = "/" + WendrixControl.WendrixPatchPath + "/";

    public static readonly HashSet<string> FirstAssetKeySet = [];

    /// <summary>While this is no web address there is no patch server, and the shipped content serves.</summary>
    public static string NewPatchDomainName { get; set; } = "PatchDomain";

    public static string NewCatalogName { get; set; } = CatalogName;

    /// <summary>Where downloaded catalogs and bundles are kept.</summary>
    public static string CacheFolder => Path.Combine(App.DataFolder, "AssetCache");

    public IEnumerator Init()
    {
        ClearResource();
        DLogger.Log("The asset cache keeps its bundles compressed");
        DLogger.Log(
            OpenCache() ? "The asset system is ready" : "The stored catalog is damaged and will be fetched again"
        );
        FirstAssetKeySet.Clear();
        yield break;
    }

    /// <summary>False when the stored catalog could not be read.</summary>
    public static bool OpenCache()
    {
        new CustomCacheInit().InitializeAsync();
        var catalog = $"{PatchDomainName}{(IsBrowser ? BrowserFolder : "/")}{CatalogName}.json";
        return Patches.Open(CacheFolder, catalog, InternalIdTransformFunc);
    }

    /// <summary>Asked anew for every request, so a change of domain counts from the next one.</summary>
    public static string InternalIdTransformFunc(AssetLocation inLocation)
    {
        if (inLocation.IsBundle && !IsBrowser && IsFirstBundle(inLocation.Key))
            return Path.Combine(App.ContentFolder, GetPlatformTargetString(), inLocation.Key);

        var url = inLocation.Url.Replace(PatchDomainName, NewPatchDomainName).Replace(CatalogName, NewCatalogName);
        return LoginTypeSetting.LoginType == nameof(ELoginType.Wendrix)
            ? url.Replace(BrowserFolder, WendrixFolder)
            : url;
    }

    public static string GetPlatformTargetString() =>
        App.Platform == EAppPlatform.IOS ? "iOS" : App.Platform.ToString();

    /// <summary>First bundles are always read from the application, never from the patch server.</summary>
    public static bool IsFirstBundle(string inKey) =>
        FirstAssetKeySet.Count > 0 ? FirstAssetKeySet.Contains(inKey) : NamesFirstGroup(inKey, suffix: "");

    public IEnumerator CoLoadFirstGroupInfo()
    {
        var path = Patches.ShippedCatalogPath;
        var read = Patches.ReadCatalog(path);
        yield return read.Wait();
        if (read.Succeeded)
        {
            DLogger.Log($"載入 APK Catalog {path} 成功");
            FirstAssetKeySet.UnionWith(read.Result.Keys.Where(key => NamesFirstGroup(key, suffix: "_")));
        }
        else
            DLogger.Error($"載入 APK Catalog {path} 失敗");
        DLogger.Log($"FirstBundle Count :{FirstAssetKeySet.Count}");
    }

    private static bool NamesFirstGroup(string key, string suffix) =>
        key.Contains($"firstbundlegroup{suffix}") || key.Contains($"firstbundleduplicategroup{suffix}");
}

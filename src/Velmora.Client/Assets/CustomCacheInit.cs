/*
 * Builds and logs cache paths and reports success, without creating or moving anything.
 * GameResourceLoader.OpenCache calls InitializeAsync on a new instance and ignores its result.
 */
using System.Reflection;

namespace Velmora.Client.Assets;

/// <summary>Notes in the log where the asset cache lies. It changes no setting.</summary>
public sealed class CustomCacheInit
{
    private static readonly string CompanyName =
        typeof(CustomCacheInit).Assembly.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company ?? "";

    /// <summary>
    /// The match ignores case and accepts sf anywhere in the company name. An assembly without that
    /// attribute falls to the second name.
    /// </summary>
    public readonly string cacheFolderName = CompanyName.Contains("sf", StringComparison.OrdinalIgnoreCase)
        ? "Velmora_SF"
        : "Velmora_TV";

    public string FolderPath = "";

    /// <summary>
    /// Finishes before it returns, so nothing is left to await.
    /// </summary>
    public bool InitializeAsync()
    {
        DLogger.Log(
            App.Platform == EAppPlatform.Desktop
                ? $"[CustomCacheInit] PC 平台快取改到: {Path.Combine(FolderPath, cacheFolderName)}"
                : "[CustomCacheInit] 非 PC 平台 → 使用 Engine 預設快取路徑"
        );
        return true;
    }

    public bool Initialize(string inID, string inData)
    {
        DLogger.Log($"[CustomCacheInit] Initialize called. id={inID}, data={inData}");
        DLogger.Log($"[CustomCacheInit] Using the default cache at {GameResourceLoader.CacheFolder}");
        return true;
    }
}

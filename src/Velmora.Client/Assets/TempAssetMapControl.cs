namespace Velmora.Client.Assets;

/// <summary>A cache for assets that are needed only while one routine runs.</summary>
public sealed class TempAssetMapControl : IDisposable
{
    public readonly Dictionary<string, object> AssetCachMap = [];

    public void Dispose()
    {
        GameResourceLoader.Release(AssetCachMap);
        DLogger.Log("資源清空");
    }
}

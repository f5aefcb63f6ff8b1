namespace Velmora.Client.Assets;

/// <summary>The one door to the content: loads assets into their owners' caches, and instances templates and scenes.</summary>
public sealed partial class GameResourceLoader : Component
{
    public const string ResourcePath = AssetAddress.Prefix;
    public const string TemplateFileTypeName = "template";

    private const int BrowserInstanceRetries = 4;

    /// <summary>What is loaded without naming a cache stays here for the whole run.</summary>
    public readonly Dictionary<string, object> AssetCacheMap = [];

    private readonly HashSet<string> WaitingGameSet = [];
    private readonly HashSet<long> unfinishedLoads = [];

    /// <summary>How many loads have been started, which is the number that the next one takes.</summary>
    public long StartedLoads { get; private set; }

    /// <summary>
    /// Whether a load numbered from <paramref name="inFirst"/> up to <paramref name="inEnd"/>, not with it, has yet to
    /// hand over what it loads.
    /// </summary>
    public bool IsAnyLoading(long inFirst, long inEnd) =>
        unfinishedLoads.Any(number => number >= inFirst && number < inEnd);

    /// <summary>It sits on the session's root, and like that is absent only while the game is shutting down.</summary>
    public static GameResourceLoader Instance => GameControl.Instance?.GetOrAdd<GameResourceLoader>()!;

    private static bool IsBrowser => App.Platform == EAppPlatform.Browser;

    public static string GetAddrassableName(string inName) => $"{ResourcePath}{inName}.{TemplateFileTypeName}";

    /// <summary>"Atlas[Sprite]" names one sprite of an atlas.</summary>
    public static string GetAssetAddress(string inPath, string? inExtenName) =>
        ResourcePath
        + inPath.Replace("[", ".spriteatlas[")
        + (string.IsNullOrEmpty(inExtenName) ? "" : $".{inExtenName}");

    /// <summary>Gives back every asset of a cache and empties it.</summary>
    public static void Release(Dictionary<string, object> inAssetCacheMap)
    {
        foreach (var asset in inAssetCacheMap.Values)
            AssetStore.Release(asset);
        inAssetCacheMap.Clear();
    }

    public void ClearResource() => Release(AssetCacheMap);

    public void LoadAssetAsync<T>(string? inPath, string? inExtenName, Action<T?>? inCallback)
        where T : class => LoadAssetAsync(inPath, inExtenName, AssetCacheMap, inCallback);

    public void LoadAssetAsync<T>(
        string? inPath,
        string? inExtenName,
        Dictionary<string, object> inAssetCacheMap,
        Action<T?>? inCallback
    )
        where T : class
    {
        if (inCallback is null)
            return;
        if (NamesNothing(inPath))
            inCallback(null);
        else
            StartLoad(CoLoadAssetAsync(inPath, inExtenName, inAssetCacheMap, inCallback));
    }

    /// <summary>Runs a load under the next number, which counts as unfinished until the load has ended or stopped.</summary>
    private void StartLoad(IEnumerator load)
    {
        var number = StartedLoads++;
        unfinishedLoads.Add(number);
        StartRoutine(Numbered());

        IEnumerator Numbered()
        {
            try
            {
                yield return load;
            }
            finally
            {
                unfinishedLoads.Remove(number);
            }
        }
    }

    public IEnumerator CoLoadAssetAsync<T>(string? inPath, string? inExtenName, Action<T?>? inCallback)
        where T : class => CoLoadAssetAsync(inPath, inExtenName, AssetCacheMap, inCallback);

    /// <summary>A cached asset is handed over within the first step; any other on a later frame, or null on failure.</summary>
    public IEnumerator CoLoadAssetAsync<T>(
        string? inPath,
        string? inExtenName,
        Dictionary<string, object> inAssetCacheMap,
        Action<T?>? inCallback
    )
        where T : class
    {
        if (string.IsNullOrEmpty(inPath))
        {
            inCallback?.Invoke(null);
            yield break;
        }

        var address = GetAssetAddress(inPath, inExtenName);
        while (WaitingGameSet.Contains(address))
            yield return null;
        if (!inAssetCacheMap.ContainsKey(address))
            yield return CoFillCache<T>(address, inAssetCacheMap);
        inCallback?.Invoke(inAssetCacheMap.GetValueOrDefault(address) as T);
    }

    public IEnumerator CoLoadScene(string inName, Action<bool>? inCallback)
    {
        DLogger.Log($"Loading the scene {inName}");
        SceneObject? scene = null;
        yield return CoFetch<SceneObject>(inName, browserRetries: 1, loaded => scene = loaded);
        if (scene is null)
            DLogger.Error($"{inName} Load Scene 失敗");
        else
        {
            var swap = Scene.Load(inName);
            AssetStore.Release(scene);
            yield return swap;
        }
        inCallback?.Invoke(scene is not null);
    }

    protected override void OnDestroy() => AssetCacheMap.Clear();

    private static bool NamesNothing(string? name) => string.IsNullOrEmpty(name) || name.EndsWith('/');

    private IEnumerator CoFillCache<T>(string address, Dictionary<string, object> cache)
        where T : class
    {
        WaitingGameSet.Add(address);
        try
        {
            yield return CoFetch<T>(address, browserRetries: 1, asset => cache[address] = asset);
        }
        finally
        {
            // Also when the routine stops with its owner, or every later load of the address would wait for ever.
            WaitingGameSet.Remove(address);
        }
    }

    /// <summary>The browser keeps no bundles, so there a failure is worth another try on the next patch domain.</summary>
    private IEnumerator CoFetch<T>(string address, int browserRetries, Action<T> onLoaded)
        where T : class
    {
        for (var retryCount = 0; ; retryCount++)
        {
            T? asset = null;
            yield return AssetStore.Fetch<T>(address, fetched => asset = fetched);
            if (asset is not null)
            {
                onLoaded(asset);
                yield break;
            }

            DLogger.Log($"{address}  Load 失敗");
            if (!IsBrowser || retryCount >= browserRetries)
                yield break;
            PatchControl.ChangePatchDomain();
        }
    }
}

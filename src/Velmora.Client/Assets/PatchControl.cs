/*
 * Checks the catalogs for changes, collects the bundle keys that they bring, and fetches those
 * bundles in batches. CoInit has to run before CoPreload, because it fills NeedUpdateKeySet from
 * the updates and from the saved key files. CoPreload turns that set into a fixed list and walks
 * along it with NowLoadCount. Each transfer goes through CoTryDomains, which changes the patch
 * domain after a failure and hands on a result only when one succeeds. The state is static and
 * shared by overlapping start-ups, so preloadRun decides which download may still change it.
 */
namespace Velmora.Client.Assets;

/// <summary>Keeps the catalog current, and downloads its bundles in the background while the player plays.</summary>
public static partial class PatchControl
{
    public const int MinLoopPreloadObjectCount = 2;
    public const int MaxLoopPreloadObjectCount = 30;

    /// <summary>
    /// Counts the tries of one transfer over all domains together: with three domains, each gets
    /// about 33.
    /// </summary>
    private const int MostAttempts = 100;
    private const float ProgressPeriod = 2;

    /// <summary>
    /// SaveLoadedKeys leaves this set alone. Fetched keys drop out when InitSavedProgressFiles
    /// subtracts LoadedKey.txt.
    /// </summary>
    public static readonly HashSet<string> NeedUpdateKeySet = [];

    private static int preloadRun;

    public static int LoopPreloadObjectCount { get; private set; } = MinLoopPreloadObjectCount;

    /// <summary>Receives a text, the bundles done and the bundles in all.</summary>
    public static Action<string, int, int>? ProgressAction { get; private set; }

    public static bool IsLoading { get; private set; }
    public static int NowLoadCount { get; private set; }
    public static int AllResourceCount { get; private set; }

    private static bool IsBrowser => App.Platform == EAppPlatform.Browser;

    private static BulletinInfo? Bulletin => GameControl.Instance.AccountManager.BulletinInfo;

    /// <summary>Never fails: without an answer the game starts on the content that it has.</summary>
    public static IEnumerator CoInit()
    {
        // A download that a newer run has replaced ends without clearing this flag, so a new
        // start-up clears it.
        IsLoading = false;
        if (App.IsDevelopment)
            yield break;

        DLogger.Log("CoInit>>>>>>>> catalog.json");
        var isDesktop = App.Platform == EAppPlatform.Desktop;
        if (isDesktop)
            yield return GameResourceLoader.Instance.CoLoadFirstGroupInfo();

        // Stays empty when every attempt fails, so a failed check is treated like one that found
        // nothing.
        string[] catalogs = [];
        yield return CoTryDomains("The catalog check", Patches.CheckForUpdates, check => catalogs = check.Result);
        DLogger.Log($"Catalogs to update: {catalogs.Length}");
        if (catalogs.Length == 0)
            DLogger.Log($"沒有Catalogs要更新 ---- Time:{Time.Real}");
        else
            yield return CoUpdateCatalogs(catalogs);
        if (IsBrowser)
            yield break;

        // With a, b and c in NewKey.txt and a in LoadedKey.txt, an empty set ends up with b and c.
        // This comes after the catalog update, which rewrites NewKey.txt.
        InitSavedProgressFiles();
        DLogger.Log($"去掉已經下載的Key 要更新的Key數量:{NeedUpdateKeySet.Count} Time:{Time.Real}");
        if (!isDesktop)
            yield return GameResourceLoader.Instance.CoLoadFirstGroupInfo();
    }

    public static IEnumerator CoPreload()
    {
        // A start-up after a return to the title may find the last one's download still running.
        var run = ++preloadRun;
        // The run number is already raised here, so a start-up with nothing to fetch still stops
        // an older download.
        if (App.IsDevelopment || NeedUpdateKeySet.Count == 0 || IsBrowser)
            yield break;

        IsLoading = true;
        // Shipped keys are filtered again because the saved file adds keys too, and because
        // outside the desktop CoInit loads the first group's info only after the updates were
        // filtered. The list is fixed, as NowLoadCount is an index into it.
        var bundles = Patches.Catalog.Locate(NeedUpdateKeySet).Where(bundle => !IsShipped(bundle.Key)).ToList();
        DLogger.Log("Load Location 成功");
        DLogger.Log(
            $"準備開始Preload---- 數量:{bundles.Count} first:[{bundles.FirstOrDefault()?.Key}]  Time:{Time.Real}"
        );
        (NowLoadCount, AllResourceCount) = (0, bundles.Count);

        var progress = new Progress();
        // A batch that used up its attempts leaves NowLoadCount unchanged, so the same bundles are
        // asked for again.
        while (run == preloadRun && NowLoadCount < bundles.Count)
            yield return CoDownloadBatch(bundles, progress, run);

        // A replaced run also writes down its last keys, since its bundles did arrive.
        SaveLoadedKeys(progress.Keys);
        // From here on the flag, the counts and the callback belong to the newer run.
        if (run != preloadRun)
            yield break;
        IsLoading = false;
        ProgressAction?.Invoke("", bundles.Count, bundles.Count);
        ProgressAction = null;
        DLogger.Log($"Preload  全部完成 ----  Time:{Time.Real}");
    }

    /// <summary>For when the player is waiting. The larger batches stay for the rest of the run.</summary>
    public static void StartSpeedupDownload(Action<string, int, int> inProgressAction) =>
        (ProgressAction, LoopPreloadObjectCount) = (inProgressAction, MaxLoopPreloadObjectCount);

    /// <summary>Moves on to the bulletin's next domain, and from its last back to the first.</summary>
    public static void ChangePatchDomain()
    {
        if (Bulletin is not { } bulletin)
            return;
        var next = bulletin.GetNextPatchDomain(GameResourceLoader.NewPatchDomainName);
        // An empty answer means that the end of the list was passed. The list needs at least one
        // entry for the way back.
        GameResourceLoader.NewPatchDomainName = string.IsNullOrEmpty(next) ? bulletin.PatchDomainList[0] : next;
        DLogger.Log(
            $"Patch domain: {GameResourceLoader.NewPatchDomainName} (the bulletin's first is {bulletin.PathDomain})"
        );
    }

    private static bool IsShipped(string key) => GameResourceLoader.FirstAssetKeySet.Contains(key);

    private static IEnumerator CoUpdateCatalogs(string[] catalogs)
    {
        DLogger.Log($"Updating the catalogs ---- Time:{Time.Real}");
        foreach (var catalog in catalogs)
        {
            yield return CoTryDomains(
                "The catalog update",
                () => Patches.Update(catalog),
                update =>
                    NeedUpdateKeySet.UnionWith(
                        update.Result.Keys.Where(key => key.Contains(".bundle") && !IsShipped(key))
                    )
            );
        }
        // SaveNeedUpdateKeys has no browser check of its own, unlike SaveLoadedKeys.
        if (IsBrowser)
            yield break;

        SaveNeedUpdateKeys();
        DLogger.Log($"Keys to fetch: {NeedUpdateKeySet.Count} ---- Time:{Time.Real}");
    }

    private static IEnumerator CoDownloadBatch(List<Bundle> bundles, Progress progress, int run)
    {
        // The panel may raise the size meanwhile, and only what was taken counts as done.
        var size = LoopPreloadObjectCount;
        // Taken once, outside the start function, so that each retry asks for the same bundles.
        var batch = bundles.Skip(NowLoadCount).Take(size).ToList();
        return CoTryDomains(
            "A bundle download",
            () => Patches.Download(batch),
            download =>
            {
                progress.Keys.UnionWith(batch.Select(bundle => bundle.Key));
                progress.Bytes += download.DownloadedBytes;
                // NowLoadCount may have been reset for a newer run, and adding this batch would
                // make that run skip bundles.
                if (run != preloadRun)
                    return;
                Record(progress);
                // The last batch may be short: with 5 bundles and a size of 2 the count goes 2, 4,
                // 5.
                NowLoadCount = Math.Min(NowLoadCount + size, bundles.Count);
            }
        );
    }

    private static void Record(Progress progress)
    {
        // Keys that are held back here stay in progress until a later call or the end of CoPreload
        // writes them.
        if (Time.Unscaled < progress.NextTime || progress.Bytes < 1)
            return;

        progress.NextTime = Time.Unscaled + ProgressPeriod;
        SaveLoadedKeys(progress.Keys);
        DLogger.Log($"Preload 進度:{NowLoadCount}/{AllResourceCount}  大小:{progress.Bytes:N0}  Time:{Time.Real}");
        ProgressAction?.Invoke("", NowLoadCount, AllResourceCount);
        progress.Bytes = 0;
        progress.Keys.Clear();
    }

    /// <summary>
    /// Ends quietly when all attempts fail, so a caller learns of success only through onSuccess,
    /// which has finished before the caller goes on.
    /// </summary>
    private static IEnumerator CoTryDomains<T>(string what, Func<Transfer<T>> start, Action<Transfer<T>> onSuccess)
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var transfer = start();
            yield return transfer.Wait();
            if (transfer.Succeeded)
            {
                onSuccess(transfer);
                yield break;
            }
            DLogger.Log($"{what} failed: {transfer.Error}");
            ChangePatchDomain();
            // Leaves a frame between attempts, so that transfers which fail at once do not use up
            // all tries in a single frame.
            yield return null;
        }
    }

    /// <summary>What has arrived since progress was last written down.</summary>
    private sealed class Progress
    {
        public readonly HashSet<string> Keys = [];
        public long Bytes;
        public float NextTime;
    }
}

namespace Velmora.Client.Assets;

/// <summary>A tool beside the game's own patching: downloads all of one catalog in large batches and logs how long it takes.</summary>
public sealed class AssetPreloadContorl : Component
{
    private const int BatchSize = 200;
    private const float ReportPeriod = 2;

    public string catalog_path = "http://localhost:8088/Resource/Android/catalog_2023.08.04.02.00.06.hash";

    /// <summary>The keys that the last listing found to need a download.</summary>
    public readonly List<string> resource_List = [];

    private Catalog catalogHandle = Catalog.Empty;
    private int catalogHandle_count;

    public static void Init(GameControl inGameControl) => inGameControl.GetOrAdd<AssetPreloadContorl>().DoPreload();

    public static void OnError(string inMessage) => DLogger.Error($"AD {inMessage} \n 請重試!");

    public void DoPreload() => StartRoutine(PreloadProcessor8());

    /// <summary>Lists everything that is due, and then downloads it.</summary>
    public IEnumerator PreloadProcessor8()
    {
        var (run, listing) = (new Phase(""), new Phase("GetResourceList "));
        yield return CoLoadCatalog(reports: true);
        resource_List.Clear();
        resource_List.AddRange(catalogHandle.Keys.Reverse().Where(key => SizeOf(key) > 0));
        listing.Report();

        var download = new Phase("PreloadProcessor ");
        yield return CoDownloadList("AD ");
        ReportAll(run, listing, download);
    }

    /// <summary>Looks for the next batch only when the last one is in.</summary>
    public IEnumerator PreloadProcessor10()
    {
        var (run, listing) = (new Phase(""), new Phase("GetResourceList "));
        yield return CoLoadCatalog(reports: false);
        listing.Report();

        var download = new Phase("PreloadProcessor ");
        var due = catalogHandle.Keys.Reverse().Index().Where(key => SizeOf(key.Item) > 0);
        foreach (var batch in due.Chunk(BatchSize))
        {
            var asked = batch[^1].Index + 1;
            DLogger.Log(
                $"AD Preload NowLoadCount: {asked}/{catalogHandle_count}; theTargetResourceList count:{batch.Length};"
            );
            var transfer = Download(batch.Select(key => key.Item));
            yield return transfer.Wait();
            Succeeded(transfer, "AD DownloadDependenciesAsync Error");
            DLogger.Log($"AD Preload 進度:{asked} /{catalogHandle_count}");
        }
        ReportAll(run, listing, download);
    }

    /// <summary>Downloads what an earlier run listed.</summary>
    public IEnumerator PreloadProcessor7()
    {
        var download = new Phase("PreloadProcessor ");
        yield return CoDownloadList("");
        download.Report();
    }

    /// <summary>Downloads what the game's own catalog labels for preloading.</summary>
    public IEnumerator PreloadProcessor3()
    {
        var bundles = Patches.Catalog.Locate([Packer.PreloadLabel]);
        var size = Patches.DownloadSize(bundles);
        DLogger.Log($"AD DownloadSize {size}");
        if (size < 1)
            yield break;

        DLogger.Log("AD Start DownloadDependenciesAsync");
        var transfer = Patches.Download(bundles);
        yield return transfer.Wait();
        if (Succeeded(transfer, "DownloadDependenciesAsync Error\n"))
            DLogger.Log($"AD {Packer.PreloadLabel} 下載完成");
    }

    /// <summary>Downloads a catalog key by key, and stops at the first failure.</summary>
    public IEnumerator PreloadProcessor1(Catalog inLocator)
    {
        foreach (var key in inLocator.Keys)
        {
            var bundles = inLocator.Locate([key]);
            var size = Patches.DownloadSize(bundles);
            DLogger.Log($"AD {key} download size: {size}");
            if (size < 1)
                continue;

            var transfer = Patches.Download(bundles);
            yield return transfer.Wait();
            if (!Succeeded(transfer, "DownloadDependenciesAsync Error: "))
                yield break;
            DLogger.Log($"AD {key} 下載完成");
        }
        catalogHandle = Catalog.Empty;
    }

    /// <summary>Throws away every download and starts the asset system afresh.</summary>
    public IEnumerator DeleteCatalog()
    {
        DeleteCacheFolder();
        if (!GameResourceLoader.OpenCache())
            OnError("DownloadDependenciesAsync Error: the stored catalog cannot be read");
        yield break;
    }

    private static void DeleteCacheFolder()
    {
        if (!Directory.Exists(GameResourceLoader.CacheFolder))
        {
            DLogger.Log("local_catalogpath is not exist!");
            return;
        }
        try
        {
            Directory.Delete(GameResourceLoader.CacheFolder, recursive: true);
            DLogger.Log("Delete catalog cache done!");
        }
        catch (Exception problem)
        {
            DLogger.Log($"Delete catalog cache error {problem.Message}!");
            throw;
        }
    }

    private static bool Succeeded(Transfer<int> transfer, string complaint)
    {
        if (!transfer.Succeeded)
            OnError(complaint + transfer.Error);
        return transfer.Succeeded;
    }

    private static IEnumerator CoWatch<T>(Transfer<T> transfer, Action report)
    {
        for (var timer = new UpdateTimer(ReportPeriod); !transfer.IsDone; )
        {
            if (timer.CanUpdate())
                report();
            yield return null;
        }
    }

    private long SizeOf(string key) => Patches.DownloadSize(catalogHandle.Locate([key]));

    private Transfer<int> Download(IEnumerable<string> keys) => Patches.Download(catalogHandle.Locate(keys));

    /// <summary>A catalog that cannot be loaded counts as empty.</summary>
    private IEnumerator CoLoadCatalog(bool reports)
    {
        var read = Patches.ReadCatalog(catalog_path);
        yield return reports
            ? CoWatch(read, () => DLogger.Log($"AD LoadContentCatalog 目前進度 :{read.Progress}  Time:{Time.Real}"))
            : read.Wait();

        catalogHandle = read.Succeeded ? read.Result : Catalog.Empty;
        catalogHandle_count = catalogHandle.Keys.Count();
        DLogger.Log(
            read.Succeeded
                ? $"AD catalogHandle complete! catalogHandle_count :{catalogHandle_count}"
                : $"AD {catalog_path} LoadContentCatalogAsync error!"
        );
    }

    private IEnumerator CoDownloadList(string prefix)
    {
        var (count, all) = (0, resource_List.Count);
        foreach (var batch in resource_List.Chunk(BatchSize).ToList())
        {
            count += BatchSize;
            var transfer = Download(batch);
            DLogger.Log($"{prefix}拿到Preload NowLoadCount: {count}/{all}  Handle ----Time:{Time.Real}");
            yield return CoWatch(
                transfer,
                () =>
                    DLogger.Log(
                        $"{prefix}Preload NowLoadCount: {count}/{all}   目前進度 :{transfer.Progress}  Time:{Time.Real}"
                    )
            );
            Succeeded(transfer, "AD DownloadDependenciesAsync Error");
            DLogger.Log($"{prefix}Preload 進度:{count}/{all}  完成 :{transfer.Progress}  Time:{Time.Real}");
        }
    }

    private void ReportAll(Phase run, Phase listing, Phase download)
    {
        foreach (var phase in (Phase[])[download, run, listing, download])
            phase.Report();
        DLogger.Log($"AD catalogHandle count: {catalogHandle_count}; resource_List count: {resource_List.Count}");
    }

    /// <summary>A timed stretch of the work. It ends when it is first reported.</summary>
    private sealed class Phase
    {
        private readonly string title;
        private readonly (DateTime Date, float Time) start = Now;
        private (DateTime Date, float Time)? end;

        public Phase(string name) => DLogger.Log(title = $"AD {name}開始時間: {start.Date}");

        private static (DateTime, float) Now => (TimeHelper.DeviceTime, Time.Real);

        public void Report()
        {
            end ??= Now;
            DLogger.Log($"{title} 結束時間: {end.Value.Date}, 共費時{end.Value.Time - start.Time}");
        }
    }
}

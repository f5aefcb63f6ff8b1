/*
 * Measures a bulk download of one catalog: DoPreload starts PreloadProcessor8, which reads the
 * catalog at catalog_path, lists the keys with something to download and fetches them in batches,
 * logging the time of each stage. PreloadProcessor10 interleaves listing and downloading, while
 * PreloadProcessor7 repeats only the download, from the catalogHandle and resource_List that an
 * earlier listing left. These routines share those fields and the time fields, so runs must not
 * overlap. PreloadProcessor3 and PreloadProcessor1 work on other catalogs, and DeleteCatalog
 * empties the cache.
 */
using System.Globalization;

namespace Velmora.Client.Assets;

/// <summary>A tool beside the game's own patching: downloads all of one catalog in large batches and logs how long it takes.</summary>
public sealed class AssetPreloadContorl : Component
{
    /// <summary>
    /// Counts keys, not bundles or bytes: 450 due keys make batches of 200, 200 and 50.
    /// </summary>
    private const int BatchSize = 200;
    private const float ReportPeriod = 2;
    private const string RunStarted = "AD 開始時間: {0}";
    private const string RunTook = "AD 開始時間: {0} 結束時間: {1}, 共費時{2}";
    private const string ListingStarted = "AD GetResourceList 開始時間: {0}";
    private const string ListingTook = "AD GetResourceList 開始時間: {0} 結束時間: {1}, 共費時{2}";
    private const string DownloadStarted = "AD PreloadProcessor 開始時間: {0}";
    private const string DownloadTook = "AD PreloadProcessor 開始時間: {0} 結束時間: {1}, 共費時{2}";

    public string catalog_path = "http://localhost:8088/Resource/Android/catalog_2023.08.04.02.00.06.hash";

    /// <summary>The keys that the last listing found to need a download.</summary>
    public readonly List<string> resource_List = [];

    // When the last run and its listing began and ended, in seconds since start-up and on the device's clock.
    public float start_time,
        end_time,
        GetResourceList_starttime,
        GetResourceList_endtime;
    public DateTime start_datetime,
        end_datetime,
        GetResourceList_start_datetime,
        GetResourceList_end_datetime;

    private Catalog catalogHandle = Catalog.Empty;
    private int catalogHandle_count;

    public static void Init(GameControl inGameControl) => inGameControl.GetOrAdd<AssetPreloadContorl>().DoPreload();

    public static void OnError(string inMessage) => DLogger.Error($"AD {inMessage} \n 請重試!");

    public void DoPreload() => StartRoutine(PreloadProcessor8());

    /// <summary>Lists everything that is due, and then downloads it.</summary>
    public IEnumerator PreloadProcessor8()
    {
        StartRun();
        yield return CoLoadCatalog(reports: true);
        // Cleared only after the catalog is in. If that load failed, catalogHandle is empty, so
        // the list stays empty, the download loop has nothing to do and the run still logs its
        // times.
        resource_List.Clear();
        // Sizes every key in one step without yielding, so the frame lasts until the whole catalog
        // has been asked.
        resource_List.AddRange(catalogHandle.Keys.Reverse().Where(key => SizeOf(key) > 0));
        EndListing();

        var download = StartDownload();
        yield return CoDownloadList("AD ");
        EndRun(download);
    }

    /// <summary>Looks for the next batch only when the last one is in.</summary>
    public IEnumerator PreloadProcessor10()
    {
        StartRun();
        yield return CoLoadCatalog(reports: false);
        // The listing span covers only the catalog load here, because sizes are asked inside the
        // loop below. resource_List is not touched, so EndRun logs the count of an earlier
        // listing.
        EndListing();

        var download = StartDownload();
        // Index comes before Where so that each due key keeps its place among all the keys, which
        // the progress lines need.
        var due = catalogHandle.Keys.Reverse().Index().Where(key => SizeOf(key.Item) > 0);
        // Chunk pulls one batch of keys at a time from the lazy query, so the sizes for the next
        // batch are asked after this one is in. Turning the query into a list first would ask them
        // all up front.
        foreach (var batch in due.Chunk(BatchSize))
        {
            // Counts the keys looked at, not those downloaded: if the 200th due key has index 349,
            // this is 350, while batch.Length is 200.
            var asked = batch[^1].Index + 1;
            DLogger.Log(
                $"AD Preload NowLoadCount: {asked}/{catalogHandle_count}; theTargetResourceList count:{batch.Length};"
            );
            var transfer = Download(batch.Select(key => key.Item));
            yield return transfer.Wait();
            // A failed batch is logged and the loop goes on with the next.
            Succeeded(transfer, "AD DownloadDependenciesAsync Error");
            DLogger.Log($"AD Preload 進度:{asked} /{catalogHandle_count}");
        }
        EndRun(download);
    }

    /// <summary>Downloads what an earlier run listed.</summary>
    public IEnumerator PreloadProcessor7()
    {
        // Needs the catalogHandle and resource_List of an earlier listing. The span is kept out of
        // the time fields, so those still describe the earlier run.
        var download = StartDownload();
        yield return CoDownloadList("");
        ReportSpan(DownloadTook, download, Now);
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
        // Reached only when no key failed. PreloadProcessor7 needs a new listing after this, since
        // it locates its keys in catalogHandle.
        catalogHandle = Catalog.Empty;
    }

    /// <summary>Throws away every download and starts the asset system afresh.</summary>
    public IEnumerator DeleteCatalog()
    {
        // Must come before OpenCache, which would otherwise find the old catalog still stored. If
        // the deletion throws, OpenCache is not reached.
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
        // A transfer that is already done gives no report and costs no frame. Otherwise it is
        // polled every frame, and the timer only thins out the log lines.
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

        // A failed read replaces the previous catalog too, so a run does not go on with the keys
        // of an earlier one.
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
        // ToList copies the batches before the first wait, so a change to resource_List during the
        // download cannot break the loop.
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

    private static (DateTime Date, float Time) Now => (TimeHelper.DeviceTime, Time.Real);

    /// <summary>
    /// The duration comes from Time, so a change of the device's clock during a run alters the
    /// printed dates only: from 12.5 to 20 gives 7.5. The invariant culture keeps the number and
    /// date format the same on every device.
    /// </summary>
    private static void ReportSpan(string format, (DateTime Date, float Time) from, (DateTime Date, float Time) to) =>
        DLogger.Log(string.Format(CultureInfo.InvariantCulture, format, from.Date, to.Date, to.Time - from.Time));

    private static (DateTime, float) StartDownload()
    {
        var now = Now;
        DLogger.Log(string.Format(CultureInfo.InvariantCulture, DownloadStarted, now.Date));
        return now;
    }

    private void StartRun()
    {
        (start_datetime, start_time) = Now;
        DLogger.Log(string.Format(CultureInfo.InvariantCulture, RunStarted, start_datetime));
        (GetResourceList_start_datetime, GetResourceList_starttime) = Now;
        DLogger.Log(string.Format(CultureInfo.InvariantCulture, ListingStarted, GetResourceList_start_datetime));
    }

    private void EndListing()
    {
        (GetResourceList_end_datetime, GetResourceList_endtime) = Now;
        ReportSpan(
            ListingTook,
            (GetResourceList_start_datetime, GetResourceList_starttime),
            (GetResourceList_end_datetime, GetResourceList_endtime)
        );
    }

    /// <summary>The download's own span is told first and last.</summary>
    private void EndRun((DateTime Date, float Time) download)
    {
        (end_datetime, end_time) = Now;
        // StartRun and EndListing must have run before, or the spans below would show the times of
        // an earlier run.
        ReportSpan(DownloadTook, download, (end_datetime, end_time));
        ReportSpan(RunTook, (start_datetime, start_time), (end_datetime, end_time));
        ReportSpan(
            ListingTook,
            (GetResourceList_start_datetime, GetResourceList_starttime),
            (GetResourceList_end_datetime, GetResourceList_endtime)
        );
        ReportSpan(DownloadTook, download, (end_datetime, end_time));
        DLogger.Log($"AD catalogHandle count: {catalogHandle_count}; resource_List count: {resource_List.Count}");
    }
}

/*
 * Checks patching from end to end: Publish packs files into bundles with a catalog, a local
 * FileServer serves them, and StartUp plays a new process that learns its domains from a bulletin
 * and updates its catalog. The tests then preload or load assets and look at which files were
 * asked for and which text wins, "shipped" from the content folder or "patched" from a bundle.
 * Downloaded data outlives StartUp, because the data folder is carried over, so a second call
 * shows what a restart would find.
 */
using System.IO.Compression;

namespace Velmora.Client.Tests.Assets;

public sealed class PatchTests : ContentTest
{
    private const string DeadDomain = "http://127.0.0.1:1";

    private readonly FileServer server;

    public PatchTests()
    {
        server = new(Published);
        Content.Add("A/Word.txt", "shipped");
        Publish("patched");
    }

    private string Published => Path.Combine(Content.Root, "published");
    /// <summary>
    /// Repeated and refused requests are included, so the count is the number of attempts and not
    /// of bundles received.
    /// </summary>
    private List<string> BundlesAsked =>
        [.. server.Gets.Select(get => get.File).Where(file => file.EndsWith(".bundle", StringComparison.Ordinal))];
    /// <summary>
    /// Loads again on each read, so it shows the content in force at that moment; it is null when
    /// the asset cannot be loaded.
    /// </summary>
    private string? Word => Load<TextFile>("A/Word", "txt")?.Text;

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_second_domain_serves_when_the_first_is_dead_and_the_patch_outlasts_the_server()
    {
        StartUp(DeadDomain, server.Url);
        Run(PatchControl.CoPreload());
        Assert.Equal(server.Url, GameResourceLoader.NewPatchDomainName);
        Assert.Equal((6, "patched"), (BundlesAsked.Count, Word));

        // With no domain to ask, the patched text can come only from what the first run left in
        // the data folder.
        StartUp("");
        Assert.Empty(PatchControl.NeedUpdateKeySet);
        Assert.Equal(("patched", "F"), (Word, Load<TextFile>("F/New", "txt")?.Text));
    }

    [Fact]
    public void A_run_that_is_killed_half_way_fetches_only_the_rest()
    {
        // Two of the six bundles are held back, so the count comes to rest at 4 and the run is
        // broken off there.
        server.Refuses = file => file.Contains("-e_") || file.Contains("-f_");
        StartUp(server.Url);
        GameControl.Instance.StartRoutine(PatchControl.CoPreload());
        Await(() => PatchControl.NowLoadCount == 4);

        // A second server starts with an empty record, so it shows the requests of the second run
        // alone.
        using var nextDay = new FileServer(Published);
        StartUp(nextDay.Url);
        Run(PatchControl.CoPreload());
        // Bundle names are cut at the underscore to drop their changing tail, while the catalog's
        // name is kept whole. The hash is asked for but not the JSON, since the catalog has not
        // changed.
        Assert.Equal(
            ["catalog_001.hash", "content-e", "content-f"],
            nextDay.Gets.Select(get => get.File.Split("_")[0] is "catalog" ? get.File : get.File.Split("_")[0]).Order()
        );
        // The file of loaded keys has to cover both runs: four from the first and two from the
        // second.
        Assert.Equal(6, File.ReadLines(PatchControl.LoadedKeyPathFile).Distinct().Count());
    }

    [Fact]
    public void An_asset_whose_bundle_has_not_come_yet_fetches_it_and_those_of_its_parts()
    {
        // The lamp in B is based on the light in C, so loading it without a preload has to fetch
        // exactly these two bundles.
        Publish("patched", ("B/Lamp.template", "{ Base: 'C/Light' }"), ("C/Light.template", "{ Tag: 'Lit' }"));
        StartUp(server.Url);
        Assert.Equal("Lit", Load<SceneObject>("B/Lamp", "template")?.Tag);
        Assert.Equal(2, BundlesAsked.Count);
    }

    [Fact]
    public void Opening_the_panel_during_a_small_batch_skips_no_bundle()
    {
        StartUp(server.Url);
        // Refusing the first bundle keeps the batch running at 0 of 6 while the panel opens.
        server.Refuses = file => file.Contains("-a_");
        GameControl.Instance.StartRoutine(PatchControl.CoPreload());
        var calls = 0;
        PatchLoadingPanel.ShowPanel(new SceneObject().Add<Canvas>().SceneObject, () => calls++);
        Pass(0.1);
        Assert.Equal("0.000% (0/6)", Find<PatchLoadingPanel>().ProgressText.Text);

        server.Refuses = _ => false;
        Await(() => calls > 0);
        Pass();
        // Distinct is needed because the refused bundle is asked for more than once. The panel's
        // callback must still run a single time.
        Assert.Equal((6, 1, false), (BundlesAsked.Distinct().Count(), calls, IsShown("PatchLoadingPanel")));
    }

    [Theory]
    [InlineData("hash")]
    [InlineData("entry")]
    [InlineData("key")]
    [InlineData("file")]
    public void A_bad_bundle_or_catalog_is_refused_and_the_old_asset_stays(string fault)
    {
        StartUp(server.Url);
        Assert.Equal("patched", Word);

        // The first bundle is the one with A/Word.txt, so accepting the bad one would show in
        // Word.
        var bundle = Publish("newer").Bundles[0];
        var path = Path.Combine(Published, bundle.Key);
        if (fault == "entry")
        {
            // The archive is written when this block ends, which has to happen before its bytes
            // are read below.
            using var archive = ZipFile.Open(path, ZipArchiveMode.Update);
            archive.CreateEntry("../escaped.txt");
        }
        var zip = File.ReadAllBytes(path);
        // Each case spoils one thing. For "entry" the hash and size are taken from the altered
        // archive, so they match and the entry's path is the sole reason to refuse it.
        WriteCatalog(
            fault switch
            {
                "hash" => bundle with { Sha256 = Packer.Hash([]) },
                "entry" => bundle with { Sha256 = Packer.Hash(zip), Size = zip.Length },
                "key" => bundle with { Key = $"../{bundle.Key}" },
                _ => bundle with { Files = ["A/Word.txt", "../escaped.txt"] },
            }
        );

        StartUp(server.Url);
        Assert.Equal("patched", Word);
        // A refused bundle must not leave a file behind either.
        Assert.Empty(Directory.GetFiles(App.DataFolder, bundle.Key, SearchOption.AllDirectories));
    }

    [Fact]
    public void Start_up_goes_on_with_the_shipped_content_when_no_domain_answers()
    {
        server.Refuses = _ => true;
        StartUp(server.Url);
        // Refused requests are recorded too, so this pins how often start-up tries before it gives
        // up.
        Assert.Equal(100, server.Gets.Count);
        Assert.Equal("shipped", Word);
    }

    [Fact]
    public void A_slow_catalog_check_is_waited_for()
    {
        // Only the hash is slow, so the check itself is what start-up has to wait for.
        server.Delays = file => TimeSpan.FromSeconds(file.EndsWith(".hash", StringComparison.Ordinal) ? 4 : 0);
        StartUp(server.Url);
        Assert.NotEmpty(PatchControl.NeedUpdateKeySet);
    }

    [Fact]
    public void In_a_browser_a_missing_template_is_tried_on_five_domains()
    {
        App.Platform = EAppPlatform.Browser;
        // The empty domain it starts on counts as the first of five, so the tries end at "4" and
        // "5" is not reached.
        StartUp("", "1", "2", "3", "4", "5");
        Run(Loader.CoInstanceSceneObject("Gone", null, Assert.Null));
        Assert.Equal("4", GameResourceLoader.NewPatchDomainName);
    }

    [Fact]
    public void Locations_follow_the_bulletin_and_first_bundles_stay_at_home()
    {
        (GameResourceLoader.NewPatchDomainName, GameResourceLoader.NewCatalogName) = ("https://cdn/x", "catalog_7");
        // The catalog's own name is replaced by the one from the bulletin, while other keys keep
        // theirs.
        Assert.Equal("https://cdn/x/catalog_7.json", Rewrite("catalog_001.json"));
        Assert.StartsWith(App.ContentFolder, Rewrite("firstbundlegroup_1.bundle"));
        // Once the set holds firstbundlegroup_0, a bundle of that group which is not in it, such
        // as firstbundlegroup_1, is taken from the domain.
        GameResourceLoader.FirstAssetKeySet.Add("firstbundlegroup_0.bundle");
        Assert.StartsWith("https:", Rewrite("firstbundlegroup_1.bundle"));

        static string Rewrite(string key) =>
            GameResourceLoader.InternalIdTransformFunc(new(key, $"http://PatchDomain/{key}", key.Contains("bundle")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(10)]
    public void A_preload_processor_downloads_each_bundle_once(int processor)
    {
        StartUp(server.Url);
        var tool = GameControl.Instance.GetOrAdd<AssetPreloadContorl>();
        tool.catalog_path = $"{server.Url}/catalog_001.hash";
        List<string> lines = [];
        DLogger.LogImplement = lines.Add;
        Run(
            processor switch
            {
                1 => tool.PreloadProcessor1(Patches.Catalog),
                3 => tool.PreloadProcessor3(),
                8 => tool.PreloadProcessor8(),
                _ => tool.PreloadProcessor10(),
            }
        );
        // Running this one afterwards must not download anything again, so the count stays at 6.
        Run(tool.PreloadProcessor7());
        Assert.Equal(("patched", 6), (Word, BundlesAsked.Count));
        // Processors 8 and 10 take the time of each bundle and log six lines; with the others one
        // line appears and the start and end fields are not set in order.
        var isTimed = processor is 8 or 10;
        Assert.Equal(isTimed ? 6 : 1, lines.Count(line => line.Contains("共費時")));
        Assert.Equal(isTimed, tool.start_time < tool.end_time && tool.start_datetime <= tool.end_datetime);

        Run(tool.DeleteCatalog());
        Assert.Equal("shipped", Word);
    }

    /// <summary>Six bundles, A to F.</summary>
    private Catalog Publish(string word, params (string File, string Text)[] more)
    {
        (string File, string Text)[] files =
        [
            ("A/Word.txt", word),
            .. "BCDEF".Select(name => ($"{name}/New.txt", $"{name}")),
            .. more,
        ];
        // Files from an earlier call stay in the folder, so publishing again packs them along with
        // the new ones.
        foreach (var (file, text) in files)
            Content.Add($"../next/{file}", text);
        return Packer.Pack(Path.Combine(Content.Root, "next"), Published, "catalog_001");
    }

    /// <summary>
    /// Replaces the catalog by one that lists a single bundle. The hash file is made from the same
    /// JSON, so the client sees a new, consistent catalog and any fault lies in the bundle's entry.
    /// </summary>
    private void WriteCatalog(Bundle bundle)
    {
        var json = new Catalog([bundle]).ToJson();
        Content.Add("../published/catalog_001.json", json);
        Content.Add("../published/catalog_001.hash", Packer.Hash(System.Text.Encoding.UTF8.GetBytes(json)));
    }

    /// <summary>A new process on the same profile, up to the end of its catalog update.</summary>
    private void StartUp(params string[] domains)
    {
        // These must be read before the reset and put back before the boot, or the new process
        // would start on another profile and lose its patches.
        var kept = (App.DataFolder, App.ContentFolder, App.Platform);
        SharedState.Reset();
        (App.DataFolder, App.ContentFolder, App.Platform) = kept;
        GameBoot.Prepare(Clock);

        // The bulletin comes from this scripted server and not from the FileServer, which handles
        // the patch files.
        var (hub, router) = (GameControl.Instance.AccountManager, new ScriptedServer());
        hub.HttpManager.HttpClient = router;
        // The request has to be open before it can be answered. The first domain goes into
        // PathDomain and the rest are joined with ~, so at least one argument is needed, if only
        // an empty one.
        hub.QueryBulletinInfo(null);
        router.Answer(
            new BulletinInfoResult { Info = { PathDomain = domains[0], PathDomains = string.Join('~', domains[1..]) } }
        );
        GameResourceLoader.NewPatchDomainName = domains[0];
        Run(Loader.Init());
        Run(PatchControl.CoInit());
    }
}

/*
 * Exercises the asset store against a temporary content folder: parsing of addresses, sharing and
 * release, failures, fetches spread over frames, and loads begun early. Link and LinkLoader give
 * the tests an asset that needs another one, since a .link file holds the address of its target
 * and the loader asks the store for it. The store and the main loop are static, so the test that
 * sets a frame budget puts both back when it ends.
 */
namespace Velmora.Engine.Tests.Assets;

public sealed class AssetStoreTests : IDisposable
{
    private readonly TempContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// The leading Assets/Game/ is dropped, and a name in brackets becomes the last step of the
    /// path in place of the container's extension. Dots within brackets or in a folder's name start
    /// no extension, and a bracketed part without one counts as png.
    /// </summary>
    [Theory]
    [InlineData("Assets/Game/StaticData/Role.txt", "StaticData/Role", "txt")]
    [InlineData("Assets/Game/UI/Icons.spriteatlas[Gold].png", "UI/Icons/Gold", "png")]
    [InlineData("UI/Icons[v1.5]", "UI/Icons/v1.5", "png")]
    [InlineData("v1.5/Lobby", "v1.5/Lobby", "")]
    public void An_address_names_a_path_in_the_content(string address, string path, string extension) =>
        Assert.Equal(new AssetAddress(path, extension), AssetAddress.Parse(address));

    [Fact]
    public void An_asset_and_its_parts_are_shared_until_the_last_release()
    {
        content.Add("Song.link", "Words.txt").Add("Words.txt", "\uFEFFla la");
        var song = AssetStore.Load<Link>("Song.link");
        Assert.Same(song, AssetStore.Load<object>("Assets/Game/Song.link"));
        // The byte order mark at the start of the file is no part of the text.
        Assert.Equal("la la", ((TextFile)song.Target).Text);

        // Two loads need two releases. The first leaves the target its one user, the link; the
        // second lets the link go and its target with it.
        AssetStore.Release(song);
        Assert.Equal(1, AssetStore.CountUsers(song.Target));
        AssetStore.Release(song);
        Assert.Equal(0, AssetStore.CountUsers(song.Target));
        Assert.NotSame(song, AssetStore.Load<Link>("Song.link"));
    }

    [Theory]
    [InlineData("Nowhere.link", "There is no Link at Assets/Game/Nowhere.link.", true)]
    [InlineData("../Secret.link", "There is no Link at Assets/Game/../Secret.link.", true)]
    [InlineData("Loop.link", "Assets/Game/Loop.link needs itself.", false)]
    [InlineData("Broken.link", "There is no Object at Assets/Game/Gone.txt.", false)]
    public void A_failed_load_says_what_is_wrong(string address, string message, bool isMissing)
    {
        // Secret.link does exist on disk, but outside the content's root, so it must be reported
        // as missing. Loop.link names itself, and Broken.link is there while its target is not.
        content.Add("Loop.link", "Loop.link").Add("Broken.link", "Gone.txt").Add("../Secret.link", "Loop.link");
        var problem = Assert.Throws<AssetException>(() => AssetStore.Load<Link>(address));
        Assert.Equal((message, isMissing), (problem.Message, problem.IsMissing));
        // Missing refers to the address asked for: a link whose target is gone still exists.
        Assert.Equal(!isMissing, AssetStore.Exists(address));
    }

    /// <summary>
    /// Without a budget the three answers come in one frame. A budget of 0 still lets one through
    /// per frame, so that fetches cannot stall.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 3 })]
    [InlineData(0.0, new[] { 1, 1, 1 })]
    [InlineData(double.MaxValue, new[] { 3 })]
    public void A_frame_budget_spreads_fetches_asked_together_over_frames(double? budget, int[] answersPerFrame)
    {
        MainLoop.Reset();
        try
        {
            foreach (var name in "abc")
                content.Add($"{name}.txt", name.ToString());
            AssetStore.FrameBudgetMs = budget;
            var owner = new SceneObject().Add<AlphaGroup>();
            List<string> answers = [];
            foreach (var name in "abc")
                owner.StartRoutine(AssetStore.Fetch<TextFile>($"{name}.txt", file => answers.Add(file!.Text)));
            List<int> perFrame = [];
            // The limit of ten frames ends the test even if an answer never comes.
            for (var frame = 0; frame < 10 && answers.Count < 3; frame++)
            {
                var before = answers.Count;
                MainLoop.Step(0.1);
                perFrame.Add(answers.Count - before);
            }
            // Empty frames before the first answer are ignored, but a gap between answers would
            // fail.
            Assert.Equal(answersPerFrame, perFrame.SkipWhile(count => count == 0));
            Assert.Equal(["a", "b", "c"], answers);
            Assert.Equal(0, AssetStore.Underway);
        }
        finally
        {
            // Left in place, the budget would slow fetches in later tests.
            MainLoop.Reset();
            AssetStore.FrameBudgetMs = null;
        }
    }

    private const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="4"><rect width="8" height="4" fill="#F00"/></svg>""";

    // What a template asks for begins on other cores; the load still reads the file as it is by then.
    [Theory]
    [InlineData(Square, (string?)null, "8x4", null)]
    [InlineData(
        Square,
        """<svg xmlns="http://www.w3.org/2000/svg" width="2" height="6"><rect width="2" height="6"/></svg>""",
        "2x6",
        null
    )]
    [InlineData("<svg", (string?)null, null, "Assets/Game/Art cannot be read: Art is not well-formed")]
    public void A_load_begun_early_gives_what_a_plain_load_would(
        string art,
        string? artByTheLoad,
        string? size,
        string? problem
    )
    {
        content.Add("Art.svg", art).Add("Framed.template", """{ Children: { Art: { Image: { Sprite: "Art" } } } }""");
        var fetched = AssetStore.Fetch<SceneObject>("Framed.template", _ => { });
        // One step is enough to begin the work on the picture; disposing then abandons the fetch
        // before it answers.
        fetched.MoveNext();
        ((IDisposable)fetched).Dispose();
        // Replaces the picture after its early reading may have begun, so a stale result would
        // show as 8x4 instead of 2x6.
        if (artByTheLoad is not null)
            content.Add("Art.svg", artByTheLoad);

        if (problem is not null)
        {
            // An early failure must surface here, at the load that needs the picture.
            Assert.StartsWith(problem, Assert.Throws<AssetException>(() => AssetStore.Load<Sprite>("Art")).Message);
            return;
        }
        var sprite = AssetStore.Load<Sprite>("Art");
        Assert.Equal(size, $"{sprite.Size.X}x{sprite.Size.Y}");
        // The template must share the sprite already loaded, not make a second one.
        Assert.Same(sprite, AssetStore.Load<SceneObject>("Framed.template").Find("Art")!.Get<Image>()!.Sprite);
    }

    [Fact]
    public void Without_a_patch_server_there_is_nothing_to_update()
    {
        Assert.True(Patches.Open(content.Root, "http://PatchDomain/catalog.json", _ => "PatchDomain/catalog.json"));
        var check = Patches.CheckForUpdates();
        Assert.True(check.Succeeded);
        Assert.Empty(check.Result);
    }

    /// <summary>
    /// Records compare by value, so the tests use Same and NotSame to tell one loaded instance from
    /// another.
    /// </summary>
    private sealed record Link(object Target);

    private sealed class LinkLoader : IAssetLoader
    {
        public Type AssetType => typeof(Link);

        public bool Serves(AssetAddress address) => address.Extension == "link" && ContentFiles.Exists(address.File);

        /// <summary>
        /// Going through the store is what counts the target's users and lets a link to itself be
        /// noticed.
        /// </summary>
        public object Load(AssetAddress address) =>
            new Link(AssetStore.Load<object>(ContentFiles.ReadText(address.File)));
    }
}

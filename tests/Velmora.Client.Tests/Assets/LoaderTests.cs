/*
 * Checks how assets and copies of templates are loaded, shared, pooled and released. Loads are
 * started through GameResourceLoader or a pool and finish when Pass runs a frame, so where Pass
 * stands decides what is still pending. The callbacks collect their results in made or in a local
 * list, and AssetStore.CountUsers shows whether a load left a hold on its asset.
 */
namespace Velmora.Client.Tests.Assets;

public sealed class LoaderTests : ContentTest
{
    private readonly SceneObject parent;
    /// <summary>
    /// Holds nulls too, since a failed load also calls back; its order is the order of the answers.
    /// </summary>
    private readonly List<Mask?> made = [];

    public LoaderTests()
    {
        parent = new("Parent");
        Content.Add("Box.template", "{ Mask: {} }").Add("Word.txt", "hello");
    }

    [Fact]
    public void Two_loads_share_one_asset_and_a_third_is_answered_within_the_call()
    {
        List<TextFile?> files = [];
        Loader.LoadAssetAsync<TextFile>("Word", "txt", files.Add);
        Loader.LoadAssetAsync<TextFile>("Word", "txt", files.Add);
        // Nothing may arrive within the first two calls, so both are pending together and have to
        // share one load.
        Assert.Empty(files);
        Pass();
        Loader.LoadAssetAsync<TextFile>("Word", "txt", files.Add);
        // The trailing slash makes this another address, under which there is no asset, so it is
        // answered with null.
        Loader.LoadAssetAsync<TextFile>("Word/", "txt", files.Add);
        Assert.Equal([files[0], files[0], files[0], null], files);
        // Several requests for the asset still count as one user.
        Assert.Equal(1, AssetStore.CountUsers(files[0]!));
    }

    [Fact]
    public void A_load_that_stops_with_its_owner_does_not_block_the_address()
    {
        // Hiding the owner stops its routine in the middle of the load. Its callback must then
        // stay silent, and the unfinished load must not keep the next one waiting.
        parent.Add<Mask>().StartRoutine(Loader.CoLoadAssetAsync<TextFile>("Word", "txt", [], _ => Assert.Fail()));
        parent.SetActive(false);
        TextFile? file = null;
        Loader.LoadAssetAsync<TextFile>("Word", "txt", loaded => file = loaded);
        Pass();
        Assert.Equal("hello", file?.Text);
    }

    [Fact]
    public void An_instance_that_is_no_longer_wanted_or_lacks_its_component_leaves_nothing_behind()
    {
        ExpectError("Box 有物件但找不到Component[Camera]");
        // The test itself is the one user of the template that remains at the end.
        var template = AssetStore.Load<SceneObject>("Box.template");
        // By the time the copy is ready the wanted name is Other and not Box, so it is dropped
        // without a callback. The next two calls do answer with null, but only the last adds to
        // made, which therefore holds a single null.
        Loader.InstanceSceneObjectAsync<Mask>("Box", parent, made.Add, () => "Other");
        Loader.InstanceSceneObjectAsync<Camera>("Box", parent, Assert.Null);
        Loader.InstanceSceneObjectAsync<Mask>("Gone", parent, made.Add);
        Pass();
        Assert.Equal([null], made);
        Assert.Equal((0, 1), (parent.Children.Count, AssetStore.CountUsers(template)));
    }

    [Fact]
    public void A_missing_asset_is_logged_each_time_it_is_wanted()
    {
        List<string> lines = [];
        DLogger.LogImplement = lines.Add;
        for (var round = 0; round < 3; round++)
        {
            // Each round ends with its own frame, so these are three separate loads and not one
            // shared by three callers.
            Loader.InstanceSceneObjectAsync<Mask>("Gone", parent, made.Add);
            Pass();
        }
        Assert.Equal([null, null, null], made);
        Assert.Equal(3, lines.Count(line => line.Contains("Gone.template")));
    }

    [Fact]
    public void A_scene_load_tells_whether_it_worked()
    {
        ExpectError("Gone");
        List<bool> results = [];
        Run(Loader.CoLoadScene("Gone", results.Add));
        // A failed load has to leave the running scene standing; the successful one below clears
        // it.
        Assert.True(parent.IsAlive);
        Run(Loader.CoLoadScene("Box.template", results.Add));
        Assert.Equal([false, true], results);
        Assert.False(parent.IsAlive);
    }

    [Fact]
    public void A_screen_has_one_copy_however_it_is_opened()
    {
        Open();
        Open();
        Pass();
        var screen = Assert.Single(parent.Children);
        screen.SetActive(false);
        // The new sibling takes index 1 above the screen at 0, so opening the screen again must
        // both show it and move it to 1.
        _ = new SceneObject("Above", parent);
        Open();
        Assert.Equal((3, 1, true, 1), (made.Count, made.Distinct().Count(), screen.IsActive, screen.SiblingIndex));

        screen.Destroy();
        Open();
        Pass();
        Assert.True(made[3].IsAlive);

        void Open() => CacheObjectHelper.LoadSingleCacheComponentByName<Mask>(parent, "Box", made.Add);
    }

    /// <summary>
    /// The first two copies go back in the order 0, 1 and come out as 1, 0. The third request finds
    /// the pool empty and makes a new copy, which gives three different objects in five answers.
    /// </summary>
    [Fact]
    public void An_owners_pool_reuses_the_latest_return_once_and_releases_with_its_owner()
    {
        var pool = AddressCachePool.GetNewDisableClearPool(new SceneObject());
        Take(2);
        Loader.LoadAssetAsync<TextFile>("Word", "txt", pool.AssetCacheMap, _ => { });
        Pass();
        AddressCacheObject.DirectBackToPool(made[0]!.SceneObject);
        AddressCacheObject.SetDisableBackAndBackToPool(made[1]!.SceneObject, true);
        Take(3);
        Pass();
        Assert.Equal([made[1], made[0]], made[2..4]);
        Assert.Equal(3, made.Distinct().Count());

        var word = Assert.Single(pool.AssetCacheMap.Values);
        // The copy made[1] goes back when hidden, because it was set to do so above, while made[0]
        // stays in use. Closing the pool must then destroy the returned copy, spare the used one
        // and let go of the text file.
        made[1].SetActivity(false);
        pool.SetActivity(false);
        Pass();
        Assert.Equal((true, false, 0), (made[0].IsAlive, made[1].IsAlive, AssetStore.CountUsers(word)));

        void Take(int count)
        {
            for (var i = 0; i < count; i++)
                pool.InstanceSceneObject<Mask>("Box", parent, made.Add);
        }
    }

    [Theory]
    [InlineData("hidden", true)]
    [InlineData("parent hidden", false)]
    [InlineData("hidden for a while", false)]
    [InlineData("shown again", false)]
    [InlineData("destroyed", false)]
    public void A_copy_is_reused_only_when_it_is_done_with(string fate, bool isReused)
    {
        var template = AssetStore.Load<SceneObject>("Box.template");
        var first = CachePool.Instance.CreateObject(template, parent);
        // Hides the copy as well, but without handing it to the pool, so it must not be given out
        // again.
        if (fate == "hidden for a while")
            first.Get<CacheObject>()!.SetDisactiveWithoutPoolOnce();
        else
            (fate == "parent hidden" ? parent : first).SetActive(false);
        if (fate == "shown again")
            first.SetActive(true);
        if (fate == "destroyed")
            first.Destroy();

        // A fresh parent is used because the first one may be hidden, and the second copy has to
        // be visible in its hierarchy.
        var second = CachePool.Instance.CreateObject(template, new SceneObject());
        Assert.Equal((isReused, true), (first == second, second.IsActiveInHierarchy));
    }
}

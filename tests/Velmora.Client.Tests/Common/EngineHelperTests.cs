/*
 * Covers the general helpers that screens use: setters, lists of views, measuring, scrolling,
 * number animation, image loading, screenshots, folders, timers and disable callbacks. Views are
 * made under one canvas root, and files go into the test's own content folder. Effects that need
 * time are read after Pass or Run, while the others are checked right after the call.
 */
using Velmora.Client.Tests.Assets;

namespace Velmora.Client.Tests.Common;

public sealed class EngineHelperTests : ContentTest
{
    private readonly SceneObject root;

    public EngineHelperTests() => root = new SceneObject("Root").Add<Canvas>().SceneObject;

    [Fact]
    public void Setters_spare_missing_targets_mirror_texts_and_refuse_no_number()
    {
        var (label, mirror, gone, image) = (Make<TextLabel>(), Make<TextLabel>(), Make<TextLabel>(), Make<Image>());
        gone.SceneObject.DestroyNow();
        // The empty slot and the destroyed label come before the live one, so the mirror gets its
        // text only if neither of them stops the copying.
        label.SceneObject.Add<SameTextUIControl>().TextList = [null, gone, mirror];
        label.SetTextValue(12);
        gone.SetActivity(false);
        // Root is the only entry, at index 0. Both indexes lie just outside the list, and root
        // must stay active.
        EngineHelper.SetActivity([root], -1, false);
        EngineHelper.SetActivity([root], 1, false);
        Assert.Equal(("12", "", true), (mirror.Text, gone.Text, root.IsActive));

        image.SetImageFillAmount(0.2f);
        // Neither NaN nor a negative speed may move the fill, so it is still 0.2 afterwards.
        image.SetImageFillAmount(float.NaN);
        image.SetImageLerpFillAmount(1, inSpeed: -1);
        Assert.Equal(0.2f, image.FillAmount);
        // With a positive speed the fill stands at 0.6 as soon as the call returns, with no Pass
        // between.
        image.SetImageLerpFillAmount(0.6f, inSpeed: 2);
        Assert.Equal(0.6f, image.FillAmount);
    }

    [Fact]
    public void A_list_of_views_grows_and_shrinks_with_its_data()
    {
        var (template, views) = (Make<TextLabel>(), new List<TextLabel>());
        EngineHelper.ReFillDatasToUIList(["a", "b", "c"], views, template, (text, view) => view.Text = text);
        var first = views[0];
        EngineHelper.ReFillDatasToUIList(["x", "y"], views, template, (text, view) => view.Text = text);
        Pass();
        // Read from the scene and not from the list, after a step, to show that the third view is
        // really gone. The template hangs under root as well and must not add a text of its own.
        Assert.Equal(["x", "y"], root.GetAllInChildren<TextLabel>().Select(view => view.Text));
        // The first view is the same object as before: views are refilled, not rebuilt.
        Assert.Equal((first, 2), (views[0], views.Count));
    }

    [Fact]
    public void Colours_angles_and_rectangles_are_measured_as_screens_expect()
    {
        // Hex 80 is 128, hence an alpha of 128/255. Text without the leading # gives the clear
        // colour.
        Assert.Equal(
            (new Color(1, 0, 0, 128 / 255f), Color.Clear),
            (EngineHelper.ColorFormat("#FF000080"), EngineHelper.ColorFormat("FFF"))
        );
        // From (1, 1) to (0, 0) the direction is (-1, -1), which is -135 degrees. The depth of 9
        // plays no part.
        Assert.Equal(-135, EngineHelper.GetVector2Angle(new(1, 1, 0), new(0, 0, 9)), 0.001);

        var (left, right) = (Make<Mask>().SceneObject, Make<Mask>().SceneObject);
        (left.Size, right.Size, right.LocalPosition) = (new(100), new(100), new(100, 0, 0));
        // The squares are 100 wide with centres 100 apart, so they share an edge, and touching
        // does not count as overlap.
        Assert.False(EngineHelper.IsRectTransformOverlap(left, right));
        // On a 1920 by 1080 screen the centre is (960, 540), so the right square has its centre at
        // (1060, 540). The rectangle starts at its top left corner, (1010, 590), and its height is
        // negative because it runs downward.
        Assert.Equal(new Rect(1010, 590, 100, -100), EngineHelper.GetScreenRect(right));
    }

    [Fact]
    public void An_item_is_scrolled_to_its_rate_of_the_view()
    {
        var list = ScrollList(Repeat(20, _ => Box(100, 100)))
            .Size(200, 400)
            .SceneObject.Clone(root)
            .GetInChildren<ScrollView>()!;
        // An item from the middle of the 20, since one near either end could not be brought to the
        // centre of a view 400 high.
        var item = list.Content.Children[10];
        EngineHelper.SetScrolRatePositionToUI(list, item, 1);
        Assert.Equal(list.Viewport.ScreenRect.Center.Y, item.ScreenRect.Center.Y, 0.01);
    }

    [Fact]
    public void A_number_counts_up_digit_by_digit()
    {
        var (label, shown) = (Make<TextLabel>(), new List<string>());
        // The enumerator is stepped by hand, so the label can be read after each step without game
        // time passing.
        for (var steps = EngineHelper.NumberAnimation(label, 102, inPrefix: "x"); steps.MoveNext(); )
            shown.Add(label.Text);
        // Digits are counted from the right: the 2 takes x0, x1, x2; the 0 of the tens leaves x2;
        // the hundreds go from 0, still x2, to 1, which gives x102.
        Assert.Equal(["x0", "x1", "x2", "x2", "x2", "x102"], shown);
    }

    [Fact]
    public void A_late_sprite_is_dropped_and_a_missing_one_still_ends_the_wait()
    {
        Content.Add("Icons/Dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"/>""");
        var (reused, hidden, empty) = (Make<Image>(), Make<Image>(), Make<Image>());
        var (batch, calls) = (new CallbackListener(), 0);
        hidden.SetActivity(false);
        // By the time the sprite arrives this image wants another one, so the sprite is dropped
        // and the callback must not run.
        reused.LoadEnableImage("Icons[Dot]", () => "Icons[Other]", (_, _) => Assert.Fail());
        hidden.LoadEnableImage("Icons[Dot]", batch);
        // The missing sprite shares the batch with the one that loads. The batch has to end
        // exactly once, or whoever waits for it would hang.
        empty.LoadImage("Gone", batch);
        batch.Wait(() => calls++);
        Pass(0.1);
        Assert.Equal((null, "Dot", true), (reused.Sprite, hidden.Sprite?.Name, hidden.SceneObject.IsActive));
        Assert.Equal((null, 1), (empty.Sprite, calls));
    }

    [Fact]
    public void A_screenshot_is_a_jpeg_that_can_be_fetched_back_from_the_web()
    {
        (App.DataFolder, var path) = (Path.Combine(Content.Root, "profile"), "");
        Run(EngineHelper.CoCaptureScreenshot(inCallback: saved => path = saved));
        // The folder for screenshots lies beside the data folder, not inside it.
        Assert.Equal(Path.Combine(Content.Root, "Screenshot", "Screenshot_20260304120000.png"), path);
        // The bytes FF D8 open a JPEG, although the file is named .png.
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(path)[..2]);

        // Announced before the loop, because fetching Gone.png makes the server answer 404.
        ExpectError("404");
        using var server = new FileServer(Path.GetDirectoryName(path)!);
        List<Vector2?> sizes = [];
        foreach (var name in (string[])[Path.GetFileName(path), "Gone.png"])
            Run(EngineHelper.CoLoadWWWTexture($"{server.Url}/{name}", default, sprite => sizes.Add(sprite?.Size)));
        // The missing picture still calls back, with no sprite, so both fetches leave an entry.
        Assert.Equal([new(1920, 1080), null], sizes);
    }

    [Fact]
    public void Folders_are_copied_whole_and_deleted_but_for_the_files_to_spare()
    {
        var copy = Path.Combine(Content.Add("a.txt", "").Add("Deep/b.txt", "").Root, "copy");
        EngineHelper.DirectoryCopy(Content.Folder, copy, copySubDirs: true);
        var spared = Path.Combine(copy, "Deep", "b.txt");
        // Sparing Deep/b.txt must also keep the folders above it, while a.txt goes.
        EngineHelper.DeleteDirectory(copy, new HashSet<string> { spared });
        Assert.Equal([spared], Directory.GetFiles(copy, "*", SearchOption.AllDirectories));
        // The path asked about has to be a folder: the existing file is refused.
        Assert.Equal((true, false), (EngineHelper.CanWriteToPath(copy), EngineHelper.CanWriteToPath(spared)));
        EngineHelper.DeleteDirectory(copy);
        Assert.False(Directory.Exists(copy));
    }

    [Fact]
    public void A_timer_counts_from_the_poll_that_fired_and_a_disable_callback_comes_once()
    {
        var (timer, calls) = (UpdateTimer.CreateNotifyTimer(2), "");
        Assert.False(timer.CanUpdate());
        Pass(5);
        // Five units cover the interval of 2 more than once, yet only the first poll fires. The
        // count restarts at that poll, and missed intervals are not made up for.
        Assert.Equal((true, false), (timer.CanUpdate(), timer.CanUpdate()));

        DisableCallbackControl.BindDisableCallbackControl(root, _ => calls += "old");
        DisableCallbackControl.BindDisableCallbackControl(root, _ => calls += "new");
        // Three switches turn root off, on and off again. That makes two disables but one call,
        // and only of the callback bound last.
        for (var i = 0; i < 3; i++)
            root.SwitchActivity();
        Assert.Equal("new", calls);
    }

    private T Make<T>()
        where T : Component, new() => new SceneObject("", root).Add<T>();
}

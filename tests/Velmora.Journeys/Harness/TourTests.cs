/*
 * Tests the tour, which visits stops, takes a picture at each Look and reports what is wrong on
 * the screen. FaultyStop gathers one specimen of many faults and then breaks off, SoundStop has
 * none, and CountingStop tells how far a shown stop has run. TourStop.Play writes its pictures
 * into a scratch folder that belongs to the single test, while TourStop.Show halts at a chosen
 * picture and leaves the game running.
 */
using Velmora.Tools.Tour;

namespace Velmora.Journeys.Harness;

public sealed class TourTests : IDisposable
{
    private readonly string folder = Scratch.NewFolder().FullName;

    /// <summary>
    /// xUnit calls this after each test, so the pictures must be read within the test that took
    /// them.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EachKindOfFaultIsReportedOnceAndAStopThatBreaksOffDoesNotEndTheTour()
    {
        var report = TourStop.Play(folder, typeof(FaultyStop), typeof(SoundStop));

        // The order counts too: the logged error, then the faults of the first picture, then the
        // reason for breaking off. The second picture shows the same screen and adds nothing, as a
        // fault is told once.
        Assert.Equal(
            [
                "Faulty: logged no such row",
                "Faulty-01-First: Page/Title shows the raw key UI_Mail_Title",
                "Faulty-01-First: Page/Count shows the raw key {0}",
                "Faulty-01-First: Page/Story has no room for \"Far too long for its place\"",
                "Faulty-01-First: Page/Portrait has no art",
                "Faulty-01-First: Page/Far is off the screen",
                "Faulty-01-First: Page/Buy is covered by Page/Banner",
                "Faulty-01-First: Page/Sheet/Caption \"Words under a seal\" lies under the picture Page/Sheet/Seal",
                "Faulty-01-First: Page/Tab/Name \"Wandering Trader\" lies under the picture Page/Tab/Disable/Lock",
                "Faulty-01-First: Page/Frame/Title \"Cut by the frame of its card\" is cut off by its frame",
                "Faulty-01-First: Page/Tag/Name \"Pip's Version\" lies under the words Page/Tag/Number \"1-3\"",
                "Faulty-01-First: Page/Road/Guide/Name \"The Shuttered Library\" is drawn over the icon Page/Road/Next/Lamp of Page/Road/Next",
                "Faulty could not go on: Page/Buy is covered by Page/Banner.",
            ],
            report.Problems
        );
        // Two pictures come from the faulty stop and one from the sound stop, which is still
        // visited after the break.
        Assert.Equal(3, report.Screens);
        using var picture = SKBitmap.Decode(Path.Combine(folder, "Sound-01-Dialog.png"));
        // The point close to the corner is red because the shade fills the whole screen.
        Assert.Equal((1920, SKColors.Red), (picture.Width, picture.GetPixel(5, 5)));
    }

    [Fact]
    public void ATourAtASizeTakesItsPicturesAtThatSize()
    {
        TourStop.Play(folder, (1024, 600), typeof(SoundStop));

        using var picture = SKBitmap.Decode(Path.Combine(folder, "Sound-01-Dialog.png"));
        Assert.Equal((1024, 600), (picture.Width, picture.Height));
    }

    [Fact]
    public void AShownStopEndsAtItsPictureAndRunsOnInRealTimeWithTheWindowsDevice()
    {
        var window = new MemoryDevice();
        App.Device = window;

        // "second" finds the picture "Second" although the case differs. The stop ends inside that
        // Look, before the counter is raised again, so Looked is 1.
        using var shown = (CountingStop)TourStop.Show(typeof(CountingStop), "second");
        var before = TimeHelper.Clock.GetUtcNow();
        // Four steps of 0.25 seconds must move the clock by exactly one second.
        for (var frame = 0; frame < 4; frame++)
            MainLoop.Step(0.25);

        Assert.Equal((1, window), (shown.Looked, App.Device));
        Assert.Equal(TimeSpan.FromSeconds(1), TimeHelper.Clock.GetUtcNow() - before);
    }

    private sealed class CountingStop : TourStop
    {
        public int Looked { get; private set; }

        protected override void Visit()
        {
            Toy.Page().Button("Only");
            foreach (var picture in new[] { "First", "Second", "Third" })
            {
                Look(picture);
                Looked++;
            }
        }
    }

    private sealed class FaultyStop : TourStop
    {
        protected override void Visit()
        {
            var page = Toy.Page();
            page.Label("Title", "UI_Mail_Title");
            page.Label("Count", "{0} left");
            page.Label("Story", "Far too long for its place", width: 60);
            page.Box("Portrait", y: 300).Get<Image>()!.Sprite = Sprite.Missing;
            // The button is 200 wide and reaches from 800 to 1000, while the screen ends 960 from
            // its centre.
            page.Button("Far", x: 900);
            page.Button("Buy");
            // The banner has the size and place of Buy and is added after it, so it covers the
            // button entirely.
            page.Box("Banner");
            // Within one box on the canvas; a picture in a box of its own may lie over another.
            var sheet = new SceneObject("Sheet", page) { Size = new(800, 200), AnchoredPosition = new(0, -300) };
            // The caption is 400 wide and the seal 200, both centred on the sheet, so the picture
            // hides the middle of the words.
            sheet.Label("Caption", "Words under a seal", width: 400);
            sheet.Box("Seal").Get<Image>()!.Sprite = AssetStore.Load<Sprite>("UI/Icons/Star.png");
            page.Box("Apart", y: -300).Get<Image>()!.Sprite = AssetStore.Load<Sprite>("UI/Icons/Star.png");
            // A name over another, and a lock over part of a name; a plate that hides words wholly, as a chosen
            // option's look hides its plain words, leaves the words on it alone.
            var tag = new SceneObject("Tag", page) { Size = new(400, 100), AnchoredPosition = new(-600, 300) };
            tag.Label("Name", "Pip's Version", width: 400);
            tag.Label("Number", "1-3", width: 400);
            var tab = new SceneObject("Tab", page) { Size = new(400, 100), AnchoredPosition = new(500, 300) };
            tab.Label("Name", "Wandering Trader", width: 400);
            var veil = new SceneObject("Disable", tab) { Size = new(400, 100) };
            // The lock spans -80 to -40 and so hides a piece of a name whose box spans -200 to
            // 200. The veil around it has no picture and hides nothing.
            veil.Box("Lock", x: -60, width: 40, height: 40).Get<Image>()!.Sprite = AssetStore.Load<Sprite>(
                "UI/Icons/Star.png"
            );
            // The mask is 200 wide and cuts a title whose box is 400 wide.
            var frame = new SceneObject("Frame", page) { Size = new(200, 60), AnchoredPosition = new(-600, -150) };
            frame.Add<Mask>();
            frame.Label("Title", "Cut by the frame of its card", width: 400);
            var road = new SceneObject("Road", page) { Size = new(400, 200), AnchoredPosition = new(-600, -420) };
            // The lamp sits in the middle of Next, and the guide's name, added later at the same
            // place, is drawn across it.
            road.Button("Next").SceneObject.Box("Lamp", width: 60, height: 60).Get<Image>()!.Sprite =
                AssetStore.Load<Sprite>("UI/Icons/Star.png");
            new SceneObject("Guide", road) { Size = new(400, 60) }.Label("Name", "The Shuttered Library", width: 400);
            var choice = new SceneObject("Choice", page) { Size = new(300, 100), AnchoredPosition = new(-700, 150) };
            choice.Label("Plain", "Windowed", width: 300);
            choice.Box("Chosen", width: 300, height: 100).Get<Image>()!.Shape = new(new Color(1, 0.8f, 0.3f));
            choice.Label("Bright", "Windowed", width: 300);
            // This is logged before the first Look, so the report names the stop without a
            // picture.
            Log.Error("no such row");
            Look("First");
            Look("Second");
            // The banner makes this click fail, and that ends the stop.
            Click("Buy");
        }
    }

    private sealed class SoundStop : TourStop
    {
        protected override void Visit()
        {
            var page = Toy.Page();
            page.Button("Behind");
            page.Cover("Shade").Get<Image>()!.Shape = new(new Color(1, 0, 0));
            page.Button("Close").SceneObject.Label("Caption", "Close");
            Look("Dialog");
        }
    }
}

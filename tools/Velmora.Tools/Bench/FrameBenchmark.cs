/*
 * Measures two scenes: a grid of 60 cards, stepped and drawn with Skia, and a scroll list of at
 * least 5000 objects, stepped but not drawn. Both work through the shared MainLoop, Screen and
 * Input, so they run one after the other and each gets its root from NewScreen. Each step advances
 * the loop by a sixtieth of a second, whatever time it really takes.
 */
using Velmora.Tools.Gallery;

namespace Velmora.Tools.Bench;

/// <summary>What the engine adds to a frame: time over Skia's own, memory when idle, and the cost of a large quiet tree.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const double FrameSeconds = 1 / 60.0;
    private const int IdleFrames = 100;

    public string Name => "frame";

    public IEnumerable<Figure> Run() => [.. DrawCards(), .. StepTree()];

    private static Figure[] DrawCards()
    {
        var screen = NewScreen();
        var grid = Grid(12, Repeat(60, _ => Use<SampleCard>()))
            .Set<GridLayout>(cells => cells.CellSize = new(0, 200))
            .Fill(Space.M);
        // Fills the cards of the clone, which hangs on the screen, and not those of the template
        // grid.
        foreach (var (index, card) in grid.SceneObject.Clone(screen).GetAllInChildren<SampleCard>().Index())
            card.Show(SampleWarden.At(index));

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;
        void Frame()
        {
            MainLoop.Step(FrameSeconds);
            Renderer.Draw(canvas);
        }

        // One whole frame must come before the recording, which draws without stepping and so
        // captures the screen as the last step left it.
        Frame();
        using var sameCalls = RecordFrame();
        var times = Timing.MediansMs(61, Frame, () => sameCalls.Playback(canvas));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < IdleFrames; frame++)
            Frame();
        // Counts this thread's allocations only. With a bound of zero, a single 24-byte object in
        // the 100 frames gives 0.24 and misses it.
        var idleBytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames;
        return
        [
            new("frame_ms", times[0]),
            new("skia_ms", times[1]),
            new("frame_ratio", times[0] / times[1], AtMost: 1.25),
            new("idle_bytes_per_frame", idleBytes, AtMost: 0),
        ];
    }

    /// <summary>Played back, the recording makes the frame's draw calls with no managed code between them.</summary>
    private static SKPicture RecordFrame()
    {
        using var recorder = new SKPictureRecorder();
        Renderer.Draw(recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height)));
        return recorder.EndRecording();
    }

    private static Figure[] StepTree()
    {
        var row = Row(Icon(EIcon.Star), Label(), SmallButton());
        var list = ScrollList().Fill().SceneObject.Clone(NewScreen()).Get<ScrollView>()!.Content;
        var objectsPerRow = row.SceneObject.Subtree().Count();
        // Adds whole rows, so the total can pass 5000: rows of 6 objects would make 834 rows and
        // 5004 objects.
        for (var objects = 0; objects < 5000; objects += objectsPerRow)
            row.SceneObject.Clone(list);

        var (label, count) = (list.GetInChildren<TextLabel>()!, 0);
        var times = Timing.MediansMs(
            101,
            () => MainLoop.Step(FrameSeconds),
            () =>
            {
                // The digit differs from the last run's, so each run brings a real change to this
                // one label.
                label.Text = $"{count++ % 10}";
                MainLoop.Step(FrameSeconds);
            }
        );
        MainLoop.Reset();
        return [new("tree_ms", times[0], AtMost: 1), new("tree_one_change_ms", times[1])];
    }

    private static SceneObject NewScreen()
    {
        MainLoop.Reset();
        // The size must be set before callers make a surface or a recording from Screen.Width and
        // Screen.Height. The pointer then rests at 960, 540.
        Screen.Resize(1920, 1080);
        Input.FeedPointerMove(Screen.Size / 2);
        return new SceneObject().Add<Canvas>().SceneObject;
    }
}

/*
 * Gives scene tests a fresh engine, a stage with a canvas, and helpers that build objects, feed
 * the pointer and step frames. The main loop, the screen and the log sink are static, so the
 * constructor sets them up and Dispose resets the loop and puts the sink back. Log errors are
 * gathered in between; a test that expects one must take it with TakeError.
 */
namespace Velmora.Engine.Tests.Scenes;

/// <summary>An empty scene on a 1920×1080 screen. An error that is logged and not taken fails the test.</summary>
public abstract class StageTest : IDisposable
{
    private readonly Action<ELogLevel, string> formerSink = Log.Sink;
    private readonly List<string> errors = [];

    protected StageTest()
    {
        MainLoop.Reset();
        Screen.Resize(1920, 1080);
        Log.Sink = (level, text) => errors.AddRange(level == ELogLevel.Error ? [text] : []);
        Stage = new SceneObject("Stage").Add<Canvas>().SceneObject;
    }

    protected SceneObject Stage { get; }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        MainLoop.Reset();
        Log.Sink = formerSink;
        // Comes last, so that the former sink is back even when this fails. Errors logged during
        // the reset count too.
        Assert.Empty(errors);
    }

    protected static void Step(int frames = 1, double seconds = 0.1)
    {
        for (var frame = 0; frame < frames; frame++)
            MainLoop.Step(seconds);
    }

    protected static void Click(SceneObject target) => Drag(target.ScreenRect.Center, Vector2.Zero);

    protected static void Drag(Vector2 from, Vector2 by)
    {
        Input.FeedPointerDown(from);
        // Each quarter of the way gets its own frame, and the release one more, so a drag lasts
        // five frames.
        for (var step = 1; step <= 4; step++)
        {
            Input.FeedPointerMove(from + by * step / 4);
            Step(seconds: 0.1);
        }
        Input.FeedPointerUp(from + by);
        Step();
    }

    protected static SceneObject Box(SceneObject parent, float width = 0, float height = 0) =>
        new("", parent) { SizeDelta = new(width, height) };

    protected static SceneObject Solid(
        SceneObject parent,
        float width = 100,
        float height = 100,
        Color? color = null
    ) =>
        Box(parent, width, height)
            .Add<Image>(image => (image.CatchesPointer, image.Shape) = (true, new(color ?? Color.White)))
            .SceneObject;

    protected string TakeError()
    {
        var error = Assert.Single(errors);
        errors.Clear();
        return error;
    }
}

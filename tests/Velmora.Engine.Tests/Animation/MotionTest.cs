namespace Velmora.Engine.Tests.Animation;

/// <summary>An empty scene with a content folder of its own, in which no error may be logged unawares.</summary>
public abstract class MotionTest : IDisposable
{
    private readonly Action<ELogLevel, string> sink = Log.Sink;

    protected MotionTest()
    {
        MainLoop.Reset();
        ParticleEmitter.Reset();
        Screen.Resize(1920, 1080);
        Log.Sink = (level, text) => Errors.AddRange(level == ELogLevel.Error ? [text] : []);
    }

    protected TempContent Content { get; } = new();
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        MainLoop.Reset();
        Content.Dispose();
        Log.Sink = sink;
        Assert.Empty(Errors);
    }

    protected static void Pass(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * 100); frame++)
            MainLoop.Step(0.01);
    }

    protected static SceneObject Spawn(string template, SceneObject? parent = null)
    {
        var made = DataTemplateLoader.Build("Made", DataFile.Parse(template, "Made.template")).Clone(parent);
        MainLoop.Step(0);
        return made;
    }

    /// <summary>The colour at a point measured from the middle of the screen, y up.</summary>
    protected static SKColor PixelAt(int x, int y)
    {
        using var image = ScreenGrab.Take();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelColor(Screen.Width / 2 + x, Screen.Height / 2 - y);
    }

    protected void AddSquare(string address, string color) =>
        Content.Add(
            $"{address}.svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><path d="M0 0h100v100H0z" fill="{color}"/></svg>"""
        );
}

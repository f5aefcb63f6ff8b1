using Velmora.Engine.Tests.Scenes;

namespace Velmora.Engine.Tests.Animation;

/// <summary>A stage with a content folder of its own, on which objects are made from data.</summary>
public abstract class MotionTest : StageTest
{
    protected MotionTest() => ParticleEmitter.Reset();

    protected TempContent Content { get; } = new();

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        Content.Dispose();
        base.Dispose();
    }

    protected static void Pass(double seconds) => Step((int)Math.Round(seconds * 100), 0.01);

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

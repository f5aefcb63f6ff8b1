/*
 * Checks that redrawing only the changed areas over the last frame gives the same pixels as
 * drawing everything. The constructor builds a small scene, and Renderer.Compare fills the shared
 * FrameChanges with what differs since the previous Compare. A test therefore compares once for a
 * baseline, changes something, steps, and compares again before it calls DrawChanges. A last test
 * covers how long a held frame lasts.
 */
using Velmora.Engine.Cameras;
using Velmora.Engine.Tests.Scenes;

namespace Velmora.Engine.Tests.UI;

public sealed class FrameChangesTests : StageTest
{
    private readonly FrameChanges changes = new();
    private readonly SceneObject left,
        right,
        unseen;
    private readonly TextLabel label;

    public FrameChangesTests()
    {
        // Left spans -450 to -150 across and right -300 to 0, so they overlap. Moving, hiding or
        // fading one must bring out the other correctly, and reordering them changes the picture.
        left = Solid(Stage, 300, 200, Color.Red);
        left.AnchoredPosition = new(-300, 0);
        right = Solid(Stage, 300, 200, new(0, 0, 1));
        right.AnchoredPosition = new(-150, 50);
        label = Box(Stage, 400, 80).Add<TextLabel>(text => (text.Text, text.FontSize) = ("Ember", 40));
        label.SceneObject.AnchoredPosition = new(400, -300);
        // Has an image that catches the pointer but shows nothing, so moving it must not count as
        // a change.
        unseen = Box(Stage, 300, 300);
        unseen.Add<Image>().CatchesPointer = true;
    }

    [Theory]
    [InlineData("nothing", "none")]
    [InlineData("move what only catches the pointer", "none")]
    [InlineData("move", "part")]
    [InlineData("colour", "part")]
    [InlineData("text", "part")]
    [InlineData("hide", "part")]
    [InlineData("add", "part")]
    [InlineData("fade", "part")]
    [InlineData("reorder", "whole")]
    [InlineData("resize screen", "whole")]
    [InlineData("blur behind", "whole")]
    public void AFrameDrawnInPartsOverTheLastLooksLikeOneDrawnWhole(string change, string expected)
    {
        using var kept = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // With no earlier frame to compare with, everything counts as changed. The kept surface
        // then holds the baseline that the partial drawing goes over.
        Renderer.Compare(changes);
        Assert.True(changes.IsWhole);
        Renderer.Draw(kept.Canvas);
        if (change == "blur behind")
        {
            // The blur joins the baseline here, so that the second comparison sees only the small
            // move of left and not the blur's arrival.
            Box(Stage, 200, 200).Add<BackdropBlur>();
            Renderer.Compare(changes);
            Renderer.Draw(kept.Canvas);
        }

        Change(change);
        Step();
        Renderer.Compare(changes);

        Assert.Equal(
            expected,
            changes.IsNone ? "none"
                : changes.IsWhole ? "whole"
                : "part"
        );
        // A whole change leaves no partial drawing to check, and after a resize the kept surface
        // would no longer fit the screen.
        if (changes.IsWhole)
            return;
        // Runs for "none" as well, where it must leave the kept pixels as they are.
        Renderer.DrawChanges(kept.Canvas, changes);
        using var whole = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Renderer.Draw(whole.Canvas);
        Assert.Equal(Pixels(whole), Pixels(kept));
        // What did not change is not drawn again.
        Assert.False(changes.Region.Contains(0, 0));
    }

    [Fact]
    public void OnlyTheAreasOfParticlesInTheAirChange()
    {
        var dots = Box(Stage)
            .Add<ParticleEmitter>(emitter =>
            {
                (emitter.Loop, emitter.Rate, emitter.Life, emitter.Size, emitter.Speed) = (true, 4, 10, 20, 30);
                // A wide area spreads the few particles out, so one rectangle around them would be
                // far larger than the particles themselves.
                emitter.Area = new(1600, 900);
            });
        Step(10);
        // Sets the baseline after the emitter has run, so that the next comparison covers a single
        // step of movement.
        Renderer.Compare(changes);
        Step();
        Renderer.Compare(changes);

        Assert.True(dots.Count > 0);
        Assert.False(changes.IsWhole);
        Assert.True(changes.Region.Bounds.Width > 200);
        // Allows 60 by 60 for each particle of size 20, room for its old and new place. With the
        // width check above, this shows that the region is made of separate pieces.
        Assert.InRange(AreaOf(changes.Region), 1, dots.Count * 60 * 60);
    }

    [Fact]
    public void AHeldFrameIsReleasedOrEndsByItself()
    {
        Renderer.Hold(1);
        Step(seconds: 0.5);
        Assert.True(Renderer.IsHeld);
        Renderer.Release();
        Assert.False(Renderer.IsHeld);

        Renderer.Hold(1);
        // Two steps of 0.6 seconds pass the one second asked for, so the hold ends without
        // Release.
        Step(2, seconds: 0.6);
        Assert.False(Renderer.IsHeld);
    }

    /// <summary>
    /// The names must match the test data exactly: an unknown one changes nothing, which is how
    /// "nothing" works.
    /// </summary>
    private void Change(string change)
    {
        switch (change)
        {
            case "move":
                left.AnchoredPosition += new Vector2(40, 30);
                break;
            case "move what only catches the pointer":
                unseen.AnchoredPosition += new Vector2(40, 30);
                break;
            case "colour":
                right.Get<Image>()!.Color = new(0.5f, 0.5f, 0.5f);
                break;
            case "text":
                label.Text = "Embers";
                break;
            case "hide":
                right.SetActive(false);
                break;
            case "add":
                Solid(Stage, 50, 50, new(0, 1, 0)).AnchoredPosition = new(500, 300);
                break;
            case "fade":
                right.Add<AlphaGroup>().Alpha = 0.5f;
                break;
            case "reorder":
                left.MoveToLast();
                break;
            case "resize screen":
                Screen.Resize(1280, 720);
                break;
            case "blur behind":
                left.AnchoredPosition += new Vector2(1, 0);
                break;
        }
    }

    private static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// A region's rectangles do not overlap, so their areas add up to its own. Its bounds would
    /// also count the gaps.
    /// </summary>
    private static long AreaOf(SKRegion region)
    {
        long sum = 0;
        using var rects = region.CreateRectIterator();
        while (rects.Next(out var rect))
            sum += (long)rect.Width * rect.Height;
        return sum;
    }
}

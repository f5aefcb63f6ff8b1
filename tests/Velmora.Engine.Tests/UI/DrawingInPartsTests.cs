using Velmora.Engine.Tests.Scenes;

namespace Velmora.Engine.Tests.UI;

/// <summary>A window that keeps its picture draws only what changed; every such frame must match one drawn whole.</summary>
public sealed class DrawingInPartsTests : StageTest
{
    private static readonly Shape Panel = new(new Color(0.15f, 0.2f, 0.55f, 0.9f), new Color(0.9f, 0.55f, 0.15f, 0.9f))
    {
        Corner = 24,
        Line = new Color(1, 0.8f, 0.3f),
        LineWidth = 3,
        Shadow = 6,
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryFrameDrawnInPartsLooksLikeOneDrawnWhole(bool inBands)
    {
        // Panels of one shape and size share a painter, which after a few frames draws kept pixels instead of paths;
        // shown smaller than their size, as on a small window, the two differ most.
        var shown = Box(Stage, 1920, 1080);
        shown.LocalScale = new(0.83f, 0.83f, 1);
        for (var i = 0; i < 4; i++)
            Box(shown, 300, 120).Add<Image>(image => image.Shape = Panel).SceneObject.AnchoredPosition = new(
                -560 + i * 370,
                300
            );
        var bar = Box(Stage, 600, 40).Add<Image>(image => (image.Shape, image.FillAmount) = (Panel, 0.2f));
        bar.SceneObject.AnchoredPosition = new(0, 100);
        var label = Box(Stage, 500, 80).Add<TextLabel>(text => (text.Text, text.FontSize) = ("Ember", 40));
        label.SceneObject.AnchoredPosition = new(0, -100);
        // Low on the screen, so that it changes a band other than the first.
        var mover = Solid(Stage, 90, 90, Color.Red);
        using var check = new PartsCheck(inBands);

        for (var frame = 0; frame < 24; frame++)
        {
            mover.AnchoredPosition = new(-800 + frame * 60, -380);
            if (frame % 6 == 3)
                (label.Text, bar.FillAmount) = ($"Embers {frame}", bar.FillAmount + 0.2f);
            Step();
            check.Check();
        }

        Assert.Null(check.Fault);
        Assert.InRange(check.FramesInParts, 20, 23);
    }

    [Fact]
    public void AZoomThatComesToRestIsSharpenedWithoutDrawingTheWholeFrame()
    {
        // Thin rings, which a raster of another size draws visibly otherwise.
        var rings = Sprite.FromDrawing(
            "Rings",
            SKRect.Create(-50, -50, 100, 100),
            canvas =>
            {
                for (var radius = 4; radius < 50; radius += 6)
                    canvas.DrawCircle(0, 0, radius, Paints.Stroke(Color.White, 1.5f));
            }
        );
        var zoomed = Box(Stage, 100, 100).Add<Image>(image => image.Sprite = rings).SceneObject;
        Solid(Stage, 300, 300, Color.Red).AnchoredPosition = new(600, 0);
        using var check = new PartsCheck();

        for (var frame = 0; frame < 60; frame++)
        {
            if (frame < 20)
                zoomed.SizeDelta = new(100 + frame * 9);
            Step();
            check.Check();
        }

        Assert.Null(check.Fault);
        // Drawing the whole frame for each step of the zoom would leave a handful; the frames in which nothing
        // changes any more, once the zoom has been sharpened, count as neither.
        Assert.InRange(check.FramesInParts, 45, 59);
    }

    [Fact]
    public void AChangeThatTheLookMissesIsReportedWithWhatDrawsThere()
    {
        Solid(Stage, 400, 400, Color.Black).Add<UnseenChange>();
        using var check = new PartsCheck();
        Assert.Null(check.Check());
        Step();

        var fault = check.Check();

        Assert.NotNull(fault);
        Assert.Contains("stale", fault);
        Assert.Contains("Image of Stage/ (within its areas), UnseenChange of Stage/ (within its areas)", fault);
        Assert.Equal(fault, check.Fault);
        // It goes on from the right picture, so the next frame's fault is its own.
        Step();
        Assert.NotNull(check.Check());
    }

    [Fact]
    public void AFrameInPartsLeavesOutWhatDrawsNowhereNearTheChangesAndLooksTheSame()
    {
        var near = Solid(Stage, 200, 200, Color.Black).Add<CountedDrawing>();
        near.Inset = 20;
        near.SceneObject.AnchoredPosition = new(-700, -330);
        var far = Solid(Stage, 200, 200, Color.Black).Add<CountedDrawing>();
        far.Inset = 20;
        far.SceneObject.AnchoredPosition = new(600, 300);
        var mover = Solid(Stage, 90, 90, Color.Red);
        using var check = new PartsCheck();

        const int frames = 6;
        for (var frame = 0; frame < frames; frame++)
        {
            mover.AnchoredPosition = new(-800 + frame * 60, -380);
            Step();
            check.Check();
        }

        Assert.Null(check.Fault);
        // The check draws each frame whole, and the first one whole for the window too; after that the mover's
        // path crosses the near square alone.
        Assert.Equal((2 * frames, frames + 1), (near.Draws, far.Draws));
    }

    // A scroll view's cards, the lower one with a round badge that reaches up into the upper one: when only the
    // upper card changes, the badge is drawn under the view's clip and the changed area's lower edge. A rounded view
    // leaves its corners out of its clip, so that they cannot keep its bounds; nor can those of a plain view when a
    // rounded card within it clips the badge as well.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AMaskedShapeCutByTheChangesRoundsAsWhole(bool isViewRound, bool isInRoundCard)
    {
        var view = Box(Stage, 900, 700);
        if (isViewRound)
            view.Add<ShapeMask>(mask => mask.Shape = new(Color.White) { Corner = 80 });
        else
            view.Add<Mask>();
        var upper = Box(view, 600, 200).Add<Image>(image => image.Shape = new(new Color(0.1f, 0.1f, 0.3f)));
        upper.SceneObject.AnchoredPosition = new(0, 150);
        var holder = view;
        if (isInRoundCard)
        {
            holder = Box(view, 640, 300);
            holder.AnchoredPosition = new(0, -60);
            holder.Add<ShapeMask>(mask => mask.Shape = new(Color.White) { Corner = 60 });
        }
        Box(holder, 23, 23)
            .Add<Image>(image =>
                image.Shape = new(new Color(1, 0.35f, 0.4f)) { Corner = 12, Line = new Color(0.05f, 0.02f, 0.08f) }
            )
            .SceneObject.AnchoredPosition = isInRoundCard ? new(280.3f, 109.6f) : new(280.3f, 49.6f);
        using var check = new PartsCheck();

        for (var frame = 0; frame < 8; frame++)
        {
            upper.Color = new Color(0.1f + frame * 0.05f, 0.1f, 0.3f);
            Step();
            check.Check();
        }

        Assert.Null(check.Fault);
        Assert.Equal(7, check.FramesInParts);
    }

    /// <summary>Draws differently in every frame but says that it always looks the same.</summary>
    private sealed class UnseenChange : Visual
    {
        public override Rect? Extent => SceneObject.Rect;

        protected internal override void AddLook(ref HashCode look) { }

        protected internal override void Draw(SKCanvas canvas, float opacity) =>
            canvas.DrawRect(
                SceneObject.Rect.ToSkia(),
                Paints.Fill(Time.Frame % 2 == 0 ? Color.Red : new Color(0, 1, 0), 1)
            );
    }
}

using Velmora.Engine.Tests.UI;

namespace Velmora.Engine.Tests.Animation;

/// <summary>
/// A figure that sways changes the frame where its parts were and are, and nowhere else: the bare corners of the box
/// around it are left alone, and every frame drawn in parts still looks like one drawn whole.
/// </summary>
public sealed class FigureInPartsTests : MotionTest
{
    // A body, a head, and a long arm that swings up from the shoulder: the corner below the arm's tip holds no part.
    private const string Figure = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -400 400 420">
          <rect id="body" x="-60" y="-250" width="120" height="250" rx="20" fill="#3A7BD5"/>
          <circle id="head" cy="-300" r="50" fill="#F2C14E"/>
          <rect id="arm" x="60" y="-230" width="130" height="20" fill="#D64545"/>
        </svg>
        """;

    private const string Template = """
        {
          Skeleton: {
            Art: "Hero/Swing",
            Bones: { body: {}, head: { Parent: "body", Pivot: [0, -250] }, arm: { Parent: "body", Pivot: [60, -220] } },
          },
          Animator: {
            Graph: {
              States: {
                Sway: {
                  Loop: true,
                  Keys: { "body.Y": "0:0 1:6 2:0", "head.Rotation": "0:-3 1:4 2:-3", "arm.Rotation": "0:0 1:35 2:0" },
                },
              },
            },
          },
        }
        """;

    private static readonly Vector2 Place = new(0, -200);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwayRedrawsItsPartsAndLeavesTheBareCornersOfItsBox(bool inBands)
    {
        Content.Add("Hero/Swing.svg", Figure);
        Solid(Stage, 1200, 800, new Color(0.1f, 0.1f, 0.2f));
        var figure = Spawn(Template, Stage);
        figure.AnchoredPosition = Place;
        // Within the figure's box, to the right of its body and well below the arm however high it swings.
        var corner = Box(Stage, 40, 40).Add<CountedDrawing>();
        corner.SceneObject.AnchoredPosition = Place + new Vector2(160, 35);
        var skeleton = figure.Get<Skeleton>()!;
        Assert.True(skeleton.Bounds.Contains(new(160, 35)));
        using var check = new PartsCheck(inBands);

        const int frames = 12;
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            check.Check();
        }

        Assert.Null(check.Fault);
        Assert.Equal(frames - 1, check.FramesInParts);
        // The check draws each frame whole, and the window's first frame is whole too; none of the others reaches it.
        Assert.Equal(frames + 1, corner.Draws);
    }
}

/*
 * Takes the named code blocks out of the art guide, adds each to the test content under its name,
 * and checks that the figure, crop and effect they describe look and move as expected. The
 * constructor does this for each test, so Load and Spawn find the guide's assets by name. A change
 * to an example in the guide can therefore fail a test here. Most checks read single pixels around
 * the middle of the screen, and others look at bones, bounds and allocations.
 */
using System.Text.RegularExpressions;

namespace Velmora.Engine.Tests.Animation;

/// <summary>Runs the very files that docs/art.md shows.</summary>
public sealed class ArtGuideTests : MotionTest
{
    /// <summary>
    /// The explicit static constructor below makes the runtime fill this field just before the
    /// first instance is created, thus ahead of the base constructor. Without it the runtime would
    /// be free to choose another moment.
    /// </summary>
    private static readonly string Guide = File.ReadAllText(Path.Combine(App.ContentFolder, "../docs/art.md"));

    private readonly SceneObject canvas;

    // Makes sure that the guide is found before the base class swaps the content folder.
    static ArtGuideTests() { }

    public ArtGuideTests()
    {
        // A block counts if a language word and a file name follow its opening fence. Singleline
        // lets the body run over line ends, and the lazy match stops it at the first closing
        // fence.
        foreach (Match block in Regex.Matches(Guide, @"```\w+ (\S+)\n(.*?)```", RegexOptions.Singleline))
            Content.Add(block.Groups[1].Value, block.Groups[2].Value);
        canvas = Spawn("{ Canvas: {}, AlphaGroup: {} }");
    }

    [Fact]
    public void A_figure_is_drawn_in_its_pose_skin_and_tint()
    {
        Spawn("{ Camera: {} }");
        var pip = Load("Hero/Pip", parent: null);
        var skeleton = pip.GetInChildren<Skeleton>()!;
        Assert.Equal((SKColors.Blue, SKColors.White), (PixelAt(70, 50), PixelAt(-14, 95)));

        Assert.InRange(Vector2.Distance(skeleton.Bounds.Min, new(-32, 0)), 0, 3);
        Assert.InRange(Vector2.Distance(skeleton.Bounds.Max, new(80, 122)), 0, 3);
        Assert.Equal((true, false), (skeleton.Contains(new(70, 50)), skeleton.Contains(new(70, 20))));

        skeleton.Skin = "LV2_M";
        pip.GetInChildren<Animator>()!.SetTrigger("Atk1");
        // By now the attack has swung the arm up: blue has left 70, 50 for 20, 105, and the new
        // skin has turned the white at -14, 95 red.
        Pass(0.35);
        Assert.Equal(
            (SKColors.Black, SKColors.Blue, SKColors.Red),
            (PixelAt(70, 50), PixelAt(20, 105), PixelAt(-14, 95))
        );
        Assert.Equal(90, pip.Find("Hand")!.LocalRotation, 0.01);

        // A tint multiplies, so white becomes 0.2 * 255 = 51 in each channel. The flash then
        // covers picture and tint alike with plain green, which Skia calls Lime.
        skeleton.Color = new(0.2f, 0.2f, 0.2f);
        Assert.Equal(new SKColor(51, 51, 51), PixelAt(0, 80));
        skeleton.Flash = Color.Green;
        Assert.Equal(SKColors.Lime, PixelAt(0, 80));
    }

    [Fact]
    public void Under_a_canvas_a_figure_is_masked_and_fades_as_one_piece()
    {
        // The mask is 100 wide and so ends at 50 on either side: 22 is inside it, 70 outside.
        Load("Hero/Pip", Spawn("{ Size: [100, 400], Mask: {} }", canvas));
        canvas.Get<AlphaGroup>()!.Alpha = 0.4f;
        // Blue at 0.4 is 102. Were each part faded by itself, whatever lies beneath would mix into
        // the colour.
        Assert.Equal(new SKColor(0, 0, 102), PixelAt(22, 50));
        Assert.Equal(SKColors.Black, PixelAt(70, 50));
    }

    [Fact]
    public void A_handle_pulls_its_bone_by_its_weight_and_lets_go()
    {
        var pip = Load("Hero/Pip", parent: null);
        // The animation is stopped so that the handle alone moves the arm.
        pip.GetInChildren<Animator>()!.Speed = 0;
        var (handle, arm) = (pip.GetInChildren<BoneHandle>()!, pip.GetInChildren<Skeleton>()!.FindBone("arm")!);
        (handle.OverridesPosition, handle.OverridesRotation, handle.Weight) = (true, true, 0.5f);
        (handle.SceneObject.Position, handle.SceneObject.LocalRotation) = (new(60, 50, 0), 40);
        Pass(0.01);
        // Half weight puts the bone halfway: from 20 to 60 gives 40, and from no turn to 40
        // degrees gives 20. At weight 0 the handle goes back to its bone instead.
        Assert.Equal((40, 50, 20), (MathF.Round(arm.Position.X), MathF.Round(arm.Position.Y), arm.TotalRotation));

        handle.Weight = 0;
        Pass(0.01);
        Assert.Equal(new Vector3(20, 50, 0), handle.SceneObject.Position);
    }

    [Fact]
    public void A_crop_shows_an_area_of_the_figure()
    {
        Spawn("""{ SpriteRenderer: { Sprite: "Hero/PipHead" } }""", canvas);
        Assert.Equal((SKColors.White, SKColors.White), (PixelAt(0, 0), PixelAt(-14, 5)));
        Assert.Equal((SKColors.Black, SKColors.Black), (PixelAt(14, 5), PixelAt(0, -45)));
    }

    [Fact]
    public void A_crop_leaves_out_the_parts_that_it_names()
    {
        Content.Add("Hero/PipBody.crop", """{ Art: "Hero/Pip", View: [-40, -130, 80, 80], Without: ["head"] }""");
        Spawn("""{ SpriteRenderer: { Sprite: "Hero/PipBody" } }""", canvas);
        Assert.Equal(SKColors.Black, PixelAt(0, 0));
    }

    [Fact]
    public void An_effect_plays_hides_itself_and_plays_again_when_shown()
    {
        var spark = Load("Effect/Spark", canvas);
        // The second round proves that an effect which has hidden itself starts again with its
        // full 24 particles.
        for (var round = 0; round < 2; round++)
        {
            spark.SetActive(true);
            Pass(0.02);
            Assert.Equal(24, spark.Get<ParticleEmitter>()!.Count);
            Assert.Equal(SKColors.White, PixelAt(0, 0));
            Pass(0.6);
            Assert.False(spark.IsActive);
        }
    }

    [Fact]
    public void A_breathing_figure_and_a_steady_effect_allocate_nothing()
    {
        Spawn("""{ Tag: "MainCamera", Camera: {}, CameraShake: {}, PostEffects: {} }""");
        Load("Hero/Pip", parent: null);
        Spawn("""{ ParticleEmitter: { Loop: true, Rate: 50, ColorOverLife: "0:#FF0000 1:#0000FF" } }""", canvas);
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        var target = surface.Canvas;

        // The first run of 150 frames, 3 seconds, lets caches fill and the emitter settle, so that
        // the second measures the steady state. The counter covers this thread only, and the
        // surface is made beforehand to stay out of it.
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 150; frame++)
            {
                MainLoop.Step(0.02);
                Renderer.Draw(target);
            }
        }
    }

    private static SceneObject Load(string name, SceneObject? parent)
    {
        var made = AssetStore.Load<SceneObject>($"{name}.template").Clone(parent);
        // A step of no length lets the new object set itself up before a test looks at it, without
        // moving its animation.
        MainLoop.Step(0);
        return made;
    }
}

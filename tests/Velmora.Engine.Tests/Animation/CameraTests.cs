/*
 * Checks what cameras show: perspective and picking, rendering to a texture, shake, blurs,
 * distortion and the choice between virtual cameras. The constructor adds plain coloured squares
 * as sprites, which the scenes then use by name. Each test spawns a scene from text and reads
 * pixels at offsets from the middle of a 1920 by 1080 screen, mostly just inside or outside a
 * square's edge. Drawing leaves traces in shared static state, such as temporary targets, draw
 * times and shader globals, which the tests that inspect it reset first.
 */
namespace Velmora.Engine.Tests.Animation;

public sealed class CameraTests : MotionTest
{
    public CameraTests()
    {
        AddSquare("Red", "#FF0000");
        AddSquare("Blue", "#0000FF");
        AddSquare("White", "#FFFFFF");
        AddSquare("Black", "#000000");
        // Serves as a distortion map: with red full and green at its middle, it pushes along x
        // alone.
        AddSquare("PushRight", "#FF8080");
    }

    [Fact]
    public void In_perspective_far_things_are_smaller_and_behind_near_ones()
    {
        // With 90 degrees and a distance of 540, one unit at depth 0 is one pixel. The far square
        // is twice as far away, so it is 50 wide and centred at 120 / 2 = 60, from 35 to 85.
        var camera = Spawn("{ Position: [0, 0, -540], Camera: { FieldOfView: 90 } }").Get<Camera>()!;
        var near = Spawn("{ Size: 100, SpriteRenderer: { Sprite: 'Red' }, Collider: { IsRound: true } }");
        var far = Spawn("{ Position: [120, 0, 540], Size: 100, SpriteRenderer: { Sprite: 'Blue' }, Collider: {} }");
        // Stands behind the camera, so it must be neither drawn nor hit.
        Spawn("{ Position: [0, 0, -600], SpriteRenderer: { Sprite: 'Blue' }, Collider: {} }");

        Assert.Equal((SKColors.Red, SKColors.Blue, SKColors.Black), (PixelAt(45, 0), PixelAt(80, 0), PixelAt(90, 0)));
        Assert.InRange(Vector3.Distance(new(1020, 540, 1080), camera.WorldToScreen(far.Position)), 0, 0.01);
        Assert.InRange(Vector3.Distance(far.Position, camera.ScreenToWorld(new(1020, 540, 1080))), 0, 0.01);
        Assert.Same(near, Collider.At(new(1005, 540))?.SceneObject);
        // This point is 48 across and 20 down from the middle, about 52 away. That misses the
        // round collider of radius 50, though a square one would catch it, and so the far one
        // behind is hit.
        Assert.Same(far, Collider.At(new(1008, 560))?.SceneObject);
        Assert.Null(Collider.At(new(1100, 540)));
    }

    [Fact]
    public void A_camera_with_a_texture_shows_its_layer_only_in_its_view()
    {
        Spawn("{ Camera: { Hides: 'Studio' } }");
        Spawn("{ Layer: 'Studio', SpriteRenderer: { Sprite: 'Red' } }");
        var screen = Spawn(
            """
            { Canvas: {}, Children: { View: { Position: [500, 0], Size: 400, CameraView: {} } } }
            """
        );
        // A view height of 200 shown at a size of 400 doubles everything: the red square covers
        // 400 to 600 within a view from 300 to 700, and blue background fills the rest.
        var camera = Spawn("{ Camera: { Shows: 'Studio', TextureSize: 64, ViewHeight: 200, Background: '#0000FF' } }")
            .Get<Camera>()!;
        screen.GetInChildren<CameraView>()!.Camera = camera;

        Assert.Equal((SKColors.Black, SKColors.Red), (PixelAt(0, 0), PixelAt(590, 90)));
        Assert.Equal((SKColors.Blue, SKColors.Black), (PixelAt(610, 0), PixelAt(710, 0)));
        Assert.Equal(new Vector2(64), camera.Capture().Size);
    }

    [Fact]
    public void A_shake_moves_the_picture_but_not_the_camera_and_dies_away()
    {
        var camera = Spawn("{ Camera: {}, CameraShake: {} }").Get<Camera>()!;
        // The shake shows in WorldToScreen, while the camera object stays where it is; after 0.31
        // seconds the offset must be exactly gone, not just small.
        camera.Get<CameraShake>()!.Impulse(20);
        Assert.InRange(Vector2.Distance(new(960, 540), camera.WorldToScreen(default).XY), 5, 20);
        Assert.Equal(Vector3.Zero, camera.SceneObject.Position);
        Pass(0.31);
        Assert.Equal(new Vector3(960, 540, 0), camera.WorldToScreen(default));
    }

    [Theory]
    [InlineData("{ PostEffects: {} }", false)]
    [InlineData("{ PostEffects: { Blur: 10 } }", true)]
    [InlineData("{ PostEffects: { RadialBlur: 1 } }", true)]
    [InlineData("{ PostEffects: { Blur: 10, BlurMask: 'White' } }", true)]
    [InlineData("{ PostEffects: { Blur: 10, BlurMask: 'Black' } }", false)]
    [InlineData("{ PostEffects: { Blur: 10, BlurMaskDecrease: 1 } }", false)]
    [InlineData("{ PostEffects: { Blur: 10, BlurMask: 'White', BlurMaskDecrease: 0.5 } }", true)]
    [InlineData("{ DualBlurVolumn: { strength: 2 } }", true)]
    [InlineData("{ DualBlurVolumn: { strength: 0 } }", false)]
    [InlineData("{ RadialBlurVolume: { strength: 1 } }", true)]
    [InlineData("{ RadialBlurVolume: { strength: 1, Timing: 'AfterPostprocess' } }", true)]
    [InlineData("{ RadialBlurVolume: { strength: 0 } }", false)]
    [InlineData("{ Canvas: {}, Children: { Glass: { Size: 300, BackdropBlur: {} } } }", true)]
    [InlineData("{ Canvas: {}, Children: { Glass: { Size: 60, BackdropBlur: {} } } }", false)]
    public void A_blur_carries_colour_over_an_edge(string effect, bool isBlurred)
    {
        // The square ends at 50, so red at 54 can only come from a blur. The glass of size 300
        // reaches 150 from the middle and covers that edge, while the one of 60 ends at 30 and
        // leaves it sharp.
        Spawn("{ Tag: 'MainCamera', Camera: { Background: '#000000' } }");
        Spawn("{ SpriteRenderer: { Sprite: 'Red' } }");
        Spawn(effect);
        Assert.InRange(PixelAt(54, 0).Red, isBlurred ? 20 : 0, isBlurred ? 200 : 0);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_radial_blur_draws_through_a_temporary_target_that_it_gives_back(float strength, bool isDrawn)
    {
        // Targets and draw times are static, so they are cleared before the test and again after
        // it, to keep other tests' results apart.
        TemporaryTargets.Reset();
        DrawTimes.Reset();
        Spawn("{ Tag: 'MainCamera', Camera: { Background: '#000000', Viewport: [0, 0, 0.5, 1] } }");
        Spawn("{ SpriteRenderer: { Sprite: 'Red' } }");
        Spawn($"{{ RadialBlurVolume: {{ strength: {strength} }} }}");
        // Timing is switched on before the picture is taken, so that the blur's pass is recorded.
        DrawTimes.IsOn = true;
        using (ScreenGrab.Take()) { }
        DrawTimes.EndFrame(isSlow: false);

        Assert.False(TemporaryTargets.IsHeld("_TempRT"));
        // The viewport is half as wide as the screen, so the target is 960 by 1080. The size can
        // still be asked after the target is given back; with no strength none is ever made.
        Assert.Equal(isDrawn ? new SKSizeI(960, 1080) : null, TemporaryTargets.SizeOf("_TempRT"));
        Assert.Equal(isDrawn, DrawTimes.Slowest(20, ofSlow: false).Any(part => part.Part == "pass:SrcToDest"));
        DrawTimes.Reset();
        TemporaryTargets.Reset();
    }

    [Fact]
    public void A_radial_blur_leaves_every_material_its_unstreaked_source_until_it_comes_to_rest()
    {
        ShaderGlobals.Reset();
        Spawn("{ Tag: 'MainCamera', Camera: { Background: '#000000' } }");
        Spawn("{ SpriteRenderer: { Sprite: 'Red' } }");
        var volume = Spawn("{ RadialBlurVolume: { strength: 1 } }").Get<RadialBlurVolume>()!;

        // The picture on the screen carries red past the square's edge; the source that the streaks came from does not.
        Assert.InRange(PixelAt(54, 0).Red, 20, 200);
        // Read after PixelAt has drawn the frame, as the blur sets this texture while drawing.
        var source = ShaderGlobals.GetGlobalTexture(RadialBlurRenderPass.SourceProperty)!.Picture!;
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.DrawPicture(source);
        using var drawn = surface.Snapshot();
        using var pixels = drawn.PeekPixels();
        // The square ends 50 from the middle: 40 is inside it, and 54 must be clean black in the
        // source.
        Assert.Equal(
            (SKColors.Red, SKColors.Black),
            (
                pixels.GetPixelColor(Screen.Width / 2 + 40, Screen.Height / 2),
                pixels.GetPixelColor(Screen.Width / 2 + 54, Screen.Height / 2)
            )
        );

        volume.strength = 0;
        // A step without a drawing is enough to clear the texture, so materials don't keep an old
        // picture.
        MainLoop.Step(0);
        Assert.Null(ShaderGlobals.GetGlobalTexture(RadialBlurRenderPass.SourceProperty));
    }

    [Fact]
    public void A_distortion_bends_the_picture_grabbed_after_everything_else_and_only_within_itself()
    {
        Spawn("{ Tag: 'MainCamera', Camera: { Background: '#000000' } }");
        // Spawned first, it still comes after the square, which it reads.
        Spawn("{ Position: [-100, 0], Size: [200, 300], Distortion: { Map: 'PushRight', Strength: 16 } }");
        Spawn("{ SpriteRenderer: { Sprite: 'Red' } }");

        // Pushed 16 pixels along x, the red reaches out past the square's left edge, and only there.
        Assert.Equal(
            (SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Black),
            (PixelAt(-70, 0), PixelAt(-60, 0), PixelAt(40, 0), PixelAt(60, 0))
        );
    }

    [Fact]
    public void The_virtual_camera_of_the_highest_priority_holds_the_main_one()
    {
        var camera = Spawn("{ Tag: 'MainCamera', Camera: {} }").Get<Camera>()!;
        var close = Spawn("{ Position: [7, 0], VirtualCamera: { Priority: 1, FieldOfView: 30 } }");
        Spawn("{ Position: [3, 0], VirtualCamera: { FieldOfView: 60 } }");
        Assert.Equal((7, 30), (camera.SceneObject.Position.X, camera.FieldOfView));
        // Hiding the camera in charge hands over to the next one, here after one more step;
        // position and field of view change together.
        close.SetActive(false);
        Pass(0.01);
        Assert.Equal((3, 60), (camera.SceneObject.Position.X, camera.FieldOfView));
    }
}

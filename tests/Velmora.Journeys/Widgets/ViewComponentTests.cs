/*
 * Checks components that draw or move things in a view: pictures of models, world slots, an easing
 * mover and the blur effects. Each test builds bare scene objects, advances the loop by a known
 * time and compares positions, counts or textures with numbers worked out by hand. The blur counts
 * and the grabbed texture are static or global, so they must return to zero or null once their
 * components are off.
 */
namespace Velmora.Journeys.Widgets;

public sealed class ViewComponentTests : HeadlessGame
{
    [Fact]
    public void OfTwoQuickRequestsAPictureShowsOnlyTheSecondAndAnEmptyNameClearsIt()
    {
        var (picture, calls) = (
            RoleModelRenderToPictureUI.Stand().SceneObject.Clone(isActive: true).Get<RoleModelRenderToPictureUI>()!,
            0
        );
        picture.SetData("Card", "Monster/M001/M001_Lobby");
        // This second request comes before the first has settled. Its callback must run once, and
        // its model must be the only child.
        picture.SetData("Card", "Hero/H076/H076_Lobby", () => calls++);
        Settle();
        Assert.Equal((1, "H076_Lobby"), (calls, Assert.Single(picture.Root!.Children).Name));

        picture.SetData("Card", "");
        Settle();
        Assert.Equal((0, false), (picture.Root.Children.Count, LoadingUI.IsShow));
    }

    [Fact]
    public void EveryScreenKeepsItsSlotInTheWorld()
    {
        var (slots, root) = (new RoleModelRenderToPictureControl(), new SceneObject());
        // A new name moves 5000 further along X, and A gets its first 5000 back when asked again.
        // The empty name lands on 10000, as B did.
        foreach (var (name, x) in ((string, float)[])[("A", 5000), ("B", 10000), ("", 10000), ("A", 5000)])
        {
            slots.SetRenderCameraPos(name, root);
            Assert.Equal(x, root.LocalPosition.X);
        }
    }

    [Fact]
    public void AFigureEasesToItsTargetAndBackOntoItsAnchor()
    {
        var mover = new SceneObject().Add<MoveToControl>();
        (mover.AnchorObject, mover.MoveToObject) = (
            new() { LocalPosition = new(100, 0, 0) },
            new() { LocalPosition = new(400, 0, 0) }
        );
        MainLoop.Step(1 / 60.0);
        // One sixtieth of a second covers 50 of the 300 units between anchor and target, a sixth
        // of the way.
        Assert.Equal(150, mover.SceneObject.Position.X, 0.01);

        mover.ResetToInitPosition();
        MainLoop.Step(0.1);
        Assert.Equal(100, mover.SceneObject.Position.X, 0.01);
    }

    [Fact]
    public void BlursCostNothingOnceTheyAreOffAndAGrabIsHalfTheScreen()
    {
        Screen.Resize(2400, 1080);
        new SceneObject { Tag = Camera.MainTag }.Add<Camera>();
        var holder = new SceneObject();
        var feature = holder.Add<UIBlurPass>(pass =>
            (pass.passSettings.DownSample, pass.passSettings.BlurSpread, pass.passSettings.BlurTimes) = (2, 3, 2)
        );
        holder.Add<Kw_UI_Blur>();
        holder.Add<DualBlurVolumn>().strength = 2;
        holder.Add<RadialBlurVolume>().strength = 3;
        var grab = holder.Add<ScreenShotEffect>();
        Pass();
        var effects = holder.Get<PostEffects>()!;
        // The grab is half of 2400 × 1080 on each side, hence 1200 × 540.
        Assert.Equal(
            (1, 4, 1, new(1200, 540)),
            (Kw_UI_Blur.UIBlurCount, effects.Blur, effects.RadialBlur, grab.renderResult!.Size)
        );
        Assert.Same(grab.renderResult, ShaderGlobals.GetGlobalTexture(ScreenShotEffect.GrabProperty));
        // Twice there and back doubles the variance, so the spread of 2 × 3 grows by a factor of two.
        Assert.Equal(
            (1, Camera.Main, 12),
            (UIBlurPass.UIBlurCount, feature.uiBlurRenderTex.colorBuffer, holder.Get<BackdropBlur>()!.Radius)
        );

        // Hiding the holder must undo all of it at once, without a frame in between: the count,
        // both strengths, the grab and its global texture.
        holder.SetActive(false);
        Assert.Equal((0, 0, 0, null), (Kw_UI_Blur.UIBlurCount, effects.Blur, effects.RadialBlur, grab.renderResult));
        Assert.Null(ShaderGlobals.GetGlobalTexture(ScreenShotEffect.GrabProperty));
        holder.SetActive(true);
        // Only the component that asks for the blur is turned off; the pass itself stays enabled.
        // After a frame the pass must count zero and hold no colour buffer.
        holder.Get<Kw_UI_Blur>()!.Enabled = false;
        Pass();
        Assert.Equal((0, null), (UIBlurPass.UIBlurCount, feature.uiBlurRenderTex.colorBuffer));
    }
}

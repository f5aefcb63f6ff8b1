/*
 * Checks two pure calculations of the render passes without drawing: the sizes of the dual blur's
 * levels and the moment at which a radial blur runs.
 */
namespace Velmora.Engine.Tests.Animation;

public sealed class RenderPassTests
{
    [Fact]
    public void The_dual_blur_starts_at_the_sample_count_and_halves_each_level()
    {
        var volume = new SceneObject().Add<DualBlurVolumn>(volume => (volume.sampleCount, volume.LoopCount) = (2, 3));

        Assert.Equal([(960, 540), (480, 270), (240, 135)], DualBlurPass.LevelSizes(new(1920, 1080), volume));
        // Sizes round down: the eighth level is 960 / 128 = 7.5 by 540 / 128 = 4.2, hence 7 by 4.
        volume.LoopCount = 8;
        Assert.Equal((7, 4), DualBlurPass.LevelSizes(new(1920, 1080), volume)[^1]);
    }

    [Fact]
    public void A_radial_blur_runs_before_or_after_the_post_processing_and_at_no_other_time()
    {
        Assert.Equal(
            (RenderPassEvent.BeforeRenderingPostProcessing, RenderPassEvent.AfterRendering),
            (
                RadialBlurRenderPass.GetRenderPassEvent(PostprocessTiming.BeforePostprocess),
                RadialBlurRenderPass.GetRenderPassEvent(PostprocessTiming.AfterPostprocess)
            )
        );
        // A cast can yield a value besides the two handled, which must throw rather than fall back
        // to either.
        var problem = Assert.Throws<ArgumentOutOfRangeException>(() =>
            RadialBlurRenderPass.GetRenderPassEvent((PostprocessTiming)2)
        );
        Assert.Equal("postprocessTiming", problem.ParamName);
    }
}

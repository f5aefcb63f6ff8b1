namespace Velmora.Engine.Tests.Animation;

public sealed class ApproachTests
{
    [Fact]
    public void EasingArrivesOnceWhatIsLeftIsTooSmallToSee()
    {
        var (at, steps) = (new Vector3(40, -10, 20), 0);
        for (; at != Vector3.Zero && steps < 1000; steps++)
            at = Approach.Toward(at, Vector3.Zero, 1 / 3f, 0.005f);

        // Easing by a third of the way alone takes some 260 frames to vanish into rounding.
        Assert.InRange(steps, 10, 40);
        Assert.Equal(2f, Approach.Toward(1.9995f, 2f, 0.1f, 0.001f));
    }
}

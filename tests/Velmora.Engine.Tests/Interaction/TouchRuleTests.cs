/*
 * Checks the arithmetic behind touch gestures: dragging a bone, holding a press, following a drag
 * path, circling a centre and tilting. The tests hand plain numbers to a calculation and compare
 * what comes back, without a scene or a frame loop. Circling differs from the rest: it keeps its
 * progress in static state between calls, so its test has to reset that state and feed points in
 * order.
 */
namespace Velmora.Engine.Tests.Interaction;

public sealed class TouchRuleTests
{
    /// <summary>
    /// The last row shows how the parts combine. The shift of -30 stops at -10, but the tilt still
    /// reads the whole drag: 1 × 10 + (-30 + 10) = -10. The first row would tilt by 20 × 10 + 10 =
    /// 210 and stops at 45.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 10, 0, 45)] // the limits of shift and tilt
    [InlineData(-20, 0, -10, 0, -45)]
    [InlineData(0, 5, 0, 5, 15)] // the tilt adds the second rate to dy, as it always has
    [InlineData(1, -30, 1, -10, -10)]
    public void ADraggedBoneShiftsAndTiltsWithinItsLimits(float dx, float dy, float x, float y, float angle)
    {
        var pull = new SkeletonPull(true, true, new(-10, 10), new(-10, 10), new(10, 10), new(-45, 45));

        var (offset, tilt) = pull.Pull(new(dx, dy));

        Assert.Equal((new Vector2(x, y), angle), (offset, tilt));
    }

    /// <summary>
    /// PingPong folds back at 1 and again at 2, so 1.5 gives 0.5 and 2.25 gives 0.25, while Repeat
    /// keeps the fraction. Clamp01 hands 1.25 back unchanged, despite its name.
    /// </summary>
    [Theory]
    [InlineData(0.1f, UIInterActiveAnimatorControl.ClampType.PingPong, 0.1f)]
    [InlineData(1.5f, UIInterActiveAnimatorControl.ClampType.PingPong, 0.5f)]
    [InlineData(2.25f, UIInterActiveAnimatorControl.ClampType.PingPong, 0.25f)]
    [InlineData(1.25f, UIInterActiveAnimatorControl.ClampType.Repeat, 0.25f)]
    [InlineData(1.25f, UIInterActiveAnimatorControl.ClampType.Clamp01, 1.25f)]
    public void AHeldPressRisesAndFallsByItsClamp(
        float value,
        UIInterActiveAnimatorControl.ClampType type,
        float wrapped
    )
    {
        Assert.Equal(wrapped, UIInterActiveAnimatorControl.Wrap(value, type), 4);
    }

    [Theory]
    [InlineData(150, 1)] // past the target
    [InlineData(-20, 0)] // behind the start
    [InlineData(25, 0.25f)]
    public void AFingerAlongADragPathGivesItsProgress(float x, float progress)
    {
        Assert.Equal(progress, UIInterActiveAnimatorControl.PathProgress(new(0, 0), new(100, 0), new(x, 0)), 4);
    }

    [Theory]
    [InlineData(150, 0.99f)] // never quite 1
    [InlineData(-20, 0)]
    [InlineData(50, 0.5f)]
    public void AFingerAcrossAMixSpanStopsShortOfItsEnd(float finger, float progress)
    {
        Assert.Equal(progress, UIInterActiveAnimatorMixLayerControl.SingleDragPositionCalculate(0, 100, finger), 4);
    }

    /// <summary>
    /// Distance is measured round a circle of length 1: 0.995 lies 0.005 from 0, within the range
    /// of 0.01, although the plain difference is 0.995.
    /// </summary>
    [Theory]
    [InlineData(0.995f, 0, 0.01f, true)]
    [InlineData(0.005f, 1, 0.01f, true)]
    [InlineData(0.5f, 0.5f, 0.01f, true)]
    [InlineData(0.52f, 0.5f, 0.01f, false)]
    public void ATimeNearARestingTimeWrapsRoundTheCircle(float value, float target, float range, bool isNear)
    {
        Assert.Equal(isNear, QvInteractiveLibrary.isBetweenRepeat01(value, target, range));
    }

    [Fact]
    public void CirclingCountsOneWayAndStartsOverOnAReverseOrAFullTurn()
    {
        var center = Vector3.Zero;
        Vector2[] turning = [new(15, 0), new(15, 5), new(30, 15)];
        // Feeds the points one by one and keeps only the last answer. The sum is not added up
        // here, because GetRotate returns the running total that it holds in static state.
        float Circle(params Vector2[] points) =>
            points.Aggregate(
                0f,
                (_, point) => QvInteractiveLibrary.RotateGestureInfo.GetRotate(center, 50, 1, point, 0.1f)
            );

        QvInteractiveLibrary.Reset();
        Assert.Equal(100, Circle(turning), 3);

        // Back the way it came: the moves are forgotten, and the angle stays.
        Assert.Equal(100, Circle(new Vector2(15, 5)), 3);
        Assert.Empty(QvInteractiveLibrary.RotateGestureInfo._inputGesturePhases);

        QvInteractiveLibrary.Reset();
        // Starting at 355 lets the first two points complete the turn, upon which the total goes
        // back to 0 and does not run on past 360.
        QvInteractiveLibrary.RotateGestureInfo._fTotalRotate = 355;
        Assert.Equal(0, Circle(turning[..2]));
    }

    [Theory]
    [InlineData(350, 0, 5)] // a resting angle read in 0..360 clamps to the upper limit
    [InlineData(2, 0, 2)]
    [InlineData(0, 0.5f, 0)] // a turn below the threshold counts as none
    [InlineData(0, -3, -3)]
    public void TheTiltAddsTheTurnToTheRestWithinLimits(float rest, float turn, float tilt)
    {
        // A rest of 350 is not read as -10, which would end at the lower limit of -5; it is
        // clamped as it stands and gives 5.
        var result = EasyGyroControl.Tilt(new(rest, 0, 0), new(turn, 0), Vector2.One, new(-5, -5), new(5, 5));
        Assert.Equal(tilt, result.X);
    }
}

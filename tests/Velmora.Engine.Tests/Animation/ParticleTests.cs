/*
 * Runs particle emitters in steps of a hundredth of a second and checks how many particles live,
 * when a finished effect is destroyed and where a trail is drawn.
 */
namespace Velmora.Engine.Tests.Animation;

public sealed class ParticleTests : MotionTest
{
    [Theory]
    [InlineData("Rate: 10, Duration: 1, Life: 9", 3, 10)]
    [InlineData("Burst: 5, Delay: 0.5", 0.4, 0)]
    [InlineData("Burst: 5, Loop: true, Duration: 1, Life: 9", 2.5, 15)]
    [InlineData("Rate: 20, Loop: true, Prewarm: true, Life: 2.02", 0, 40)]
    [InlineData("Burst: 5, PlaysOnEnable: false", 0.1, 0)]
    public void An_emitter_keeps_its_schedule(string fields, double seconds, int count)
    {
        var emitter = Spawn($$"""{ ParticleEmitter: { {{fields}} } }""").Get<ParticleEmitter>()!;
        Pass(seconds);
        // Looping bursts at 0, 1 and 2 seconds give 15 by 2.5. Prewarming gives 20 × 2.02 = 40.4
        // particles, so 40 or 41 will do.
        Assert.InRange(emitter.Count, count, count + (emitter.Prewarm ? 1 : 0));
    }

    [Fact]
    public void A_stopped_effect_waits_for_the_last_particle_of_its_children()
    {
        var effect = Spawn(
            """
            { ParticleEmitter: { Loop: true, WhenDone: "Destroy" },
              Children: { Smoke: { ParticleEmitter: { Loop: true, Rate: 100, Life: 1 } } } }
            """
        );
        Pass(2);
        effect.Get<ParticleEmitter>()!.Stop();
        // Smoke emitted just before the stop lives for 1 second: some is left after 0.9 and none
        // after 1.1.
        Pass(0.9);
        Assert.True(effect.IsAlive);
        Pass(0.2);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void A_trail_stays_where_it_was_emitted()
    {
        Spawn("{ Camera: {} }");
        var effect = Spawn("{ ParticleEmitter: { Burst: 1, Life: 9, LeavesTrail: true } }");
        // The burst came during Spawn's own step, before this move.
        effect.Position = new(300, 0, 0);
        Pass(0.01);
        Assert.Equal((true, SKColors.Black), (PixelAt(0, 0).Red > 200, PixelAt(300, 0)));
    }
}

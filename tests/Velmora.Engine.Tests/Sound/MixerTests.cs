/*
 * Checks how sounds are timed, looped, mixed and faded. With no device the clips advance by the
 * steps of the main loop; with one, Hear renders samples and the tests measure them. Mixer and
 * MainLoop are static, so both are reset before and after each test. The clips hold one constant
 * level, which makes volumes and gaps easy to read from the samples.
 */
namespace Velmora.Engine.Tests.Sound;

public sealed class MixerTests : IDisposable
{
    private readonly SoundClip halfSecond = Level(0.5f, seconds: 0.5f);

    public MixerTests() => Dispose();

    public void Dispose()
    {
        MainLoop.Reset();
        Mixer.Reset();
    }

    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(0, 1, 5)]
    [InlineData(1, 2, 3)]
    public void WithNoDeviceAClipPlaysAtOnceAndEndsOnTimeEvenWhileTheGameIsPaused(float volume, float pitch, int tenths)
    {
        Time.Scale = 0;
        var source = Play(halfSecond);
        (source.Volume, source.Pitch) = (volume, pitch);

        var steps = 0;
        // Steps a little over a tenth pass the end clearly and do not land on it: five make 0.505
        // s. At pitch 2 the clip lasts 0.25 s, which takes three. The cap of 20 ends the loop if
        // the sound never does.
        for (; source.IsPlaying && steps < 20; steps++)
            MainLoop.Step(0.101);

        Assert.Equal(tenths, steps);
    }

    [Fact]
    public void ALoopGoesOnUntilItsObjectIsHiddenAndACopyOfItIsNotPlaying()
    {
        Mixer.HasDevice = true;
        var source = Play(halfSecond);
        source.IsLoop = true;
        for (var i = 0; i < 20; i++)
            MainLoop.Step(0.1);
        // Two seconds hold the clip four times over, and a gap at any seam would show as a sample
        // below 0.5.
        Assert.Equal(0.5f, Hear(2).Min());
        Assert.False(source.SceneObject.Clone(isActive: false).Get<AudioSource>()!.IsPlaying);

        source.SceneObject.SetActive(false);

        var fade = Hear(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, fade[^1]);
        // The last level heard is put in front, so that a sudden drop at the very start of the
        // fade counts as well.
        Assert.True(Listening.LargestStep([0.5f, .. fade]) < 0.01);
    }

    /// <summary>
    /// Decibels add up and become a factor: -14 and -6 make -20, which is 0.1, times the level 0.5
    /// and the master 0.5 gives 0.025. At -80 the group is silent whatever the snapshot adds, since
    /// -74 would still leave 0.0001.
    /// </summary>
    [Theory]
    [InlineData(-20, 0, 1, 0.05)]
    [InlineData(-14, -6, 0.5, 0.025)]
    [InlineData(-80, 6, 1, 0)]
    public void GroupSnapshotAndMasterVolumesMultiply(float decibels, float snapshot, float master, float heard)
    {
        Mixer.HasDevice = true;
        Play(halfSecond);
        Mixer.Group("Music").Decibels = decibels;
        Mixer.Group("Other").Decibels = -40;
        Mixer.MoveTo(new() { ["Music"] = snapshot }, 0.01f);
        Mixer.MasterVolume = master;

        Assert.Equal(heard, Hear(0.2f)[^1], 0.00001);
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClip()
    {
        Mixer.HasDevice = true;
        for (var i = 0; i < 10; i++)
            Play(halfSecond);

        // Added up plainly, ten levels of 0.5 would reach 5.
        Assert.InRange(Listening.Peak(Hear(0.2f)), 0.9, 0.99);
    }

    [Fact]
    public void AClipOfAnotherRateLastsAsLongOnTheDevice()
    {
        Mixer.HasDevice = true;
        Play(halfSecond);

        Assert.Equal(Mixer.Rate / 2, Hear(1).Count(sample => sample > 0), 2.0);
    }

    private static SoundClip Level(float level, float seconds)
    {
        var clip = new SoundClip(seconds, 8000, () => [.. Enumerable.Repeat(level, (int)(seconds * 8000) * 2)]);
        // Waits until the samples are ready, so that no test depends on how fast they are made.
        clip.Samples.Wait();
        return clip;
    }

    /// <summary>
    /// Nothing else starts the sound: the source plays by itself once it is added with a clip.
    /// </summary>
    private static AudioSource Play(SoundClip clip) =>
        new SceneObject().Add<AudioSource>(source => (source.Clip, source.Group) = (clip, "Music"));

    private static float[] Hear(float seconds)
    {
        var buffer = new float[(int)(seconds * Mixer.Rate) * 2];
        Mixer.Render(buffer);
        return Listening.Left(buffer);
    }
}

namespace Velmora.Engine.Tests.Sound;

/// <summary>Measures what an ear would notice in stereo samples.</summary>
internal static class Listening
{
    public static float[] Left(float[] stereo) => [.. stereo.Where((_, index) => index % 2 == 0)];

    public static float Peak(float[] samples) => samples.Max(Math.Abs);

    public static float LargestStep(float[] channel) => channel.Zip(channel.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    /// <summary>The number of whole waves, which over one second is the pitch in hertz.</summary>
    public static int Waves(float[] channel) => channel.Zip(channel.Skip(1)).Count(pair => pair is (< 0, >= 0));

    public static async Task<List<string>> FaultsOf(SoundClip clip)
    {
        var samples = await clip.Samples;
        var peak = Peak(samples);
        (bool IsFound, string Name)[] faults =
        [
            (peak >= 1 || !samples.All(float.IsFinite), "clips"),
            (peak < 0.1, "is silent"),
            (!clip.IsLoop && Peak([.. samples[..2], .. samples[^2..]]) > 0.001, "clicks at an end"),
            (
                clip.IsLoop && (JumpsAtSeam(samples) || JumpsAtSeam([.. samples[1..], samples[0]])),
                "clicks at its loop point"
            ),
        ];
        return [.. faults.Where(fault => fault.IsFound).Select(fault => fault.Name)];
    }

    // Only what leads up to the seam sets the standard: the downbeat after it would excuse any jump.
    private static bool JumpsAtSeam(float[] stereo) =>
        Math.Abs(stereo[0] - stereo[^2]) > 1.5f * LargestStep(Left(stereo[^400..]));
}

namespace Velmora.Engine.Sound;

/// <summary>One playing of a clip, as the device's thread sees it.</summary>
internal sealed class Playback(SoundClip clip)
{
    // A change of volume, a stop included, is spread over about 20 ms so that it does not click.
    private const float Smoothing = 0.004f;
    private const float Inaudible = 1e-4f;

    private double position;
    private float? lastGain;

    public float Length => clip.Length;

    public MixerGroup? Group { get; init; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsLoop { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Returns false once there is nothing more to hear.</summary>
    public bool AddTo(Span<float> buffer, float masterVolume)
    {
        if (!clip.Samples.IsCompletedSuccessfully)
            return !IsStopped && !clip.Samples.IsFaulted;

        var samples = clip.Samples.Result;
        var frames = samples.Length / 2;
        var step = (double)Math.Max(0, Pitch) * clip.Rate / Mixer.Rate;
        var target = IsStopped ? 0 : Volume * masterVolume * (Group?.Gain ?? 1);
        // A loop's first sample is in mid-phrase, so a loop fades in; any other clip keeps its attack.
        var gain = lastGain ?? (clip.IsLoop ? 0 : target);
        for (var i = 0; i + 1 < buffer.Length; i += 2, position += step)
        {
            if (position >= frames)
            {
                if (!IsLoop || frames == 0)
                    return false;
                position %= frames;
            }
            var frame = (int)position;
            var next =
                frame + 1 < frames ? frame + 1
                : IsLoop ? 0
                : frame;
            var between = (float)(position - frame);
            gain = Math.Abs(target - gain) < Inaudible ? target : float.Lerp(gain, target, Smoothing);
            buffer[i] += gain * float.Lerp(samples[frame * 2], samples[next * 2], between);
            buffer[i + 1] += gain * float.Lerp(samples[frame * 2 + 1], samples[next * 2 + 1], between);
        }
        lastGain = gain;
        return !IsStopped || gain > 0;
    }
}

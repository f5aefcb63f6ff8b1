namespace Velmora.Engine.Sound.Scores;

/// <summary>Gives back what was put in a fixed time ago.</summary>
internal sealed class DelayLine(float seconds)
{
    private readonly float[] samples = new float[Math.Max(1, (int)(seconds * Mixer.Rate))];
    private int at;
    private float dull;

    public float Oldest => samples[at];

    public void Push(float sample)
    {
        // The offset keeps a dying tail out of the subnormal numbers, which are many times slower.
        samples[at] = sample + 1e-18f;
        at = at + 1 == samples.Length ? 0 : at + 1;
    }

    /// <summary>Takes some treble off, as a wall does.</summary>
    public void PushDulled(float sample) => Push(dull += 0.6f * (sample - dull));

    /// <summary>Smears a sound in time without changing its colour.</summary>
    public float Diffuse(float sample)
    {
        var oldest = Oldest;
        var fed = sample + 0.6f * oldest;
        Push(fed);
        return oldest - 0.6f * fed;
    }
}

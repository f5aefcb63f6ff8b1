namespace Velmora.Engine.Sound.Scores;

/// <summary>Gives back what was put in a fixed time ago.</summary>
internal sealed class DelayLine(float seconds)
{
    private readonly float[] _samples = new float[Math.Max(1, (int)(seconds * Mixer.Rate))];
    private int _at;
    private float _dull;

    public float Oldest => _samples[_at];

    public void Push(float sample)
    {
        // The offset keeps a dying tail out of the subnormal numbers, which are many times slower.
        _samples[_at] = sample + 1e-18f;
        _at = _at + 1 == _samples.Length ? 0 : _at + 1;
    }

    /// <summary>Takes some treble off, as a wall does.</summary>
    public void PushDulled(float sample) => Push(_dull += 0.6f * (sample - _dull));

    /// <summary>Smears a sound in time without changing its colour.</summary>
    public float Diffuse(float sample)
    {
        var oldest = Oldest;
        var fed = sample + 0.6f * oldest;
        Push(fed);
        return oldest - 0.6f * fed;
    }
}

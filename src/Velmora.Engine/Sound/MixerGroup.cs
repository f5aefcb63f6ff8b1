/*
 * Adds to a group's own decibels an offset that Mixer glides under its lock, and gives Playback
 * the resulting factor.
 */
namespace Velmora.Engine.Sound;

/// <summary>A family of sounds, such as the music, with one volume.</summary>
public sealed class MixerGroup(string name)
{
    public const float SilentDecibels = -80;

    private float offset;
    private float targetOffset;
    private float secondsLeft;

    public string Name { get; } = name;

    public float Decibels { get; set; }

    /// <summary>
    /// A sum of -20 gives 0.1. The silence test looks at Decibels alone, not the offset.
    /// </summary>
    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, (Decibels + offset) / 20);

    internal void MoveOffset(float decibels, float seconds) => (targetOffset, secondsLeft) = (decibels, seconds);

    internal void Advance(float seconds)
    {
        // With no time left the target is taken outright, which also avoids dividing by zero.
        offset = seconds >= secondsLeft ? targetOffset : float.Lerp(offset, targetOffset, seconds / secondsLeft);
        secondsLeft = Math.Max(0, secondsLeft - seconds);
    }
}

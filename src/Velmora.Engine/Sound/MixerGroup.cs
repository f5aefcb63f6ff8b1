namespace Velmora.Engine.Sound;

/// <summary>A family of sounds, such as the music, with one volume.</summary>
public sealed class MixerGroup(string name)
{
    public const float SilentDecibels = -80;

    private float _offset;
    private float _targetOffset;
    private float _secondsLeft;

    public string Name { get; } = name;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, (Decibels + _offset) / 20);

    internal void MoveOffset(float decibels, float seconds) => (_targetOffset, _secondsLeft) = (decibels, seconds);

    internal void Advance(float seconds)
    {
        _offset = seconds >= _secondsLeft ? _targetOffset : float.Lerp(_offset, _targetOffset, seconds / _secondsLeft);
        _secondsLeft = Math.Max(0, _secondsLeft - seconds);
    }
}

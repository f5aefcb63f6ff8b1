namespace Velmora.Engine.Sound.Scores;

/// <summary>The raw tone of an instrument.</summary>
internal enum EWaveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

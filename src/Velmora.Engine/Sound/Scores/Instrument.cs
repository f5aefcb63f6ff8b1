namespace Velmora.Engine.Sound.Scores;

/// <summary>How a score's notes sound. Each number is a setting of the same name in the score; times are in seconds.</summary>
internal sealed class Instrument(EWaveform wave)
{
    public EWaveform Wave { get; } = wave;

    public float Gain { get; set; } = 1;
    public float Pan { get; set; }

    public float Attack { get; set; } = 0.004f;
    public float Decay { get; set; } = 0.3f;
    public float Sustain { get; set; }
    public float Release { get; set; } = 0.08f;

    public float Lowpass { get; set; } = 16000;
    public float Highpass { get; set; } = 20;
    public float Resonance { get; set; } = 0.7f;
    public float Sweep { get; set; }

    public float Ring { get; set; }
    public float Ratio { get; set; } = 1;
    public float Bend { get; set; }

    /// <summary>The time in which sweep, ring and bend, which colour a note's start, fall to about a third.</summary>
    public float Settle { get; set; } = 0.15f;

    public float Detune { get; set; }
    public float Vibrato { get; set; }

    public float Reverb { get; set; }
    public float Echo { get; set; }
}

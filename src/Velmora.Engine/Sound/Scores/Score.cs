namespace Velmora.Engine.Sound.Scores;

/// <summary>A piece of music or a sound effect as notes and instruments; docs/sound.md describes the text form.</summary>
internal sealed class Score
{
    public List<(Instrument Instrument, Phrase Phrase)> Tracks { get; } = [];

    public bool IsLoop { get; set; }

    public float Tempo { get; set; } = 60;

    /// <summary>The loudest sample, to which the whole is scaled.</summary>
    public float Level { get; set; } = 0.7f;

    /// <summary>The seconds in which the reverb dies away.</summary>
    public float Room { get; set; } = 1;

    public float EchoBeats { get; set; } = 0.75f;

    public double SecondsPerBeat => 60.0 / Tempo;

    public float EchoSeconds => (float)(EchoBeats * SecondsPerBeat);

    public float Length =>
        (float)(IsLoop ? Tracks.Max(track => track.Phrase.Beats) * SecondsPerBeat : Tracks.Max(EndOf));

    private double EndOf((Instrument Instrument, Phrase Phrase) track)
    {
        var (instrument, phrase) = track;
        var reverb = instrument.Reverb > 0 ? Room * 0.6 : 0;
        var echo = instrument.Echo > 0 ? EchoSeconds * 4 : 0;
        return phrase.Beats * SecondsPerBeat + instrument.Release + Math.Max(reverb, echo);
    }
}

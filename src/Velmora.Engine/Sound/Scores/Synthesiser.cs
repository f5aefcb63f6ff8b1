/*
 * Renders a score to interleaved left and right samples. Render adds each track's notes to the dry
 * sound in samples and, in mono, their reverb and echo shares to sends. AddAmbience needs those
 * sends complete, FadeOut has to cover the ambience too, and Normalise comes last because it
 * measures the final peak.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Engine.Sound.Scores;

/// <summary>Turns a score into samples that never clip, and that start and end at rest or join up as a loop.</summary>
internal sealed class Synthesiser
{
    private const float FadeSeconds = 0.05f;

    private readonly Score score;
    private readonly float[] samples;
    /// <summary>
    /// X feeds the reverb and Y the echo, with one entry for each frame.
    /// </summary>
    private readonly Vector2[] sends;

    private Synthesiser(Score score)
    {
        this.score = score;
        // At least one frame, since Max and Min in Normalise throw on an empty array.
        sends = new Vector2[Math.Max(1, (int)(score.Length * Mixer.Rate))];
        samples = new float[sends.Length * 2];
    }

    /// <summary>
    /// A view of samples with left in X and right in Y, so writing to a frame changes the array
    /// itself.
    /// </summary>
    private Span<Vector2> Frames => MemoryMarshal.Cast<float, Vector2>(samples.AsSpan());

    public static float[] Render(Score score)
    {
        var synthesiser = new Synthesiser(score);
        foreach (var (instrument, phrase) in score.Tracks)
            synthesiser.AddTrack(instrument, phrase);
        synthesiser.AddAmbience();
        // A loop is not faded, as a dip to silence would be heard at each turn.
        if (!score.IsLoop)
            synthesiser.FadeOut();
        synthesiser.Normalise();
        return synthesiser.samples;
    }

    private void AddTrack(Instrument instrument, Phrase phrase)
    {
        // Music repeats itself, so each different note is synthesised once.
        foreach (var alike in phrase.Notes.GroupBy(note => note with { Start = 0, Strength = 0 }))
        {
            // Strength is 0 in the key, so AddNote takes it from each note instead.
            var seconds = (float)(alike.Key.Length * score.SecondsPerBeat);
            var left = new Tone(instrument, alike.Key, seconds, -instrument.Detune).Render();
            var right =
                instrument.Detune > 0 ? new Tone(instrument, alike.Key, seconds, instrument.Detune).Render() : left;
            foreach (var note in alike)
                AddNote(instrument, note, left, right);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddNote(Instrument instrument, Note note, float[] left, float[] right)
    {
        var frames = Frames;
        var gain = instrument.Gain * note.Strength;
        var pan = Math.Clamp(instrument.Pan, -1, 1);
        // At gain 1 the squares of both sides add up to 2, so panning keeps the power even: the
        // centre gives 1 and 1, hard right 0 and 1.41.
        var sides = gain * Vector2.SquareRoot(new(1 - pan, 1 + pan));
        var shares = gain * new Vector2(instrument.Reverb, instrument.Echo);
        var at = (int)(note.Start * score.SecondsPerBeat * Mixer.Rate);
        for (var i = 0; i < left.Length; i++, at++)
        {
            // What rings on past a loop's end is heard at its start.
            if (at >= frames.Length && !score.IsLoop)
                return;
            if (at >= frames.Length)
                at = 0;
            var middle = (left[i] + right[i]) / 2;
            // Half of each side is the middle, which narrows a detuned pair: left becomes (3 *
            // left + right) / 4.
            frames[at] += sides * (new Vector2(left[i], right[i]) + new Vector2(middle)) / 2;
            sends[at] += shares * middle;
        }
    }

    /// <summary>
    /// The run-in counts down so that it ends on the last frame, just before frame 0. A loop
    /// shorter than the memory is gone through again: with 3 frames and 5 steps it reads 1, 2, 0,
    /// 1, 2.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddAmbience()
    {
        var frames = Frames;
        var ambience = new Ambience(score);
        // A loop starts with the room already full of its own ending.
        for (var before = score.IsLoop ? (int)(ambience.MemorySeconds * Mixer.Rate) : 0; before > 0; before--)
            ambience.Next(sends[^(1 + (before - 1) % sends.Length)]);
        for (var i = 0; i < frames.Length; i++)
            frames[i] += ambience.Next(sends[i]);
    }

    private void FadeOut()
    {
        var frames = Frames;
        var length = Math.Min((int)(FadeSeconds * Mixer.Rate), frames.Length / 4);
        // Runs backwards from the last frame: a length of 4 gives the final frames 0.75, 0.5, 0.25
        // and 0. A length of 0 skips the loop and its division.
        for (var i = 0; i < length; i++)
            frames[^(i + 1)] *= (float)i / length;
    }

    private void Normalise()
    {
        // The floor keeps silence from dividing by zero. A peak of 2.8 and a level of 0.7 give
        // 0.25.
        var scale = score.Level / Math.Max(Math.Max(samples.Max(), -samples.Min()), 1e-6f);
        foreach (ref var frame in Frames)
            frame *= scale;
    }
}

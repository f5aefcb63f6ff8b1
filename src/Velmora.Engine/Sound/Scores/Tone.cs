/*
 * Renders one note as mono samples, block by block. For each block Render works out pitch, cutoff
 * and envelope; then Oscillate writes the raw wave, Filter reworks it in place and Shape applies
 * the loudness. Shape must come last for the note to end at rest. Phases, filter memories and
 * noise state run on from block to block, so blocks must be made in order, and an instance serves
 * for one Render.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Sound.Scores;

/// <summary>Synthesises one note: an oscillator through a low-pass and a high-pass filter, shaped by an envelope.</summary>
internal sealed class Tone(Instrument instrument, Note note, float heldSeconds, float detuneCents)
{
    // Pitch, filter and envelope move slowly, so they are worked out once for each block of samples.
    private const int Block = 16;
    /// <summary>
    /// In seconds; a quicker attack or release would be heard as a click.
    /// </summary>
    private const float ShortestRamp = 0.002f;
    private const float VibratoHertz = 5.2f;

    private readonly float release = Math.Max(instrument.Release, ShortestRamp);
    /// <summary>
    /// The seed comes from pitch and detune, so a note renders alike each time, while sides detuned
    /// by 10 cents get different noise.
    /// </summary>
    private uint noise = (uint)(note.Pitch * 7919 + (int)detuneCents) | 1;
    /// <summary>
    /// The upper of two detuned sides starts elsewhere in its cycle, so the pair does not begin in
    /// step.
    /// </summary>
    private float wavePhase = detuneCents > 0 ? 0.37f : 0;
    private float ringPhase;
    private float bandMemory;
    private float lowMemory;
    private float rumble;

    public float[] Render()
    {
        // Cut down to whole blocks, since the slices below and Shape count on full ones: 1000
        // samples become 62 blocks, or 992.
        var samples = new float[(int)((heldSeconds + release) * Mixer.Rate / Block) * Block];
        for (var start = 0; start < samples.Length; start += Block)
        {
            var time = (float)start / Mixer.Rate;
            var colour = MathF.Exp(-time / instrument.Settle);
            var block = samples.AsSpan(start, Block);
            // The step is the share of a cycle per sample, held under the 0.5 above which a pitch
            // would fold back. Ring is an angle, so dividing by Tau turns it into cycles.
            Oscillate(block, Math.Min(Hertz(time, colour) / Mixer.Rate, 0.45f), instrument.Ring * colour / MathF.Tau);
            // Sweep counts octaves: with 2, a low-pass of 1000 opens at 4000 and settles back.
            Filter(block, instrument.Lowpass * MathF.Pow(2, instrument.Sweep * colour));
            // A block ends at the loudness where the next begins, which avoids steps, and the last
            // one heads for 0.
            Shape(
                block,
                Envelope(time),
                start + Block < samples.Length ? Envelope(time + (float)Block / Mixer.Rate) : 0
            );
        }
        return samples;
    }

    private float Hertz(float time, float colour)
    {
        // The glide fills the held time, and the release stays at EndPitch.
        var pitch = float.Lerp(note.Pitch, note.EndPitch, Math.Min(1, time / heldSeconds));
        // As with a singer, the vibrato comes in only on a note that is held.
        var vibrato = instrument.Vibrato * Math.Min(1, time * 2.5f) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        // Pitch 69 is 440 Hz and 12 semitones double it, so 60 gives about 261.6. Bend is in
        // semitones, vibrato and detune in cents.
        return 440 * MathF.Pow(2, (pitch - 69 + instrument.Bend * colour + (vibrato + detuneCents) / 100) / 12);
    }

    private float Envelope(float time)
    {
        var attack = Math.Max(instrument.Attack, ShortestRamp);
        var rise = Math.Min(1, time / attack);
        // Falls from 1 towards Sustain: with 0.5 it is at about 0.68 one Decay after the attack.
        var body = float.Lerp(instrument.Sustain, 1, MathF.Exp(-Math.Max(0, time - attack) / instrument.Decay));
        // Stays 1 while the note is held; squared below, it is at a quarter halfway through the
        // release.
        var fall = Math.Clamp(1 - (time - heldSeconds) / release, 0, 1);
        return rise * body * fall * fall;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Oscillate(Span<float> block, float step, float ring)
    {
        foreach (ref var sample in block)
        {
            // Ring shifts the phase by a second sine, which can push it outside 0 to 1, so it is
            // wrapped again.
            var phase = ring > 0 ? Wrap(wavePhase + ring * MathF.Sin(MathF.Tau * ringPhase)) : wavePhase;
            // Square is the difference of two saws half a cycle apart, which gives -1 and then 1
            // with both edges rounded.
            sample = instrument.Wave switch
            {
                EWaveform.Sine => MathF.Sin(MathF.Tau * phase),
                EWaveform.Triangle => 4 * Math.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
                EWaveform.Saw => Saw(phase, step),
                EWaveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
                _ => Noise(),
            };
            wavePhase = Wrap(wavePhase + step);
            ringPhase = Wrap(ringPhase + step * instrument.Ratio);
        }
    }

    /// <summary>
    /// A resonant low-pass, then a high-pass: rumble follows what lies below Highpass and is taken
    /// away from the result.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Filter(Span<float> block, float cutoff)
    {
        // The cap keeps the tangent finite, as it has no bound at 0.5.
        var tuning = MathF.Tan(MathF.PI * Math.Min(cutoff / Mixer.Rate, 0.45f));
        // A higher Resonance damps less and so lifts the sound around the cutoff.
        var scale = 1 / (1 + tuning * (tuning + 1 / instrument.Resonance));
        var highpass = 1 - MathF.Exp(-MathF.Tau * instrument.Highpass / Mixer.Rate);
        foreach (ref var sample in block)
        {
            var band = scale * (bandMemory + tuning * (sample - lowMemory));
            var low = lowMemory + tuning * band;
            (bandMemory, lowMemory) = (2 * band - bandMemory, 2 * low - lowMemory);
            rumble += highpass * (low - rumble);
            sample = low - rumble;
        }
    }

    private static void Shape(Span<float> block, float from, float to)
    {
        for (var i = 0; i < Block; i++)
            block[i] *= from + (to - from) * i / Block;
    }

    // The edge is rounded over a sample on each side; a sharp one would whistle on high notes.
    private static float Saw(float phase, float step)
    {
        // Both corrections reach 1 at the jump, so the wave passes through 0 there. With a step of
        // 0.1, phase 0.05 gives -0.9 + 0.25 = -0.65.
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private float Noise()
    {
        // Overflow wraps around; read as a signed number, the result spreads from -1 to 1.
        noise = noise * 1664525 + 1013904223;
        return (int)noise / (float)int.MaxValue;
    }

    /// <summary>
    /// Floor also brings negatives into range: -0.25 becomes 0.75.
    /// </summary>
    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}

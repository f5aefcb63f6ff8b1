using System.Text;
using NVorbis;

namespace Velmora.Engine.Sound;

/// <summary>A sound of known length. Its samples are made on first use, so a game that nobody hears never pays for them.</summary>
public sealed class SoundClip(float length, int rate, Func<float[]> makeSamples)
{
    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(makeSamples));

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public int Rate { get; } = rate;

    /// <summary>Whether the clip was made to be played round and round.</summary>
    public bool IsLoop { get; init; }

    /// <summary>Left and right in turn, from -1 to 1.</summary>
    public Task<float[]> Samples => samples.Value;

    /// <summary>Reads a WAV file, an Ogg Vorbis file or a score, whichever the bytes are.</summary>
    /// <exception cref="InvalidDataException">They are none of these.</exception>
    public static SoundClip Read(byte[] bytes)
    {
        if (bytes.AsSpan().StartsWith("RIFF"u8))
            return WavReader.Read(bytes);
        if (bytes.AsSpan().StartsWith("OggS"u8))
            return ReadOgg(bytes);

        var score = ScoreParser.Parse(Encoding.UTF8.GetString(bytes));
        return new(score.Length, Mixer.Rate, () => Synthesiser.Render(score)) { IsLoop = score.IsLoop };
    }

    internal static float[] ToStereo(float[] samples, int channels)
    {
        if (channels == 2)
            return samples;
        var stereo = new float[samples.Length / channels * 2];
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = samples[i / 2 * channels + Math.Min(i % 2, channels - 1)];
        return stereo;
    }

    private static SoundClip ReadOgg(byte[] bytes)
    {
        try
        {
            using var header = new VorbisReader(new MemoryStream(bytes));
            return new((float)header.TotalTime.TotalSeconds, header.SampleRate, () => DecodeOgg(bytes));
        }
        catch (ArgumentException problem)
        {
            throw new InvalidDataException("The Ogg file holds no Vorbis sound.", problem);
        }
    }

    private static float[] DecodeOgg(byte[] bytes)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes));
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return ToStereo(samples, reader.Channels);
    }
}

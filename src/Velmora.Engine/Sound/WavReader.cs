/*
 * Finds a WAV file's format and data chunks and wraps them in a SoundClip. Read checks the format
 * at once, so a bad one fails there with an InvalidDataException, while Decode runs only when the
 * clip's samples are first asked for. The clip's function holds on to the file's bytes for that,
 * as FindChunk returns a segment of them, not a copy.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Velmora.Engine.Sound;

/// <summary>Reads WAV files of 8, 16, 24 or 32-bit whole numbers or of 32-bit floats.</summary>
internal static class WavReader
{
    private const int WholeNumbers = 1;
    private const int Floats = 3;
    private const int Extensible = 0xFFFE;

    public static SoundClip Read(byte[] file)
    {
        var format = FindChunk(file, "fmt "u8).AsSpan();
        if (format.Length < 16)
            throw new InvalidDataException("The WAV file's format is cut short.");

        int kind = ReadUInt16LittleEndian(format);
        // The extensible form keeps the real kind in bytes 24 and 25, so the chunk must reach that
        // far.
        if (kind == Extensible && format.Length >= 26)
            kind = ReadUInt16LittleEndian(format[24..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        var width = ReadUInt16LittleEndian(format[14..]) / 8;
        if (channels == 0 || rate <= 0 || (kind, width) is not ((WholeNumbers, >= 1 and <= 4) or (Floats, 4)))
            throw new InvalidDataException("The WAV file is not plain PCM.");

        var data = FindChunk(file, "data"u8);
        // Counts whole frames: 176400 bytes of 16-bit stereo at 44100 are 44100 frames, or 1
        // second.
        var length = (float)(data.Count / width / channels) / rate;
        return new(length, rate, () => SoundClip.ToStereo(Decode(data, width, kind == Floats), channels));
    }

    private static float[] Decode(ReadOnlySpan<byte> data, int width, bool isFloat)
    {
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var bytes = data.Slice(i * width, width);
            // 8-bit samples are unsigned with silence at 128, so 0 gives -1. Wider whole numbers
            // use their top two bytes, which come last, so 24 and 32 bits lose their lowest bits.
            samples[i] =
                isFloat ? ReadSingleLittleEndian(bytes)
                : width == 1 ? (bytes[0] - 128) / 128f
                : ReadInt16LittleEndian(bytes[^2..]) / 32768f;
        }
        return samples;
    }

    private static ArraySegment<byte> FindChunk(byte[] file, ReadOnlySpan<byte> name)
    {
        // The first chunk follows the 12 bytes of the RIFF header, and each starts with 8 bytes of
        // name and size.
        for (var at = 12; at + 8 <= file.Length; )
        {
            // Recorders that stream leave a size beyond the file's end.
            var size = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at).StartsWith(name))
                return new(file, at + 8, size);
            // Chunks of odd size are padded to an even one: 5 bytes move on by 8 + 5 + 1 = 14.
            at += 8 + size + size % 2;
        }
        throw new InvalidDataException("The WAV file is incomplete.");
    }
}

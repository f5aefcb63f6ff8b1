/*
 * Encodes each frame as a still WebP, cuts out its image chunk and keeps it with a duration.
 * ToBytes then wraps the kept pictures in the chunks of an animated file. Frames must have the
 * size given to the constructor, which is written for the canvas and for each picture.
 */
using System.Text;

namespace Velmora.Tools.Films;

/// <summary>Strings whole frames into an animated WebP. Skia's own encoder stores differences, which smears every fade.</summary>
public sealed class WebpReel(int width, int height)
{
    private const int Quality = 50;
    private const int StillHeaderLength = 12;
    private const byte IsAnimated = 2;
    private const byte ReplacesFormer = 2;

    private readonly List<(byte[] Picture, double Seconds)> frames = [];

    /// <summary>
    /// The format stores each side less one, so 960 is written as 959.
    /// </summary>
    private byte[] Size => [.. ThreeBytes(width - 1), .. ThreeBytes(height - 1)];

    /// <summary>A picture like the one before only makes that last longer.</summary>
    public void Add(SKBitmap frame, double seconds)
    {
        using var still = frame.Encode(SKEncodedImageFormat.Webp, Quality);
        var picture = still.AsSpan()[StillHeaderLength..];
        // Drops whatever chunks precede the lossy image. Without such a chunk the index is -1 and
        // the slice throws.
        picture = picture[picture.IndexOf("VP8 "u8)..];
        // A film's closing second repeats its last picture, so 1/15 s grows to 1.067 s and is
        // written as 1067 ms.
        if (frames is [.., var last] && picture.SequenceEqual(last.Picture))
            frames[^1] = (last.Picture, last.Seconds + seconds);
        else
            frames.Add((picture.ToArray(), seconds));
    }

    /// <summary>
    /// ANIM's zeros include a loop count of 0, which means playing for ever.
    /// </summary>
    public byte[] ToBytes() =>
        Chunk(
            "RIFF",
            [
                .. "WEBP"u8,
                .. Chunk("VP8X", [IsAnimated, 0, 0, 0, .. Size]),
                .. Chunk("ANIM", new byte[6]),
                .. frames.SelectMany(frame => FrameChunk(frame.Picture, (int)Math.Round(frame.Seconds * 1000))),
            ]
        );

    private byte[] FrameChunk(byte[] picture, int milliseconds) =>
        Chunk(
            "ANMF",
            [.. ThreeBytes(0), .. ThreeBytes(0), .. Size, .. ThreeBytes(milliseconds), ReplacesFormer, .. picture]
        );

    /// <summary>
    /// No padding byte is added, so a body must have an even length, as RIFF chunks are aligned to
    /// two bytes.
    /// </summary>
    private static byte[] Chunk(string tag, byte[] body) =>
        [.. Encoding.ASCII.GetBytes(tag), .. BitConverter.GetBytes(body.Length), .. body];

    private static byte[] ThreeBytes(int value) => BitConverter.GetBytes(value)[..3];
}

namespace Velmora.Engine.Video;

/// <summary>A silent film, kept as an animated WebP and decoded only while it plays.</summary>
public sealed class VideoClip
{
    private readonly byte[] bytes;
    private readonly float[] frameEnds;

    /// <summary>Throws <see cref="InvalidDataException"/> for anything but an animated picture.</summary>
    public VideoClip(string name, byte[] bytes)
    {
        this.bytes = bytes;
        using var codec = OpenCodec();
        if (codec is not { FrameCount: > 0 })
            throw new InvalidDataException($"{name} is not an animated WebP.");

        var milliseconds = 0;
        frameEnds = [.. codec.FrameInfo.Select(frame => (milliseconds += frame.Duration) / 1000f)];
    }

    /// <summary>In seconds.</summary>
    public float Length => frameEnds[^1];

    internal int FrameAt(float seconds) => Math.Min(frameEnds.Count(end => end <= seconds), frameEnds.Length - 1);

    internal SKCodec? OpenCodec()
    {
        using var data = SKData.CreateCopy(bytes);
        return SKCodec.Create(data);
    }
}

using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Rooms.Tcp;

/// <summary>Finds frames in a stream of bytes: the marker '!', the body's length in four bytes with the lowest first, the body.</summary>
public sealed class FrameParser
{
    public const byte Marker = 0x21;
    public const int MostBytesWithoutMarker = 32_000_000;

    private const int HeaderLength = 1 + sizeof(int);

    private readonly byte[] header = new byte[HeaderLength];
    private byte[]? body;
    private int headerCount;
    private int bodyCount;
    private int skippedCount;

    /// <summary>Describes the bytes that have made no frame yet, if there are any.</summary>
    public string? Leftover =>
        body is not null ? $"Incomplete Message ({bodyCount} of {body.Length} bytes received)"
        : skippedCount + headerCount is > 0 and var count ? $"Unprocessed data {count} bytes"
        : null;

    /// <summary>The pieces of a frame for one gathered write, which spares a copy of the body.</summary>
    public static List<ArraySegment<byte>> Wrap(byte[] inBody)
    {
        byte[] head = [Marker, 0, 0, 0, 0];
        BinaryPrimitives.WriteInt32LittleEndian(head.AsSpan(1), inBody.Length);
        return [head, inBody];
    }

    /// <summary>Consumes bytes up to the end of the next frame, or all of them when that end is yet to come.</summary>
    /// <exception cref="InvalidDataException">The peer's length is out of bounds, or it sends no marker.</exception>
    public bool TryRead(ref ReadOnlySpan<byte> inBytes, [NotNullWhen(true)] out byte[]? outBody)
    {
        outBody = null;
        if (headerCount == 0)
            SkipToMarker(ref inBytes);
        if (!Fill(header, ref headerCount, ref inBytes) || !Fill(body ??= CreateBody(), ref bodyCount, ref inBytes))
            return false;
        outBody = body;
        Clear();
        return true;
    }

    public void Clear() => (body, headerCount, bodyCount, skippedCount) = (null, 0, 0, 0);

    private static bool Fill(byte[] target, ref int filled, ref ReadOnlySpan<byte> bytes)
    {
        var count = Math.Min(target.Length - filled, bytes.Length);
        bytes[..count].CopyTo(target.AsSpan(filled));
        bytes = bytes[count..];
        filled += count;
        return filled == target.Length;
    }

    private void SkipToMarker(ref ReadOnlySpan<byte> bytes)
    {
        var start = bytes.IndexOf(Marker);
        skippedCount = start < 0 ? skippedCount + bytes.Length : 0;
        bytes = start < 0 ? [] : bytes[start..];
        if (skippedCount > MostBytesWithoutMarker)
            throw new InvalidDataException("IndexOfByteInStream Retry:" + skippedCount);
    }

    private byte[] CreateBody()
    {
        var length = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(1));
        return length is >= 0 and <= ConnectionLimits.MostMessageBytes
            ? new byte[length]
            : throw new InvalidDataException("Bad Frame Length:" + length);
    }
}

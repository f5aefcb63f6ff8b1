/*
 * Checks how FrameParser cuts a byte stream into messages: a marker byte, a four-byte
 * little-endian length, then the body. Feed passes bytes in and collects the bodies that are
 * complete, while the parser keeps an unfinished frame for the next call. The tests cover split
 * input, lengths out of bounds, input without a marker and the description of what is left over.
 */
using System.Text;

namespace Velmora.Game.Tests.Rooms;

public sealed class FrameTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, but one case may feed this parser many times, so
    /// leftovers of one round would spoil the next.
    /// </summary>
    private readonly FrameParser parser = new();

    [Fact]
    public void FramesSurviveBeingSplitAtAnyTwoBytes()
    {
        // Junk before a marker is skipped, a marker inside a body is plain data, a length of 0
        // gives an empty body, and the last character takes three bytes.
        byte[] stream = [.. "junk"u8, .. "!\u0003\0\0\0a!b"u8, .. "!\0\0\0\0"u8, .. "x!\u0003\0\0\0燈"u8];
        for (var first = 0; first <= stream.Length; first++)
        for (var second = first; second <= stream.Length; second++)
            Assert.Equal(
                ["a!b", "", "燈"],
                [.. Feed(stream[..first]), .. Feed(stream[first..second]), .. Feed(stream[second..])]
            );
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(ConnectionLimits.MostMessageBytes + 1)]
    public void ALengthOutOfBoundsIsRefused(int length) =>
        Assert.Throws<InvalidDataException>(() => Feed([FrameParser.Marker, .. BitConverter.GetBytes(length)]));

    [Fact]
    public void SoIsAnEndlessStreamWithoutAMarker()
    {
        // Zero bytes hold no marker. 32,000,000 of them are still accepted, and the next one
        // throws.
        var junk = new byte[1_000_000];
        for (var millions = 0; millions < 32; millions++)
            Feed(junk);
        Assert.Equal(
            "IndexOfByteInStream Retry:32000001",
            Assert.Throws<InvalidDataException>(() => Feed([0])).Message
        );
    }

    [Theory]
    [InlineData("!\u0001\0\0\0a", null)]
    [InlineData("abc", "Unprocessed data 3 bytes")]
    [InlineData("!\u0009\0\0\0ab", "Incomplete Message (2 of 9 bytes received)")]
    public void WhatMadeNoFrameIsDescribed(string stream, string? leftover)
    {
        Feed(Encoding.UTF8.GetBytes(stream));
        Assert.Equal(leftover, parser.Leftover);
    }

    /// <summary>
    /// TryRead moves the span past what it has used, so the loop ends once no whole frame remains.
    /// </summary>
    private List<string> Feed(ReadOnlySpan<byte> bytes)
    {
        List<string> bodies = [];
        while (parser.TryRead(ref bytes, out var body))
            bodies.Add(Encoding.UTF8.GetString(body));
        return bodies;
    }
}

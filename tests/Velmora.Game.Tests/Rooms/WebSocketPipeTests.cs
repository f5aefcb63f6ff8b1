/*
 * Runs a WebSocketPipe over a loopback socket whose other end writes raw WebSocket frames by hand.
 * The constructor connects the two and starts Run in the background, where it collects the text
 * messages. Tests await running before they look at the result, which also brings out the
 * exception that ended it.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;

namespace Velmora.Game.Tests.Rooms;

public sealed class WebSocketPipeTests : IDisposable
{
    private readonly Socket peer = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly List<string> messages = [];
    private readonly WebSocketPipe pipe;
    private readonly Task running;

    public WebSocketPipeTests()
    {
        using var door = new TcpListener(IPAddress.Loopback, 0);
        door.Start();
        peer.Connect(door.LocalEndpoint);
        // Default options make the pipe the client side, so the frames written by peer need no
        // mask. The stream owns the accepted socket and closes it.
        pipe = new(WebSocket.CreateFromStream(new NetworkStream(door.AcceptSocket(), ownsSocket: true), new()));
        running = Task.Run(() => pipe.Run(text => messages.Add(Encoding.UTF8.GetString(text))));
    }

    public void Dispose() => peer.Dispose();

    [Fact]
    public async Task MessagesArriveWholeHoweverTheyAreCut()
    {
        // A text in two fragments that part inside a character, binary data, and a text in one piece.
        byte[] stream = [0x01, 2, 0xE7, 0x87, 0x80, 1, 0x88, 0x82, 1, 7, 0x81, 2, .. "{}"u8];
        foreach (var single in stream)
            peer.Send([single]);
        // Two more rounds in one piece, then a close frame without a body, which lets Run finish
        // normally.
        peer.Send([.. stream, .. stream, 0x88, 0]);

        await running;
        Assert.Equal(["燈", "{}", "燈", "{}", "燈", "{}"], messages);
    }

    [Fact]
    public async Task TooLongAMessageEndsIt()
    {
        // A final text frame whose length, 0x400001, stands in the eight bytes after 127: 4 MiB
        // and one byte.
        peer.Send([0x81, 127, 0, 0, 0, 0, 0, 0x40, 0, 1, .. new byte[ConnectionLimits.MostMessageBytes + 1]]);
        await Assert.ThrowsAsync<InvalidDataException>(() => running);
    }

    [Fact]
    public async Task APeerThatStopsReadingIsCutOff()
    {
        // About 100 MB that peer never reads. Send must not block or throw, even after the pipe
        // has closed.
        var message = new JObject { ["Text"] = new string('x', 100_000) };
        for (var sent = 0; sent < 1000; sent++)
            pipe.Send(message);

        Assert.False(pipe.IsOpen);
        // The cut shows up as an exception from Run, and IsBreak must recognise it as a broken
        // connection.
        Assert.True(WebSocketPipe.IsBreak(await Assert.ThrowsAnyAsync<Exception>(() => running)));
    }
}

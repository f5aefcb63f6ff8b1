/*
 * Moves a socket's bytes both ways. Send queues a body and starts SendAll, which writes bodies one
 * by one until the queue is empty, while ReceiveAll feeds arriving bytes through the parser to
 * DataArrived. WriteLock guards the queue, its byte count and IsWriting; readLock guards the
 * parser. Both paths compare their socket with Socket, so a loop left from an earlier socket takes
 * no more from this state.
 */
using System.Net.Sockets;

namespace Velmora.Game.Rooms.Tcp;

public abstract partial class NetBase
{
    private readonly Lock WriteLock = new();
    private readonly Lock readLock = new();
    private readonly Queue<byte[]> sendBuffer = [];
    private readonly FrameParser parser = new();
    private int unsentBytes;
    private bool IsWriting;

    public void Send(byte[]? inData)
    {
        if (inData is not { Length: > 0 })
            ReportError("Send", new ArgumentException(inData is null ? "data cannot be null" : "data cannot be empty"));
        else if (Socket is not { } socket || state != SocketState.Connected)
            ReportError("Sending", new SocketException((int)SocketError.NotConnected));
        else if (Enqueue(inData) > ConnectionLimits.MostUnsentBytes)
            Close("Send Buffer Full");
        else
            _ = SendAll(socket);
    }

    private int Enqueue(byte[] data)
    {
        lock (WriteLock)
        {
            sendBuffer.Enqueue(data);
            return unsentBytes += data.Length;
        }
    }

    /// <summary>None while another send is in flight; that one goes on with the rest.</summary>
    private byte[]? TakeNextBody(Socket socket, bool hasSent)
    {
        lock (WriteLock)
        {
            // Only the loop that has just sent may pass while IsWriting is true, so two loops
            // never write at once and frames keep their order.
            if (socket != Socket || (IsWriting && !hasSent))
                return null;
            // An empty queue clears IsWriting under the lock, so a body queued afterwards finds no
            // writer and its own Send starts one.
            IsWriting = sendBuffer.TryDequeue(out var body);
            unsentBytes -= body?.Length ?? 0;
            return body;
        }
    }

    private async Task SendAll(Socket socket)
    {
        try
        {
            for (var hasSent = false; TakeNextBody(socket, hasSent) is { } body; hasSent = true)
                await socket.SendAsync(FrameParser.Wrap(body)).ConfigureAwait(false);
        }
        catch (Exception problem)
        {
            Fail(socket, "Socket Send Exception", "Socket Send", problem);
        }
    }

    private async Task ReceiveAll(Socket socket)
    {
        var buffer = new byte[BufferSize];
        try
        {
            while (await socket.ReceiveAsync(buffer.AsMemory()) is > 0 and var count)
                Parse(socket, buffer.AsSpan(0, count));
            if (socket == Socket)
                Close("No Bytes Received");
        }
        catch (Exception problem)
        {
            Fail(socket, "Socket Receive Exception", "Socket Receive", problem);
        }
    }

    private void Parse(Socket socket, ReadOnlySpan<byte> bytes)
    {
        // One read can hold several frames or a piece of one. The socket is compared before each
        // frame, since a DataArrived handler may have closed it.
        lock (readLock)
            while (socket == Socket && parser.TryRead(ref bytes, out var body))
                Try("Receiving", () => DataArrived?.Invoke(new(body)));
    }

    private void ReportLeftover()
    {
        lock (readLock)
            if (parser.Leftover is { } leftover)
                ReportError("Close Buffer", new InvalidDataException(leftover));
    }

    private void ClearBuffers()
    {
        lock (readLock)
            parser.Clear();
        lock (WriteLock)
        {
            sendBuffer.Clear();
            (unsentBytes, IsWriting) = (0, false);
        }
    }
}

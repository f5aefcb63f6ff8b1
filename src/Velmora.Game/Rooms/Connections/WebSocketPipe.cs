using System.Buffers;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Velmora.Game.Rooms.Connections;

/// <summary>Either end of an open WebSocket, as whole text messages in order. Any thread may send or close.</summary>
public sealed class WebSocketPipe(WebSocket inSocket)
{
    public const string RoomPath = "/RoomServer";

    private const int ChunkBytes = 16 << 10;
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(5);

    // An idle writer sends on the thread that hands it the message, which on a busy machine can be several
    // milliseconds sooner than a pool thread would wake up for it. A write that has to wait returns at once.
    private readonly Channel<byte[]> unsent = Channel.CreateUnbounded<byte[]>(
        new() { SingleReader = true, AllowSynchronousContinuations = true }
    );
    private int unsentBytes;
    private volatile bool isClosing;
    private volatile bool isBreaking;

    public bool IsOpen => !isClosing && inSocket.State == WebSocketState.Open;

    /// <summary>A longer message ends the connection. A server keeps it small for a peer that has not logged in.</summary>
    public int MostMessageBytes { get; set; } = ConnectionLimits.MostMessageBytes;

    public static bool IsBreak(Exception inProblem) =>
        inProblem is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;

    /// <summary>Never blocks. A peer that has stopped reading is cut off.</summary>
    public void Send(JObject inMessage)
    {
        if (!IsOpen)
            return;
        var bytes = Encoding.UTF8.GetBytes(inMessage.ToWireText());
        if (Interlocked.Add(ref unsentBytes, bytes.Length) > ConnectionLimits.MostUnsentBytes)
            inSocket.Abort();
        else
            unsent.Writer.TryWrite(bytes);
    }

    /// <summary>What has been sent still goes out first, unless the peer takes too long over it.</summary>
    public void Close()
    {
        isClosing = true;
        if (unsent.Writer.TryComplete())
            Task.Delay(ClosingPatience).ContinueWith(_ => inSocket.Abort(), TaskScheduler.Default);
    }

    /// <summary>What has been sent still goes out, and then the connection breaks without a close, as a failing network's does.</summary>
    public void Break()
    {
        isBreaking = true;
        Close();
    }

    /// <summary>Works until the socket has closed. The bytes of a message hold only during the call.</summary>
    /// <exception cref="InvalidDataException">The peer sent too long a message.</exception>
    public async Task Run(Action<ReadOnlySpan<byte>> inReceive)
    {
        var writing = WriteAll();
        try
        {
            await ReadAll(inReceive);
        }
        finally
        {
            Close();
            await writing;
        }
    }

    private async Task ReadAll(Action<ReadOnlySpan<byte>> receive)
    {
        ArrayBufferWriter<byte> message = new();
        while (
            await inSocket.ReceiveAsync(message.GetMemory(ChunkBytes), CancellationToken.None)
                is { MessageType: not WebSocketMessageType.Close } part
        )
        {
            message.Advance(part.Count);
            if (message.WrittenCount > MostMessageBytes)
                throw new InvalidDataException("The message is too long.");
            if (!part.EndOfMessage)
                continue;
            if (part.MessageType == WebSocketMessageType.Text && !isClosing)
                receive(message.WrittenSpan);
            message.ResetWrittenCount();
        }
    }

    private async Task WriteAll()
    {
        try
        {
            await foreach (var bytes in unsent.Reader.ReadAllAsync())
            {
                await inSocket.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
                Interlocked.Add(ref unsentBytes, -bytes.Length);
            }
            if (isBreaking)
                inSocket.Abort();
            else
                await inSocket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        }
        catch (Exception problem) when (IsBreak(problem))
        {
            // The reader then ends too, and tells the owner.
            inSocket.Abort();
        }
    }
}

/*
 * Moves the bytes of a polled connection: Write sends queued messages as frames, and Read takes in
 * what has arrived and passes each message to Context. Both run on the thread that calls Poll and
 * test readiness with a zero wait, so an idle socket costs no time. Trouble in either direction
 * closes the connection, and the next poll announces that.
 */
using System.Net.Sockets;
using System.Text;

namespace Velmora.Game.Rooms.Tcp;

public sealed partial class PollingConnection
{
    private readonly byte[] byteBuffer = new byte[8192];
    private readonly FrameParser parser = new();

    private bool IsReadyTo(SelectMode mode) => IsConnected && socket.Poll(0, mode);

    private void Write()
    {
        // At most s_FrameSendCount frames leave per poll, so ten queued messages need three polls:
        // 4, 4 and 2. Readiness is tested again before each frame because the previous one may
        // have filled the send buffer or closed the connection.
        for (
            var left = s_FrameSendCount;
            left > 0 && sendingQueue.Count > 0 && IsReadyTo(SelectMode.SelectWrite);
            left--
        )
        {
            var frame = FrameParser.Wrap(Encoding.UTF8.GetBytes(sendingQueue.Dequeue().ToWireText()));
            var length = frame.Sum(piece => piece.Count);
            var written = socket.Send(frame, SocketFlags.None, out _);
            // A short count means the peer has part of a frame, and whatever followed would be
            // misread, so the connection ends.
            if (written == length)
                AnalysisWriteSize += written;
            else
                Fail($"Send Length error:{length}  result:{written}");
        }
    }

    private void Read()
    {
        if (!IsReadyTo(SelectMode.SelectRead))
            return;
        ReadOnlySpan<byte> bytes = byteBuffer.AsSpan(0, socket.Receive(byteBuffer, SocketFlags.None, out _));
        if (bytes.IsEmpty)
        {
            // Readable with nothing to read is how a socket says that the peer has hung up.
            Close();
            return;
        }

        LastUpdateTime = TimeHelper.DeviceTime;
        try
        {
            // IsConnected is tested for each frame because handling the previous one may have
            // closed the connection.
            while (IsConnected && parser.TryRead(ref bytes, out var body))
                Unpack(Encoding.UTF8.GetString(body));
        }
        catch (Exception problem)
        {
            Fail("ReadData Exception:" + ExceptionHelper.GetNestExceptionStack(problem));
        }
    }

    /// <summary>
    /// Delivers the message first, without its batch, and then the batch's objects in order;
    /// elements that are not objects are skipped. For example {"a":1,"#sd":[{"b":2},3]} gives
    /// {"a":1} and {"b":2}, and raises AnalysisReadCount by 2. An exception, from the parser or
    /// from Context, is caught in Read and closes the connection.
    /// </summary>
    private void Unpack(string text)
    {
        AnalysisReadSize += text.Length;
        var message =
            StrictJson.Parse(text) as JObject ?? throw new InvalidDataException("The body is no JSON object.");
        var batch = message[SendDateCollectionKey] as JArray ?? [];
        message.Remove(SendDateCollectionKey);
        foreach (var each in batch.OfType<JObject>().Prepend(message))
        {
            Context?.OnDataReceive(this, each);
            AnalysisReadCount++;
        }
    }
}

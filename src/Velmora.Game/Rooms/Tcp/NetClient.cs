/*
 * Opens an outgoing connection in the background. Connect checks the state and starts Reach, which
 * waits for the socket and then hands it to Open, or to Fail if the attempt breaks down. Success
 * and failure both reach the caller as events.
 */
using System.Net;
using System.Net.Sockets;

namespace Velmora.Game.Rooms.Tcp;

/// <summary>A framed socket that calls out. Once closed, it can connect again.</summary>
public sealed class NetClient : NetBase
{
    public void Connect(IPEndPoint inEndPoint) =>
        Try(
            "Connect",
            () =>
            {
                if (State == SocketState.Connected)
                    return;
                // Connecting or Closing ends up here. The exception is caught by Try, reported,
                // and followed by Close, so a second call during a pending attempt also abandons
                // that attempt.
                if (State != SocketState.Closed)
                    throw new InvalidOperationException("Cannot connect socket is " + State);
                SetState(SocketState.Connecting);
                // Socket is assigned before Reach runs, since Open and Fail ignore a socket that
                // is not the current one.
                _ = Reach(Socket = new(inEndPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp), inEndPoint);
            },
            closeReason: "Connect Exception"
        );

    private async Task Reach(Socket socket, IPEndPoint endPoint)
    {
        try
        {
            // Forced yielding keeps Open and its event handlers out of the call to Connect, even
            // when the connection completes immediately.
            await socket.ConnectAsync(endPoint).ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
            Open(socket);
        }
        catch (Exception problem)
        {
            Fail(socket, "Socket Connect Exception", "Socket Connect", problem);
        }
    }
}

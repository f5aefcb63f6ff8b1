/*
 * Plays one of two parts with the same instance: a listener that announces incoming clients, or
 * the connection to a single client. Listen binds a socket and leaves AcceptAll looping on it,
 * raising ConnectionRequested for each client. Accept drops whatever socket the instance holds, a
 * listener included, and opens the client's in its place, after which the loop ends by itself.
 */
using System.Net;
using System.Net.Sockets;

namespace Velmora.Game.Rooms.Tcp;

/// <summary>A framed socket that listens for clients, or that serves one of them.</summary>
public sealed class NetServer : NetBase
{
    private const int Backlog = 100;

    public event Action<NetSockConnectionRequestEventArgs>? ConnectionRequested;

    /// <summary>Announces each client on an I/O thread.</summary>
    public void Listen(int inPort) => Try("Listen", () => _ = AcceptAll(Bind(inPort, Backlog)));

    /// <summary>Becomes the connection to a client.</summary>
    public void Accept(Socket inClient) =>
        Try(
            "Accept",
            () =>
            {
                Try("Close Listen Socket", DropSocket);
                // The assignment comes first because Open returns without effect unless its
                // argument is the current Socket.
                Open(Socket = inClient);
            }
        );

    /// <summary>
    /// Replaces any earlier socket and listens on all IPv4 addresses. The state becomes Listening
    /// only after the bind and the listen have succeeded; an exception goes to the caller, which
    /// for Listen is Try.
    /// </summary>
    internal Socket Bind(int port, int backlog)
    {
        Try("Close Listen Socket", DropSocket);
        var listener = Socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        KeepAlive(listener);
        listener.Bind(new IPEndPoint(IPAddress.Any, port));
        listener.Listen(backlog);
        SetState(SocketState.Listening);
        return listener;
    }

    /// <summary>
    /// The Try keeps an exception from a handler out of the accept loop, which goes on to the next
    /// client.
    /// </summary>
    internal void Announce(Socket client) => Try("Listen Socket", () => ConnectionRequested?.Invoke(new(client)));

    private async Task AcceptAll(Socket listener)
    {
        try
        {
            // Once the listener is dropped, the pending accept fails and Fail ignores it, because
            // Socket has changed.
            while (listener == Socket)
                Announce(await listener.AcceptAsync().ConfigureAwait(false));
        }
        catch (Exception problem)
        {
            Fail(listener, "Listen Socket Exception", "Listen Socket", problem);
        }
    }
}

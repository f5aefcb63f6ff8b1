using System.Net;
using System.Net.Sockets;

namespace Velmora.Tests;

/// <summary>
/// A loopback address that drops every new connection without a word, as a firewall does: its queue of connections is
/// full, and nobody ever takes from it.
/// </summary>
public sealed class SilentServer : IDisposable
{
    private const int MostFillers = 64;

    private static readonly TimeSpan Handshake = TimeSpan.FromMilliseconds(300);

    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly List<Socket> fillers = [];

    public SilentServer()
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(0);
        while (Connect() is { } filler)
        {
            fillers.Add(filler);
            if (fillers.Count == MostFillers)
                throw new InvalidOperationException("This system takes every connection, so none is dropped.");
        }
        Url = $"http://{listener.LocalEndPoint}";
    }

    public string Url { get; }

    public void Dispose()
    {
        fillers.ForEach(filler => filler.Dispose());
        listener.Dispose();
    }

    private Socket? Connect()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        if (socket.ConnectAsync(listener.LocalEndPoint!).Wait(Handshake))
            return socket;
        socket.Dispose();
        return null;
    }
}

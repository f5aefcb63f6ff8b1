using System.Net;
using System.Net.Sockets;

namespace Velmora.Tests;

/// <summary>
/// A loopback address that drops every new connection without a word, as a firewall does: its queue of connections is
/// full, and nobody ever takes from it.
/// </summary>
public sealed class SilentServer : IDisposable
{
    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly List<Socket> fillers;

    public SilentServer()
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(0);
        fillers = FullQueue.Fill(listener);
        Url = $"http://{listener.LocalEndPoint}";
    }

    public string Url { get; }

    public void Dispose()
    {
        fillers.ForEach(filler => filler.Dispose());
        listener.Dispose();
    }
}

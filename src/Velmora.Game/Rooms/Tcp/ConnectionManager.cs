/*
 * Listen binds the port; each Poll then accepts waiting clients, passes them to NetServer.Announce
 * and raises OnNewConnectionEvent for what the ConnectionRequested handler has queued. Subscribe
 * before polling, since a connection dequeued without a subscriber is announced to nobody.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Velmora.Game.Rooms.Tcp;

/// <summary>Listens for framed clients and announces each as a polling connection, all on the thread that polls.</summary>
public sealed class ConnectionManager
{
    public const int ProcessListenCount = 30;

    private const int Backlog = 200;

    public ConnectionManager() =>
        NetServer.ConnectionRequested += request => NewConnectionList.Enqueue(new PollingConnection(request.Client));

    public event Action<IConnection>? OnNewConnectionEvent;

    public NetServer NetServer { get; } = new();
    public ConcurrentQueue<IConnection> NewConnectionList { get; } = [];

    public void Listen(int inPort) => NetServer.Bind(inPort, Backlog);

    public void Poll()
    {
        // The zero timeout only asks whether a client is waiting, and the cap of 30 keeps a rush
        // from holding up the caller.
        for (
            var left = ProcessListenCount;
            left > 0 && NetServer.Socket?.Poll(0, SelectMode.SelectRead) == true;
            left--
        )
        {
            NetServer.Announce(NetServer.Socket.Accept());
            DLogger.Log("Accept socket");
        }
        while (NewConnectionList.TryDequeue(out var connection))
            OnNewConnectionEvent?.Invoke(connection);
    }

    public void Close() => NetServer.Close("");
}

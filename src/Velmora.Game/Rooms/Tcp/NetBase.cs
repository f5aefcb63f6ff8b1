/*
 * Carries one TCP socket through its life, from connecting or listening to closed, and tells its
 * owner through events. Subclasses store a socket in Socket and pass a connected one to Open,
 * which starts the receive loop; Close, often reached through Fail, tears it down. Socket also
 * serves as a token: background work remembers the socket it started with and gives up once the
 * property holds null or another one. Steps that may fail run through Try, which turns an
 * exception into ErrorReceived.
 */
using System.Net;
using System.Net.Sockets;

namespace Velmora.Game.Rooms.Tcp;

/// <summary>A TCP socket that carries frames. It never throws, and raises its events on whichever thread meets them.</summary>
public abstract partial class NetBase
{
    private const int BufferSize = 16192;

    private readonly Lock stateLock = new();
    /// <summary>
    /// Starts as Closed, the zero value of the enum, so Close on an unused instance returns at
    /// once.
    /// </summary>
    private volatile SocketState state;

    public event Action<NetSocketConnectedEventArgs>? Connected;
    public event Action<NetSocketDisconnectedEventArgs>? Disconnected;
    public event Action<NetSockStateChangedEventArgs>? StateChanged;
    public event Action<NetSockDataArrivalEventArgs>? DataArrived;
    public event Action<NetSockErrorReceivedEventArgs>? ErrorReceived;

    public static string[] LocalIP => Array.ConvertAll(Dns.GetHostAddresses(Dns.GetHostName()), ip => $"{ip}");

    public SocketState State => state;
    public bool IsClose => state is SocketState.Closed or SocketState.Closing;
    public int LocalPort => EndPointOf(Socket, it => it.LocalEndPoint)?.Port ?? -1;
    public string RemoteIP => RemoteIPOf(Socket);

    internal Socket? Socket { get; private protected set; }

    public void Close(string inReason)
    {
        // Of several callers one gets past this block; the others find Closing or Closed and
        // return. The teardown itself runs after the lock is released.
        lock (stateLock)
        {
            if (IsClose)
                return;
            DLogger.Log("close socket:" + inReason);
            SetState(SocketState.Closing);
        }
        // Each step has its own Try, so a failure in one does not skip the rest. ReportLeftover
        // has to come before ClearBuffers.
        Try("Close", DropSocket);
        Try("Close Buffer", ReportLeftover);
        Try(
            "Close Cleanup",
            () =>
            {
                ClearBuffers();
                // The state is Closed before Disconnected is raised, so a handler may connect
                // again at once.
                SetState(SocketState.Closed);
                Disconnected?.Invoke(new(inReason));
            }
        );
    }

    /// <summary>For an owner that wants to notice a dead socket without any traffic.</summary>
    public void ConnectedTimerCallback() =>
        Try(
            "ConnectTimer",
            () =>
            {
                // A missing socket counts as dead too, because the pattern also matches null.
                if (state == SocketState.Connected && Socket is not { Connected: true })
                    Close("Connect Timer");
            },
            closeReason: "Connect Timer Exception"
        );

    internal static string RemoteIPOf(Socket? socket) => $"{EndPointOf(socket, it => it.RemoteEndPoint)?.Address}";

    private protected void SetState(SocketState newState)
    {
        (var former, state) = (state, newState);
        StateChanged?.Invoke(new(newState, former));
    }

    /// <summary>
    /// Clears the property before closing, so an operation aborted by the close no longer matches
    /// in Fail and stays silent.
    /// </summary>
    private protected void DropSocket()
    {
        (var dropped, Socket) = (Socket, null);
        dropped?.Close();
    }

    private protected void KeepAlive(Socket socket) =>
        Try("Keep Alive", () => socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true));

    /// <summary>Takes up a socket that has just connected, unless it has been given up meanwhile.</summary>
    private protected void Open(Socket socket)
    {
        lock (stateLock)
        {
            // A connect that completes after its socket was dropped ends here and raises nothing.
            if (socket != Socket)
                return;
            socket.ReceiveBufferSize = socket.SendBufferSize = BufferSize;
            KeepAlive(socket);
            SetState(SocketState.Connected);
        }
        Connected?.Invoke(new(((IPEndPoint)socket.RemoteEndPoint!).Address));
        // Receiving starts once the Connected handlers have returned, so they run before any data
        // arrives.
        _ = Task.Run(() => ReceiveAll(socket));
    }

    private protected void Try(string step, Action work, string? closeReason = null)
    {
        try
        {
            work();
        }
        catch (Exception problem)
        {
            ReportError(step, problem);
            if (closeReason is not null)
                Close(closeReason);
        }
    }

    /// <summary>The failure of a socket that was closed here is no news, and must not close the one that followed it.</summary>
    private protected void Fail(Socket socket, string closeReason, string step, Exception problem)
    {
        if (socket != Socket)
            return;
        // A reset by the peer counts as an ordinary closure: it replaces the caller's reason and
        // raises no ErrorReceived.
        var isReset = problem is SocketException { SocketErrorCode: SocketError.ConnectionReset };
        Close(isReset ? "Remote Socket Closed" : closeReason);
        if (!isReset)
            ReportError(step, problem);
    }

    private protected void ReportError(string step, Exception problem) => ErrorReceived?.Invoke(new(step, problem));

    private static IPEndPoint? EndPointOf(Socket? socket, Func<Socket, EndPoint?> read)
    {
        try
        {
            return socket is null ? null : read(socket) as IPEndPoint;
        }
        catch (Exception problem) when (problem is SocketException or ObjectDisposedException)
        {
            return null;
        }
    }
}

using System.Net.WebSockets;

namespace Velmora.LocalServer.Rooms;

/// <summary>The server's end of a WebSocket. It reports on the thread that reads, one thing at a time.</summary>
internal sealed class AcceptedWebSocket(WebSocket socket, string remoteIP) : IConnection
{
    private static readonly TimeSpan TimeToLogIn = TimeSpan.FromMinutes(1);

    /// <summary>What a login to a room needs, with room to spare.</summary>
    public const int MostBytesBeforeLogin = 4 << 10;

    private readonly WebSocketPipe pipe = new(socket);

    public IConnectionContext? Context { get; set; }
    public bool IsConnected => pipe.IsOpen;
    public string RemoteIP => remoteIP;

    public void Send(JObject inMessage) => pipe.Send(inMessage);

    public void Poll() { }

    public void Close() => pipe.Close();

    /// <summary>
    /// The other end closed the socket as the protocol has it, as a game does that leaves its room, rather than the
    /// connection breaking.
    /// </summary>
    public bool IsClosedPlainly { get; private set; }

    /// <summary>Ends with the connection, which junk, silence before the login or the server's own end bring about.</summary>
    /// <param name="inOwner">The account that the socket has proved to be; none for a stranger's.</param>
    /// <param name="inGiveBackPlace">
    /// Gives back the place that the socket holds: a stranger's once it is in a room, whose seats bound it from then on;
    /// an account's when it closes.
    /// </param>
    public async Task Serve(RoomServer rooms, string? inOwner, Action inGiveBackPlace, CancellationToken stopping)
    {
        var isPlaceHeld = true;
        var peer = rooms.Accept(this, inOwner);
        pipe.MostMessageBytes = MostBytesBeforeLogin;
        using var stop = stopping.Register(socket.Abort);
        using var login = new Timer(_ => CloseIfStranger(peer), null, TimeToLogIn, Timeout.InfiniteTimeSpan);
        try
        {
            await pipe.Run(text =>
            {
                peer.OnDataReceive(this, StrictJson.Parse(text) as JObject ?? []);
                if (peer.Room is not null && pipe.MostMessageBytes == MostBytesBeforeLogin)
                {
                    pipe.MostMessageBytes = ConnectionLimits.MostMessageBytes;
                    if (inOwner is null)
                    {
                        isPlaceHeld = false;
                        inGiveBackPlace();
                    }
                }
            });
            IsClosedPlainly = true;
        }
        catch (Exception problem)
        {
            if (WebSocketPipe.IsBreak(problem) || problem is InvalidDataException or System.Text.Json.JsonException)
                peer.OnConnectionError(this, problem.Message);
            else
                DLogger.Error(problem.ToString());
        }
        if (isPlaceHeld)
            inGiveBackPlace();
        peer.OnConnectionClosed(this);
    }

    private void CloseIfStranger(RoomPeer peer)
    {
        if (peer.Room is null)
            Close();
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;

namespace Velmora.Harness;

internal sealed partial class Relay
{
    private readonly ConcurrentDictionary<WebSocket, HttpListenerResponse> rooms = [];

    // A cut pair passes on a break whichever side ends first, as a cable pulled out would.
    private readonly ConcurrentDictionary<WebSocket, bool> cut = [];

    /// <summary>What the game has said to its rooms.</summary>
    public ConcurrentQueue<JObject> RoomMessages { get; } = [];

    /// <summary>Breaks every room's connection with no goodbye to either side.</summary>
    public void CutRooms()
    {
        foreach (var (serverSide, gameSide) in rooms)
        {
            cut[serverSide] = true;
            gameSide.Abort();
            serverSide.Abort();
        }
    }

    private async Task ServeRoom(HttpListenerContext http)
    {
        using var serverSide = new ClientWebSocket { Options = { Proxy = null } };
        // The server counts a socket with the account that it says it is.
        if (http.Request.Headers[SocketOwner.Header] is { } owner)
            serverSide.Options.SetRequestHeader(SocketOwner.Header, owner);
        rooms[serverSide] = http.Response;
        try
        {
            await serverSide.ConnectAsync(new($"ws{target()["http".Length..]}{http.Request.RawUrl}"), default);
            using var gameSide = (await http.AcceptWebSocketAsync(subProtocol: null)).WebSocket;
            WebSocketPipe game = new(gameSide),
                server = new(serverSide);
            bool IsCut() => cut.ContainsKey(serverSide);
            await Task.WhenAll(Pump(game, server, RoomMessages, IsCut), Pump(server, game, null, IsCut));
        }
        finally
        {
            rooms.Remove(serverSide, out _);
            cut.Remove(serverSide, out _);
            http.Response.Abort();
        }
    }

    /// <summary>Passes one side's messages to the other, and its end as it came: a close as a close, a break as a break.</summary>
    private static async Task Pump(
        WebSocketPipe from,
        WebSocketPipe to,
        ConcurrentQueue<JObject>? record,
        Func<bool> isCut
    )
    {
        try
        {
            await from.Run(text =>
            {
                var message = (JObject)StrictJson.Parse(text);
                record?.Enqueue(message);
                to.Send(message);
            });
        }
        catch
        {
            to.Break();
            throw;
        }
        if (isCut())
            to.Break();
        else
            to.Close();
    }
}

using static Velmora.Game.Rooms.RoomKeys;

namespace Velmora.LocalServer.Tests.Rooms;

public sealed class RoomReturnTests : RouteTest
{
    /// <summary>
    /// A player whose connection broke may come back before the server has noticed: the new connection, which proves
    /// its account, takes the seat and the earlier one is hung up. One that proves nothing is turned away as before.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AComebackTakesTheSeatOfAConnectionNotYetSeenToBreak(bool isOwned, bool isAdmitted)
    {
        var account = LogIn();
        var rooms = new RoomServer(Database, inSweepsItself: false);
        var room = Call<RoomDBInfo>(
            RoomRoutes.CreateRoomByScene,
            new CreateRoomRequest { SceneID = "1_2_15", Password = "secret" }
        );
        var (first, firstLine) = Enter(account.ID);
        Assert.True(firstLine.WasReady, string.Join(" ", firstLine.Sent));

        var (_, secondLine) = Enter(isOwned ? account.ID : null);

        Assert.Equal(isAdmitted, secondLine.WasReady);
        Assert.Equal(isAdmitted, firstLine.IsClosed);
        Assert.Equal(!isAdmitted, secondLine.IsClosed);
        Assert.Equal(!isAdmitted, first.Room is not null);

        (RoomPeer, Line) Enter(string? owner)
        {
            var line = new Line();
            var peer = rooms.Accept(line, owner);
            peer.OnDataReceive(line, new() { [ServerIDKey] = RoomServer.ID });
            peer.OnDataReceive(
                line,
                new()
                {
                    [RoomIDKey] = room._id,
                    [AccountInfo.AID] = account.ID,
                    [SessionKey] = Session[PlayerSession.Key],
                    [PasswordKey] = "secret",
                }
            );
            return (peer, line);
        }
    }

    /// <summary>A connection that the server still takes for open until it is hung up.</summary>
    private sealed class Line : IConnection
    {
        private readonly List<JObject> sent = [];
        public IEnumerable<string> Sent => sent.Select(message => message.ToString());

        public IConnectionContext? Context { get; set; }
        public bool IsConnected => !IsClosed;
        public string RemoteIP => "";
        public bool IsClosed { get; private set; }
        public bool WasReady => sent.Exists(message => message.ContainsKey(RoomReadyKey));

        public void Send(JObject inMessage) => sent.Add(inMessage);

        public void Poll() { }

        public void Close() => IsClosed = true;
    }
}

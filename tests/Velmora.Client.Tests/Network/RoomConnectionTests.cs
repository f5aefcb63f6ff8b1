/*
 * Plays the room server by hand, so that each step of the client's connection can be held back,
 * spoiled or cut off. Open accepts the socket and performs the WebSocket upgrade; Enter builds on
 * it and goes through the login until the room is ready and a component with value 3 exists. Say
 * and Hear then exchange single messages, and results keeps one entry per finished connect, null
 * for success or the error's ID. The client works only while its main loop is stepped, which Until
 * does without moving time and RunFor does with it.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Client.Tests.Network;

/// <summary>The client's room layer against a scripted server on a real socket.</summary>
public sealed class RoomConnectionTests : SessionRootTest
{
    private const string Spawn = """{"Spawn":"0","OID":"7"}""";

    private readonly TcpListener door = new(IPAddress.Loopback, 0);
    private readonly List<string?> results = [];
    /// <summary>
    /// Null until Open has run, and replaced by each further Open.
    /// </summary>
    private WebSocket server = null!;

    public RoomConnectionTests() => door.Start();

    private static NetObjectRoomControl Room => NetObjectNetworkControl.Instance!.NetObjectRoomControl!;

    /// <summary>
    /// The base goes first, so the client side is taken down while the server's sockets still
    /// exist.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        server?.Dispose();
        door.Dispose();
    }

    /// <summary>
    /// The second Connect names an address nobody serves, yet succeeds, because a ready room is
    /// handed back without a new socket. Destroying the control sends the goodbye, gives one notice
    /// and adds no third result.
    /// </summary>
    [Fact]
    public void AReadyRoomIsReturnedAgainAndLeftWithAGoodbye()
    {
        var component = Enter();
        Connect("ws://elsewhere");
        Assert.Equal([null, null], results);

        var notices = 0;
        component.OnDisconnectAction = () => notices++;
        NetObjectNetworkControl.Instance!.SceneObject.Destroy();
        RunFor(2);
        Assert.Equal("""{"Close":1,"Message":"NetObjectNetwork Destroy"}""", Hear());
        Assert.Equal((1, false, 2), (notices, component.IsAlive, results.Count));
    }

    /// <summary>
    /// The command's own Index 3 stays inside its object, while the envelope's Index "0" and OID
    /// "7" name the component that sent it.
    /// </summary>
    [Fact]
    public void ACommandKeepsItsOwnIndexInsideItsEnvelope()
    {
        var component = Enter();
        component.SendCommand(NetCmdHelper.SerializeNetCmd(new RTARoomSetBattleCUID { Index = 3, CUID = 9 }));
        Assert.Equal("""{"RTARoomSetBattleCUID":{"Index":3,"CUID":9},"Index":"0","OID":"7"}""", Hear());
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("hung up")]
    [InlineData("no address")]
    public void ASocketThatNeverOpensFailsTheConnectOnce(string how)
    {
        var address = how == "no address" ? "" : $"ws://{door.LocalEndpoint}/";
        if (how == "no address")
            ExpectError("WebSocket Error :");
        if (how == "refused")
            door.Stop();

        List<string> events = [];
        var context = new ConnectionContextAdapter { CloseAction = _ => events.Add("closed") };
        // The same address is tried twice: through the bare connection, whose events are recorded,
        // and through the room control, which must turn the failure into one result.
        new WebSocketConnection().Connect(address, context, opened => events.Add($"{opened is not null}"));
        Connect(address);
        // One waiting connection is accepted and closed before any upgrade, and stopping the
        // listener drops the other.
        if (how == "hung up")
        {
            door.AcceptSocket().Close();
            door.Stop();
        }

        Until(() => events.Count >= 2 && results.Count > 0);
        // The close action runs before the connect callback, which receives null for a socket that
        // never opened.
        Assert.Equal(["closed", "False"], events);
        Assert.Equal(["UI_RoomConnectError"], results);
        Assert.Null(NetObjectNetworkControl.Instance);
    }

    /// <summary>
    /// The server upgrades the socket and then stays silent. After 19 seconds nothing may have
    /// happened; 3 more cross the limit of twenty, and the client gives up with an error and a
    /// goodbye.
    /// </summary>
    [Fact]
    public void ARoomThatIsNotReadyInTwentySecondsIsGivenUp()
    {
        Open();
        RunFor(19);
        Assert.Empty(results);
        ExpectError("WaitLoginRoom");
        RunFor(3);
        Assert.Equal(["UI_RoomConnectError"], results);
        Assert.Contains("NetObjectNetwork Destroy", Hear());
    }

    [Fact]
    public void ASecondAttemptReplacesOneThatIsUnderWay()
    {
        Open();
        // Enter overwrites the server field, so the first socket is kept here to be disposed of.
        // The first attempt reports its error before the second reports success.
        using var first = server;
        Enter();
        Assert.Equal(["UI_RoomConnectError", null], results);
    }

    [Fact]
    public void EachBadMessageCostsOnlyItself()
    {
        var component = Enter();
        Array.ForEach(["找不到NetObject:8", "找不到NetComponent:7", " Data Error  =>", "invalid"], ExpectError);
        // The good state at the end marks the finish: messages are handled in order, so a value of
        // 9 means that the ones before it have been dealt with and none broke the connection.
        Say(
            "{oops",
            "[1]",
            """{"OID":"8","Index":"0"}""",
            """{"OID":"7","Index":"1"}""",
            """{"OID":"7","Index":"1","CType":"LoadingUI"}""",
            """{"OID":"7","Index":"0","Value":"many"}""",
            """{"HB":1,"NetID":"other"}""",
            Spawn,
            """{"OID":"7","SetMaster":1}""",
            State(9)
        );
        Until(() => component.Value == 9);
        // The heartbeat is answered, but its NetID "other" does not replace "5". The repeated
        // Spawn must not make a second component either, which the next line checks.
        Assert.Equal(("""{"HB":1}""", "5", true), (Hear(), Room.NetID, component.IsMaster));
        Assert.Equal([component], Room.FindComponents<NetComponent>());

        Say("""{"DestoryID":"7"}""");
        Until(() => !component.IsAlive);
        Assert.Empty(Room.NetworkControlMap);
    }

    [Fact]
    public void CommandsWaitForALoadingObjectAndThenForAHandler()
    {
        var component = Enter();
        component.NetworkControl!.IsLoading = true;
        // Handed straight to the room without the socket. While the object is loading nothing is
        // applied, so the value stays 3; on release the messages run in order and leave 6.
        foreach (var text in new[] { Command(4), State(8), Command(5), Command(6) })
            Room.OnDataReceive(JObject.Parse(text));
        Assert.Equal(3, component.Value);
        component.NetworkControl.IsLoading = false;
        Assert.Equal(6, component.Value);

        List<int> handled = [];
        // The first handler takes command 4 and removes itself, so 5 and 6 must wait for the next
        // handler and reach it in order.
        component.GetCommandAction = _ => component.GetCommandAction = null;
        component.GetCommandAction = command => handled.Add((int)command["Value"]!);
        Assert.Equal([5, 6], handled);
    }

    /// <summary>
    /// The object is announced before its component's state, under an ID that begins with the
    /// room's NetID 5. Whoever made the object is its master.
    /// </summary>
    [Fact]
    public void AnObjectMadeHereAnnouncesItselfAndItsComponents()
    {
        Enter();
        Room.Spawn().SceneObject.Add<TestNetComponent>();
        RunFor(1);
        Assert.Equal("""{"Spawn":"5","OID":"5_C1"}""", Hear());
        Assert.Equal("""{"Value":2,"Index":"0","OID":"5_C1","CType":"TestNetComponent"}""", Hear());
        Assert.True(Room.FindComponentWithNetObjectID<TestNetComponent>("5_C1")!.IsMaster);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void OnlyALostConnectionIsNoticed(bool isLost, int expectedNotices)
    {
        var (component, notices) = (Enter(), 0);
        component.OnDisconnectAction = () => notices++;
        // Abort drops the connection with no closing handshake, which counts as lost. The other
        // way takes the notice action off before leaving, so none is given.
        if (isLost)
            server.Abort();
        else
            component.DisconnectWithRemoveDiscAction();
        Until(() => !component.IsAlive);
        Assert.Equal((expectedNotices, null), (notices, NetObjectNetworkControl.Instance));
    }

    private static string State(int value) =>
        $$"""{"OID":"7","Index":"0","CType":"TestNetComponent","Value":{{value}}}""";

    /// <summary>
    /// Differs from State only in lacking CType, which makes it a command for the component instead
    /// of its state.
    /// </summary>
    private static string Command(int value) => $$"""{"OID":"7","Index":"0","Value":{{value}}}""";

    /// <summary>Frames pass but time does not, so no time-out depends on the machine.</summary>
    private static void Until(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The condition is checked after each step, and the minute only keeps a
                    // failing test from hanging.
                    MainLoop.Step(0);
                    return condition();
                },
                TimeSpan.FromMinutes(1)
            )
        );

    private void Connect(string address) =>
        NetObjectNetworkControl.ConnectNetworkControl(
            new()
            {
                _id = "R",
                ServerID = 3,
                Domain = address,
            },
            (error, _) => results.Add(error?.ID)
        );

    /// <summary>
    /// Connect has to come first, since AcceptSocket blocks until a client is there. The client
    /// then speaks first, sending the ServerID given to Connect.
    /// </summary>
    private void Open()
    {
        Connect($"ws://{door.LocalEndpoint}/");
        server = Upgrade(new(door.AcceptSocket(), ownsSocket: true));
        Assert.Equal("""{"ServerID":3}""", Hear());
    }

    /// <summary>
    /// The order is the login's own: the server gives a NetID, the client answers with room and
    /// account, and only then does the server report the room ready and send the object and its
    /// state. The wait needs both the success and the component, since they may arrive in different
    /// steps.
    /// </summary>
    private TestNetComponent Enter()
    {
        Open();
        Say("""{"NetID":"5"}""");
        Assert.Equal($$"""{"RoomDBInfo":"R","AID":"{{Account.ID}}"}""", Hear());
        Say("""{"RoomReady":1}""", Spawn, State(3));
        Until(() => results.Contains(null) && Room.FindComponent<TestNetComponent>() is not null);
        return Room.FindComponent<TestNetComponent>()!;
    }

    private static WebSocket Upgrade(NetworkStream stream)
    {
        const string keyHeader = "Sec-WebSocket-Key: ";
        var (request, key) = (new StreamReader(stream), "");
        while (request.ReadLine() is { Length: > 0 } line)
            key = line.StartsWith(keyHeader, StringComparison.Ordinal) ? line[keyHeader.Length..] : key;
        // The WebSocket handshake wants the client's key joined with this fixed GUID, hashed with
        // SHA-1 and written as Base64; the client refuses the connection if the proof does not
        // match.
        var proof = Convert.ToBase64String(
            SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11"))
        );
        stream.Write(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 101 OK\r\nConnection: Upgrade\r\nUpgrade: websocket\r\nSec-WebSocket-Accept: {proof}\r\n\r\n"
            )
        );
        return WebSocket.CreateFromStream(stream, new() { IsServer = true });
    }

    /// <summary>
    /// Each text goes out as one complete message, and waiting for each send keeps them in order.
    /// </summary>
    private void Say(params string[] texts)
    {
        foreach (var text in texts)
            server.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default).Wait();
    }

    private string Hear()
    {
        var buffer = new byte[1024];
        var reading = server.ReceiveAsync(new ArraySegment<byte>(buffer), default);
        // The client sends only while its loop is stepped, so waiting on the read directly would
        // hang. One read takes at most 1024 bytes, enough for the short messages here.
        Until(() => reading.IsCompleted);
        return Encoding.UTF8.GetString(buffer, 0, reading.Result.Count);
    }
}

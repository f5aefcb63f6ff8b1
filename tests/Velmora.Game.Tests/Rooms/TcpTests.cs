/*
 * Runs the TCP connections against real loopback sockets. Connect opens a callback-driven
 * Connection or a PollingConnection to door and keeps the accepted end in peer, through which a
 * test writes raw frames or stays silent. Messages reach heard when the connection is polled, so
 * tests wait with PollUntil, which polls before each check. Time limits are crossed with the
 * inherited Advance instead of real waiting. Further tests drive ConnectionManager, NetServer and
 * NetClient directly, with sockets of their own.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Game.Tests.Rooms;

public sealed class TcpTests : GameTest
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Address reads back.
    /// </summary>
    private readonly TcpListener door = new(IPAddress.Loopback, 0);
    private readonly Listener heard = new();
    /// <summary>
    /// Set by Connect. Tests that never call it leave this null, which is why Dispose checks.
    /// </summary>
    private Socket peer = null!;

    public TcpTests() => door.Start();

    public static TheoryData<bool> BothKinds => [false, true];

    private IPEndPoint Address => (IPEndPoint)door.LocalEndpoint;

    public override void Dispose()
    {
        peer?.Dispose();
        door.Dispose();
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void MessagesArriveWholeHoweverTheyAreCutAndBeforeTheClosure(bool isPolling)
    {
        var connection = Connect(isPolling);
        string[] texts = [.. Enumerable.Range(0, 9).Select(number => $$"""{"燈!":{{number}}}""")];
        // One byte at a time puts a cut inside the length and inside the three-byte character. The
        // text also holds the marker, which must not start a new frame.
        foreach (var single in Frame(texts[0]))
        {
            peer.Send([single]);
            connection.Poll();
        }
        // The other eight frames go out in one piece, with the close right behind them, so data
        // still unread must be delivered before the closure.
        peer.Send(texts[1..].SelectMany(Frame).ToArray());
        peer.Close();

        PollUntil(connection, () => heard.Closures > 0);
        // One more poll after the end must not report a second closure.
        connection.Poll();
        Assert.Equal(texts, heard.Messages);
        Assert.Equal((1, false, ""), (heard.Closures, connection.IsConnected, connection.RemoteIP));
    }

    [Theory]
    [InlineData(false, -5)]
    [InlineData(false, int.MaxValue)]
    [InlineData(true, -5)]
    [InlineData(true, int.MaxValue)]
    public void ABadLengthEndsTheConnection(bool isPolling, int length)
    {
        var connection = Connect(isPolling);
        // The good frame ahead of the bad length must still be delivered.
        peer.Send([.. Frame("{}"), FrameParser.Marker, .. BitConverter.GetBytes(length)]);
        PollUntil(connection, () => heard.Closures > 0 && HasError("Bad Frame Length"));
        Assert.Equal(["{}"], heard.Messages);
    }

    [Theory]
    [MemberData(nameof(BothKinds))]
    public void APeerThatStopsReadingIsCutOff(bool isPolling)
    {
        var connection = Connect(isPolling);
        var message = new JObject { ["Text"] = new string('x', 50_000) };
        // About 50 MB for a peer that never reads. Whatever the socket buffers take, the rest
        // piles up until the connection gives up, and later calls of Send and Poll must neither
        // throw nor report another closure.
        for (var sent = 0; sent < 1000; sent++)
        {
            connection.Send(message);
            connection.Poll();
        }
        Assert.Equal(1, heard.Closures);
    }

    [Fact]
    public void AClientHandsOverThreeEntriesAPollAndLosesOnlyTheJunk()
    {
        var connection = (Connection)Connect(isPolling: false);
        // Eight frames make seven entries: one of the two malformed bodies is dropped on receipt,
        // and the other takes an entry but yields no message. Three entries a poll therefore give
        // 2, then 3, then 1 message, or 2, 5 and 6 in total.
        peer.Send([.. Frame("{oops"), .. Frame("[1]"), .. Enumerable.Repeat("{}", 6).SelectMany(Frame)]);
        Until(() => connection.ReceiveQueue.Count == 7);

        Assert.Equal([2, 5, 6], Thrice(connection, () => heard.Messages.Count));
        Assert.True(connection.IsConnected && HasError("error:Receiving"));
    }

    [Fact]
    public void APollingConnectionUnpacksBatchesButEndsOnJunk()
    {
        var connection = Connect(isPolling: true);
        // The objects under #sd follow the message that carried them, which loses that key, and
        // the number 3 is skipped. The array then ends the connection, so the last frame is never
        // heard.
        peer.Send([.. Frame("""{"A":1,"#sd":[{"B":2},3,{"C":4}]}"""), .. Frame("[1]"), .. Frame("{}")]);
        PollUntil(connection, () => heard.Closures > 0);
        Assert.Equal(["""{"A":1}""", """{"B":2}""", """{"C":4}"""], heard.Messages);
        Assert.True(HasError("ReadData Exception:"));
    }

    [Fact]
    public void APollingConnectionWritesFourAPollAndWarnsBeforeItsQueueIsFull()
    {
        var connection = (PollingConnection)Connect(isPolling: true);
        connection.Poll();
        Queue(10);
        // An empty message takes 7 bytes: marker, four bytes of length and two of body. Four a
        // poll make 28 and 56, and the last two make 70.
        Assert.Equal([28, 56, 70], Thrice(connection, () => connection.AnalysisWriteSize));
        Advance(TimeSpan.FromSeconds(10));
        connection.Poll();
        Assert.Equal("Analysis RCount:0  RSize:0  WCount:10 WSize:70", heard.Errors.Last());

        // The queue is empty again by now. It warns at 151 waiting messages, holds 240 (151 + 89)
        // and closes the connection on the next one.
        Queue(151);
        Assert.Equal("_sendingQueue.Count Too Fast:151  last:{}", heard.Errors.Last());
        Queue(89);
        Assert.True(connection.IsConnected);
        Queue(1);
        Assert.False(connection.IsConnected);

        void Queue(int count) => Enumerable.Range(0, count).ToList().ForEach(_ => connection.Send([]));
    }

    /// <summary>
    /// Silence as long as the limit is still allowed and one second more is not. A limit of -1
    /// turns the check off.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 0)]
    [InlineData(20, 21, 1)]
    [InlineData(-1, 9999, 0)]
    public void SilenceEndsAPollingConnection(int timeOut, int silence, int closures)
    {
        // A static setting, so it applies to the class and not just to the connection made here.
        PollingConnection.s_TimeOut = timeOut;
        var connection = Connect(isPolling: true);
        Advance(TimeSpan.FromSeconds(silence));
        connection.Poll();
        Assert.Equal((closures, closures == 1), (heard.Closures, HasError("CheckTime")));
    }

    [Fact]
    public void ARefusedConnectIsReported()
    {
        // Read before the stop, because the listener knows its chosen port only while it is
        // active.
        var nobody = Address;
        door.Stop();
        List<IConnection?> results = [];
        _ = new PollingConnection(nobody, results.Add);
        PollUntil(new Connection(nobody, results.Add) { Context = heard }, () => heard.Closures == 1);
        // Two connects were refused, but only the second connection is polled, and together they
        // give a single null.
        Assert.Equal([null], results);
    }

    [Fact]
    public void AConnectThatStaysPendingGivesUpAfterFifteenSeconds()
    {
        // Once its backlog is full, a listener that accepts nobody leaves the next connect unanswered.
        using var full = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        full.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        full.Listen(0);
        var fillers = FullQueue.Fill(full);
        List<IConnection?> results = [];
        var pending = new Connection((IPEndPoint)full.LocalEndPoint!, results.Add) { Context = heard };
        // Proves that the connect really hangs. Had it been accepted or refused, the time limit
        // would not be tested.
        Assert.Equal(SocketState.Connecting, pending.NetBase?.State);
        var closures = 0;
        pending.OnConnectionClosed = _ => closures++;

        // 14 seconds stay below the limit, and the 2 that follow make 16 and pass it.
        Advance(TimeSpan.FromSeconds(14));
        pending.Poll();
        Assert.Equal((0, 0), (results.Count, closures));
        Advance(TimeSpan.FromSeconds(2));
        pending.Poll();
        // The poll that gives up calls the connect callback and OnConnectionClosed at once. The
        // context hears of the closure only in the next poll.
        Assert.Equal((1, true, 1, 0), (results.Count, results[0] is null, closures, heard.Closures));
        pending.Poll();
        Assert.Equal(1, heard.Closures);
        fillers.ForEach(filler => filler.Dispose());
    }

    [Fact]
    public void FramesFromManyThreadsReachAManagersConnectionWhole()
    {
        var manager = new ConnectionManager();
        IConnection? accepted = null;
        // The context is attached inside the event, before the accepted connection is first polled
        // by the test, so no message can be missed.
        manager.OnNewConnectionEvent += connection => (accepted = connection).Context = heard;
        manager.Listen(0);
        var client = new Connection(new(IPAddress.Loopback, manager.NetServer.LocalPort), null);
        Until(() =>
        {
            manager.Poll();
            return accepted is not null && client.IsConnected;
        });

        // Bodies full of marker bytes would yield false frames if two writes mixed. Each has its
        // own length, so 40 distinct texts mean that none was lost, doubled or damaged.
        Parallel.For(0, 40, number => client.Send(new() { ["Text"] = new string('!', 30_000 + number) }));
        PollUntil(accepted!, () => heard.Messages.Count == 40);
        Assert.Equal(40, heard.Messages.Distinct().Count());
        Assert.Equal("127.0.0.1", accepted!.RemoteIP);
        client.Close();
        manager.Close();
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void ABadFrameEndsOnlyItsOwnConnectionToAManager(int length)
    {
        var manager = new ConnectionManager();
        List<(IConnection Connection, Listener Heard)> accepted = [];
        manager.OnNewConnectionEvent += connection =>
        {
            accepted.Add((connection, new()));
            connection.Context = accepted[^1].Heard;
        };
        manager.Listen(0);
        using Socket good = new(SocketType.Stream, ProtocolType.Tcp),
            bad = new(SocketType.Stream, ProtocolType.Tcp);
        // The two connect one after the other, each awaited, so that index 0 is surely the good
        // one and index 1 the bad one.
        good.Connect(IPAddress.Loopback, manager.NetServer.LocalPort);
        Until(() =>
        {
            manager.Poll();
            return accepted.Count == 1;
        });
        bad.Connect(IPAddress.Loopback, manager.NetServer.LocalPort);
        Until(() =>
        {
            manager.Poll();
            return accepted.Count == 2;
        });

        // A whole frame follows the bad length. It must not be heard, since the parser cannot know
        // where the next frame begins.
        bad.Send([FrameParser.Marker, .. BitConverter.GetBytes(length), .. Frame("{}")]);
        good.Send(Frame("""{"A":1}"""));
        Until(() =>
        {
            accepted.ForEach(each => each.Connection.Poll());
            return accepted[1].Heard.Closures == 1 && accepted[0].Heard.Messages.Count == 1;
        });
        // Sent only after the other connection has ended, to show that this one still works.
        good.Send(Frame("""{"A":2}"""));
        Until(() =>
        {
            accepted.ForEach(each => each.Connection.Poll());
            return accepted[0].Heard.Messages.Count == 2;
        });

        Assert.Equal((true, 0), (accepted[0].Connection.IsConnected, accepted[0].Heard.Closures));
        Assert.Empty(accepted[1].Heard.Messages);
        Assert.Contains(accepted[1].Heard.Errors, error => error.Contains("Bad Frame Length:" + length));
        manager.Close();
    }

    [Fact]
    public void AClosedSocketConnectsAgainToAListeningServer()
    {
        var server = new NetServer();
        ConcurrentQueue<string> events = [];
        // Each request gets a NetServer of its own that takes over the client socket and sends
        // back whatever arrives.
        server.ConnectionRequested += request =>
        {
            var served = new NetServer();
            served.DataArrived += frame => served.Send(frame.Data);
            served.Accept(request.Client);
        };
        server.Listen(0);
        var client = new NetClient();
        client.StateChanged += change => events.Enqueue($"{change.NewState}");
        client.Connected += _ => client.Send("echo"u8.ToArray());
        // The echoed text becomes the reason for closing, so finding it among the events proves
        // the whole trip there and back.
        client.DataArrived += frame => client.Close(Encoding.UTF8.GetString(frame.Data));
        client.Disconnected += end => events.Enqueue(end.Reason);

        for (var round = 1; round <= 2; round++)
        {
            client.Connect(new(IPAddress.Loopback, server.LocalPort));
            // A round adds four state changes and then the reason. The second round reuses the
            // same client, which must go through the same states again.
            Until(() => events.Count == 5 * round);
            Assert.Equal(["Connecting", "Connected", "Closing", "Closed", "echo"], events.TakeLast(5));
        }
        server.Close("");
    }

    [Fact]
    public void AConnectThatWasGivenUpDoesNotCloseTheOneThatFollowedIt()
    {
        var client = new NetClient();
        ConcurrentQueue<string> reasons = [];
        client.Disconnected += end => reasons.Enqueue(end.Reason);
        // Each attempt is closed while its connect may still be under way, so completions can
        // arrive after a later attempt has begun. They must not touch the state of the newer one.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            client.Connect(Address);
            client.Close("given up");
        }
        client.Connect(Address);
        Until(() => client.State == SocketState.Connected);

        // The late completions of the attempts that were given up come in meanwhile.
        Thread.Sleep(500);
        Assert.Equal(SocketState.Connected, client.State);
        // A late completion that was taken for a failure would add a reason of its own here.
        Assert.All(reasons, reason => Assert.Equal("given up", reason));
        client.Close("");
    }

    /// <summary>
    /// Wrap gives the frame in pieces, which are joined here so that a test can send or cut it as
    /// one array.
    /// </summary>
    private static byte[] Frame(string text) =>
        [.. FrameParser.Wrap(Encoding.UTF8.GetBytes(text)).SelectMany(piece => piece)];

    /// <summary>
    /// Fails the test after a minute instead of letting it hang. The condition runs many times, so
    /// it may poll but must bear repetition.
    /// </summary>
    private static void Until(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    private static void PollUntil(IConnection connection, Func<bool> condition) =>
        Until(() =>
        {
            connection.Poll();
            return condition();
        });

    /// <summary>
    /// Polls only while the caller enumerates, so the result must be read once: a second pass would
    /// poll three more times.
    /// </summary>
    private static IEnumerable<int> Thrice(IConnection connection, Func<int> read)
    {
        for (var poll = 0; poll < 3; poll++)
        {
            connection.Poll();
            yield return read();
        }
    }

    private bool HasError(string part) => heard.Errors.Any(error => error.Contains(part));

    /// <summary>
    /// Context is set before the first poll, so nothing goes unheard. AcceptSocket waits for the
    /// client to arrive, and polling goes on until the callback has handed over this very
    /// connection.
    /// </summary>
    private IConnection Connect(bool isPolling)
    {
        IConnection? result = null;
        IConnection connection = isPolling
            ? new PollingConnection(Address, opened => result = opened)
            : new Connection(Address, opened => result = opened);
        connection.Context = heard;
        peer = door.AcceptSocket();
        // Without this the system could join single bytes into larger packets, and the tests of
        // cut frames would cut less.
        peer.NoDelay = true;
        PollUntil(connection, () => result == connection);
        return connection;
    }
}

using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Velmora.LocalServer.Tests.Hosting;

public sealed class ConnectionDoorTests : RouteTest
{
    private static readonly IPAddress Stranger = IPAddress.Parse("203.0.113.5");
    private static readonly IPAddress Neighbour = IPAddress.Parse("203.0.113.6");
    private static readonly IPAddress Member = IPAddress.Parse("198.51.100.9");

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// A stranger's connections hold their address's places for as long as they are open, silent or spoken, and one
    /// beyond is closed before anything reads it; a member's address holds its own share, of more, and one beyond that
    /// is closed too. Another address's are not counted, and a connection that ends gives its place back.
    /// </summary>
    [Fact]
    public async Task AnAddresssConnectionsHoldItsPlacesForAsLongAsTheyAreOpen()
    {
        var gate = LoginGate.Of(Database);
        gate.NoteMember(Member, 1);
        List<(IPAddress?, bool)> turnedAway = [];
        var door = new ConnectionDoor(gate, new(2, 100), Patience, inMostOfAddress: 3)
        {
            OnTurnedAway = (address, isStranger) => turnedAway.Add((address, isStranger)),
        };

        var spoken = Enumerable.Range(0, 2).Select(_ => Connect(door, Stranger, isSpeaking: true)).ToList();
        await Task.WhenAll(spoken.Select(each => each.PassedOn.Task)).WaitAsync(Patience);
        var beyond = Connect(door, Stranger, isSpeaking: true);
        var members = Enumerable.Range(0, 3).Select(_ => Connect(door, Member, isSpeaking: true)).ToList();
        await Task.WhenAll(members.Select(each => each.PassedOn.Task)).WaitAsync(Patience);
        var memberBeyond = Connect(door, Member, isSpeaking: false);
        var neighbour = Connect(door, Neighbour, isSpeaking: false);

        foreach (var each in new[] { beyond, memberBeyond })
        {
            await each.Served.WaitAsync(Patience);
            Assert.True(each.Context.ConnectionClosed.WaitHandle.WaitOne(Patience));
            Assert.False(each.IsPassedOn);
        }
        Assert.Equal([(Stranger, true), (Member, false)], turnedAway);
        Assert.DoesNotContain(spoken.Concat(members).Append(neighbour), each => each.Served.IsCompleted);

        spoken[0].End();
        members[0].End();
        await Task.WhenAll(spoken[0].Served, members[0].Served).WaitAsync(Patience);
        var next = Connect(door, Stranger, isSpeaking: false);
        var nextMember = Connect(door, Member, isSpeaking: false);
        Assert.Equal(2, turnedAway.Count);
        Assert.False(next.Served.IsCompleted || nextMember.Served.IsCompleted);
    }

    /// <summary>
    /// A connection that sends nothing within the wait is closed and gives its place back, as is one whose peer hangs up
    /// without a word; one whose first byte comes late, within the wait, is passed on with that byte still to be read.
    /// </summary>
    [Fact]
    public async Task AConnectionThatSendsNothingSoonIsClosed()
    {
        var door = new ConnectionDoor(LoginGate.Of(Database), new(1, 100), TimeSpan.FromMilliseconds(300));

        var silent = Connect(door, Stranger, isSpeaking: false);
        await silent.Served.WaitAsync(Patience);
        Assert.False(silent.IsPassedOn);
        Assert.True(silent.Context.ConnectionClosed.WaitHandle.WaitOne(Patience));

        var hungUp = Connect(door, Stranger, isSpeaking: false);
        await hungUp.Client.Writer.CompleteAsync();
        await hungUp.Served.WaitAsync(Patience);
        Assert.False(hungUp.IsPassedOn);

        // A wait that a loaded machine cannot overrun between the connection and its first byte.
        var patient = new ConnectionDoor(LoginGate.Of(Database), new(1, 100), TimeSpan.FromSeconds(10));
        var late = Connect(patient, Stranger, isSpeaking: false);
        await Task.Delay(400);
        await late.Client.Writer.WriteAsync("G"u8.ToArray());
        Assert.Equal((byte)'G', await late.PassedOn.Task.WaitAsync(Patience));
    }

    /// <summary>
    /// On the web host as the server limits it, a connection that trickles the head of its request, and one kept alive
    /// that sends nothing after its answer, are closed within a few seconds of their waits, not held for minutes.
    /// </summary>
    [Fact]
    public async Task ATrickledHeadAndAnIdleConnectionAreClosedSoon()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(IPAddress.Loopback, 0);
                ServerHost.Limit(kestrel.Limits, 100, 100);
            });
        await using var web = builder.Build();
        web.Run(http => http.Response.WriteAsync("ok"));
        await web.StartAsync();
        var port = new Uri(web.Urls.Single()).Port;

        var trickled = Task.Run(() => SecondsUntilClosed(port, isTrickling: true));
        var idle = Task.Run(() => SecondsUntilClosed(port, isTrickling: false));

        Assert.InRange(await trickled, 0, ConnectionDoor.HeadersWait.TotalSeconds + Lateness);
        Assert.InRange(await idle, 0, ConnectionDoor.IdleWait.TotalSeconds + Lateness);
    }

    /// <summary>What a loaded machine may add to a wait: the web host looks at its connections once a second.</summary>
    private const double Lateness = 4;

    /// <summary>
    /// How long the server keeps a connection open, from the start of a request's head that never ends, or from the
    /// answer to a whole request; a little beyond its wait when it keeps it longer.
    /// </summary>
    private static async Task<double> SecondsUntilClosed(int port, bool isTrickling)
    {
        using var client = new System.Net.Sockets.TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, port);
        var stream = client.GetStream();
        var head = isTrickling ? "GET / HTTP/1.1\r\nHost: here\r\n" : "GET / HTTP/1.1\r\nHost: here\r\n\r\n";
        await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(head));
        var wait = isTrickling ? ConnectionDoor.HeadersWait : ConnectionDoor.IdleWait;
        using var patience = new CancellationTokenSource(wait + TimeSpan.FromSeconds(2 * Lateness));
        var buffer = new byte[1024];
        if (!isTrickling)
            await stream.ReadAtLeastAsync(buffer, 1, cancellationToken: patience.Token);
        var since = System.Diagnostics.Stopwatch.StartNew();
        var reading = stream.ReadAsync(buffer, patience.Token).AsTask();
        try
        {
            while (!reading.IsCompleted || await reading > 0)
            {
                if (reading.IsCompleted)
                    reading = stream.ReadAsync(buffer, patience.Token).AsTask();
                if (isTrickling)
                    await stream.WriteAsync("X"u8.ToArray(), patience.Token);
                await Task.WhenAny(reading, Task.Delay(500, patience.Token));
            }
        }
        catch (Exception problem) when (problem is IOException or OperationCanceledException)
        {
            // Closed under a write, or kept beyond every wait.
        }
        return since.Elapsed.TotalSeconds;
    }

    /// <summary>The web host keeps its connections below the files that the process may open, with room for the rest.</summary>
    [Theory]
    [InlineData(256)]
    [InlineData(1024)]
    [InlineData(20_000)]
    [InlineData(1 << 20)]
    public void TheConnectionsLeaveFilesForTheRest(long openFiles)
    {
        var (connections, upgraded) = ConnectionBounds.Of(openFiles);
        var kept = openFiles - connections - upgraded;
        Assert.InRange(kept, Math.Min(openFiles / 2, 1024), openFiles / 2);
        Assert.True(connections >= openFiles / 5 && upgraded >= openFiles / 5, "Few are served.");
        if (openFiles >= 20_000)
            Assert.True(Math.Min(connections, upgraded) > Strangers.Most, "Strangers can fill every connection.");
    }

    /// <summary>A connection into the door, with the far end's pipe and what the door passed it on to.</summary>
    private static Connection Connect(ConnectionDoor door, IPAddress from, bool isSpeaking)
    {
        var (toServer, toClient) = (new Pipe(), new Pipe());
        var context = new DefaultConnectionContext(
            Guid.NewGuid().ToString("N"),
            new Duplex(toServer.Reader, toClient.Writer),
            new Duplex(toClient.Reader, toServer.Writer)
        )
        {
            RemoteEndPoint = new IPEndPoint(from, 40_000),
        };
        var connection = new Connection(context, new Duplex(toClient.Reader, toServer.Writer));
        if (isSpeaking)
            toServer.Writer.WriteAsync("P"u8.ToArray()).AsTask().Wait();
        connection.Served = door.Serve(context, connection.Hold);
        return connection;
    }

    private sealed record Duplex(PipeReader Input, PipeWriter Output) : IDuplexPipe;

    private sealed class Connection(ConnectionContext inContext, Duplex inClient)
    {
        private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public ConnectionContext Context => inContext;
        public (PipeReader Reader, PipeWriter Writer) Client => (inClient.Input, inClient.Output);
        public Task Served { get; set; } = Task.CompletedTask;

        /// <summary>The first byte that the web host would read, once the door has passed the connection on.</summary>
        public TaskCompletionSource<byte> PassedOn { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool IsPassedOn => PassedOn.Task.IsCompleted;

        public void End() => ended.TrySetResult();

        /// <summary>As the web host would, reads the connection and holds it until it ends.</summary>
        public async Task Hold(ConnectionContext connection)
        {
            var read = await connection.Transport.Input.ReadAsync();
            PassedOn.TrySetResult(read.Buffer.FirstSpan[0]);
            connection.Transport.Input.AdvanceTo(read.Buffer.End);
            await ended.Task;
        }
    }
}

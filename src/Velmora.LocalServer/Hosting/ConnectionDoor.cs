using System.Net;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections;

namespace Velmora.LocalServer.Hosting;

/// <summary>
/// What a connection meets before the web host reads a byte of it, and what it holds for as long as it is open. Each
/// address has a share of the connections, its players' requests and room sockets together; and one from an address
/// where nobody has logged in takes one of the strangers' places too, which a stranger's address, its block and all
/// strangers have only so many of. One beyond its share is closed at once, and one that sends nothing soon is closed.
/// So neither silent sockets nor connections kept alive can hold the places of everyone else, nor the files that the
/// server needs for its database, its log and its players; what a connection sends meets the router's door and the
/// room sockets' places, which know whose it is.
/// </summary>
internal sealed class ConnectionDoor(
    LoginGate inGate,
    Strangers inStrangers,
    TimeSpan inFirstByteWait,
    int inMostOfAddress = ConnectionDoor.MostOfAddress
)
{
    /// <summary>How long a new connection may take to send its first byte; the game sends its request at once.</summary>
    public static readonly TimeSpan FirstByteWait = TimeSpan.FromSeconds(10);

    /// <summary>How long the web host waits for the whole head of a request, which the game sends at once.</summary>
    public static readonly TimeSpan HeadersWait = TimeSpan.FromSeconds(5);

    /// <summary>How long a connection kept alive may wait for its next request before it is closed.</summary>
    public static readonly TimeSpan IdleWait = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The connections that one address may hold at once, however they are used: as many as the requests that it may
    /// have at the server and the room sockets of its players together.
    /// </summary>
    public const int MostOfAddress = RouterDoor.MostRequestsOfAddress + OwnedSockets.MostPerAddress;

    private readonly Lock gate = new();
    private readonly Holdings<IPAddress> byAddress = new();

    /// <summary>
    /// The strangers' places for a web host that keeps so many connections: twice what the router's and the room
    /// sockets' places allow, so that those turn a stranger away in the form that the game understands, while what holds
    /// none of theirs, such as a connection kept alive or a trickled head, is bounded here; and at most half of them.
    /// </summary>
    public static Strangers StrangersFor(int inConnections) =>
        new(2 * Strangers.MostPerAddress, Math.Min(2 * Strangers.Most, inConnections / 2), 2 * Strangers.MostPerBlock);

    /// <summary>An address's share on a web host that keeps so many connections: at most an eighth of them.</summary>
    public static int MostOfAddressFor(int inConnections) => Math.Min(MostOfAddress, Math.Max(1, inConnections / 8));

    /// <summary>Told of each connection turned away, with its address and whether it comes from a stranger.</summary>
    public Action<IPAddress?, bool>? OnTurnedAway { get; init; }

    /// <summary>Lets the connection on to <paramref name="inNext"/> once it has said something, and counts it until it ends.</summary>
    public async Task Serve(ConnectionContext inConnection, ConnectionDelegate inNext)
    {
        var sender = (inConnection.RemoteEndPoint as IPEndPoint)?.Address;
        var isStranger = !inGate.IsMember(sender);
        var (address, _) = Strangers.Place(sender);
        if (!TryEnter(address, isStranger))
        {
            OnTurnedAway?.Invoke(address, isStranger);
            inConnection.Abort(new ConnectionAbortedException("The address holds its share of connections."));
            return;
        }
        try
        {
            if (await HasSpoken(inConnection))
                await inNext(inConnection);
            else
                inConnection.Abort(new ConnectionAbortedException("The connection sent nothing."));
        }
        finally
        {
            Leave(address, isStranger);
        }
    }

    private bool TryEnter(IPAddress address, bool isStranger)
    {
        lock (gate)
        {
            if (byAddress.Of(address) >= inMostOfAddress || (isStranger && !inStrangers.TryEnter(address)))
                return false;
            byAddress.Take(address);
            return true;
        }
    }

    private void Leave(IPAddress address, bool isStranger)
    {
        lock (gate)
        {
            byAddress.GiveBack(address);
            if (isStranger)
                inStrangers.Leave(address);
        }
    }

    /// <summary>Waits for the first bytes, and leaves them unread for the web host.</summary>
    private async Task<bool> HasSpoken(ConnectionContext connection)
    {
        var input = connection.Transport.Input;
        using var wait = CancellationTokenSource.CreateLinkedTokenSource(connection.ConnectionClosed);
        wait.CancelAfter(inFirstByteWait);
        try
        {
            var read = await input.ReadAsync(wait.Token);
            input.AdvanceTo(read.Buffer.Start);
            return !read.Buffer.IsEmpty;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}

/// <summary>
/// How many connections the web host keeps at once, below the files that the process may hold open: the rest are kept
/// for the database's files, the log and whatever the runtime opens, and a connection beyond is closed as it comes.
/// </summary>
internal static class ConnectionBounds
{
    /// <summary>What a system that says nothing of its limit is taken to allow.</summary>
    private const int UnknownOpenFiles = 16_384;

    /// <summary>The connections that serve requests, and those that have become room sockets, for a limit of open files.</summary>
    public static (int Connections, int Upgraded) Of(long inOpenFiles)
    {
        var files = (int)Math.Clamp(inOpenFiles, 64, 1 << 20);
        // The database opens three files for each reader, and there is one reader for each request at work.
        var kept = Math.Min(files / 2, Math.Max(1024, files / 10));
        var connections = (files - kept) / 2;
        return (connections, files - kept - connections);
    }

    /// <summary>The files that this process may hold open, as the system says; the runtime raises it to the most allowed.</summary>
    public static long OpenFiles()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return UnknownOpenFiles;
        var resource = OperatingSystem.IsLinux() ? OpenFilesResourceOfLinux : OpenFilesResourceOfBsd;
        return GetResourceLimit(resource, out var limit) != 0 || limit.Current == 0 ? UnknownOpenFiles
            : limit.Current > int.MaxValue ? int.MaxValue
            : (long)limit.Current;
    }

    // The number by which the system's resource limits name the files that a process may hold open: Linux numbers its
    // limits one way, and macOS and FreeBSD, which share theirs, another.
    private const int OpenFilesResourceOfLinux = 7;
    private const int OpenFilesResourceOfBsd = 8;

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Most;
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetResourceLimit(int resource, out ResourceLimit limit);
}

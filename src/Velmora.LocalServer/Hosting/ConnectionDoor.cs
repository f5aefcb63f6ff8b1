using System.Net;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections;

namespace Velmora.LocalServer.Hosting;

/// <summary>
/// What a connection meets before the web host reads a byte of it. One from an address where nobody has logged in takes
/// one of the strangers' places until it says something, and is closed at once when its address, its block or the server
/// has none left; and a connection that sends nothing soon is closed. So silent sockets cannot hold the places, nor the
/// files that the server needs for its database, its log and its players; what a connection then sends meets the
/// router's door and the room sockets' places, which know whose it is.
/// </summary>
internal sealed class ConnectionDoor(LoginGate inGate, Strangers inStrangers, TimeSpan inFirstByteWait)
{
    /// <summary>How long a new connection may take to send its first byte; the game sends its request at once.</summary>
    public static readonly TimeSpan FirstByteWait = TimeSpan.FromSeconds(10);

    /// <summary>Told of each connection turned away, with its address.</summary>
    public Action<IPAddress?>? OnTurnedAway { get; init; }

    /// <summary>Lets the connection on to <paramref name="inNext"/> once it has said something.</summary>
    public async Task Serve(ConnectionContext inConnection, ConnectionDelegate inNext)
    {
        var address = (inConnection.RemoteEndPoint as IPEndPoint)?.Address;
        var isStranger = !inGate.IsMember(address);
        if (isStranger && !inStrangers.TryEnter(address))
        {
            OnTurnedAway?.Invoke(address);
            inConnection.Abort(new ConnectionAbortedException("Every place for silent connections is taken."));
            return;
        }
        bool hasSpoken;
        try
        {
            hasSpoken = await HasSpoken(inConnection);
        }
        finally
        {
            if (isStranger)
                inStrangers.Leave(address);
        }
        if (hasSpoken)
            await inNext(inConnection);
        else
            inConnection.Abort(new ConnectionAbortedException("The connection sent nothing."));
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
        var resource = OperatingSystem.IsLinux() ? 7 : 8;
        return GetResourceLimit(resource, out var limit) != 0 || limit.Current == 0 ? UnknownOpenFiles
            : limit.Current > int.MaxValue ? int.MaxValue
            : (long)limit.Current;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Most;
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetResourceLimit(int resource, out ResourceLimit limit);
}

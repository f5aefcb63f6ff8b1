using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Velmora.Tests;

/// <summary>
/// Fills a loopback listener's queue of connections that wait to be accepted, so that the system drops every connect
/// after them without a word. It waits on the system's own count of that queue rather than on a while that a busy
/// machine may overrun.
/// </summary>
public static class FullQueue
{
    private const int MostFillers = 64;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Handshake = TimeSpan.FromMilliseconds(300);

    /// <summary>The connections that fill it, to be disposed with the listener.</summary>
    public static List<Socket> Fill(Socket listener)
    {
        var port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        if (Queue(port) is null)
            return FillByHandshakes(listener);
        List<Socket> fillers = [];
        while (Queue(port) is var (waiting, most) && waiting <= most)
        {
            var filler = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            filler.Connect(listener.LocalEndPoint!);
            fillers.Add(filler);
            // The client has its answer a moment before the listener counts the connection as waiting.
            for (var patience = Stopwatch.StartNew(); Queue(port)?.Waiting < fillers.Count; Thread.Yield())
                if (patience.Elapsed > Patience)
                    throw new TimeoutException($"The listener on {port} never counted its connections.");
        }
        return fillers;
    }

    /// <summary>Where the system keeps its count to itself, the first connect that takes long is taken as dropped.</summary>
    private static List<Socket> FillByHandshakes(Socket listener)
    {
        List<Socket> fillers = [];
        while (true)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            if (!socket.ConnectAsync(listener.LocalEndPoint!).Wait(Handshake))
            {
                socket.Dispose();
                return fillers;
            }
            fillers.Add(socket);
            if (fillers.Count == MostFillers)
                throw new InvalidOperationException("This system takes every connection, so none is dropped.");
        }
    }

    /// <summary>
    /// How many connections wait on the listener at this port and how many it may keep, as Linux tells in its table of
    /// sockets, where a listener's queues show its backlog.
    /// </summary>
    private static (int Waiting, int Most)? Queue(int port)
    {
        const string Table = "/proc/net/tcp";
        if (!File.Exists(Table))
            return null;
        var ending = $":{port:X4}";
        foreach (var line in File.ReadLines(Table).Skip(1))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields is [_, var local, _, "0A", var queues, ..] && local.EndsWith(ending, StringComparison.Ordinal))
            {
                var (most, waiting) = (queues[..8], queues[9..]);
                return (Hex(waiting), Hex(most));
            }
        }
        return null;

        static int Hex(string text) => int.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }
}

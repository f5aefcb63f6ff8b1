/*
 * Serves a folder over raw TCP, with switches that let a test delay, refuse or cut short an
 * answer. The constructor starts listening and leaves Accept looping in the background; each
 * connection gets its own Answer task, which reads one request, sends one response and closes.
 * Tests set the switches from outside and read Gets to see what was asked.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Tests;

/// <summary>A real HTTP server on the loopback that offers a folder, and misbehaves on demand.</summary>
public sealed class FileServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string folder;

    public FileServer(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        listener.Start();
        // Port 0 lets the system choose a free port, so the address is known only after Start.
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Url { get; }

    /// <summary>Every GET, with the byte from which it asked.</summary>
    public ConcurrentQueue<(string File, int From)> Gets { get; } = [];

    /// <summary>The next body breaks off after so many bytes.</summary>
    public int? CutsNextAt { get; set; }

    /// <summary>How long the answer for a file is held back.</summary>
    public Func<string, TimeSpan> Delays { get; set; } = _ => TimeSpan.Zero;
    public bool IgnoresRanges { get; set; }
    public Func<string, bool> Refuses { get; set; } = _ => false;

    public void Dispose() => listener.Dispose();

    private async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient connection)
    {
        using var client = connection;
        var (reader, from) = (new StreamReader(client.GetStream()), 0);
        var request = (await reader.ReadLineAsync())!.Split(' ');
        // Reads only an open-ended range: "Range: bytes=100-" leaves "100-" after the split, which
        // gives 100. Other headers keep the offset as it was.
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            from = header.Split("Range: bytes=") is [_, var range] ? int.Parse(range.TrimEnd('-')) : from;

        var (name, isGet) = (Uri.UnescapeDataString(request[1][1..]), request[0] == "GET");
        await Task.Delay(Delays(name));
        var isThere = File.Exists(Path.Combine(folder, name)) && !Refuses(name);
        // Logged before IgnoresRanges can set the offset to 0, so Gets shows what the client asked
        // for.
        if (isGet)
            Gets.Enqueue((name, from));
        from = IgnoresRanges ? 0 : from;
        var body = isThere ? File.ReadAllBytes(Path.Combine(folder, name))[from..] : [];
        var status =
            !isThere ? 404
            : from > 0 ? 206
            : 200;
        var head = Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"
        );
        // Content-Length already counts the whole body, so a cut at 4 of 10 bytes still announces
        // 10. The cut must not exceed the body's length, and it is cleared after one GET.
        if (isGet)
            (body, CutsNextAt) = (body[..(CutsNextAt ?? body.Length)], null);
        await client.GetStream().WriteAsync((byte[])[.. head, .. isGet ? body : []]);
    }
}

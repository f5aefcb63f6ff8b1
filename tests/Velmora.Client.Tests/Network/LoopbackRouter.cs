/*
 * Plays an HTTP server on a loopback port that the system picks. Tests queue steps with Answer,
 * HangUp, Stall or Flood; Serve takes one connection at a time, records its request and runs the
 * next step on the stream before closing it. Steps are therefore used up in the order the requests
 * arrive. Queue them before sending, because a request that finds the script empty is just hung up
 * on.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Client.Tests.Network;

/// <summary>A real listener that plays back scripted answers, down to hanging up in the middle of one.</summary>
public sealed class LoopbackRouter : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Func<Stream, Task>> script = [];
    /// <summary>
    /// Ends a stalled or flooding step, which would otherwise hold up Serve for good.
    /// </summary>
    private readonly CancellationTokenSource closing = new();

    public LoopbackRouter()
    {
        listener.Start();
        // The task is not awaited. Its loop ends when Dispose closes the listener and the pending
        // accept throws.
        _ = Serve();
    }

    public string Url => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<(string Line, string Body)> Requests { get; } = [];

    /// <summary>
    /// The length counts UTF-8 bytes, not characters. With missingBytes 9, a text of 5 bytes is
    /// announced as 14 and the connection closes after 5.
    /// </summary>
    public void Answer(string text, int status = 200, int missingBytes = 0) =>
        Send(
            $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(text) + missingBytes}\r\n\r\n{text}"
        );

    public void HangUp() => Send("");

    /// <summary>Reads the request and never answers it, telling the test that it came.</summary>
    public void Stall(Action? inCame = null) =>
        script.Enqueue(_ =>
        {
            inCame?.Invoke();
            return Task.Delay(Timeout.Infinite, closing.Token);
        });

    /// <summary>Sends this text over and over, for as long as the game reads, announcing so many bytes or none.</summary>
    public void Flood(string text, long? declaredBytes = null) =>
        script.Enqueue(async peer =>
        {
            var head = declaredBytes is { } length ? $"Content-Length: {length}" : "Transfer-Encoding: chunked";
            await peer.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 200 X\r\nConnection: close\r\n{head}\r\n\r\n"));
            var piece = Encoding.UTF8.GetBytes(text);
            // A chunk is its size in hex, CR LF, the data, CR LF: 1000 bytes are headed 3E8. The
            // closing chunk of size zero is never sent, so the answer has no end.
            byte[] chunk = declaredBytes is null
                ? [.. Encoding.UTF8.GetBytes($"{piece.Length:X}\r\n"), .. piece, 13, 10]
                : piece;
            while (!closing.IsCancellationRequested)
                await peer.WriteAsync(chunk, closing.Token);
        });

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private void Send(string answer) =>
        script.Enqueue(peer => peer.WriteAsync(Encoding.UTF8.GetBytes(answer)).AsTask());

    private async Task Serve()
    {
        while (true)
        {
            using var peer = await listener.AcceptTcpClientAsync().ConfigureAwait(false);
            // Latin1 maps each byte to one character, so Content-Length, which counts bytes, also
            // gives the characters to read. The body is turned back into bytes and decoded as
            // UTF-8 below.
            using var reader = new StreamReader(peer.GetStream(), Encoding.Latin1);
            List<string> head = [];
            while (reader.ReadLine() is { Length: > 0 } line)
                head.Add(line);
            // A request must carry exactly one Content-Length header, spelled like this.
            var body = new char[
                int.Parse(
                    head.Single(line => line.StartsWith("Content-Length", StringComparison.Ordinal)).Split(':')[1]
                )
            ];
            reader.ReadBlock(body);

            // Recorded before the answer goes out, so a test that has its reply can already see
            // the request.
            Requests.Enqueue((head[0], Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
            if (script.TryDequeue(out var answer))
                try
                {
                    await answer(peer.GetStream());
                }
                catch (Exception problem) when (problem is IOException or OperationCanceledException)
                {
                    // The game hung up, as it should on a flood.
                }
        }
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Client.Tests.Network;

/// <summary>A real listener that plays back scripted answers, down to hanging up in the middle of one.</summary>
public sealed class LoopbackRouter : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> script = [];

    public LoopbackRouter()
    {
        listener.Start();
        _ = Serve();
    }

    public string Url => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<(string Line, string Body)> Requests { get; } = [];

    public void Answer(string text, int status = 200, int missingBytes = 0) =>
        script.Enqueue(
            $"HTTP/1.1 {status} X\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(text) + missingBytes}\r\n\r\n{text}"
        );

    public void HangUp() => script.Enqueue("");

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var peer = await listener.AcceptTcpClientAsync().ConfigureAwait(false);
            using var reader = new StreamReader(peer.GetStream(), Encoding.Latin1);
            List<string> head = [];
            while (reader.ReadLine() is { Length: > 0 } line)
                head.Add(line);
            var body = new char[
                int.Parse(
                    head.Single(line => line.StartsWith("Content-Length", StringComparison.Ordinal)).Split(':')[1]
                )
            ];
            reader.ReadBlock(body);

            Requests.Enqueue((head[0], Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));
            script.TryDequeue(out var answer);
            peer.GetStream().Write(Encoding.UTF8.GetBytes(answer ?? ""));
        }
    }
}

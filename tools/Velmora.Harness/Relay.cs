using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Velmora.Harness;

/// <summary>The network between a game and its server: one address that stays, where a request can be watched or answered in the server's place.</summary>
internal sealed partial class Relay : IDisposable
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false });

    private readonly HttpListener listener;
    private readonly Func<string> target;
    private readonly Func<string, JObject, HttpResponseMessage?> intercept;
    private readonly List<Task> exchanges = [];
    private readonly Task accepting;

    public Relay(Func<string> target, Func<string, JObject, HttpResponseMessage?> intercept)
    {
        (this.target, this.intercept, listener) = (target, intercept, Listen());
        accepting = Task.Run(Accept);
    }

    public string Url => listener.Prefixes.Single().TrimEnd('/');

    /// <summary>What a request waits for before it reaches the server; none lets it through at once.</summary>
    public Func<Task>? Before { get; set; }

    /// <summary>Waits for the requests that are under way, which must not reach the server once it is the next game's.</summary>
    public void Dispose()
    {
        CutRooms();
        listener.Close();
        // Closing ends the wait for the next request, so the list of exchanges is whole once the loop has ended; a
        // busy machine may take longer than any fixed while to get there.
        Task.WaitAny([accepting]);
        Task.WaitAny(Task.WhenAll(exchanges));
    }

    /// <summary>A listener cannot choose its own port, and another process may take a free one before it does.</summary>
    private static HttpListener Listen(int triesLeft = 10)
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var listener = new HttpListener { Prefixes = { $"http://{probe.LocalEndpoint}/" } };
        probe.Stop();
        try
        {
            listener.Start();
            return listener;
        }
        catch (HttpListenerException) when (triesLeft > 0)
        {
            return Listen(triesLeft - 1);
        }
    }

    /// <summary>Ends with an exception that nobody needs once the listener is closed.</summary>
    private async Task Accept()
    {
        while (listener.IsListening)
        {
            var http = await listener.GetContextAsync();
            exchanges.Add(http.Request.IsWebSocketRequest ? ServeRoom(http) : Serve(http));
        }
    }

    private async Task Serve(HttpListenerContext http)
    {
        using var response = http.Response;
        (response.StatusCode, response.KeepAlive) = ((int)HttpStatusCode.BadGateway, false);
        using var body = new MemoryStream();
        await http.Request.InputStream.CopyToAsync(body);
        using var answer = Intercept(body.ToArray()) ?? await ForwardInTurn(http.Request, body.ToArray());
        response.StatusCode = (int)answer.StatusCode;
        response.ContentType = answer.Content.Headers.ContentType?.ToString();
        response.Close(await answer.Content.ReadAsByteArrayAsync(), willBlock: true);
    }

    private HttpResponseMessage? Intercept(byte[] body) =>
        body is [(byte)'{', ..] && StrictJson.Parse(body) is var envelope && envelope["data"] is JObject data
            ? intercept($"{envelope["route"]}", data)
            : null;

    private async Task<HttpResponseMessage> ForwardInTurn(HttpListenerRequest request, byte[] body)
    {
        if (Before?.Invoke() is { } turn)
            await turn;
        return await Forward(request, body);
    }

    private Task<HttpResponseMessage> Forward(HttpListenerRequest request, byte[] body) =>
        Client.SendAsync(
            new(new(request.HttpMethod), target() + request.RawUrl)
            {
                Content = new ByteArrayContent(body)
                {
                    Headers =
                    {
                        ContentType = request.ContentType is { } type ? MediaTypeHeaderValue.Parse(type) : null,
                    },
                },
                Headers = { Host = request.UserHostName },
            }
        );
}

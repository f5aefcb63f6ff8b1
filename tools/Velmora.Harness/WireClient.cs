using System.Text;

namespace Velmora.Harness;

/// <summary>Speaks to a server with no game around it, from any thread.</summary>
/// <param name="from">One of this machine's loopback addresses to send from, as another machine would from its own.</param>
public sealed class WireClient(Func<string> serverUrl, System.Net.IPAddress? from = null) : IDisposable
{
    private readonly HttpClient http = new(from is null ? new SocketsHttpHandler { UseProxy = false } : From(from));
    private JObject session = [];

    /// <summary>The loopback address it sends from, when one was chosen.</summary>
    public System.Net.IPAddress? Address => from;

    /// <summary>The session's secret, which an open room asks for at its login.</summary>
    public string SessionID => $"{session[PlayerSession.Key]}";

    /// <summary>Whose a room socket is that opens in this session, as the game says of its own; none before a login.</summary>
    public SocketOwner? Owner =>
        session[AccountInfo.AID] is JValue { Value: string accountID } ? new(accountID, SessionID) : null;

    public AccountData LogIn(LoginInfo login)
    {
        var answer = Send(AccountRoutes.Login, login);
        session = new()
        {
            [AccountInfo.AID] = answer[AccountInfo.AID],
            [PlayerSession.Key] = answer[PlayerSession.Key],
        };
        return answer.ToRecord<AccountData>();
    }

    /// <summary>Names each request as the game does, so that the server keeps its answer for a resend.</summary>
    /// <exception cref="HttpRequestException">No answer came.</exception>
    /// <exception cref="PlayException">The server refused.</exception>
    public JObject Send(Route route, object request)
    {
        var answer = Put(Body(route, request, Guid.NewGuid().ToString("N")));
        return answer.StartsWith('{') ? (JObject)StrictJson.Parse(answer) : throw new PlayException(answer);
    }

    /// <summary>The bytes of a request in the session, named by an identifier as the game names each of its own.</summary>
    public byte[] Body(Route route, object request, string? requestID = null)
    {
        var data = request.ToJson();
        data.Merge(session);
        var envelope = new JObject { ["data"] = data, ["route"] = route.Name };
        if (requestID is not null)
            envelope[Resends.Key] = requestID;
        return Encoding.UTF8.GetBytes(envelope.ToWireText());
    }

    public string Put(byte[] body)
    {
        using var response = http.Send(
            new(HttpMethod.Put, serverUrl() + RequestRouter.Path) { Content = new ByteArrayContent(body) }
        );
        return new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream()).ReadToEnd();
    }

    public void Dispose() => http.Dispose();

    /// <summary>Connects from a local address of one's choosing.</summary>
    public static SocketsHttpHandler From(System.Net.IPAddress local) =>
        new()
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new System.Net.Sockets.Socket(
                    System.Net.Sockets.SocketType.Stream,
                    System.Net.Sockets.ProtocolType.Tcp
                );
                socket.Bind(new System.Net.IPEndPoint(local, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new System.Net.Sockets.NetworkStream(socket, ownsSocket: true);
            },
        };
}

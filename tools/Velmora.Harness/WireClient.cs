using System.Text;

namespace Velmora.Harness;

/// <summary>Speaks to a server with no game around it, from any thread.</summary>
public sealed class WireClient(Func<string> serverUrl) : IDisposable
{
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private JObject session = [];

    /// <summary>The session's secret, which an open room asks for at its login.</summary>
    public string SessionID => $"{session[PlayerSession.Key]}";

    public AccountData LogIn(LoginInfo login)
    {
        var answer = Send("AccountHandler.Login", login);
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
    public JObject Send(string route, object request)
    {
        var answer = Put(Body(route, request, Guid.NewGuid().ToString("N")));
        return answer.StartsWith('{') ? (JObject)StrictJson.Parse(answer) : throw new PlayException(answer);
    }

    /// <summary>The bytes of a request in the session, named by an identifier as the game names each of its own.</summary>
    public byte[] Body(string route, object request, string? requestID = null)
    {
        var data = request.ToJson();
        data.Merge(session);
        var envelope = new JObject { ["data"] = data, ["route"] = route };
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
}

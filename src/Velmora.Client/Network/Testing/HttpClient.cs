/*
 * Posts a route and its data to one server address and hands the reply to a callback on the main
 * loop. Request builds the body on the caller's thread, Post exchanges it on a pool thread, and
 * Complete then turns the finished task into either an error or an answer. The session from an
 * answer is kept and written into later requests.
 */
using System.Net;
using System.Text;

namespace Velmora.Client.Network.Testing;

/// <summary>Another way to a game server, for developers' tools: it posts, and keeps cookies and a session of its own.</summary>
/// <remarks>Its namespace is not among the global ones, where the name means the runtime's class.</remarks>
public class HttpClient(string inAddress, string inPath = ServerPaths.Router) : IRequestSender
{
    private const string SessionKey = "Session";

    private readonly System.Net.Http.HttpClient web = new(
        new SocketsHttpHandler { CookieContainer = new CookieContainer() }
    );

    public string WebLink { get; } = inAddress + "/" + inPath;
    public string Session { get; set; } = "";

    public void Request(string inRoute, Reply<JObject> inCompletion) => Request(inRoute, [], inCompletion);

    public virtual void Request(string inRoute, JObject inData, Reply<JObject> inCompletion)
    {
        // This writes into the caller's own object. With no session yet, the key is left out.
        if (Session != "")
            inData[SessionKey] = Session;
        // Turned into text before the task starts, so later changes to inData cannot reach the
        // request.
        var body = new JObject { [RouteEnvelope.RouteKey] = inRoute, [RouteEnvelope.DataKey] = inData }.ToWireText();
        Awaited
            .Answer(inRoute, Task.Run(() => Post(body)))
            .ContinueWith(
                exchange => MainLoop.Post(() => Complete(inRoute, exchange, inCompletion)),
                TaskContinuationOptions.ExecuteSynchronously
            );
    }

    private async Task<JObject> Post(string body)
    {
        using var response = await web.PostAsync(WebLink, new StringContent(body, Encoding.UTF8, "application/json"));
        // A failure status, broken JSON or a root that is no object throws here, and Complete
        // reports it as an error.
        return (JObject)StrictJson.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }

    private void Complete(string route, Task<JObject> exchange, Reply<JObject> completion)
    {
        if (!exchange.IsCompletedSuccessfully)
        {
            // A cancelled task, which is how the runtime's client ends on its timeout, carries no
            // exception, so a TimeoutException stands in for it.
            var problem = exchange.Exception?.InnerException ?? new TimeoutException();
            DLogger.Log(route + "  Error:" + problem);
            completion(new(problem.Message), null);
            return;
        }
        if (exchange.Result[SessionKey] is { } session)
            Session = $"{session}";
        completion(null, exchange.Result);
    }
}

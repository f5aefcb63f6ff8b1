namespace Velmora.LocalServer.Routing;

/// <summary>The routes of one handler name: each public method of a class derived from this is one. An object serves one request.</summary>
public abstract class RouteHandler : Ledger
{
    /// <summary>The server's address as the client has called it.</summary>
    public string Origin { get; internal set; } = "";

    public ServerOptions Options { get; internal set; } = new();

    /// <summary>Where the request came from; none for this machine's own code.</summary>
    public System.Net.IPAddress? Sender { get; internal set; }

    /// <summary>Whether the request has the developers' powers, which its address may lack on a developer's server.</summary>
    public bool IsDeveloperHere => Options.IsDeveloperFor(Sender);

    /// <summary>The request has made its player's account, as a first login does.</summary>
    public bool IsSignUp { get; protected set; }
}

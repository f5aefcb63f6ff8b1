namespace Velmora.Game.Common.Routes;

/// <summary>The request of a route whose handler reads nothing from the data: the session is all it needs.</summary>
public sealed class NoRequest
{
    private NoRequest() { }
}

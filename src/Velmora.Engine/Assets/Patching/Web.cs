namespace Velmora.Engine.Assets.Patching;

/// <summary>The HTTP client that all downloads share.</summary>
public static class Web
{
    /// <summary>A server that drops connections is given up after a few seconds, as one that refuses them is at once.</summary>
    public static HttpClient Client { get; } =
        new(
            new SocketsHttpHandler
            {
                PooledConnectionLifetime = TimeSpan.FromMinutes(5),
                ConnectTimeout = TimeSpan.FromSeconds(3),
            }
        );

    public static bool IsUrl(string location) =>
        Uri.TryCreate(location, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}

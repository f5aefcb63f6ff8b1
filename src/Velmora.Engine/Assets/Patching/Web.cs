namespace Velmora.Engine.Assets.Patching;

/// <summary>The HTTP client that all downloads share.</summary>
public static class Web
{
    public static HttpClient Client { get; } =
        new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) });

    public static bool IsUrl(string location) =>
        Uri.TryCreate(location, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}

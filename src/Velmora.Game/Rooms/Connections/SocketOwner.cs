namespace Velmora.Game.Rooms.Connections;

/// <summary>
/// Whose a room socket is, as its opening request says: the account and its session, in a header, since an address may
/// be logged and a header is not. The room server counts a socket that proves it with its account.
/// </summary>
public readonly record struct SocketOwner(string AccountID, string SessionID)
{
    public const string Header = "Authorization";
    private const string Scheme = "Session ";

    public string HeaderValue => $"{Scheme}{AccountID}:{SessionID}";

    /// <summary>None for a header that names no account and session in this form.</summary>
    public static SocketOwner? Read(string? inHeaderValue)
    {
        if (inHeaderValue is null || !inHeaderValue.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            return null;
        var credentials = inHeaderValue.AsSpan(Scheme.Length);
        // A session is written in hex digits, so the last colon is the one that ends the account's identifier.
        var colon = credentials.LastIndexOf(':');
        return colon <= 0 || colon == credentials.Length - 1
            ? null
            : new SocketOwner($"{credentials[..colon]}", $"{credentials[(colon + 1)..]}");
    }
}

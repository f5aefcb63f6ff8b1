namespace Velmora.Game.Common.Routes;

/// <summary>The members of a request's body, and of its data, that the game writes and the server reads.</summary>
public static class RouteEnvelope
{
    public const string RouteKey = "route";
    public const string DataKey = "data";

    /// <summary>Names each request beside its route and data, so that a resend is known for one.</summary>
    public const string RequestIDKey = "RequestID";

    /// <summary>The session's secret, which rides in the data of every request after the login.</summary>
    public const string SessionIDKey = "SessionID";
}

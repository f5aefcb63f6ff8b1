namespace Velmora.LocalServer.Routing;

/// <summary>Marks a route that needs no session. It has no account either.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OpenBeforeLoginAttribute : Attribute;

namespace Velmora.LocalServer.Routing;

/// <summary>Marks a route that exists only on a server started with <c>--developer</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DeveloperOnlyAttribute : Attribute;

namespace Velmora.LocalServer.Routing;

/// <summary>
/// Marks a route that changes no part of the account but these (by the names of their fields), besides the Wardens that
/// it names: a write works out only these parts. Servers that check writes refuse one that changes any other.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TouchesAttribute(params string[] inParts) : Attribute
{
    public IReadOnlySet<string> Parts { get; } = inParts.ToHashSet();
}

using Velmora.LocalServer.Routing;

namespace Velmora.Tools.Lint;

/// <summary>
/// A route that a player's game calls says what it takes and what it gives, so that client and server cannot read one
/// answer two ways; only a developer's route, which the server serves only to developers, may take or give a tree.
/// </summary>
public sealed class RouteTypesLint(IEnumerable<Route>? inRoutes = null, IReadOnlySet<string>? inDevelopers = null)
    : ILintCheck
{
    public RouteTypesLint()
        : this(null) { }

    public IEnumerable<string> FindProblems()
    {
        var developers =
            inDevelopers
            ?? ServerRoute.All.Values.Where(route => route.IsDeveloperOnly).Select(route => route.Name).ToHashSet();
        return from route in inRoutes ?? Route.All
            where !route.IsGM && !developers.Contains(route.Name)
            from side in new[] { ("request", route.RequestType), ("result", route.ResultType) }
            where side.Item2 == typeof(JObject)
            select $"routes: {route.Name} is a player's route, yet its {side.Item1} is a JObject; declare a record for it";
    }
}

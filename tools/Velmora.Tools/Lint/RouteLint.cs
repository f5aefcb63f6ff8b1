using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Velmora.LocalServer.Routing;

namespace Velmora.Tools.Lint;

/// <summary>
/// Finds the routes that the game names and the local server does not serve, and the GM routes that a server without
/// <c>--developer</c> would answer. Routes that later work will serve are listed in KnownRouteGaps.txt.
/// </summary>
public sealed partial class RouteLint(
    IReadOnlySet<string>? inNamed = null,
    IReadOnlyDictionary<string, bool>? inServed = null,
    IReadOnlySet<string>? inKnownGaps = null
) : ILintCheck
{
    /// <summary>Route names as the game spells them, "XHandler.Method".</summary>
    public RouteLint()
        : this(null, null, null) { }

    [GeneratedRegex(@"^[A-Z]\w*Handler\.[A-Z]\w*$")]
    private static partial Regex RouteName();

    public IEnumerable<string> FindProblems()
    {
        var named = inNamed ?? NamedByTheGame();
        var served = inServed ?? ServedRoutes();
        var known = inKnownGaps ?? KnownGaps();
        foreach (var route in named.Where(route => !served.ContainsKey(route) && !known.Contains(route)).Order())
            yield return $"route {route}: the game names it and the server does not serve it";
        foreach (var route in known.Where(served.ContainsKey).Order())
            yield return $"route {route}: served now, so take it out of the known gaps";
        foreach (var route in known.Where(route => !named.Contains(route)).Order())
            yield return $"route {route}: a known gap that the game no longer names";
        foreach (
            var (route, developerOnly) in served.Where(each => IsGM(each.Key) && !each.Value).OrderBy(each => each.Key)
        )
            yield return $"route {route}: a GM route that the server serves without --developer";
    }

    /// <summary>The known gaps by handler, for the lint's report.</summary>
    public static IEnumerable<string> Summary() =>
        KnownGaps()
            .GroupBy(route => route.Split('.')[0])
            .OrderBy(group => group.Key)
            .Select(group => $"known gaps of {group.Key}: {group.Count()}");

    private static bool IsGM(string route) => route.Split('.')[1].StartsWith("GM", StringComparison.Ordinal);

    /// <summary>Every string constant of the game's code that has the shape of a route.</summary>
    public static HashSet<string> NamedByTheGame() =>
        [
            .. new[] { typeof(GameControl).Assembly, typeof(AccountData).Assembly }
                .SelectMany(UserStrings)
                .Where(text => RouteName().IsMatch(text)),
        ];

    public static Dictionary<string, bool> ServedRoutes() =>
        ServerRoute.All.ToDictionary(each => each.Key, each => each.Value.IsDeveloperOnly);

    public static HashSet<string> KnownGaps()
    {
        using var stream = typeof(RouteLint).Assembly.GetManifestResourceStream("KnownRouteGaps.txt")!;
        using var reader = new StreamReader(stream);
        return
        [
            .. reader.ReadToEnd().Split('\n').Select(line => line.Split('#')[0].Trim()).Where(line => line.Length > 0),
        ];
    }

    private static IEnumerable<string> UserStrings(Assembly assembly)
    {
        using var file = File.OpenRead(assembly.Location);
        using var image = new PEReader(file);
        var metadata = image.GetMetadataReader();
        List<string> texts = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            texts.Add(metadata.GetUserString(handle));
        return texts;
    }
}

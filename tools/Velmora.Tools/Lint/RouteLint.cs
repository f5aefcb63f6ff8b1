using System.Reflection;
using System.Text.RegularExpressions;
using Velmora.LocalServer.Routing;

namespace Velmora.Tools.Lint;

/// <summary>
/// Every declared route is served with its request and result, a GM route only by a server started with
/// <c>--developer</c>, and no code but the declarations spells a route's name: the client, the tests and the tools use
/// the declared routes, so that a renamed route fails to build.
/// </summary>
public sealed partial class RouteLint(
    IReadOnlyList<Route>? inDeclared = null,
    IReadOnlyList<Type>? inHandlers = null,
    IReadOnlyDictionary<string, string>? inSources = null
) : ILintCheck
{
    public RouteLint()
        : this(null, null, null) { }

    [GeneratedRegex(@"""([A-Z]\w*Handler\.[A-Z]\w*)""")]
    private static partial Regex Spelled();

    public IEnumerable<string> FindProblems()
    {
        var declared = inDeclared ?? Route.All;
        var handlers = inHandlers ?? [.. ServerRoute.Handlers()];
        var problems = ServerRoute.Mismatches(declared, handlers).ToList();
        problems.AddRange(OpenGMRoutes(handlers));
        problems.AddRange(SpelledNames(declared, inSources ?? Sources()));
        return problems;
    }

    private static IEnumerable<string> OpenGMRoutes(IEnumerable<Type> handlers) =>
        handlers
            .SelectMany(type =>
                type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            )
            .Where(method => method.Name.StartsWith("GM", StringComparison.Ordinal))
            .Where(method => !method.IsDefined(typeof(DeveloperOnlyAttribute)))
            .Select(method => $"{method.DeclaringType!.Name}.{method.Name}")
            .Order(StringComparer.Ordinal)
            .Select(name => $"route {name}: a GM route that the server serves without --developer");

    /// <summary>
    /// A declared route's name anywhere but in its declaration, and in the game's own code any name of a route's shape,
    /// which could only be a route that nothing declares.
    /// </summary>
    private static IEnumerable<string> SpelledNames(
        IEnumerable<Route> declared,
        IReadOnlyDictionary<string, string> sources
    )
    {
        var names = declared.ToDictionary(route => route.Name);
        foreach (var (path, text) in sources.OrderBy(each => each.Key, StringComparer.Ordinal))
        {
            if (IsDeclaration(path))
                continue;
            foreach (Match match in Spelled().Matches(text))
            {
                var name = match.Groups[1].Value;
                var line = text.AsSpan(0, match.Index).Count('\n') + 1;
                if (names.TryGetValue(name, out var route))
                    yield return $"{path}:{line}: spells the route {name}; use {route.Handler[..^"Handler".Length]}Routes.{route.Method}";
                else if (path.StartsWith("src/", StringComparison.Ordinal))
                    yield return $"{path}:{line}: names {name}, which no route declares";
            }
        }
    }

    private static bool IsDeclaration(string path) =>
        path.StartsWith("src/Velmora.Game/", StringComparison.Ordinal)
        && path.EndsWith("Routes.cs", StringComparison.Ordinal);

    /// <summary>The code of the game, its tests and its tools, by path from the repository's root.</summary>
    public static Dictionary<string, string> Sources()
    {
        var root = RepositoryRoot();
        return new[] { "src", "tests", "tools" }
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            )
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Intersect(["bin", "obj"]).Any())
            .ToDictionary(
                path => Path.GetRelativePath(root, path).Replace(Path.DirectorySeparatorChar, '/'),
                File.ReadAllText
            );
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException(
            "The lint of routes reads the code, and finds no repository above the tools."
        );
    }
}

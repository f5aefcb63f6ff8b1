using System.Reflection;
using System.Text.RegularExpressions;
using Velmora.LocalServer.Routing;

namespace Velmora.Tools.Lint;

/// <summary>
/// Every declared route is served with its request and result, a GM route only by a server started with
/// <c>--developer</c>, and no code but the declarations spells a route's name: the client, the tests and the tools use
/// the declared routes, so that a renamed route fails to build. Tests and tools do not build a route's name from a
/// handler's name either, nor hold or count requests by a method's bare name.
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

    /// <summary>A call of the harness that names requests, with a plain text for its first argument.</summary>
    [GeneratedRegex(@"\b(?:Hold|HoldWork|Requests|Refuse|Fail|LoseOnce)\(\s*""(\w+)""")]
    private static partial Regex CalledWithText();

    /// <summary>An interpolation's hole, which is code rather than text.</summary>
    [GeneratedRegex(@"\{[^{}\n]*\}")]
    private static partial Regex Hole();

    public IEnumerable<string> FindProblems()
    {
        var declared = inDeclared ?? Route.All;
        var handlers = inHandlers ?? [.. ServerRoute.Handlers()];
        var problems = ServerRoute.Mismatches(declared, handlers).ToList();
        problems.AddRange(OpenGMRoutes(handlers));
        var sources = inSources ?? Sources();
        problems.AddRange(SpelledNames(declared, sources));
        problems.AddRange(SpelledPrefixes(declared, handlers, sources));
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
                    yield return $"{path}:{line}: spells the route {name}; use {DeclarationOf(route.Handler)}.{route.Method}";
                else if (path.StartsWith("src/", StringComparison.Ordinal))
                    yield return $"{path}:{line}: names {name}, which no route declares";
            }
        }
    }

    /// <summary>
    /// In tests and tools, a text that holds a handler's name and a dot, the start of a route's name that the rest of
    /// the code completes (<c>$"GuildHandler.{method}"</c>), and a harness call that names requests by a method alone.
    /// </summary>
    private static IEnumerable<string> SpelledPrefixes(
        IReadOnlyList<Route> declared,
        IEnumerable<Type> handlers,
        IReadOnlyDictionary<string, string> sources
    )
    {
        var handlerNames = declared
            .Select(route => route.Handler)
            .Concat(handlers.Select(type => type.Name))
            .ToHashSet(StringComparer.Ordinal);
        var prefix = new Regex($@"\b({string.Join('|', handlerNames.Select(Regex.Escape))})\.(\w*)");
        var names = declared.Select(route => route.Name).ToHashSet(StringComparer.Ordinal);
        var byMethod = declared.ToLookup(route => route.Method, StringComparer.Ordinal);
        foreach (var (path, text) in sources.OrderBy(each => each.Key, StringComparer.Ordinal))
        {
            if (IsDeclaration(path) || !IsTestOrTool(path))
                continue;
            foreach (var (line, literal) in SourceTree.Strings(text))
            {
                foreach (Match match in prefix.Matches(TextOf(literal)))
                    // A declared route's whole name is reported as spelled already.
                    if (!(literal == $"\"{match.Value}\"" && names.Contains(match.Value)))
                        yield return $"{path}:{line}: spells {match.Groups[1].Value}. as the start of a route's name; name the route by its declaration in {DeclarationOf(match.Groups[1].Value)}";
            }
            var code = SourceTree.CodeOnly(text);
            foreach (Match match in CalledWithText().Matches(text))
            {
                var name = match.Groups[1].Value;
                var at = $"{path}:{SourceTree.LineOf(text, match.Index)}";
                // A call that stands in a string or a comment is no call.
                if (code[match.Index] == ' ')
                    continue;
                if (handlerNames.Contains(name))
                    yield return $"{at}: names requests by the handler {name}; use Route.DeclaredIn(typeof({DeclarationOf(name)}))";
                else if (byMethod.Contains(name))
                    yield return $"{at}: names requests by the bare method {name}; use {string.Join(" or ", byMethod[name].Select(route => $"{DeclarationOf(route.Handler)}.{name}"))}";
            }
        }
    }

    private static bool IsTestOrTool(string path) =>
        path.StartsWith("tests/", StringComparison.Ordinal) || path.StartsWith("tools/", StringComparison.Ordinal);

    private static string DeclarationOf(string handler) =>
        handler.EndsWith("Handler", StringComparison.Ordinal) ? $"{handler[..^"Handler".Length]}Routes" : handler;

    /// <summary>The text of a literal without its interpolations' holes, which are code.</summary>
    private static string TextOf(string literal) =>
        literal.StartsWith('$') ? Hole().Replace(literal.Replace("{{", "").Replace("}}", ""), "") : literal;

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

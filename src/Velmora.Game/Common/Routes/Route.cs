using System.Reflection;
using System.Text.RegularExpressions;

namespace Velmora.Game.Common.Routes;

/// <summary>
/// One request that the game server serves: its name on the wire, such as <c>GuildHandler.DonateGold</c>, and the
/// records that go out and come back. The client sends through it and the server serves it, so neither spells the name
/// again.
/// </summary>
public abstract partial class Route
{
    private protected Route(string inName)
    {
        if (!Shape().IsMatch(inName))
            throw new ArgumentException($"A route is named \"XHandler.Method\", not \"{inName}\".", nameof(inName));
        Name = inName;
    }

    /// <summary>The handler's name, a dot and the method's name.</summary>
    public string Name { get; }

    public string Handler => Name[..Name.IndexOf('.')];
    public string Method => Name[(Name.IndexOf('.') + 1)..];

    /// <summary>A developer's route, which only a server started for developers answers.</summary>
    public bool IsGM => Method.StartsWith("GM", StringComparison.Ordinal);

    /// <summary>The record that the server reads, or <see cref="NoRequest"/> when it reads none.</summary>
    public abstract Type RequestType { get; }

    public abstract Type ResultType { get; }

    public override string ToString() => Name;

    [GeneratedRegex(@"^[A-Z]\w*Handler\.[A-Z]\w*$")]
    private static partial Regex Shape();

    /// <summary>Every route that the game declares, in the order of their declarations.</summary>
    public static IReadOnlyList<Route> All => Book.Value.All;

    /// <summary>The declared route of that name, or none.</summary>
    public static Route? Named(string inName) => Book.Value.ByName.GetValueOrDefault(inName);

    /// <summary>
    /// The routes that one class of declarations holds, such as every route of <c>SceneRoutes</c>. A class that holds
    /// none is refused, so that a check over its routes cannot pass for want of any.
    /// </summary>
    public static IReadOnlyList<Route> DeclaredIn(Type inDeclarations)
    {
        List<Route> routes =
        [
            .. inDeclarations
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsInitOnly && typeof(Route).IsAssignableFrom(field.FieldType))
                .Select(field => (Route)field.GetValue(null)!),
        ];
        return routes.Count > 0
            ? routes
            : throw new ArgumentException($"{inDeclarations.Name} declares no routes.", nameof(inDeclarations));
    }

    private static readonly Lazy<(IReadOnlyList<Route> All, IReadOnlyDictionary<string, Route> ByName)> Book = new(
        Read
    );

    private static (IReadOnlyList<Route>, IReadOnlyDictionary<string, Route>) Read()
    {
        List<Route> all =
        [
            .. typeof(Route)
                .Assembly.GetTypes()
                .Where(type =>
                    type is { IsAbstract: true, IsSealed: true }
                    && type.Name.EndsWith("Routes", StringComparison.Ordinal)
                )
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .SelectMany(type => DeclaredIn(type)),
        ];
        Dictionary<string, Route> byName = [];
        foreach (var route in all)
            if (!byName.TryAdd(route.Name, route))
                throw new InvalidOperationException($"The route {route.Name} is declared twice.");
        return (all, byName);
    }
}

/// <summary>A route whose request is a <typeparamref name="TRequest"/> and whose answer is a <typeparamref name="TResult"/>.</summary>
public sealed class Route<TRequest, TResult>(string inName) : Route(inName)
    where TRequest : class
    where TResult : class
{
    public override Type RequestType => typeof(TRequest);
    public override Type ResultType => typeof(TResult);
}

using System.Reflection;

namespace Velmora.LocalServer.Routing;

/// <summary>A declared route bound to the method of its handler, which takes the route's request, if any, and returns its result.</summary>
public sealed class ServerRoute
{
    private readonly MethodInfo method;

    private ServerRoute(Route inRoute, MethodInfo inMethod)
    {
        (Route, method) = (inRoute, inMethod);
        IsOpenBeforeLogin = inMethod.IsDefined(typeof(OpenBeforeLoginAttribute));
        IsDeveloperOnly = inMethod.IsDefined(typeof(DeveloperOnlyAttribute));
        TouchedParts = inMethod.GetCustomAttribute<TouchesAttribute>()?.Parts;
    }

    /// <summary>Every declared route, bound when the server first serves; a handler that disagrees with its declaration stops it.</summary>
    public static IReadOnlyDictionary<string, ServerRoute> All { get; } = Bind(Route.All, Handlers());

    public Route Route { get; }
    public string Name => Route.Name;

    /// <summary>The record that the handler reads, or none when it reads nothing.</summary>
    public Type? RequestType => Route.RequestType == typeof(NoRequest) ? null : Route.RequestType;

    public bool IsOpenBeforeLogin { get; }
    public bool IsDeveloperOnly { get; }

    /// <summary>The parts of the account that the route may change; all when it does not say.</summary>
    public IReadOnlySet<string>? TouchedParts { get; }

    /// <summary>The handlers of this server: each public method of one is a route.</summary>
    public static IEnumerable<Type> Handlers() =>
        typeof(RouteHandler)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(RouteHandler)) && !type.IsAbstract);

    /// <summary>
    /// Where the handlers and the declarations disagree: a declared route that nothing serves, a method that no route
    /// declares, and a method that takes or returns other records than its route says.
    /// </summary>
    public static IEnumerable<string> Mismatches(IEnumerable<Route> inDeclared, IEnumerable<Type> inHandlers)
    {
        var methods = MethodsOf(inHandlers);
        var declared = inDeclared.ToDictionary(route => route.Name);
        foreach (var route in declared.Values.Where(route => !methods.ContainsKey(route.Name)))
            yield return $"route {route.Name}: declared, and no handler serves it";
        foreach (var name in methods.Keys.Where(name => !declared.ContainsKey(name)).Order(StringComparer.Ordinal))
            yield return $"route {name}: a handler serves it, and no route declares it";
        foreach (
            var (name, method) in methods
                .Where(each => declared.ContainsKey(each.Key))
                .OrderBy(each => each.Key, StringComparer.Ordinal)
        )
        {
            var route = declared[name];
            var parameters = method.GetParameters();
            var takes = parameters is [] ? typeof(NoRequest) : parameters[0].ParameterType;
            if (parameters.Length > 1 || takes != route.RequestType)
                yield return $"route {name}: the handler takes {Describe(parameters)}, and the route declares {route.RequestType.Name}";
            if (method.ReturnType != route.ResultType)
                yield return $"route {name}: the handler returns {method.ReturnType.Name}, and the route declares {route.ResultType.Name}";
        }
    }

    internal static IReadOnlyDictionary<string, ServerRoute> Bind(
        IEnumerable<Route> inDeclared,
        IEnumerable<Type> inHandlers
    )
    {
        var (declared, handlers) = (inDeclared.ToList(), inHandlers.ToList());
        if (Mismatches(declared, handlers).ToList() is [_, ..] mismatches)
            throw new InvalidOperationException(
                "The server's handlers disagree with the declared routes:\n" + string.Join('\n', mismatches)
            );
        var methods = MethodsOf(handlers);
        return declared.ToDictionary(route => route.Name, route => new ServerRoute(route, methods[route.Name]));
    }

    private static Dictionary<string, MethodInfo> MethodsOf(IEnumerable<Type> handlers) =>
        handlers
            .SelectMany(type =>
                type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            )
            .Where(method => !method.IsSpecialName)
            .ToDictionary(method => $"{method.DeclaringType!.Name}.{method.Name}");

    private static string Describe(ParameterInfo[] parameters) =>
        parameters is [] ? nameof(NoRequest) : string.Join(", ", parameters.Select(each => each.ParameterType.Name));

    internal RouteHandler CreateHandler() => (RouteHandler)Activator.CreateInstance(method.DeclaringType!)!;

    internal object Call(RouteHandler handler, JObject data) =>
        method.Invoke(
            handler,
            BindingFlags.DoNotWrapExceptions,
            null,
            RequestType is null ? [] : [Read(data, RequestType)],
            null
        )!;

    private static object? Read(JObject data, Type type)
    {
        try
        {
            return JsonSerializer.s_JsonSerializer.DeserializeToObject(type, data);
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            // The reader's own words could quote a password.
            throw RequestRouter.Unreadable;
        }
    }
}

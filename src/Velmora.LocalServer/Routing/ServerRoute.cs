using System.Reflection;

namespace Velmora.LocalServer.Routing;

/// <summary>One method of a handler, which takes its request's record, if any, and returns the answer's.</summary>
public sealed class ServerRoute(MethodInfo inMethod)
{
    public static IReadOnlyDictionary<string, ServerRoute> All { get; } =
        typeof(RouteHandler)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(RouteHandler)) && !type.IsAbstract)
            .SelectMany(type =>
                type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            )
            .Where(method => !method.IsSpecialName)
            .Select(method => new ServerRoute(method))
            .ToDictionary(route => route.Name);

    public string Name { get; } = $"{inMethod.DeclaringType!.Name}.{inMethod.Name}";
    public Type? RequestType { get; } = inMethod.GetParameters().SingleOrDefault()?.ParameterType;
    public bool IsOpenBeforeLogin { get; } = inMethod.IsDefined(typeof(OpenBeforeLoginAttribute));
    public bool IsDeveloperOnly { get; } = inMethod.IsDefined(typeof(DeveloperOnlyAttribute));

    /// <summary>The parts of the account that the route may change; all when it does not say.</summary>
    public IReadOnlySet<string>? TouchedParts { get; } = inMethod.GetCustomAttribute<TouchesAttribute>()?.Parts;

    internal RouteHandler CreateHandler() => (RouteHandler)Activator.CreateInstance(inMethod.DeclaringType!)!;

    internal object Call(RouteHandler handler, JObject data) =>
        inMethod.Invoke(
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

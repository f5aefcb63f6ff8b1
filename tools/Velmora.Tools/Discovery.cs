namespace Velmora.Tools;

/// <summary>Finds the verbs, checks, benchmarks and tour stops of this program, so that no list of them has to be kept.</summary>
public static class Discovery
{
    public static IReadOnlyList<T> All<T>() => [.. Classes<T>().Select(type => (T)Activator.CreateInstance(type)!)];

    public static IReadOnlyList<Type> Classes<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.FullName, StringComparer.Ordinal),
        ];
}

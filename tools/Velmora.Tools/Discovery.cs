namespace Velmora.Tools;

/// <summary>Finds the verbs, checks and benchmarks of this program, so that no list of them has to be kept.</summary>
public static class Discovery
{
    public static IReadOnlyList<T> All<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}

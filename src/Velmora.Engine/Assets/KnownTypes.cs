using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Engine.Assets;

/// <summary>The classes of the engine and of every loaded assembly that is built on it.</summary>
public static class KnownTypes
{
    private static readonly Assembly Engine = typeof(KnownTypes).Assembly;
    private static readonly Lock Gate = new();
    private static (int Loads, Type[]? Classes) scanned;

    // Content names its components by class name, thousands of times in a screen, so each list is indexed by name once.
    private static readonly ConditionalWeakTable<IReadOnlyList<Type>, ILookup<string, Type>> ByName = [];
    private static int loads;

    static KnownTypes() =>
        AppDomain.CurrentDomain.AssemblyLoad += (_, loaded) =>
        {
            if (UsesEngine(loaded.LoadedAssembly))
                Interlocked.Increment(ref loads);
        };

    /// <summary>The same list until another such assembly is loaded.</summary>
    public static IReadOnlyList<Type> All
    {
        get
        {
            if (scanned is (var count, { } known) && count == loads)
                return known;
            // The host may begin the scan early on another thread; whoever comes next waits for it.
            lock (Gate)
            {
                // A scan may itself load an assembly, for a base class that it meets.
                while (scanned.Classes is null || scanned.Loads != loads)
                    scanned = (loads, Scan());
                return scanned.Classes;
            }
        }
    }

    /// <summary>The classes that can be created as a <paramref name="kind"/>.</summary>
    public static IEnumerable<Type> Creatable(Type kind) => All.Where(type => IsCreatable(type, kind));

    /// <summary>The first of the <see cref="Creatable"/> classes of a <paramref name="kind"/> that has this name.</summary>
    public static Type? Named(Type kind, string name) =>
        ByName
            .GetValue(All, classes => classes.ToLookup(type => type.Name))[name]
            .FirstOrDefault(type => IsCreatable(type, kind));

    private static bool IsCreatable(Type type, Type kind) =>
        !type.IsAbstract && !type.ContainsGenericParameters && type.IsAssignableTo(kind);

    private static Type[] Scan() =>
        [
            .. AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(UsesEngine)
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsClass)
                .OrderBy(type => type.FullName, StringComparer.Ordinal),
        ];

    private static bool UsesEngine(Assembly assembly) =>
        assembly == Engine
        || (!assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(used => used.Name == Engine.GetName().Name));
}

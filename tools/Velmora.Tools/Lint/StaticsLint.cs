using System.Reflection;
using System.Runtime.CompilerServices;
using Velmora.Desktop;
using Velmora.LocalServer.Routing;

namespace Velmora.Tools.Lint;

/// <summary>
/// Holds the mutable statics in the game's own code to those it has, a list that may only shrink: state belongs to the
/// session or to the object that owns it, and is handed to whoever needs it.
/// </summary>
/// <remarks>
/// A mutable static is a static field that is neither const nor readonly, including the storage behind a static
/// property with a setter or one that writes its <c>field</c>. A generic type's field counts once.
/// </remarks>
public sealed class StaticsLint(IEnumerable<Type>? inTypes = null, KnownNames? inKnown = null) : ILintCheck
{
    public StaticsLint()
        : this(null) { }

    /// <summary>The statics that the game has, which is the most it may have.</summary>
    public static KnownNames Known => KnownNames.Load("MutableStatics.known");

    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public IEnumerable<string> FindProblems()
    {
        var found = MutableStatics(inTypes ?? GameTypes());
        var known = inKnown ?? Known;
        foreach (var name in known.Newcomers(found))
            yield return $"statics: {name} is a new mutable static; hand the state to whoever needs it, or keep it "
                + "in the session or in its owner's one instance";
        foreach (var name in known.Gone(found))
            yield return $"statics: {name} is gone; strike it from {known.File}, so that it stays gone";
    }

    public static string Summary() => $"mutable statics: {MutableStatics(GameTypes()).Count} of at most {Known.Count}";

    /// <summary>Each mutable static as "Type.field", with a property named rather than its storage.</summary>
    public static List<string> MutableStatics(IEnumerable<Type> types) =>
        [
            .. types
                .Where(type => !IsGenerated(type))
                .SelectMany(type => type.GetFields(OwnStatics))
                .Where(field => !field.IsLiteral && !field.IsInitOnly)
                .Select(field => $"{field.DeclaringType!.Name}.{PropertyName(field.Name) ?? field.Name}")
                .Order(StringComparer.Ordinal),
        ];

    public static IEnumerable<Type> GameTypes() =>
        new[]
        {
            typeof(MainLoop).Assembly,
            typeof(AccountData).Assembly,
            typeof(GameControl).Assembly,
            typeof(DesktopHost).Assembly,
            typeof(ServerRoute).Assembly,
        }.SelectMany(assembly => assembly.GetTypes());

    /// <summary>Closures, lambda caches and the like belong to the compiler, which keeps its own statics.</summary>
    private static bool IsGenerated(Type type)
    {
        for (Type? each = type; each is not null; each = each.DeclaringType)
            if (each.Name.StartsWith('<') || each.IsDefined(typeof(CompilerGeneratedAttribute)))
                return true;
        return false;
    }

    private static string? PropertyName(string fieldName) =>
        fieldName.StartsWith('<') && fieldName.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? fieldName[1..fieldName.IndexOf('>')]
            : null;
}

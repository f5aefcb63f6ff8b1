using System.Reflection;

namespace Velmora.Tools.Lint;

/// <summary>
/// A screen that is handed the session takes the account and the managers from it: one that also reaches for
/// <c>GameControl.Instance</c>, <c>Account</c> or <c>AccountData</c> is named. Its cards and lambdas count as part of it.
/// </summary>
public sealed class SessionLint(IEnumerable<Type>? inScreens = null) : ILintCheck
{
    private const byte Call = 0x28;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static readonly string[] Reached =
    [
        $"get_{nameof(GameControl.Instance)}",
        $"get_{nameof(GameControl.Account)}",
        $"get_{nameof(GameControl.AccountData)}",
    ];

    public SessionLint()
        : this(null) { }

    public IEnumerable<string> FindProblems() =>
        (inScreens ?? SessionScreens())
            .Where(screen => WithNested(screen).SelectMany(type => type.GetMethods(Declared)).Any(ReachesRoot))
            .Select(screen => $"screen {screen.Name}: is handed the session, and still reaches for GameControl")
            .Order(StringComparer.Ordinal);

    public static IEnumerable<Type> SessionScreens() =>
        typeof(GameControl).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(SessionScreen)));

    private static IEnumerable<Type> WithNested(Type type) =>
        [type, .. type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(WithNested)];

    /// <summary>A call's operand is a method token; one that does not resolve is a byte of something else.</summary>
    private static bool ReachesRoot(MethodInfo method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return false;
        for (var at = 0; at + 4 < code.Length; at++)
        {
            if (code[at] != Call)
                continue;
            try
            {
                if (
                    method.Module.ResolveMethod(BitConverter.ToInt32(code, at + 1)) is { } called
                    && called.DeclaringType == typeof(GameControl)
                    && Reached.Contains(called.Name)
                )
                    return true;
            }
            catch (ArgumentException) { }
        }
        return false;
    }
}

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

    /// <summary>Whether any call in the method's code reaches the root's account or managers.</summary>
    private static bool ReachesRoot(MethodInfo method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return false;
        for (var at = 0; at + 4 < code.Length; at++)
            if (
                code[at] == Call
                && CalledAt(method.Module, BitConverter.ToInt32(code, at + 1)) is { } called
                && called.DeclaringType == typeof(GameControl)
                && Reached.Contains(called.Name)
            )
                return true;
        return false;
    }

    /// <summary>
    /// The method that a call's operand names. The code is read byte by byte, so a byte that only looks like a call
    /// carries some other operand: one outside the method tables is none, and one that names no row there is none.
    /// </summary>
    private static MethodBase? CalledAt(Module module, int token)
    {
        const int MethodDef = 0x06,
            MemberRef = 0x0A,
            MethodSpec = 0x2B;
        if ((token >>> 24) is not (MethodDef or MemberRef or MethodSpec))
            return null;
        try
        {
            return module.ResolveMethod(token);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}

using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Harness;

/// <summary>Puts everything that a process shares back to how it began, so that tests pass in any order.</summary>
public static class SharedState
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo[] EngineResets =
    [
        .. typeof(MainLoop)
            .Assembly.GetExportedTypes()
            .Select(type => type.GetMethod(nameof(MainLoop.Reset), BindingFlags.Static | BindingFlags.Public, []))
            .OfType<MethodInfo>(),
    ];

    private static readonly Action RestoreClient = Remember(typeof(GameBoot).Assembly.GetTypes());

    public static void Reset(Type? kept = null)
    {
        // The scene goes first, while its disable and destroy calls can still reach everything else.
        MainLoop.Reset();
        RestoreClient();
        foreach (var reset in EngineResets.Where(reset => reset.DeclaringType != kept))
            reset.Invoke(null, null);
        GameStatics.Reset();
        Time.Clock = TimeProvider.System;
        Screen.Resize((int)Screen.Reference.X, (int)Screen.Reference.Y);
    }

    /// <summary>Returns what gives the types' static fields their present values again, and empties those that are empty now.</summary>
    public static Action Remember(params IEnumerable<Type> types)
    {
        var restorers = types
            .SelectMany(WithGenericBases)
            .Distinct()
            .Where(type =>
                !type.ContainsGenericParameters
                && !type.Name.StartsWith('<')
                && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            )
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral)
            .SelectMany(RestorersOf)
            .ToList();
        return () => restorers.ForEach(restore => restore());
    }

    private static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var above = type.BaseType; above?.Assembly == type.Assembly; above = above.BaseType)
            yield return above;
    }

    private static IEnumerable<Action> RestorersOf(FieldInfo field)
    {
        // Without an initialiser the first value is known, even if some test has already changed it.
        var first = field.DeclaringType!.TypeInitializer is null ? null : field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);
        if (first is SignalBase signal)
            yield return signal.RemoveAllListeners;
        if (
            first is IEnumerable items and not Array
            && first.GetType().GetMethod(nameof(IList.Clear), []) is { } clear
            && !items.Cast<object>().Any()
        )
            yield return () => clear.Invoke(first, null);
    }
}

/*
 * Finds a component's methods by name through reflection and calls the first one that can take the
 * argument. Deliver goes through a list that LookUp builds once per type and name, from the most
 * derived class down to, but not including, Component. Within a class, methods with a parameter
 * come before those without.
 */
using System.Reflection;

namespace Velmora.Engine.Scenes;

/// <summary>Delivers a message to the method of its name, which takes the argument or nothing.</summary>
internal static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type, string), (MethodInfo Method, Type? Parameter)[]> Receivers = [];

    public static void Deliver(Component receiver, string name, object? argument)
    {
        // Tested for each delivery, so a receiver that hides the object also silences the
        // components after it.
        if (receiver.IsDestroyed || !receiver.SceneObject.IsActiveInHierarchy)
            return;
        foreach (var (method, parameter) in MethodsOf(receiver.GetType(), name))
        {
            // Null fits only a reference type. With the argument 5, a method taking a string is
            // passed over, and one without parameters is called and the 5 dropped.
            if (
                parameter is not null
                && (argument is null ? parameter.IsValueType : !parameter.IsInstanceOfType(argument))
            )
                continue;
            try
            {
                // Unwrapped, so the log gets the receiver's own exception and not a
                // TargetInvocationException.
                method.Invoke(
                    receiver,
                    BindingFlags.DoNotWrapExceptions,
                    null,
                    parameter is null ? null : [argument],
                    null
                );
            }
            catch (Exception error)
            {
                Log.Error(error, receiver);
            }
            // One method at most is called, even if it threw; a base version does not run as well.
            return;
        }
    }

    private static (MethodInfo, Type?)[] MethodsOf(Type type, string name)
    {
        if (!Receivers.TryGetValue((type, name), out var methods))
            Receivers[(type, name)] = methods = LookUp(type, name);
        return methods;
    }

    private static (MethodInfo, Type?)[] LookUp(Type type, string name) =>
        type == typeof(Component)
            ? []
            :
            [
                .. type.GetMethods(Declared)
                    .Where(method => method.Name.Split('.')[^1] == name && method.GetParameters().Length <= 1)
                    .OrderByDescending(method => method.GetParameters().Length)
                    .Select(method => (method, method.GetParameters().FirstOrDefault()?.ParameterType)),
                .. MethodsOf(type.BaseType!, name),
            ];
}

using System.Reflection;

namespace Velmora.Engine.Scenes;

/// <summary>Two lists of listeners: those that a template bound, which a clone keeps, and those added at run time.</summary>
public abstract class SignalBase
{
    // Replaced on every change, so that one raise reaches everyone who was listening when it began.
    private (Delegate Handler, object?[]? Arguments)[] bound = [];
    private Delegate[] added = [];

    /// <summary>Switches the template's listeners off without touching the others.</summary>
    public bool AreBindingsEnabled { get; set; } = true;

    public bool HasListeners => bound.Length + added.Length > 0;

    /// <summary>Binds a component's method. In a clone it points at the component's copy.</summary>
    public void Bind(Action method) => AddBinding(method, null);

    /// <summary>Binds a component's method with a fixed argument: a plain value, an object or a component.</summary>
    public void Bind<TArgument>(Action<TArgument> method, TArgument argument) => AddBinding(method, [argument]);

    /// <summary>Removes the run-time listeners and leaves the template's.</summary>
    public void RemoveAllListeners() => added = [];

    internal SignalBase CopyFor(Cloner cloner)
    {
        var copy = (SignalBase)MemberwiseClone();
        copy.added = [];
        copy.bound = Array.ConvertAll(
            bound,
            each => (Retarget(each.Handler, cloner), (object?[]?)cloner.Map(each.Arguments))
        );
        return copy;
    }

    private protected void AddBinding(Delegate method, object?[]? arguments)
    {
        if (method.Target is not (null or Component))
            throw new ArgumentException(
                "A clone cannot keep a closure. Bind a component's method, or use AddListener."
            );
        bound = [.. bound, (method, arguments)];
    }

    private protected void Add(Delegate listener) => added = [.. added, listener];

    private protected void Remove(Delegate listener) => added = Array.FindAll(added, each => !each.Equals(listener));

    private protected void Raise<T>(T value)
    {
        var listeners = added;
        if (AreBindingsEnabled)
            foreach (var (handler, arguments) in bound)
                if (handler.Target is not Component { IsDestroyed: true })
                    Call(handler, arguments, value);
        foreach (var listener in listeners)
            Call(listener, null, value);
    }

    private static void Call<T>(Delegate handler, object?[]? arguments, T value)
    {
        try
        {
            if (arguments is not null)
                handler.Method.Invoke(handler.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            else if (handler is Action<T> withValue)
                withValue(value);
            else
                ((Action)handler)();
        }
        catch (Exception error)
        {
            Log.Error(error, handler.Target);
        }
    }

    private static Delegate Retarget(Delegate handler, Cloner cloner) =>
        handler.Target is null
            ? handler
            : Delegate.CreateDelegate(handler.GetType(), cloner.Map(handler.Target), handler.Method);
}

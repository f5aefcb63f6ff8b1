namespace Velmora.Engine.Scenes;

/// <summary>An event without a value, such as a click.</summary>
public sealed class Signal : SignalBase
{
    public void AddListener(Action listener) => Add(listener);

    public void RemoveListener(Action listener) => Remove(listener);

    public void Invoke() => Raise<object?>(null);
}

/// <summary>An event that carries a value, such as a slider's.</summary>
public sealed class Signal<T> : SignalBase
{
    public void Bind(Action<T> method) => AddBinding(method, null);

    public void AddListener(Action<T> listener) => Add(listener);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void Invoke(T value) => Raise(value);
}

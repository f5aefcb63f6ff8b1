namespace Velmora.Engine.Scenes;

public sealed partial class SceneObject
{
    // Replaced on every change, so that a loop over it survives whatever its calls add or remove.
    private Component[] components = [];

    public IReadOnlyList<Component> Components => components;

    internal Component[] ComponentArray => components;

    /// <summary>Adds a component. The set-up runs before its create and enable calls.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.SyncEnabled();
        return component;
    }

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component that is on no object yet.</summary>
    public Component Add(Component component)
    {
        Attach(component);
        component.SyncEnabled();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>Looks on this object, then on its ancestors.</summary>
    public T? GetInParents<T>(bool includeInactive = false)
        where T : class => (includeInactive || IsActive ? Get<T>() : null) ?? Parent?.GetInParents<T>(includeInactive);

    /// <summary>Looks on this object, active or not, then depth first under it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Calls the method of that name on this object's components, disabled ones too.</summary>
    public void Send(string method, object? argument = null)
    {
        foreach (var component in components)
            Messages.Deliver(component, method, argument);
    }

    /// <summary>Sends to this object and then to each ancestor.</summary>
    public void SendUp(string method, object? argument = null)
    {
        for (var next = this; next is not null; next = next.Parent)
            next.Send(method, argument);
    }

    /// <summary>Sends to this object and every active one under it, depth first, parents first.</summary>
    public void Broadcast(string method, object? argument = null)
    {
        var receivers = BorrowList();
        Collect(receivers, includeInactive: false);
        foreach (var receiver in receivers)
            Messages.Deliver(receiver, method, argument);
        GiveBack(receivers);
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
    }

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        components = [.. components, component];
        OnComponentsChanged(component);
    }

    internal void Detach(Component component)
    {
        component.End();
        components = Array.FindAll(components, each => each != component);
        OnComponentsChanged(component);
    }

    private void OnComponentsChanged(Component component)
    {
        InvalidateLayoutFor(component);
        if (component is not Drawing.Canvas)
            return;
        Canvas = Get<Canvas>();
        OnMoved();
    }
}

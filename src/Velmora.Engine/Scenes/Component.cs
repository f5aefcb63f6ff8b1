using System.Collections;

namespace Velmora.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. An exception in one of its calls is logged and stops only that call.</summary>
public abstract class Component
{
    private bool isCreated;
    private bool isEnding;

    public SceneObject SceneObject { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (SceneObject is null)
                return;
            SceneObject.InvalidateLayoutFor(this);
            SyncEnabled();
        }
    } = true;

    /// <summary>True between the enable call and the disable call.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsDestroyed { get; private set; }
    internal bool IsStarted { get; private set; }
    internal bool IsInUpdates,
        IsInLateUpdates;
    internal List<Routine>? Routines;

    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    public T GetOrAdd<T>()
        where T : Component, new() => SceneObject.GetOrAdd<T>();

    public T? GetInParents<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInParents<T>(includeInactive);

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the steps up to their first wait at once. See <see cref="Wait"/> for what they may yield.</summary>
    public Routine StartRoutine(IEnumerator steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines()
    {
        if (Routines is not { Count: > 0 })
            return;
        foreach (var routine in Routines.ToArray())
            routine.Stop();
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void DestroyComponent() => Scene.Doom(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>When disabled, hidden or destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its create call.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>On a fresh copy, after its fields are set and before any other call, even if it stays hidden.</summary>
    protected internal virtual void OnCloned() { }

    internal void CreateIfDue()
    {
        if (isCreated || isEnding || !SceneObject.IsActiveInHierarchy)
            return;
        isCreated = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    /// <summary>Makes the call that the flags now ask for. Comparing states is what keeps nested changes sound.</summary>
    internal void SyncEnabled()
    {
        CreateIfDue();
        if (isEnding || !SceneObject.IsActiveInHierarchy)
            StopAllRoutines();

        var shouldRun = Enabled && !isEnding && SceneObject.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            ComponentCalls.Enlist(this);
        Log.Guard(this, shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void CallStart()
    {
        if (IsStarted || !IsActiveAndEnabled)
            return;
        IsStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void CallUpdate() => OnUpdate();

    internal void CallLateUpdate() => OnLateUpdate();

    internal void End()
    {
        if (isEnding)
            return;
        isEnding = true;
        SyncEnabled();
        if (isCreated)
            Log.Guard(this, static self => self.OnDestroy());
        StopAllRoutines();
        IsDestroyed = true;
    }
}

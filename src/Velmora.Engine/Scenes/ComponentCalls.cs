/*
 * Runs start, update and late update calls from one queue and two lists. Component.SyncEnabled
 * enlists a component when it becomes active; Update and LateUpdate first start the newcomers,
 * then walk their list and drop whatever is no longer active. The IsInUpdates and IsInLateUpdates
 * flags on the component must agree with the lists, or it would be called twice or not at all.
 */
using System.Reflection;

namespace Velmora.Engine.Scenes;

/// <summary>The per-frame calls. Only components that override a call are listed for it, so quiet ones cost nothing.</summary>
internal static class ComponentCalls
{
    private static readonly Dictionary<Type, (bool Start, bool Update, bool Late)> Overrides = [];
    private static readonly Queue<Component> Unstarted = new();
    private static readonly List<Component> Updates = [];
    private static readonly List<Component> LateUpdates = [];

    public static void Enlist(Component component)
    {
        var calls = OverridesOf(component.GetType());
        // A component that overrides only OnUpdate is queued too, because Run skips it until
        // CallStart has set IsStarted.
        if (!component.IsStarted && calls != default)
            Unstarted.Enqueue(component);
        if (calls.Update && !component.IsInUpdates)
        {
            component.IsInUpdates = true;
            Updates.Add(component);
        }
        if (calls.Late && !component.IsInLateUpdates)
        {
            component.IsInLateUpdates = true;
            LateUpdates.Add(component);
        }
    }

    public static void Update()
    {
        Run(Updates, static component => component.CallUpdate());
        // Removal waits until the loop is over, so that indices do not shift. A component switched
        // off and on again within the loop keeps its flag and is not added twice.
        Updates.RemoveAll(static component => !(component.IsInUpdates = component.IsActiveAndEnabled));
    }

    public static void LateUpdate()
    {
        Run(LateUpdates, static component => component.CallLateUpdate());
        LateUpdates.RemoveAll(static component => !(component.IsInLateUpdates = component.IsActiveAndEnabled));
    }

    public static void StartNewcomers()
    {
        // Also starts what an OnStart call enables. A component inactive by now leaves the queue
        // unstarted, and its next enabling queues it again.
        while (Unstarted.TryDequeue(out var component))
            component.CallStart();
    }

    public static void Clear()
    {
        Unstarted.Clear();
        Updates.Clear();
        LateUpdates.Clear();
    }

    private static void Run(List<Component> components, Action<Component> call)
    {
        StartNewcomers();
        // The count is read on each turn because a call may enable components and lengthen the
        // list. Those are not started yet, so they wait for a later run.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsActiveAndEnabled: true, IsStarted: true } component)
                Log.Guard(component, call);
    }

    private static (bool Start, bool Update, bool Late) OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var calls))
            Overrides[type] = calls = (Has(type, "OnStart"), Has(type, "OnUpdate"), Has(type, "OnLateUpdate"));
        return calls;
    }

    private static bool Has(Type type, string call) =>
        type.GetMethod(
            call,
            BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
            Type.EmptyTypes
        )!.DeclaringType != typeof(Component);
}

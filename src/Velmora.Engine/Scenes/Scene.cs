namespace Velmora.Engine.Scenes;

/// <summary>The objects that exist now: their roots, searches over them, and the change from one scene to the next.</summary>
public static class Scene
{
    internal static readonly List<SceneObject> RootList = [];

    private static readonly Queue<object> Doomed = new();
    private static (string Address, SceneObject Prototype)? next;
    private static SceneObject? current;

    /// <summary>The address of the scene last loaded.</summary>
    public static string Address { get; private set; } = "";

    /// <summary>True while the old scene's objects get their disable and destroy calls.</summary>
    public static bool IsUnloading { get; private set; }

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Raised with the address once the new scene is enabled. A reset clears the listeners.</summary>
    public static Signal<string> Loaded { get; } = new();

    /// <summary>At the end of the frame, replaces all but the survivors. A routine may yield the result.</summary>
    public static Wait Load(string address)
    {
        if (AssetStore.Exists<SceneObject>(address))
            next = (address, AssetStore.Load<SceneObject>(address));
        else
            Log.Error($"There is no scene at \"{address}\".");
        return Wait.Until(static () => next is null);
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
            if (includeInactive || root.IsActive)
                root.Collect(found, includeInactive);
        return found;
    }

    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList.SelectMany(root => root.Subtree()).Where(each => includeInactive || each.IsActiveInHierarchy);

    public static SceneObject? FindByName(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(each => each.Name == name);

    public static SceneObject? FindByTag(string tag, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(each => each.Tag == tag);

    /// <summary>Sends a message to every active object.</summary>
    public static void Broadcast(string method, object? argument = null)
    {
        foreach (var root in RootList.ToArray())
            root.Broadcast(method, argument);
    }

    /// <summary>Lays out whatever has changed.</summary>
    public static void LayOut()
    {
        foreach (var root in RootList)
            if (root.IsActive)
                root.ArrangeOnAnchors();
    }

    internal static void Doom(object objectOrComponent) => Doomed.Enqueue(objectOrComponent);

    /// <summary>Carries out what was put off until the end of the frame, so that the tree is fit to be drawn.</summary>
    internal static void Settle()
    {
        if (next is var (address, prototype))
            Swap(address, prototype);
        ComponentCalls.StartNewcomers();
        DestroyDoomed();
        LayOut();
    }

    internal static void Clear()
    {
        Unload(keepSurvivors: false);
        DestroyDoomed();
        RootList.Clear();
        Loaded.RemoveAllListeners();
        (next, current, Address) = (null, null, "");
    }

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
            if (doomed is Component component)
                component.SceneObject.Detach(component);
            else
                ((SceneObject)doomed).DestroyNow();
    }

    private static void Swap(string address, SceneObject prototype)
    {
        next = null;
        Unload(keepSurvivors: true);
        Address = address;
        prototype.Clone(isActive: true);
        AssetStore.Release(current);
        current = prototype;
        Loaded.Invoke(address);
    }

    private static void Unload(bool keepSurvivors)
    {
        IsUnloading = true;

        // A disable call may make new roots, as a pool does, and those go too; the bound stops one that always does.
        for (var round = 0; round < 8; round++)
            foreach (var root in RootList.FindAll(root => !(keepSurvivors && root.SurvivesSceneLoad)))
                root.DestroyNow();
        IsUnloading = false;
    }
}

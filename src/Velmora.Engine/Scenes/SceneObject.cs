namespace Velmora.Engine.Scenes;

/// <summary>A node of the scene tree: a name, a place, a rectangle, children and components.</summary>
public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = new();

    private readonly List<SceneObject> children = [];
    private bool isOutsideScene;
    private bool isEnding;

    /// <summary>Makes an active object in the scene, or under the given parent.</summary>
    public SceneObject(string name = "", SceneObject? parent = null)
        : this(name, isOutsideScene: true) => Enter(parent);

    private SceneObject(string name, bool isOutsideScene) => (Name, this.isOutsideScene) = (name, isOutsideScene);

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. A camera draws the layers of its mask.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's own flag, whatever its ancestors' are.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Keeps a root and all under it when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>True from the call of <see cref="Destroy"/> on, while the object is still alive.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsPrototype => Root.isOutsideScene;

    /// <summary>The place among the siblings. Later ones are drawn in front; an index past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || SiblingIndex == Math.Clamp(value, 0, siblings.Count - 1))
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.InvalidateLayout();
        }
    }

    internal bool IsDestroyed { get; private set; }
    internal List<SceneObject> ChildList => children;

    private List<SceneObject>? Siblings =>
        IsDestroyed ? null : Parent?.children ?? (isOutsideScene ? null : Scene.RootList);

    /// <summary>Makes an object outside the scene. Nothing in it runs or is found; it exists to be cloned.</summary>
    public static SceneObject Prototype(string name = "") => new(name, isOutsideScene: true);

    public void SetActive(bool isActive)
    {
        if (IsActive == isActive || IsDestroyed)
            return;
        IsActive = isActive;
        Parent?.InvalidateLayout();
        SyncActive();
    }

    /// <summary>Moves the object to the end of a parent's children, or to the scene's roots.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (IsDestroyed || (parent == Parent && !isOutsideScene))
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var place = keepWorldPlace ? WorldPlace : default;
        Leave();
        Link(parent);
        if (keepWorldPlace)
            WorldPlace = place;
        SyncActive();
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>This object and all under it, hidden ones too, parents first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>The first descendant of that name at any depth, hidden or not.</summary>
    public SceneObject? Find(string name) => Subtree().Skip(1).FirstOrDefault(each => each.Name == name);

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Scene.Doom(this);
    }

    public void DestroyNow()
    {
        if (isEnding)
            return;
        isEnding = true;
        SyncActive();
        var doomed = Subtree().ToList();
        foreach (var component in doomed.SelectMany(each => each.components).ToList())
            if (component.SceneObject.IsUnder(this))
                component.End();

        // A destroy call may have moved objects in or out.
        doomed = [.. Subtree()];
        Leave();
        foreach (var each in doomed)
        {
            each.isEnding = each.IsDestroyed = true;
            Array.ForEach(each.components, component => component.End());
        }
    }

    /// <summary>The path from the root, such as "Lobby/TopCanvas/Back". Objects with no name are left out.</summary>
    public override string ToString() =>
        Parent is null ? Name
        : Name == "" ? $"{Parent}"
        : $"{Parent}/{Name}";

    internal void Enter(SceneObject? parent)
    {
        Link(parent);
        SyncActive();
    }

    private void Link(SceneObject? parent)
    {
        (Parent, isOutsideScene) = (parent, false);
        Siblings!.Add(this);
        OnMoved();

        // What is put under a destroyed object must not outlive it.
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    private void Leave()
    {
        Siblings?.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    /// <summary>All flags change before any call is made, so every call sees the whole tree as it now is.</summary>
    private void SyncActive()
    {
        var touched = BorrowList();
        SpreadActive(touched);
        foreach (var component in touched)
            component.CreateIfDue();
        foreach (var component in touched)
            component.SyncEnabled();
        GiveBack(touched);
    }

    private void SpreadActive(List<Component> touched)
    {
        var isActive = IsActive && !isEnding && (Parent?.IsActiveInHierarchy ?? !isOutsideScene);
        if (isActive == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = isActive;
        touched.AddRange(components);
        foreach (var child in children)
            child.SpreadActive(touched);
    }

    private static List<Component> BorrowList() => SpareLists.TryPop(out var list) ? list : [];

    private static void GiveBack(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }
}

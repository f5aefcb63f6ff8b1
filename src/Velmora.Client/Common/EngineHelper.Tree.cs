/*
 * Creates, finds, changes and destroys objects in the scene tree, and keeps lists of views in step
 * with their data. Searches by name and the destroying methods reach inactive objects too, while
 * sending a message leaves them out unless asked.
 */
namespace Velmora.Client.Common;

public static partial class EngineHelper
{
    /// <summary>Makes an object for a component, named after its type unless a name is given.</summary>
    public static T CreateObject<T>(bool IsDontDestroy = false, string name = "")
        where T : Component, new() =>
        new SceneObject(name == "" ? typeof(T).Name : name) { SurvivesSceneLoad = IsDontDestroy }.Add<T>();

    /// <summary>
    /// Gathers all the matches before taking the first, and gives null when there is none.
    /// </summary>
    public static T? GetChildByName<T>(SceneObject go, string inName)
        where T : Component => GetChildsByName<T>(go, inName).FirstOrDefault();

    public static List<T> GetChildsByName<T>(SceneObject go, string inName)
        where T : Component =>
        go.GetAllInChildren<T>(includeInactive: true).FindAll(each => each.SceneObject.Name == inName);

    /// <summary>
    /// Skip(1) leaves out the starting object, which heads its own subtree. Each object gives at
    /// most one component, and T may be an interface.
    /// </summary>
    public static List<T> GetComponentsInAllChilds<T>(SceneObject inTransform)
        where T : class => [.. inTransform.Subtree().Skip(1).Select(each => each.Get<T>()).OfType<T>()];

    /// <summary>
    /// The message goes out once per component found, so an object carrying two of them receives it
    /// twice.
    /// </summary>
    public static void SendMessageToChild<T>(SceneObject go, string inMethodName, bool isIncludeDeactive = false)
        where T : Component
    {
        foreach (var component in go.GetAllInChildren<T>(isIncludeDeactive))
            component.SceneObject.Send(inMethodName);
    }

    public static void DestroyAllChild(SceneObject inParent)
    {
        foreach (var child in inParent.Children.Reverse())
            child.Destroy();
    }

    /// <summary>
    /// Destroys the whole object that carries a T, at any depth, and not just the component.
    /// </summary>
    public static void DestroyAllChild<T>(SceneObject inParent)
        where T : Component
    {
        // AsEnumerable selects LINQ's Reverse, which yields a reversed copy. The list's own
        // Reverse works in place and returns nothing to loop over.
        foreach (var component in inParent.GetAllInChildren<T>(includeInactive: true).AsEnumerable().Reverse())
            component.SceneObject.Destroy();
    }

    public static void SetAllLayer(SceneObject go, string inLayerName) => SetAllLayer(go, Layers.Of(inLayerName));

    public static void SetAllLayer(SceneObject go, int inLayer)
    {
        foreach (var each in go.Subtree())
            each.Layer = inLayer;
    }

    /// <summary>Adds a component of the source's own type to an object, with the values of its public fields.</summary>
    public static T? CopyComponent<T>(Component source, SceneObject destination)
        where T : Component
    {
        // The type comes from the source at run time and T only casts the result. If they do not
        // match, the component has still been added and null is returned.
        var copy = destination.Add(source.GetType());
        // Values are assigned as they are, so a list or other object in a field is then shared by
        // both components.
        foreach (var field in source.GetType().GetFields().Where(field => !field.IsStatic))
            field.SetValue(copy, field.GetValue(source));
        return copy as T;
    }

    /// <summary>Makes one view for each datum: reuses those in the list, copies the template for more, destroys the rest.</summary>
    public static void ReFillDatasToUIList<T1, T2>(
        IEnumerable<T1> inDatas,
        List<T2> inUIs,
        T2 inTemplate,
        Action<T1, T2> inSetDataToUIAction
    )
        where T2 : Component
    {
        inTemplate.SceneObject.SetActive(false);
        var count = 0;
        // Works on a snapshot, so the callback may change the source collection meanwhile.
        foreach (var datum in inDatas.ToList())
        {
            // With three views and five data, two clones are added; with two data, the third view
            // is left over for the loop below. A reused view is not activated here.
            if (count == inUIs.Count)
                inUIs.Add(inTemplate.Clone(inTemplate.SceneObject.Parent, isActive: true));
            inSetDataToUIAction(datum, inUIs[count++]);
        }

        foreach (var surplus in inUIs.Skip(count))
        {
            surplus.SceneObject.SetActive(false);
            surplus.SceneObject.Destroy();
        }
        // Without this the next call would hand destroyed views to the callback.
        inUIs.RemoveRange(count, inUIs.Count - count);
    }
}

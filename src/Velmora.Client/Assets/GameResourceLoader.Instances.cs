/*
 * Makes scene objects from templates. The InstanceSceneObjectAsync overloads start a numbered load
 * through StartLoad, and the work ends up in CoProcessInstanceSceneObject, which fetches the
 * template and has MakeInstance clone it; the generic ones then look up a component on the clone.
 * A fetched template must be given back once: either at once, when its name is no longer wanted,
 * or by the GameResourceObject on the clone when that is destroyed.
 */
namespace Velmora.Client.Assets;

public sealed partial class GameResourceLoader
{
    /// <param name="inCheckNameFun">The name still wanted when the load ends. If it is another, nothing is called back.</param>
    public void InstanceSceneObjectAsync(
        string? inName,
        SceneObject? inParent,
        Action<SceneObject?>? inCallback,
        Func<string?>? inCheckNameFun = null
    ) => StartLoad(CoProcessInstanceSceneObject(inName, inParent, inCallback, inCheckNameFun));

    public void InstanceSceneObjectAsync<T>(
        string? inName,
        SceneObject? inParent,
        Action<T?>? inCallback,
        Func<string?>? inCheckNameFun = null
    )
        where T : Component => StartLoad(CoInstanceSceneObjectAsync(inName, inParent, inCallback, inCheckNameFun));

    public void InstanceSceneObjectAsync<T>(
        string? inName,
        Action<T?>? inCallback,
        Func<string?>? inCheckNameFun = null
    )
        where T : Component => InstanceSceneObjectAsync(inName, null, inCallback, inCheckNameFun);

    /// <summary>The load runs on the loader, so it calls back even if the routine that waits for it is stopped.</summary>
    public IEnumerator CoInstanceSceneObject(
        string? inName,
        SceneObject? inParent,
        Action<SceneObject?>? inCallback,
        Func<string?>? inCheckNameFun = null
    )
    {
        // Started outside StartLoad, so a direct call to this routine is not counted by
        // IsAnyLoading.
        yield return StartRoutine(CoProcessInstanceSceneObject(inName, inParent, inCallback, inCheckNameFun));
    }

    public IEnumerator CoInstanceSceneObjectAsync<T>(
        string? inName,
        SceneObject? inParent,
        Action<T?>? inCallback,
        Func<string?>? inCheckNameFun = null
    )
        where T : Component =>
        CoInstanceSceneObject(
            inName,
            inParent,
            made =>
            {
                var component = ComponentOrDestroy<T>(made, inName);
                inCallback?.Invoke(component);
            },
            inCheckNameFun
        );

    private IEnumerator CoProcessInstanceSceneObject(
        string? name,
        SceneObject? parent,
        Action<SceneObject?>? callback,
        Func<string?>? checkName
    )
    {
        // Without a callback nobody would receive the instance, so nothing is fetched.
        if (callback is null)
            yield break;
        if (NamesNothing(name))
        {
            callback(null);
            yield break;
        }

        SceneObject? template = null;
        // In a browser this makes up to five tries, the first and four more, with a change of
        // patch domain before each further one; elsewhere it makes one.
        yield return CoFetch<SceneObject>(
            GetAddrassableName(name!),
            BrowserInstanceRetries,
            loaded => template = loaded
        );
        // Asked only after the load, since the wanted name may have changed while it ran.
        if (checkName is not null && checkName() != name)
            AssetStore.Release(template);
        else
            callback(template is null ? null : MakeInstance(template, name!, parent));
    }

    private static SceneObject MakeInstance(SceneObject template, string name, SceneObject? parent)
    {
        // Cloned inactive so that the steps below are finished before the object becomes active.
        var made = template.Clone(parent, isActive: false);
        made.Add<GameResourceObject>().Template = template;
        SexColorControl.LinkSexControl(made, name);
        made.SetActive(true);
        return made;
    }

    private static T? ComponentOrDestroy<T>(SceneObject? made, string? name)
        where T : Component
    {
        if (made is null)
            return null;
        if (made.Get<T>() is { } component)
            return component;

        DLogger.Error($"{name} 有物件但找不到Component[{typeof(T).Name}]");
        // Also releases the template, through the GameResourceObject that MakeInstance added.
        made.Destroy();
        return null;
    }
}

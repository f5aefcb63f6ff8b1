namespace Velmora.Client.Assets.Pools;

/// <summary>Opens screens and widgets by the name of their template.</summary>
public static class CacheObjectHelper
{
    /// <summary>Shows the one copy of a screen under a parent, loading it if need be. A failed load calls only the last action.</summary>
    public static void LoadSingleCacheComponentByName<T>(
        SceneObject? inParent,
        string inName,
        Action<T>? inCallback,
        Func<string?>? inNameCheckFun = null,
        Action? inOnMissing = null
    )
        where T : Component
    {
        if (FindInChild<T>(inParent) is { } present)
        {
            CachePool.Reuse(present.SceneObject, inParent);
            HandOver(present);
            return;
        }
        GameResourceLoader.Instance.InstanceSceneObjectAsync<T>(inName, inParent, KeepOlder, inNameCheckFun);

        void KeepOlder(T? made)
        {
            var kept = FindInChild<T>(inParent) ?? made;
            if (kept != made)
                made?.SceneObject.Destroy();
            if (kept is not null)
                HandOver(kept);
            else
                inOnMissing?.Invoke();
        }

        void HandOver(T screen)
        {
            AdjustScrollSpeed(screen.SceneObject);
            inCallback?.Invoke(screen);
        }
    }

    /// <summary>Gives a new or recycled copy on every call.</summary>
    public static void LoadCacheComponentByName<T>(SceneObject? inParent, string inName, Action<T?>? inCallback)
        where T : Component =>
        GameResourceLoader.Instance.LoadAssetAsync<SceneObject>(
            inName,
            GameResourceLoader.TemplateFileTypeName,
            template => CreateObjectByCache(inParent, inCallback, template)
        );

    public static IEnumerator CoLoadCacheComponentByName<T>(
        SceneObject? inParent,
        string inName,
        Action<T?>? inCallback
    )
        where T : Component =>
        GameResourceLoader.Instance.CoLoadAssetAsync<SceneObject>(
            inName,
            GameResourceLoader.TemplateFileTypeName,
            template => CreateObjectByCache(inParent, inCallback, template)
        );

    public static void CreateObjectByCache<T>(SceneObject? inParent, Action<T?>? inCallback, SceneObject? inTemplate)
        where T : Component
    {
        var made = inTemplate?.Get<T>() is null ? null : CachePool.Instance.CreateObject(inTemplate, inParent);
        inCallback?.Invoke(made?.Get<T>());
    }

    /// <summary>Looks at the direct children, hidden ones too, but not at those about to be destroyed.</summary>
    public static T? FindInChild<T>(SceneObject? inParent)
        where T : Component =>
        inParent?.Children.Where(child => !child.IsDoomed).Select(child => child.Get<T>()).OfType<T>().FirstOrDefault();

    public static void AdjustScrollSpeed(SceneObject inObject) =>
        inObject.GetAllInChildren<ScrollView>(includeInactive: true).ForEach(view => view.Sensitivity = 1);
}

/*
 * Loads instances by name and keeps the returned ones for the next request of the same name.
 * CoInstanceSceneObject first asks TakeIdle, and otherwise has the resource loader make an
 * instance, which it marks with an AddressCacheObject. That mark brings the instance back through
 * BackToPool. ReleaseAll destroys the idle instances and releases the assets, on destruction or,
 * if so set, on hiding.
 */
namespace Velmora.Client.Assets.Pools;

/// <summary>Holds the assets that its owner loaded and the instances that it is done with, and releases both with it.</summary>
public sealed class AddressCachePool : Component
{
    [NotCloned]
    public readonly Dictionary<string, object> AssetCacheMap = [];

    /// <summary>Releases everything when the owner is hidden, too.</summary>
    public bool IsDisableClear;

    [NotCloned]
    private readonly Dictionary<string, List<AddressCacheObject>> CacheObjectMap = [];

    public static AddressCachePool GetNewPool(SceneObject inOwner) => inOwner.GetOrAdd<AddressCachePool>();

    /// <summary>
    /// The pool is shared by all who ask for this owner's, so the flag changes it for them as well.
    /// </summary>
    public static AddressCachePool GetNewDisableClearPool(SceneObject inOwner)
    {
        var pool = GetNewPool(inOwner);
        pool.IsDisableClear = true;
        return pool;
    }

    public void InstanceSceneObject<T>(
        string? inName,
        SceneObject? inParent,
        Action<T?>? inCallback,
        Func<string?>? inCheckNameFun = null
    )
        where T : Component => StartRoutine(CoInstanceSceneObject(inName, inParent, inCallback, inCheckNameFun));

    /// <summary>The instance returned last is handed over at once, without the name check.</summary>
    public IEnumerator CoInstanceSceneObject<T>(
        string? inName,
        SceneObject? inParent,
        Action<T?>? inCallback,
        Func<string?>? inCheckNameFun = null
    )
        where T : Component
    {
        var name = inName ?? "";
        if (TakeIdle<T>(name) is { } idle)
        {
            CachePool.Reuse(idle.SceneObject, inParent);
            inCallback?.Invoke(idle);
            yield break;
        }

        yield return GameResourceLoader.Instance.CoInstanceSceneObjectAsync<T>(
            name,
            inParent,
            made =>
            {
                // The mark is complete before the callback runs, because the callback may already
                // use it, as AnimationEventControl does to make the instance return when hidden.
                made?.SceneObject.Add<AddressCacheObject>(mark =>
                    (mark.AddressName, mark.AddressCachePool) = (name, this)
                );
                inCallback?.Invoke(made);
            },
            inCheckNameFun
        );
    }

    public void BackToPool(AddressCacheObject inObject)
    {
        if (!CacheObjectMap.TryGetValue(inObject.AddressName, out var idle))
            CacheObjectMap[inObject.AddressName] = idle = [];
        // An instance filed twice would later be handed to two holders at once.
        if (!idle.Contains(inObject))
            idle.Add(inObject);
    }

    /// <summary>Instances in use are left alone.</summary>
    public void ReleaseAll()
    {
        foreach (var idle in CacheObjectMap.Values.SelectMany(list => list))
            idle.SceneObject.Destroy();
        CacheObjectMap.Clear();
        GameResourceLoader.Release(AssetCacheMap);
    }

    protected override void OnDisable()
    {
        if (IsDisableClear)
            ReleaseAll();
    }

    protected override void OnDestroy() => ReleaseAll();

    /// <summary>
    /// Looks only at the instance returned last. With A and B idle and B destroyed, this call drops
    /// B and gives null, so the caller loads a new instance; the next call gives A. A live instance
    /// without a T stays in the list for a request of another type.
    /// </summary>
    private T? TakeIdle<T>(string name)
        where T : Component
    {
        if (CacheObjectMap.GetValueOrDefault(name) is not [.., var last] idle)
            return null;

        var isGone = !last.IsAlive || last.SceneObject.IsDoomed;
        var component = isGone ? null : last.Get<T>();
        if (isGone || component is not null)
            idle.RemoveAt(idle.Count - 1);
        return component;
    }
}

/*
 * Hides an instance and files it in its pool under AddressName. The static methods find the mark
 * through Of and do nothing for an object that is dead or unmarked. The pool fills in the name and
 * itself when the instance is made, and whoever takes the instance decides whether hiding it is
 * enough to return it.
 */
namespace Velmora.Client.Assets.Pools;

/// <summary>Marks an instance that an <see cref="Pools.AddressCachePool"/> made, and takes it back there.</summary>
public sealed class AddressCacheObject : Component
{
    public AddressCachePool? AddressCachePool;
    public string AddressName = "";

    /// <summary>The instance returns by itself whenever it is hidden.</summary>
    public bool IsDisableBackToPool;

    public static void SetDisableBackToPool(SceneObject? inObject, bool inIsBack) =>
        Of(inObject)?.SetIsDisableBackToPool(inIsBack);

    public static void SetDisableBackAndBackToPool(SceneObject? inObject, bool inIsBack)
    {
        SetDisableBackToPool(inObject, inIsBack);
        DirectBackToPool(inObject);
    }

    public static void DirectBackToPool(SceneObject? inObject) => Of(inObject)?.BackToPool();

    public static void BackToPool(SceneObject inObject) => DirectBackToPool(inObject);

    public void SetIsDisableBackToPool(bool inIsBack) => IsDisableBackToPool = inIsBack;

    public void BackToPool()
    {
        // Hiding can run OnDisable, which calls this method again when IsDisableBackToPool is set.
        // The pool ignores the second filing.
        SceneObject.SetActive(false);
        AddressCachePool?.BackToPool(this);
    }

    protected override void OnDisable()
    {
        if (IsDisableBackToPool)
            BackToPool();
    }

    private static AddressCacheObject? Of(SceneObject? sceneObject) =>
        sceneObject.IsAlive ? sceneObject.Get<AddressCacheObject>() : null;
}

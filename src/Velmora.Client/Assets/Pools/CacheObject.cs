namespace Velmora.Client.Assets.Pools;

/// <summary>Marks a copy that a <see cref="CachePool"/> made, and returns it there when it is hidden.</summary>
public sealed class CacheObject : Component
{
    [NotCloned]
    public SceneObject? Template;

    [NotCloned]
    public CachePool? Pool;

    public bool IsEnablePool = true;

    public void SetIsEnablePool(bool inIsEnable) => IsEnablePool = inIsEnable;

    /// <summary>Hides an object that will be shown again, such as a delayed effect.</summary>
    public void SetDisactiveWithoutPoolOnce()
    {
        IsEnablePool = false;
        SceneObject.SetActive(false);
        IsEnablePool = true;
    }

    // An object that its holder shows again is in use, and must not be handed to anyone else.
    protected override void OnEnable() => Pool?.RemoveFromPool(this);

    protected override void OnDisable()
    {
        if (!SceneObject.IsActive && IsEnablePool && Pool.IsAlive)
            Pool.PushPool(this);
    }

    protected override void OnDestroy() => Pool?.RemoveFromPool(this);
}

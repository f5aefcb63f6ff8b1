namespace Velmora.Client.UI.Boxes;

/// <summary>A box on the top canvas of which several can be open. Hiding one returns it to the pool.</summary>
public abstract class PooledBox : Component
{
    /// <summary>A template that cannot be loaded shows and calls nothing.</summary>
    protected static void Show<T>(string name, Action<T> fill)
        where T : PooledBox =>
        CacheObjectHelper.LoadCacheComponentByName<T>(
            TopLayer.For(),
            name,
            box =>
            {
                box?.GetOrAdd<DoubleClickGuard>();
                if (box is not null)
                    fill(box);
            }
        );

    protected void Hide() => SceneObject.SetActive(false);
}

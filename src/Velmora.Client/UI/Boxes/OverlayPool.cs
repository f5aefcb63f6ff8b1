namespace Velmora.Client.UI.Boxes;

/// <summary>Shows the boxes and notices that lie over the whole screen, each as a pooled copy of its own.</summary>
public static class OverlayPool
{
    /// <summary>The newest is in front of its kind. A template that cannot be loaded shows and calls nothing.</summary>
    public static void Show<T>(string inName, Action<T> inFill)
        where T : Component =>
        CacheObjectHelper.LoadCacheComponentByName<T>(
            null,
            inName,
            overlay =>
            {
                if (overlay is null)
                    return;
                overlay.SceneObject.MoveToLast();
                inFill(overlay);
            }
        );
}

namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>A festival screen's backdrop: a new one replaces the old, and a load that fails keeps the old.</summary>
public static class SideStoryBackground
{
    public static void Load(
        string inTemplate,
        SceneObject inRoot,
        Func<SceneObject?> inNow,
        Action<SceneObject> inKeep
    ) =>
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            inTemplate,
            inRoot,
            background =>
            {
                if (background is null)
                    return;
                inNow()?.Destroy();
                inKeep(background);
            }
        );
}

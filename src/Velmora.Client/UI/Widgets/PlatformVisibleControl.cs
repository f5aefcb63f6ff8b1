/*
 * Checks the platform at the start and again at each enabling, so an object that is shown again on
 * a listed platform is hidden once more.
 */
namespace Velmora.Client.UI.Widgets;

/// <summary>Hides its object on some platforms.</summary>
public sealed class PlatformVisibleControl : Component
{
    public List<EAppPlatform> InvisiblePlatFroms = [];

    protected override void OnStart() => OnEnable();

    protected override void OnEnable()
    {
        if (InvisiblePlatFroms.Contains(App.Platform))
            SceneObject.SetActive(false);
    }
}

namespace Velmora.Client.Assets;

/// <summary>Keeps an instance's template loaded until the instance is destroyed.</summary>
public sealed class GameResourceObject : Component
{
    [NotCloned]
    internal SceneObject? Template;

    protected override void OnDestroy() => AssetStore.Release(Template);
}

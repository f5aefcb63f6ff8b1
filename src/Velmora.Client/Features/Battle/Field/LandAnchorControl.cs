namespace Velmora.Client.Features.Battle.Field;

/// <summary>The places of a land at which enemies stand.</summary>
public sealed class LandAnchorControl : Component
{
    public List<SceneObject> Anchors = [];
}

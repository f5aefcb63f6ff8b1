namespace Velmora.Client.Features.Battle.Field;

/// <summary>Draws a figure of the flat field smaller the farther back it stands.</summary>
public sealed class Foreshortening : Component
{
    private const float ViewingDistance = 220;

    public static float ScaleAt(float inDepth) => ViewingDistance / (ViewingDistance + inDepth);

    protected override void OnLateUpdate()
    {
        var scale = ScaleAt(SceneObject.LocalPosition.Z);
        SceneObject.LocalScale = new(scale, scale, 1);
    }
}

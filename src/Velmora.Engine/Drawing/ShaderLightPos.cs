namespace Velmora.Engine.Drawing;

/// <summary>Tells every shader, as "_LightWorldPos", where its object stood in the world when it was enabled.</summary>
public sealed class ShaderLightPos : Component
{
    public const string PositionProperty = "_LightWorldPos";

    [NotCloned]
    private Vector4? given;

    protected override void OnEnable()
    {
        given = new Vector4(SceneObject.Position, 0);
        ShaderGlobals.SetGlobalVector(PositionProperty, given.Value);
    }

    // Another light may have spoken since; its word stands.
    protected override void OnDisable()
    {
        if (ShaderGlobals.GetGlobalVector(PositionProperty) == given)
            ShaderGlobals.ClearGlobalVector(PositionProperty);
        given = null;
    }
}

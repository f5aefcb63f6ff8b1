namespace Velmora.Client.UI.Rendering;

/// <summary>Spins its object. The art is flat, so a turn about x or y shows as foreshortening.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 XYZ_Rotator;

    private Vector3 restScale;
    private Vector3 turned;

    protected override void OnStart() => restScale = SceneObject.LocalScale;

    protected override void OnUpdate()
    {
        turned += Vector3.DegreesToRadians(XYZ_Rotator * Time.Delta);
        SceneObject.LocalRotation += XYZ_Rotator.Z * Time.Delta;
        SceneObject.LocalScale = restScale * new Vector3(MathF.Cos(turned.Y), MathF.Cos(turned.X), 1);
    }
}

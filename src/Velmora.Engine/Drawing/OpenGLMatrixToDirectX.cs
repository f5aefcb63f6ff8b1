namespace Velmora.Engine.Drawing;

/// <summary>
/// Hands every shader the main camera's projection as "OpenGLMatrix", its depth squeezed into the last tenth of the
/// range, after each frame's updates.
/// </summary>
public sealed class OpenGLMatrixToDirectX : Component
{
    public const string MatrixProperty = "OpenGLMatrix";

    /// <summary>The matrix as it was last handed over; identity before the first frame.</summary>
    public static Matrix4x4 OriginalProjection => ShaderGlobals.GetGlobalMatrix(MatrixProperty) ?? Matrix4x4.Identity;

    /// <summary>The projection with its depth row's last two elements m22 and m23 each taken to 0.1 × m − 0.9.</summary>
    public static Matrix4x4 Converted(Matrix4x4 projection) =>
        projection with
        {
            M33 = Squeezed(projection.M33),
            M34 = Squeezed(projection.M34),
        };

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            ShaderGlobals.SetGlobalMatrix(MatrixProperty, Converted(camera.ProjectionMatrix));
    }

    private static float Squeezed(float value) => -(1 - (value * 0.1f + 0.1f));
}

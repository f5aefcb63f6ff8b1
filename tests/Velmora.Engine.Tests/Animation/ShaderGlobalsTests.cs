/*
 * Checks the values that components publish to shaders through ShaderGlobals: the main camera's
 * projection with its depth changed, and the position of a light. The globals are static, so the
 * class resets them before and after each test. Spawn already runs a step of zero length, so a
 * component has published once by the time a test changes anything, and a later Step shows what is
 * refreshed.
 */
namespace Velmora.Engine.Tests.Animation;

public sealed class ShaderGlobalsTests : MotionTest
{
    public ShaderGlobalsTests() => ShaderGlobals.Reset();

    public override void Dispose()
    {
        ShaderGlobals.Reset();
        base.Dispose();
    }

    // On 1920 × 1080 with the clip planes at 1 and 3: a flat view 1080 high is 1920 wide, and a perspective of 90°
    // has a focal length of 1. Depth row before: flat (−1, −2), perspective (−2, −3); each m becomes 0.1 × m − 0.9.
    [Theory]
    [InlineData(0, 2 / 1920f, 2 / 1080f, -1.0f, -1.1f, 0, 1)]
    [InlineData(90, 9 / 16f, 1, -1.1f, -1.2f, -1, 0)]
    public void The_projection_handed_to_shaders_has_its_depth_squeezed_after_each_frame(
        float fieldOfView,
        float m00,
        float m11,
        float m22,
        float m23,
        float m32,
        float m33
    )
    {
        Spawn("{ Tag: 'MainCamera', Camera: { NearClipPlane: 1, FarClipPlane: 3, ViewHeight: 1080 } }");
        Spawn("{ OpenGLMatrixToDirectX: {} }");
        // Set after Spawn's step, so the Step below must publish the matrix anew. An angle of 0
        // selects the flat view, whose last row is 0, 0, 0, 1.
        Camera.Main!.FieldOfView = fieldOfView;
        Step();

        var matrix = ShaderGlobals.GetGlobalMatrix("OpenGLMatrix")!.Value;
        Assert.Equal(matrix, OpenGLMatrixToDirectX.OriginalProjection);
        // Row by row. In the flat case the depth row is 0.1 × −1 − 0.9 = −1.0 and 0.1 × −2 − 0.9 =
        // −1.1.
        float[] expected = [m00, 0, 0, 0, 0, m11, 0, 0, 0, 0, m22, m23, 0, 0, m32, m33];
        float[] handed =
        [
            matrix.M11,
            matrix.M12,
            matrix.M13,
            matrix.M14,
            matrix.M21,
            matrix.M22,
            matrix.M23,
            matrix.M24,
            matrix.M31,
            matrix.M32,
            matrix.M33,
            matrix.M34,
            matrix.M41,
            matrix.M42,
            matrix.M43,
            matrix.M44,
        ];
        Assert.All(expected.Zip(handed), pair => Assert.Equal(pair.First, pair.Second, 0.0001f));
    }

    [Fact]
    public void The_projection_follows_the_camera_from_one_frame_to_the_next()
    {
        var camera = Spawn("{ Tag: 'MainCamera', Camera: { ViewHeight: 1080 } }").Get<Camera>()!;
        Spawn("{ OpenGLMatrixToDirectX: {} }");
        camera.ViewHeight = 540;
        // Still the value from Spawn's step: a changed height shows only once the next frame has
        // run.
        Assert.Equal(2 / 1080f, OpenGLMatrixToDirectX.OriginalProjection.M22, 0.0001f);
        Step();
        Assert.Equal(2 / 540f, OpenGLMatrixToDirectX.OriginalProjection.M22, 0.0001f);
    }

    [Fact]
    public void A_light_tells_shaders_where_it_stood_when_enabled_and_only_while_it_is()
    {
        var light = Spawn("{ Position: [10, 20, 30], ShaderLightPos: {} }");
        Assert.Equal(new Vector4(10, 20, 30, 0), ShaderGlobals.GetGlobalVector("_LightWorldPos"));
        // The position is read on enabling, so moving the light changes nothing until it is
        // switched off and on again.
        light.LocalPosition = new(50, 0, 0);
        Step();
        Assert.Equal(new Vector4(10, 20, 30, 0), ShaderGlobals.GetGlobalVector("_LightWorldPos"));

        light.SetActive(false);
        // Switching off removes the global altogether, leaving null and not a zero vector.
        Assert.Null(ShaderGlobals.GetGlobalVector("_LightWorldPos"));
        light.SetActive(true);
        Assert.Equal(new Vector4(50, 0, 0, 0), ShaderGlobals.GetGlobalVector("_LightWorldPos"));

        // A light enabled later speaks last, and the first one going out leaves its word standing.
        Spawn("{ Position: [7, 8, 9], ShaderLightPos: {} }");
        light.SetActive(false);
        Assert.Equal(new Vector4(7, 8, 9, 0), ShaderGlobals.GetGlobalVector("_LightWorldPos"));
    }
}

namespace Velmora.Engine.Cameras;

/// <summary>Streaks the main camera's picture away from its middle.</summary>
public sealed class RadialBlurVolume : Component
{
    /// <summary>From 4 to 16.</summary>
    public int sampleCount = 8;

    /// <summary>From 0 to 1.</summary>
    public float strength;

    /// <summary>Whether the streaks are drawn before the colour grading or over the graded picture.</summary>
    public PostprocessTiming Timing = PostprocessTiming.BeforePostprocess;

    [NotCloned]
    private RadialBlurRenderPass pass = new();

    public bool IsActive() => Enabled && strength != 0;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        pass.Setup(camera, Timing, this);
        pass.Execute(GetOrAdd<PostEffects>());
    }

    protected override void OnDisable()
    {
        Get<PostEffects>()?.RadialBlur = 0;
        ShaderGlobals.SetGlobalTexture(RadialBlurRenderPass.SourceProperty, null);
    }
}

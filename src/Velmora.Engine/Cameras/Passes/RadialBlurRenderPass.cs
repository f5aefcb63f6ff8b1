namespace Velmora.Engine.Cameras;

/// <summary>
/// The streaks away from the middle that a <see cref="RadialBlurVolume"/> asks of the main camera's picture, drawn
/// through the camera's <see cref="PostEffects"/>: before its colour grading, or over the graded picture after it.
/// </summary>
public sealed class RadialBlurRenderPass(bool applyToSceneView = false)
{
    public const string ShaderName = "Hidden/Radial Blur";
    public const string SourceProperty = "_DistortGrabTexture";
    public const string BlurSampleProperty = "_BlurSample";
    public const string StrengthProperty = "_Strength";
    public const string CommandName = "RadialBlurRenderPass";

    /// <summary>The engine's only cameras are the game's; a host with an editor's view would ask this of it.</summary>
    private readonly bool _applyToSceneView = applyToSceneView;
    private readonly PassMaterial? _material = PassMaterial.Find(ShaderName);
    private readonly string _afterPostProcessTexture = "_AfterPostProcessTexture";
    private Camera? _cameraColorTarget;
    private RadialBlurVolume? _volumeSetting;

    public RenderPassEvent renderPassEvent { get; private set; } = RenderPassEvent.BeforeRenderingPostProcessing;

    public bool AppliesToSceneView => _applyToSceneView;

    /// <summary>The picture that the streaks are drawn from: the finished one after the post-processing, else the camera's.</summary>
    public string Source =>
        renderPassEvent == RenderPassEvent.AfterRendering ? _afterPostProcessTexture : SourceProperty;

    public static RenderPassEvent GetRenderPassEvent(PostprocessTiming postprocessTiming) =>
        postprocessTiming switch
        {
            PostprocessTiming.BeforePostprocess => RenderPassEvent.BeforeRenderingPostProcessing,
            PostprocessTiming.AfterPostprocess => RenderPassEvent.AfterRendering,
            _ => throw new ArgumentOutOfRangeException(nameof(postprocessTiming), postprocessTiming, null),
        };

    /// <summary>Takes the camera, the timing and the volume that asks, before each execution.</summary>
    public void Setup(Camera cameraColorTarget, PostprocessTiming timing, RadialBlurVolume volume)
    {
        _cameraColorTarget = cameraColorTarget;
        renderPassEvent = GetRenderPassEvent(timing);
        _volumeSetting = volume;
    }

    /// <summary>Gives the effects the streaks' strength, samples and timing; a volume at rest streaks nothing.</summary>
    public void Execute(PostEffects inEffects)
    {
        if (_material is null || _cameraColorTarget is null || _volumeSetting is not { } volume || !volume.IsActive())
        {
            inEffects.RadialBlur = 0;
            return;
        }
        _material.SetInt(BlurSampleProperty, Math.Clamp(volume.sampleCount, 4, 16));
        _material.SetFloat(StrengthProperty, Math.Clamp(volume.strength, 0, 1));
        (inEffects.RadialBlur, inEffects.RadialSamples) = (
            _material.GetFloat(StrengthProperty),
            _material.GetInt(BlurSampleProperty)
        );
        inEffects.IsRadialBlurAfterGrading = Source == _afterPostProcessTexture;
    }
}

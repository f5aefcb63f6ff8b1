using System.Diagnostics;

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

    /// <summary>The span of the streaks' drawing, as the frame's timings name it.</summary>
    public const string _profilingSampler = "SrcToDest";

    /// <summary>The picture that the streaks are drawn into before they go back over their source.</summary>
    public const string _tempRenderTargetHandle = "_TempRT";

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
            ShaderGlobals.SetGlobalTexture(SourceProperty, null);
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

    /// <summary>
    /// Draws the source through the streaks into a borrowed "_TempRT" of the canvas's clipped area, and that back over
    /// the source, timed as "SrcToDest". Every material finds the unstreaked source as "_DistortGrabTexture" until the
    /// next streaks replace it or the blur comes to rest.
    /// </summary>
    internal static void DrawStreaks(SKCanvas canvas, SKImageFilter streaks, Action<SKCanvas> drawSource)
    {
        var area = canvas.DeviceClipBounds;
        if (area.IsEmpty)
            return;
        using var recorder = new SKPictureRecorder();
        drawSource(recorder.BeginRecording(canvas.LocalClipBounds));
        // The global keeps the recording, so it is not disposed here.
        var source = recorder.EndRecording();

        var since = DrawTimes.IsOn ? Stopwatch.GetTimestamp() : 0;
        var target = TemporaryTargets.Get(_tempRenderTargetHandle, area.Size, canvas.Context);
        try
        {
            ShaderGlobals.SetGlobalTexture(SourceProperty, Sprite.FromPicture(SourceProperty, source));
            target.Canvas.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(canvas.TotalMatrix));
            using (var paint = new SKPaint { ImageFilter = streaks })
                target.Canvas.DrawPicture(source, paint);
            target.Canvas.ResetMatrix();
            using var streaked = target.Snapshot();
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(streaked, area.Left, area.Top, new SKSamplingOptions(SKFilterMode.Nearest));
            canvas.RestoreToCount(saved);
        }
        finally
        {
            TemporaryTargets.Release(_tempRenderTargetHandle);
            if (DrawTimes.IsOn)
                DrawTimes.Add("pass", _profilingSampler, since);
        }
    }
}

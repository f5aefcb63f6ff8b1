namespace Velmora.Engine.Cameras;

/// <summary>Filters the main camera's picture while it is enabled. With every effect at rest it costs nothing.</summary>
public sealed class PostEffects : Component
{
    private const float FarthestZoom = 0.25f;
    private const float WidestSmear = 24;

    private static readonly List<PostEffects> Active = [];
    private static readonly SKPaint Paint = new();

    /// <summary>The spread of an even blur, in units of the reference screen.</summary>
    public float Blur;

    /// <summary>From 0 to 1: streaks away from the middle.</summary>
    public float RadialBlur;
    public int RadialSamples = 8;

    /// <summary>Smears the picture by this share of the way that the camera has come since the last frame.</summary>
    public float MotionBlur;
    public bool IsMotionBlurOn = true;

    public float Saturation = 1;
    public float Contrast = 1;
    public bool IsColorAdjustmentOn = true;

    [NotCloned]
    private (Look Look, SKImageFilter? Filter) made;

    [NotCloned]
    private (Vector3? Eye, Vector2 Pixels) motion;

    /// <summary>The first on an object of that name, hidden or not.</summary>
    public static PostEffects? Named(string name) =>
        Scene.FindAll<PostEffects>(includeInactive: true).Find(each => each.SceneObject.Name == name);

    /// <summary>Opens a layer for each effect; restoring the canvas applies them.</summary>
    internal static void BeginAll(SKCanvas canvas, Camera camera)
    {
        foreach (var effects in Active)
        {
            Paint.ImageFilter = effects.FilterFor(camera);
            if (Paint.ImageFilter is not null)
                canvas.SaveLayer(Paint);
        }
    }

    internal static bool IsFiltering(Camera camera) => Active.Exists(effects => effects.FilterFor(camera) is not null);

    internal static void AddAllLooks(ref HashCode look, Camera camera)
    {
        foreach (var effects in Active)
            look.Add(effects.FilterFor(camera) is null ? default : effects.made.Look);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable()
    {
        Active.Remove(this);
        motion = default;
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.SceneObject.Position;
        motion = (eye, Vector2.Abs(Vector2.TransformNormal((eye - (motion.Eye ?? eye)).XY, camera.WorldToScreenAt(0))));
    }

    private SKImageFilter? FilterFor(Camera camera)
    {
        var smear = IsMotionBlurOn ? Vector2.Min(motion.Pixels * MotionBlur, new(WidestSmear)) : Vector2.Zero;
        var look = new Look(
            Vector2.Truncate(smear) + new Vector2(Blur * Screen.Scale),
            RadialBlur,
            RadialSamples,
            new(camera.PixelRect.Center.X, camera.SurfaceSize.Y - camera.PixelRect.Center.Y),
            IsColorAdjustmentOn ? Saturation : 1,
            IsColorAdjustmentOn ? Contrast : 1
        );
        if (look != made.Look)
            made = (look, look.ToFilter());
        return made.Filter;
    }

    private readonly record struct Look(
        Vector2 Blur,
        float Zoom,
        int Samples,
        Vector2 Middle,
        float Saturation,
        float Contrast
    )
    {
        public SKImageFilter? ToFilter()
        {
            var filter = Blur == Vector2.Zero ? null : SKImageFilter.CreateBlur(Blur.X, Blur.Y, SKShaderTileMode.Clamp);

            // Each pass averages the picture with a larger copy, which doubles the samples along the ray.
            for (var samples = 2; Zoom > 0 && samples <= Samples; samples *= 2)
            {
                var scale = 1 + FarthestZoom * Zoom / samples;
                var grown = SKMatrix.CreateScale(scale, scale, Middle.X, Middle.Y);
                var larger = SKImageFilter.CreateMatrix(in grown, new SKSamplingOptions(SKFilterMode.Linear), filter);
                filter = SKImageFilter.CreateArithmetic(0, 0.5f, 0.5f, 0, enforcePMColor: true, filter, larger);
            }
            return Saturation == 1 && Contrast == 1 ? filter : SKImageFilter.CreateColorFilter(Grading(), filter);
        }

        private SKColorFilter Grading()
        {
            var gray = new Vector3(0.213f, 0.715f, 0.072f) * (1 - Saturation) * Contrast;
            var (own, shift) = (Saturation * Contrast, (1 - Contrast) / 2);
            // csharpier-ignore
            return SKColorFilter.CreateColorMatrix((ReadOnlySpan<float>)
            [
                gray.X + own, gray.Y, gray.Z, 0, shift,
                gray.X, gray.Y + own, gray.Z, 0, shift,
                gray.X, gray.Y, gray.Z + own, 0, shift,
                0, 0, 0, 1, 0,
            ]);
        }
    }
}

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

    /// <summary>Where the blur reaches, stretched over the view: white blurs fully, black leaves the picture sharp.</summary>
    public Sprite? BlurMask;

    /// <summary>From 0 to 1: takes that share off the blur everywhere, so 1 leaves the whole picture sharp.</summary>
    public float BlurMaskDecrease;

    /// <summary>From 0 to 1: streaks away from the middle.</summary>
    public float RadialBlur;
    public int RadialSamples = 8;

    /// <summary>Streaks the graded picture rather than grading the streaked one.</summary>
    public bool IsRadialBlurAfterGrading;

    /// <summary>Smears the picture by this share of the way that the camera has come since the last frame.</summary>
    public float MotionBlur;
    public bool IsMotionBlurOn = true;

    public float Saturation = 1;
    public float Contrast = 1;
    public bool IsColorAdjustmentOn = true;

    [NotCloned]
    private (Look Look, Filters Filters) made;

    [NotCloned]
    private (Vector3? Eye, Vector2 Pixels) motion;

    /// <summary>The first on an object of that name, hidden or not.</summary>
    public static PostEffects? Named(string name) =>
        Scene.FindAll<PostEffects>(includeInactive: true).Find(each => each.SceneObject.Name == name);

    /// <summary>
    /// Draws the camera's picture through each effect in turn, a layer for each. The first that streaks draws its
    /// streaks through the radial blur's temporary target, over its own blur and, when it says so, its grading.
    /// </summary>
    internal static void Render(SKCanvas canvas, Camera camera, Action<SKCanvas> drawPicture) =>
        RenderFrom(0, canvas, camera, drawPicture);

    private static void RenderFrom(int first, SKCanvas canvas, Camera camera, Action<SKCanvas> drawPicture)
    {
        var saved = canvas.Save();
        for (var i = first; i < Active.Count; i++)
        {
            var filters = Active[i].FiltersFor(camera);
            if (filters.Streaks is not null)
            {
                RenderStreaked(i, filters, canvas, camera, drawPicture);
                canvas.RestoreToCount(saved);
                return;
            }
            OpenLayer(canvas, filters.Inner);
        }
        drawPicture(canvas);
        canvas.RestoreToCount(saved);
    }

    // Apart from the loop, so that a frame without streaks makes no closure.
    private static void RenderStreaked(
        int index,
        Filters filters,
        SKCanvas canvas,
        Camera camera,
        Action<SKCanvas> drawPicture
    )
    {
        OpenLayer(canvas, filters.Outer);
        RadialBlurRenderPass.DrawStreaks(
            canvas,
            filters.Streaks!,
            source =>
            {
                OpenLayer(source, filters.Inner);
                RenderFrom(index + 1, source, camera, drawPicture);
            }
        );
    }

    private static void OpenLayer(SKCanvas canvas, SKImageFilter? filter)
    {
        if (filter is null)
            return;
        Paint.ImageFilter = filter;
        canvas.SaveLayer(Paint);
    }

    internal static bool IsFiltering(Camera camera) => Active.Exists(effects => !effects.FiltersFor(camera).IsAtRest);

    internal static void AddAllLooks(ref HashCode look, Camera camera)
    {
        foreach (var effects in Active)
            look.Add(effects.FiltersFor(camera).IsAtRest ? default : effects.made.Look);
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

    private Filters FiltersFor(Camera camera)
    {
        var smear = IsMotionBlurOn ? Vector2.Min(motion.Pixels * MotionBlur, new(WidestSmear)) : Vector2.Zero;
        var view = SKRect.Create(
            camera.PixelRect.X,
            camera.SurfaceSize.Y - camera.PixelRect.Max.Y,
            camera.PixelRect.Width,
            camera.PixelRect.Height
        );
        var look = new Look(
            Vector2.Truncate(smear) + new Vector2(Blur * Screen.Scale),
            Blur > 0 ? BlurMask : null,
            Blur > 0 ? Math.Clamp(BlurMaskDecrease, 0, 1) : 0,
            view,
            RadialBlur,
            RadialSamples,
            RadialBlur > 0 && IsRadialBlurAfterGrading,
            new(camera.PixelRect.Center.X, camera.SurfaceSize.Y - camera.PixelRect.Center.Y),
            IsColorAdjustmentOn ? Saturation : 1,
            IsColorAdjustmentOn ? Contrast : 1
        );
        if (look != made.Look)
            made = (look, look.ToFilters());
        return made.Filters;
    }

    private readonly record struct Look(
        Vector2 Blur,
        Sprite? Mask,
        float MaskDecrease,
        SKRect View,
        float Zoom,
        int Samples,
        bool IsZoomAfterGrading,
        Vector2 Middle,
        float Saturation,
        float Contrast
    )
    {
        /// <summary>The blur and the grading in one, or, while it streaks, apart from the streaks on either side of them.</summary>
        public Filters ToFilters()
        {
            var blur =
                Blur == Vector2.Zero ? null : Masked(SKImageFilter.CreateBlur(Blur.X, Blur.Y, SKShaderTileMode.Clamp));
            var grading = Saturation != 1 || Contrast != 1 ? SKColorFilter.CreateColorMatrix(Grading()) : null;
            SKImageFilter? Graded(SKImageFilter? input) =>
                grading is null ? input : SKImageFilter.CreateColorFilter(grading, input);
            if (Zoom <= 0 || Streaked(null) is not { } streaks)
                return new(Graded(blur), null, null);
            return IsZoomAfterGrading ? new(Graded(blur), streaks, null) : new(blur, streaks, Graded(null));
        }

        // Each pass averages the picture with a larger copy, which doubles the samples along the ray.
        private SKImageFilter? Streaked(SKImageFilter? filter)
        {
            for (var samples = 2; Zoom > 0 && samples <= Samples; samples *= 2)
            {
                var scale = 1 + FarthestZoom * Zoom / samples;
                var grown = SKMatrix.CreateScale(scale, scale, Middle.X, Middle.Y);
                var larger = SKImageFilter.CreateMatrix(in grown, new SKSamplingOptions(SKFilterMode.Linear), filter);
                filter = SKImageFilter.CreateArithmetic(0, 0.5f, 0.5f, 0, enforcePMColor: true, filter, larger);
            }
            return filter;
        }

        /// <summary>Lays the blur over the sharp picture with the mask's brightness, less the decrease, as its cover.</summary>
        private SKImageFilter Masked(SKImageFilter blur)
        {
            if (Mask is null && MaskDecrease == 0)
                return blur;
            var keep = 1 - MaskDecrease;
            // csharpier-ignore
            var cover = SKColorFilter.CreateColorMatrix((ReadOnlySpan<float>)
            [
                0, 0, 0, 0, 1,
                0, 0, 0, 0, 1,
                0, 0, 0, 0, 1,
                0.2126f * keep, 0.7152f * keep, 0.0722f * keep, 0, 0,
            ]);
            var shape =
                Mask is null ? SKImageFilter.CreateShader(SKShader.CreateColor(SKColors.White))
                : OwnCopy(Mask, View.Size) is var mask
                    ? SKImageFilter.CreateImage(
                        mask,
                        SKRect.Create(mask.Width, mask.Height),
                        View,
                        new(SKFilterMode.Linear)
                    )
                : null;
            var shown = SKImageFilter.CreateBlendMode(
                SKBlendMode.DstIn,
                blur,
                SKImageFilter.CreateColorFilter(cover, shape)
            );
            return SKImageFilter.CreateBlendMode(SKBlendMode.SrcOver, background: null, foreground: shown);
        }

        // The filter outlives the frame, and the sprite's cache may drop its own picture.
        private static SKImage OwnCopy(Sprite mask, SKSize size)
        {
            var (width, height) = (Math.Max(1, (int)size.Width), Math.Max(1, (int)size.Height));
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            var picture = mask.ImageFor(new(width, height));
            surface.Canvas.DrawImage(picture, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
            return surface.Snapshot();
        }

        private float[] Grading()
        {
            var gray = new Vector3(0.213f, 0.715f, 0.072f) * (1 - Saturation) * Contrast;
            var (own, shift) = (Saturation * Contrast, (1 - Contrast) / 2);
            // csharpier-ignore
            return
            [
                gray.X + own, gray.Y, gray.Z, 0, shift,
                gray.X, gray.Y + own, gray.Z, 0, shift,
                gray.X, gray.Y, gray.Z + own, 0, shift,
                0, 0, 0, 1, 0,
            ];
        }
    }

    /// <summary>
    /// The layers of one set of effects: the inner one over the picture, the streaks over that, the outer one over
    /// the streaks. At rest there are none.
    /// </summary>
    private readonly record struct Filters(SKImageFilter? Inner, SKImageFilter? Streaks, SKImageFilter? Outer)
    {
        public bool IsAtRest => Inner is null && Streaks is null && Outer is null;
    }
}

namespace Velmora.Engine.Cameras;

/// <summary>
/// Says how the frosted glass beneath it blurs what lies behind it: <see cref="Kw_UI_Blur"/> images take their spread
/// from the nearest one above them. The engine blurs behind each piece of glass as it is drawn, so the blurred copy of
/// the screen that the glass reads is made only where glass is.
/// </summary>
public sealed class UIBlurPass : Component
{
    /// <summary>The count of enabled glass, as the last frame's passes found it.</summary>
    public static int UIBlurCount { get; private set; }

    public UIBlurPassSettings passSettings = new();
    public ForUIPassSetting passSettings2 = new();

    [NotCloned]
    private UIBlurRenderTex? made;

    [NotCloned]
    private ForUIBlurPass? madeForUI;

    public UIBlurRenderTex uiBlurRenderTex => made ??= new(passSettings);
    public ForUIBlurPass forUIBlurPass => madeForUI ??= new(passSettings2);

    public static void Reset() => UIBlurCount = 0;

    protected override void OnLateUpdate()
    {
        UIBlurCount = Kw_UI_Blur.UIBlurCount;
        uiBlurRenderTex.colorBuffer = UIBlurCount == 0 ? null : Camera.Main;
    }

    public sealed class UIBlurPassSettings
    {
        public RenderPassEvent renderPassEvent = RenderPassEvent.AfterRenderingTransparents;

        /// <summary>The divisor of the blurred copy's size: each of its pixels stands for so many of the screen's.</summary>
        public int DownSample = 1;

        /// <summary>How far each blurring step reaches, in pixels of the copy.</summary>
        public int BlurSpread = 1;

        /// <summary>How many times the copy is blurred there and back.</summary>
        public int BlurTimes = 1;
    }

    public sealed class ForUIPassSetting
    {
        public RenderPassEvent renderPassEvent = RenderPassEvent.AfterRenderingTransparents;
    }

    /// <summary>Blurs the screen behind the glass, by the settings of its feature.</summary>
    public sealed class UIBlurRenderTex(UIBlurPassSettings passSettings)
    {
        public const string ShaderName = "Kw/GaussingBlur";
        public const string TemporaryBuffer = "_TemporaryBuffer";
        public const string TemporaryBuffer2 = "_TemporaryBuffer2";
        public const string BlurStrengthProperty = "_BlurSize";
        public const string grabTexturePropertyId = "_BlurTex";
        public const string CommandName = "UIBlurRenderTex";
        public const string ProfilingName = "UI Blur Pass";

        public UIBlurPassSettings passSettings { get; } = passSettings;

        /// <summary>The camera whose picture the glass blurs; none while no glass is enabled.</summary>
        public Camera? colorBuffer { get; set; }

        public RenderPassEvent renderPassEvent => passSettings.renderPassEvent;

        public float Radius => RadiusFor(passSettings);

        /// <summary>The spread on the screen: each time is a pass there and one back, and the variances of passes add up.</summary>
        public static float RadiusFor(UIBlurPassSettings settings) =>
            settings.DownSample * settings.BlurSpread * MathF.Sqrt(2 * settings.BlurTimes);
    }

    /// <summary>Draws the glass, in the order of the transparent things, over what its blur has read.</summary>
    public sealed class ForUIBlurPass(ForUIPassSetting passSettings2)
    {
        public const string shaderTag = "UIBlurRenderTex";

        public ForUIPassSetting passSettings2 { get; } = passSettings2;

        public RenderPassEvent renderPassEvent => passSettings2.renderPassEvent;
    }
}

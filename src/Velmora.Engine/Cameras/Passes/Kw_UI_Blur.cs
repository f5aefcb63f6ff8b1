namespace Velmora.Engine.Cameras;

/// <summary>
/// Makes its object frosted glass while it is enabled: what lies behind it is blurred as the nearest
/// <see cref="UIBlurPass"/> above it says, or with the pass's first settings where there is none.
/// </summary>
public sealed class Kw_UI_Blur : Component
{
    public static int UIBlurCount { get; private set; }

    public static void Reset() => UIBlurCount = 0;

    protected override void OnEnable()
    {
        UIBlurCount++;
        var settings = GetInParents<UIBlurPass>()?.passSettings ?? new UIBlurPass.UIBlurPassSettings();
        var glass = GetOrAdd<BackdropBlur>();
        (glass.Enabled, glass.Radius) = (true, UIBlurPass.UIBlurRenderTex.RadiusFor(settings));
        glass.PassTag = UIBlurPass.ForUIBlurPass.shaderTag;
    }

    protected override void OnDisable()
    {
        UIBlurCount--;
        Get<BackdropBlur>()?.Enabled = false;
    }
}

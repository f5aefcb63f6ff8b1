namespace Velmora.Client.UI.Rendering;

/// <summary>Makes its object frosted glass while it is enabled.</summary>
public sealed class Kw_UI_Blur : Component
{
    private int DownSample = 1;
    private int BlurSpread = 1;
    private int BlurTimes = 1;

    public static int UIBlurCount { get; private set; }

    protected override void OnEnable()
    {
        UIBlurCount++;
        // Each time is a pass there and one back, and the variances of passes add up.
        var glass = GetOrAdd<BackdropBlur>();
        (glass.Enabled, glass.Radius) = (true, DownSample * BlurSpread * MathF.Sqrt(2 * BlurTimes));
    }

    protected override void OnDisable()
    {
        UIBlurCount--;
        Get<BackdropBlur>()?.Enabled = false;
    }
}

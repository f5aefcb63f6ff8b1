/*
 * Moves the colour of a skeleton and a list of images towards ColorTo, a step in each late update.
 * SetColorTo only sets the target, while DirectSetColor applies the colour at once. Both the
 * gradual and the direct way end in Apply, which heeds the safe mode flag that CheckSafeMode
 * renews whenever the component is enabled.
 */
namespace Velmora.Client.UI.Covers;

/// <summary>Fades a figure or its pictures towards a colour, as when another has the word or the turn.</summary>
public sealed class DarkMaskImageUIControl : Component
{
    /// <summary>
    /// Each step covers only a share of the remaining distance, so the fade would creep towards its
    /// target; within this distance it jumps there.
    /// </summary>
    private const float SnapDistance = 0.02f;

    public float Speed = 10;
    public List<Image> ImageList = [];
    public Color ColorTo = Color.White;
    public Color NowColor = Color.White;
    public bool IsDirectToColor;

    /// <summary>Safe mode has blackened the figure, so only its transparency is ours to change.</summary>
    public bool IsModelNeedDarkInSafeMode;

    private Skeleton? skeleton;

    public static void SetColorTo(SceneObject? inObject, Color inColorTo)
    {
        if (inObject.IsAlive)
            inObject.Get<DarkMaskImageUIControl>()?.SetColorTo(inColorTo);
    }

    public void SetColorTo(Color inColorTo) => ColorTo = inColorTo;

    public void DirectSetColor(Color inColorTo)
    {
        // May run before OnStart, when no targets have been collected yet.
        CollectTargets();
        NowColor = ColorTo = inColorTo;
        Apply();
    }

    public void CheckSafeMode()
    {
        // Inactive children are searched too. Without a marker the flag is false and the figure is
        // tinted normally.
        var marker = SceneObject.GetInChildren<SexColorControl>(includeInactive: true);
        IsModelNeedDarkInSafeMode =
            marker is not null && SafeModeSettingButton.IsNeedInSafeMode(marker.IsModelNeedDarkInSafeMode);
        DLogger.Log(
            $"SexControl:{marker?.TemplateName} IsDarkInSafeMode: {marker?.IsModelNeedDarkInSafeMode}  IsDark:{IsModelNeedDarkInSafeMode}"
        );
    }

    protected override void OnEnable() => CheckSafeMode();

    protected override void OnStart()
    {
        CollectTargets();
        Apply();
    }

    protected override void OnLateUpdate()
    {
        // With a frame of 0.02 seconds and a Speed of 10 the share is 0.2, a fifth of what is
        // left. IsDirectToColor makes it 1, which reaches the target in one step.
        NowColor = Color.Lerp(NowColor, ColorTo, IsDirectToColor ? 1 : Time.Delta * Speed);
        if (Math.Abs(ColorTo.R - NowColor.R) < SnapDistance)
            NowColor = ColorTo;
        Apply();
    }

    /// <summary>
    /// Can be called repeatedly: a skeleton already found is kept, and images are gathered only
    /// while the list is empty, so a list set beforehand stands.
    /// </summary>
    private void CollectTargets()
    {
        skeleton ??= GetInChildren<Skeleton>();
        if (ImageList.Count == 0)
            ImageList = GetAllInChildren<Image>();
    }

    private void Apply()
    {
        if (IsModelNeedDarkInSafeMode)
        {
            // Keeps the skeleton's own colour and takes over just the alpha; the images are left
            // alone.
            skeleton?.Color = skeleton.Color.WithAlpha(NowColor.A);
            return;
        }

        skeleton?.Color = NowColor;
        foreach (var image in ImageList)
            image.Color = NowColor;
    }
}

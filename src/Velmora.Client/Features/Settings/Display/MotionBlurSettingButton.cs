/*
 * Keeps the motion blur choice as a saved flag and applies it to the battle's volume. A click
 * flips the flag, then brings the toggle and the volume into line with it.
 */
namespace Velmora.Client.Features.Settings.Display;

/// <summary>The switch for the smear of the battle's camera moves.</summary>
public sealed class MotionBlurSettingButton : Component
{
    public const string BattleVolumeName = "BattleVolume";

    private static readonly SavedFlag Saved = new("MotionBlur", Default: true);

    public ToggleButton ToggleButton;

    public static bool IsEnable
    {
        get => Saved.IsOn;
        set => Saved.Set(value);
    }

    /// <summary>
    /// Leaves the saved flag alone, so power saving can turn the blur off for a while.
    /// </summary>
    public static void Init(bool isEnable) => PostEffects.Named(BattleVolumeName)?.IsMotionBlurOn = isEnable;

    public static void InitMotionBlurBySavedSetting() => Init(IsEnable);

    public void ChangeMode(ToggleButton inToggle)
    {
        IsEnable = !IsEnable;
        ToggleButton.SetSelectNoFireEvent(IsEnable);
        InitMotionBlurBySavedSetting();
    }

    protected override void OnStart() => ToggleButton.SetSelectNoFireEvent(IsEnable);
}

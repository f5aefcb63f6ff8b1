/*
 * Saves the chosen frame rate mode and applies it. SaveAndApply stores the index and passes it to
 * Init, while the power saver calls Init alone, so its 20 frames leave the saved choice untouched.
 */
namespace Velmora.Client.Features.Settings.Display;

/// <summary>The choice of 60, 30 or 20 frames a second: 60 at first on the desktop, 30 elsewhere.</summary>
public sealed class FPSSettingToggleGroup : ModeToggleGroup
{
    public const int SavePowerIndex = 2;

    private const string Key = "FPSSetting";

    public static int ModIndex
    {
        get => Preferences.GetInt(Key, App.Platform == EAppPlatform.Desktop ? 0 : 1);
        set => Preferences.SetInt(Key, value);
    }

    protected override int SavedMode => ModIndex;

    public static void Init(int inModeIndex)
    {
        // Index 0 and any value without a case give 60.
        App.TargetFrameRate = inModeIndex switch
        {
            SavePowerIndex => 20,
            1 => 30,
            _ => 60,
        };
        Log.Info($"{App.TargetFrameRate} frames a second");
    }

    public static void InitBySavedSetting() => Init(ModIndex);

    protected override void SaveAndApply(int inMode) => Init(ModIndex = inMode);
}

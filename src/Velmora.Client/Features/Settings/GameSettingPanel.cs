/*
 * Applies the saved display and sound settings and handles the choice of window mode. InitSetting
 * is static and calls each setting's own initialiser, so it needs no open page. Clicks go through
 * SetWindowMode, while OnLateUpdate marks the mode that is really in force.
 */
namespace Velmora.Client.Features.Settings;

/// <summary>The page of display options, and the one place that applies everything saved.</summary>
public sealed partial class GameSettingPanel : Component
{
    public const string WindowModeKey = "WindowMode";

    /// <summary>
    /// GetValues sorts by numeric value and not by declaration, and ScreenLights has to follow that
    /// same order.
    /// </summary>
    private static readonly EWindowMode[] WindowModes = Enum.GetValues<EWindowMode>();

    /// <summary>One for each window mode, in their order.</summary>
    private List<SceneObject> ScreenLights = [];

    public static bool IsSafeModeOrFullSafeMode => SafeModeSettingButton.IsSafeModeOrFullSafeMode;

    public static void InitSetting()
    {
        App.KeepsScreenAwake = true;
        HttpCookie.InitFocus();
        ResolutionSettingToggleGroup.InitBySetting();
        FPSSettingToggleGroup.InitBySavedSetting();
        MotionBlurSettingButton.InitMotionBlurBySavedSetting();
        SoundSettingPanel.ProcessGlobalVolume();
        SoundSettingPanel.InitAllSoundGroups();
    }

    public static void InitLobbySetting() => InitSetting();

    public static void SetWindowMode(EWindowMode inMode)
    {
        // Choosing the current mode again writes nothing to the preferences.
        if (App.WindowMode == inMode)
            return;

        App.WindowMode = inMode;
        Preferences.SetInt(WindowModeKey, (int)inMode);
        Preferences.Save();
    }

    public void OnExclusiveFullScreen() => SetWindowMode(EWindowMode.ExclusiveFullScreen);

    public void OnFullScreenWindow() => SetWindowMode(EWindowMode.FullScreenWindow);

    public void OnWindow() => SetWindowMode(EWindowMode.Windowed);

    // The keyboard and the window manager change the mode too.
    protected override void OnLateUpdate()
    {
        // There must be no more lights than window modes, or the index runs past the end of
        // WindowModes.
        for (var index = 0; index < ScreenLights.Count; index++)
            ScreenLights[index].SetActive(WindowModes[index] == App.WindowMode);
    }
}

/*
 * Lays out the display page, with a row each for window mode, resolution, frame rate, motion blur
 * and power saving. WindowChoice and Modes also fill the lists that the panel and the mode groups
 * later read by index, so the order of the choices here settles which mode each one stands for.
 */
using static Velmora.Client.Features.Settings.SettingPieces;

namespace Velmora.Client.Features.Settings;

public sealed partial class GameSettingPanel
{
    [Template("GameSetting/GameSettingPanel")]
    private static Node Build(GameSettingPanel ui) =>
        Column(
            Option(
                    "UI_Setting_Window",
                    Row(
                        WindowChoice(ui, "UI_Setting_Window_Exclusive").OnClick(ui.OnExclusiveFullScreen),
                        WindowChoice(ui, "UI_Setting_Window_Borderless").OnClick(ui.OnFullScreenWindow),
                        WindowChoice(ui, "UI_Setting_Window_Windowed").OnClick(ui.OnWindow)
                    )
                )
                .With<PlatformVisibleControl>(row =>
                    row.InvisiblePlatFroms = [EAppPlatform.Android, EAppPlatform.IOS, EAppPlatform.Browser]
                ),
            Modes<ResolutionSettingToggleGroup>("UI_Setting_Resolution", "High", "Medium", "Low"),
            Modes<FPSSettingToggleGroup>("UI_Setting_FrameRate", "Fps60", "Fps30", "Fps20"),
            Part<MotionBlurSettingButton>(blur =>
                Option(
                    "UI_Setting_MotionBlur",
                    ToggleSwitch().Named("MotionBlur").As(out blur.ToggleButton).OnToggle(blur.ChangeMode)
                )
            ),
            Part<SavePowerSettingButton>(power =>
                Option(
                    "UI_Setting_SavePower",
                    ToggleSwitch().Named("SavePower").As(out power.ToggleButton).OnToggle(power.OnUpdateTargetToggle)
                )
            )
        );

    /// <summary>
    /// Lays a second face with the selected look over the tab and adds it, hidden, to ScreenLights.
    /// OnLateUpdate shows the one whose index fits the current window mode, so the calls in Build
    /// must follow the order of the panel's WindowModes.
    /// </summary>
    private static Node WindowChoice(GameSettingPanel ui, string key) =>
        Choice(TabFace(key), key)
            .Clickable(EControlSound.Tab)
            .Over(
                TabFace(key)
                    .Pad(Space.XS, 0)
                    .Set<SelectionLook>(look => look.SetSelected(true))
                    .Fill()
                    .Into(ui.ScreenLights)
                    .Hidden()
            );

    /// <summary>
    /// A toggle's place in ToggleList is its mode: Fps60 becomes 0, Fps30 1 and Fps20 2, as
    /// FPSSettingToggleGroup expects. Reordering the names would change what a saved number means.
    /// Each name also ends its text key, as in UI_Setting_FrameRate_Fps60.
    /// </summary>
    private static Node Modes<T>(string key, params string[] modes)
        where T : ModeToggleGroup, new() =>
        Part<T>(group =>
            Option(
                key,
                Row(
                    modes.Select(mode =>
                        Choice(ToggleTab($"{key}_{mode}"), mode).Into(group.ToggleList).OnToggle(group.ChangeMode)
                    )
                )
            )
        );
}

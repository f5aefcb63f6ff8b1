/*
 * Lays out one row for each option and wires the two safe mode toggles to the change handlers of
 * SafeModeSettingButton. The mosaic row is a part with its own MosaicSettingButton, so its toggle
 * and handler belong to that component.
 */
using static Velmora.Client.Features.Settings.SettingPieces;

namespace Velmora.Client.Features.Settings.SafeModes;

public sealed partial class SafeModeSettingButton
{
    [Template("GameSetting/SafeModeSettingPanel")]
    private static Node Build(SafeModeSettingButton ui) =>
        Column(
            Option(
                "UI_Setting_SafeMode",
                ToggleSwitch().Named("SafeMode").As(out ui.ToggleButton).OnToggle(ui.ChangeSafeMode)
            ),
            Option(
                "UI_Setting_FullSafeMode",
                ToggleSwitch().Named("FullSafeMode").As(out ui.FullToggleButton).OnToggle(ui.ChangeFullSafeMode)
            ),
            Part<MosaicSettingButton>(mosaic =>
                Option(
                    "UI_Setting_Mosaic",
                    ToggleSwitch().Named("Mosaic").As(out mosaic.ToggleButton).OnToggle(mosaic.OnToggle)
                )
            )
        );
}

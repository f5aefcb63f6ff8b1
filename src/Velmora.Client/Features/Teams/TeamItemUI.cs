/*
 * Ties a tab to one preset and renames it through an input box, writing the new name into the
 * preset before it is saved.
 */
namespace Velmora.Client.Features.Teams;

/// <summary>One preset's tab.</summary>
public sealed class TeamItemUI : Component
{
    public TextLabel Name;
    public ToggleButton ToggleButton;
    public BattleTeamSetting? Setting { get; private set; }

    public void SetData(BattleTeamSetting inSetting) => (Setting, Name.Text) = (inSetting, inSetting.Name);

    public void OnReName() =>
        InputBox.ShowForceInput(
            LocalizationText.GetText("UI_Team_TeamName"),
            LocalizationText.GetText("UI_Team_TeamNameTips"),
            Setting?.Name ?? "",
            Rename
        );

    private void Rename(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || Setting is not { } preset)
        {
            ButtomPopupMessage.ShowText("UI_Team_TeamNameTips1");
            return;
        }
        preset.Name = name;
        this.Session.AccountManager.TeamSettingManager.SaveTeamSetting(
            "",
            preset,
            (error, presets) =>
            {
                // The save may put another object under this ID in the account's container, so a
                // successful reply binds the tab to the preset found there; an error leaves the
                // tab's text as it was.
                if (error is null && presets?.GetSetting(preset.ID) is { } saved)
                    SetData(saved);
            }
        );
    }
}

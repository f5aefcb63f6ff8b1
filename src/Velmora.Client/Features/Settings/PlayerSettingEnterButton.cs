namespace Velmora.Client.Features.Settings;

/// <summary>The lobby's way into the settings.</summary>
public sealed class PlayerSettingEnterButton : Component
{
    public void OnClick() => PlayerSettingPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas);
}

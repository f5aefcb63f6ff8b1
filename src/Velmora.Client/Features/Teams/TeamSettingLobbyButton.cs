namespace Velmora.Client.Features.Teams;

/// <summary>Leads to the team presets.</summary>
public sealed class TeamSettingLobbyButton : Component
{
    public void OnOpenTeamSettingPanel()
    {
        if (GameControl.Account.Teams.Settings is [var first, ..])
            TeamSettingPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, first);
    }
}

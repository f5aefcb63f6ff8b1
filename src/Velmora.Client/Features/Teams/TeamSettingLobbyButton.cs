/*
 * Opens the preset screen on the account's first preset, and does nothing when there are no
 * presets.
 */
namespace Velmora.Client.Features.Teams;

/// <summary>Leads to the team presets.</summary>
public sealed class TeamSettingLobbyButton : Component
{
    public void OnOpenTeamSettingPanel()
    {
        if (this.Session.Account.Teams.Settings is [var first, ..])
            TeamSettingPanel.ShowPanel(this.Session.LobbyUIRoot, first);
    }
}

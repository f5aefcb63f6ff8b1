namespace Velmora.Client.Features.Account.Cards;

/// <summary>The lobby's way to the player's own card.</summary>
public sealed class PlayerInfoPanelLobbyButton : Component
{
    public void OnOpenPlayerInfoPanel() =>
        PlayerInfoPanel.ShowPanel(this.Session.LobbyTopCanvas, this.Session.Account.Info);
}

namespace Velmora.Client.Features.Roles.Selling;

/// <summary>Leads to the sale of roles.</summary>
public sealed class RoleSellLobbyButton : Component
{
    public void OnOpenRoleSell() => RoleSellPanel.ShowPanel(this.Session.LobbyUIRoot);
}

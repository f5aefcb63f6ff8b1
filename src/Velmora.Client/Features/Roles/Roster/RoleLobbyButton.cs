namespace Velmora.Client.Features.Roles.Roster;

/// <summary>Opens the small menu that leads to the roles, the teams and the sale.</summary>
public sealed class RoleLobbyButton : Component
{
    public void OnOpenRoleButtonEnterPanel() => RoleButtonEnterPanel.ShowPanel(this.Session.LobbyUIRoot);

    protected override void OnDisable() => RoleButtonEnterPanel.OnHide();
}

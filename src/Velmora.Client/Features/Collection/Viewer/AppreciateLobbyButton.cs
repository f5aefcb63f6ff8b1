namespace Velmora.Client.Features.Collection.Viewer;

/// <summary>Opens the appreciation view from the lobby, for the Warden of the home screen or of an icon.</summary>
public sealed class AppreciateLobbyButton : Component
{
    public RoleIconUI? RoleIcon;

    public void OnClick()
    {
        var role =
            RoleIcon?.RoleData?.StaticData
            ?? RoleStaticData.GetStaticData(this.Session.Account.LobbyDecorateSetting.MainRoleSetting.MainID)
            ?? RoleStaticData.GetStaticData(RoleData.FirstRoleID);
        if (role is not null)
            AppreciatePanel.ShowPanel(this.Session.LobbyUIRoot, role);
    }
}

namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>The lobby's way into the custom rooms, while the real-time arena is open, for a player of 14 Wardens.</summary>
public sealed class RTARoomListButton : Component
{
    public SceneObject Button;

    public static void OpenRoomList(GameSession inSession)
    {
        if (inSession.Account.RoleDataContainer.IsCollectRoleMoreThenEqual(RTAData.PlayerOwnRoleCountLimit))
            RTARoomListPanel.ShowPanel();
        else
            MessageBox.ShowMessage(
                LocalizationText.GetFormat("UI_RTA_RoleCountLimit", RTAData.PlayerOwnRoleCountLimit)
            );
    }

    public void OnOpenRoomList() => OpenRoomList(this.Session);

    protected override void OnEnable() =>
        Button.SetActive(
            this.Session.AccountData?.ActivityDBSettingContainer.IsActivityOpen(RTAData.RTAActivityID) == true
        );
}

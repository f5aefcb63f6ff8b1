namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>The lobby's way into the custom rooms, while the real-time arena is open, for a player of 14 Wardens.</summary>
public sealed class RTARoomListButton : Component
{
    public SceneObject Button;

    public static void OpenRoomList()
    {
        if (GameControl.Account.RoleDataContainer.IsCollectRoleMoreThenEqual(RTAData.PlayerOwnRoleCountLimit))
            RTARoomListPanel.ShowPanel();
        else
            MessageBox.ShowMessage(
                LocalizationText.GetFormat("UI_RTA_RoomRoleCountLimit", RTAData.PlayerOwnRoleCountLimit)
            );
    }

    public void OnOpenRoomList() => OpenRoomList();

    protected override void OnEnable() =>
        Button.SetActive(
            GameControl.AccountData?.ActivityDBSettingContainer.IsActivityOpen(RTAData.RTAActivityID) == true
        );
}

/*
 * Puts a menu button in the lobby that opens the arena panel once the player owns enough roles;
 * Entry builds it and keeps it in the field that OnEnable shows or hides.
 */
namespace Velmora.Client.Features.RealTimeArena;

/// <summary>The lobby's way into the real-time arena, shown while its activity is open, for a player of fourteen Wardens.</summary>
public sealed class RTALobbyButton : Component
{
    private SceneObject Button;

    public static void OpenRTAPanel()
    {
        // Ownership is checked on the press, so a player below the limit still sees the button and
        // is told the number needed.
        if (!GameControl.Account.RoleDataContainer.IsCollectRoleMoreThenEqual(RTAData.PlayerOwnRoleCountLimit))
        {
            MessageBox.ShowMessage(
                LocalizationText.GetFormat("UI_RTA_RoleCountLimit", RTAData.PlayerOwnRoleCountLimit)
            );
            return;
        }
        RTAPanel.ShowPanel(null);
    }

    public void OnOpenRTAPanel() => OpenRTAPanel();

    protected override void OnEnable()
    {
        // Account data is read only once the game is ready; before that the button keeps its state
        // until the next enable.
        if (GameControl.IsGameReady)
            Button.SetActive(this.Session.Account.ActivityDBSettingContainer.IsActivityOpen(RTAData.RTAActivityID));
    }

    public static Node Entry() =>
        Part<RTALobbyButton>(ui =>
            Box()
                .Named("RTAEntry")
                .Over(
                    MenuButton(EIcon.Swap, "UI_Lobby_RTA")
                        .Named("RTA")
                        .OnClick(ui.OnOpenRTAPanel)
                        .Guarded()
                        .As(out ui.Button)
                        .Fill()
                )
        );
}

/*
 * Shows one player to invite and holds the invite button back by a lock kept per CUID in the
 * room's NextCanInvitCUIDTimeMap. OnInvite writes the lock and sends the request; UpdateButtonInfo
 * reads it, called by SetData when the row gets a player and by OnUpdate as time passes. Because
 * the lock is kept in the room and not in the row, it still holds when the row is reused for
 * another player.
 */
namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>A friend or guild member whom the room's master may invite, once every 15 seconds at most.</summary>
public sealed class RTASocialPlayerInfoUI : Component
{
    public const float Height = RTARoomPlayerInfoUI.Height;
    public const float InviteLockSeconds = 15;

    private PlayerInfoUI PlayerInfoUI;
    private Button InviteButton;
    private UpdateTimer UpdateTimer = new(2);

    public PlayerInfo? PlayerInfo => PlayerInfoUI.PlayerInfo;

    public void SetData(PlayerInfo inPlayer)
    {
        PlayerInfoUI.SetData(inPlayer);
        UpdateButtonInfo();
    }

    public void UpdateButtonInfo()
    {
        var room = RTARoomNetControl.Instance;
        // An invitation at 12:00:00 locks until 12:00:15: the button is off at 12:00:14 and may
        // come on again from 12:00:15. With no player, room or entry it stays on.
        InviteButton.Interactable =
            PlayerInfo is not { } player
            || room is null
            || !room.NextCanInvitCUIDTimeMap.TryGetValue(player.CUID, out var lockedUntil)
            || TimeHelper.DeviceTime >= lockedUntil;
    }

    public void OnInvite()
    {
        if (PlayerInfo is not { } player || RTARoomNetControl.Instance is not { RoomInfo: { } info } room)
            return;
        if (room.RTARoomSyncData.GetPlayerInfoByCUID(player.CUID) is not null)
        {
            MessageBox.ShowMessage(LocalizationText.GetFormat("UI_RTA_PlayerInRoom", player.PlayerName));
            return;
        }
        LoadingUI.ShowSmallLoading();
        // The lock is written after the check above, so trying a player who is already in the room
        // starts no wait.
        room.NextCanInvitCUIDTimeMap[player.CUID] = TimeHelper.DeviceTime.AddSeconds(InviteLockSeconds);
        InviteButton.Interactable = false;
        // The lock holds whatever the answer; the request layer has told of an error already.
        this.Session.AccountManager.RTAManager.CreateInviation(player, info, _ => LoadingUI.Hide());
    }

    protected override void OnUpdate()
    {
        if (UpdateTimer.CanUpdate())
            UpdateButtonInfo();
    }

    [Template("RTA/RTASocialPlayerInfoUI")]
    static Node Build(RTASocialPlayerInfoUI ui) =>
        Card(height: Height)
            .Row(
                RTARoomPlayerInfoUI.PlayerCard().As(out ui.PlayerInfoUI).Grow(),
                PrimaryButton("UI_RTA_Invite").Named("Invite").Guarded().OnClick(ui.OnInvite).As(out ui.InviteButton)
            )
            .Gap(Space.M);
}

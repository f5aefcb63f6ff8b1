/*
 * Draws a room from the synced data of its RTARoomNetControl and turns taps into requests to that
 * control. ShowPanel pushes the screen and calls SetContext, which must come first because it
 * stores the control that the getters and handlers read. RefreshPlayerList redraws rows, fighter
 * slots and buttons, and calls RefreshSelectPlayerUI to set the marks around NowSelectPlayerUI.
 * That selection is local to the panel: a first tap sets it and a second one spends it.
 */
namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>
/// A custom room as its members see it: who is in it, the two fighters, the master's controls, the confirmation and the
/// room's chat. It only asks; the room changes when the room server's command comes back.
/// </summary>
public sealed partial class RTARoomPanel : SessionScreen
{
    public const string Name = "RTA/RTARoomPanel";

    private RTARoomPlayerInfoUI PlayerInfoUITemplate;
    /// <summary>
    /// A card's place here is its slot number and also its place in the room's BattleCUIDs, so the
    /// order must not change.
    /// </summary>
    private List<RTARoomPlayerInfoUI> BattlePlayerInfoUIList = [];
    private SceneObject StartBattleButton,
        CancelConfirmBattleButton,
        InviteButton,
        SetPreBanCountButton;
    private TextLabel WaitEnemyBattleTip,
        RoomName;
    private RTAPreBanRoleCountInfoUI RTAPreBanRoleCountInfoUI;
    private ChatPanel ChatPanel;

    public RTARoomNetControl? RTARoomNetControl { get; private set; }
    public RTARoomPlayerInfoUI? NowSelectPlayerUI { get; private set; }
    /// <summary>
    /// Row i shows room.Players[i], which is why GetPlayerUI and GetPlayerInfo can be asked with
    /// the same index; both give null when it is out of range.
    /// </summary>
    public List<RTARoomPlayerInfoUI> PlayerInfoUIList { get; private set; } = [];

    public RTARoomSyncData? RTARoomSyncData => RTARoomNetControl?.RTARoomSyncData;
    public List<PlayerInfo>? PlayerInfoList => RTARoomSyncData?.Players;
    public List<int>? BattleCUIDList => RTARoomSyncData?.BattleCUIDs;

    private int MyCUID => Session.AccountData?.Info.CUID ?? RTARoomSyncData.EmptyCUID;
    /// <summary>
    /// With no room the comparison is null == true, which is false, so the master's steps stay shut
    /// until there is synced data.
    /// </summary>
    private bool IsMaster => RTARoomSyncData?.IsRoomMaster(MyCUID) == true;

    public static void ShowPanel(RTARoomNetControl inRTARoomNetControl, Action<RTARoomPanel>? inCallback) =>
        Panels.Push<RTARoomPanel>(
            LobbyStageControl.LobbyUIRoot,
            Name,
            panel =>
            {
                panel.SetContext(inRTARoomNetControl);
                inCallback?.Invoke(panel);
            },
            inHidesToolbar: true,
            inIsDarkCover: true
        );

    public void SetContext(RTARoomNetControl inRoom)
    {
        RTARoomNetControl = inRoom;
        NowSelectPlayerUI = null;
        RTAPreBanRoleCountInfoUI.Init(inRoom);
        RoomName.Text = inRoom.RoomInfo?.Name ?? "";
        for (var slot = 0; slot < BattlePlayerInfoUIList.Count; slot++)
            BattlePlayerInfoUIList[slot].Seat(slot, OnSelectPlayer);
        RefreshPlayerList();
        ChatPanel.Init(inRoom);
        ChatPanel.ShowRTAChat();
    }

    public RTARoomPlayerInfoUI? GetPlayerUI(int inIndex) => PlayerInfoUIList.ElementAtOrDefault(inIndex);

    public PlayerInfo? GetPlayerInfo(int inIndex) => PlayerInfoList?.ElementAtOrDefault(inIndex);

    public void RefreshPlayerList()
    {
        if (RTARoomSyncData is not { } room)
            return;
        DLogger.Log($" RefreshPlayerList NowPlayer Count:{room.Players.Count}");
        var made = PlayerInfoUIList.Count;
        PlayerInfoUIList = PlayerInfoUITemplate.Fill(
            room.Players,
            (row, player) =>
            {
                // The -1 makes the card a member's row, so a tap on it can only choose or drop a
                // choice, never name a slot to fill.
                row.Seat(-1, OnSelectPlayer, OnKickMember);
                row.SetData(player);
            }
        );
        for (var index = 0; index < PlayerInfoUIList.Count; index++)
        {
            if (index >= made)
                DLogger.Log(
                    $" RefreshPlayerList Create PlayerUI index:{index} Count:{room.Players.Count} UICount:{PlayerInfoUIList.Count}"
                );
            DLogger.Log(
                $" RefreshPlayerList SetPlayer :{room.Players[index].CUID} finish index:{index} Count:{room.Players.Count} UICount:{PlayerInfoUIList.Count}"
            );
        }
        // BattleCUIDs may be shorter than the list of slots; a missing entry reads as 0 instead of
        // throwing. Where the lookup finds no one, SetData gets null and the card shows its empty
        // seat.
        for (var slot = 0; slot < BattlePlayerInfoUIList.Count; slot++)
            BattlePlayerInfoUIList[slot].SetData(room.GetPlayerInfoByCUID(room.BattleCUIDs.ElementAtOrDefault(slot)));

        var (mustConfirm, hasConfirmed) = (
            room.IsPlayerNeedToConfirmBattle(MyCUID),
            room.IsPlayerConfirmToBattle(MyCUID)
        );
        // Once CanBattle is true both buttons go and the tip tells of the battle being processed.
        // Before that, a player who has confirmed gets the cancel button and the waiting tip, and
        // anyone else an empty tip.
        StartBattleButton.SetActive(mustConfirm && !room.CanBattle);
        CancelConfirmBattleButton.SetActive(hasConfirmed && !room.CanBattle);
        WaitEnemyBattleTip.Text =
            room.CanBattle ? LocalizationText.GetText("UI_RTABattleProcessing")
            : hasConfirmed ? LocalizationText.GetText("UI_RTA_WaitEnemyConfirmBattle")
            : "";
        InviteButton.SetActive(IsMaster);
        SetPreBanCountButton.SetActive(IsMaster);
        // The marks come after the cards are filled, because they are worked out from the
        // PlayerInfo that each row and slot now holds.
        RefreshSelectPlayerUI();
        RTAPreBanRoleCountInfoUI.RefreshUI();
    }

    public void RefreshSelectPlayerUI()
    {
        if (RTARoomSyncData is not { } room)
            return;
        // A selected row that has gone, or a slot that has been emptied, is no choice any more.
        if (NowSelectPlayerUI is { } chosen && (!chosen.IsAlive || chosen.PlayerInfo is null))
            NowSelectPlayerUI = null;
        foreach (var row in PlayerInfoUIList)
        {
            var cuid = row.PlayerInfo?.CUID ?? RTARoomSyncData.EmptyCUID;
            // The kick is offered only to the master, and neither for the master's own row nor for
            // a member who sits in a fighter slot.
            row.ShowMarks(
                inIsChosen: row == NowSelectPlayerUI,
                inIsMaster: room.IsRoomMaster(cuid),
                inCanKick: IsMaster && cuid != MyCUID && !room.BattleCUIDs.Contains(cuid)
            );
        }
        foreach (var slot in BattlePlayerInfoUIList)
        {
            var isChosen = slot == NowSelectPlayerUI;
            // With a member's row chosen, both slots offer the change; with slot 0 chosen, slot 0
            // offers removal and slot 1 the change.
            slot.ShowMarks(
                isChosen,
                inIsMaster: slot.PlayerInfo is { } player && room.IsRoomMaster(player.CUID),
                inOffersChange: NowSelectPlayerUI is not null && !isChosen,
                inOffersRemove: isChosen
            );
        }
    }

    public void OnSelectPlayer(RTARoomPlayerInfoUI inWidget)
    {
        if (RTARoomNetControl is not { } control)
            return;
        if (!IsMaster)
        {
            MessageBox.ShowMessage(LocalizationText.GetText("UI_RoomMasterOnly"));
            return;
        }
        // A selection whose card is gone or empty counts as none, so the tap starts a new choice.
        // An empty slot cannot be that first choice, as it holds no one to seat.
        if (NowSelectPlayerUI is not { IsAlive: true, PlayerInfo: { } chosen } selected)
        {
            NowSelectPlayerUI = inWidget.PlayerInfo is null ? null : inWidget;
        }
        else
        {
            // Tapping a member with CUID 7 and then slot 1 sends SetBattleCUID(1, 7); tapping a
            // filled slot 0 twice sends ClearBattleCUID(0). When the second tap is on a member's
            // row, nothing is sent and the choice is just dropped.
            if (inWidget == selected && inWidget.IsSlot)
                control.ClearBattleCUID(inWidget.SlotIndex);
            else if (inWidget != selected && inWidget.IsSlot)
                control.SetBattleCUID(inWidget.SlotIndex, chosen.CUID);
            NowSelectPlayerUI = null;
        }
        RefreshSelectPlayerUI();
    }

    public void OnStartBattle() => RTARoomNetControl?.ConfirmBattle();

    public void OnCancelConfirmBattle() => RTARoomNetControl?.CancelConfirmBattle();

    public void OnSocialPanel()
    {
        if (RTARoomNetControl is not { } control)
            return;
        if (!IsMaster)
            MessageBox.ShowMessage(LocalizationText.GetText("UI_RoomMasterOnly"));
        else
            RTASocialListPanel.ShowPanel(control, SceneObject);
    }

    public void OnKickMember(PlayerInfo inPlayer)
    {
        // The control is held from here on, so the answer goes to the room in which the question
        // was asked.
        if (inPlayer.CUID == MyCUID || !IsMaster || RTARoomNetControl is not { } control)
            return;
        MessageBox.ShowCheckBox(
            LocalizationText.GetFormat("UI_RTA_KickMember", inPlayer.PlayerName),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    control.KickMember(inPlayer.CUID);
            }
        );
    }

    public void LeaveRoom() =>
        MessageBox.ShowCheckBox(
            LocalizationText.GetText(RTARoomNetControl.LeaveRoomMessageKey),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    RTARoomNetControl?.LeaveRoom();
            }
        );

    /// <summary>Redraws the room's chat, which the room calls when a line comes.</summary>
    public void RefreshChat() => ChatPanel.Refresh();

    /// <summary>
    /// Leaves the panel stack at once. Under a running battle the lobby is hidden, so hiding the screen would tell the
    /// stack nothing, and its entry would keep the toolbar hidden after the room is gone.
    /// </summary>
    public void Close() => RTAStackedPanel.Close(SceneObject);
}

namespace Velmora.Client.Features.RealTimeArena.Rooms;

/// <summary>
/// The client's side of a real-time arena room: it keeps the room's state, applies the room's commands, sends the
/// player's, opens the room screen, and handles leaving and losing the room. A match runs beside it.
/// </summary>
public sealed class RTARoomNetControl : NetComponent
{
    public const string LeaveRoomMessageKey = "UI_RTA_LeaveRoom";
    public const string RTASurrenderMessageKey = "UI_RTA_SurrenderCheck";
    public const string DisconnectMessageKey = "UI_RTA_Dissconnect";

    public static Action<WWWError?>? BattleEndCallback
    {
        get => RoomBattles.Current?.RTARoomEnd;
        private set => RoomBattles.Current?.RTARoomEnd = value;
    }

    public static string LastRoomID
    {
        get => RoomBattles.Current?.RTALastRoomID ?? "";
        private set => RoomBattles.Current?.RTALastRoomID = value;
    }

    public static RTARoomNetControl? Instance
    {
        get => RoomBattles.Current?.RTARoom is { IsAlive: true } room ? room : null;
        private set => RoomBattles.Current?.RTARoom = value;
    }

    public RTARoomSyncData RTARoomSyncData { get; private set; } = new();
    public RTARoomPanel? RTARoomPanel { get; private set; }
    public RTARankBattleWaitingPanel? WaitingPanel { get; private set; }

    /// <summary>The chat window open over the room's battle, which new lines redraw as they come.</summary>
    public ChatPanel? ChatPanel { get; set; }

    /// <summary>By invited account, the device time from which it may be invited again in this room visit.</summary>
    public Dictionary<int, DateTime> NextCanInvitCUIDTimeMap { get; } = [];

    public RoomDBInfo? RoomInfo => NetworkControl?.Context?.Context.RoomDBInfo;
    public GuildChatContainer GuildChatContainer => RTARoomSyncData.GuildChatContainer;

    private static int MyCUID => GameControl.AccountData?.Info.CUID ?? RTARoomSyncData.EmptyCUID;

    /// <summary>Joins a room; only a failure calls back, since the room screen shows itself on success.</summary>
    public static void EnterRTARoom(RoomDBInfo inRoomDBInfo, Action<WWWError?>? inBattleEndCallback)
    {
        DLogger.Log($"StartRTABattle Room:{inRoomDBInfo}");
        (LastRoomID, BattleEndCallback) = (inRoomDBInfo._id, inBattleEndCallback);
        NetObjectNetworkControl.ConnectNetworkControl(
            inRoomDBInfo,
            (error, _) =>
            {
                if (error is not null)
                    BattleEndCallback?.Invoke(error);
            }
        );
    }

    public override void OnDeserialize(JObject inState)
    {
        base.OnDeserialize(inState);
        RTARoomSyncData = inState.ToRecord<RTARoomSyncData>();
        Init();
    }

    public void Init()
    {
        Instance = this;
        DLogger.Log($"NowPlayer Count:{RTARoomSyncData.Players.Count}");
        if (RoomInfo?.SceneStaticData is { IsRankRTA: true })
        {
            // A ranked room lost is left without a word.
            OnDisconnectAction = LeaveRoom;
            // A ranked room has no room screen; the player waits until the match's component arrives.
            RTARankBattleWaitingPanel.ShowPanel(
                this,
                panel =>
                {
                    WaitingPanel = panel;
                    // The match may have begun while the screen was loading.
                    if (RTABattleNetControl.Instance is not null)
                        OnBattleStarted();
                }
            );
            return;
        }
        RTARoomPanel.ShowPanel(
            this,
            panel =>
            {
                RTARoomPanel = panel;
                DLogger.Log($" GetPanel NowPlayer Count:{RTARoomSyncData.Players.Count}");
            }
        );
        OnDisconnectAction = OnDisconnect;
    }

    public override void OnCommand(JObject inCommand)
    {
        base.OnCommand(inCommand);
        DLogger.Log($" RTARoomNetControl OnCommand:{inCommand.ToWireText()} ");
        Apply(RTARoomSyncData, inCommand);
        if (NetCmdHelper.DeserializeNetCmd<GuildChatData>(inCommand, out _))
        {
            RTARoomPanel?.RefreshChat();
            // The battle's window shares one list between its tabs: the guild's tab keeps showing the guild's lines.
            if (ChatPanel is { IsAlive: true, SceneObject.IsActive: true, IsRTA: true } window)
                window.RTAChatPanel.RefreshUI();
        }
        RTARoomPanel?.RefreshPlayerList();
    }

    /// <summary>Applies the first room command that the message is; a floating message for an error.</summary>
    public static void Apply(RTARoomSyncData inState, JObject inCommand)
    {
        if (NetCmdHelper.DeserializeNetCmd<RTARoomNewPlayer>(inCommand, out var joined) && joined is not null)
        {
            inState.AddPlayer(joined.NewPlayer);
            inState.RoomMasterCUID = joined.RoomMasterCUID;
        }
        else if (NetCmdHelper.DeserializeNetCmd<RTARoomPlayerRemove>(inCommand, out var left) && left is not null)
        {
            inState.RemovePlayer(left.RemoveCUID);
            inState.RoomMasterCUID = left.RoomMasterCUID;
        }
        else if (NetCmdHelper.DeserializeNetCmd<RTARoomSetBattleCUID>(inCommand, out var seat) && seat is not null)
            inState.SetBattlePlayer(seat);
        else if (NetCmdHelper.DeserializeNetCmd<RTARoomClearBattleCUID>(inCommand, out var clear) && clear is not null)
            inState.ClearBattlePlayer(clear);
        else if (
            NetCmdHelper.DeserializeNetCmd<RTARoomConfirmBattle>(inCommand, out var confirm) && confirm is not null
        )
            inState.ConfirmBattle(confirm);
        else if (
            NetCmdHelper.DeserializeNetCmd<RTARoomCancelConfirmBattle>(inCommand, out var cancel) && cancel is not null
        )
            inState.CancelConfirmBattle(cancel);
        else if (NetCmdHelper.DeserializeNetCmd<RTARoomClearBattleInfo>(inCommand, out _))
            inState.ClearBattleInfo();
        else if (NetCmdHelper.DeserializeNetCmd<RTARoomSetPreBanCount>(inCommand, out var count) && count is not null)
            inState.NowPreBanCount = count.PreBanCount;
        else if (NetCmdHelper.DeserializeNetCmd<RTAError>(inCommand, out var error) && error is not null)
            FloatingUpMessage.ShowMessage(LocalizationText.GetText(error.Error));
        else if (NetCmdHelper.DeserializeNetCmd<GuildChatData>(inCommand, out var line) && line is not null)
        {
            DLogger.Log("Room 收到ChatData:" + line.Content);
            inState.AddChat(line);
        }
    }

    public void SetBattleCUID(int inIndex, int inCUID) =>
        SendCommand(NetCmdHelper.SerializeNetCmd(new RTARoomSetBattleCUID { Index = inIndex, CUID = inCUID }));

    public void ClearBattleCUID(int inIndex) =>
        SendCommand(NetCmdHelper.SerializeNetCmd(new RTARoomClearBattleCUID { Index = inIndex }));

    public void ConfirmBattle()
    {
        if (RTARoomSyncData.IsPlayerNeedToConfirmBattle(MyCUID))
            SendCommand(NetCmdHelper.SerializeNetCmd(new RTARoomConfirmBattle { CUID = MyCUID }));
    }

    public void CancelConfirmBattle()
    {
        if (RTARoomSyncData.IsPlayerConfirmToBattle(MyCUID))
            SendCommand(NetCmdHelper.SerializeNetCmd(new RTARoomCancelConfirmBattle { CUID = MyCUID }));
    }

    public void SetPreBanCount(int inPreBanCount) =>
        SendCommand(NetCmdHelper.SerializeNetCmd(new RTARoomSetPreBanCount { PreBanCount = inPreBanCount }));

    public void KickMember(int inCUID) =>
        SendCommand(NetCmdHelper.SerializeNetCmd(new RTARoomKickMemberCmd { CUID = inCUID }));

    public void SendChat(GuildChatData inChatData) => SendCommand(NetCmdHelper.SerializeNetCmd(inChatData));

    /// <summary>Leaves the battle, if one runs, and the room, without being told that it was lost.</summary>
    public void LeaveRoom()
    {
        if (BattleStageControl.IsInBattleStage)
            BattleStageControl.Instance!.ExitBattle();
        DisconnectWithRemoveDiscAction();
    }

    public void OnBattleStarted()
    {
        if (WaitingPanel.IsAlive)
            WaitingPanel.Close();
        WaitingPanel = null;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (RTARoomPanel.IsAlive)
            RTARoomPanel.Close();
        if (WaitingPanel.IsAlive)
            WaitingPanel.Close();
        if (Instance == this)
            Instance = null;
    }

    private void OnDisconnect() =>
        MessageBox.ShowMessage(LocalizationText.GetText(DisconnectMessageKey), _ => LeaveRoom());
}

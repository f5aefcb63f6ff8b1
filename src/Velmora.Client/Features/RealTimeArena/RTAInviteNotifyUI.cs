namespace Velmora.Client.Features.RealTimeArena;

/// <summary>
/// Asks the server every few seconds, while the lobby is idle, whether the player still belongs to a running battle
/// whose connection was lost, and goes back into it; otherwise shows the first invitation into a room.
/// </summary>
public sealed class RTAInviteNotifyUI : Component
{
    public const float Period = 4;

    public static RTAInviteNotifyUI? Instance { get; private set; }

    private UpdateTimer UpdateTimer = new(Period);

    /// <summary>The last room gone back into, which is not entered twice.</summary>
    private RoomDBInfo? LastRoomInfo;

    /// <summary>A step of the lobby's pop-ups: it never holds up the next one.</summary>
    public static void UpdateFromLobby(Action inCallback)
    {
        try
        {
            Instance?.Update();
        }
        catch (Exception problem)
        {
            DLogger.Error(problem.ToString());
        }
        inCallback();
    }

    public void Update()
    {
        if (
            !UpdateTimer.CanUpdate()
            || !GameControl.IsGameReady
            || NetObjectNetworkControl.Instance is not null
            || BattleStageControl.IsInBattleStage
        )
            return;
        UpdateTimer.Stop();
        this.Session.AccountManager.RTAManager.QueryRTAInvitation(OnAnswer);
    }

    protected override void OnStart() => Instance = this;

    protected override void OnEnable() => UpdateTimer.ForceUpdateNextTime();

    protected override void OnUpdate() => Update();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void OnAnswer(WWWError? error, RTAInvitationContainer? answer)
    {
        UpdateTimer.ResumeAndReset();
        // A poll: the timer asks again.
        if (error is not null || answer is null)
            return;
        if (answer.Room is { } room && NetObjectNetworkControl.Instance is null && room._id != LastRoomInfo?._id)
        {
            LastRoomInfo = room;
            if (room.SceneStaticData is { IsPVP: true })
            {
                PVPPanel.StartReconnectPVPBattle(room);
            }
            else if (room.SceneStaticData is { IsRTA: true })
            {
                FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_RoomReconnect"));
                RTARoomNetControl.EnterRTARoom(room, null);
            }
            else if (room.SceneStaticData is { IsGVG: true })
            {
                GuildWarBattlePanel.ReconnectGuildWarBattle(
                    GameControl.Instance.AccountManager.GuildWarManager,
                    room,
                    null
                );
            }
            return;
        }
        if (answer.Invitations is not [var first, ..])
            return;
        var manager = this.Session.AccountManager.RTAManager;
        if (!this.Session.Account.RoleDataContainer.IsCollectRoleMoreThenEqual(RTAData.PlayerOwnRoleCountLimit))
        {
            manager.RemoveRTAInvitation(first, null);
            return;
        }
        LobbyStandbyControl.Instance?.ProcessLobbyStandby(false);
        RTAInviteNotifyMessageBox.ShowPanel(
            LobbyToolBarUIControl.Instance?.SceneObject,
            first,
            result =>
            {
                manager.RemoveRTAInvitation(first, null);
                if (result == MessageBox.EResult.OK && first.Room is { } invited)
                    // A room that cannot be joined is passed over without a word.
                    RTARoomNetControl.EnterRTARoom(invited, null);
            }
        );
    }
}

namespace Velmora.Client.Features.RealTimeArena;

/// <summary>
/// Asks the server every few seconds, while the lobby is idle, whether the player still belongs to a running battle
/// whose connection was lost, and goes back into it.
/// </summary>
public sealed class RTAInviteNotifyUI : Component
{
    public const float Period = 4;

    public static RTAInviteNotifyUI? Instance { get; private set; }

    public UpdateTimer UpdateTimer = new(Period);

    /// <summary>The last room gone back into, which is not entered twice.</summary>
    public RoomDBInfo? LastRoomInfo;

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
        GameControl.Instance.AccountManager.RTAManager.QueryRTAInvitation(OnAnswer);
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
        if (error is not null || answer is null)
            return;
        if (
            answer.Room is { } room
            && NetObjectNetworkControl.Instance is null
            && room._id != LastRoomInfo?._id
            && !BattleStageControl.IsInBattleStage
        )
        {
            LastRoomInfo = room;
            if (room.SceneStaticData is { IsPVP: true })
                PVPPanel.StartReconnectPVPBattle(room);
            // TODO(GuildWarBattlePanel): ReconnectGuildWarBattle for a guild-war room.
            // TODO(RTARoomNetControl): EnterRTARoom for a real-time arena room, after "UI_RoomReconnect".
            return;
        }
        // TODO(RTAInviteNotifyMessageBox): the first invitation, shown to a player of 14 roles or more, else removed.
    }
}

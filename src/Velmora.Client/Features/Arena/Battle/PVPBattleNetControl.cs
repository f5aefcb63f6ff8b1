namespace Velmora.Client.Features.Arena.Battle;

/// <summary>An attack that the server fights in a room: it sends the team, has the battle played, and reports the end once.</summary>
public sealed class PVPBattleNetControl : NetComponent
{
    public const string RoomConnectErrorID = "UI_RoomConnectError";

    public static StartBattleInfo? StartBattleInfo { get; private set; }
    public static PVPNetBattleRequest? PVPNetBattleRequest { get; private set; }
    public static Reply<PVPBattleEndResult>? BattleEndCallback { get; private set; }

    public BattleNetClientHelper? BattleNetClientHelper { get; private set; }
    public BattleData? BattleData { get; private set; }

    private static PVPManager PVPManager => GameControl.Instance.AccountManager.PVPManager;

    public static void StartPVPBattle(
        PVPCheckTicketRequest inRequest,
        PVPCheckTicketResult inPVPCheckResult,
        StartBattleInfo inStartBattleInfo,
        Reply<PVPBattleEndResult> inBattleEndCallback
    )
    {
        StartBattleInfo = inStartBattleInfo;
        PVPNetBattleRequest = new()
        {
            IsRevenge = inRequest.IsRevenge,
            EnemyLogID = inPVPCheckResult.LogID,
            PlayerTeamData = inStartBattleInfo.CampData1,
        };
        StartPVPBattle(inPVPCheckResult.Room!, inBattleEndCallback);
    }

    /// <summary>Joins a room; the start of the last call stays in place, as a reconnection needs.</summary>
    public static void StartPVPBattle(RoomDBInfo inRoom, Reply<PVPBattleEndResult> inBattleEndCallback)
    {
        BattleEndCallback = inBattleEndCallback;
        DLogger.Log($"StartPVPBattle Room:{inRoom}");
        NetObjectNetworkControl.ConnectNetworkControl(inRoom, OnConnect);
    }

    public override void OnDeserialize(JObject inState)
    {
        base.OnDeserialize(inState);
        var state = inState.ToRecord<PVPBattleSyncData>();
        if (state.StartBattleInfo is { } info)
            StartBattleInfo = info;
        if (state.BattleSyncData is { } sync && StartBattleInfo is { } start)
        {
            BattleData = BattleNetClientHelper.CreateBattleData(start);
            BattleData.SyncBattleData(sync);
        }
        if (BattleNetClientHelper is null && StartBattleInfo is not null)
            Init();
    }

    public void Init()
    {
        SceneObject.Name = nameof(PVPBattleNetControl);
        OnDisconnectAction = OnDisconnect;
        BattleNetClientHelper = new(this);
        StartRoutine(ProcessMainLoop(BattleNetClientHelper));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PVPOpeningPanel.StartOpenDoor();
    }

    private static void OnConnect(WWWError? error, NetObjectNetworkControl? room)
    {
        if (room is null)
            Report(error ?? new(RoomConnectErrorID), null);
        else
            GameControl.Instance.StartRoutine(WatchArrival(room));
    }

    /// <summary>Until the server has created the component, nothing else would notice that the room is lost.</summary>
    private static IEnumerator WatchArrival(NetObjectNetworkControl room)
    {
        var deadline = Time.Real + NetObjectNetworkControl.ConnectTimeOut;
        while (room.NetObjectRoomControl?.FindComponent<PVPBattleNetControl>() is null)
        {
            if (!room.IsAlive || Time.Real > deadline)
            {
                room.SceneObject.Destroy();
                Report(new(NetObjectRoomControl.RoomDisconnectErrorID), null);
                yield break;
            }
            room.ExpectMessage();
            yield return null;
        }
    }

    private static void Report(WWWError? error, PVPBattleEndResult? result)
    {
        (var callback, BattleEndCallback) = (BattleEndCallback, null);
        callback?.Invoke(error, result);
    }

    private IEnumerator ProcessMainLoop(BattleNetClientHelper helper)
    {
        if (BattleData is not null)
        {
            DLogger.Log("PVPBattleNetControl ProcessBattle reconnected");
        }
        else
        {
            SendCommand((PVPNetBattleRequest ?? new()).ToJson());
            DLogger.Log("PVPBattleNetControl ProcessBattle send battle request");
        }
        yield return helper.ProcessBattle(
            NetStartBattleInfo.CreateInfo(StartBattleInfo!, BattleData),
            PVPOpeningPanel.StartOpenDoor,
            Fail
        );

        if (helper.IsServerFinished)
            GetCommandAction = OnResult;
        yield return WaitForServer(() => BattleEndCallback is null);
    }

    private void OnResult(JObject command)
    {
        if (BattleNetClientHelper.IsProcessError(this, command, out var error))
        {
            DLogger.Log($"PVP battle ended with an error: {error}");
            Fail(error);
            return;
        }

        var result = command.ToRecord<PVPBattleEndResult>();
        GetCommandAction = null;
        PVPManager.ProcessSyncPVPBattleEndResult(result);
        DisconnectWithRemoveDiscAction();
        Report(null, result);
    }

    private void OnDisconnect()
    {
        // A result that came in the same frame as the closure has been paid, and must be shown.
        if (BattleNetClientHelper is { IsServerFinished: true })
            GetCommandAction = OnResult;
        if (BattleEndCallback is not null)
            Fail(NetObjectRoomControl.RoomDisconnectErrorID);
    }

    private void Fail(string errorID)
    {
        StopAllRoutines();
        BattleNetClientHelper?.Halt();
        Report(new(errorID), null);
    }
}

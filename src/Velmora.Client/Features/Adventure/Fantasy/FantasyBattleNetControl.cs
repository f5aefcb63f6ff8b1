namespace Velmora.Client.Features.Adventure.Fantasy;

/// <summary>A Fantasy stage's battle in a room: it sends both teams, has the battle played, and reports its end once.</summary>
public sealed class FantasyBattleNetControl : NetComponent
{
    public static FantasyTeamGroup? TeamGroup { get; private set; }
    public static SceneData? SceneData { get; private set; }
    public static Reply<SceneNetBattleResult>? BattleEndCallback { get; private set; }

    public BattleNetClientHelper? BattleNetClientHelper { get; private set; }

    private static SceneManager SceneManager => GameControl.Instance.AccountManager.SceneManager;

    /// <summary>One Fantasy battle at a time: a new start replaces whatever the last one left.</summary>
    public static void StartBattle(FantasyTeamGroup inTeams, SceneData inScene, Reply<SceneNetBattleResult> inCallback)
    {
        (TeamGroup, SceneData, BattleEndCallback) = (inTeams, inScene, inCallback);
        DLogger.Log("FantasyBattleNetControl StartBattle");
        LoadingUI.ShowLightLoading();
        SceneManager.CreateRoomByScene(
            inScene,
            (error, room) =>
            {
                if (room is null)
                    Report(error ?? new(NetObjectRoomControl.RoomDisconnectErrorID), null);
                else
                    NetObjectNetworkControl.ConnectNetworkControl(room, OnConnect);
            }
        );
    }

    public override void OnDeserialize(JObject inState)
    {
        base.OnDeserialize(inState);
        if (BattleNetClientHelper is null && TeamGroup is not null && SceneData is not null)
            Init();
    }

    private static void OnConnect(WWWError? error, NetObjectNetworkControl? room)
    {
        if (room is null)
            Report(error ?? new(NetObjectRoomControl.RoomDisconnectErrorID), null);
        else
            GameControl.Instance.StartRoutine(WatchArrival(room));
    }

    /// <summary>Until the server has created the component, nothing else would notice that the room is lost.</summary>
    private static IEnumerator WatchArrival(NetObjectNetworkControl room)
    {
        var deadline = Time.Real + NetObjectNetworkControl.ConnectTimeOut;
        while (room.NetObjectRoomControl?.FindComponent<FantasyBattleNetControl>() is null)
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

    /// <summary>The light cover would stand over the box that explains an error, and take its clicks until it timed out.</summary>
    private static void Report(WWWError? error, SceneNetBattleResult? result)
    {
        (var callback, BattleEndCallback) = (BattleEndCallback, null);
        if (callback is not null && error is not null)
            LoadingUI.Hide();
        callback?.Invoke(error, result);
    }

    private void Init()
    {
        SceneObject.Name = nameof(FantasyBattleNetControl);
        OnDisconnectAction = OnDisconnect;
        BattleNetClientHelper = new(this);
        StartRoutine(ProcessMainLoop(BattleNetClientHelper));
    }

    private IEnumerator ProcessMainLoop(BattleNetClientHelper helper)
    {
        DLogger.Log("FantasyBattleNetControl send Sart Battle Request");
        var info = StartBattleInfo.CreateBattleInfo(SceneData!);
        info.WaveCampDatas = TeamGroup!.AllTeamDatas;
        SendCommand(new SceneNetBattleRequest { StartBattleInfo = info }.ToJson());
        DLogger.Log("FantasyBattleNetControl ProcessBattle send battle request");
        yield return helper.ProcessBattle(info, () => LoadingUI.Hide(), Fail);

        if (helper.IsServerFinished)
            GetCommandAction = OnResult;
        yield return WaitForServer(() => BattleEndCallback is null);
    }

    private void OnResult(JObject command)
    {
        if (BattleNetClientHelper.IsProcessError(this, command, out var error))
        {
            Fail(error);
            return;
        }

        var result = command.ToRecord<SceneNetBattleResult>();
        GetCommandAction = null;
        if (result.SceneRewardData is { } reward)
        {
            SceneManager.SyncSceneRewardData(reward);
            result.BattleEndData?.SceneRewardData = reward;
        }
        Report(null, result);
        DisconnectWithRemoveDiscAction();
    }

    private void OnDisconnect()
    {
        // A reward that came in the same frame as the closure has been paid, and must be shown.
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

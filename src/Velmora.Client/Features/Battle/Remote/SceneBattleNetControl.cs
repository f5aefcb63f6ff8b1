namespace Velmora.Client.Features.Battle.Remote;

/// <summary>A scene's battle in a room: it gets the room, has the battle played, and reports its end once.</summary>
public sealed class SceneBattleNetControl : NetComponent
{
    public static StartBattleInfo? StartBattleInfo { get; private set; }
    public static Reply<SceneNetBattleResult>? BattleEndCallback { get; private set; }

    public BattleNetClientHelper? BattleNetClientHelper { get; private set; }

    private static SceneManager SceneManager => GameControl.Instance.AccountManager.SceneManager;

    public static void StartBattle(StartBattleInfo inInfo, Reply<SceneNetBattleResult> inCallback)
    {
        (StartBattleInfo, BattleEndCallback) = (inInfo, inCallback);
        DLogger.Log("SceneBattleNetControl StartBattle");
        LoadingUI.ShowLightLoading();
        SceneManager.CreateRoomByScene(
            inInfo.SceneData,
            (error, room) =>
            {
                if (room is null)
                    Report(error, null);
                else
                    NetObjectNetworkControl.ConnectNetworkControl(room, OnConnect);
            }
        );
    }

    public override void OnDeserialize(JObject inState)
    {
        base.OnDeserialize(inState);
        if (BattleNetClientHelper is null && StartBattleInfo is { } info)
            Init(info);
    }

    private static void OnConnect(WWWError? error, NetObjectNetworkControl? room)
    {
        if (room is null)
            Report(error, null);
        else
            GameControl.Instance.StartRoutine(WatchArrival(room));
    }

    /// <summary>Until the server has created the component, nothing else would notice that the room is lost.</summary>
    private static IEnumerator WatchArrival(NetObjectNetworkControl room)
    {
        var deadline = Time.Real + NetObjectNetworkControl.ConnectTimeOut;
        while (room.NetObjectRoomControl?.FindComponent<SceneBattleNetControl>() is null)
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

    private static void Report(WWWError? error, SceneNetBattleResult? result)
    {
        (var callback, BattleEndCallback) = (BattleEndCallback, null);
        if (callback is not null && error is not null)
            LoadingUI.Hide();
        callback?.Invoke(error, result);
    }

    private void Init(StartBattleInfo info)
    {
        SceneObject.Name = nameof(SceneBattleNetControl);
        OnDisconnectAction = OnDisconnect;
        BattleNetClientHelper = new(this);
        StartRoutine(Fight(BattleNetClientHelper, info));
    }

    private IEnumerator Fight(BattleNetClientHelper helper, StartBattleInfo info)
    {
        DLogger.Log("SceneBattleNetControl send Sart Battle Request");
        SendCommand(new SceneNetBattleRequest { StartBattleInfo = info }.ToJson());
        DLogger.Log("SceneBattleNetControl ProcessBattle send battle request");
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
        DisconnectWithRemoveDiscAction();
        if (result.SceneRewardData is { } reward)
        {
            SceneManager.SyncSceneRewardData(reward);
            result.BattleEndData?.SceneRewardData = reward;
        }
        Report(null, result);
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

namespace Velmora.Client.Features.Battle.Remote;

/// <summary>
/// A battle that a room server fights: it waits for the room to create it, has the battle played, and reports the end
/// once, whether the end is a result, an error or a lost connection.
/// </summary>
/// <typeparam name="TSelf">The room component itself, which also keeps the ends of its own battles apart.</typeparam>
/// <typeparam name="TResult">What the server sends at the end.</typeparam>
public abstract class RoomBattleNetControl<TSelf, TResult> : NetComponent
    where TSelf : RoomBattleNetControl<TSelf, TResult>
    where TResult : class
{
    public static Reply<TResult>? BattleEndCallback
    {
        get => End?.Callback;
        private set => End?.Callback = value;
    }

    private static RoomBattleEnd<TResult>? End => RoomBattles.Current?.EndOf<TResult>(typeof(TSelf));

    public BattleNetClientHelper? BattleNetClientHelper { get; private set; }

    /// <summary>The next battle's end goes to this callback; a start replaces whatever the last one left.</summary>
    protected static void Expect(
        Reply<TResult> inCallback,
        bool inHidesCoverOnError,
        string inConnectErrorID = NetObjectRoomControl.RoomDisconnectErrorID
    )
    {
        if (End is { } end)
            (end.Callback, end.HidesCoverOnError, end.ConnectErrorID) = (
                inCallback,
                inHidesCoverOnError,
                inConnectErrorID
            );
    }

    protected static void OnConnect(WWWError? error, NetObjectNetworkControl? room)
    {
        if (room is null)
            Report(error ?? new(End?.ConnectErrorID ?? NetObjectRoomControl.RoomDisconnectErrorID), null);
        else
            GameControl.Instance.StartRoutine(WatchArrival(room));
    }

    /// <summary>The component that the server creates comes with the room's next messages, which are waited for.</summary>
    private static IEnumerator WatchArrival(NetObjectNetworkControl room)
    {
        while (room.IsAlive && room.NetObjectRoomControl?.FindComponent<TSelf>() is null)
        {
            room.ExpectMessage();
            yield return null;
        }
    }

    protected static void Report(WWWError? error, TResult? result)
    {
        (var callback, BattleEndCallback) = (BattleEndCallback, null);
        if (callback is not null && error is not null && End is { HidesCoverOnError: true })
            LoadingUI.Hide();
        callback?.Invoke(error, result);
    }

    protected void Init()
    {
        SceneObject.Name = typeof(TSelf).Name;
        OnDisconnectAction = OnDisconnect;
        BattleNetClientHelper = new(this);
        StartRoutine(ProcessMainLoop(BattleNetClientHelper));
    }

    /// <summary>Sends the battle's request and plays the battle with the helper.</summary>
    protected abstract IEnumerator Fight(BattleNetClientHelper helper);

    /// <summary>Reads the end's command and merges what it pays; the result is then reported.</summary>
    protected abstract TResult Receive(JObject command);

    /// <summary>Reports the result, then closes the room quietly, so that the closing is not taken for a lost connection.</summary>
    protected virtual void Finish(TResult result)
    {
        Report(null, result);
        DisconnectWithRemoveDiscAction();
    }

    protected virtual void OnError(string errorID) => Fail(errorID);

    /// <summary>Whether the room sends its result after the battles have been played; by default, once the battle's end is confirmed.</summary>
    protected virtual bool AwaitsResult(BattleNetClientHelper helper) => helper.IsServerFinished;

    protected void Fail(string errorID)
    {
        StopAllRoutines();
        BattleNetClientHelper?.Halt();
        Report(new(errorID), null);
    }

    private IEnumerator ProcessMainLoop(BattleNetClientHelper helper)
    {
        yield return Fight(helper);

        if (AwaitsResult(helper))
            GetCommandAction = OnResult;
        yield return WaitForServer(() => BattleEndCallback is null);
    }

    private void OnResult(JObject command)
    {
        if (BattleNetClientHelper.IsProcessError(this, command, out var error))
        {
            OnError(error);
            return;
        }
        GetCommandAction = null;
        Finish(Receive(command));
    }

    protected virtual void OnDisconnect()
    {
        if (BattleEndCallback is not null)
            Fail(NetObjectRoomControl.RoomDisconnectErrorID);
    }
}

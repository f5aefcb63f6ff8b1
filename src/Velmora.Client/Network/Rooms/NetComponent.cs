namespace Velmora.Client.Network.Rooms;

/// <summary>A feature's part of a room: the server creates it, gives it its state and exchanges commands with it.</summary>
public abstract class NetComponent : Component
{
    private readonly Queue<JObject> CommandQueue = [];
    private readonly Queue<JObject> CommandActionQueue = [];
    private JObject? _CachedSerializeData;
    private NetworkControl? _NetworkControl;
    private Action<JObject>? _GetCommandAction;

    public string ComponentID { get; internal set; } = "";

    /// <summary>Called once when the room's connection ends, before this component does.</summary>
    public Action? OnDisconnectAction { get; set; }

    /// <summary>Commands wait while there is no handler, and setting one hands them over at once.</summary>
    public Action<JObject>? GetCommandAction
    {
        get => _GetCommandAction;
        set
        {
            _GetCommandAction = value;
            while (_GetCommandAction is not null && CommandActionQueue.TryDequeue(out var command))
                _GetCommandAction(command);
        }
    }

    public NetworkControl? NetworkControl =>
        (_NetworkControl ??= Get<NetworkControl>()) is { IsAlive: true } owner ? owner : null;
    public string NetObjectID => NetworkControl?.NetObjectID ?? "";
    public string NetID => NetworkControl?.NetID ?? "";
    public bool IsMaster => NetworkControl is { IsMaster: true };
    public IConnection? Connection => NetworkControl?.Context?.Context.Connection;

    public virtual void OnDeserialize(JObject inState) { }

    public virtual JObject OnSerialize() => [];

    /// <summary>Sees every command as it arrives, whether or not a handler has taken it.</summary>
    public virtual void OnCommand(JObject inCommand) { }

    public void SendCommand(JObject inCommand) => Connection?.Send(Address(inCommand));

    /// <summary>Waits for something that the server owes now, as opposed to something that another player may do.</summary>
    public Wait WaitForServer(Func<bool> inHasCome) =>
        Wait.Until(() =>
        {
            if (inHasCome())
                return true;
            ExpectMessage();
            return false;
        });

    public void ExpectMessage() => NetworkControl?.Context?.Context.ExpectMessage();

    /// <summary>Leaves the room without being told that it has been lost.</summary>
    public void DisconnectWithRemoveDiscAction()
    {
        OnDisconnectAction = null;
        if (Connection is { IsConnected: true } connection)
            connection.Close();
    }

    public JObject CreateSerializeData()
    {
        var state = Address(OnSerialize());
        state[RoomKeys.NetComponentTypeKey] = GetType().Name;
        return state;
    }

    public void CacheSerializeData(JObject inState) => _CachedSerializeData = inState;

    public void QueueReadCommand(JObject inCommand) => CommandQueue.Enqueue(inCommand);

    public void ReadAllQueueCommands()
    {
        (var state, _CachedSerializeData) = (_CachedSerializeData, null);
        if (state is not null)
            OnDeserialize(state);
        while (CommandQueue.TryDequeue(out var command))
            OnCommandFromServer(command);
    }

    public void OnCommandFromServer(JObject inCommand)
    {
        if (GetCommandAction is { } handler)
            handler(inCommand);
        else
            CommandActionQueue.Enqueue(inCommand);
        OnCommand(inCommand);
    }

    protected override void OnStart() => InitMasterComponent();

    private void InitMasterComponent()
    {
        if (NetworkControl is not { IsClientCreate: true } owner || ComponentID != "")
            return;
        owner.Register(owner.CreateNewComponentID(), this);
        SendCommand(CreateSerializeData());
    }

    private JObject Address(JObject message)
    {
        message[RoomKeys.NetComponentIndexKey] = ComponentID;
        message[RoomKeys.NetObjectIDKey] = NetObjectID;
        return message;
    }
}

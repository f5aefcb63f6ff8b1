/*
 * Passes a room's messages to the components of one networked object, looked up by component
 * identifier. OnState may create the component it needs, while OnCommand only reaches one that is
 * already in NetComponentMap. While IsLoading is set, both hand the message to the component to
 * hold, and clearing the flag has the components read what they queued.
 */
namespace Velmora.Client.Network.Rooms;

/// <summary>One networked object of a room, which groups components under its identifier.</summary>
public sealed class NetworkControl : Component
{
    private bool _IsLoading;

    public NetObjectRoomControl? Context { get; private set; }
    public string NetObjectID { get; internal set; } = "";

    /// <summary>The network identifier of its owner.</summary>
    public string NetID { get; internal set; } = "";
    public bool IsClientCreate { get; internal set; }
    public int CreateComponentIndex { get; private set; }
    public NetType NetType { get; internal set; } = NetType.Shadow;
    public Dictionary<string, NetComponent> NetComponentMap { get; } = [];

    public bool IsMaster => NetType == NetType.Master;
    public bool IsRemote => NetType == NetType.Shadow;

    /// <summary>While it is set, state and commands are held back; clearing it replays them.</summary>
    public bool IsLoading
    {
        get => _IsLoading;
        set
        {
            _IsLoading = value;
            // The flag is already false here, so a message that arrives during the replay is
            // applied directly. The loop runs over a copy, so a replayed command may register a
            // component without breaking it.
            if (!value)
                foreach (var component in NetComponentMap.Values.ToList())
                    component.ReadAllQueueCommands();
        }
    }

    public void Init(NetObjectRoomControl inContext) => Context = inContext;

    /// <summary>
    /// Gives "0", then "1", and so on. The counter only grows, and the identifier is not in the map
    /// until Register puts it there.
    /// </summary>
    public string CreateNewComponentID() => $"{CreateComponentIndex++}";

    public void OnDisconnect()
    {
        foreach (var component in NetComponentMap.Values.ToList())
            Log.Guard(component, static each => each.OnDisconnectAction?.Invoke());
    }

    internal void Register(string componentID, NetComponent component)
    {
        component.ComponentID = componentID;
        NetComponentMap[componentID] = component;
    }

    internal void OnState(string componentID, string typeName, JObject state)
    {
        // An unknown type name drops the state before anything is registered.
        if (NetComponentRegistry.FindFactory(typeName) is not { } create)
            return;
        // Registered before its state is read, so the map already holds the component when
        // OnDeserialize runs.
        if (!NetComponentMap.TryGetValue(componentID, out var component))
            Register(componentID, component = create(SceneObject));
        if (IsLoading)
            component.CacheSerializeData(state);
        else
            component.OnDeserialize(state);
    }

    internal void OnCommand(string componentID, JObject command)
    {
        if (!NetComponentMap.TryGetValue(componentID, out var component))
            DLogger.Error(command.ToWireText() + "   找不到NetComponent:" + NetObjectID);
        else if (IsLoading)
            component.QueueReadCommand(command);
        else
            component.OnCommandFromServer(command);
    }

    protected override void OnDestroy()
    {
        // Within the frame of its destruction, the server may have given its identifier to a new object.
        if (Context?.NetworkControlMap.GetValueOrDefault(NetObjectID) == this)
            Context.NetworkControlMap.Remove(NetObjectID);
    }
}

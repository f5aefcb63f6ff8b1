/*
 * Holds the objects of one room in NetworkControlMap and steers each message that
 * NetObjectNetworkControl passes in, either to the room's own state or to the object it names.
 * Logging in relies on two messages in order: the net ID, which lets WaitLoginRoom send the login,
 * and then room ready, which ends its wait. Objects enter the map through a server message or
 * Spawn, and leave it one by one or all together when the connection closes.
 */
using static Velmora.Game.Rooms.RoomKeys;

namespace Velmora.Client.Network.Rooms;

/// <summary>The client's picture of one room: its networked objects, and the routing of its messages to them.</summary>
public sealed class NetObjectRoomControl(RoomDBInfo inRoom, NetObjectNetworkControl inContext)
{
    /// <summary>What a feature reports when it loses its room.</summary>
    public const string RoomDisconnectErrorID = "UI_RoomNetError";

    public NetObjectNetworkControl Context { get; } = inContext;
    public RoomDBInfo RoomInfo { get; } = inRoom;
    /// <summary>
    /// Empty until the server assigns it, and WaitLoginRoom holds the login back for as long as it
    /// is.
    /// </summary>
    public string NetID { get; private set; } = "";
    public bool IsRoomReady { get; private set; }
    public int ClientNetObjectStartID { get; private set; }
    public Dictionary<string, NetworkControl> NetworkControlMap { get; } = [];

    public static void SetNetObjectIsMaster(NetworkControl inObject, bool inIsMaster) =>
        inObject.NetType = inIsMaster ? NetType.Master : NetType.Shadow;

    /// <summary>The first key that is present decides what a message is.</summary>
    public void OnDataReceive(JObject inMessage)
    {
        // Order matters, since a spawn message carries SpawnKey and NetObjectIDKey together:
        // tested the other way round, it would be taken for an event of an object that is not in
        // the map yet.
        if (inMessage.ContainsKey(HeartbeatKey))
            Context.Connection?.Send(new() { [HeartbeatKey] = 1 });
        else if (inMessage[GetNetIDKey] is { } netID)
            OnNetID($"{netID}");
        else if (inMessage.ContainsKey(CantReEnterKey))
            Context.LastNetID = null;
        else if (inMessage.ContainsKey(RoomReadyKey))
            OnRoomReady();
        else if (inMessage.ContainsKey(DisConnectionNetIDKey))
            return;
        else if (inMessage[SpawnKey] is { } owner)
            CreateNetworkControl($"{owner}", $"{inMessage[NetObjectIDKey]}");
        else if (inMessage[DestoryIDKey] is { } endedID)
            DestroyNetObject($"{endedID}");
        else if (inMessage[NetObjectIDKey] is { } objectID)
            OnNetObjectEvent($"{objectID}", inMessage);
    }

    public void OnNetID(string inNetID) => NetID = inNetID;

    public void OnConnectionClosed()
    {
        // Emptied first, since a disconnect callback may close the connection once more.
        var objects = NetworkControlMap.Values.ToList();
        NetworkControlMap.Clear();
        foreach (var each in objects)
        {
            // Told before it is destroyed, so that disconnect callbacks still find a live object.
            each.OnDisconnect();
            each.SceneObject.Destroy();
        }
    }

    /// <summary>
    /// The counter rises before use: with net ID "7" the first two objects are "7_C1" and "7_C2".
    /// The prefix keeps them apart from those of clients with another net ID.
    /// </summary>
    public string CreateNetObjectID() => $"{NetID}_C{++ClientNetObjectStartID}";

    /// <summary>Makes an object that this client owns, and announces it. So does each component that is added to it.</summary>
    public NetworkControl Spawn()
    {
        var spawned = CreateNetworkControl(NetID, CreateNetObjectID());
        (spawned.NetType, spawned.IsClientCreate) = (NetType.Master, true);
        DLogger.Log("Spawn ID :" + spawned.NetObjectID);
        // Sent before the caller can add a component, whose first state refers to the object by
        // this ID.
        Context.Connection?.Send(new() { [SpawnKey] = NetID, [NetObjectIDKey] = spawned.NetObjectID });
        return spawned;
    }

    public T? FindComponent<T>()
        where T : class => FindComponents<T>().FirstOrDefault();

    public T? FindComponentWithNetObjectID<T>(string inObjectID)
        where T : class =>
        NetworkControlMap.TryGetValue(inObjectID, out var found) ? Search<T>(found).FirstOrDefault() : null;

    /// <summary>One entry for each registered component whose object has such a component.</summary>
    public List<T> FindComponents<T>()
        where T : class => [.. NetworkControlMap.Values.SelectMany(Search<T>)];

    private static IEnumerable<T> Search<T>(NetworkControl netObject)
        where T : class => netObject.NetComponentMap.Values.Select(component => component.Get<T>()).OfType<T>();

    private void OnRoomReady()
    {
        DLogger.Log("NetObjectRoomControl => Server Set RoomReady ");
        // Nothing sets it back; another room gets a new instance.
        IsRoomReady = true;
    }

    private NetworkControl CreateNetworkControl(string netID, string objectID)
    {
        // A repeated spawn of a known ID returns the existing object unchanged, with its
        // components and ownership intact.
        if (NetworkControlMap.TryGetValue(objectID, out var known))
            return known;
        var created = new SceneObject(objectID) { SurvivesSceneLoad = true }.Add<NetworkControl>();
        (created.NetID, created.NetObjectID) = (netID, objectID);
        created.Init(this);
        return NetworkControlMap[objectID] = created;
    }

    /// <summary>
    /// An unknown ID is ignored. Unlike a closed connection, this path does not call OnDisconnect.
    /// </summary>
    private void DestroyNetObject(string objectID)
    {
        if (NetworkControlMap.Remove(objectID, out var ended))
            ended.SceneObject.Destroy();
    }

    /// <summary>
    /// A component index with a type is a state, and an index alone is a command, so the pair has
    /// to be tested first. A message without an index can only change who is master. One for an
    /// unknown object is logged and dropped.
    /// </summary>
    private void OnNetObjectEvent(string objectID, JObject message)
    {
        if (!NetworkControlMap.TryGetValue(objectID, out var target))
            DLogger.Error($"找不到NetObject:{objectID} Json:{message.ToWireText()}");
        else if (message[NetComponentIndexKey] is { } stateOf && message[NetComponentTypeKey] is { } type)
            target.OnState($"{stateOf}", $"{type}", message);
        else if (message[NetComponentIndexKey] is { } addressee)
            target.OnCommand($"{addressee}", message);
        else if (message[NetSetIsMasterKey] is { } isMaster)
            SetNetObjectIsMaster(target, (bool)isMaster);
    }
}

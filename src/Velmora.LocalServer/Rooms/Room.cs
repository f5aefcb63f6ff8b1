using static Velmora.Game.Rooms.RoomKeys;

namespace Velmora.LocalServer.Rooms;

/// <summary>A live room, which its members see as one component. Each class derived from it is a kind of room.</summary>
/// <remarks>A room handles one thing at a time, and a fault in it ends no other.</remarks>
public abstract class Room
{
    private const string ServerNetID = "0";
    private const string ObjectID = "1";
    private const string ComponentID = "0";

    private static readonly Type[] Kinds =
    [
        .. typeof(Room).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Room)) && !type.IsAbstract),
    ];

    private readonly Lock gate = new();
    private readonly List<RoomPeer> members = [];
    private ServerDatabase database = null!;
    private RoomPeer? lastToLeave;

    public RoomDBInfo Info { get; private set; } = new();

    /// <summary>The class that the client creates for this room.</summary>
    protected abstract string ComponentType { get; }

    protected bool IsOver { get; private set; }
    protected bool HasListener => members.Exists(member => member.IsConnected);

    /// <summary>On the game clock, since when the room has waited for its members to come back; none while somebody is in it.</summary>
    internal DateTime? EmptySince { get; private set; }

    /// <summary>How long a room that its last member has left waits for a member to come back, rather than end.</summary>
    protected virtual TimeSpan WaitForReturn => TimeSpan.Zero;

    /// <summary>Whether a member who comes back would find something to go on with.</summary>
    protected virtual bool CanResume => false;

    /// <summary>Whether the room waits for a member to come back, and has waited long enough.</summary>
    internal bool HasWaitedOut(DateTime inNow) => EmptySince is { } since && inNow - since >= WaitForReturn;

    /// <summary>A new room of the kind that serves a scene, if there is one.</summary>
    public static Room? For(SceneStaticData inScene) =>
        Kinds.Select(kind => (Room)Activator.CreateInstance(kind)!).FirstOrDefault(room => room.Serves(inScene));

    internal void Open(RoomDBInfo info, ServerDatabase store) => (Info, database) = (info, store);

    internal bool Join(RoomPeer peer)
    {
        lock (gate)
        {
            // A player who comes back may do so before the server has noticed that the old connection broke.
            members.RemoveAll(member => member.AccountID == peer.AccountID && !member.IsConnected);
            if (IsOver || members.Exists(member => member.AccountID == peer.AccountID))
                return false;
            members.Add(peer);
            peer.Room = this;
            var state = Address(CreateState(peer));
            state[NetComponentTypeKey] = ComponentType;
            peer.Send(new() { [RoomReadyKey] = 1 });
            peer.Send(new() { [SpawnKey] = ServerNetID, [NetObjectIDKey] = ObjectID });
            peer.Send(state);
            if (EmptySince is not null)
            {
                EmptySince = null;
                Guard(() => OnReturn(peer));
            }
            return true;
        }
    }

    /// <summary>Returns how many are left.</summary>
    internal int Leave(RoomPeer peer)
    {
        lock (gate)
        {
            members.Remove(peer);
            members.ForEach(member => member.Send(new() { [DisConnectionNetIDKey] = peer.NetID }));
            if (members.Count == 0 && !IsOver)
            {
                if (WaitForReturn > TimeSpan.Zero && CanResume)
                    (EmptySince, lastToLeave) = (TimeHelper.NowTime, peer);
                else
                    Abandon(peer);
            }
            return members.Count;
        }
    }

    /// <summary>Nobody has come back in time: the room ends as its last member's leaving would have ended it.</summary>
    internal void GiveUp()
    {
        lock (gate)
        {
            if (members.Count > 0 || IsOver || lastToLeave is null)
                return;
            EmptySince = null;
            Abandon(lastToLeave);
        }
    }

    internal void Receive(RoomPeer sender, JObject message)
    {
        lock (gate)
        {
            try
            {
                if (!IsOver && IsCommand(message))
                    OnCommand(sender, message);
            }
            catch (Exception problem)
            {
                if (problem is not Refusal)
                    DLogger.Error(problem.ToString());
                End(new() { [ErrorIDKey] = (problem as Refusal)?.ID ?? Refusal.ServerError });
            }
        }
    }

    private void Abandon(RoomPeer last)
    {
        IsOver = true;
        Guard(() => OnAbandoned(last));
    }

    private static void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception problem)
        {
            if (problem is not Refusal)
                DLogger.Error(problem.ToString());
        }
    }

    /// <summary>Takes the room out of the records, so that its players can have another.</summary>
    internal void Withdraw() => database.Transact(() => database.Remove<StoredRoom>(Info._id));

    /// <summary>None for a command that does not read as such a record.</summary>
    protected static T? Read<T>(JObject inCommand)
        where T : class
    {
        try
        {
            return inCommand.ToRecord<T>();
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            return null;
        }
    }

    protected abstract bool Serves(SceneStaticData inScene);

    /// <summary>The last member has gone before the room's end, and has not come back in time.</summary>
    protected virtual void OnAbandoned(RoomPeer inLast) { }

    /// <summary>A member has come back to a room that waited for it, and has been sent its state.</summary>
    protected virtual void OnReturn(RoomPeer inMember) { }

    /// <summary>Notes in the room's record that a member who loses the connection may come back.</summary>
    protected void MarkFighting() =>
        database.Transact(() =>
        {
            if (database.Find<StoredRoom>(Info._id) is { } stored)
            {
                stored.IsFighting = true;
                database.Put(Info._id, stored);
            }
        });

    /// <summary>A <see cref="Refusal"/> ends the room with its identifier.</summary>
    protected abstract void OnCommand(RoomPeer inSender, JObject inCommand);

    /// <summary>What the component of a member who joins starts from.</summary>
    protected virtual JObject CreateState(RoomPeer inMember) => [];

    protected void SendToAll(JObject inCommand)
    {
        Address(inCommand);
        members.ForEach(member => member.Send(inCommand));
    }

    /// <summary>The members hang up themselves, so that none takes the end for a lost connection.</summary>
    protected void End(JObject inLastCommand)
    {
        IsOver = true;
        Withdraw();
        SendToAll(inLastCommand);
    }

    /// <summary>One transaction on a member's account. Copy what is to outlast it.</summary>
    protected T Transact<T>(RoomPeer inMember, Func<Ledger, T> inWork) =>
        database.Transact(() =>
            inWork(new(database, PlayerSession.Admit(database, inMember.AccountID), isNaming: true))
        );

    /// <summary>Objects and components that a client makes are of no interest to any room.</summary>
    private static bool IsCommand(JObject message) =>
        $"{message[NetObjectIDKey]}" == ObjectID
        && $"{message[NetComponentIndexKey]}" == ComponentID
        && !message.ContainsKey(NetComponentTypeKey);

    private static JObject Address(JObject message)
    {
        (message[NetObjectIDKey], message[NetComponentIndexKey]) = (ObjectID, ComponentID);
        return message;
    }
}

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

    // The accounts whose connection broke while the room ran, until they come back.
    private readonly HashSet<string> lost = [];
    private ServerDatabase database = null!;
    private RoomPeer? lastToLeave;
    private string? secondType;
    private int secondCount;

    /// <summary>Where the room's second component sits beside the first; each one added takes a new place.</summary>
    private string SecondID => $"{secondCount}";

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

    internal void Open(RoomDBInfo info, ServerDatabase store) =>
        (Info, database, lastActive) = (info, store, TimeHelper.NowTime);

    /// <summary>What a room that has closed for want of anything happening in it ends with.</summary>
    public const string IdleError = "UI_RTA_RoomIdle";

    /// <summary>How long the room stays while nobody sends a command; none for a room that its battle keeps going.</summary>
    protected virtual TimeSpan? IdleLimit => null;

    /// <summary>How long a room that a player opened stays while nobody sends anything, by the game clock.</summary>
    public static readonly TimeSpan MostIdle = TimeSpan.FromMinutes(10);

    private DateTime lastActive;

    /// <param name="isBack">The player had lost their connection to this room, and is back.</param>
    /// <param name="takenOver">The player's earlier connections, whose seat this one takes.</param>
    internal bool Join(RoomPeer peer, out bool isBack, out List<RoomPeer> takenOver)
    {
        lock (gate)
        {
            // A player who comes back may do so before the server has noticed that the old connection broke: a
            // connection that proves its account takes the seat over from the earlier one, which is hung up.
            var earlier = takenOver = members.FindAll(member =>
                member.AccountID == peer.AccountID && (!member.IsConnected || peer.IsOwned)
            );
            members.RemoveAll(earlier.Contains);
            isBack = earlier.Count > 0;
            if (IsOver || members.Exists(member => member.AccountID == peer.AccountID))
                return false;
            isBack |= lost.Remove(peer.AccountID);
            members.Add(peer);
            peer.Room = this;
            earlier.ForEach(member => member.Dismiss());
            lastActive = TimeHelper.NowTime;
            var state = Address(CreateState(peer));
            state[NetComponentTypeKey] = ComponentType;
            peer.Send(new() { [RoomReadyKey] = 1 });
            peer.Send(new() { [SpawnKey] = ServerNetID, [NetObjectIDKey] = ObjectID });
            peer.Send(state);
            if (secondType is not null)
                peer.Send(SecondState(secondType, CreateSecondState(peer)));
            if (EmptySince is not null)
            {
                EmptySince = null;
                Guard(() => OnReturn(peer));
            }
            // The others were told that the member had gone, and are told as plainly that the member is back.
            if (isBack)
                EachMember(member =>
                {
                    if (member != peer)
                        member.Send(new() { [ReEnterNetIDKey] = peer.NetID });
                });
            Guard(() => OnJoined(peer));
            return true;
        }
    }

    /// <summary>
    /// Returns how many are left, whether the member left while the room still ran, and whether it was lost then, to
    /// be let back in.
    /// </summary>
    internal (int Left, bool WasRunning, bool WasLost) Leave(RoomPeer peer, bool isLost)
    {
        lock (gate)
        {
            // A connection whose seat was taken over by its player's new one has nothing left to tell.
            if (!members.Remove(peer))
                return (members.Count, false, false);
            var wasRunning = !IsOver;
            // A member who closes the game in a room that waits for them is as lost as one whose connection broke.
            var wasLost = wasRunning && (isLost || CanResume);
            if (wasLost)
                lost.Add(peer.AccountID);
            EachMember(member => member.Send(new() { [DisConnectionNetIDKey] = peer.NetID }));
            if (!IsOver)
                Guard(() => OnLeft(peer, isLost));
            if (members.Count == 0 && !IsOver)
            {
                if (WaitForReturn > TimeSpan.Zero && CanResume)
                    (EmptySince, lastToLeave) = (TimeHelper.NowTime, peer);
                else
                    Abandon(peer);
            }
            return (members.Count, wasRunning, wasLost);
        }
    }

    /// <summary>Called about once a second, for the room's own time-outs by the game clock.</summary>
    internal void Tick(DateTime inNow)
    {
        lock (gate)
        {
            try
            {
                if (!IsOver && IdleLimit is { } limit && inNow - lastActive >= limit)
                    CloseIdle();
                if (!IsOver)
                    OnTick(inNow);
            }
            catch (Exception problem)
            {
                if (problem is not Refusal)
                    DLogger.Error(problem.ToString());
                End(new() { [ErrorIDKey] = (problem as Refusal)?.ID ?? Refusal.ServerError });
            }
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
                {
                    lastActive = TimeHelper.NowTime;
                    OnCommand(sender, message);
                }
            }
            catch (Exception problem)
            {
                if (problem is not Refusal)
                    DLogger.Error(problem.ToString());
                End(new() { [ErrorIDKey] = (problem as Refusal)?.ID ?? Refusal.ServerError });
            }
        }
    }

    /// <summary>Gives the room back to the server, whose rooms are shared: a player who sits in one idly keeps none.</summary>
    private void CloseIdle()
    {
        End(new() { [ErrorIDKey] = IdleError });
        EachMember(PutOut);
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

    /// <summary>
    /// Takes the room out of the records, so that its players can have another, and settles a battle that it had not
    /// scored, however it came to close.
    /// </summary>
    internal void Withdraw() => AbandonedBattles.Close(database, Info._id);

    protected abstract bool Serves(SceneStaticData inScene);

    /// <summary>The last member has gone before the room's end, and has not come back in time.</summary>
    protected virtual void OnAbandoned(RoomPeer inLast) { }

    /// <summary>A member has come back to a room that waited for it, and has been sent its state.</summary>
    protected virtual void OnReturn(RoomPeer inMember) { }

    /// <summary>Notes in the room's record that a member who loses the connection may come back.</summary>
    protected void MarkFighting() => ChangeRecord(stored => stored.IsFighting = true);

    /// <summary>Changes the room's record, which the routes read, in a transaction of its own.</summary>
    protected void ChangeRecord(Action<StoredRoom> inChange) =>
        database.Transact(() =>
        {
            if (database.Find<StoredRoom>(Info._id) is { } stored)
            {
                inChange(stored);
                database.Put(Info._id, stored);
                Info = stored.Info;
            }
        });

    protected string NewID() => database.NewID();

    /// <summary>A member has been let in and sent the state; the others have not been told.</summary>
    protected virtual void OnJoined(RoomPeer inMember) { }

    /// <summary>A member has gone while others may still be in the room.</summary>
    /// <param name="inIsLost">Its connection broke, rather than its player saying goodbye.</param>
    protected virtual void OnLeft(RoomPeer inMember, bool inIsLost) { }

    protected virtual void OnTick(DateTime inNow) { }

    /// <summary>What the second component of a member who joins starts from.</summary>
    protected virtual JObject CreateSecondState(RoomPeer inMember) => [];

    /// <summary>Creates a second component in every member's game, and in that of each member who joins later.</summary>
    protected void AddSecondComponent(string inType)
    {
        (secondType, secondCount) = (inType, secondCount + 1);
        EachMember(member => member.Send(SecondState(inType, CreateSecondState(member))));
    }

    /// <summary>Members who join from now on get no second component; those who have one let it go themselves.</summary>
    protected void RemoveSecondComponent() => secondType = null;

    protected bool HasSecondComponent => secondType is not null;

    /// <summary>The members who are connected now.</summary>
    protected IReadOnlyList<RoomPeer> Members => members;

    /// <summary>Sends a command to the second component of every member.</summary>
    protected void SendToAllSecond(JObject inCommand)
    {
        (inCommand[NetObjectIDKey], inCommand[NetComponentIndexKey]) = (ObjectID, SecondID);
        EachMember(member => member.Send(inCommand));
    }

    /// <summary>Sends a command to one member's first component.</summary>
    protected static void SendTo(RoomPeer inMember, JObject inCommand) => inMember.Send(Address(inCommand));

    /// <summary>Which component a command was addressed to.</summary>
    protected bool IsForSecond(JObject inCommand) =>
        secondType is not null && $"{inCommand[NetComponentIndexKey]}" == SecondID;

    /// <summary>Puts a member out of the room; the connection closes after the room has let go of it.</summary>
    protected void PutOut(RoomPeer inMember)
    {
        members.Remove(inMember);
        inMember.Room = null;
        Task.Run(inMember.Dismiss);
    }

    /// <summary>A <see cref="Refusal"/> ends the room with its identifier.</summary>
    protected abstract void OnCommand(RoomPeer inSender, JObject inCommand);

    /// <summary>What the component of a member who joins starts from.</summary>
    protected virtual JObject CreateState(RoomPeer inMember) => [];

    // A send to a connection that has just closed may put its member out at once, on this thread, so the members are
    // gone through as they were when the send began.
    private void EachMember(Action<RoomPeer> inAct)
    {
        foreach (var member in members.ToArray())
            inAct(member);
    }

    protected void SendToAll(JObject inCommand)
    {
        Address(inCommand);
        EachMember(member => member.Send(inCommand));
    }

    /// <summary>The members hang up themselves, so that none takes the end for a lost connection.</summary>
    protected void End(JObject inLastCommand)
    {
        IsOver = true;
        Withdraw();
        SendToAll(inLastCommand);
    }

    /// <summary>One transaction on the records that no single member owns, such as several players' standings.</summary>
    protected T Transact<T>(Func<ServerDatabase, T> inWork) => database.Transact(() => inWork(database));

    /// <summary>One transaction on a member's account. Copy what is to outlast it.</summary>
    protected T Transact<T>(RoomPeer inMember, Func<Ledger, T> inWork) =>
        database.Transact(() =>
            inWork(new(database, PlayerSession.Admit(database, inMember.AccountID), isNaming: true))
        );

    /// <summary>Objects and components that a client makes are of no interest to any room.</summary>
    private bool IsCommand(JObject message) =>
        $"{message[NetObjectIDKey]}" == ObjectID
        && ($"{message[NetComponentIndexKey]}" == ComponentID || IsForSecond(message))
        && !message.ContainsKey(NetComponentTypeKey);

    private JObject SecondState(string type, JObject state)
    {
        (state[NetObjectIDKey], state[NetComponentIndexKey]) = (ObjectID, SecondID);
        state[NetComponentTypeKey] = type;
        return state;
    }

    private static JObject Address(JObject message)
    {
        (message[NetObjectIDKey], message[NetComponentIndexKey]) = (ObjectID, ComponentID);
        return message;
    }
}

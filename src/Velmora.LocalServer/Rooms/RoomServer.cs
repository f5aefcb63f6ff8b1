using System.Collections.Concurrent;

namespace Velmora.LocalServer.Rooms;

/// <summary>Lets connections into their rooms, and keeps each room for as long as somebody is in it.</summary>
public sealed class RoomServer
{
    public const int ID = 1;

    // Taken before a room's own lock, which is taken before the database's.
    private readonly Lock gate = new();
    private readonly Dictionary<string, Room> rooms = [];
    private readonly ServerDatabase database;
    private int peerCount;

    /// <summary>Where refusals are told to the operator; none keeps them untold.</summary>
    public OperatorLog? Log { get; init; }

    private static readonly TimeSpan SweepPeriod = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Where a program that keeps the server's clock has the rooms swept as its clock moves, and learns how far a peer's
    /// messages have got, when the server does not sweep them itself.
    /// </summary>
    public const string ClockPath = "/rooms/clock";

    private readonly Timer? sweeper;

    // The connections by their identifiers, while they are open.
    private readonly ConcurrentDictionary<string, RoomPeer> peers = [];

    /// <param name="inSweepsItself">
    /// Whether the rooms are swept about once a second of real time. A server whose clock another program keeps is
    /// swept by that program, so that a time-out falls at the same game time however busy the machine is.
    /// </param>
    public RoomServer(ServerDatabase inDatabase, bool inSweepsItself = true)
    {
        database = inDatabase;
        // Rooms live in memory, so none has survived the last run; what they were fighting is settled now.
        AbandonedBattles.Settle(database);
        if (inSweepsItself)
            sweeper = new(_ => Sweep(), null, SweepPeriod, SweepPeriod);
    }

    /// <summary>Ends the rooms that have waited out their members, and lets the others keep their time-outs, by the game clock.</summary>
    public void Sweep()
    {
        try
        {
            EndThoseWaitedOut();
            TickRooms();
        }
        catch (Exception problem)
        {
            DLogger.Error(problem.ToString());
        }
    }

    /// <summary>
    /// How many messages the connection of this identifier, logged in as the account, has had handled and been sent, once
    /// it has had so many handled or the wait is over; none once the server has done with it, its closing too.
    /// </summary>
    public async Task<(int Heard, int Sent)?> CountsOf(
        string inNetID,
        string inAccountID,
        int inHeard = 0,
        TimeSpan inMostWait = default
    )
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            if (!peers.TryGetValue(inNetID, out var peer) || peer.AccountID != inAccountID)
                return null;
            var change = peer.NextChange;
            if (peer.HeardCount >= inHeard || waited.Elapsed >= inMostWait)
                return (peer.HeardCount, peer.SentCount);
            await Task.WhenAny(change, Task.Delay(inMostWait - waited.Elapsed));
        }
    }

    /// <summary>Ends the rooms that have waited in vain for a member to come back, by the game clock.</summary>
    internal void EndThoseWaitedOut()
    {
        lock (gate)
        {
            var now = TimeHelper.NowTime;
            foreach (var room in rooms.Values.Where(room => room.HasWaitedOut(now)).ToList())
            {
                rooms.Remove(room.Info._id);
                room.GiveUp();
                room.Withdraw();
            }
        }
    }

    /// <summary>Lets each room keep its own time-outs, by the game clock.</summary>
    internal void TickRooms()
    {
        List<Room> live;
        lock (gate)
            live = [.. rooms.Values];
        var now = TimeHelper.NowTime;
        live.ForEach(room => room.Tick(now));
    }

    /// <param name="inOwner">The account that the socket has proved to be, which alone it may log in as; none for a stranger's.</param>
    public RoomPeer Accept(IConnection inConnection, string? inOwner = null)
    {
        var peer = new RoomPeer(this, inConnection, $"{Interlocked.Increment(ref peerCount)}", inOwner);
        inConnection.Context = peer;
        peers[peer.NetID] = peer;
        return peer;
    }

    /// <summary>Whether a socket that says whose it is holds that account's present session.</summary>
    internal bool IsSessionOf(SocketOwner inOwner) =>
        database.Transact(() =>
            database.Find<PlayerSession>(inOwner.AccountID) is { } session
            && session.Digest == LoginCredential.DigestOf(inOwner.SessionID)
        );

    /// <summary>Why a peer may not come in: no route has put it into that room, its seat is taken, or an open room refuses it.</summary>
    internal string? Join(RoomPeer peer, string roomID, JObject login)
    {
        lock (gate)
        {
            string? refusal = "UI_RoomConnectError";
            int? cuid = null;
            if (database.Transact(() => Enter(roomID, peer.AccountID, login, ref refusal, ref cuid)) is not { } stored)
            {
                Log?.Refused(WebSocketPipe.RoomPath, cuid, refusal ?? "", "a room's login");
                return refusal;
            }
            peer.Player = stored.PlayerOf(peer.AccountID);
            if (!rooms.TryGetValue(roomID, out var room))
            {
                rooms[roomID] = room = Room.For(stored.Info.SceneStaticData!)!;
                room.Open(stored.Info, database);
            }
            if (!room.Join(peer, out var isBack, out var takenOver))
                return "UI_RoomConnectError";
            takenOver.ForEach(earlier => Log?.RoomLost(earlier.Player.CUID, roomID));
            if (isBack)
                Log?.RoomRejoined(peer.Player.CUID, roomID);
            return null;
        }
    }

    internal void Forget(RoomPeer peer)
    {
        peers.TryRemove(peer.NetID, out _);
        peer.Changed();
    }

    /// <param name="isBroken">The connection broke: the operator reads of a lost room only then, and of a member who
    /// left a running room otherwise, whether the game said goodbye or only closed its connection.</param>
    internal void Leave(RoomPeer peer, Room room, bool isLost, bool isBroken)
    {
        lock (gate)
        {
            var (left, wasRunning, wasLost) = room.Leave(peer, isLost);
            if (wasLost && isBroken)
                Log?.RoomLost(peer.Player.CUID, room.Info._id);
            else if (wasRunning)
                Log?.RoomLeft(peer.Player.CUID, room.Info._id);
            if (left == 0 && room.EmptySince is null && rooms.Remove(room.Info._id))
                room.Withdraw();
        }
    }

    private StoredRoom? Enter(string roomID, string accountID, JObject login, ref string? refusal, ref int? cuid)
    {
        if (database.Find<StoredRoom>(roomID) is not { IsForsaken: false } stored)
            return null;
        if (stored.IsOpen)
        {
            // An open room is listed with its identifier, so only a session proves who comes in. It is read, not
            // opened, so that a login never waits for a request on the account while the rooms wait for it.
            if (
                login[RoomKeys.SessionKey] is not JValue { Value: string secret }
                || database.Find<PlayerSession>(accountID) is not { } session
                || session.Digest != LoginCredential.DigestOf(secret)
                || database.Find<StoredPlayer>(accountID) is not { } player
            )
                return null;
            cuid = player.Account.Info.CUID;
            if (!stored.Admits(accountID))
            {
                if (stored.NeedsPassword(accountID) && PasswordTries.IsBarred(database, accountID, roomID))
                {
                    refusal = PasswordTries.TooManyError;
                    return null;
                }
                if ((refusal = stored.RefusalOf(accountID, $"{login[RoomKeys.PasswordKey]}")) is not null)
                {
                    if (refusal == StoredRoom.PasswordError)
                        PasswordTries.Strike(database, accountID, roomID);
                    return null;
                }
                stored.Seats[accountID] = player.Account.Info.CUID;
                stored.Invited.Remove(accountID);
                stored.Info.Players.Add(ServerWorld.CardOf(player.Account));
                stored.Info.Count = stored.Seats.Count;
            }
        }
        else if (!stored.Admits(accountID))
        {
            return null;
        }
        stored.IsEntered = true;
        database.Put(roomID, stored);
        return stored;
    }
}

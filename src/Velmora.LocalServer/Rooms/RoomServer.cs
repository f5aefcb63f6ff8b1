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

    private static readonly TimeSpan SweepPeriod = TimeSpan.FromSeconds(1);

    private readonly Timer sweeper;

    public RoomServer(ServerDatabase inDatabase)
    {
        database = inDatabase;
        // Rooms live in memory, so none has survived the last run.
        database.Transact(() => StoredRoom.Sweep(database, _ => true));
        sweeper = new(_ => Sweep(), null, SweepPeriod, SweepPeriod);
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

    private void Sweep()
    {
        try
        {
            EndThoseWaitedOut();
        }
        catch (Exception problem)
        {
            DLogger.Error(problem.ToString());
        }
    }

    public RoomPeer Accept(IConnection inConnection)
    {
        var peer = new RoomPeer(this, inConnection, $"{Interlocked.Increment(ref peerCount)}");
        inConnection.Context = peer;
        return peer;
    }

    /// <summary>False for a peer that no route has put into that room, or whose seat is taken.</summary>
    internal bool Join(RoomPeer peer, string roomID)
    {
        lock (gate)
        {
            if (database.Transact(() => Enter(roomID, peer.AccountID)) is not { } stored)
                return false;
            peer.Player = stored.PlayerOf(peer.AccountID);
            if (!rooms.TryGetValue(roomID, out var room))
            {
                rooms[roomID] = room = Room.For(stored.Info.SceneStaticData!)!;
                room.Open(stored.Info, database);
            }
            return room.Join(peer);
        }
    }

    internal void Leave(RoomPeer peer, Room room)
    {
        lock (gate)
        {
            if (room.Leave(peer) == 0 && room.EmptySince is null && rooms.Remove(room.Info._id))
                room.Withdraw();
        }
    }

    private StoredRoom? Enter(string roomID, string accountID)
    {
        if (database.Find<StoredRoom>(roomID) is not { IsForsaken: false } stored || !stored.Admits(accountID))
            return null;
        stored.IsEntered = true;
        database.Put(roomID, stored);
        return stored;
    }
}

using Velmora.LocalServer.Arena;

namespace Velmora.LocalServer.Rooms;

/// <summary>
/// The battles of rooms that close before their battle has been scored: rooms that a stopped server left behind, rooms
/// swept because nobody entered them in time, and live rooms that end for any reason. Each is settled as for a player
/// who never comes back: an arena attack is lost, and a guild-war attack loses the battles that it had not won. A
/// battle that its room has already scored is left as it is.
/// </summary>
public static class AbandonedBattles
{
    /// <summary>Closes every room that the last run left behind, each in a transaction of its own.</summary>
    public static void Settle(ServerDatabase inDatabase)
    {
        foreach (var room in inDatabase.Transact(() => inDatabase.All<StoredRoom>()))
            Close(inDatabase, room.Info._id);
    }

    /// <summary>Settles what a room held and takes it out of the records, in a transaction of its own.</summary>
    public static void Close(ServerDatabase inDatabase, string inRoomID)
    {
        try
        {
            inDatabase.Transact(() =>
            {
                if (inDatabase.Find<StoredRoom>(inRoomID) is { } room)
                    SettleBattleOf(inDatabase, room);
                inDatabase.Remove<StoredRoom>(inRoomID);
            });
        }
        catch (Refusal refusal)
        {
            // The player has gone or is locked: the room goes, and its battle stays as it was.
            DLogger.Log($"The battle of room {inRoomID} was not settled: {refusal.ID}");
            inDatabase.Transact(() => inDatabase.Remove<StoredRoom>(inRoomID));
        }
    }

    /// <summary>Settles what a room held and takes it out of the records, within the caller's transaction.</summary>
    /// <remarks>A player who cannot be admitted is refused before anything changes, so the room simply goes.</remarks>
    public static void CloseWithin(ServerDatabase inDatabase, StoredRoom inRoom)
    {
        try
        {
            SettleBattleOf(inDatabase, inRoom);
        }
        catch (Refusal refusal)
        {
            DLogger.Log($"The battle of room {inRoom.Info._id} was not settled: {refusal.ID}");
        }
        inDatabase.Remove<StoredRoom>(inRoom.Info._id);
    }

    private static void SettleBattleOf(ServerDatabase database, StoredRoom room)
    {
        if (room.BattleLogID == "")
            return;
        if (database.Find<ArenaBout>(room.BattleLogID) is { IsNPC: false, IsSettled: false } bout)
            ArenaAttack.Conclude(LedgerOf(database, bout.AttackerID), bout.LogID, bout.AttackTeam, inIsWin: false);
        else if (database.Find<WarAttack>(room.BattleLogID) is { IsSettled: false } attack)
            LedgerOf(database, attack.AttackerAccountID).ConcludeAttack(attack.LogID, attack.EndsAsAbandoned());
    }

    private static Ledger LedgerOf(ServerDatabase database, string accountID) =>
        new(database, PlayerSession.Admit(database, accountID), isNaming: true);
}

using Velmora.LocalServer.Arena;

namespace Velmora.LocalServer.Rooms;

/// <summary>
/// The battles of the rooms that a stopped server left behind. Each is settled when the server starts again, as for a
/// player who never comes back: an arena attack is lost, and a guild-war attack loses the battles that it had not won.
/// </summary>
public static class AbandonedBattles
{
    public static void Settle(ServerDatabase inDatabase)
    {
        foreach (var room in inDatabase.Transact(() => inDatabase.All<StoredRoom>()))
        {
            try
            {
                inDatabase.Transact(() =>
                {
                    SettleBattleOf(inDatabase, room);
                    inDatabase.Remove<StoredRoom>(room.Info._id);
                });
            }
            catch (Refusal refusal)
            {
                // The player has gone or is locked: the room goes, and its battle stays as it was.
                DLogger.Log($"The battle of room {room.Info._id} was not settled: {refusal.ID}");
                inDatabase.Transact(() => inDatabase.Remove<StoredRoom>(room.Info._id));
            }
        }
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

using Velmora.Game.Arena.Requests;

namespace Velmora.LocalServer.Arena;

/// <summary>Books the end of an attack on a player's defence team for both sides, once.</summary>
public static class ArenaAttack
{
    /// <param name="inAttackTeam">the attacker's team, which the defender's log shows and a revenge fights when the attacker has no defence team</param>
    public static PVPBattleEndResult Conclude(Ledger inLedger, string inLogID, TeamData inAttackTeam, bool inIsWin)
    {
        var bout = inLedger.Database.Find<ArenaBout>(inLogID);
        Ledger.Require(
            bout is { IsNPC: false, IsSettled: false } && bout.AttackerID == inLedger.Account.ID,
            "BoutUnknown"
        );
        var arena = new ArenaKeeper(inLedger).Prepared();
        var result = new PVPBattleEndResult { IsWin = inIsWin, IsRevenge = bout.IsRevenge };
        var enemy = bout.IsRevenge
            ? bout.Enemy
            : arena.Data.EnemyList.Find(each => each._id == bout.Enemy._id) ?? bout.Enemy;

        arena.Info.ProcessBattleEndScore(enemy, result);
        bool isCounted = enemy.BattleCount < PVPInfo.MaxEnemyLoseCount;
        inLedger.Grant(
            inIsWin ? arena.Info.DropWinReward(inLedger.Schedule) : arena.Info.DropLoseReward(inLedger.Schedule)
        );
        (result.IsLVChange, result.FirstTimeDropResult) = arena.RefreshLV();

        var log = PVPLogData.CreateAttackerLog(bout.LogID, enemy);
        (log.IsWin, log.IsServerBattle) = (inIsWin, true);
        if (bout.IsRevenge && arena.Data.PVPLogList.Find(each => each._id == bout.RevengeLogID) is { } avenged)
        {
            (avenged.CanRevengeBattle, avenged.RevengeSuccess) = (false, inIsWin);
            log.RevengeLoopCount = avenged.RevengeLoopCount;
            arena.Data.NowRevengeEnemy = new();
        }
        log.SetEndTime();
        arena.AddLog(log);
        if (isCounted)
            Defend(inLedger, arena, bout, log, inAttackTeam, inIsWin);

        inLedger.Count(EQuestCondition.PlayArena);
        result.EnemyDatas = bout.IsRevenge ? [] : NextEnemies(arena, enemy);
        arena.Publish();
        bout.IsSettled = true;
        inLedger.Database.Put(bout.LogID, bout);
        result.PVPInfo = arena.Info;
        return inLedger.Answer(result);
    }

    /// <summary>The defender's score, level and log change with the attack, in the same transaction; a defence that lifts its rank brings a mail.</summary>
    private static void Defend(
        Ledger ledger,
        ArenaKeeper attacker,
        ArenaBout bout,
        PVPLogData attackLog,
        TeamData attackTeam,
        bool isAttackerWin
    )
    {
        if (ArenaKeeper.Of(ledger, bout.Enemy.PlayerInfo.CUID) is not { } defender)
            return;
        defender.Info.AddDefenceScore(isAttackerWin);
        var oldLV = defender.Info.NowLV;
        defender.RefreshLV();
        if (defender.Info.NowLV > oldLV)
            defender.Ledger.Account.MailContainer.RefreshMail(
                MailData.CreateMailData(
                    PVPInfo.PVPDefenseRankUPMailID,
                    ledger.Database.NewID(),
                    [ledger.Account.Info.Name, $"{defender.Info.Score}"]
                )
            );
        var log = PVPLogData.CreateDefencerLog(
            ledger.Database.NewID(),
            attacker.Info,
            ServerWorld.CardOf(ledger.Account),
            attackTeam,
            attackLog,
            isAttackerWin
        );
        log.SetEndTime();
        defender.AddLog(log);
        defender.Publish();
    }

    /// <summary>The opponent just fought; or, once all are beaten, a new list and a ticket for finishing the old.</summary>
    private static List<PVPEnemyData> NextEnemies(ArenaKeeper arena, PVPEnemyData fought)
    {
        arena.Data.RefreshPVPEnemyInfoData(fought);
        if (!arena.Data.EnemyList.TrueForAll(each => each.IsWin))
            return [fought];
        arena.Data.EnemyList = arena.OfferEnemies();
        arena.Ledger.Grant(ItemStaticData.PVPEnterItemID);
        return arena.Data.EnemyList;
    }
}
